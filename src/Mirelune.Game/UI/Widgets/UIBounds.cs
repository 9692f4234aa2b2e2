using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Game.UI.Widgets;

/// <summary>Where interface objects and their children draw, seen from another object's space.</summary>
public static partial class UIExtension
{
    /// <summary>
    /// The box (y up) around every shown picture and text under <paramref name="roots"/>, in the local
    /// space of <paramref name="space"/>; null when nothing under them draws.
    /// </summary>
    public static (Vector2 Min, Vector2 Max)? DrawnBounds(Node space, params ReadOnlySpan<Node> roots)
    {
        var graphics = new List<Graphic>();
        foreach (var root in roots)
        {
            root.GetComponentsInChildren(graphics);
        }

        var toSpace = space.WorldToLocal;
        (Vector2 Min, Vector2 Max)? box = null;
        foreach (var graphic in graphics)
        {
            if (graphic.Node.Rect is not { Size: { X: > 0, Y: > 0 } } rect)
            {
                continue;
            }

            var (left, bottom, width, height) = rect.Local;
            var toLocal = graphic.Node.LocalToWorld * toSpace;
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(left, bottom), (left + width, bottom), (left, bottom + height), (left + width, bottom + height)])
            {
                var corner = Vector3.Transform(new Vector3(x, y, 0), toLocal);
                var point = new Vector2(corner.X, corner.Y);
                box = box is { } b ? (Vector2.Min(b.Min, point), Vector2.Max(b.Max, point)) : (point, point);
            }
        }

        return box;
    }
}
