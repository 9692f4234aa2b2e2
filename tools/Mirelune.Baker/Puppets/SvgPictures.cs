using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// Cuts an SVG into pictures: every top-level group with an id is drawn alone (with the file's
/// shared definitions) at the bake scale, then trimmed to its paint. The SVG's view box is the
/// model space, so a picture's place in the model is where the author drew it.
/// </summary>
internal static class SvgPictures
{
    private static readonly XNamespace _svg = "http://www.w3.org/2000/svg";

    /// <summary>Pictures by group id from one file.</summary>
    public static Dictionary<string, PartPicture> Cut(string path, float scale)
    {
        var doc = XDocument.Load(path);
        var root = doc.Root ?? throw new FormatException($"{path}: not an SVG.");
        var box = (root.Attribute("viewBox")?.Value ?? throw new FormatException($"{path}: the svg element needs a viewBox, which is the model space."))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        var defs = root.Elements(_svg + "defs").ToList();
        var result = new Dictionary<string, PartPicture>(StringComparer.Ordinal);
        foreach (var group in root.Elements(_svg + "g"))
        {
            var id = group.Attribute("id")?.Value;
            if (id is null)
            {
                continue;
            }

            var alone = new XElement(_svg + "svg",
                new XAttribute("viewBox", string.Join(' ', box.Select(v => v.ToString(CultureInfo.InvariantCulture)))),
                new XAttribute("width", box[2].ToString(CultureInfo.InvariantCulture)),
                new XAttribute("height", box[3].ToString(CultureInfo.InvariantCulture)),
                defs, group);
            var picture = Render(alone.ToString(SaveOptions.DisableFormatting), box, scale, $"{path}#{id}");
            if (picture is not null && !result.TryAdd(id, picture))
            {
                throw new FormatException($"{path}: group id \"{id}\" is used twice.");
            }
        }

        return result;
    }

    private static PartPicture? Render(string svg, float[] box, float scale, string where)
    {
        using var doc = new SKSvg();
        using var picture = doc.FromSvg(svg) ?? throw new FormatException($"{where}: the group did not draw.");
        var width = (int)MathF.Ceiling(box[2] * scale);
        var height = (int)MathF.Ceiling(box[3] * scale);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }

        if (!Trim(bitmap, out var bounds))
        {
            return null;
        }

        var crop = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.ExtractSubset(crop, bounds);
        var copy = crop.Copy();
        crop.Dispose();
        var rect = SKRect.Create(box[0] + (bounds.Left / scale), box[1] + (bounds.Top / scale), bounds.Width / scale, bounds.Height / scale);
        return new PartPicture(copy, rect);
    }

    /// <summary>The painted pixels' bounds grown by a pixel of clear edge, so sampling never bleeds.</summary>
    private static bool Trim(SKBitmap bitmap, out SKRectI bounds)
    {
        if (Svg.SvgRenderer.PaintedBox(bitmap) is not { } box)
        {
            bounds = default;
            return false;
        }

        bounds = new SKRectI(Math.Max(0, box.Left - 1), Math.Max(0, box.Top - 1), Math.Min(bitmap.Width, box.Right + 2), Math.Min(bitmap.Height, box.Bottom + 2));
        return true;
    }
}

/// <summary>One trimmed picture and where it lies in model space.</summary>
internal sealed record PartPicture(SKBitmap Bitmap, SKRect Rect) : IDisposable
{
    public void Dispose() => Bitmap.Dispose();
}
