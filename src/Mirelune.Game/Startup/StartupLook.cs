using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.Startup;

/// <summary>
/// The drawn kit of the start-up screens and their dialogs: cream panels, rounded buttons with a
/// word, one-line fields. They need no bundle, so they work before any bundle is ready.
/// </summary>
public static class StartupLook
{
    public static readonly SKColor FieldBack = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Muted = new(0x7A, 0x6E, 0x86);

    public static TextFormat Format(float size, TextAlign align = TextAlign.Center, bool bold = false, bool wrap = false) => new()
    {
        Family = CustomFont.Family,
        Size = size,
        Bold = bold,
        Align = align,
        Wrap = wrap,
        Overflow = TextOverflow.Shrink,
        MinSize = 18,
    };

    /// <summary>A rounded button with a word; <paramref name="onClick"/> runs on each click.</summary>
    public static SimpleDialogButton AddButton(Node parent, string name, string labelKey, Vector2 at, Vector2 size, SKColor color, Action onClick) =>
        AddButton(parent, name, labelKey, Texts.Get(labelKey), at, size, color, onClick);

    /// <summary>A rounded button whose words are given as they stand.</summary>
    public static SimpleDialogButton AddButton(Node parent, string name, string labelKey, string text, Vector2 at, Vector2 size, SKColor color, Action onClick)
    {
        var node = parent.CreateChild(name);
        node.EnsureRect().SizeDelta = size;
        node.LocalPosition = new Vector3(at, 0);
        var button = node.AddComponent<SimpleDialogButton>();
        button.Initialize(0, labelKey, text, color, DialogLook.ButtonFormat);
        button.Label!.Color = SKColors.White;
        button.TouchEvent += (type, _, _) =>
        {
            if (type == TouchType.Clicked)
            {
                onClick();
            }
        };
        return button;
    }

    /// <summary>A one-line field on a white rounded box, with a placeholder.</summary>
    public static InputField AddField(Node parent, string name, string placeholderKey, Vector2 at, Vector2 size)
    {
        var back = parent.CreateChild(name + "Box");
        back.EnsureRect().SizeDelta = size;
        back.LocalPosition = new Vector3(at, 0);
        var box = back.AddComponent<RoundedBox>();
        box.Color = FieldBack;
        box.CornerRadius = 16f;
        var node = back.CreateChild(name);
        node.EnsureRect().SizeDelta = size;
        var field = node.AddComponent<InputField>();
        field.Format = new TextFormat { Family = CustomFont.Family, Size = 28, Wrap = false };
        field.Color = DialogLook.Ink;
        field.Placeholder = Texts.Get(placeholderKey);
        return field;
    }

    /// <summary>Lets a button take touches, or not, without changing its look.</summary>
    public static void SetTouchable(SimpleDialogButton button, bool on)
    {
        if (button.Node.GetComponent<Graphic>() is { } graphic)
        {
            graphic.RaycastTarget = on;
        }
    }

    /// <summary>Greys a button out, or brings it back; a greyed button takes no touches.</summary>
    public static void SetEnabled(SimpleDialogButton button, SKColor color, bool enabled)
    {
        if (button.Node.GetComponent<RoundedBox>() is { } box)
        {
            box.Color = enabled ? color : new SKColor(0xD7, 0xD0, 0xDB);
        }

        if (button.Node.GetComponent<Graphic>() is { } graphic)
        {
            graphic.RaycastTarget = enabled;
        }
    }
}
