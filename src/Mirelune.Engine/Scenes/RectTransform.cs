using System.Numerics;

namespace Mirelune.Engine.Scenes;

/// <summary>
/// The rectangle of an interface object, in its parent's units (design pixels under a canvas).
/// With both anchors at one point the object keeps <see cref="SizeDelta"/> as its size and its
/// position is measured from that point of the parent's rectangle; anchors apart on an axis
/// stretch it with the parent, <see cref="SizeDelta"/> then being added to the stretched size.
/// </summary>
public sealed class RectTransform
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private readonly Node _owner;
    private Vector2 _sizeDelta;
    private Vector2 _pivot = Centre;
    private Vector2 _anchorMin = Centre;
    private Vector2 _anchorMax = Centre;

    internal RectTransform(Node owner) => _owner = owner;

    /// <summary>The size asked for; with stretching anchors, the amount added to the stretched size.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The point of the rectangle at the object's origin, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The size the rectangle really has, after stretching with its parent.</summary>
    public Vector2 Size
    {
        get
        {
            var stretch = _anchorMax - _anchorMin;
            if (stretch == Vector2.Zero)
            {
                return _sizeDelta;
            }

            var parentSize = _owner.Parent?.Rect?.Size ?? Vector2.Zero;
            return (parentSize * stretch) + _sizeDelta;
        }
    }

    /// <summary>The rectangle around the object's origin, y up: left, bottom, width, height.</summary>
    public (float Left, float Bottom, float Width, float Height) Local
    {
        get
        {
            var size = Size;
            return (-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public void Fill()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _owner.TransformChanged();
    }

    /// <summary>Where, in the parent's space, the anchors put this object's origin before its own position.</summary>
    internal Vector2 AnchorOffset()
    {
        var parent = _owner.Parent?.Rect;
        if (parent is null)
        {
            return Vector2.Zero;
        }

        var (left, bottom, width, height) = parent.Local;
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return new Vector2(left + (anchor.X * width), bottom + (anchor.Y * height));
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        _owner.TransformChanged();
    }
}
