using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// What an item draws with: the canvas, the camera's view, the opacity of the groups around it,
/// and shared paints, so that a steady frame allocates nothing.
/// </summary>
public sealed class DrawContext
{
    private static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1, -1, 1);
    private readonly Stack<float> _alpha = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Covers _covers = new();

    internal DrawContext()
    {
    }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The window's GPU context, or null when drawing on the processor.</summary>
    public GRContext? Gpu { get; internal set; }

    /// <summary>World space to target pixels for the camera being drawn.</summary>
    public Matrix4x4 View { get; private set; }

    public Camera Camera { get; private set; } = null!;

    /// <summary>The render texture being drawn into, or null for the screen and captures.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>The opacity of the groups around the item being drawn.</summary>
    public float Alpha => _alpha.Count == 0 ? 1f : _alpha.Peek();

    /// <summary>A paint to configure and use at once; reset on every call.</summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true };

    /// <summary>
    /// How pictures are filtered: smoothly, without mipmaps. On the processor mipmaps would be rebuilt
    /// at every draw, and on software GL they cost more than the frame; pictures bake at twice their
    /// design size, which keeps the drawn ones sharp enough without them.
    /// </summary>
    public SKSamplingOptions Sampling => Linear;

    /// <summary>Smooth filtering without mipmaps, also for pictures used as shaders.</summary>
    public static SKSamplingOptions Linear { get; } = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Sets the canvas to an object's local space, y down, so that a rectangle made with
    /// <see cref="LocalRect"/> and text drawn at its baseline come out the right way up.
    /// </summary>
    public void SetLocal(Matrix4x4 localToWorld) => Canvas.SetMatrix(ToSk(FlipY * localToWorld * View));

    /// <summary>An interface rectangle (y up: left, bottom, width, height) in the y-down space of <see cref="SetLocal"/>.</summary>
    public static SKRect LocalRect((float Left, float Bottom, float Width, float Height) rect) =>
        new(rect.Left, -(rect.Bottom + rect.Height), rect.Left + rect.Width, -rect.Bottom);

    /// <summary>
    /// Whether opaque pictures drawn later in this camera will cover target pixels that drawing has
    /// not reached yet: what lies wholly under one of them is not drawn, and a picture partly under
    /// them is drawn around them.
    /// </summary>
    internal bool HasCover => _covers.AnyFor(Canvas);

    /// <summary>Whether a rectangle of the current local space (with room for shadows and glows) lies wholly under a cover.</summary>
    internal bool IsCovered(SKRect local)
    {
        if (!HasCover)
        {
            return false;
        }

        var drawn = Canvas.TotalMatrix.MapRect(local);
        drawn.Inflate(CoverMargin, CoverMargin);
        return _covers.Hides(drawn);
    }

    /// <summary>Whether an item's extent in world space (with room for shadows and glows) lies wholly under a cover.</summary>
    internal bool IsCoveredInWorld(SKRect world)
    {
        if (!HasCover)
        {
            return false;
        }

        var drawn = ToSk(View).MapRect(world);
        drawn.Inflate(CoverMargin, CoverMargin);
        return _covers.Hides(drawn);
    }

    /// <summary>Room around what is drawn, in target pixels, for what draws just outside its rectangle.</summary>
    internal const float CoverMargin = 32f;

    /// <summary>
    /// The pieces of target pixels of <paramref name="drawn"/> left by the covers, each reaching
    /// <paramref name="reach"/> pixels under them; null when no cover meets it.
    /// </summary>
    internal List<SKRectI>? PiecesAroundCovers(SKRect drawn, int reach) => HasCover ? _covers.PiecesAround(drawn, reach) : null;

    /// <summary>Adds the cover of <paramref name="maker"/>'s picture, drawn in the camera's item <paramref name="drawer"/>.</summary>
    internal void AddCover(SKRectI cover, object maker, object drawer) => _covers.Add(Canvas, cover, maker, drawer);

    /// <summary>Ends the cover of a graphic that is about to be drawn; false when it makes none.</summary>
    internal bool ReachCover(object maker) => _covers.Reach(maker);

    /// <summary>Ends the covers of pictures in an item that has been drawn, or skipped.</summary>
    internal void EndCoversOf(object drawer) => _covers.EndDrawnBy(drawer);

    /// <summary>The target matrix of an object's local space, y down, as <see cref="SetLocal"/> sets it.</summary>
    internal SKMatrix LocalToTarget(Matrix4x4 localToWorld) => ToSk(FlipY * localToWorld * View);

    public void PushAlpha(float alpha) => _alpha.Push(Alpha * alpha);

    public void PopAlpha() => _alpha.Pop();

    /// <summary>The shared paint, reset, with a tint and this context's opacity applied.</summary>
    public SKPaint TintPaint(SKColor tint, bool additive = false)
    {
        var paint = Paint;
        paint.Reset();
        paint.IsAntialias = true;
        var alpha = (byte)Math.Clamp(MathF.Round(tint.Alpha * Alpha), 0, 255);
        paint.Color = new SKColor(255, 255, 255, alpha);
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var rgb = tint.WithAlpha(255);
        paint.ColorFilter = rgb == SKColors.White ? null : TintFilter(rgb);
        return paint;
    }

    /// <summary>The shared paint, reset, filled with a colour at this context's opacity.</summary>
    public SKPaint FillPaint(SKColor color)
    {
        var paint = Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha((byte)Math.Clamp(MathF.Round(color.Alpha * Alpha), 0, 255));
        return paint;
    }

    /// <summary>Fills a rectangle with rounded corners in the current local space, faded by the pushed alpha.</summary>
    public void FillRoundRect(SKRect rect, float radius, SKColor color) => Canvas.DrawRoundRect(rect, radius, radius, FillPaint(color));

    public static SKMatrix ToSk(Matrix4x4 m) => new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);

    /// <summary>Sends drawing to another canvas (an effect's offscreen picture) under another view; returns what to put back.</summary>
    internal (SKCanvas Canvas, Matrix4x4 View) Retarget(SKCanvas canvas, Matrix4x4 view)
    {
        var previous = (Canvas, View);
        Canvas = canvas;
        View = view;
        return previous;
    }

    internal void Begin(SKCanvas canvas, Camera camera, Matrix4x4 view, RenderTexture? target = null)
    {
        Canvas = canvas;
        Camera = camera;
        Target = target;
        View = view;
        _alpha.Clear();
        _covers.Clear();
    }

    private SKColorFilter TintFilter(SKColor rgb)
    {
        if (!_tints.TryGetValue(rgb, out var filter))
        {
            if (_tints.Count > 256)
            {
                _tints.Clear();
            }

            filter = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
            _tints[rgb] = filter;
        }

        return filter;
    }
}
