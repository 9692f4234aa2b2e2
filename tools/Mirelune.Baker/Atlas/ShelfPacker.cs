namespace Mirelune.Baker.Atlas;

/// <summary>
/// Places rectangles on shelves, tallest first, across as many pages as needed. Simple and
/// stable: the same sprites always land in the same places.
/// </summary>
public static class ShelfPacker
{
    public const int Padding = 2;

    /// <summary>The page and top-left corner of each size, in the order given; every size must fit a page.</summary>
    public static IReadOnlyList<(int Page, int X, int Y)> Pack(IReadOnlyList<(int W, int H)> sizes, int pageSide)
    {
        var places = new (int, int, int)[sizes.Count];
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].H).ThenByDescending(i => sizes[i].W).ThenBy(i => i);
        int page = 0, x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (w > pageSide || h > pageSide)
            {
                throw new ArgumentException($"A {w} by {h} picture does not fit a {pageSide} pixel page.", nameof(sizes));
            }

            if (x + w > pageSide)
            {
                (x, y, shelf) = (0, y + shelf + Padding, 0);
            }

            if (y + h > pageSide)
            {
                (page, x, y, shelf) = (page + 1, 0, 0, 0);
            }

            places[i] = (page, x, y);
            x += w + Padding;
            shelf = Math.Max(shelf, h);
        }

        return places;
    }
}
