using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Engine.Rendering.Effects;

/// <summary>
/// Draws its object's subtree on a canvas through a shader effect, over the object's rectangle:
/// a grey photograph of the past, a picture wiping into the next. Hits pass as if it were not there.
/// </summary>
public sealed class EffectLayer : Component, ICanvasModifier
{
    private readonly EffectPass _pass = new();

    /// <summary>The effect to draw through; with none the subtree draws as usual.</summary>
    public ShaderEffect? Effect { get; set; }

    public void BeginDraw(DrawContext context)
    {
        if (Effect is not null && Node.Rect is { } rect)
        {
            var area = context.Canvas.TotalMatrix.MapRect(DrawContext.LocalRect(rect.Local));
            _pass.Begin(context, area);
        }
    }

    public void EndDraw(DrawContext context)
    {
        if (_pass.IsOpen)
        {
            _pass.End(context, Effect!);
        }
    }

    public bool AllowsHit(Vector2 worldPoint) => true;

    protected internal override void OnCreate() => Node.EnsureRect();

    protected internal override void OnDestroy() => _pass.Dispose();
}
