/*
 * Checks the outline that RadialClip.Wedge writes for a rectangle, a start angle and a sweep, both
 * in radians. One test walks the outline of several wedges and asks for a steady turning direction
 * and points within the rectangle; the other pins the exact points of one quarter.
 */
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class RadialClipTests
{
    private static readonly SKRect Gauge = new(10, 20, 130, 100);

    // The clip of a gauge stays a small convex polygon on the picture whatever its amount, so that
    // drawing it never needs a mask: a quarter (two corners in view), a sliver, half, and beyond.
    [Theory]
    [InlineData(-MathF.PI / 2, MathF.PI / 2)]
    [InlineData(-MathF.PI / 2, -MathF.PI / 2)]
    [InlineData(-MathF.PI / 2, 0.05f)]
    [InlineData(-MathF.PI / 2, MathF.PI)]
    [InlineData(0.3f, -MathF.PI)]
    [InlineData(2.5f, 2.9f)]
    public void A_wedge_is_convex_and_lies_on_the_picture(float from, float sweep)
    {
        Span<SKPoint> points = stackalloc SKPoint[7];
        var count = RadialClip.Wedge(Gauge, from, sweep, points);

        Assert.InRange(count, 3, 7);
        // Holds the sign of the last clear turn. It starts at 0, so the first corner passes
        // whichever way it turns, and corners with a cross product within 0.01 leave it alone, so
        // points in a straight line do not count as a change.
        var turn = 0f;
        for (var i = 0; i < count; i++)
        {
            var p = points[i];
            Assert.True(p.X >= Gauge.Left - 0.01f && p.X <= Gauge.Right + 0.01f && p.Y >= Gauge.Top - 0.01f && p.Y <= Gauge.Bottom + 0.01f, $"point {i} at {p} is off the picture");
            var a = points[(i + 1) % count] - p;
            var b = points[(i + 2) % count] - points[(i + 1) % count];
            var cross = (a.X * b.Y) - (a.Y * b.X);
            Assert.True(turn * cross >= -0.01f, $"the outline turns the other way at point {(i + 1) % count}");
            if (MathF.Abs(cross) > 0.01f)
            {
                turn = MathF.Sign(cross);
            }
        }
    }

    [Fact]
    public void A_quarter_from_the_top_clockwise_runs_from_the_top_middle_past_the_top_right_corner_to_the_right_middle()
    {
        Span<SKPoint> points = stackalloc SKPoint[7];
        var count = RadialClip.Wedge(Gauge, -MathF.PI / 2, MathF.PI / 2, points);

        // The middle of the gauge is (70, 60), from (10 + 130) / 2 and (20 + 100) / 2.
        Assert.Equal([new(70, 60), new(70, 20), new(130, 20), new(130, 60)], points[..count].ToArray().Select(static p => new SKPoint(MathF.Round(p.X, 3), MathF.Round(p.Y, 3))));
    }
}
