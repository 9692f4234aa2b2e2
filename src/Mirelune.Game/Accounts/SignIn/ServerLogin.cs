using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Accounts.SignIn;

/// <summary>The game server's side of a sign-in: the login requests, the device's identifier they carry, and the saved token that proves this device signed in before.</summary>
internal static class ServerLogin
{
    // The saved token is never sent, only asked for as proof that this device signed in. One that
    // was written but no longer reads (a damaged save) is still that proof: the login replaces it,
    // where refusing would leave the player unable ever to sign back in.
    public static bool HoldsServerToken() =>
        LocalDataBase.Instance.LoadData(DataKey.Application.SERVER_TOKEN, null!) is { } token
            ? token.Length > 0
            : LocalDataBase.Instance.HasKey(DataKey.Application.SERVER_TOKEN);

    /// <summary>Exchanges the sign-in service's ID token for the game server's login.</summary>
    public static void LoginToServer(string token, string email, bool isTakeover, Action<AuthManager.ResultStatus, string?> notify)
    {
        var body = new Dictionary<string, object?>
        {
            ["token"] = token,
            ["email"] = email,
            ["pushToken"] = AppDataDao.GetData(DataKey.Application.PUSH_TOKEN, ""),
            ["d"] = DeviceId(),
            ["isTakeover"] = isTakeover ? "true" : "false",
        };
        Send(AuthManager.ID_REQUEST_LOGIN, APIList.LOGIN, body, isGet: false, notify);
    }

    /// <summary>Sends a login request; the reply is a success when it holds a body.</summary>
    public static void Send(string id, string path, Dictionary<string, object?>? body, bool isGet, Action<AuthManager.ResultStatus, string?> notify)
    {
        void Reply(string _, HttpRequestResult result) =>
            notify(result.GetJsonData(id) is { Length: > 0 } reply ? AuthManager.ResultStatus.Success : AuthManager.ResultStatus.NG, result.GetJsonData(id));

        if (isGet)
        {
            UIHttpRequester.Instance.RequestAsyncGet(id, path, Reply);
        }
        else
        {
            UIHttpRequester.Instance.RequestAsyncPost(id, path, body, Reply);
        }
    }

    /// <summary>This device's own identifier, made once and kept with the application's keys.</summary>
    public static string DeviceId()
    {
        const string key = "deviceId";
        var id = AppDataDao.GetData(key, "");
        if (id.Length == 0)
        {
            id = "desktop-" + Guid.NewGuid().ToString("N")[..16];
            AppDataDao.PutData(key, id);
        }

        return id;
    }
}
