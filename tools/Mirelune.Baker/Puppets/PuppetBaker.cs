using System.Text.Json;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// Bakes a puppet source folder (rig.json, SVG art, motions/, expressions/, costumes/) into atlas
/// pages at twice the design size and a rig JSON that the engine loads. Page 0 holds the parts'
/// own pictures and each costume that brings pictures of its own gets a page for them, so a
/// puppet on screen decodes and uploads her body and the one costume she wears, not every one.
/// </summary>
public static class PuppetBaker
{
    public const float Scale = 2f;

    /// <summary>The only places a puppet answers a tap: a tap there is a greeting.</summary>
    public static readonly IReadOnlySet<string> HitAreaNames = new HashSet<string>(StringComparer.Ordinal) { "Head", "Face", "Hand_l", "Hand_r" };

    /// <summary>Bakes one puppet; returns the paths of the rig file and the atlas pages it wrote.</summary>
    public static BakedPuppet Bake(string sourceFolder, string outFolder)
    {
        var rigPath = Path.Combine(sourceFolder, "rig.json");
        var source = JsonSerializer.Deserialize<PuppetSource>(File.ReadAllText(rigPath), RigReader.Json)
            ?? throw new FormatException($"{rigPath}: empty.");
        foreach (var area in source.HitAreas.Where(a => !HitAreaNames.Contains(a.Name)))
        {
            throw new FormatException($"{rigPath}: hit area \"{area.Name}\" is not one of {string.Join(", ", HitAreaNames)}.");
        }

        var pictures = new Dictionary<string, PartPicture>(StringComparer.Ordinal);
        try
        {
            foreach (var art in source.Art)
            {
                foreach (var (id, picture) in SvgPictures.Cut(Path.Combine(sourceFolder, art), Scale))
                {
                    if (!pictures.TryAdd(id, picture))
                    {
                        picture.Dispose();
                        throw new FormatException($"{art}: group id \"{id}\" is also used in another art file.");
                    }
                }
            }

            var costumes = ReadFolder<SourceCostume>(sourceFolder, "costumes");
            var pages = Pages(source, costumes);
            foreach (var id in pages.SelectMany(p => p.Ids).Where(id => !pictures.ContainsKey(id)).Distinct(StringComparer.Ordinal))
            {
                throw new FormatException($"{sourceFolder}: no SVG group with id \"{id}\" (or it draws nothing).");
            }

            var layouts = pages.Select((page, i) => Layout(page, i, pictures)).ToList();
            var skins = layouts[0].Skins;
            SkinFile Worn(string costume, string id) => skins.TryGetValue(id, out var own) ? own : layouts.First(l => l.Page.Costume == costume).Skins[id];
            var rig = new RigFile
            {
                Name = source.Name,
                Pages = [.. pages.Select(p => PuppetFiles.PageFile(p.Costume))],
                AtlasScale = Scale,
                Parameters = source.Parameters,
                Groups = source.Groups,
                Parts = [.. source.Parts.Select(p => ToPart(p, skins))],
                Parallax = source.Parallax,
                HitAreas = source.HitAreas,
                Springs = source.Springs,
                Look = source.Look,
                Automatics = source.Automatics,
                Costumes = [.. costumes.Select(c => new CostumeFile { Name = c.Key, Skins = c.Value.Parts.ToDictionary(kv => kv.Key, kv => kv.Value is null ? null : Worn(c.Key, kv.Value)) })],
                Motions = ReadMotions(sourceFolder, source),
                Expressions = [.. ReadFolder<ExpressionFile>(sourceFolder, "expressions").Select(e => e.Value with { Name = e.Key })],
                MotionsJson = JsonSerializer.Serialize(source.MotionGroups.ToDictionary(g => g.Key, g => g.Value.Select(n => $"motions/{n}.json").ToList())),
            };

            // Resolving every name now turns a typo into a bake error, not a runtime one.
            using (var probe = Texture.Solid(SKColors.Transparent, 1, 1))
            {
                RigReader.Build(rig, [.. rig.Pages.Select(_ => probe)], rigPath);
            }

            Directory.CreateDirectory(outFolder);
            var pagePaths = rig.Pages.Select(page => Path.Combine(outFolder, page)).ToList();
            Parallel.For(0, layouts.Count, i => WritePage(pagePaths[i], layouts[i], pictures));
            var outRig = Path.Combine(outFolder, PuppetFiles.Rig);
            File.WriteAllText(outRig, JsonSerializer.Serialize(rig, RigReader.Json));
            return new BakedPuppet(outRig, pagePaths);
        }
        finally
        {
            foreach (var p in pictures.Values)
            {
                p.Dispose();
            }
        }
    }

