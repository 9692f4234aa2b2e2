using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.UI;

/// <summary>The opacity of a whole subtree, and whether it takes hits at all.</summary>
public sealed class CanvasGroup : Component, ICanvasModifier, IFadable
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, hits pass through the subtree as if it were not there.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool AddDrawState(ref HashCode state)
    {
        state.Add(Alpha);
        return true;
    }

    public void BeginDraw(DrawContext context) => context.PushAlpha(Math.Clamp(Alpha, 0f, 1f));

    public void EndDraw(DrawContext context) => context.PopAlpha();

    public bool AllowsHit(Vector2 worldPoint) => BlocksRaycasts;
}
