using SkiaSharp;

namespace Mirelune.Baker.Puppets;

/// <summary>Packs pictures into one atlas, tallest first on shelves, with a clear gap between them.</summary>
internal static class AtlasPacker
{
    private const int Gap = 2;

    /// <summary>Places every picture and returns the atlas size; the places come back by key.</summary>
    public static SKSizeI Pack(IReadOnlyDictionary<string, SKSizeI> sizes, out Dictionary<string, SKPointI> places)
    {
        var area = sizes.Values.Sum(s => (long)(s.Width + Gap) * (s.Height + Gap));
        var widest = sizes.Values.Select(s => s.Width + Gap).DefaultIfEmpty(1).Max();
        var width = Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area * 1.15)));
        places = new Dictionary<string, SKPointI>(StringComparer.Ordinal);
        int x = 0, y = 0, shelf = 0;
        foreach (var (key, size) in sizes.OrderByDescending(kv => kv.Value.Height).ThenBy(kv => kv.Key, StringComparer.Ordinal))
        {
            if (x + size.Width > width)
            {
                x = 0;
                y += shelf + Gap;
                shelf = 0;
            }

            places[key] = new SKPointI(x, y);
            x += size.Width + Gap;
            shelf = Math.Max(shelf, size.Height);
        }

        return new SKSizeI(width, y + shelf);
    }
}
