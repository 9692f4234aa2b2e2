using Mirelune.Engine.Hosting;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Accounts.Service;

/// <summary>
/// The client of the sign-in service, which on the desktop is our own stand-in inside the game's
/// server: guests, sign-in with the account chooser's token, a fresh ID token for the remembered
/// identity, the link of a guest, sign-out. Every call answers once, on the main thread; a failure
/// answers null. The remembered identity is kept in the device store; no token is ever logged.
/// </summary>
public sealed class AuthService
{
    /// <summary>Application key of the remembered identity: JSON of uid, address, guest flag and session.</summary>
    public const string CURRENT_USER_KEY = "authServiceUser";

    public const string ID_REQUEST_GUEST = "AuthGuest";
    public const string ID_REQUEST_CREDENTIAL = "AuthCredential";
    public const string ID_REQUEST_TOKEN = "AuthToken";
    public const string ID_REQUEST_LINK = "AuthLink";
    public const string ID_REQUEST_CHOOSER = "AuthChooser";

    private AuthUser? _current;
    private bool _loaded;

    public static AuthService Instance => GameHost.Current.Singletons.Get(static () => new AuthService());

    /// <summary>The identity signed in on this device, kept from earlier runs; null when none.</summary>
    public AuthUser? CurrentUser
    {
        get
        {
            if (!_loaded)
            {
                _loaded = true;
                _current = Read(AppDataDao.GetData(CURRENT_USER_KEY, ""));
            }

            return _current;
        }
    }

    /// <summary>The service needs nothing on the desktop: it answers "available" (0) in the next step.</summary>
    public static void CheckDependencies(Action<int> done) => GameHost.Current.Scheduler.Post(() => done(0));

    public void SignInAnonymously(Action<AuthUser?> done) =>
        Send(ID_REQUEST_GUEST, "auth/guest", new Dictionary<string, object?>(), done);

    public void SignInWithCredential(SignInInfo credential, Action<AuthUser?> done) =>
        Send(ID_REQUEST_CREDENTIAL, "auth/credential", new Dictionary<string, object?> { ["idToken"] = credential.idToken ?? "" }, done);

    /// <summary>Gives the guest the chooser's address, keeping its uid.</summary>
    public void Link(AuthUser user, SignInInfo credential, Action<AuthUser?> done) =>
        Send(ID_REQUEST_LINK, "auth/link", new Dictionary<string, object?> { ["refreshToken"] = user.Session, ["idToken"] = credential.idToken ?? "" }, done);

    /// <summary>The user's ID token: the one of this run, else a fresh one from the kept session.</summary>
    public void GetIdToken(AuthUser user, Action<string?> done)
    {
        if (user.IdToken is { Length: > 0 } token)
        {
            GameHost.Current.Scheduler.Post(() => done(token));
            return;
        }

        Send(ID_REQUEST_TOKEN, "auth/token", new Dictionary<string, object?> { ["refreshToken"] = user.Session }, fresh => done(fresh?.IdToken));
    }

    public void SignOut()
    {
        _loaded = true;
        _current = null;
        AppDataDao.Delete(CURRENT_USER_KEY);
    }

    private void Send(string id, string path, Dictionary<string, object?> body, Action<AuthUser?> done)
    {
        var request = HttpRequestManager.Instance.RequestPost(id, path, body, response =>
        {
            var user = NetworkStatus.IsSuccess(response.StatusCode) ? Read(response.Text) : null;
            if (user is not null)
            {
                // A token refresh answers without a session of its own; the kept one goes on.
                user = user.Session.Length == 0 && CurrentUser is { } kept && kept.Uid == user.Uid ? user with { Session = kept.Session } : user;
                Remember(user);
            }

            done(user);
        }, _ => done(null), retryCount: 0);
        if (request is null)
        {
            GameHost.Current.Scheduler.Post(() => done(null));
        }
    }

    private void Remember(AuthUser user)
    {
        if (user.Session.Length == 0)
        {
            return;
        }

        _loaded = true;
        _current = user;
        AppDataDao.PutData(CURRENT_USER_KEY, new JObject
        {
            ["uid"] = user.Uid,
            ["email"] = user.Email,
            ["anonymous"] = user.IsAnonymous,
            ["refreshToken"] = user.Session,
        }.ToString(Formatting.None));
    }

    private static AuthUser? Read(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        try
        {
            if (JToken.Parse(json) is not JObject o || o["uid"] is not JValue { Type: JTokenType.String } uid || ((string?)uid)?.Length is null or 0)
            {
                return null;
            }

            return new AuthUser((string)uid!, (string?)o["email"] ?? "", (bool?)o["anonymous"] ?? false, (string?)o["refreshToken"] ?? "")
            {
                IdToken = (string?)o["idToken"],
            };
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }
}
