using System.Text.Json;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// Bakes a puppet source folder (rig.json, SVG art, motions/, expressions/, costumes/) into an
/// atlas PNG at twice the design size and a rig JSON that the engine loads.
/// </summary>
public static class PuppetBaker
{
    public const float Scale = 2f;

    /// <summary>The only places a puppet answers a tap: a tap there is a greeting.</summary>
    public static readonly IReadOnlySet<string> HitAreaNames = new HashSet<string>(StringComparer.Ordinal) { "Head", "Face", "Hand_l", "Hand_r" };

    /// <summary>Bakes one puppet; returns the paths of the rig file and the atlas it wrote.</summary>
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
            var used = source.Parts.Where(p => !p.Container).Select(p => p.Art ?? p.Name)
                .Concat(costumes.SelectMany(c => c.Value.Parts.Values.OfType<string>())).Distinct(StringComparer.Ordinal).ToList();
            foreach (var id in used.Where(id => !pictures.ContainsKey(id)))
            {
                throw new FormatException($"{sourceFolder}: no SVG group with id \"{id}\" (or it draws nothing).");
            }

            var atlasSize = AtlasPacker.Pack(used.ToDictionary(id => id, id => new SKSizeI(pictures[id].Bitmap.Width, pictures[id].Bitmap.Height), StringComparer.Ordinal), out var places);
            var skins = used.ToDictionary(id => id, id => Skin(pictures[id], places[id]), StringComparer.Ordinal);
            var rig = new RigFile
            {
                Name = source.Name,
                Atlas = source.Name + ".png",
                AtlasScale = Scale,
                Parameters = source.Parameters,
                Groups = source.Groups,
                Parts = [.. source.Parts.Select(p => ToPart(p, skins))],
                Parallax = source.Parallax,
                HitAreas = source.HitAreas,
                Springs = source.Springs,
                Look = source.Look,
                Automatics = source.Automatics,
                Costumes = [.. costumes.Select(c => new CostumeFile { Name = c.Key, Skins = c.Value.Parts.ToDictionary(kv => kv.Key, kv => kv.Value is null ? null : skins[kv.Value]) })],
                Motions = ReadMotions(sourceFolder, source),
                Expressions = [.. ReadFolder<ExpressionFile>(sourceFolder, "expressions").Select(e => e.Value with { Name = e.Key })],
                MotionsJson = JsonSerializer.Serialize(source.MotionGroups.ToDictionary(g => g.Key, g => g.Value.Select(n => $"motions/{n}.json").ToList())),
            };

            // Resolving every name now turns a typo into a bake error, not a runtime one.
            using (var probe = Texture.Solid(SKColors.Transparent, 1, 1))
            {
                RigReader.Build(rig, probe, rigPath);
            }

            Directory.CreateDirectory(outFolder);
            var atlasPath = Path.Combine(outFolder, rig.Atlas);
            WriteAtlas(atlasPath, atlasSize, used, pictures, places);
            var outRig = Path.Combine(outFolder, source.Name + ".rig.json");
            File.WriteAllText(outRig, JsonSerializer.Serialize(rig, RigReader.Json));
            return new BakedPuppet(outRig, atlasPath);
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
        var image = SKImage.FromEncodedData(baked.AtlasPath) ?? throw new FormatException($"{baked.AtlasPath}: not a picture.");
        return RigReader.Read(File.ReadAllText(baked.RigPath), Texture.FromImage(image), baked.RigPath);
    }

    private static SkinFile Skin(PartPicture picture, SKPointI place) =>
        new([place.X, place.Y, picture.Bitmap.Width, picture.Bitmap.Height], [picture.Rect.Left, picture.Rect.Top, picture.Rect.Width, picture.Rect.Height]);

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

    private static void WriteAtlas(string path, SKSizeI size, List<string> used, Dictionary<string, PartPicture> pictures, Dictionary<string, SKPointI> places)
    {
        using var atlas = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(atlas))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var id in used)
            {
                using var image = SKImage.FromBitmap(pictures[id].Bitmap);
                canvas.DrawImage(image, places[id].X, places[id].Y, SKSamplingOptions.Default, null);
            }
        }

        using var data = atlas.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}

/// <summary>The files of one baked puppet.</summary>
public sealed record BakedPuppet(string RigPath, string AtlasPath);
