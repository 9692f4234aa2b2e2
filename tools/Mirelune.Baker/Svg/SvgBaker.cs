using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;
using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;
using SkiaSharp;

namespace Mirelune.Baker.Svg;

/// <summary>
/// Bakes an SVG source: one sprite per variant, rendered at the bundle's density (twice the design
/// size unless set otherwise), trimmed if asked, and sent to the bundle's atlas or written on its own.
/// </summary>
public static partial class SvgBaker
{
    private const int JpegQuality = 90;

    /// <summary>Pictures larger than this on either side get a file of their own instead of an atlas place.</summary>
    public const int MaxAtlasSide = 1024;

    public static UnitOutput Bake(SourceUnit unit, BakeContext context)
    {
        var svg = File.ReadAllText(unit.Inputs[0]);
        var sidecarDisplay = unit.Display + ContentScanner.SidecarSuffix;
        var sidecar = unit.Inputs.Count > 1 ? SvgSidecar.Read(File.ReadAllText(unit.Inputs[1]), sidecarDisplay) : new SvgSidecar();
        var folder = Path.GetDirectoryName(unit.BundleRelative)!.Replace('\\', '/');
        var stem = Path.GetFileNameWithoutExtension(unit.BundleRelative);
        var variants = sidecar.Variants is { Count: > 0 } v ? v : [new SvgVariant(stem, null)];
        var used = SvgTemplate.Names(svg);
        var filled = new string[variants.Count];
        for (var i = 0; i < variants.Count; i++)
        {
            var variant = variants[i];
            if (!SpriteName().IsMatch(variant.Name ?? ""))
            {
                throw new BakeException(sidecarDisplay, 0, $"\"{variant.Name}\" is not a sprite name: use letters, digits, '_', '-' and '.'.");
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, value) in sidecar.Params)
            {
                values[key] = SvgSidecar.Text(value);
            }

            foreach (var (key, value) in variant.Params ?? [])
            {
                if (!used.Contains(key))
                {
                    throw new BakeException(sidecarDisplay, 0, $"variant \"{variant.Name}\" sets \"{key}\", which {Path.GetFileName(unit.Key)} never uses as {{{{{key}}}}}.");
                }

                values[key] = SvgSidecar.Text(value);
            }

            filled[i] = SvgTemplate.Fill(svg, values, unit.Display, variant.Name!);
        }

        // The variants draw side by side; a source with many (a background in every light and
        // weather) would otherwise hold one core long after the rest of the bake is done.
        var sprites = new (ManifestAsset Asset, BakedFile? File, RenderedSprite? Rendered)[variants.Count];
        var failures = new Exception?[variants.Count];
        Parallel.For(0, variants.Count, i =>
        {
            try
            {
                var (sheet, index) = SheetPlace(sidecar, variants[i], i, sidecarDisplay);
                sprites[i] = Render(unit, context, sidecar, filled[i], Join(folder, variants[i].Name + Extension(sidecar, sidecarDisplay)), index, Join(folder, sheet + ".png"));
            }
            catch (Exception e)
            {
                failures[i] = e;
            }
        });

        // The first variant's fault is the one reported, whatever order they failed in.
        if (failures.FirstOrDefault(f => f is not null) is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        var files = sprites.Where(s => s.Rendered is null).Select(s => s.File!).ToList();
        var assets = sprites.Where(s => s.Rendered is null).Select(s => s.Asset).ToList();
        return new UnitOutput(files, assets, [.. sprites.Select(s => s.Rendered).OfType<RenderedSprite>()]);
    }

