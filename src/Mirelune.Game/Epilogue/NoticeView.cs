using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Epilogue;

/// <summary>The closing notice: how the playthrough ended, what carries over, and the button into the next one.</summary>
public sealed class NoticeView : View
{
    public const string TITLE = "NoticeViewTitle";
    public const string DESCRIPTION = "NoticeViewDescription";
    public const string BTN = "NoticeViewBtn";

    private static readonly TextMeshViewInfo TitleFormat = new(30, UIHelper.TEXT_COLOR_YELLOW, TextAlign.Center, TextMeshViewInfo.Rect(0, 400, 720, 50), wordWrap: false);
    private static readonly TextMeshViewInfo DescriptionFormat = new(25, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(0, 20, 620, 700), wordWrap: true, leading: 6);

    private TextMeshView? _title;
    private TextMeshView? _description;
    private TextButton? _button;
    private Action? _onConfirm;

    public TextMeshView? Title => _title;

    public TextMeshView? Description => _description;

    /// <summary>The button's idle look is the pack's first picture, its pressed look the second.</summary>
    public NoticeView Create(IReadOnlyList<Sprite> btnPack)
    {
        _title = this.AddText("", TitleFormat, name: TITLE);
        _description = this.AddText("", DescriptionFormat, name: DESCRIPTION);
        var art = new ButtonArt(btnPack.ElementAtOrDefault(0), btnPack.ElementAtOrDefault(1), PressSound: UISound.Tap);
        _button = this.AddTextButton(BTN, art, Texts.Get("button_confirm"), (0, -400)).OnClick(() => _onConfirm?.Invoke());
        return this;
    }

    /// <summary>What the button does when clicked.</summary>
    public void OnConfirm(Action? confirm) => _onConfirm = confirm;

    /// <summary>Quiets the button once it has done its one job.</summary>
    public void Quiet() => _button?.Silent();

    public void SetText(string title, string description)
    {
        _title?.SetText(title);
        _description?.SetText(description);
    }

    protected override void OnDispose() => _onConfirm = null;
}
