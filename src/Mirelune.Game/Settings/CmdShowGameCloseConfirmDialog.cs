using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Settings;

/// <summary>
/// Asks whether to leave the game; "Yes" saves, uploads and quits ("closeGameWithSave"). The back key
/// runs it on a scene that has nothing else to undo first.
/// </summary>
public sealed class CmdShowGameCloseConfirmDialog : Command
{
    public const string QUIT_MESSAGE = "dialog_msg_quit_game";
    public const string YES = "button_yes";

    private DialogManager? _manager;

    public override void Execute()
    {
        _manager = Dialogs;
        _manager.DialogManagerEvent += OnDialogEvent;
        Presenter!.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get(QUIT_MESSAGE), ["button_no", YES])
        {
            Background = SimpleDialogBackgrounds.End,
            ButtonY = -130,
            IsMessageCenterAlign = true,
        }));
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        // Closing every dialog takes the question away too; a later simple dialog is none of ours.
        if (data.Status != DialogStatus.CloseAll && (data.Status != DialogStatus.Close || data.Id != DialogIds.SimpleDialog))
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnDialogEvent;
        if (data.Status == DialogStatus.Close && data.UserParam as string == YES)
        {
            Scene.SendNotification(new GameNotification(GameNotification.CLOSE_GAME_WITH_SAVE));
        }
    }
}
