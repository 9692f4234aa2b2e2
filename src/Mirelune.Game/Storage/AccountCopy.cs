using Mirelune.Engine.Storage;
using Mirelune.Game.Accounts.Service;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

/// <summary>
/// A copy of the few values that say who the player is (the remembered identity, the guest's uid,
/// the server's token, the consent and the names), kept in a small owner-only file beside the
/// store. A store file rebuilt after damage has lost them; the copy gives them back, so the start
/// signs in as the same player and can offer the server's save instead of a new guest.
/// </summary>
public static class AccountCopy
{
    public const string FileName = "account.json";

    /// <summary>The keys kept in the copy: the account and what the start needs to know it has a player.</summary>
    public static readonly IReadOnlySet<string> Keys = new HashSet<string>(StringComparer.Ordinal)
    {
        AuthService.CURRENT_USER_KEY,
        DataKey.Application.ACCOUNT,
        DataKey.Application.ACCOUNT_TYPE,
        DataKey.Application.SERVER_TOKEN,
        DataKey.Application.CONNECTED_GUEST_ACCOUNT,
        DataKey.Application.GUEST_ACCOUNT_UID,
        DataKey.Application.APPLE_USER_ID,
        DataKey.Application.CHECKED_PRIVACY_POLICY,
        DataKey.Application.CHECKED_SERIVCE_POLICY,
        DataKey.GameContent.USER_NICKNAME,
        DataKey.GameContent.USER_FAMILY_NAME,
        DataKey.GameContent.USER_GIVEN_NAME,
        DataKey.GameContent.USER_BIRTHDAY,
    };

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>Writes the copy afresh from what the store holds now. A disk that refuses it costs only the copy.</summary>
    public static void Write(DeviceStore store)
    {
        var o = new JObject();
        foreach (var key in Keys)
        {
            try
            {
                if (store.GetText(key) is { } text)
                {
                    o[key] = text;
                }
            }
            catch (DeviceStoreValueException)
            {
                // A value that does not read is not copied; the copy keeps no damage.
            }
        }

        try
        {
            AtomicFile.Write(PathIn(store.Folder), o.ToString(Formatting.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store itself still holds the values; the copy is tried again at the next change.
        }
    }

    /// <summary>
    /// Puts back each copied value the store has lost; a value the store still holds is left as it
    /// is. The number of values put back; a missing or unreadable copy puts back none.
    /// </summary>
    public static int Restore(DeviceStore store)
    {
        JObject copy;
        try
        {
            var path = PathIn(store.Folder);
            if (!File.Exists(path) || JToken.Parse(File.ReadAllText(path)) is not JObject read)
            {
                return 0;
            }

            copy = read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return 0;
        }

        var restored = 0;
        foreach (var (key, value) in copy)
        {
            if (!Keys.Contains(key) || value is not JValue { Type: JTokenType.String } text || Held(store, key))
            {
                continue;
            }

            store.Set(key, (string)text!);
            restored++;
        }

        return restored;
    }

    /// <summary>The copied value of one key, or null when the copy lacks it or cannot be read.</summary>
    public static string? Read(string folder, string key)
    {
        try
        {
            var path = PathIn(folder);
            return Keys.Contains(key) && File.Exists(path) && JToken.Parse(File.ReadAllText(path)) is JObject copy
                && copy[key] is JValue { Type: JTokenType.String } text ? (string?)text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    private static bool Held(DeviceStore store, string key)
    {
        try
        {
            return store.Contains(key);
        }
        catch (DeviceStoreValueException)
        {
            return false;
        }
    }
}
