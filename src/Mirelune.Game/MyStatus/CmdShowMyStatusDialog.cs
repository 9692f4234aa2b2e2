using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Quest;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MyStatus;

/// <summary>
/// Opens the player's status and answers its buttons (close, and the player's biorhythm). A rune
/// bought or enhanced on its page changes the bonuses, so the parameter table is read again.
/// </summary>
public sealed class CmdShowMyStatusDialog : Command
{
    public const string BGM = "bgm009";
    public const string PATH = "Assets/bundles/image/dialog/playerstatus/";

    private CommonResourceLoader? _loader;
    private MyStatusDialogInfo? _dialogInfo;
    private MyStatusDialog? _dialog;
    private DialogManager? _manager;

    public MyStatusDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        _dialogInfo = new MyStatusDialogInfo { Id = DialogIds.MyStatusDialog, BgmId = BGM };
        _manager.PreOpen(_dialogInfo);
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset("dialog", "bg", PATH + "player_status_scene_bg.png", false);
        loader.AddTargetAsset("dialog", "player_btn_pack", PATH + "player_btn_pack.png", true);
        loader.AddTargetAsset("stringimage", "title_bg", "Assets/bundles/image/stringimage/common/title_bg.png", false);
        loader.AddTargetAsset("common", "close_btn", "Assets/bundles/image/common/button/close_btn.png", true);
        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
    }

    private void OnLoaded(CommonResourceLoader loader)
    {
        if (_manager is null || _dialogInfo is not { } info || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        // The pictures may arrive after the player has left the scene that asked for the dialog.
        if (!_manager.IsSetUp)
        {
            loader.Dispose();
            _loader = null;
            return;
        }

        var pack = loader.Pack("player_btn_pack");
        var close = loader.Pack("close_btn");
        info.bg = loader.GetAsset("bg") as Sprite;
        info.titleSubBgImg = loader.GetAsset("title_bg") as Sprite;
        info.biorhythmBtnInfo = new ButtonArt(pack.At(0), pack.At(1)).ToInfo();
        info.closeBtnInfo = new ButtonArt(close.At(0), close.At(1)).ToInfo();
        info.buttonEventHandler = OnButtonEventHandler;
        _manager.DialogManagerEvent += DialogManagerEvent;
        _dialog = _manager.Open(info) as MyStatusDialog;
        RuneManager.Instance.OnResultNotify += OnResultHandler;

        // Every opening with all eight runes at the top counts for the weekly mission.
        if (RuneManager.IsAllRunesIntensionComplete())
        {
            WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.TUTORIAL_REINFORCE_RUNE);
        }

        if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_MY_STATUS))
        {
            Presenter?.ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_MY_STATUS));
        }
    }

    private void OnResultHandler(string type, bool result, int itemId)
    {
        if (result && type is RuneManager.TYPE_ACTION_PURCHASE or RuneManager.TYPE_ACTION_INTENSION)
        {
            _dialog?.UpdateStatusView();
        }
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        switch (data.Status)
        {
            case ButtonStatus.PRESSED:
                var effect = data.Name == MyStatusDialog.ID_BTN_CLOSE ? SoundEffectID.COMMON_BTN_002 : SoundEffectID.COMMON_BTN_001;
                SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(effect), effect, false, false, false);
                break;
            case ButtonStatus.CLICKED when data.Name == MyStatusDialog.ID_BTN_CLOSE:
                _manager?.Close(DialogIds.MyStatusDialog, null);
                break;
            case ButtonStatus.CLICKED when data.Name == MyStatusDialog.ID_BTN_BIORHYTHM:
                Presenter?.ExecuteCommand(new CmdShowBiorhythmDialog(Status.Rules.CharacterID.PLAYER));
                break;
        }
    }

    private void DialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.MyStatusDialog))
        {
            _manager!.DialogManagerEvent -= DialogManagerEvent;
            RuneManager.Instance.OnResultNotify -= OnResultHandler;
            _loader?.Dispose();
            _loader = null;
            _dialogInfo = null;
            _dialog = null;
        }
    }
}
