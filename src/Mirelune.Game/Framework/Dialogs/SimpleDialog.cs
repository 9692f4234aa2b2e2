using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// The generic message dialog: a panel, one message and one to three buttons in a row. Its
/// command (<see cref="CmdShowSimpleDialog"/>) fills it; a few dialogs fill one themselves.
/// </summary>
public sealed class SimpleDialog : Dialog
{
    public const string Button = "SimpleDialogBtn";
    public const string Bg = "SimpleDialogBg";

    private readonly List<SimpleDialogButton> _btns = [];
    private Action<SimpleDialogButtonData>? _buttonEvent;
    private SimpleDialogInfo _info = new();
    private TextFormat _txtInfo = DialogLook.MessageFormat;
    private Label? _txt;

    public IReadOnlyList<SimpleDialogButton> Buttons => _btns;

    public Label? Message => _txt;

    public Vector2 PanelSize { get; private set; }

    public void SetText(string text)
    {
        if (_txt is not null)
        {
            _txt.Text = text;
        }
    }

    public void SetRichText(bool on) => ApplyFormat(_txtInfo with { RichText = on });

    /// <summary>Centres or left-aligns the message. The format is copied, so other dialogs keep the shared one.</summary>
    public void SetAlign(bool isCenter) => ApplyFormat(_txtInfo with { Align = isCenter ? TextAlign.Center : TextAlign.Left });

    /// <summary>
    /// Builds a button for each label key, left to right, at <paramref name="btnY"/> below the centre
    /// (0 puts them along the panel's lower edge), and fits the message above them.
    /// </summary>
    public void SetBtn(IReadOnlyList<string> labelKeys, float btnY)
    {
        var content = GetParent() ?? throw new InvalidOperationException("SetBtn needs an opened dialog; call it after DialogManager.Open.");
        var size = DialogLook.ButtonSize(labelKeys.Count);
        if (btnY == 0)
        {
            btnY = (-PanelSize.Y * 0.5f) + 15f + (size.Y * 0.5f);
        }

        var format = _info.ButtonTextInfo ?? DialogLook.ButtonFormat;
        var u = 0.23f * PanelSize.X;

        // Three or more share the width with even gaps, the panel's rim counting as a gap, so the outer ones stay inside it.
        var step = size.X + ((PanelSize.X - (labelKeys.Count * size.X)) / (labelKeys.Count + 1));
        float[] xs = labelKeys.Count switch
        {
            1 => [0f],
            2 => [-u, u],
            _ => [.. Enumerable.Range(0, labelKeys.Count).Select(i => (i - ((labelKeys.Count - 1) / 2f)) * step)],
        };
        for (var i = 0; i < labelKeys.Count; i++)
        {
            var node = content.CreateChild(Button);
            node.EnsureRect().SizeDelta = size;
            node.LocalPosition = new Vector3(xs[i], btnY, 0);
            var button = node.AddComponent<SimpleDialogButton>();
            button.Initialize(i, labelKeys[i], Texts.Get(labelKeys[i]), DialogLook.ButtonColor(i, labelKeys.Count), format, UISound.Button);
            button.TouchEvent += OnButtonTouched;
            _btns.Add(button);
        }

        FitMessageAbove(btnY + (size.Y * 0.5f));
    }

    /// <summary>The one handler of the buttons' events, replacing any earlier one.</summary>
    public void SetButtonEvent(Action<SimpleDialogButtonData>? handler) => _buttonEvent = handler;

    /// <summary>The back key counts as a click on the record's back button.</summary>
    public override bool OnBackPressed()
    {
        var index = _info.BackButton ?? (_btns.Count == 1 ? 0 : -1);
        if (index < 0 || index >= _btns.Count)
        {
            return false;
        }

        var button = _btns[index];
        _buttonEvent?.Invoke(new SimpleDialogButtonData(TouchType.Clicked, Button, index, button.LabelKey));
        return true;
    }

    /// <summary>Space or Enter takes the only button of a notice; a question with two waits for a click.</summary>
    public override bool OnAdvancePressed()
    {
        if (_btns.Count != 1)
        {
            return false;
        }

        _buttonEvent?.Invoke(new SimpleDialogButtonData(TouchType.Clicked, Button, 0, _btns[0].LabelKey));
        return true;
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as SimpleDialogInfo ?? new SimpleDialogInfo { Id = info.Id };
        var content = GetParent()!;
        PanelSize = DialogLook.PanelSize(_info.Background);
        DialogLook.AddPanel(content, Bg, PanelSize);
        _txtInfo = _info.MessageTextInfo ?? DialogLook.MessageFormat;
        _txt = DialogLook.AddText(content, Bg, PanelSize - new Vector2(64, 64), default, _txtInfo);
        FitMessageAbove(-PanelSize.Y * 0.5f);
    }

    protected override void OnDisposed()
    {
        _buttonEvent = null;
        foreach (var button in _btns)
        {
            button.TouchEvent -= OnButtonTouched;
            button.Dispose();
        }

        _btns.Clear();
        _txt = null;
    }

    private void ApplyFormat(TextFormat format)
    {
        _txtInfo = format;
        if (_txt is not null)
        {
            _txt.Format = format;
        }
    }

    // The message takes the panel above the buttons, inside a margin.
    private void FitMessageAbove(float buttonsTop)
    {
        if (_txt?.Node.Rect is not { } rect)
        {
            return;
        }

        var top = (PanelSize.Y * 0.5f) - 32f;
        var bottom = buttonsTop + 12f;
        rect.SizeDelta = new Vector2(PanelSize.X - 64f, Math.Max(0f, top - bottom));
        _txt.Node.LocalPosition = new Vector3(0, (top + bottom) * 0.5f, 0);
    }

    private void OnButtonTouched(string type, PointerEventData data, Node node)
    {
        if (node.GetComponent<SimpleDialogButton>() is { } button)
        {
            _buttonEvent?.Invoke(new SimpleDialogButtonData(type, node.Name, button.Index, button.LabelKey));
        }
    }
}
