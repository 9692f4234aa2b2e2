using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Mirelune.Engine.Storage;
using Mirelune.Game.Storage;
using Newtonsoft.Json.Linq;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// A whole save as key and text, from the device's store or from the server's newest copy, with the
/// game clock it was saved at: the play time the calendar keeps, which only moves forward in a playthrough.
/// </summary>
internal sealed record WholeSave(IReadOnlyDictionary<string, string> Values)
{
    /// <summary>The play time of the save; -1 when it has none.</summary>
    public long Clock => Values.TryGetValue(DataKey.GameContent.GAME_INNER_TIME, out var text) ? ClockOf(text) : -1;

    /// <summary>The save keys of the device's store, as an upload would take them.</summary>
    public static WholeSave OfStore(DeviceStore store) =>
        new(DataKey.GameContent.SAVE_ALL_KEYS
            .Select(key => (key, text: SavedText.Of(store, key)))
            .Where(static kv => !string.IsNullOrEmpty(kv.text))
            .ToDictionary(static kv => kv.key, static kv => kv.text!, StringComparer.Ordinal));

    /// <summary>The newest save the server holds for the account whose token is given; null when it holds none.</summary>
    public static WholeSave? Newest(Uri server, string token)
    {
        using var http = new HttpClient { BaseAddress = server, Timeout = TimeSpan.FromSeconds(10) };
        http.DefaultRequestHeaders.Add("access-token", token);
        var reply = JsonNode.Parse(http.GetStringAsync("me/save-datas/last").GetAwaiter().GetResult());
        if (reply?["data"]?.GetValue<string>() is not { Length: > 0 } data || SaveText.Unpack(data) is not { } list)
        {
            return null;
        }

        return new(list.Where(static i => !string.IsNullOrEmpty(i.key)).ToDictionary(static i => i.key!, static i => i.value ?? "", StringComparer.Ordinal));
    }

    /// <summary>The keys whose values differ from <paramref name="other"/>'s, in the upload's order.</summary>
    public List<string> Differences(WholeSave other) =>
        [.. DataKey.GameContent.SAVE_ALL_KEYS.Where(key => !SavedText.Same(Values.GetValueOrDefault(key), other.Values.GetValueOrDefault(key)))];

    /// <summary>A short fingerprint of each key's value, as "key=hash", so two saves can be told apart in a log line.</summary>
    public string Fingerprints() =>
        string.Join(' ', DataKey.GameContent.SAVE_ALL_KEYS.Where(Values.ContainsKey).Select(key => key + "=" + Hash(key, Values[key])));

    /// <summary>The fingerprints of a log line, by key.</summary>
    public static Dictionary<string, string> ReadFingerprints(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(static pair => pair.Split('=', 2))
            .Where(static pair => pair.Length == 2)
            .ToDictionary(static pair => pair[0], static pair => pair[1], StringComparer.Ordinal);

    // JSON by its content (the "$id" numbers aside), so a value written again the same way hashes
    // the same; what a launch works out afresh as it resumes is left out.
    private static string Hash(string key, string text)
    {
        var passOver = HeldSave.RecomputedOnResume.GetValueOrDefault(key);
        var canonical = passOver?.Contains(HeldSave.Whole) == true ? "" : SavedText.Canonical(key == DataKey.GameContent.INVENTORY_ITEMS ? BagInOrder(text) : text, passOver);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(canonical)))[..12].ToLowerInvariant();
    }

    // The bag is kept in the order its items came, and read back in the order of their ids.
    private static string BagInOrder(string text)
    {
        try
        {
            if (JToken.Parse(text) is JObject bag && bag["items"] is JArray items)
            {
                bag["items"] = new JArray(items.OrderBy(static i => i["itemId"]?.ToString(), StringComparer.Ordinal));
                return bag.ToString();
            }
        }
        catch (Newtonsoft.Json.JsonException)
        {
            // Not JSON: compared as it stands.
        }

        return text;
    }

    /// <summary>The play time a saved "gameInnerTime" holds; -1 when it holds none.</summary>
    public static long ClockOf(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return -1;
        }

        try
        {
            return JObject.Parse(text)["playTime"]?.Value<long>() ?? -1;
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or InvalidCastException)
        {
            return -1;
        }
    }

    public override string ToString() => Clock.ToString(CultureInfo.InvariantCulture);
}
