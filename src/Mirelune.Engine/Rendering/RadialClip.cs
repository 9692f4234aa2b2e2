using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// The clip of a radially filled picture, as a polygon within its rectangle: the wedge shown while
/// half or less shows, else the wedge hidden, clipped out. A gauge is redrawn every frame, and a
/// clip along a large arc made the GPU rasterise a fresh mask for it each time; a small convex
/// polygon it clips with directly.
/// </summary>
internal static class RadialClip
{
    /// <summary>Clips to the part of <paramref name="rect"/> swept from the top by <paramref name="amount"/> of a turn, clockwise or not.</summary>
    public static void Apply(SKCanvas canvas, SKRect rect, float amount, bool clockwise)
    {
        if (amount >= 1f)
        {
            return;
        }

        Span<SKPoint> points = stackalloc SKPoint[7];
        var top = -MathF.PI / 2f;
        var sign = clockwise ? 1f : -1f;
        var shown = amount <= 0.5f;
        var count = shown
            ? Wedge(rect, top, sign * 2f * MathF.PI * amount, points)
            : Wedge(rect, top + (sign * 2f * MathF.PI * amount), sign * 2f * MathF.PI * (1f - amount), points);
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < count; i++)
        {
            builder.LineTo(points[i]);
        }

        builder.Close();
        using var path = builder.Detach();
        canvas.ClipPath(path, shown ? SKClipOperation.Intersect : SKClipOperation.Difference, true);
    }

    /// <summary>
    /// The wedge of <paramref name="rect"/> from its centre between angle <paramref name="from"/> and
    /// <paramref name="from"/> plus <paramref name="sweep"/> (radians, y down, at most half a turn
    /// either way): the centre, where the first ray leaves the rectangle, the corners passed, where
    /// the last ray leaves it. Returns how many points it wrote, at most seven.
    /// </summary>
    internal static int Wedge(SKRect rect, float from, float sweep, Span<SKPoint> points)
    {
        var centre = new SKPoint(rect.MidX, rect.MidY);
        var count = 0;
        points[count++] = centre;
        points[count++] = Exit(rect, centre, from);
        Span<float> offsets = stackalloc float[4];
        Span<SKPoint> corners = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
        var passed = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = MathF.Atan2(corners[i].Y - centre.Y, corners[i].X - centre.X);
            var offset = (angle - from) * MathF.Sign(sweep);
            offset -= 2f * MathF.PI * MathF.Floor(offset / (2f * MathF.PI));
            if (offset > 0f && offset < MathF.Abs(sweep))
            {
                // In order of the sweep, so the outline never crosses itself.
                var at = passed++;
                while (at > 0 && offsets[at - 1] > offset)
                {
                    offsets[at] = offsets[at - 1];
                    points[count + at] = points[count + at - 1];
                    at--;
                }

                offsets[at] = offset;
                points[count + at] = corners[i];
            }
        }

        count += passed;
        points[count++] = Exit(rect, centre, from + sweep);
        return count;
    }

    // Where the ray from the centre at this angle leaves the rectangle.
    private static SKPoint Exit(SKRect rect, SKPoint centre, float angle)
    {
        var dx = MathF.Cos(angle);
        var dy = MathF.Sin(angle);
        var tx = MathF.Abs(dx) < 1e-6f ? float.MaxValue : rect.Width / 2f / MathF.Abs(dx);
        var ty = MathF.Abs(dy) < 1e-6f ? float.MaxValue : rect.Height / 2f / MathF.Abs(dy);
        var t = MathF.Min(tx, ty);
        return new SKPoint(
            Math.Clamp(centre.X + (dx * t), rect.Left, rect.Right),
            Math.Clamp(centre.Y + (dy * t), rect.Top, rect.Bottom));
    }
}
