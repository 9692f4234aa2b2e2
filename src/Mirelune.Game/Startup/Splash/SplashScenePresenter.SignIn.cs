/*
 * Chooses how the player signs in and decides what follows the result. CheckFirstCallLogin picks a
 * stored way in or shows the sign-in buttons; every attempt then runs through TryToLoginAccount
 * and StartLogin, which notes its kind in two fields before calling the model. The model's answer
 * comes back to CheckAuthAndUserInfo, which reads those fields to tell a failed saved login from a
 * failed choice at the buttons. Success hands over to the restore check.
 */
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Startup.Splash;

public sealed partial class SplashScenePresenter
{
    public const float SignInPause = 1f;
    public const float ErrorDialogDelay = 0.1f;

    /// <summary>
    /// Holds the type after GetChangedLoginType, so in a debug run this is FAKE_TOKEN whichever way
    /// was chosen.
    /// </summary>
    private string _lastLoginType = "";
    private bool _signingInWithSwitch;
    /// <summary>
    /// Set before the notice opens, because its button calls CheckFirstCallLogin again and would
    /// otherwise show the same notice without end.
    /// </summary>
    private bool _toldStoreLost;

    private void CheckFirstCallLogin()
    {
        if (SaveDamage.StoreWasRepaired && !SplashSceneModel.HasUserInfo() && !_toldStoreLost)
        {
            // The damaged file took the account with it: a new guest would leave the old save
            // behind on the server without a word, so the player hears how to get it back first.
            _toldStoreLost = true;
            Notice("save_store_lost_message", ["button_close"], _ => CheckFirstCallLogin());
            return;
        }

        // Stored user info wins over an account-switch record; the record is tried only when there
        // is none.
        if (SplashSceneModel.HasUserInfo())
        {
            TryToLoginAccount(AuthManager.LoginType.SAVED_TOKEN, hasSwitchUser: false);
        }
        else if (_hasSwitchUser)
        {
            TryToLoginAccount(AuthManager.LoginType.SAVED_TOKEN, hasSwitchUser: true);
        }
        else
        {
            _sceneview.ShowLoadingView(LoadingStatus.TRY_TO_LOGIN);
        }
    }

    private void TryToLoginAccount(string loginType, bool hasSwitchUser)
    {
        var type = SplashSceneModel.GetChangedLoginType(loginType);
        // The pause at full progress is only for a first start with bundles in use; coming from
        // another scene signs in at once.
        if (!SplashSceneModel.IsDownloadedAssetBundles() || _hasFromOtherScene)
        {
            StartLogin(type, hasSwitchUser);
            return;
        }

        _sceneview.UpdateLoadingPercentage(1f);
        Host.Scheduler.After(SignInPause, () => StartLogin(type, hasSwitchUser), Node);
    }

    private void StartLogin(string type, bool hasSwitchUser)
    {
        _lastLoginType = type;
        // Both fields must be set before the model is called, since its result is judged by them.
        _signingInWithSwitch = hasSwitchUser;
        _sceneview.ShowLoadingView(LoadingStatus.CHECKING_VALID_ACCOUNT);
        if (hasSwitchUser)
        {
            // The switch record brings its own sign-in data, so the type is not passed on here and
            // is only remembered.
            _scenemodel.LoadSwitchUserInfo();
        }
        else
        {
            _scenemodel.LoadUserInfo(type);
        }
    }

    private void CheckAuthAndUserInfo(AuthManager.ResultStatus status)
    {
        if (_signingInWithSwitch)
        {
            // The model has let the switch record go after its one attempt.
            _hasSwitchUser = false;
            _signingInWithSwitch = false;
        }

        if (status == AuthManager.ResultStatus.Success)
        {
            _scenemodel.CheckNeedToRestoreGameInfo();
            return;
        }

        // A switch attempt is also remembered as SAVED_TOKEN, so the user info check is what sends
        // its failure to the sign-in buttons when no account is stored.
        if (_lastLoginType == AuthManager.LoginType.SAVED_TOKEN && SplashSceneModel.HasUserInfo())
        {
            // The player on this device keeps their account: the way back in is to try it again.
            Notice("dialog_msg_saved_login_failed", ["button_other_signin", "button_retry"], index =>
            {
                // Index 1 is the retry button; 0, which the back key also gives, leads to the
                // other ways to sign in.
                if (index == 1)
                {
                    TryToLoginAccount(AuthManager.LoginType.SAVED_TOKEN, hasSwitchUser: false);
                }
                else
                {
                    _sceneview.ShowLoadingView(LoadingStatus.TRY_TO_LOGIN);
                }
            }, LoginErrorMessage(status) is { } reason ? Texts.Get("dialog_msg_saved_login_failed") + "\n" + reason : null, TitleError);
            return;
        }

        _sceneview.ShowLoadingView(LoadingStatus.TRY_TO_LOGIN);
        if (LoginErrorMessage(status) is { } message)
        {
            // The empty key is never looked up, because Notice prefers the message it is given.
            Host.Scheduler.After(ErrorDialogDelay, () => Notice("", ["button_close"], message: message), Node);
        }
    }

    // The question is answered in its own words: not now, or play as a guest.
    private void ShowWarningGuestLoginDialog() => Notice("dialog_msg_warning_guestlogin", ["common_no", "signin_guest_btn"], index =>
    {
        // Only index 1 signs in as a guest; the back key answers 0 and returns to the buttons.
        if (index == 1)
        {
            TryToLoginAccount(AuthManager.LoginType.GUEST, hasSwitchUser: false);
        }
        else
        {
            _sceneview.ShowLoadingView(LoadingStatus.TRY_TO_LOGIN);
        }
    });

    /// <summary>What the player is told about a failed sign-in; null when the buttons alone say enough.</summary>
    public static string? LoginErrorMessage(AuthManager.ResultStatus status)
    {
        var auth = AuthManager.Instance;
        // Status names are added only when known: a dependency status outside the list adds
        // nothing, while a Google code without a name shows as its number, such as [42]. Google
        // codes below 1 give null, so no dialog opens over the buttons.
        return status switch
        {
            AuthManager.ResultStatus.NG => Texts.Get("dialog_msg_login_ng"),
            AuthManager.ResultStatus.NetworkUnstable => Texts.Get("dialog_msg_network_disconnect"),
            AuthManager.ResultStatus.GoogleServiceUnavailable => Texts.Get("dialog_msg_google_play_servie_unavailable")
                + (auth.DependencyStatus >= 0 && auth.DependencyStatus < AuthManager.DependencyStatusNames.Count ? "\n[" + AuthManager.DependencyStatusNames[auth.DependencyStatus] + "]" : ""),
            AuthManager.ResultStatus.GoogleSignInError => auth.GoogleStatusCode switch
            {
                < 1 => null,
                2 or 9 => Texts.Get("dialog_msg_login_ng"),
                var code => Texts.Get("dialog_msg_google_signIn_error") + "\n[" + SignInManager.StatusNames.GetValueOrDefault(code, code.ToString(System.Globalization.CultureInfo.InvariantCulture)) + "]",
            },
            AuthManager.ResultStatus.AuthServiceError => Texts.Get("dialog_msg_auth_error"),
            _ => null,
        };
    }
}
