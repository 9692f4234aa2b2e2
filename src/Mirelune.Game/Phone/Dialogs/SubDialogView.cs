using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The phone's small question box: a text and a no and a yes button, or a single button in the middle.</summary>
public sealed class SubDialogView : View
{
    public const string BTN_LEFT = "SubDialogViewLeftBtn";
    public const string BTN_RIGTH = "SubDialogViewRightBtn";
    public const string TEXT = "SubDialogViewText";
    public const int BTN_BOTTOM_GAP = 20;

    private Image? _panel;
    private TextMeshView? _text;
    private TextButton? _left;
    private TextButton? _right;
    private Vector2 _btnSize;
    private float _btnX;
    private float _btnY;

    public string Text => _text?.GetText() ?? "";

    /// <summary>Builds the box; its left button does <paramref name="left"/>, its right one <paramref name="right"/>.</summary>
    public SubDialogView Create(IReadOnlyList<Sprite> pack, Action left, Action right)
    {
        _panel = Node.AddSliced("SubDialogViewPanel", pack.ElementAtOrDefault(3)!, new(500, 230));
        _panel.RaycastTarget = true;
        _btnSize = pack.ElementAtOrDefault(0)?.Size ?? new(186, 70);
        var label = new TextMeshViewInfo(28, SKColors.White, Engine.Text.TextAlign.Center, bold: true).WithGlow(UIHelper.TEXT_COLOR_INK);
        _left = this.AddTextButton(BTN_LEFT, PhoneArt.Tapped(pack, 1, 2), "", format: label).OnClick(left);
        _right = this.AddTextButton(BTN_RIGTH, PhoneArt.Tapped(pack, 0, 2), "", format: label).OnClick(right);
        _text = this.AddText("", new TextMeshViewInfo(28, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 1, 1), wordWrap: true), name: TEXT);
        return this;
    }

    /// <summary>Sizes the box; the buttons sit along its foot and the text fills the rest.</summary>
    public void SetSize(Vector2 size)
    {
        var h = _btnSize.Y;
        _btnX = size.X * 0.25f;
        _btnY = (h * 0.5f) - (size.Y * 0.5f) + BTN_BOTTOM_GAP;
        _panel!.Node.EnsureRect().SizeDelta = size;
        _left!.At(-_btnX, _btnY);
        _right!.At(_btnX, _btnY);
        _text!.Node.EnsureRect().SizeDelta = new(size.X - 48, size.Y - (h + BTN_BOTTOM_GAP) - 20);
        _text.At(0, (h + BTN_BOTTOM_GAP) * 0.5f);
    }

    /// <summary>The question and its answers; a null right answer leaves one button, in the middle.</summary>
    public void SetInfo(string description, string left, string? right)
    {
        _text!.SetText(description);
        _left!.SetText(left);
        if (right is not null)
        {
            _right!.SetText(right);
            _right.SetVisible(true);
            _left.At(-_btnX, _btnY);
        }
        else
        {
            _right!.SetVisible(false);
            _left.At(0, _btnY);
        }
    }
}
