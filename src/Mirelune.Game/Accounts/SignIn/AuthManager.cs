using Mirelune.Engine.Hosting;
using Mirelune.Game.Accounts.Service;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Accounts.SignIn;

/// <summary>
/// The sign-in of the whole game: as a guest, with an account from the chooser, with the identity
/// kept from the last run, with a switch record or with a development token. It exchanges the
/// sign-in service's ID token for the game server's login and links a guest to an account. Every
/// attempt ends in exactly one <see cref="ResultStatus"/>, handed to the subscribers 100 ms later on
/// the main thread, together with the login reply.
/// </summary>
public sealed partial class AuthManager
{
    public const string ID_REQUEST_LOGIN = "ReguestLogin";
    public const string ID_REQUEST_FAKE_LOGIN = "RequestFakeLogin";
    public const string ID_REQUEST_GET_USER = "RequestGetUser";
    public const float ResultDelay = 0.1f;

    private readonly List<(object Subscriber, Action<ResultStatus, string?> Handler)> _subscribers = [];
    private AuthUser? _user;
    private bool _hasInstance;
    private bool _serviceAvailable;

    public static AuthManager Instance => GameHost.Current.Singletons.Get(static () => new AuthManager());

    public SignInInfo? LinkingSigninInfo { get; private set; }

    public int DependencyStatus { get; private set; } = 7;

    public bool isReady { get; private set; }

    public SignInManager? SignIn { get; private set; }

    public int GoogleStatusCode => SignIn?.GoogleStatusCode ?? 9;

    public string AccountType => AppDataDao.GetData(DataKey.Application.ACCOUNT_TYPE, "");

    public bool IsConnectedGuest() => AppDataDao.GetData(DataKey.Application.CONNECTED_GUEST_ACCOUNT, false);

    public string GetSavedLoginType() => AccountType;

    public void Subscribe(object subscriber, Action<ResultStatus, string?> handler)
    {
        if (!_subscribers.Exists(s => ReferenceEquals(s.Subscriber, subscriber)))
        {
            _subscribers.Add((subscriber, handler));
        }
    }

    public void Unsubscribe(object subscriber) => _subscribers.RemoveAll(s => ReferenceEquals(s.Subscriber, subscriber));

    public void Initialize(Action<ResultStatus>? callback)
    {
        SignInIntialize();
        InitializeSocialSdk(callback);
    }

    public void SignInIntialize()
    {
        SignIn ??= new SignInManager();
    }

    public void InitializeSocialSdk(Action<ResultStatus>? callback) => AuthService.CheckDependencies(status =>
    {
        DependencyStatus = status;
        if (status != 0)
        {
            callback?.Invoke(ResultStatus.GoogleServiceUnavailable);
            return;
        }

        isReady = true;
        _serviceAvailable = true;
        if (!_hasInstance)
        {
            _hasInstance = true;
            _user = AuthService.Instance.CurrentUser;
        }

        callback?.Invoke(ResultStatus.Success);
    });

    /// <summary>Signs in one way. An attempt that cannot start (not ready, a way the desktop lacks) still reports, as NG.</summary>
    public void Login(string type)
    {
        if (!isReady && type != LoginType.FAKE_TOKEN)
        {
            NotifyResult(ResultStatus.NG, null);
            return;
        }

        switch (type)
        {
            case LoginType.GUEST:
                SignInAsGuest();
                break;
            case LoginType.GOOGLE:
                SignInWithChooser();
                break;
            case LoginType.SAVED_TOKEN:
                LoginWithSavedIdentity();
                break;
            case LoginType.FAKE_TOKEN:
                ServerLogin.Send(ID_REQUEST_FAKE_LOGIN, APIList.FakeLogin(APIList.GetDummyToken(DeviceId())), null, isGet: true, NotifyResult);
                break;
            default:
                NotifyResult(ResultStatus.NG, null);
                break;
        }
    }

    /// <summary>The login of an account switch, with the record the switch kept.</summary>
    public void LoginWithSigninInfo(SignInInfo? record)
    {
        if (record is null || string.IsNullOrEmpty(record.idToken))
        {
            NotifyResult(ResultStatus.NG, null);
            return;
        }

        if (!string.IsNullOrEmpty(record.type))
        {
            AppDataDao.PutData(DataKey.Application.ACCOUNT_TYPE, record.type);
        }

        AuthWithCredential(record);
    }

    /// <summary>Signs out of the sign-in service. The desktop's chooser keeps no session of its own, so any account type ends the same way.</summary>
    public void LogOut(string? type)
    {
        AuthService.Instance.SignOut();
        _user = null;
    }

    /// <summary>Forgets the identity of this device without a word to the server; the switch of account does this before its wipe.</summary>
    public void ForgetUser()
    {
        AuthService.Instance.SignOut();
        _user = null;
    }

