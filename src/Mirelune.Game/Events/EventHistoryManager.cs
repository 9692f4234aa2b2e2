using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Storage;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Events;

/// <summary>
/// What each target has been shown: per target ("00" common, "01" to "03" the heroines) a record per
/// key, saved under "eventHistoryInfo". A deleted record stays as null until something writes to
/// it again, which makes it afresh.
/// </summary>
public sealed partial class EventHistoryManager
{
    public const string TAG = nameof(EventHistoryManager);
    public const string LAST_INDEX = "lastIndex";
    public const string INFO = "info";
    public const string DATA = "data";

    private Dictionary<string, Dictionary<string, JObject?>> _historyMap = NewMap();

    public static EventHistoryManager Instance => GameHost.Current.Singletons.Get(static () => new EventHistoryManager());

    /// <summary>Loads the saved history; an unreadable one starts empty and is marked broken.</summary>
    public void Initialize()
    {
        _historyMap = NewMap();
        if (SavedValue.ReadObject(DataKey.GameContent.EVENT_HISTORY_INFO) is not { } saved)
        {
            return;
        }

        foreach (var (target, value) in saved)
        {
            if (target.StartsWith('$') || value is not JObject keys)
            {
                continue;
            }

            var map = Target(target);
            foreach (var (key, record) in keys)
            {
                if (!key.StartsWith('$'))
                {
                    map[key] = record as JObject;
                }
            }
        }
    }

    public void Save() => GameDataDao.PutData(DataKey.GameContent.EVENT_HISTORY_INFO, _historyMap);

    public void Clear() => _historyMap = NewMap();

    /// <summary>The record of a key, made empty when there is none or it was deleted.</summary>
    public JObject GetHistoryMap(string targetId, string eventType)
    {
        var map = Target(targetId);
        if (map.GetValueOrDefault(eventType) is not { } record)
        {
            map[eventType] = record = [];
        }

        return record;
    }

    public int GetLastEventIndex(string targetId, string eventType) => ReadInt(targetId, eventType, LAST_INDEX);

    public void SetLastEventIndex(string targetId, string eventType, int index) => GetHistoryMap(targetId, eventType)[LAST_INDEX] = index;

    public int GetContinuousEventInfo(string targetId, string eventType) => ReadInt(targetId, eventType, INFO);

    public void SetContinuousEventInfo(string targetId, string eventType, int info) => GetHistoryMap(targetId, eventType)[INFO] = info;

    public int GetLastEventIndexWithFeelingPhase(string targetId, string eventType, int feelingPhase) =>
        ReadInt(targetId, eventType, feelingPhase.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SetLastIndexWithFeelingPhase(string targetId, string eventType, int feelingPhase, int index) =>
        GetHistoryMap(targetId, eventType)[feelingPhase.ToString(System.Globalization.CultureInfo.InvariantCulture)] = index;

    public JToken? GetData(string targetId, string eventType) => Peek(targetId, eventType)?[DATA];

    public void SetData(string targetId, string eventType, JToken? value) => SetValue(GetHistoryMap(targetId, eventType), DATA, value);

    /// <summary>
    /// Writes a member of a record: an existing member takes the value (an empty object for none);
    /// a new member is added only for a value.
    /// </summary>
    public static void SetValue(JObject? record, string varName, JToken? value)
    {
        if (record is null)
        {
            return;
        }

        if (record.ContainsKey(varName))
        {
            record[varName] = value ?? new JObject();
        }
        else if (value is not null)
        {
            record[varName] = value;
        }
    }

    /// <summary>A member of a record, or null when there is no record or no such member (a JSON null is a member).</summary>
    public static JToken? GetValue(JObject? record, string varName) => record?.TryGetValue(varName, out var value) == true ? value : null;

    /// <summary>Marks the record deleted (saved as null); false when there was none.</summary>
    public bool DeleteEventInfo(string targetId, string eventType)
    {
        if (!_historyMap.TryGetValue(targetId, out var map) || !map.ContainsKey(eventType))
        {
            return false;
        }

        map[eventType] = null;
        return true;
    }

    /// <summary>
    /// Whether any event of a key has been shown: with <paramref name="hasFeelingLevel"/> any
    /// per-phase member counts, whatever it holds; without, a last index of 0 or more.
    /// </summary>
    public bool IsProcessingEvent(string targetId, string eventType, bool hasFeelingLevel)
    {
        var record = GetHistoryMap(targetId, eventType);
        return hasFeelingLevel
            ? record.Properties().Any(static p => int.TryParse(p.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _))
            : GetLastEventIndex(targetId, eventType) >= 0;
    }

    private JObject? Peek(string targetId, string eventType) =>
        _historyMap.TryGetValue(targetId, out var map) ? map.GetValueOrDefault(eventType) : null;

    private int ReadInt(string targetId, string eventType, string member) => WholeCount(Peek(targetId, eventType)?[member]) ?? -1;

    private Dictionary<string, JObject?> Target(string targetId)
    {
        if (!_historyMap.TryGetValue(targetId, out var map))
        {
            _historyMap[targetId] = map = new(StringComparer.Ordinal);
        }

        return map;
    }

    private static Dictionary<string, Dictionary<string, JObject?>> NewMap() =>
        EventMap.Targets.ToDictionary(static t => t, static _ => new Dictionary<string, JObject?>(StringComparer.Ordinal), StringComparer.Ordinal);
}
