using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Small pictures the game makes in code rather than loads: rounded wells, discs, ramps and pictures
/// that arrive as encoded bytes. The game asks for the shape; only the engine draws pixels.
/// </summary>
public static class DrawnTextures
{
    /// <summary>A box of one colour filling the texture, with antialiased corners of <paramref name="radius"/> pixels.</summary>
    public static Texture RoundedBox(SKColor color, int width, int height, float radius)
    {
        using var bitmap = Blank(width, height);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = color, IsAntialias = true })
        {
            canvas.DrawRoundRect(new SKRect(0, 0, width, height), radius, radius, paint);
        }

        return Texture.FromImage(SKImage.FromBitmap(bitmap));
    }

    /// <summary>
    /// A disc of one colour as wide as the texture. Smooth gives it an antialiased rim; otherwise a
    /// pixel is set when its corner lies within the radius, for discs that must stay crisp when scaled.
    /// </summary>
    public static Texture Disc(SKColor color, int diameter, bool smooth)
    {
        using var bitmap = Blank(diameter, diameter);
        var r = diameter / 2f;
        if (smooth)
        {
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawCircle(r, r, r, paint);
        }
        else
        {
            for (var y = 0; y < diameter; y++)
            {
                for (var x = 0; x < diameter; x++)
                {
                    if (((x - r) * (x - r)) + ((y - r) * (y - r)) <= r * r)
                    {
                        bitmap.SetPixel(x, y, color);
                    }
                }
            }
        }

        return Texture.FromImage(SKImage.FromBitmap(bitmap));
    }

    /// <summary>A picture whose every row has one colour, given by <paramref name="row"/> from the top (row 0) down.</summary>
    public static Texture Rows(int width, int height, Func<int, SKColor> row)
    {
        ArgumentNullException.ThrowIfNull(row);
        using var bitmap = Blank(width, height);
        for (var y = 0; y < height; y++)
        {
            var color = row(y);
            for (var x = 0; x < width; x++)
            {
                bitmap.SetPixel(x, y, color);
            }
        }

        return Texture.FromImage(SKImage.FromBitmap(bitmap));
    }

    /// <summary>A picture from the bytes of a PNG, JPEG or WebP file, or null when they are not one.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        var image = SKImage.FromEncodedData(encoded);
        return image is null ? null : Texture.FromImage(image);
    }

    private static SKBitmap Blank(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A drawn texture needs a positive size, not {width} by {height}.");
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
