/*
 * Checks SkylinePacker.Pack, which is called here both with a group name for each picture and
 * without groups. The grouped tests pin that folders never share a page and that pages follow the
 * folders' names, while the ungrouped one pins exact coordinates. Places come back in input order,
 * so index i means the same picture in sizes, groups and places. AssertApart then checks bounds
 * and padding for each layout.
 */
using Mirelune.Baker.Atlas;

namespace Mirelune.Baker.Tests.Atlas;

public sealed class SkylinePackerTests
{
    [Fact]
    public void Each_folder_takes_pages_of_its_own_in_the_order_of_their_names()
    {
        // Small enough to share one page, but a screen showing "b" would then decode "a" and "c" too.
        (int, int)[] sizes = [(10, 10), (10, 10), (10, 10), (10, 10)];
        string[] groups = ["c", "a", "b", "a"];

        var places = SkylinePacker.Pack(sizes, groups, 100);

        // Pages go by sorted name, "a" 0, "b" 1 and "c" 2, but are reported in input order, so the
        // leading "c" reads 2 and both "a" pictures read 0.
        Assert.Equal([2, 0, 1, 0], places.Select(p => p.Page));
        AssertApart(sizes, places, 100);
    }

    [Fact]
    public void A_short_picture_fills_the_room_beside_a_tall_one_and_the_page_is_no_wider_than_it_needs()
    {
        // On shelves the 44s would need a row under the 90, which the page has no room for; here
        // they stack beside it, and the page is two columns wide rather than the whole side.
        (int, int)[] sizes = [(40, 90), (40, 44), (40, 44)];

        // With a gap of 2, the second column starts at 40 + 2 = 42 and its lower picture at 44 + 2
        // = 46, ending at 90, level with the tall one. The page needs only 42 + 40 = 82 of its
        // 100.
        var places = SkylinePacker.Pack(sizes, 100);

        Assert.All(places, p => Assert.Equal(0, p.Page));
        Assert.Equal([(0, 0), (42, 0), (42, 46)], places.Select(p => (p.X, p.Y)));
        AssertApart(sizes, places, 100);
    }

    [Fact]
    public void A_folder_larger_than_a_page_runs_on_over_the_next()
    {
        (int, int)[] sizes = [(60, 60), (60, 60), (60, 60), (30, 30)];
        string[] groups = ["a", "a", "a", "b"];

        // Two 60s need 122 in either direction, so each takes a page. The 30 of "b" would fit
        // beside one of them at 62, yet it must open page 3 because no page mixes folders.
        var places = SkylinePacker.Pack(sizes, groups, 100);

        Assert.Equal([0, 1, 2, 3], places.Select(p => p.Page));
        AssertApart(sizes, places, 100);
    }

    [Fact]
    public void Many_folders_of_many_sizes_never_overlap_never_leave_their_page_and_land_alike_each_time()
    {
        var sizes = Enumerable.Range(0, 300).Select(i => (5 + (i * 37 % 120), 5 + (i * 53 % 140))).ToArray();
        var groups = Enumerable.Range(0, 300).Select(i => $"folder{i * 7 % 13}").ToArray();

        var places = SkylinePacker.Pack(sizes, groups, 256);

        AssertApart(sizes, places, 256);
        // Compares the places element by element, so a tie broken differently on a second run
        // fails here even if both layouts are valid.
        Assert.Equal(places, SkylinePacker.Pack(sizes, groups, 256));
        for (var i = 0; i < sizes.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                Assert.True(places[i].Page != places[j].Page || groups[i] == groups[j], $"pictures {j} and {i} of two folders share a page");
            }
        }

        // A picture wider than the side can fit no page, so the packer must refuse it rather than
        // place it.
        Assert.Throws<ArgumentException>(() => SkylinePacker.Pack([(300, 10)], ["a"], 256));
    }

    private static void AssertApart((int W, int H)[] sizes, IReadOnlyList<(int Page, int X, int Y)> places, int side)
    {
        // Each pair is visited once, with j below i, which is enough because the test of distance
        // is symmetric.
        for (var i = 0; i < sizes.Length; i++)
        {
            var (page, x, y) = places[i];
            Assert.True(x >= 0 && y >= 0 && x + sizes[i].W <= side && y + sizes[i].H <= side, $"picture {i} leaves its page");
            for (var j = 0; j < i; j++)
            {
                var other = places[j];
                var apart = other.Page != page
                    || x >= other.X + sizes[j].W + SkylinePacker.Padding || other.X >= x + sizes[i].W + SkylinePacker.Padding
                    || y >= other.Y + sizes[j].H + SkylinePacker.Padding || other.Y >= y + sizes[i].H + SkylinePacker.Padding;
                Assert.True(apart, $"pictures {j} and {i} touch on page {page}");
            }
        }
    }
}
