namespace Mirelune.Baker.Atlas;

/// <summary>
/// Places rectangles on atlas pages, each group (the sprites of one folder, which a screen draws
/// together) on pages of its own: a screen then decodes only the pages of the folders it shows,
/// never a neighbour's sprites beside its own. Within a group the rectangles go tallest first,
/// each as low and as far left as it fits under the outline of those placed before (a skyline),
/// on a page only as wide and as tall as they need: of the widths tried, the one that leaves the
/// smallest page. A group that does not fit one page runs on over the pages after it. Stable: the
/// same sizes always land in the same places.
/// </summary>
public static class SkylinePacker
{
    public const int Padding = 2;

    // The page widths tried for a group step by this much.
    private const int WidthStep = 16;

    // A page more is a texture and a file more: it must spare at least a 256-pixel square.
    private const long PageCost = 256 * 256;

    /// <summary>The page and top-left corner of each size, in the order given; every size must fit a page.</summary>
    public static IReadOnlyList<(int Page, int X, int Y)> Pack(IReadOnlyList<(int W, int H)> sizes, int pageSide) =>
        Pack(sizes, [.. sizes.Select(static _ => "")], pageSide);

    /// <summary>
    /// The page and top-left corner of each size, in the order given, each group on pages of its
    /// own; groups take their pages in the order of their names.
    /// </summary>
    public static IReadOnlyList<(int Page, int X, int Y)> Pack(IReadOnlyList<(int W, int H)> sizes, IReadOnlyList<string> groups, int pageSide)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(groups.Count, sizes.Count, nameof(groups));
        foreach (var (w, h) in sizes)
        {
            if (w > pageSide || h > pageSide || w <= 0 || h <= 0)
            {
                throw new ArgumentException($"A {w} by {h} picture does not fit a {pageSide} pixel page.", nameof(sizes));
            }
        }

        var places = new (int, int, int)[sizes.Count];
        var page = 0;
        foreach (var group in Enumerable.Range(0, sizes.Count).GroupBy(i => groups[i], StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var order = group.OrderByDescending(i => sizes[i].H).ThenByDescending(i => sizes[i].W).ThenBy(i => i).ToList();
            foreach (var sheet in BestPages(order, sizes, pageSide))
            {
                foreach (var (i, x, y) in sheet)
                {
                    places[i] = (page, x, y);
                }

                page++;
            }
        }

        return places;
    }

    // Of the page widths from the widest rectangle to the page's side, the one whose pages come to
    // the fewest pixels, each page counted at a little more than its own.
    private static List<List<(int Index, int X, int Y)>> BestPages(List<int> order, IReadOnlyList<(int W, int H)> sizes, int pageSide)
    {
        var widest = order.Max(i => sizes[i].W);
        (List<List<(int, int, int)>> Pages, long Cost)? best = null;
        for (var width = widest; ; width = Math.Min(pageSide, width + WidthStep))
        {
            var pages = new List<List<(int, int, int)>>();
            var cost = 0L;
            for (var left = order; left.Count > 0;)
            {
                // Every rectangle fits an empty page of this width, so each page takes at least one.
                (var placed, left) = Skyline(left, sizes, width, pageSide);
                pages.Add(placed);
                cost += PageCost + ((long)placed.Max(p => p.X + sizes[p.Index].W) * placed.Max(p => p.Y + sizes[p.Index].H));
            }

            if (best is not { } b || cost < b.Cost)
            {
                best = (pages, cost);
            }

            if (width == pageSide)
            {
                break;
            }
        }

        return best!.Value.Pages;
    }

    // Places each rectangle in turn as near the top of the page as the outline of those before it
    // lets it lie, then leftmost; those that fit nowhere are left for the next page.
    private static (List<(int Index, int X, int Y)> Placed, List<int> Unplaced) Skyline(List<int> order, IReadOnlyList<(int W, int H)> sizes, int width, int height)
    {
        // The outline as runs of equal height, left to right: each starts at X and reaches Y, padding included.
        var outline = new List<(int X, int Y)> { (0, 0) };
        var placed = new List<(int, int, int)>(order.Count);
        var rest = new List<int>();
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            int bestX = -1, bestY = int.MaxValue;
            for (var run = 0; run < outline.Count; run++)
            {
                var x = outline[run].X;
                if (x + w > width)
                {
                    break;
                }

                // How far down the runs it would lie over reach, the padding on its right included.
                var y = 0;
                for (var over = run; over < outline.Count && outline[over].X < x + w + Padding; over++)
                {
                    y = Math.Max(y, outline[over].Y);
                }

                if (y + h <= height && y < bestY)
                {
                    (bestX, bestY) = (x, y);
                }
            }

            if (bestX < 0)
            {
                rest.Add(i);
                continue;
            }

            placed.Add((i, bestX, bestY));
            Raise(outline, bestX, bestX + w + Padding, bestY + h + Padding, width);
        }

        return (placed, rest);
    }

    // The outline from x (where a run starts) to end now reaches y; the run that went on past end
    // keeps its height there.
    private static void Raise(List<(int X, int Y)> outline, int x, int end, int y, int width)
    {
        var first = outline.FindIndex(r => r.X >= x);
        var after = outline.FindIndex(r => r.X >= end);
        var heightAtEnd = outline[(after < 0 ? outline.Count : after) - 1].Y;
        outline.RemoveRange(first, (after < 0 ? outline.Count : after) - first);
        outline.Insert(first, (x, y));
        if (end < width && (first + 1 >= outline.Count || outline[first + 1].X != end))
        {
            outline.Insert(first + 1, (end, heightAtEnd));
        }

        // Neighbouring runs of one height are one run.
        for (var r = outline.Count - 1; r > 0; r--)
        {
            if (outline[r].Y == outline[r - 1].Y)
            {
                outline.RemoveAt(r);
            }
        }
    }
}
