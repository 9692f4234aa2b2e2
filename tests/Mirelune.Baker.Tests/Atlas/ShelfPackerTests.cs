/*
 * Checks the page and position that ShelfPacker.Pack gives each picture, with results in the order
 * of the input sizes. Two tests work small layouts through by hand to pin how groups share pages;
 * the third packs 300 generated sizes, where only general rules can be checked. They all finish in
 * AssertApart, which tests page bounds and spacing without knowing how the packer chose its
 * places.
 */
using Mirelune.Baker.Atlas;

namespace Mirelune.Baker.Tests.Atlas;

public sealed class ShelfPackerTests
{
    [Fact]
    public void A_folder_stays_on_one_page_and_a_later_small_one_fills_the_room_left_on_an_earlier_page()
    {
        // Packed tallest first across the bundle, "a" would be split: its 60 on page 0 and its 30
        // below both of "b"'s 50s, on page 1.
        (int, int)[] sizes = [(45, 60), (45, 30), (45, 50), (45, 50), (90, 30)];
        string[] groups = ["a", "a", "b", "b", "c"];

        // The "a" pair takes 45 + 2 + 45 = 92 across a shelf 60 high. A shelf of 50 below it would
        // end at 62 + 50 = 112, so "b" moves to page 1, while the 30 of "c" ends at 92 and still
        // fits page 0.
        var places = ShelfPacker.Pack(sizes, groups, 100);

        Assert.Equal([0, 0, 1, 1, 0], places.Select(p => p.Page));
        Assert.Equal((0, 62), (places[4].X, places[4].Y));
        AssertApart(sizes, places, 100);
    }

    [Fact]
    public void A_folder_taller_than_a_page_starts_a_page_of_its_own_and_runs_on_over_the_next()
    {
        (int, int)[] sizes = [(90, 70), (90, 60), (90, 60), (90, 60), (90, 38)];
        string[] groups = ["a", "b", "b", "b", "c"];

        var places = ShelfPacker.Pack(sizes, groups, 100);

        // "b" needs three shelves of 60, one a page; the 38 of "c" fits under the first of them.
        Assert.Equal([0, 1, 2, 3, 1], places.Select(p => p.Page));
        // 62 + 38 is exactly 100: the gap is owed between pictures, not at the page's edge. Page 0
        // has no such room, as 72 + 38 is 110.
        Assert.Equal(62, places[4].Y);
        AssertApart(sizes, places, 100);
    }

    [Fact]
    public void Many_folders_of_many_sizes_never_overlap_and_never_leave_their_page()
    {
        // The multipliers scatter widths over 5 to 124 and heights over 5 to 144 without a random
        // source, so a failure repeats.
        var sizes = Enumerable.Range(0, 300).Select(i => (5 + (i * 37 % 120), 5 + (i * 53 % 140))).ToArray();
        var groups = Enumerable.Range(0, 300).Select(i => $"folder{i * 7 % 13}").ToArray();

        var places = ShelfPacker.Pack(sizes, groups, 256);

        AssertApart(sizes, places, 256);
        Assert.Throws<ArgumentException>(() => ShelfPacker.Pack([(300, 10)], ["a"], 256));
    }

    private static void AssertApart((int W, int H)[] sizes, IReadOnlyList<(int Page, int X, int Y)> places, int side)
    {
        for (var i = 0; i < sizes.Length; i++)
        {
            var (page, x, y) = places[i];
            Assert.True(x >= 0 && y >= 0 && x + sizes[i].W <= side && y + sizes[i].H <= side, $"picture {i} leaves its page");
            for (var j = 0; j < i; j++)
            {
                var other = places[j];
                // One clear axis is enough, but the clearance must include the padding, so
                // pictures that merely avoid overlapping still fail.
                var apart = other.Page != page
                    || x >= other.X + sizes[j].W + ShelfPacker.Padding || other.X >= x + sizes[i].W + ShelfPacker.Padding
                    || y >= other.Y + sizes[j].H + ShelfPacker.Padding || other.Y >= y + sizes[i].H + ShelfPacker.Padding;
                Assert.True(apart, $"pictures {j} and {i} touch on page {page}");
            }
        }
    }
}
