using Mirelune.Engine.Rendering;
using Mirelune.Engine.Rendering.Effects;

namespace Mirelune.Engine.UI;

/// <summary>
/// A gradient polyline on a canvas, with points in design pixels (y up) around its object's origin.
/// The graphic's alpha fades the whole line; its colours come from the line's gradient. Takes no hits.
/// </summary>
public sealed class GradientLine : Graphic
{
    public GradientLine() => RaycastTarget = false;

    public GradientPolyline Line { get; } = new();

    // Its points lie wherever they were put, not inside the object's rectangle.
    public override bool DrawsWithinRect => false;

    public override void DrawLocal(DrawContext context) => Line.Draw(context.Canvas, context.Alpha * Alpha);

    protected internal override void OnDestroy() => Line.Dispose();
}
