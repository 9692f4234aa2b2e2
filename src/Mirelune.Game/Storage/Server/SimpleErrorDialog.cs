/*
 * Builds an error dialog from its record and reports button presses to a single handler. OnCreate
 * lays out the panel, title band, message and buttons, and keeps the buttons in a list whose
 * positions are the button indexes. A touch on a button and the back key both end in the handler
 * set through SetButtonEvent, the back key as a made-up click on the button the record names. The
 * texts can be replaced only between OnCreate and OnDisposed, while the labels exist.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Storage.Server;

/// <summary>The error dialog: a title on its band, the message, and one or two buttons along the panel's lower edge.</summary>
public sealed class SimpleErrorDialog : Dialog
{
    public const string Button = nameof(SimpleErrorDialog) + "Button";
    public const string Background = nameof(SimpleErrorDialog) + "Background";
    public const string TitleBackground = nameof(SimpleErrorDialog) + "TitleBackground";
    public const string TitleTxt = nameof(SimpleErrorDialog) + "TitleTxt";
    public const string MessageTxt = nameof(SimpleErrorDialog) + "MessageTxt";

    private static readonly SKColor TitleColor = new(0xD9, 0x4A, 0x1E);
    private static readonly SKColor TitleBand = new(0xFC, 0xE4, 0xD6);
    private static readonly Vector2 PanelSize = new(600, 460);

    private readonly List<SimpleDialogButton> _buttons = [];
    private Action<SimpleDialogButtonData>? _buttonHandler;
    private Label? _title;
    private Label? _message;
    private int? _backButton;

    public IReadOnlyList<SimpleDialogButton> Buttons => _buttons;

    public string TitleText => _title?.Text ?? "";

    public string MessageText => _message?.Text ?? "";

    /// <summary>
    /// Replaces the previous handler, and null detaches it. The field is read at each press, so
    /// setting it after the buttons are built works too.
    /// </summary>
    public void SetButtonEvent(Action<SimpleDialogButtonData>? handler) => _buttonHandler = handler;

    /// <summary>
    /// Without a label the text is dropped, not kept for later: OnCreate takes its text from the
    /// record.
    /// </summary>
    public void SetTitleText(string text)
    {
        if (_title is not null)
        {
            _title.Text = text;
        }
    }

    public void SetMessageText(string text)
    {
        if (_message is not null)
        {
            _message.Text = text;
        }
    }

    protected override void OnCreate(DialogInfo info)
    {
        // Info of another type still opens a dialog, with its id but empty texts and no buttons.
        var record = info as SimpleErrorDialogInfo ?? new SimpleErrorDialogInfo { Id = info.Id };
        _backButton = record.BackButton;
        var content = GetParent()!;
        DialogLook.AddPanel(content, Background, PanelSize);

        var band = content.CreateChild(TitleBackground);
        band.EnsureRect().SizeDelta = new Vector2(PanelSize.X - 64, 72);
        band.LocalPosition = new Vector3(0, (PanelSize.Y / 2) - 68, 0);
        var bandBox = band.AddComponent<RoundedBox>();
        bandBox.Color = TitleBand;
        bandBox.CornerRadius = 20f;
        bandBox.ShadowOffset = 0f;

        var titleFormat = record.TitleTxtInfo ?? new TextFormat { Family = CustomFont.Family, Size = 32, Bold = true, Align = TextAlign.Center, Wrap = false, Overflow = TextOverflow.Shrink, MinSize = 20 };
        _title = DialogLook.AddText(content, TitleTxt, new Vector2(PanelSize.X - 96, 60), new Vector2(0, band.LocalPosition.Y), titleFormat);
        _title.Color = TitleColor;
        _title.Text = record.TitleString;

        var size = DialogLook.ButtonSize(record.BtnTxts.Count);
        // A given BtnYPos is the buttons' centre. The default leaves 32 units between their lower
        // edge and the panel's.
        var buttonY = record.BtnYPos != 0 ? record.BtnYPos : (-PanelSize.Y / 2) + 32 + (size.Y / 2);
        // The message fills what the band and buttons leave. The band's centre is 230 - 68 = 162,
        // so the message starts at 114, 12 below the band's edge at 126, and ends 20 above the
        // buttons. Raising the buttons therefore shrinks it.
        var messageTop = band.LocalPosition.Y - 48;
        var messageBottom = buttonY + (size.Y / 2) + 20;
        var messageFormat = record.MessageTextInfo ?? new TextFormat { Family = CustomFont.Family, Size = 27, Align = TextAlign.Center, Overflow = TextOverflow.Shrink, MinSize = 20 };
        _message = DialogLook.AddText(content, MessageTxt, new Vector2(PanelSize.X - 80, messageTop - messageBottom), new Vector2(0, (messageTop + messageBottom) / 2), messageFormat);
        _message.Text = record.MessageString;

        // With a width of 600 this is 138: a single button sits at 0, a pair at -138 and 138.
        var u = 0.23f * PanelSize.X;
        for (var i = 0; i < record.BtnTxts.Count; i++)
        {
            // A names list that is missing, too short or null at this position falls back to the
            // shared name.
            var node = content.CreateChild(record.ButtonNames?.ElementAtOrDefault(i) ?? Button);
            node.EnsureRect().SizeDelta = size;
            node.LocalPosition = new Vector3(record.BtnTxts.Count == 1 ? 0 : i == 0 ? -u : u, buttonY, 0);
            var button = node.AddComponent<SimpleDialogButton>();
            var key = record.BtnTxts[i];
            button.Initialize(i, key, Texts.Get(key), DialogLook.ButtonColor(i, record.BtnTxts.Count), record.ButtonTextInfo ?? DialogLook.ButtonFormat, UISound.Tap);
            button.TouchEvent += OnButtonTouched;
            _buttons.Add(button);
        }
    }

    /// <summary>The back key presses the button the record names; without one the alert waits for a button.</summary>
    public override bool OnBackPressed()
    {
        // No index, or one outside the list, leaves the key unhandled and the handler uncalled.
        if (_backButton is not { } index || index < 0 || index >= _buttons.Count)
        {
            return false;
        }

        var button = _buttons[index];
        // Carries the same node name, index and key as a real click, so the handler needs no case
        // for the back key. The key counts as handled even with no handler set.
        _buttonHandler?.Invoke(new SimpleDialogButtonData(TouchType.Clicked, button.Node.Name, index, button.LabelKey));
        return true;
    }

    protected override void OnDisposed()
    {
        // Unsubscribe before disposing, so that no button can still call into this dialog.
        foreach (var button in _buttons)
        {
            button.TouchEvent -= OnButtonTouched;
            button.Dispose();
        }

        _buttons.Clear();
        _buttonHandler = null;
        _title = null;
        _message = null;
    }

    private void OnButtonTouched(string type, PointerEventData data, Node node)
    {
        // The touch type is passed on unfiltered, so the handler must itself pick out the clicks.
        if (node.GetComponent<SimpleDialogButton>() is { } button)
        {
            _buttonHandler?.Invoke(new SimpleDialogButtonData(type, node.Name, button.Index, button.LabelKey));
        }
    }
}
