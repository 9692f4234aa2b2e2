using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using System.Xml.Linq;
using Mirelune.Baker.Baking;
using Mirelune.Baker.Fonts;
using SkiaSharp;
using Svg.Skia;

namespace Mirelune.Baker.Svg;

/// <summary>Turns one filled-in SVG into pixels at a given density, with text set in the game's font.</summary>
public static class SvgRenderer
{
    /// <summary>The SVG's size in design pixels, from its width and height or else its viewBox.</summary>
    public static (float Width, float Height) DesignSize(string svg, string display)
    {
        XElement root;
        try
        {
            root = XDocument.Parse(svg, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException e)
        {
            throw new BakeException(display, e.LineNumber, e.Message);
        }

        if (Number(root.Attribute("width")) is { } w && Number(root.Attribute("height")) is { } h)
        {
            return (w, h);
        }

        var box = root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (box is { Length: 4 } && float.TryParse(box[2], CultureInfo.InvariantCulture, out var bw) && float.TryParse(box[3], CultureInfo.InvariantCulture, out var bh))
        {
            return (bw, bh);
        }

        throw new BakeException(display, ((IXmlLineInfo)root).LineNumber, "the <svg> needs width and height in pixels (or a viewBox) to give the picture its design size.");
    }

    public static SKBitmap Render(string svg, float width, float height, float scale, InterFont font, string display)
    {
        using var document = new SKSvg();
        (document.Settings.TypefaceProviders ??= []).Insert(0, font);
        var picture = document.FromSvg(SvgTransforms.Expand(svg)) ?? throw new BakeException(display, 0, "the SVG could not be drawn.");
        var bitmap = new SKBitmap(new SKImageInfo((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The smallest box holding every visible pixel, widened to whole design pixels; null when nothing is drawn.</summary>
    public static SKRectI? OpaqueBounds(SKBitmap bitmap, float scale)
    {
        if (PaintedBox(bitmap) is not { } box)
        {
            return null;
        }

        var step = Math.Max(1, (int)scale);
        return new SKRectI(
            box.Left / step * step,
            box.Top / step * step,
            Math.Min(bitmap.Width, (box.Right / step + 1) * step),
            Math.Min(bitmap.Height, (box.Bottom / step + 1) * step));
    }

    /// <summary>The first and last column and row that hold a pixel with any alpha, or null for a clear picture.</summary>
    public static (int Left, int Top, int Right, int Bottom)? PaintedBox(SKBitmap bitmap)
    {
        // Four bytes to a pixel, alpha last: as little-endian words, alpha is the top byte.
        const uint alpha = 0xFF000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, left = width, top = -1, right = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = 0;
            while (first < width && (row[first] & alpha) == 0)
            {
                first++;
            }

            if (first == width)
            {
                continue;
            }

            // Only the ends of a painted row can move the box, so each is searched from its own side.
            var last = width - 1;
            while ((row[last] & alpha) == 0)
            {
                last--;
            }

            top = top < 0 ? y : top;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
        }

        return top < 0 ? null : (left, top, right, bottom);
    }

    private static float? Number(XAttribute? attribute)
    {
        var text = attribute?.Value.Trim();
        if (text is null)
        {
            return null;
        }

        text = text.EndsWith("px", StringComparison.Ordinal) ? text[..^2] : text;
        return float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
