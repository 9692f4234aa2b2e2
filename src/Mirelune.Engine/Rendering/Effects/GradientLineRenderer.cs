using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Rendering.Effects;

/// <summary>A gradient polyline in world space (a route drawn on the town map, a trail), sorted with sprites; points and width in world units.</summary>
public sealed class GradientLineRenderer : Renderer, IFadable
{
    public GradientPolyline Line { get; } = new() { Width = 0.08f };

    /// <summary>Fades the whole line; its colours come from the line's gradient.</summary>
    public float Alpha { get; set; } = 1f;

    public override void Draw(DrawContext context)
    {
        context.SetLocal(Node.LocalToWorld);
        Line.Draw(context.Canvas, context.Alpha * Alpha);
    }

    protected internal override void OnDestroy() => Line.Dispose();
}
