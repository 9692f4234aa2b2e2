using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>
/// A component that changes how its object's whole subtree draws and takes hits on a canvas:
/// a group's opacity, a clipping rectangle, a mask, a shader effect.
/// </summary>
public interface ICanvasModifier
{
    /// <summary>Called before the subtree draws, with the canvas in the object's local space.</summary>
    void BeginDraw(DrawContext context);

    /// <summary>Called after the subtree has drawn.</summary>
    void EndDraw(DrawContext context);

    /// <summary>Adds what the modifier's drawing depends on to a frame's state; false when it cannot tell.</summary>
    bool AddDrawState(ref HashCode state) => false;

    /// <summary>Whether a hit at this world point may reach the subtree.</summary>
    bool AllowsHit(Vector2 worldPoint);
}
