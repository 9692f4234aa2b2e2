using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Rendering.Effects;

/// <summary>
/// A polyline with a width, round ends and joins, and colours that change along its length. Each
/// segment is stroked with the stretch of gradient that falls on it; the segments are laid into one
/// layer without blending each other, so a fading trail has no dark spots at its joins.
/// </summary>
public sealed class GradientPolyline : IDisposable
{
    private readonly List<Vector2> _points = [];
    private readonly List<(SKPoint From, SKPoint To, SKShader Shader)> _segments = [];
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, BlendMode = SKBlendMode.Src };
    private readonly SKPaint _layer = new();
    private SKColor[] _colors = [SKColors.White, SKColors.White];
    private float[] _stops = [0f, 1f];
    private bool _dirty = true;

    /// <summary>The points, y up, in the owner's local units.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    public float Width { get; set; } = 8f;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        foreach (var point in points)
        {
            _points.Add(point);
        }

        _dirty = true;
    }

    /// <summary>Adds a point at the end, as a trail grows.</summary>
    public void Add(Vector2 point)
    {
        _points.Add(point);
        _dirty = true;
    }

    /// <summary>Colours spread evenly from start to end, or at the given stops (0 to 1 along the length).</summary>
    public void SetGradient(SKColor[] colors, float[]? stops = null)
    {
        if (colors.Length == 0 || (stops is not null && stops.Length != colors.Length))
        {
            throw new ArgumentException("A line's gradient needs at least one colour, and as many stops as colours when stops are given.", nameof(colors));
        }

        _colors = colors.Length == 1 ? [colors[0], colors[0]] : [.. colors];
        _stops = stops is not null && colors.Length > 1 ? [.. stops] : [.. Enumerable.Range(0, _colors.Length).Select(i => i / (float)(_colors.Length - 1))];
        _dirty = true;
    }

    /// <summary>The colour at a share of the length, from 0 at the first point to 1 at the last.</summary>
    public SKColor ColorAt(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        for (var i = 1; i < _stops.Length; i++)
        {
            if (t <= _stops[i])
            {
                var span = _stops[i] - _stops[i - 1];
                var k = span > 0 ? (t - _stops[i - 1]) / span : 1f;
                var (a, b) = (_colors[i - 1], _colors[i]);
                return new SKColor(Mix(a.Red, b.Red, k), Mix(a.Green, b.Green, k), Mix(a.Blue, b.Blue, k), Mix(a.Alpha, b.Alpha, k));
            }
        }

        return _colors[^1];
    }

    /// <summary>Draws into the canvas's current space, which is the owner's local space with y down.</summary>
    public void Draw(SKCanvas canvas, float alpha)
    {
        if (_points.Count < 2 || alpha <= 0f)
        {
            return;
        }

        if (_dirty)
        {
            Rebuild();
        }

        _stroke.StrokeWidth = Width;
        _layer.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));
        canvas.SaveLayer(_layer);
        foreach (var (from, to, shader) in _segments)
        {
            _stroke.Shader = shader;
            canvas.DrawLine(from, to, _stroke);
        }

        canvas.Restore();
        _stroke.Shader = null;
    }

    public void Dispose()
    {
        ClearSegments();
        _stroke.Dispose();
        _layer.Dispose();
    }

    private static byte Mix(byte a, byte b, float k) => (byte)Math.Clamp(MathF.Round(a + ((b - a) * k)), 0, 255);

    private void Rebuild()
    {
        ClearSegments();
        _dirty = false;
        var total = 0f;
        for (var i = 1; i < _points.Count; i++)
        {
            total += Vector2.Distance(_points[i - 1], _points[i]);
        }

        var walked = 0f;
        for (var i = 1; i < _points.Count; i++)
        {
            var length = Vector2.Distance(_points[i - 1], _points[i]);
            if (length <= 0f)
            {
                continue;
            }

            var t0 = total > 0 ? walked / total : 0f;
            walked += length;
            var t1 = total > 0 ? walked / total : 1f;
            var colors = new List<SKColor> { ColorAt(t0) };
            var positions = new List<float> { 0f };
            for (var s = 0; s < _stops.Length; s++)
            {
                if (_stops[s] > t0 && _stops[s] < t1)
                {
                    colors.Add(_colors[s]);
                    positions.Add((_stops[s] - t0) / (t1 - t0));
                }
            }

            colors.Add(ColorAt(t1));
            positions.Add(1f);
            var from = new SKPoint(_points[i - 1].X, -_points[i - 1].Y);
            var to = new SKPoint(_points[i].X, -_points[i].Y);
            _segments.Add((from, to, SKShader.CreateLinearGradient(from, to, [.. colors], [.. positions], SKShaderTileMode.Clamp)));
        }
    }

    private void ClearSegments()
    {
        foreach (var (_, _, shader) in _segments)
        {
            shader.Dispose();
        }

        _segments.Clear();
    }
}
