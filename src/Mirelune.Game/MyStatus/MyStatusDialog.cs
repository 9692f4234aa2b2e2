/*
 * Lays out the player's status page and links its two views, the parameter table and the rune
 * page. OnCreate builds both and then fills the table; later refreshes come in through
 * UpdateStatusView. Selecting a rune emboldens the rows it helps. The buttons only call the
 * actions in the info record, so what they do is decided by whoever opens the dialog.
 */
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Runes.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MyStatus;

/// <summary>The player's status: the parameter page, the biorhythm button and the close button.</summary>
public sealed class MyStatusDialog : Dialog
{
    public const string ID_BTN_CLOSE = "closeBtn";
    public const string ID_BTN_BIORHYTHM = "biorhythmBtn";

    private MyStatusDialogInfo? _info;
    private PlayerStatusLevelView? _levelView;
    private RunePageView? _runePage;
    private UIButton? _biorhythmBtn;
    private UIButton? _closeBtn;

    public PlayerStatusLevelView? LevelView => _levelView;

    public override void PlayBGM()
    {
        // Without a music id nothing is played, and StopBGM makes the same check, so a dialog with
        // no music of its own leaves the current music alone.
        if (!string.IsNullOrEmpty(_info?.BgmId))
        {
            SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", _info.BgmId) ?? "", _info.BgmId, true, true, true);
        }
    }

    public override void StopBGM()
    {
        if (!string.IsNullOrEmpty(_info?.BgmId))
        {
            SoundManager.Instance.StopBgm(true);
        }
    }

    public void UpdateStatusView() => _levelView?.RefreshData();

    /// <summary>
    /// Sets the focus from outside on both views, while the SelectRune handler in OnCreate carries
    /// a choice made on the rune page to the table. Rune 1001 emboldens all the rows, and a rune
    /// that belongs to no subject clears them.
    /// </summary>
    public void UpdateRunePageView(int runeId)
    {
        _runePage?.SetFocusRuneCircle(runeId);
        _levelView?.SetFocus(runeId);
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as MyStatusDialogInfo;
        var root = GetParent()!;
        root.AddImage(_info?.bg, default, "mainBG");
        root.AddImage(_info?.titleSubBgImg, (-229, 450), "titleIcon");
        var titleFormat = Localization.Instance.IsKOR()
            ? UIHelper.TEXT_FORMAT_LARGE_DIALOG_TITLE
            : new TextMeshViewInfo(50, SKColors.White, TextAlign.Left, bold: true).WithDropShadow(SKColors.Black);
        var title = root.AddText(Texts.Get("myStatus"), titleFormat, (36, 463), "mainTitle");
        title.Node.LocalRotation = Engine.Scenes.Angles.AboutZ(3f);

        _levelView = UIExtension.CreateView<PlayerStatusLevelView>(root, "playerStatusLevelView");
        // Create makes the rows that RefreshData later loops over, so it must run before
        // UpdateStatusView.
        _levelView.Create();
        _levelView.At(20, 0);

        _runePage = UIExtension.CreateView<RunePageView>(root, "runePageView").Create();
        _runePage.SelectRune += runeId => _levelView?.SetFocus(runeId);

        _biorhythmBtn = UIExtension.CreateView<UIButton>(root, ID_BTN_BIORHYTHM);
        _biorhythmBtn.Initialize(_info?.biorhythmBtnInfo);
        _biorhythmBtn.At(-285, -80).OnClick(() => _info?.OnBiorhythm());
        // The copy keeps the size, alignment and box set below out of the format shared by other
        // dialog buttons.
        var biorhythmTitle = UIHelper.TEXT_FORMAT_DIALOG_BUTTON.Copy();
        biorhythmTitle.FontSize = 28;
        biorhythmTitle.Align = TextAlign.Left;
        biorhythmTitle.ContentRect = TextMeshViewInfo.Rect(0, 0, 220, 40);
        root.AddText(Texts.Get("biorhythm"), biorhythmTitle, default, "BiorhythmBtnTitle").At(-115, -80);
        _closeBtn = UIExtension.CreateView<UIButton>(root, ID_BTN_CLOSE);
        _closeBtn.Initialize(_info?.closeBtnInfo);
        _closeBtn.At(305, 498).OnClick(() => _info?.OnClose());

        // Until this call the rows have empty texts and half-filled gauges.
        UpdateStatusView();
    }
}
