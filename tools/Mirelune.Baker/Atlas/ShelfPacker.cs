namespace Mirelune.Baker.Atlas;

/// <summary>
/// Places rectangles on shelves, tallest first, across as many pages as needed. Rectangles of one
/// group (the sprites of one folder, which a screen draws together) stay together: a group goes
/// whole onto the first page with room left for it, or onto a page of its own, and only a group
/// taller than a page runs on over the pages after it. A screen then decodes the few pages its
/// folders lie on rather than every page of the bundle. Simple and stable: the same sprites
/// always land in the same places.
/// </summary>
public static class ShelfPacker
{
    public const int Padding = 2;

    /// <summary>The page and top-left corner of each size, in the order given; every size must fit a page.</summary>
    public static IReadOnlyList<(int Page, int X, int Y)> Pack(IReadOnlyList<(int W, int H)> sizes, int pageSide) =>
        Pack(sizes, [.. sizes.Select(static _ => "")], pageSide);

    /// <summary>
    /// The page and top-left corner of each size, in the order given, keeping each group's sizes
    /// together; groups are placed in the order of their names.
    /// </summary>
    public static IReadOnlyList<(int Page, int X, int Y)> Pack(IReadOnlyList<(int W, int H)> sizes, IReadOnlyList<string> groups, int pageSide)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(groups.Count, sizes.Count, nameof(groups));
        foreach (var (w, h) in sizes)
        {
            if (w > pageSide || h > pageSide)
            {
                throw new ArgumentException($"A {w} by {h} picture does not fit a {pageSide} pixel page.", nameof(sizes));
            }
        }

        var places = new (int, int, int)[sizes.Count];

        // The height each page has filled so far, its last shelf's padding included.
        var filled = new List<int>();
        foreach (var group in Enumerable.Range(0, sizes.Count).GroupBy(i => groups[i], StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var order = group.OrderByDescending(i => sizes[i].H).ThenByDescending(i => sizes[i].W).ThenBy(i => i).ToList();
            var strip = Shelves(order, sizes, pageSide, int.MaxValue);
            var height = strip.Max(p => p.Y + sizes[p.Index].H);
            var page = filled.FindIndex(used => used + height <= pageSide);
            if (page < 0)
            {
                page = filled.Count;
                filled.Add(0);
            }

            if (height <= pageSide)
            {
                var top = filled[page];
                foreach (var (i, x, y, _) in strip)
                {
                    places[i] = (page, x, y + top);
                }

                filled[page] = top + height + Padding;
                continue;
            }

            // Taller than a page: it starts a page of its own, and its shelves run on over the pages after it.
            foreach (var (i, x, y, sheet) in Shelves(order, sizes, pageSide, pageSide))
            {
                while (filled.Count <= page + sheet)
                {
                    filled.Add(0);
                }

                places[i] = (page + sheet, x, y);
                filled[page + sheet] = Math.Max(filled[page + sheet], y + sizes[i].H + Padding);
            }
        }

        return places;
    }

    // Shelves from the top of a strip of the page's width; a shelf that would cross the foot of
    // the strip starts the next sheet of it.
    private static List<(int Index, int X, int Y, int Sheet)> Shelves(List<int> order, IReadOnlyList<(int W, int H)> sizes, int pageSide, int stripHeight)
    {
        var placed = new List<(int, int, int, int)>(order.Count);
        int sheet = 0, x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (x + w > pageSide)
            {
                (x, y, shelf) = (0, y + shelf + Padding, 0);
            }

            if (y + h > stripHeight)
            {
                (sheet, x, y, shelf) = (sheet + 1, 0, 0, 0);
            }

            placed.Add((i, x, y, sheet));
            x += w + Padding;
            shelf = Math.Max(shelf, h);
        }

        return placed;
    }
}
