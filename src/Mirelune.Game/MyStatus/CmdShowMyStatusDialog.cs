/*
 * Prepares the status dialog's pictures, button faces and actions in one info record and shows it.
 * While the dialog is open the command listens to RuneManager and has the parameter table
 * refreshed after a successful purchase or enhancement. The biorhythm button runs a separate
 * command through the same presenter.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Quest;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MyStatus;

/// <summary>
/// Opens the player's status and answers its buttons (close, and the player's biorhythm). A rune
/// bought or enhanced on its page changes the bonuses, so the parameter table is read again.
/// </summary>
public sealed class CmdShowMyStatusDialog : DialogCommand<MyStatusDialog>
{
    public const string BGM = "bgm009";
    public const string PATH = "image/dialog/playerstatus/";

    private static readonly DialogPicture _bg = InterfaceKit.Dialog(PATH + "player_status_scene_bg.png");
    private static readonly DialogPicture _playerButtons = InterfaceKit.Dialog(PATH + "player_btn_pack.png", isPack: true);
    private static readonly DialogPicture _titleBg = new("stringimage", AssetPath.PATH_ROOT + "image/stringimage/common/title_bg.png");
    private static readonly DialogPicture _close = InterfaceKit.ButtonSheet("close_btn");

    /// <summary>
    /// One record serves the whole command: Id and BgmId are set from the start, so EarlyInfo can
    /// hand it out before Open adds the pictures and actions.
    /// </summary>
    private readonly MyStatusDialogInfo _info = new() { Id = DialogIds.MyStatusDialog, BgmId = BGM };

    public override string DialogId => DialogIds.MyStatusDialog;

    protected override DialogInfo EarlyInfo() => _info;

    protected override IEnumerable<DialogPicture> Pictures() => [_bg, _playerButtons, _titleBg, _close];

    protected override MyStatusDialog? Open()
    {
        var pack = Pack(_playerButtons.Path);
        var close = Pack(_close.Path);
        _info.bg = Image(_bg.Path);
        _info.titleSubBgImg = Image(_titleBg.Path);
        // ElementAtOrDefault gives a button without a picture when the sheet is short, where an
        // index would throw.
        _info.biorhythmBtnInfo = new ButtonArt(pack.ElementAtOrDefault(0), pack.ElementAtOrDefault(1), PressSound: SoundEffectID.COMMON_BTN_001).ToInfo();
        _info.closeBtnInfo = new ButtonArt(close.ElementAtOrDefault(0), close.ElementAtOrDefault(1), PressSound: SoundEffectID.COMMON_BTN_002).ToInfo();
        _info.OnClose = () => Close();
        _info.OnBiorhythm = () => Presenter?.ExecuteCommand(new CmdShowBiorhythmDialog(Status.Rules.CharacterID.PLAYER));
        return Show(_info);
    }

    protected override void OnOpened(MyStatusDialog dialog)
    {
        // Paired with the removal in OnClosed. RuneManager is a shared instance, so a handler left
        // behind would keep this command alive and go on being called after closing.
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

    protected override void OnClosed(object? result) => RuneManager.Instance.OnResultNotify -= OnResultHandler;

    private void OnResultHandler(string type, bool result, int itemId)
    {
        // The pattern takes in both action types, so result must be true for either one; a failed
        // purchase or enhancement leaves the table as it is.
        if (result && type is RuneManager.TYPE_ACTION_PURCHASE or RuneManager.TYPE_ACTION_INTENSION)
        {
            OpenDialog?.UpdateStatusView();
        }
    }
}
