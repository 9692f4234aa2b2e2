using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Anything a camera draws as one item of its sort: sprites, world text, puppets and canvases.
/// Items draw by <see cref="SortingOrder"/>, then farther before nearer, then in tree order.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    /// <summary>True for items that another item draws as part of itself (a canvas inside a canvas).</summary>
    public virtual bool IsDrawnByParent => false;

    /// <summary>True for an item that draws the items below it itself (an effect group); the camera then skips them.</summary>
    public virtual bool DrawsSubtree => false;

    /// <summary>Draws the item; the context's canvas is set to world space of the camera being drawn.</summary>
    public abstract void Draw(DrawContext context);

    /// <summary>Whether a point in world space lies on this item, for pointer hits. Most items take none.</summary>
    public virtual bool HitTest(Vector2 worldPoint) => false;

    /// <summary>The object that a hit on this item is delivered to, for items that sort their own hits.</summary>
    public virtual Node? HitTarget(Vector2 worldPoint) => HitTest(worldPoint) ? Node : null;
}
