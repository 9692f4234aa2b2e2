/*
 * Builds a modal question once, in Create, and passes what happens to its two buttons on to a
 * single handler. Both buttons feed OnTouched, which packs the touch type, the button's index and
 * the pointer data into a ButtonData. The view neither filters touches nor hides itself: the help
 * dialog shows and hides it, and acts on clicks alone.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Help;

/// <summary>
/// The question the help dialog asks before it lets a tutorial go, drawn like the simple dialog:
/// a dimmed screen, a panel with the message, "No" and "Yes", each sounding as a dialog button does when
/// pressed. Its buttons report as "SimpleDialogBtn".
/// </summary>
public sealed class HelpConfirmView : View
{
    private static readonly Vector2 Panel = new(560, 360);

    private readonly List<SimpleDialogButton> _buttons = [];
    private Action<ButtonData>? _handler;

    public IReadOnlyList<SimpleDialogButton> Buttons => _buttons;

    public void Create(string message, Action<ButtonData> handler)
    {
        _handler = handler;
        var dim = Node.AddImage(UIExtension.CreateSolidSprite(SKColors.Black.WithAlpha(150), new Vector2(720, 1280)), default, "dim");
        // As a raycast target the dim catches touches that would otherwise reach the dialog's
        // arrows and close button behind it.
        dim.imageComponent!.RaycastTarget = true;
        DialogLook.AddPanel(Node, SimpleDialog.Bg, Panel);
        DialogLook.AddText(Node, "message", new Vector2(Panel.X - 64, 170), new Vector2(0, 55), DialogLook.MessageFormat).Text = message;
        var size = DialogLook.ButtonSize(2);
        // The order here sets each button's index, and the help dialog takes index 0 as "No" and
        // the other as "Yes", so swapping the keys would swap the answers.
        string[] keys = ["button_no", "button_yes"];
        for (var i = 0; i < keys.Length; i++)
        {
            var node = Node.CreateChild(SimpleDialog.Button);
            node.EnsureRect().SizeDelta = size;
            // The pair stands evenly about the panel's middle: 0.23 of its width of 560 puts "No"
            // at x -128.8 and "Yes" at 128.8.
            node.LocalPosition = new Vector3((i == 0 ? -0.23f : 0.23f) * Panel.X, -110, 0);
            var button = node.AddComponent<SimpleDialogButton>();
            button.Initialize(i, keys[i], Framework.Resources.Texts.Get(keys[i]), DialogLook.ButtonColor(i, keys.Length), DialogLook.ButtonFormat, SoundEffectID.COMMON_BTN_002);
            button.TouchEvent += OnTouched;
            _buttons.Add(button);
        }
    }

    protected override void OnDispose()
    {
        foreach (var button in _buttons)
        {
            button.TouchEvent -= OnTouched;
        }

        _buttons.Clear();
        _handler = null;
    }

    private void OnTouched(string type, PointerEventData data, Node node)
    {
        if (node.GetComponent<SimpleDialogButton>() is { } button)
        {
            _handler?.Invoke(new ButtonData(type, SimpleDialog.Button, button.Index, data));
        }
    }
}
