using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Help;

/// <summary>
/// One tutorial, page by page: a title, a screenshot of the screen it explains with blinking
/// outlines, a description, page dots and arrows. The close button and the back key ask first;
/// only "Yes" there ends the tutorial. The pages either side of the one shown have their pictures
/// decoded ahead, and every picture of the tutorial decoded so far stays while the dialog is open,
/// so that turning a page never decodes one inside its frame.
/// </summary>
public sealed class HelpDialog : Dialog
{
    public const string BTN_CLOSE = "HelpDialogCloseBtn";
    public const string BTN_ARROW = "HelpDialogArrowBtn";
    public const string BG = "HelpDialogBg";
    public const string TITLE = "HelpDialogTitle";
    public const string THUMBNAIL = "HelpDialogThumbnail";
    public const string DESCRIPTION = "HelpDialogDescription";
    public const string HIGHLIGHT = "HelpDialogHighlightView";
    public const string INDICATOR = "HelpDialogIndicatorView";
    public const string SUB_DIALOG = "HelpDialogSubDialog";
    public static readonly Vector2 ThumbnailSize = new(500, 890);

    /// <summary>Where the thumbnail's centre stands from the dialog's centre, y up: the outlines of a page are placed from the same centre.</summary>
    public static readonly Vector2 ThumbnailCentre = new(0, 35);

    private readonly UIButton?[] _btnArrows = new UIButton?[2];
    private HelpDialogInfo? _info;
    private TextMeshView? _title;
    private TextMeshView? _description;
    private ImageView? _thumbnail;
    private HelpDialogIndicator? _indicator;
    private HelpDialogHighlightView? _highlightView;
    private HelpConfirmView? _subDialog;
    private int _index;
    private IReadOnlyList<HelpDetailInfo> _helpDetailInfos = [];
    private IReadOnlyList<Sprite?> _thumbnails = [];
    private IDisposable? _kept;

    public int Index => _index;

    public string Title => _title?.GetText() ?? "";

    public HelpDialogIndicator? Indicator => _indicator;

    public HelpDialogHighlightView? Highlights => _highlightView;

    public bool PreviousVisible => _btnArrows[0]?.IsVisible() == true;

    public bool NextVisible => _btnArrows[1]?.IsVisible() == true;

    public Sprite? Thumbnail => _thumbnail?.GetSprite();

    public void SetHelpInfo(IReadOnlyList<HelpDetailInfo> helpDetailInfos, IReadOnlyList<Sprite?> thumbnails)
    {
        _helpDetailInfos = helpDetailInfos;
        _thumbnails = thumbnails;
        _kept?.Dispose();
        _kept = Host.Options.HasWindow && Host.Assets?.Pictures is { } pictures
            ? pictures.Keep(thumbnails.Append(_info?.missingThumbnail).OfType<Sprite>().Select(static s => s.Texture))
            : null;
        _indicator?.Create(_info?.dots ?? [], helpDetailInfos.Count);
        _index = 0;
        SetDetailInfo(0);
    }

    public void SetDetailInfo(int index)
    {
        if (index < 0 || index >= _helpDetailInfos.Count)
        {
            return;
        }

        var page = _helpDetailInfos[index];
        _title?.SetText(page.Title);
        _description?.SetText(page.Description);
        _thumbnail?.SetImage(PictureOf(page, _thumbnails, _info?.missingThumbnail));
        _thumbnail?.Node.SetSize(ThumbnailSize);
        _highlightView?.SetHighlights(page.Highlights);
        _indicator?.SetSelect(index, true);
        _btnArrows[0]?.SetVisible(index > 0);
        _btnArrows[1]?.SetVisible(index < _helpDetailInfos.Count - 1);
        ReadyPicturesBeside(index);
    }

    // The picture a page shows: its thumbnail, or the stand-in where the tutorial has none for it.
    private static Sprite? PictureOf(HelpDetailInfo page, IReadOnlyList<Sprite?> thumbnails, Sprite? missing) =>
        (page.ThumbnailIndex >= 0 && page.ThumbnailIndex < thumbnails.Count ? thumbnails[page.ThumbnailIndex] : null) ?? missing;

    public void ShowNextHelp() => Turn(+1);

    public void ShowPrevHelp() => Turn(-1);

    public bool GetSubDialogVisible() => _subDialog?.IsVisible() == true;

    public void SetConfirmDialogVisible(bool isVisible) => _subDialog?.SetVisible(isVisible);