    /// <summary>Loads a baked puppet for drawing.</summary>
    public static PuppetRig Load(BakedPuppet baked)
    {
        var pages = baked.PagePaths.Select(path => Texture.FromImage(SKImage.FromEncodedData(path) ?? throw new FormatException($"{path}: not a picture."))).ToList();
        return RigReader.Read(File.ReadAllText(baked.RigPath), pages, baked.RigPath);
    }

    // Page 0: every picture a part wears of its own. Then, costume by costume, the pictures that
    // only costumes wear; one two costumes share is on both their pages, so each wears two pages at most.
    private static List<AtlasPage> Pages(PuppetSource source, SortedDictionary<string, SourceCostume> costumes)
    {
        var own = source.Parts.Where(p => !p.Container).Select(p => p.Art ?? p.Name).Distinct(StringComparer.Ordinal).ToList();
        var pages = new List<AtlasPage> { new(null, own) };
        foreach (var (name, costume) in costumes)
        {
            var extra = costume.Parts.Values.OfType<string>().Where(id => !own.Contains(id, StringComparer.Ordinal)).Distinct(StringComparer.Ordinal).ToList();
            if (extra.Count > 0)
            {
                pages.Add(new AtlasPage(name, extra));
            }
        }

        return pages;
    }

    private static PageLayout Layout(AtlasPage page, int index, Dictionary<string, PartPicture> pictures)
    {
        var size = AtlasPacker.Pack(page.Ids.ToDictionary(id => id, id => new SKSizeI(pictures[id].Bitmap.Width, pictures[id].Bitmap.Height), StringComparer.Ordinal), out var places);
        var skins = page.Ids.ToDictionary(id => id, id => Skin(pictures[id], places[id], index), StringComparer.Ordinal);
        return new PageLayout(page, size, places, skins);
    }

    private static SkinFile Skin(PartPicture picture, SKPointI place, int page) =>
        new([place.X, place.Y, picture.Bitmap.Width, picture.Bitmap.Height], [picture.Rect.Left, picture.Rect.Top, picture.Rect.Width, picture.Rect.Height], page);

    private static PartFile ToPart(SourcePart p, Dictionary<string, SkinFile> skins) => new()
    {
        Name = p.Name,
        Parent = p.Parent,
        Group = p.Group,
        Order = p.Order,
        Depth = p.Depth,
        Pivot = p.Pivot,
        Mesh = p.Mesh,
        Clip = p.Clip,
        Skin = p.Container ? null : skins[p.Art ?? p.Name],
        Bindings = p.Bindings,
        Warps = p.Warps,
    };

    private static List<MotionFile> ReadMotions(string folder, PuppetSource source)
    {
        var files = ReadFolder<MotionFile>(folder, "motions");
        var motions = new List<MotionFile>();
        foreach (var (group, names) in source.MotionGroups)
        {
            foreach (var name in names)
            {
                motions.Add((files.TryGetValue(name, out var m) ? m : throw new FormatException($"{folder}: motion group \"{group}\" lists \"{name}\", but motions/{name}.json is missing.")) with { Group = group, Name = name });
            }
        }

        return motions;
    }

    private static SortedDictionary<string, T> ReadFolder<T>(string folder, string sub)
    {
        var result = new SortedDictionary<string, T>(StringComparer.Ordinal);
        var dir = Path.Combine(folder, sub);
        if (!Directory.Exists(dir))
        {
            return result;
        }

        foreach (var file in Directory.GetFiles(dir, "*.json"))
        {
            result[Path.GetFileNameWithoutExtension(file)] = JsonSerializer.Deserialize<T>(File.ReadAllText(file), RigReader.Json) ?? throw new FormatException($"{file}: empty.");
        }

        return result;
    }

    private static void WritePage(string path, PageLayout layout, Dictionary<string, PartPicture> pictures)
    {
        using var atlas = new SKBitmap(new SKImageInfo(layout.Size.Width, layout.Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(atlas))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var id in layout.Page.Ids)
            {
                using var image = SKImage.FromBitmap(pictures[id].Bitmap);
                canvas.DrawImage(image, layout.Places[id].X, layout.Places[id].Y, SKSamplingOptions.Default, null);
            }
        }

        using var data = atlas.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}

/// <summary>The files of one baked puppet: the rig and its atlas pages, page 0 first.</summary>
public sealed record BakedPuppet(string RigPath, IReadOnlyList<string> PagePaths);

/// <summary>The pictures on one atlas page: the parts' own (no costume) or those one costume adds.</summary>
internal sealed record AtlasPage(string? Costume, List<string> Ids);

/// <summary>Where a page's pictures lie on it, and the skins that point there.</summary>
internal sealed record PageLayout(AtlasPage Page, SKSizeI Size, Dictionary<string, SKPointI> Places, Dictionary<string, SkinFile> Skins);
