using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.SpotSelect;

/// <summary>
/// A day out: the wheel of the five spots with what the player has made of each, turned by swipes
/// and arrows; "Go" checks the server, charges the day out and takes the focused spot to its scene.
/// </summary>
public sealed class CmdShowGoOutSpotSelectDialog : Command
{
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

    private readonly List<GooutSpotInfo> _spots = [];
    private CommonResourceLoader? _loader;
    private DialogManager? _manager;
    private GoOutSpotSelectDialog? _dialog;
    private float _pressX;
    private bool _confirmed;

    public GoOutSpotSelectDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_DIALOG_BG, ID_DIALOG_BG, false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_DIALOG_TITLE_BG, ID_DIALOG_TITLE_BG, false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_SPIN_BASE, ID_SPIN_BASE, false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_GAUGE_PACK, ID_GAUGE_PACK, true);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, NINEPATCH_ROUND_RECT, NINEPATCH_ROUND_RECT, false);
        foreach (var pack in (string[])[ID_COMMON_CLOSE_BTN_PACK, ID_COMMON_BTN_PACK, ID_ARROW_BTN_PACK])
        {
            loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, pack, pack, true);
        }

        foreach (var id in SpotDataHelper.GetCurretSpotArrByDay())
        {
            var spot = SpotDataHelper.GetGooutSpotInfo(id);
            _spots.Add(spot);
            loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, spot.SpotImgPath, PATH_DIALOG_GOOUT_SPOT_SELECT + spot.SpotImgPath, false);
            loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, spot.SpotThumbPath, PATH_DIALOG_GOOUT_SPOT_SELECT + spot.SpotThumbPath, false);
        }

        // A picture that fails leaves its place empty; the wheel opens all the same.
        loader.CompletedEvent += _ => Open(loader);
        loader.StartLoadAsset();
    }

    private void Open(CommonResourceLoader loader)
    {
        if (_manager is null || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        foreach (var spot in _spots)
        {
            spot.SpotImg = loader.GetAsset(spot.SpotImgPath) as Sprite;
            spot.SpotThumbImg = loader.GetAsset(spot.SpotThumbPath) as Sprite;
        }

        var info = new GoOutSpotSelectDialogInfo
        {
            Id = DialogIds.GoOutSpotSelectDialog,
            bg = loader.GetAsset(ID_DIALOG_BG) as Sprite,
            titleBg = loader.GetAsset(ID_DIALOG_TITLE_BG) as Sprite,
            spinBase = loader.GetAsset(ID_SPIN_BASE) as Sprite,
            gaugePack = Pack(loader, ID_GAUGE_PACK),
            ninepatchRoudRect = loader.GetAsset(NINEPATCH_ROUND_RECT) as Sprite,
            xBtnInfo = Art(loader, ID_COMMON_CLOSE_BTN_PACK, 0, 1),
            arrowLBtnInfo = Art(loader, ID_ARROW_BTN_PACK, 1, 0),
            arrowRBtnInfo = Art(loader, ID_ARROW_BTN_PACK, 3, 2),
            cancelBtnInfo = Art(loader, ID_COMMON_BTN_PACK, 0, 1),
            moveBtnInfo = Art(loader, ID_COMMON_BTN_PACK, 0, 1),
            spotInfos = _spots,
            buttonEventHandler = OnButtonEvent,
            touchEventHandler = OnTouchEvent,
        };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not GoOutSpotSelectDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        _manager.DialogManagerEvent += OnDialogEvent;
    }

    private void OnTouchEvent(string type, PointerEventData data, Node touched)
    {
        if (type == TouchType.Pressed)
        {
            _pressX = data.Position.X;
        }
        else if (type == TouchType.Released)
        {
            switch (SpotWheel.Swipe(data.Position.X - _pressX))
            {
                case < 0:
                    _dialog?.RotationLeft();
                    break;
                case > 0:
                    _dialog?.RotationRight();
                    break;
            }
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            Play(data.Name is GoOutSpotSelectDialog.CURSOR_L or GoOutSpotSelectDialog.CURSOR_R ? "effect00035" : "effect00007");
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case GoOutSpotSelectDialog.CLOSE_X_BUTTON or GoOutSpotSelectDialog.CANCEL_BUTTON:
                _manager?.Close(DialogIds.GoOutSpotSelectDialog, null);
                break;
            case GoOutSpotSelectDialog.CURSOR_L:
                _dialog?.RotationRight();
                break;
            case GoOutSpotSelectDialog.CURSOR_R:
                _dialog?.RotationLeft();
                break;
            case GoOutSpotSelectDialog.CONFIRM_BUTTON:
                Confirm();
                break;
        }
    }

    private void Confirm()
    {
        if (_dialog?.GetFocusedSpotInfo() is not { } spot)
        {
            return;
        }

        Presenter?.ExecuteCommand(new CmdCheckServerStatus(() => GoToSpot(spot)));
    }

    /// <summary>The day out is charged once, however often "Go" was pressed while the server answered.</summary>
    private void GoToSpot(GooutSpotInfo spot)
    {
        if (_confirmed)
        {
            return;
        }

        _confirmed = true;
        PlayerStatusManager.Instance.UpdateExpByCommand(CommandID.GO_OUT_HOLIDAY, "normal", 1);
        Presenter?.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.GoOutWeekendScene, spot, transition: "Fade")));

        _manager?.Close(DialogIds.GoOutSpotSelectDialog, null);
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.GoOutSpotSelectDialog))
        {
            _manager!.DialogManagerEvent -= OnDialogEvent;
            _loader?.Dispose();
            _loader = null;
            _dialog = null;
        }
    }

    private static void Play(string id) => SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, id, isFade: false, isLoop: false);

    private static IReadOnlyList<Sprite> Pack(CommonResourceLoader loader, string key) => loader.GetPackImage(key)?.OfType<Sprite>().ToList() ?? [];

    private static ButtonArt Art(CommonResourceLoader loader, string key, int normal, int pressed)
    {
        var pack = Pack(loader, key);
        return new ButtonArt(pack.ElementAtOrDefault(normal), pack.ElementAtOrDefault(pressed));
    }
}
