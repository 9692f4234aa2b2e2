using SkiaSharp;

namespace Mirelune.Baker.Puppets;

/// <summary>Packs pictures into one atlas, tallest first on shelves, with a clear gap between them.</summary>
internal static class AtlasPacker
{
    private const int Gap = 2;

    // Shelf packing leaves a different amount of air at each width, so a few widths around the
    // square are tried and the smallest page is kept: a heroine wears her pages in memory whole.
    private const int WidthsTried = 48;

    /// <summary>Places every picture and returns the atlas size; the places come back by key.</summary>
    public static SKSizeI Pack(IReadOnlyDictionary<string, SKSizeI> sizes, out Dictionary<string, SKPointI> places)
    {
        var order = sizes.OrderByDescending(kv => kv.Value.Height).ThenBy(kv => kv.Key, StringComparer.Ordinal).ToArray();
        var area = sizes.Values.Sum(s => (long)(s.Width + Gap) * (s.Height + Gap));
        var widest = sizes.Values.Select(s => s.Width + Gap).DefaultIfEmpty(1).Max();
        var square = Math.Sqrt(area);
        var best = SKSizeI.Empty;
        var bestWidth = widest;
        for (var i = 0; i < WidthsTried; i++)
        {
            var width = Math.Max(widest, (int)Math.Ceiling(square * (1.0 + (i * 0.01))));
            var size = Shelve(order, width, null);
            if (best.IsEmpty || (long)size.Width * size.Height < (long)best.Width * best.Height)
            {
                best = size;
                bestWidth = width;
            }
        }

        places = new Dictionary<string, SKPointI>(StringComparer.Ordinal);
        return Shelve(order, bestWidth, places);
    }

    private static SKSizeI Shelve(KeyValuePair<string, SKSizeI>[] order, int width, Dictionary<string, SKPointI>? places)
    {
        int x = 0, y = 0, shelf = 0;
        foreach (var (key, size) in order)
        {
            if (x + size.Width > width)
            {
                x = 0;
                y += shelf + Gap;
                shelf = 0;
            }

            places?.Add(key, new SKPointI(x, y));
            x += size.Width + Gap;
            shelf = Math.Max(shelf, size.Height);
        }

        return new SKSizeI(width, y + shelf);
    }
}
