/*
 * Clips by saving the canvas and narrowing it before the subtree draws, then restoring it after,
 * so BeginDraw and EndDraw must pair.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.UI;

/// <summary>Clips its subtree, drawing and hits alike, to its object's rectangle.</summary>
public sealed class RectMask : Component, ICanvasModifier
{
    /// <summary>
    /// The other methods use Node.Rect without a null check, so it must exist first.
    /// </summary>
    protected internal override void OnCreate() => Node.EnsureRect();

    public void BeginDraw(DrawContext context)
    {
        context.Canvas.Save();
        context.Canvas.ClipRect(DrawContext.LocalRect(Node.Rect!.Local), antialias: true);
    }

    public void EndDraw(DrawContext context) => context.Canvas.Restore();

    public bool AddDrawState(ref HashCode state)
    {
        state.Add(Node.LocalToWorld);
        state.Add(Node.Rect!.Local);
        return true;
    }

    public bool AllowsHit(Vector2 worldPoint)
    {
        // Tested in local space, so a rotated or scaled rectangle still matches; points on an edge
        // count as inside.
        var local = Vector3.Transform(new Vector3(worldPoint, Node.Position.Z), Node.WorldToLocal);
        var (left, bottom, width, height) = Node.Rect!.Local;
        return local.X >= left && local.X <= left + width && local.Y >= bottom && local.Y <= bottom + height;
    }
}
