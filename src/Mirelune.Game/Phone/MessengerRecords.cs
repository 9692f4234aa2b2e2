using Mirelune.Game.Events;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Phone;

/// <summary>
/// What the messenger keeps in the event history: the open greeting exchange of each heroine, and
/// her last lines. A damaged entry is as good as none.
/// </summary>
internal static class MessengerRecords
{
    private static readonly JsonSerializer _json = JsonSerializer.Create(SaveJson.Compact);

    /// <summary>The open exchanges by heroine (null for a finished one); an empty table is put in place when there is none.</summary>
    public static JObject OnGoingTable()
    {
        var history = EventHistoryManager.Instance;
        if (history.GetData(CharacterID.COMMON, PhoneManager.KEY_ON_GOING) is JObject { Count: > 0 } table)
        {
            return table;
        }

        var empty = new JObject();
        history.SetData(CharacterID.COMMON, PhoneManager.KEY_ON_GOING, empty);
        return empty;
    }

    /// <summary>A copy of the heroine's open exchange; a change lasts only when written back.</summary>
    public static OnGoingMessageInfo? OnGoing(string targetId) =>
        OnGoingTable()[targetId] is JObject entry ? ReadOrNull<OnGoingMessageInfo>(entry) : null;

    /// <summary>Stores the heroine's exchange (null marks it finished) and saves the event history.</summary>
    public static void SetOnGoing(string targetId, OnGoingMessageInfo? info)
    {
        var table = OnGoingTable();
        table[targetId] = info is null ? JValue.CreateNull() : JToken.FromObject(info, _json);
        EventHistoryManager.Instance.SetData(CharacterID.COMMON, PhoneManager.KEY_ON_GOING, table);
        EventHistoryManager.Instance.Save();
    }

    /// <summary>Empties the table of exchanges when the player goes to bed; saved with the next save.</summary>
    public static void ClearOnGoing() => EventHistoryManager.Instance.SetData(CharacterID.COMMON, PhoneManager.KEY_ON_GOING, new JObject());

    /// <summary>Appends a line to the heroine's last three, oldest dropped, and saves the event history.</summary>
    public static void AddLine(string targetId, MessageViewInfo line)
    {
        var lines = Lines(targetId) ?? [];
        lines.Add(line);
        if (lines.Count > PhoneManager.MESSENGER_HISTORY_SIZE)
        {
            lines.RemoveRange(0, lines.Count - PhoneManager.MESSENGER_HISTORY_SIZE);
        }

        EventHistoryManager.Instance.SetData(targetId, PhoneManager.KEY_MESSENGER_HISTORY, JToken.FromObject(lines, _json));
        EventHistoryManager.Instance.Save();
    }

    /// <summary>The heroine's last lines, oldest first; null when there are none.</summary>
    public static List<MessageViewInfo>? Lines(string targetId)
    {
        if (EventHistoryManager.Instance.GetData(targetId, PhoneManager.KEY_MESSENGER_HISTORY) is not JArray { Count: > 0 } stored)
        {
            return null;
        }

        var lines = stored.OfType<JObject>().Select(ReadOrNull<MessageViewInfo?>).OfType<MessageViewInfo>().ToList();
        return lines.Count > 0 ? lines : null;
    }

    // A damaged entry in the history is as good as none: the phone shows nothing for it.
    private static T? ReadOrNull<T>(JObject entry)
    {
        try
        {
            return entry.ToObject<T>(_json);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            return default;
        }
    }
}
