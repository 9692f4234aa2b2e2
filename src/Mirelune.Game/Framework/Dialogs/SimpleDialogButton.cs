using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// A button of the simple dialog: a rounded box with a label, darker while pressed. It plays its
/// own press sound, when it is given one, as a button drawn from pictures does.
/// </summary>
public sealed class SimpleDialogButton : TouchableView
{
    private RoundedBox? _box;
    private SkiaSharp.SKColor _color;

    public int Index { get; private set; }

    /// <summary>The text key of the label.</summary>
    public string LabelKey { get; private set; } = "";

    public Label? Label { get; private set; }

    /// <summary>The effect a press plays; none keeps the button quiet.</summary>
    public string? PressSound { get; private set; }

    internal void Initialize(int index, string labelKey, string text, SkiaSharp.SKColor color, Engine.Text.TextFormat format, string? pressSound = null)
    {
        Index = index;
        LabelKey = labelKey;
        PressSound = pressSound;
        _color = color;
        _box = Node.AddComponent<RoundedBox>();
        _box.Color = color;
        _box.CornerRadius = 24f;
        _box.ShadowOffset = 4f;
        var size = Node.EnsureRect().SizeDelta;
        Label = DialogLook.AddText(Node, "Label", size - new System.Numerics.Vector2(24, 12), default, format);
        Label.Color = SkiaSharp.SKColors.White;
        Label.Text = text;
    }

    protected override void OnPress()
    {
        Shade(DialogLook.PressedShade);
        if (PressSound is { } sound)
        {
            UISound.Play(sound);
        }
    }

    protected override void OnRelease() => Shade(1f);

    private void Shade(float factor)
    {
        if (_box is not null)
        {
            _box.Color = new SkiaSharp.SKColor((byte)(_color.Red * factor), (byte)(_color.Green * factor), (byte)(_color.Blue * factor), _color.Alpha);
        }
    }
}
