using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Accounts.SignIn;

/// <summary>
/// The account sign-in of the device, which on the desktop is the account chooser stand-in. It
/// turns the chooser's outcome into a <see cref="SignInInfo"/> and hands it to the stored callback
/// 100 ms later, on the main thread. Every sign-in reports, also when no scene can show the chooser.
/// </summary>
public sealed class SignInManager
{
    public const float ResultDelay = 0.1f;

    /// <summary>The status codes of a failed sign-in, by the names the error dialog shows.</summary>
    public static readonly IReadOnlyDictionary<int, string> StatusNames = new Dictionary<int, string>
    {
        [-1] = "SuccessCached",
        [0] = "Success",
        [1] = "ApiNotConnected",
        [2] = "Canceled",
        [3] = "Interrupted",
        [4] = "InvalidAccount",
        [5] = "Timeout",
        [6] = "DeveloperError",
        [7] = "InternalError",
        [8] = "NetworkError",
        [9] = "Error",
    };

    public const int STATUS_CANCELED = 2;
    public const int STATUS_INTERNAL_ERROR = 7;

    private Action<bool, SignInInfo?>? _callback;

    /// <summary>The code of the last failed sign-in; 9 ("Error") until one fails.</summary>
    public int GoogleStatusCode { get; private set; } = 9;

    public void SingInWithGoogle(Action<bool, SignInInfo?>? callback)
    {
        if (callback is not null)
        {
            _callback = callback;
        }

        DoSignInWithGoogle();
    }

    private void DoSignInWithGoogle()
    {
        if (ApplicationContext.Instance.SceneController.GetSceneContext() is not BaseSceneContext scene)
        {
            GoogleStatusCode = STATUS_INTERNAL_ERROR;
            NotifyResult(false, null);
            return;
        }

        var info = new AccountChooserDialogInfo { Id = AccountChooserDialog.ID, Finished = OnAuthenticationFinished };
        if (scene.DialogManager.PreOpen(info) is null || scene.DialogManager.Open(info) is null)
        {
            GoogleStatusCode = STATUS_INTERNAL_ERROR;
            NotifyResult(false, null);
        }
    }

    private void OnAuthenticationFinished(SignInInfo? chosen)
    {
        if (chosen is null)
        {
            GoogleStatusCode = STATUS_CANCELED;
            NotifyResult(false, null);
            return;
        }

        NotifyResult(true, chosen);
    }

    private void NotifyResult(bool success, SignInInfo? record)
    {
        var callback = _callback;
        GameHost.Current.Scheduler.After(ResultDelay, () => callback?.Invoke(success, record));
    }
}
