/*
 * Asks for confirmation, uploads the save and, once the upload succeeds, wipes the device and
 * returns to the splash scene. Control passes from Execute to OnDialogEvent when the question
 * closes, then to OnUploaded with the result. A failed upload leaves local data and sign-in
 * untouched, because nothing is deleted before that check.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Accounts.Link;

/// <summary>
/// Logs out: the save is uploaded first, and only when the server has it is this device's data
/// wiped, the account signed out and the game restarted at the splash scene.
/// </summary>
public sealed class CmdShowLogoutDialog : Command
{
    /// <summary>
    /// Seconds between signing out and moving to the splash scene.
    /// </summary>
    public const float RestartDelay = 0.5f;

    private DialogManager? _manager;

    public override void Execute()
    {
        _manager = Dialogs;
        _manager.DialogManagerEvent += OnDialogEvent;
        AccountDialogs.Show(Presenter!, DialogIds.LogoutDialog, Texts.Get("dialog_msg_warning_logout"), ["button_no", "button_yes"]);
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status != DialogStatus.Close || data.Id != DialogIds.LogoutDialog)
        {
            return;
        }

        // The question is answered once, so listening ends on either answer; a later logout
        // subscribes again through its own Execute.
        _manager!.DialogManagerEvent -= OnDialogEvent;
        if (data.UserParam as string == "button_yes")
        {
            AccountDialogs.ShowBusy();
            GameDataDao.UploadToServer(isQuitApp: false, enableError: false, callback: OnUploaded);
        }
    }

    private void OnUploaded(bool uploaded)
    {
        if (!uploaded)
        {
            AccountDialogs.HideBusy();
            AccountDialogs.Show(Presenter!, DialogIds.FailLogoutDialog, Texts.Get("dialog_msg_failed_logout"), ["button_confirm"]);
            return;
        }

        // The account type is read before the wipe and handed to LogOut afterwards, so it does not
        // depend on what the wipe leaves.
        var type = AuthManager.Instance.AccountType;
        var context = Scene;
        GameDataDao.IsDeleting = true;
        context.SendNotification(new GameNotification(GameNotification.DELETE_LOCAL_DATA));
        LocalDataBase.Instance.DeleteAll();
        if (Localization.Instance.KelvoMarketAvailable())
        {
            Market.KelvoMarketManager.Instance.Reset();
        }

        AuthManager.Instance.LogOut(type);
        // The loading view stays up and IsDeleting stays true through the delay; both are cleared
        // just before the scene changes.
        GameHost.Current.Scheduler.After(RestartDelay, () =>
        {
            GameDataDao.IsDeleting = false;
            AccountDialogs.HideBusy();
            AccountDialogs.RestartAtSplash(context, "RasterScroll");
        });
    }
}
