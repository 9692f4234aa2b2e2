using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Album;

/// <summary>One page of an open illustration: its picture and its title.</summary>
public sealed record IllustPage(Sprite? illust, string title);

/// <summary>An illustration full screen, with its title, a close button and, for one seen in several seasons, arrows to page through them. A tap hides or shows all but the picture.</summary>
public sealed class GalleryFullView : TouchableView
{
    public const string CLOSE_BUTTON = "GalleryFullViewCloseBtn";
    public const string ARROW_BUTTON = "GalleryFullViewArrowBtn";
    public const string TITLE = "GalleryFullViewTitle";

    private ImageView? _picture;
    private ImageView? _dim;
    private TextMeshView? _title;
    private UIButton? _close;
    private readonly List<UIButton> _arrows = [];
    private bool _hasArrows;

    public string Title => _title?.GetText() ?? "";

    public bool IsOverlayVisible => _dim?.IsVisible() ?? false;

    /// <summary>Builds the view; its close button does <paramref name="close"/>, its arrows <paramref name="turn"/> (true for the next page).</summary>
    public GalleryFullView Create(IReadOnlyList<Sprite> closePack, IReadOnlyList<Sprite> arrowPack, Sprite? dim, Action close, Action<bool> turn)
    {
        _picture = this.AddImage(null, name: "GalleryFullViewPicture");
        _picture.imageComponent!.RaycastTarget = true;
        _dim = this.AddImage(dim, name: "galleryFullViewDim");
        if (_dim.imageComponent is { } shade)
        {
            shade.AutoSize = false;
            _dim.Node.EnsureRect().SizeDelta = new(720, 1280);
        }

        _title = this.AddText("", new TextMeshViewInfo(40, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 560, 560, 90), bold: true, wordWrap: true).WithGlow(UIHelper.TEXT_COLOR_INK), name: TITLE);
        _close = this.AddButton(CLOSE_BUTTON, PhoneArt.Tapped(closePack, 2, 1), at: (300, 575)).OnClick(close);
        for (var i = 0; i < 2; i++)
        {
            var forward = i == 1;
            var arrow = this.AddButton(ARROW_BUTTON, PhoneArt.Tapped(arrowPack, 2 * i, (2 * i) + 1), at: (i == 0 ? -300 : 300, 0)).OnClick(() => turn(forward));
            arrow.index = i;
            _arrows.Add(arrow);
        }

        return this;
    }

    public void SetArrowBtn(bool flag)
    {
        _hasArrows = flag;
        SetOverlayVisible(IsOverlayVisible);
    }

    public void SetImage(IllustPage page)
    {
        ArgumentNullException.ThrowIfNull(page);
        _picture!.SetImage(page.illust);
        _title!.SetText(page.title);
        SetOverlayVisible(true);
    }

    public void SetOverlayVisible(bool flag)
    {
        _dim?.SetVisible(flag);
        _title?.SetVisible(flag);
        _close?.SetVisible(flag);
        foreach (var arrow in _arrows)
        {
            arrow.SetVisible(flag && _hasArrows);
        }
    }

    public void Toggle() => SetOverlayVisible(!IsOverlayVisible);
}