    private static (ManifestAsset Asset, BakedFile? File, RenderedSprite? Rendered) Render(
        SourceUnit unit, BakeContext context, SvgSidecar sidecar, string svg, string file, int? index, string sheetFile)
    {
        var scale = sidecar.Scale ?? unit.Bundle.Scale;
        var (width, height) = SvgRenderer.DesignSize(svg, unit.Display);
        using var full = SvgRenderer.Render(svg, width, height, scale, context.Font, unit.Display);
        var pivot = sidecar.Pivot is [var px, var py] ? new Pivot(px, py) : new Pivot(0.5f, 0.5f);
        var border = sidecar.Border?.ToBorder();
        using var trimmed = (sidecar.Trim ?? unit.Bundle.Trim) ? Trim(full, scale, ref pivot, unit, border is not null) : null;
        var picture = trimmed ?? full;
        var size = new DesignSize(picture.Width / scale, picture.Height / scale);
        if (border is { } b && (b.Left + b.Right > size.W || b.Top + b.Bottom > size.H))
        {
            throw new BakeException(unit.Display + ContentScanner.SidecarSuffix, 0, $"the border ({b.Left}, {b.Right}, {b.Top}, {b.Bottom}) is wider than the picture ({size.W} by {size.H}).");
        }

        var asset = new ManifestAsset(unit.Bundle.AssetPath(file), AssetKind.Sprite, null, unit.Key)
        {
            Size = size,
            Pivot = pivot,
            Border = border,
            Sheet = index is null ? null : unit.Bundle.AssetPath(sheetFile),
            Index = index,
        };
        var jpeg = sidecar.Format == "jpg";

        // The game keeps a page as small as its least detailed sprite allows: one baked at fewer
        // pixels than the bundle's would keep its whole page at full size, so it has a file of its own.
        if (!jpeg && (sidecar.Atlas ?? (unit.Bundle.Atlas && scale >= unit.Bundle.Scale)) && picture.Width <= MaxAtlasSide && picture.Height <= MaxAtlasSide)
        {
            var (cacheFile, hash) = context.WriteCached(unit.Bundle.Name, asset.Path, picture);
            return (asset, null, new RenderedSprite(unit.Bundle.Name, asset, cacheFile, hash, picture.Width, picture.Height));
        }

        using var png = jpeg ? picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality) : picture.Encode(SKEncodedImageFormat.Png, 100);
        var baked = context.Write(unit.Bundle.Name, file, png.Span, picture.Width, picture.Height);
        return (asset with { File = file, Rect = new PixelRect(0, 0, picture.Width, picture.Height) }, baked, null);
    }

    private static SKBitmap Trim(SKBitmap full, float scale, ref Pivot pivot, SourceUnit unit, bool hasBorder)
    {
        if (hasBorder)
        {
            throw new BakeException(unit.Display + ContentScanner.SidecarSuffix, 0, "a nine-slice picture cannot be trimmed: its border is measured from its own edges.");
        }

        var box = SvgRenderer.OpaqueBounds(full, scale) ?? throw new BakeException(unit.Display, 0, "the picture draws nothing to trim to.");
        var pivotX = pivot.X * full.Width;
        var pivotY = (1 - pivot.Y) * full.Height;
        pivot = new Pivot((pivotX - box.Left) / box.Width, 1 - ((pivotY - box.Top) / box.Height));
        using var subset = new SKBitmap();
        return full.ExtractSubset(subset, box) ? subset.Copy() : throw new BakeException(unit.Display, 0, "the picture could not be trimmed.");
    }

    // A variant's own sheet takes its own index; otherwise the variants fill the source's sheet in order.
    private static (string? Sheet, int? Index) SheetPlace(SvgSidecar sidecar, SvgVariant variant, int order, string display)
    {
        if (variant.Sheet is { } own)
        {
            return variant.Index is { } index ? (own, index) : throw new BakeException(display, 0, $"variant \"{variant.Name}\" names the sheet \"{own}\" but no \"index\" in it.");
        }

        return sidecar.Sheet is null ? (null, null) : (sidecar.Sheet, sidecar.SheetIndex + order);
    }

    private static string Extension(SvgSidecar sidecar, string display) => sidecar.Format switch
    {
        null or "png" => ".png",
        "jpg" => ".jpg",
        var other => throw new BakeException(display, 0, $"\"format\" is \"{other}\"; use \"png\" or \"jpg\"."),
    };

    private static string Join(string folder, string file) => folder.Length == 0 ? file : folder + "/" + file;

    [GeneratedRegex(@"^[A-Za-z0-9_][A-Za-z0-9_.-]*$")]
    private static partial Regex SpriteName();
}
