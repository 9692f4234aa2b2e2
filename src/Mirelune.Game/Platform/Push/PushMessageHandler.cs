using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Platform.Push;

/// <summary>
/// Push messages: keeps the device's registration token where the login finds it, shows every
/// incoming data message as a local notification, tells the server whether the player wants push
/// messages, and clears the notifications when the game goes to the background.
/// </summary>
public sealed class PushMessageHandler
{
    public const string ID_REQUEST_PUSH_NOTIFICATION = "requestPushNotification";

    public static PushMessageHandler Instance => GameHost.Current.Singletons.Get(static () => new PushMessageHandler());

    public bool IsRegistered { get; private set; }

    public LocalNotification? Notifications { get; private set; }

    /// <summary>Registers for messages and tokens once and prepares the notifications.</summary>
    public void AddListener()
    {
        if (IsRegistered)
        {
            Log.Warning(nameof(PushMessageHandler), "The push handlers are registered already.");
            return;
        }

        Notifications ??= new LocalNotification();
        IsRegistered = true;
    }

    public void RemoveListener()
    {
        if (!IsRegistered)
        {
            Log.Warning(nameof(PushMessageHandler), "The push handlers were not registered.");
            return;
        }

        IsRegistered = false;
        Notifications = null;
    }

    public static void OnTokenReceived(string? token)
    {
        if (!string.IsNullOrEmpty(token))
        {
            AppDataDao.PutData(DataKey.Application.PUSH_TOKEN, token);
        }
    }

    /// <summary>Shows a data message; one without a data map shows nothing.</summary>
    public void OnMessageReceived(IReadOnlyDictionary<string, string>? data)
    {
        if (data is null)
        {
            return;
        }

        if (Notifications is not { } notifications)
        {
            Log.Warning(nameof(PushMessageHandler), "A push message came before the handlers were registered; it is not shown.");
            return;
        }

        notifications.SendMessage(Value(data, "title"), Value(data, "content"), Value(data, "thumb"), Value(data, "scheme"));
    }

    /// <summary>
    /// Asks the server to send push messages or stop. The callback gets (true, enable) on a plain
    /// 200, otherwise (false, the old state); asking for the current setting sends nothing and never calls back.
    /// </summary>
    public void SetEnablePushNotification(bool enable, Action<bool, bool> resultCallback)
    {
        ArgumentNullException.ThrowIfNull(resultCallback);
        if (enable == LocalSettingManager.Instance.enablePushNotification)
        {
            Log.Warning(nameof(PushMessageHandler), "Push messages are already " + (enable ? "on" : "off") + ".");
            return;
        }

        var body = new Dictionary<string, object?>
        {
            ["pushToken"] = AppDataDao.GetData(DataKey.Application.PUSH_TOKEN, ""),
            ["activate"] = enable ? "true" : "false",
        };
        HttpRequestManager.Instance.RequestPost(ID_REQUEST_PUSH_NOTIFICATION, APIList.ENABLE_PUSH_NOTI, body, response =>
        {
            if (response.UniqueId != ID_REQUEST_PUSH_NOTIFICATION)
            {
                return;
            }

            var ok = response.StatusCode == 200;
            resultCallback(ok, ok ? enable : !enable);
        }, _ => resultCallback(false, !enable), retryCount: 1);
    }

    public void ClearAll()
    {
        if (Notifications is not { } notifications)
        {
            Log.Warning(nameof(PushMessageHandler), "There are no notifications to clear.");
            return;
        }

        notifications.CancelAll();
    }

    private static string Value(IReadOnlyDictionary<string, string> data, string key) => data.TryGetValue(key, out var value) ? value ?? "" : "";
}
