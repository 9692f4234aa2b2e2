using Mirelune.Game.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Flow.Data;

/// <summary>
/// Reads a manager's saved value. A value that cannot be read must not stop the launch: its text is
/// kept aside under the damaged key, the broken-data flag stops uploads over the server's good save,
/// and the caller goes on from its defaults.
/// </summary>
public static class SavedValue
{
    /// <summary>The stored object, or null when the key is missing or empty or the text is no object (then marked broken).</summary>
    public static JObject? ReadObject(string key) => Read(key, static text => JToken.Parse(text) as JObject ?? throw new JsonReaderException("not an object"));

    /// <summary>The stored value as <typeparamref name="T"/>, or null when missing or unreadable (then marked broken).</summary>
    public static T? Read<T>(string key)
        where T : class => Read(key, static text => JsonConvert.DeserializeObject<T>(text, SaveJson.Indented));

    private static T? Read<T>(string key, Func<string, T?> parse)
        where T : class
    {
        var text = GameDataDao.GetData(key, "") ?? "";
        if (text.Length == 0)
        {
            return null;
        }

        try
        {
            return parse(text) ?? throw new JsonReaderException("empty value");
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            SaveDamage.MarkBroken(key, text, e);
            return null;
        }
    }
}
