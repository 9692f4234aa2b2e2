using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

public static partial class GameDataDao
{
    public const string ID_REQUEST_UPLOAD_GAME_DATA = "UpladGameInfo";
    public const string ID_REQUEST_DOWNLOAD_DATA = "LoadGameInfo";

    /// <summary>An upload is waiting for its reply.</summary>
    public static bool IsUploading => UIHttpRequester.Instance.Requested.Keys.Any(IsUploadId);

    /// <summary>The save of this device as it would be uploaded: every save key that holds text, in order.</summary>
    public static List<GameInfo> CollectSave() =>
        [.. DataKey.GameContent.SAVE_ALL_KEYS
            .Select(key => new GameInfo(key, GetData(key, "")))
            .Where(static info => !string.IsNullOrEmpty(info.value))];

    /// <summary>
    /// Packs and posts the save. Nothing is sent while saved data is broken or when there is nothing
    /// to send; <paramref name="callback"/> then hears false at once, in this call.
    /// </summary>
    public static void UploadToServer(bool isQuitApp, bool enableError, Action<bool>? callback)
    {
        // The server takes one upload of an account at a time and refuses a second while the first
        // is on its way (the close often comes while the pause's upload is still out): a later
        // upload waits for the one out, then packs the save as it is by then.
        if (Flags.UploadOut && IsUploading)
        {
            Flags.WaitingUploads.Add((isQuitApp, enableError, callback));
            return;
        }

        Flags.UploadOut = true;
        var asked = callback;
        callback = sent =>
        {
            Flags.UploadOut = false;
            asked?.Invoke(sent);
            SendWaiting();
        };

        // A value that does not read is damage, whichever manager let it through: it never goes over the server's save.
        SaveDamage.CheckSave();
        var save = CollectSave();
        var changes = Flags.SyncRaised;
        var packed = save.Count == 0 ? null : SaveText.Pack(save);
        if (HasBrokenData || SaveDamage.StoreWasRepaired || packed is not { Length: > 0 })
        {
            if (HasBrokenData || SaveDamage.StoreWasRepaired)
            {
                Log.Warning(nameof(GameDataDao), "Saved data is broken on this device, so the save is not uploaded over the server's.");
            }

            callback?.Invoke(false);
            return;
        }

        // Every upload goes under an id of its own: one sent on a pause may still be on its way when
        // the close sends another, and each answer must reach the upload that asked for it.
        var id = ID_REQUEST_UPLOAD_GAME_DATA + "-" + APICallHelper.NewRequestId();
        if (Flags.MayReplaceServerSave)
        {
            Post(id, packed, lastKey: null, changes, isQuitApp, enableError, callback);
            return;
        }

        // A save the server holds further on (this device lost its last days, or another device
        // played on) is not replaced without the player's word. The upload names the server save it
        // was compared with, so one that another device sends in the meantime is not replaced either.
        var device = SaveProgress.Of(save);
        FetchServerLast(id + "-check", enableError, server =>
        {
            if (server is not { } last || last.Progress > device)
            {
                if (server is not null)
                {
                    ServerWentFurther();
                }

                NotSent(isQuitApp, callback);
                return;
            }

            Post(id, packed, last.Key, changes, isQuitApp, enableError, callback);
        });
    }

    private static void ServerWentFurther()
    {
        Log.Warning(nameof(GameDataDao), "The server holds a save further on than this device's, so this one is not uploaded over it.");
        Flags.ServerIsNewer = true;
        Flags.RaiseServerSaveNewer();
    }

    private static void NotSent(bool isQuitApp, Action<bool>? callback)
    {
        callback?.Invoke(false);
        if (isQuitApp)
        {
            QuitApp();
        }
    }

    /// <summary>An upload found the server's save further on than this device's and did not send; the player is to choose.</summary>
    public static event Action? ServerSaveNewer
    {
        add => Flags.ServerSaveNewer += value;
        remove => Flags.ServerSaveNewer -= value;
    }

    /// <summary>The last upload or check found the server's save further on than this device's.</summary>
    public static bool ServerIsNewer => Flags.ServerIsNewer;

    /// <summary>
    /// The player's word that this device's save may replace the server's even where the server's
    /// is further on; it holds for this run of the game.
    /// </summary>
    public static void AllowReplacingServerSave()
    {
        Flags.MayReplaceServerSave = true;
        Flags.ServerIsNewer = false;
    }

    /// <summary>
    /// How far the server's last save has come: zero when the account has none or it does not
    /// unpack; null when the server could not be asked or its answer not read.
    /// </summary>
    public static void FetchServerProgress(string id, bool enableError, Action<SaveProgress?> callback) =>
        FetchServerLast(id, enableError, last => callback(last?.Progress));

