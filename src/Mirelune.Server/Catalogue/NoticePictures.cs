using System.Collections.Concurrent;

namespace Mirelune.Server.Catalogue;

/// <summary>
/// Each notice's banner, 600 by 300 pixels: the baked picture from the notice folder when it has
/// one, else a soft vertical gradient in the notice's colour with a row of light circles, drawn
/// once and kept. Only the names of known notices reach the folder.
/// </summary>
internal static class NoticePictures
{
    public const int Width = 600;
    public const int Height = 300;

    private static readonly ConcurrentDictionary<string, byte[]> _drawn = new();

    public static byte[] Get(Notice notice, string? folder) =>
        folder is not null && Path.Combine(folder, notice.Picture + ".png") is var baked && File.Exists(baked)
            ? File.ReadAllBytes(baked)
            : _drawn.GetOrAdd(notice.Picture, _ => Draw(notice.Colour));

    private static byte[] Draw(uint colour)
    {
        var (r, g, b) = ((colour >> 16) & 0xFF, (colour >> 8) & 0xFF, colour & 0xFF);
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            var shade = 0.65 + (0.35 * y / Height);
            for (var x = 0; x < Width; x++)
            {
                var light = Circle(x, y) ? 0.45 : 0.0;
                var i = ((y * Width) + x) * 4;
                pixels[i] = Mix(r * shade, light);
                pixels[i + 1] = Mix(g * shade, light);
                pixels[i + 2] = Mix(b * shade, light);
                pixels[i + 3] = 255;
            }
        }
        return PngWriter.Encode(Width, Height, pixels);
    }

    private static bool Circle(int x, int y)
    {
        var slot = x / 120;
        var (cx, cy, radius) = ((slot * 120) + 60, 150 + (slot % 2 == 0 ? -40 : 40), 28 + (slot * 4));
        return ((x - cx) * (x - cx)) + ((y - cy) * (y - cy)) <= radius * radius;
    }

    private static byte Mix(double channel, double light) => (byte)Math.Clamp(channel + ((255 - channel) * light), 0, 255);
}
