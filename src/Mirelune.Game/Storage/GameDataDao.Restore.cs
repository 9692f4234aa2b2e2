using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

public static partial class GameDataDao
{
    /// <summary>Fetches the account's last save from the server and restores it; <paramref name="callback"/> hears how that ended.</summary>
    public static void DownloadFromServer(Action<RestoreResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        UIHttpRequester.Instance.RequestAsyncGet(ID_REQUEST_DOWNLOAD_DATA, APIList.LOAD_SAVED_GAME_INFO, (id, result) =>
        {
            if (result.GetJsonData(ID_REQUEST_DOWNLOAD_DATA) is not { Length: > 0 } body || SaveData(body) is not { } data)
            {
                callback(RestoreResult.Failed);
                return;
            }

            callback(data.Length == 0 ? RestoreResult.NoSave : MigrateGameData(data) ? RestoreResult.Restored : RestoreResult.Failed);
        }, checkerror: true);
    }

    /// <summary>
    /// Restores a save text: every key is converted first and written only when all of them
    /// converted, so a failure leaves the device's save as it was. False for a text that does not
    /// unpack, a list that cannot be read and any failed conversion. A text that does not unpack
    /// changes nothing at all; the other two set the broken mark, which keeps this device from
    /// uploading. A restore that succeeds lifts the mark, and lets go of any value of this device
    /// that still does not read.
    /// </summary>
    public static bool MigrateGameData(string? compressedData)
    {
        if (SaveText.Decode(compressedData) is not { } json)
        {
            Log.Warning(nameof(GameDataDao), "The save from the server cannot be unpacked; nothing was restored.");
            return false;
        }

        if (SaveText.ReadList(json) is not { } infos)
        {
            Log.Warning(nameof(GameDataDao), "The save from the server holds no list of keys; nothing was restored.");
            HasBrokenData = true;
            return false;
        }

        var migration = new MigrateGameInfoHelper(HasPreviousConverted);
        try
        {
            foreach (var info in infos)
            {
                if (info is { key: { Length: > 0 } key, value: { Length: > 0 } value } && DataKey.GameContent.LOAD_ALL_KEYS.Contains(key))
                {
                    migration.SaveToLocal(key, value);
                }
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException or InvalidOperationException)
        {
            Log.Warning(nameof(GameDataDao), $"The save from the server cannot be converted ({e.Message}); nothing was restored.");
            HasBrokenData = true;
            return false;
        }

        foreach (var (key, text) in migration.Writes)
        {
            // A value the server holds that does not read would only be let go below: the device
            // keeps its own, and the text is kept aside as damage already answered.
            if (SaveShapes.Problem(key, text) is { } problem)
            {
                Log.Warning(nameof(GameDataDao), $"The server's '{key}' cannot be read ({problem}); it is kept aside and this device's own is kept.");
                LocalDataBase.Instance.SaveData(SaveDamage.AnsweredDamageKey(key), text);
                continue;
            }

            PutData(key, text);
        }

        HasPreviousConverted = migration.HasPreviousConverted;

        // A damaged value that the server's save does not hold is no longer this save's: it starts afresh.
        SaveDamage.GoOnFromWhatWasRead();
        Flags.ServerIsNewer = false;
        return true;
    }

    // "data" of the last-save reply: "" when the account has none; null for a reply that is no such object.
    private static string? SaveData(string body)
    {
        try
        {
            return JToken.Parse(body) is JObject { } reply && reply["data"] is JValue { Type: JTokenType.String } data ? (string)data! : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
