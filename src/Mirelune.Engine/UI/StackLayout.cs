using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.UI;

/// <summary>
/// Places its active children in a row or a column, in sibling order, with spacing and padding,
/// each aligned across the stack (0 at the left or bottom, 0.5 centred, 1 at the right or top).
/// Children keep their own sizes; layout runs after the updates of every step.
/// </summary>
public sealed class StackLayout : Component
{
    /// <summary>A row when horizontal (left to right), a column when vertical (top to bottom).</summary>
    public ScrollAxes Direction { get; set; } = ScrollAxes.Vertical;

    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Where each child sits across the stack, from 0 to 1.</summary>
    public float CrossAlign { get; set; } = 0.5f;

    /// <summary>When set, the stack's own length along its direction follows its children.</summary>
    public bool FitLength { get; set; }

    /// <summary>Places the children now, for code that reads their positions in the same step.</summary>
    public void Arrange()
    {
        var own = Node.EnsureRect();
        var vertical = Direction == ScrollAxes.Vertical;
        var children = Node.Children;
        if (FitLength)
        {
            var total = 2 * Padding;
            var placed = 0;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i] is { ActiveSelf: true, Rect: { } rect })
                {
                    total += (vertical ? rect.Size.Y : rect.Size.X) + (placed++ > 0 ? Spacing : 0f);
                }
            }

            own.SizeDelta = vertical ? new Vector2(own.SizeDelta.X, total) : new Vector2(total, own.SizeDelta.Y);
        }

        var (left, bottom, width, height) = own.Local;
        var origin = new Vector2(left, bottom) + (new Vector2(width, height) * CrossAlign);
        var along = Padding;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true, Rect: { } rect } child)
            {
                var size = rect.Size;
                var corner = vertical
                    ? new Vector2(origin.X - (size.X * CrossAlign), bottom + height - along - size.Y)
                    : new Vector2(left + along, origin.Y - (size.Y * CrossAlign));

                // The child's origin sits at its pivot; its anchors add their own offset.
                var place = corner + (rect.Pivot * size) - rect.AnchorOffset();
                child.LocalPosition = new Vector3(place, child.LocalPosition.Z);
                along += (vertical ? size.Y : size.X) + Spacing;
            }
        }
    }

    protected internal override void OnCreate() => Node.EnsureRect();

    protected internal override void OnLateUpdate() => Arrange();
}
