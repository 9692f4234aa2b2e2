using System.Numerics;
using Mirelune.Engine.Scenes;
using SkiaSharp;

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

    /// <summary>
    /// The item's extent in world space (left and top the smaller x and y), so that a camera can skip
    /// an item that lies outside its view; false for an item that is always drawn.
    /// </summary>
    public virtual bool TryGetWorldBounds(out SKRect bounds)
    {
        bounds = default;
        return false;
    }

    /// <summary>The world extent of a rectangle under a matrix, from its four corners.</summary>
    protected static SKRect Transform(SKRect rect, Matrix4x4 matrix)
    {
        var a = Vector3.Transform(new Vector3(rect.Left, rect.Top, 0), matrix);
        var b = Vector3.Transform(new Vector3(rect.Right, rect.Top, 0), matrix);
        var c = Vector3.Transform(new Vector3(rect.Left, rect.Bottom, 0), matrix);
        var d = Vector3.Transform(new Vector3(rect.Right, rect.Bottom, 0), matrix);
        return new SKRect(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>
    /// Adds everything this item's drawing depends on to <paramref name="state"/>, so that a frame
    /// equal to the last one need not be drawn again; false when the item cannot tell (it moves on
    /// its own, or draws what others change), and then every frame is drawn while it shows.
    /// </summary>
    public virtual bool AddDrawState(ref HashCode state) => false;

    /// <summary>Whether a point in world space lies on this item, for pointer hits. Most items take none.</summary>
    public virtual bool HitTest(Vector2 worldPoint) => false;

    /// <summary>The object that a hit on this item is delivered to, for items that sort their own hits.</summary>
    public virtual Node? HitTarget(Vector2 worldPoint) => HitTest(worldPoint) ? Node : null;
}
