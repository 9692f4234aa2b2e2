/*
 * Opens the weekend spot wheel and carries its choice through to the outing scene. Execute builds
 * a fresh record for each spot, Pictures names the images those records and the frame need, and
 * Open puts the sprites into the records before the dialog is shown with its two callbacks.
 * Pressing "Go" runs Confirm, which sends a server check, and GoToSpot runs as that check's
 * callback to charge the day and move on. The list of records is shared by all these steps, so it
 * must be filled first.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.SpotSelect;

/// <summary>
/// A day out: the wheel of the five spots with what the player has made of each, turned by swipes
/// and arrows; "Go" checks the server, charges the day out and takes the focused spot to its scene.
/// </summary>
public sealed class CmdShowGoOutSpotSelectDialog : DialogCommand<GoOutSpotSelectDialog>
{
    /// <summary>
    /// Taken from SpotWheel so that the swipe threshold has one value, 10 pixels, in both places.
    /// </summary>
    public const float MOVE_X_MIN = SpotWheel.MOVE_X_MIN;
    public const string PATH_COMMON_BUTTON = AssetPath.PATH_ROOT + "image/common/button/";
    public const string ID_COMMON_CLOSE_BTN_PACK = PATH_COMMON_BUTTON + "close_btn.png";
    public const string ID_COMMON_BTN_PACK = PATH_COMMON_BUTTON + "btn.png";
    public const string ID_ARROW_BTN_PACK = PATH_COMMON_BUTTON + "arrow.png";
    public const string NINEPATCH_ROUND_RECT = AssetPath.PATH_ROOT + "image/common/ninepatch_round_rect.png";
    public const string PATH_DIALOG_COMMON = AssetPath.PATH_ROOT + "image/dialog/common/";
    public const string ID_DIALOG_BG = PATH_DIALOG_COMMON + "bg_big.png";
    public const string ID_DIALOG_TITLE_BG = PATH_DIALOG_COMMON + "title_bar.png";
    public const string PATH_DIALOG_GOOUT_SPOT_SELECT = AssetPath.PATH_ROOT + "image/dialog/gooutspotselect/";
    public const string ID_SPIN_BASE = PATH_DIALOG_GOOUT_SPOT_SELECT + "spin_base.png";
    public const string ID_GAUGE_PACK = PATH_DIALOG_GOOUT_SPOT_SELECT + "gauge_pack.png";

    /// <summary>
    /// An entry marked IsPack is read with Pack in Open and the others with Image, so the flag and
    /// the call must change together. The bundle matters too: the rounded rectangle, the cross and
    /// the arrows come from the common bundle, the rest from the dialog bundle.
    /// </summary>
    private static readonly DialogPicture _bg = new(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_DIALOG_BG);
    private static readonly DialogPicture _titleBg = new(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_DIALOG_TITLE_BG);
    private static readonly DialogPicture _spinBase = new(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_SPIN_BASE);
    private static readonly DialogPicture _gauge = new(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_GAUGE_PACK, IsPack: true);
    private static readonly DialogPicture _roundRect = new(AssetPath.ID_ASSET_BUNDLE_COMMON, NINEPATCH_ROUND_RECT);
    private static readonly DialogPicture _close = new(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_COMMON_CLOSE_BTN_PACK, IsPack: true);
    private static readonly DialogPicture _arrows = new(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_ARROW_BTN_PACK, IsPack: true);

    /// <summary>
    /// The same record objects go to the dialog and, for the chosen spot, on to the scene.
    /// </summary>
    private readonly List<GooutSpotInfo> _spots = [];
    private bool _confirmed;

    public override string DialogId => DialogIds.GoOutSpotSelectDialog;

    public GoOutSpotSelectDialog? Dialog => OpenDialog;

    /// <summary>The records are built anew at each opening, with the visits as they stand now.</summary>
    public override void Execute()
    {
        // Cleared first because a second run would otherwise append five more spots, and the wheel
        // would stand ten of them 36 degrees apart instead of five at 72.
        _spots.Clear();
        _spots.AddRange(SpotDataHelper.GetCurretSpotArrByDay().Select(static id => SpotDataHelper.GetGooutSpotInfo(id)));
        base.Execute();
    }

    /// <summary>
    /// Eight fixed pictures and two for each spot, so 18 for the five spots.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        _bg, _titleBg, _spinBase, _gauge, _roundRect, _close, _arrows, InterfaceKit.Buttons,
        .. _spots.SelectMany(static s => new DialogPicture[] { Spot(s.SpotImgPath), Spot(s.SpotThumbPath) }),
    ];

    // A picture that fails leaves its place empty; the wheel opens all the same.
    protected override GoOutSpotSelectDialog? Open()
    {
        // The dialog reads each SpotImg while it is being created, so the sprites must be in the
        // records before Show.
        foreach (var spot in _spots)
        {
            spot.SpotImg = Image(Spot(spot.SpotImgPath).Path);
            spot.SpotThumbImg = Image(Spot(spot.SpotThumbPath).Path);
        }

        // A pack with too few pictures is no error: ElementAtOrDefault gives null for the missing
        // ones. The left arrow uses pictures 1 and 0 of its pack, the right one 3 and 2.
        var close = Pack(_close.Path);
        var arrows = Pack(_arrows.Path);
        var buttons = InterfaceKit.Button(Pack(InterfaceKit.Buttons.Path), SoundEffectID.COMMON_BTN_002);
        return Show(new GoOutSpotSelectDialogInfo
        {
            Id = DialogId,
            bg = Image(_bg.Path),
            titleBg = Image(_titleBg.Path),
            spinBase = Image(_spinBase.Path),
            gaugePack = Pack(_gauge.Path),
            ninepatchRoudRect = Image(_roundRect.Path),
            xBtnInfo = new ButtonArt(close.ElementAtOrDefault(0), close.ElementAtOrDefault(1), PressSound: SoundEffectID.COMMON_BTN_002),

            // The arrows press with the wheel's own turning sound.
            arrowLBtnInfo = new ButtonArt(arrows.ElementAtOrDefault(1), arrows.ElementAtOrDefault(0), PressSound: SoundEffectID.COMMAND_MOTION),
            arrowRBtnInfo = new ButtonArt(arrows.ElementAtOrDefault(3), arrows.ElementAtOrDefault(2), PressSound: SoundEffectID.COMMAND_MOTION),
            cancelBtnInfo = buttons,
            moveBtnInfo = buttons,
            spotInfos = _spots,
            OnClose = () => Close(),
            OnConfirm = Confirm,
        });
    }

    private void Confirm()
    {
        // There is no focused spot when the dialog is gone or its wheel is empty, and then "Go"
        // does nothing.
        if (OpenDialog?.GetFocusedSpotInfo() is not { } spot)
        {
            return;
        }

        // The spot is fixed at the press, so turning the wheel while the server answers does not
        // change the destination. Nothing is charged until the callback runs.
        Presenter?.ExecuteCommand(new CmdCheckServerStatus(() => GoToSpot(spot)));
    }

    /// <summary>The day out is charged once, however often "Go" was pressed while the server answered.</summary>
    private void GoToSpot(GooutSpotInfo spot)
    {
        if (_confirmed)
        {
            return;
        }

        // Set before the charge, so a second callback from another press finds it true and
        // returns.
        _confirmed = true;
        PlayerStatusManager.Instance.UpdateExpByCommand(CommandID.GO_OUT_HOLIDAY, "normal", 1);
        Presenter?.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.GoOutWeekendScene, spot, transition: "Fade")));
        Close();
    }

    /// <summary>
    /// Spot "05002" has the key "cafe", so its file "cafe.png" is looked up in the gooutspotselect
    /// folder. Pictures and Open both build the path here, which keeps the requested and the
    /// looked-up path the same.
    /// </summary>
    private static DialogPicture Spot(string file) => new(AssetPath.ID_ASSET_BUNDLE_DIALOG, PATH_DIALOG_GOOUT_SPOT_SELECT + file);
}
