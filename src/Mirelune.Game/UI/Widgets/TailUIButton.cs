using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A round button with a tail that holds a label and can point any way; a tail pointing left
/// turns its label half round so that it stays upright.
/// </summary>
public class TailUIButton : UIButton
{
    private Image? _tail;
    private TextMeshView? _label;

    public Node? Tail => _tail?.Node;

    public TextMeshView? Label => _label;

    public override void Initialize(UIButtonInfo? info)
    {
        if (info is null)
        {
            return;
        }

        base.Initialize(info);

        // The button's own object spans its round face, so that it can be found and aimed at.
        Node.EnsureRect().SizeDelta = ButtonImage?.Node.Rect?.SizeDelta ?? Vector2.Zero;
        if (info is not TailUIButtonInfo tail || _tail is null || _label is null)
        {
            return;
        }

        _tail.Sprite = tail.tailImg;
        var size = tail.tailImg?.Size ?? Vector2.Zero;
        if (tail.textInfo is { } format)
        {
            var room = size.X - tail.textGap;
            var labelFormat = format.Copy();
            labelFormat.ContentRect = TextMeshViewInfo.Rect((room / 2) + tail.textGap, 0, room, size.Y);
            _label.Create(labelFormat);
            _label.SetText(tail.text ?? "");
        }

        _tail.Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tail.rotate * MathF.PI / 180f);
        SetTextRotate(tail.rotate);
    }

    public void SetRotate(float angle)
    {
        if (_tail is null)
        {
            return;
        }

        _tail.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        SetTextRotate(angle);
    }

    /// <summary>
    /// A tail pointing left (past 90 degrees either way, up to 270) turns its label half round so
    /// that it reads upright; any other angle leaves it level. The turn is set, not added, so a
    /// tail aimed left twice, or left and then right again, never shows its words upside down.
    /// </summary>
    public void SetTextRotate(float angle)
    {
        if (_label is null)
        {
            return;
        }

        var a = MathF.Abs(angle);
        _label.Node.LocalRotation = a > 90 && a <= 270 ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI) : Quaternion.Identity;
    }

    public void SetText(string text) => _label?.SetText(text);

    /// <summary>The tail takes touches with the face, and stops with it.</summary>
    public override void SetRaycastTarget(bool on)
    {
        base.SetRaycastTarget(on);
        if (_tail is not null)
        {
            _tail.RaycastTarget = on;
        }
    }

    protected override Image MakeButtonImage()
    {
        var tail = Node.CreateChild("tail");
        tail.Layer = Layers.UI;
        tail.EnsureRect().Pivot = new Vector2(0, 0.5f);
        _tail = tail.AddComponent<Image>();

        // The tail carries the button's words, so a touch on it counts as a touch on the button.
        _tail.RaycastTarget = true;
        var text = tail.CreateChild("text");
        var textRect = text.EnsureRect();
        textRect.AnchorMin = textRect.AnchorMax = new Vector2(0, 0.5f);
        _label = text.AddComponent<TextMeshView>();
        var button = Node.CreateChild("button");
        button.Layer = Layers.UI;
        return button.AddComponent<Image>();
    }

    protected override void OnDispose()
    {
        _label?.Dispose();
        _tail?.Node.Destroy();
        _label = null;
        _tail = null;
        base.OnDispose();
    }
}
