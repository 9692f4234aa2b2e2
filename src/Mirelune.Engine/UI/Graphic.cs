using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.UI;

/// <summary>
/// Something drawn on a canvas inside its object's rectangle: an image, a text, a shape. Hits land
/// on any graphic that is a raycast target, transparent ones included.
/// </summary>
public abstract class Graphic : Component, IFadable
{
    public SKColor Color { get; set; } = SKColors.White;

    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255f), 0, 255));
    }

    /// <summary>Whether pointer hits stop on this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The object's rectangle in its local space, y down, for drawing.</summary>
    public SKRect DrawRect => Node.Rect is { } rect ? DrawContext.LocalRect(rect.Local) : SKRect.Empty;

    /// <summary>False for a graphic that may draw well outside its rectangle, which an opaque picture over its rectangle need not hide.</summary>
    public virtual bool DrawsWithinRect => true;

    /// <summary>Draws the graphic; the canvas is already in the object's local space (y down).</summary>
    public abstract void DrawLocal(DrawContext context);

    /// <summary>
    /// Adds what this graphic's drawing depends on to <paramref name="state"/>: by default its place,
    /// rectangle and colour, and false, for a graphic that does not say what else it draws from.
    /// </summary>
    public virtual bool AddDrawState(ref HashCode state)
    {
        state.Add(Node.LocalToWorld);
        state.Add(DrawRect);
        state.Add(Color);
        return false;
    }

    /// <summary>Whether a world point falls inside this graphic's rectangle.</summary>
    public virtual bool Contains(Vector2 worldPoint)
    {
        if (Node.Rect is not { } rect)
        {
            return false;
        }

        var local = Vector3.Transform(new Vector3(worldPoint, Node.Position.Z), Node.WorldToLocal);
        var (left, bottom, width, height) = rect.Local;
        return local.X >= left && local.X <= left + width && local.Y >= bottom && local.Y <= bottom + height;
    }

    protected internal override void OnCreate() => Node.EnsureRect();
}
