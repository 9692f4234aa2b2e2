/*
 * Asks whether to link, then starts the Google or Apple link through AuthManager and shows the
 * outcome. Execute subscribes to the dialog manager, OnDialogEvent acts on the answers as dialogs
 * close, and ResponseConnectAccount receives the link's result. The dialog subscription has to
 * last across the whole exchange, because an account already in use leads to a second question;
 * each path that ends the exchange calls StopListening. Accepting that second question wipes the
 * local data and restarts at the splash scene.
 */
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Accounts.Link;

/// <summary>
/// Links the guest to an account from the chooser, or, when that account has a game account
/// already, offers to switch to it. Every attempt ends in a dialog that says how it went.
/// </summary>
public sealed class CmdShowLinkAccountDialog(bool isGoogleAccount = true) : Command
{
    /// <summary>
    /// Kept from Execute so that StopListening unsubscribes from the same manager that was
    /// subscribed to.
    /// </summary>
    private DialogManager? _manager;

    public override void Execute()
    {
        _manager = Dialogs;
        _manager.DialogManagerEvent += OnDialogEvent;
        AccountDialogs.Show(Presenter!, DialogIds.LinkAccountDialog, Texts.Get("dialog_msg_question_connect_account"), ["button_no", "button_yes"], richText: true);
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status != DialogStatus.Close)
        {
            return;
        }

        // Any answer other than button_yes, a missing one included, counts as no.
        var yes = data.UserParam as string == "button_yes";
        switch (data.Id)
        {
            case DialogIds.LinkAccountDialog when yes:
                AccountDialogs.ShowBusy();
                // Subscribed before the link starts, so a result that arrives at once is not
                // missed.
                AuthManager.Instance.Subscribe(this, ResponseConnectAccount);
                AuthManager.Instance.StartLinkAccountByType(isGoogleAccount ? AuthManager.LoginType.GOOGLE : AuthManager.LoginType.APPLE);
                break;
            case DialogIds.LinkAccountDialog:
                StopListening();
                break;
            case DialogIds.AlreadyExistLinkAccountDialog:
                StopListening();
                if (yes)
                {
                    LoadPreviousUserInfo();
                }
                else
                {
                    AuthManager.Instance.CancelLinkAccount();
                }

                break;
        }
    }

    private void ResponseConnectAccount(AuthManager.ResultStatus status, string? data)
    {
        AccountDialogs.HideBusy();
        // One result is taken per attempt; the loading view and the subscription both end here
        // whatever the status.
        AuthManager.Instance.Unsubscribe(this);
        switch (status)
        {
            case AuthManager.ResultStatus.Success:
                StopListening();
                AuthManager.Instance.SwitchGuestToAccount(data);
                AccountDialogs.Show(Presenter!, DialogIds.SuccessLinkAccountDialog, Texts.Get("dialog_msg_success_connect_account"), ["button_confirm"], richText: true);
                break;
            case AuthManager.ResultStatus.AlreadyAccount:
                // StopListening is not called in this case, since OnDialogEvent still has to hear
                // the answer to this question.
                AccountDialogs.Show(Presenter!, DialogIds.AlreadyExistLinkAccountDialog, ExistingAccountMessage(data), ["button_no", "button_yes"], richText: true, buttonY: -135, size: 22);
                break;
            case AuthManager.ResultStatus.AppleIDEmailNG:
                StopListening();
                AccountDialogs.Show(Presenter!, null, Texts.Get("dialog_msg_appleid_email_ng"), ["button_confirm"], buttonY: -150, size: 21);
                break;
            default:
                // Every other outcome is a failed link, and the player is told so.
                StopListening();
                var message = status == AuthManager.ResultStatus.NetworkUnstable ? "dialog_msg_network_disconnect" : "dialog_msg_fail_connect_account";
                AccountDialogs.Show(Presenter!, null, Texts.Get(message), ["button_confirm"], richText: true);
                break;
        }
    }

    private static string ExistingAccountMessage(string? data)
    {
        var text = Texts.Get("dialog_msg_already_account");
        try
        {
            // Only a JSON object with an email fills the placeholder. Empty data, text that does
            // not parse or an object without an email falls through to the message with {0}
            // removed, so the question is asked either way.
            if (!string.IsNullOrEmpty(data) && JToken.Parse(data) is JObject user && (string?)user["email"] is { } email)
            {
                // The address is escaped before it goes inside the markup, as the dialog is shown
                // with rich text on: a<b> is displayed as a‹b›.
                return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, "<color=#f55219><b><size=24>" + Escape(email) + "</size></b></color>");
            }
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException)
        {
        }

        return text.Replace("{0}", "", StringComparison.Ordinal);
    }

    // An address is shown as it is, never read as markup.
    private static string Escape(string text) => text.Replace("<", "\u2039", StringComparison.Ordinal).Replace(">", "\u203A", StringComparison.Ordinal);

    // The switch wipes this device's data and restarts, and the splash signs in with the kept record once.
    private void LoadPreviousUserInfo()
    {
        // Raised before the delete notification and the wipe, so code that checks the flag can
        // tell that deletion is under way.
        GameDataDao.IsDeleting = true;
        var context = Scene;
        context.SendNotification(new GameNotification(GameNotification.DELETE_LOCAL_DATA));
        LocalDataBase.Instance.DeleteAll();
        AuthManager.Instance.ForgetUser();
        // Written after DeleteAll, so the record does not depend on surviving the wipe. With no
        // sign-in info or empty JSON nothing is stored, and the restart goes ahead without it.
        if (AuthManager.Instance.LinkingSigninInfo?.ToJson() is { Length: > 0 } json)
        {
            AppDataDao.PutData(DataKey.Application.SWITCH_ACCOUNT_INFO, json);
        }

        AccountDialogs.RestartAtSplash(context, "WaitAndGo");
    }

    private void StopListening()
    {
        if (_manager is not null)
        {
            _manager.DialogManagerEvent -= OnDialogEvent;
        }
    }
}
