using System.Runtime.ExceptionServices;
using Mirelune.Baker.Baking;
using Mirelune.Engine.Assets;
using SkiaSharp;

namespace Mirelune.Baker.Atlas;

/// <summary>
/// Packs a bundle's rendered sprites into atlas pages "atlas-0.png", "atlas-1.png", … and gives
/// each sprite its page and rectangle. One page decodes into one texture in the game, so a page
/// holds the sprites of one folder alone, on as few pages, each as small, as they fit.
/// </summary>
public static class AtlasBuilder
{
    public const int PageSide = 2048;

    /// <summary>Changes whenever the packing does, so that atlases baked before are packed again.</summary>
    public const string Layout = "skyline-2";

    /// <summary>The folder of a sprite's asset path, which keeps it on a page with its neighbours.</summary>
    public static string Group(string assetPath) => assetPath[..Math.Max(0, assetPath.LastIndexOf('/'))];

    public static string PageFile(int page) => $"atlas-{page}.png";

    public static (IReadOnlyList<BakedFile> Files, IReadOnlyList<ManifestAsset> Sprites) Build(string bundle, IReadOnlyList<RenderedSprite> sprites, BakeContext context)
    {
        var ordered = sprites.OrderBy(s => s.Asset.Path, StringComparer.Ordinal).ToList();
        var places = SkylinePacker.Pack([.. ordered.Select(s => (s.Width, s.Height))], [.. ordered.Select(s => Group(s.Asset.Path))], PageSide);
        var assets = new ManifestAsset[ordered.Count];
        var pages = places.Select(p => p.Page).Distinct().Order().ToList();
        var files = new BakedFile[pages.Count];
        var failures = new BakeException?[pages.Count];

        // Each page is drawn and encoded alone, so a bundle of many pages fills the cores at the end of a bake.
        Parallel.For(0, pages.Count, p =>
        {
            try
            {
                files[p] = DrawPage(bundle, pages[p], ordered, places, assets, context);
            }
            catch (BakeException e)
            {
                failures[p] = e;
            }
        });

        if (failures.FirstOrDefault(f => f is not null) is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        return (files, assets);
    }

    private static BakedFile DrawPage(string bundle, int page, List<RenderedSprite> ordered, IReadOnlyList<(int Page, int X, int Y)> places, ManifestAsset[] assets, BakeContext context)
    {
        var members = Enumerable.Range(0, ordered.Count).Where(i => places[i].Page == page).ToList();
        var width = members.Max(i => places[i].X + ordered[i].Width);
        var height = members.Max(i => places[i].Y + ordered[i].Height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var i in members)
            {
                using var sprite = SKBitmap.Decode(Path.Combine(context.Options.CacheFolder, ordered[i].CacheFile))
                    ?? throw new BakeException(ordered[i].Asset.Source ?? bundle, 0, "its rendered picture is missing from the bake cache; bake again.");
                using var image = SKImage.FromBitmap(sprite);
                canvas.DrawImage(image, places[i].X, places[i].Y, new SKSamplingOptions(SKFilterMode.Nearest));
                assets[i] = ordered[i].Asset with
                {
                    File = PageFile(page),
                    Rect = new PixelRect(places[i].X, places[i].Y, ordered[i].Width, ordered[i].Height),
                };
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return context.Write(bundle, PageFile(page), png.Span, width, height);
    }
}