    // The server's last save as far as an upload needs it: how far it has come, and its key (null
    // when the answer names none, and the upload then goes without one).
    private static void FetchServerLast(string id, bool enableError, Action<(SaveProgress Progress, string? Key)?> callback) =>
        UIHttpRequester.Instance.RequestAsyncGet(id, APIList.LOAD_SAVED_GAME_INFO, (_, result) =>
            callback(result.GetJsonData(id) is { Length: > 0 } body && ReplyObject(body) is { } reply
                ? (reply["data"] is JValue { Type: JTokenType.String } data && SaveText.Unpack((string?)data) is { } list ? SaveProgress.Of(list) : default,
                    reply["key"] is JValue { Type: JTokenType.String } key ? (string?)key : null)
                : null), checkerror: enableError);

    // An answer that is an object is the server's word: without a save in it, it holds none to be behind.
    private static JObject? ReplyObject(string body)
    {
        try
        {
            return JToken.Parse(body) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // With the key of the server save it was compared with, the server refuses the upload (409)
    // once its last save is another: that is answered here, never by the error dialogs.
    // "changes" is how often the save had been marked changed when it was packed.
    private static void Post(string id, string packed, string? lastKey, long changes, bool isQuitApp, bool enableError, Action<bool>? callback)
    {
        var body = new Dictionary<string, object?> { ["data"] = packed };
        if (lastKey is not null)
        {
            body["lastKey"] = lastKey;
        }

        UIHttpRequester.Instance.RequestAsyncPost(id, APIList.UPLOAD_SAVED_GAME_INFO, body, (_, result) =>
        {
            if (lastKey is not null && result.StatusCode == StatusMovedOn)
            {
                ServerWentFurther();
                NotSent(isQuitApp, callback);
                return;
            }

            OnUploaded(id, result, changes, isQuitApp, callback);
        }, checkError: enableError, callerAnswers: lastKey is null ? 0 : StatusMovedOn);
    }

    /// <summary>The server's answer to an upload based on a last save that is no longer its last.</summary>
    private const long StatusMovedOn = 409;

    // Uploads asked for while one was out go as one, each hearing how it went.
    private static void SendWaiting()
    {
        if (Flags.WaitingUploads.Count == 0)
        {
            return;
        }

        var waiting = Flags.WaitingUploads.ToList();
        Flags.WaitingUploads.Clear();
        UploadToServer(waiting.Any(static w => w.IsQuitApp), waiting.Any(static w => w.EnableError), sent =>
        {
            foreach (var (_, _, callback) in waiting)
            {
                callback?.Invoke(sent);
            }
        });
    }

    private static bool IsUploadId(string id) => id.StartsWith(ID_REQUEST_UPLOAD_GAME_DATA + "-", StringComparison.Ordinal);

    /// <summary>Uploads when the save has changed since the last upload and the account code is not replacing it.</summary>
    public static void UploadToServerIfNeed()
    {
        if (AppDataDao.GetData(DataKey.Application.NEEDS_SYNCHRONIZATION, false) && !IsDeleting)
        {
            UploadToServer(isQuitApp: false, enableError: true, callback: null);
        }
    }

    /// <summary>
    /// Marks the save changed since the last upload. What raises it (a day's or phase's end, the
    /// bag, Mire and ruby) is what a power loss must not take back, so its step commits durably.
    /// </summary>
    public static void SetDataSyncFlag(bool sync)
    {
        AppDataDao.PutData(DataKey.Application.NEEDS_SYNCHRONIZATION, sync);
        if (sync)
        {
            Flags.SyncRaised++;
            LocalDataBase.Instance.RequireDurable();
        }
    }

    public static void QuitApp() => ApplicationContext.Instance.Quit();

    private static void OnUploaded(string id, HttpRequestResult result, long changes, bool isQuitApp, Action<bool>? callback)
    {
        var success = result.GetJsonData(id) is { Length: > 0 } body && StoreRegDate(body);
        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.UPLOAD_SAVE_DATA, param: success ? "1" : "0");

        // A change made while the save was on its way is not in it, and still waits for an upload.
        if (success && Flags.SyncRaised == changes)
        {
            SetDataSyncFlag(false);
        }

        callback?.Invoke(success);
        if (isQuitApp)
        {
            QuitApp();
        }
    }

    // The reply's registration date, kept as text; a reply that is not an object is no success.
    private static bool StoreRegDate(string body)
    {
        try
        {
            if (JToken.Parse(body) is not JObject reply)
            {
                return false;
            }

            if (reply["regDate"]?.ToString() is { Length: > 0 } regDate)
            {
                AppDataDao.PutData(DataKey.Application.LASTEST_SAVED_GAME_INFO, regDate);
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
