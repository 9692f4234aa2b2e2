/*
 * Packs a made-up set of pictures with AtlasPacker.Pack and checks the layout: everything inside
 * the page, no overlaps and little wasted area. Pack returns the page size and hands back each
 * picture's top-left corner by name.
 */
using Mirelune.Baker.Puppets;
using SkiaSharp;

namespace Mirelune.Baker.Tests.Puppets;

public sealed class AtlasPackerTests
{
    // A heroine's page in miniature: a few tall pictures (hair, legs, arms) and many small ones (eyes, mouths).
    private static Dictionary<string, SKSizeI> Pictures()
    {
        var sizes = new Dictionary<string, SKSizeI>(StringComparer.Ordinal);
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new Random(5);
        for (var i = 0; i < 6; i++)
        {
            sizes[$"tall{i}"] = new SKSizeI(random.Next(90, 420), random.Next(600, 1100));
        }

        for (var i = 0; i < 60; i++)
        {
            sizes[$"small{i}"] = new SKSizeI(random.Next(20, 160), random.Next(20, 180));
        }

        return sizes;
    }

    [Fact]
    public void Pictures_lie_apart_inside_a_page_with_little_air()
    {
        var sizes = Pictures();
        var page = AtlasPacker.Pack(sizes, out var places);

        var rects = sizes.Select(kv => SKRectI.Create(places[kv.Key], kv.Value)).ToArray();
        Assert.All(rects, r => Assert.True(r.Left >= 0 && r.Top >= 0 && r.Right <= page.Width && r.Bottom <= page.Height, $"{r} lies outside {page}"));
        for (var i = 0; i < rects.Length; i++)
        {
            // Starting at i + 1 compares each pair once and never a picture with itself.
            for (var j = i + 1; j < rects.Length; j++)
            {
                Assert.False(SKRectI.Intersect(rects[i], rects[j]) is { IsEmpty: false }, $"{rects[i]} overlaps {rects[j]}");
            }
        }

        var paint = sizes.Values.Sum(s => (long)s.Width * s.Height);
        // For 1,000,000 pixels of pictures the page must stay under 1,350,000, so roughly a
        // quarter of it may be empty.
        Assert.True((long)page.Width * page.Height < paint * 1.35, $"a page of {page} for {paint} pixels of pictures");
    }
}