    /// <summary>The back key asks, or takes the question away again; it never closes the tutorial by itself.</summary>
    public override bool OnBackPressed()
    {
        SetConfirmDialogVisible(!GetSubDialogVisible());
        return true;
    }

    /// <summary>
    /// Space or Enter reads on as the arrow does; on the last page it asks whether the guide is done,
    /// and once asked it answers yes.
    /// </summary>
    public override bool OnAdvancePressed()
    {
        // The key stands for a button, so it sounds as the button's press does.
        UISound.Play(SoundEffectID.COMMON_BTN_002);
        if (GetSubDialogVisible())
        {
            _info?.OnDone();
        }
        else if (NextVisible)
        {
            Page(+1);
        }
        else
        {
            SetConfirmDialogVisible(true);
        }

        return true;
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as HelpDialogInfo;
        var root = GetParent()!;
        root.AddImage(_info?.bg, default, BG);
        var title = new TextMeshViewInfo(35, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(0, 510, 500, 60), bold: true)
        {
            WordWrap = false,
            Filter = TextMeshViewInfo.FilterGlow,
            FilterColor = SKColors.Black,
        };
        _title = root.AddText("", title, default, TITLE);
        _thumbnail = root.AddImage(null, (ThumbnailCentre.X, ThumbnailCentre.Y), THUMBNAIL);
        _thumbnail.Node.SetSize(ThumbnailSize);
        var description = new TextMeshViewInfo(21, SKColors.White, TextAlign.TopLeft, TextMeshViewInfo.Rect(0, -480, 520, 120), wordWrap: true, richText: true, leading: -3);
        _description = root.AddText("", description, default, DESCRIPTION);
        _indicator = UIExtension.CreateView<HelpDialogIndicator>(root, INDICATOR);
        _indicator.Node.LocalPosition = new Vector3(0, -550, 0);
        _highlightView = UIExtension.CreateView<HelpDialogHighlightView>(root, HIGHLIGHT);
        _highlightView.Create(Sprite.Of(Node.Own(Texture.Solid(new SKColor(255, 0, 0, 255), 1, 1))));
        var none = new ButtonArt(null, null);
        _btnArrows[0] = Button(root, BTN_ARROW, _info?.prevBtn ?? none, (-300, 30), 0).OnClick(() => Page(-1));
        _btnArrows[1] = Button(root, BTN_ARROW, _info?.nextBtn ?? none, (300, 30), 1).OnClick(() => Page(+1));
        Button(root, BTN_CLOSE, _info?.closeBtn ?? none, (280, 510), 0).OnClick(() => SetConfirmDialogVisible(true));
        _subDialog = UIExtension.CreateView<HelpConfirmView>(root, SUB_DIALOG);
        _subDialog.Create(Texts.Get("tutorial_confirm_message"), OnAnswer);
        _subDialog.SetVisible(false);
    }

    protected override void OnDisposed()
    {
        _kept?.Dispose();
        _kept = null;
    }

    // "No" takes the question away; "Yes" ends the tutorial.
    private void OnAnswer(ButtonData data)
    {
        if (data.Status == ButtonStatus.CLICKED && data.Index == 0)
        {
            SetConfirmDialogVisible(false);
        }
        else if (data.Status == ButtonStatus.CLICKED)
        {
            _info?.OnDone();
        }
    }

    // A tutorial without pages has nowhere to turn to.
    private void Page(int by)
    {
        if (_helpDetailInfos.Count > 0)
        {
            Turn(by);
        }
    }

    private void Turn(int by)
    {
        _indicator?.SetSelect(_index, false);
        _index = Math.Clamp(_index + by, 0, Math.Max(0, _helpDetailInfos.Count - 1));
        SetDetailInfo(_index);
    }

    // The next page and the one before start decoding on workers now, while this one is read.
    private void ReadyPicturesBeside(int index)
    {
        var beside = new List<Texture>(2);
        foreach (var near in (ReadOnlySpan<int>)[index + 1, index - 1])
        {
            if (near >= 0 && near < _helpDetailInfos.Count && PictureOf(_helpDetailInfos[near], _thumbnails, _info?.missingThumbnail) is { } picture)
            {
                beside.Add(picture.Texture);
            }
        }

        if (beside.Count > 0)
        {
            Host.Graphics.Prepare(beside);
        }
    }

    private static UIButton Button(Node root, string name, ButtonArt art, (float X, float Y) at, int index)
    {
        var button = root.AddButton(name, art, at);
        button.index = index;
        return button;
    }
}
