using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Game.Accounts.SignIn;

/// <summary>
/// The splash scene's sign-in: it readies the sign-in manager, signs in by a login type or with an
/// account-switch record, fills the profile from the result and calls the scene back once.
/// </summary>
public sealed class AuthModel : BaseModel
{
    public const string TAG = "[UserModel]";

    private Action<AuthManager.ResultStatus>? _callback;

    private static AuthManager Auth => AuthManager.Instance;

    public void Login(string loginType, Action<AuthManager.ResultStatus>? callback)
    {
        Begin(callback);
        Auth.SignInIntialize();
        Auth.InitializeSocialSdk(status =>
        {
            if (status == AuthManager.ResultStatus.Success)
            {
                Auth.Login(loginType);
            }
            else
            {
                Fail(status, callback);
            }
        });
    }

    public void Login(SignInInfo? switchUser, Action<AuthManager.ResultStatus>? callback)
    {
        Begin(callback);
        if (Auth.isReady)
        {
            Auth.LoginWithSigninInfo(switchUser);
            return;
        }

        Auth.Initialize(status =>
        {
            if (status == AuthManager.ResultStatus.Success)
            {
                Auth.LoginWithSigninInfo(switchUser);
            }
            else
            {
                Fail(status, callback);
            }
        });
    }

    public void OnReceiveAuthResult(AuthManager.ResultStatus status, string? data)
    {
        Auth.Unsubscribe(this);
        UserData.Instance.SetUserInfoByInput();
        if (!string.IsNullOrEmpty(data) && !UserData.Instance.SetUserInfoByLoginAPI(data) && status == AuthManager.ResultStatus.Success)
        {
            // A login reply that cannot be read is no sign-in.
            status = AuthManager.ResultStatus.NG;
        }

        _callback?.Invoke(status);
    }

    public override void Dispose()
    {
        base.Dispose();
        Auth.Unsubscribe(this);
    }

    private void Begin(Action<AuthManager.ResultStatus>? callback)
    {
        if (callback is not null)
        {
            _callback = callback;
        }

        Auth.Subscribe(this, OnReceiveAuthResult);
    }

    private void Fail(AuthManager.ResultStatus status, Action<AuthManager.ResultStatus>? callback)
    {
        Auth.Unsubscribe(this);
        callback?.Invoke(status);
    }
}