    private void SignInAsGuest()
    {
        if (!_hasInstance)
        {
            NotifyResult(ResultStatus.AuthServiceError, null);
            return;
        }

        AppDataDao.PutData(DataKey.Application.ACCOUNT_TYPE, LoginType.GUEST);

        // Every guest sign-in makes a new identity; the one before is let go.
        if (AuthService.Instance.CurrentUser is { IsAnonymous: true })
        {
            AuthService.Instance.SignOut();
        }

        AuthService.Instance.SignInAnonymously(user =>
        {
            if (user is null)
            {
                NotifyResult(ResultStatus.AuthServiceError, null);
                return;
            }

            _user = user;
            AppDataDao.PutData(DataKey.Application.GUEST_ACCOUNT_UID, user.Uid);
            AppDataDao.PutData(DataKey.Application.CONNECTED_GUEST_ACCOUNT, true);
            LoginToServerAfterGetIdToken(user, "", isTakeover: false);
        });
    }

    private void SignInWithChooser()
    {
        SignInIntialize();
        SignIn!.SingInWithGoogle((success, record) =>
        {
            if (!success || record is null)
            {
                NotifyResult(ResultStatus.GoogleSignInError, null);
                return;
            }

            AppDataDao.PutData(DataKey.Application.ACCOUNT_TYPE, record.type ?? LoginType.GOOGLE);
            if (_serviceAvailable)
            {
                AuthWithCredential(record);
                return;
            }

            InitializeSocialSdk(status =>
            {
                if (status == ResultStatus.Success)
                {
                    AuthWithCredential(record);
                }
                else
                {
                    NotifyResult(ResultStatus.GoogleServiceUnavailable, null);
                }
            });
        });
    }

    private void AuthWithCredential(SignInInfo record) => AuthService.Instance.SignInWithCredential(record, user =>
    {
        if (user is null)
        {
            NotifyResult(ResultStatus.AuthServiceError, null);
            return;
        }

        _user = user;
        var account = user.Email.Length > 0 ? user.Email : record.email ?? "";
        if (account.Length == 0 && record.type == LoginType.APPLE && !string.IsNullOrEmpty(record.userId))
        {
            account = record.userId;
            AppDataDao.PutData(DataKey.Application.APPLE_USER_ID, record.userId);
        }

        AppDataDao.PutData(DataKey.Application.ACCOUNT, account);
        LoginToServerAfterGetIdToken(user, account, isTakeover: false);
    });

    // The kept identity must still be the one this device signed in with, and the device must hold a server token.
    private void LoginWithSavedIdentity()
    {
        var user = _user ?? AuthService.Instance.CurrentUser;
        if (user is null)
        {
            NotifyResult(ResultStatus.NG, null);
            return;
        }

        var account = AppDataDao.GetData(DataKey.Application.ACCOUNT, "");
        bool valid;
        if (IsConnectedGuest())
        {
            valid = user.Uid.Length > 0 && user.Uid == AppDataDao.GetData(DataKey.Application.GUEST_ACCOUNT_UID, "");
            account = "";
        }
        else
        {
            valid = (user.Email.Length > 0 && string.Equals(user.Email, account, StringComparison.OrdinalIgnoreCase))
                || (AccountType == LoginType.APPLE && AppDataDao.GetData(DataKey.Application.APPLE_USER_ID, "") is { Length: > 0 } apple && apple == account);
            account = user.Email;
        }

        if (!valid || !ServerLogin.HoldsServerToken())
        {
            NotifyResult(ResultStatus.NG, null);
            return;
        }

        LoginToServerAfterGetIdToken(user, account, isTakeover: false);
    }

    private void LoginToServerAfterGetIdToken(AuthUser? user, string account, bool isTakeover)
    {
        if (user is null)
        {
            NotifyResult(ResultStatus.AuthServiceError, null);
            return;
        }

        if (account.Length == 0)
        {
            account = user.Email;
        }

        AnalyticsLog.Instance.Initialize(user.Uid);
        AuthService.Instance.GetIdToken(user, token =>
        {
            if (string.IsNullOrEmpty(token))
            {
                NotifyResult(ResultStatus.AuthServiceError, null);
                return;
            }

            ServerLogin.LoginToServer(token, account, isTakeover, NotifyResult);
        });
    }

    /// <summary>This device's own identifier, made once and kept with the application's keys.</summary>
    public static string DeviceId() => ServerLogin.DeviceId();

    private void NotifyResult(ResultStatus status, string? data)
    {
        if (status != ResultStatus.Success && !NetworkStatus.hasNetworkConnection())
        {
            status = ResultStatus.NetworkUnstable;
        }

        GameHost.Current.Scheduler.After(ResultDelay, () =>
        {
            foreach (var (_, handler) in _subscribers.ToArray())
            {
                handler(status, data);
            }
        });
    }
}
