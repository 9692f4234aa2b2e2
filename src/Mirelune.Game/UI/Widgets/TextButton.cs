/*
 * Keeps a button's label in step with its state. OnAwake builds the text view, Initialize gives it
 * a first format and words, and each later state or text change goes through SetTextFormat, which
 * picks the format from the select, grayout and focus flags.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A button with a label whose format follows the button's state. A state without a format of
/// its own keeps the label as it was; only idle and pressed fall back to the idle format.
/// </summary>
public class TextButton : UIButton
{
    public const string TAG_TEXT = nameof(TextButton) + "_Text";

    private TextMeshView? _text;

    public TextMeshView? GetTextView() => _text;

    public override void Initialize(UIButtonInfo? info)
    {
        if (info is null)
        {
            return;
        }

        base.Initialize(info);
        // Without an idle format the label is not set up here, and the info's text is not applied
        // either.
        if (info is TextButtonInfo textInfo && _text is not null && textInfo.normalTextInfo is { } format)
        {
            _text.Create(format);
            SetTextFormat();
            if (textInfo.text is { } text)
            {
                SetText(text);
            }
        }
    }

    public override void ChangeInfo(UIButtonInfo? info)
    {
        if (info is null)
        {
            return;
        }

        base.ChangeInfo(info);
        if (info is TextButtonInfo textInfo && _text is not null)
        {
            // The idle format goes on first; a new text then picks the state's own format again
            // through SetText.
            _text.SetTxtInfo(textInfo.normalTextInfo);
            if (textInfo.text is { } text)
            {
                SetText(text);
            }
        }
    }

    public override void ChangeState()
    {
        base.ChangeState();
        SetTextFormat();
    }

    public void SetTextFormat()
    {
        if (GetButtonInfo() is not TextButtonInfo info || _text?.TextRenderer is null)
        {
            return;
        }

        // Select outranks grayout: a button both selected and greyed, without focus, takes
        // selectTextInfo. Selected with focus but no selectFocusTextInfo gives null, so the label
        // keeps its current format.
        var format = (select, grayout, focus) switch
        {
            (true, _, false) => info.selectTextInfo,
            (true, _, true) => info.selectFocusTextInfo,
            (false, true, false) => info.grayoutTextInfo,
            (false, true, true) => info.grayoutFocusTextInfo,
            (false, false, false) => info.normalTextInfo,
            (false, false, true) => info.focusTextInfo ?? info.normalTextInfo,
        };
        if (format is not null && format != _text.GetTxtInfo())
        {
            // The words are read before the format changes and set again after it, so they carry
            // over.
            var text = _text.GetText();
            _text.SetTxtInfo(format);
            _text.SetText(text);
        }
    }

    public void SetText(string text)
    {
        _text?.SetText(text);
        SetTextFormat();
    }

    public override void SetAlpha(float alpha)
    {
        base.SetAlpha(alpha);
        _text?.SetAlpha(alpha);
    }

    protected override void OnAwake()
    {
        var node = Node.CreateChild(TAG_TEXT);
        node.Layer = Layers.UI;
        node.LocalPosition = new Vector3(1, 1, 0);
        _text = node.AddComponent<TextMeshView>();
    }

    protected override void OnDispose()
    {
        _text?.Dispose();
        // Once cleared, later calls to SetText, SetAlpha or SetTextFormat pass over the label.
        _text = null;
        base.OnDispose();
    }
}
