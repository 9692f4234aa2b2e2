using System.Globalization;
using Mirelune.Game.Events.Registry;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Events;

/// <summary>
/// The values other features keep in the event history: exam results, the messenger, date bonuses,
/// outing, battle and question counters and the pi-day marks. Their keys are the features' own.
/// </summary>
public sealed partial class EventHistoryManager
{
    public const string COMMON = "00";
    private const string Total = "total";
    private const string Count = "count";
    private const string Event = "event";

    public void SetLastExamScore(int value) => SetData(COMMON, EventType.EXAM_RESULT_END, value);

    /// <summary>The ranking of the last exam, or null once it was shown (or when there is none).</summary>
    public List<ExamResultInfo>? GetExamResultInfo(string targetId, string eventType) => GetContent<List<ExamResultInfo>>(targetId, eventType);

    public void SetMessengerInfo(string targetId, JToken? value) => SetData(targetId, EventType.MIRE_TALK_MESSAGE, value);

    /// <summary>A heroine's messenger history in the phone's own message type, or null when empty.</summary>
    public T? GetMessengerInfo<T>(string targetId)
        where T : class => GetContent<T>(targetId, EventType.MIRE_TALK_MESSAGE);

    public void SetOnGoingMessageInfo(JToken? info) => SetData(COMMON, EventType.MIRE_TALK_ONGOING, info);

    /// <summary>The messenger threads in progress by heroine, in the phone's own type, or null when none.</summary>
    public T? GetOnGoingMessageInfo<T>()
        where T : class => GetContent<T>(COMMON, EventType.MIRE_TALK_ONGOING);

    public void SetDailyEventInfo(JToken? eventInfo) => GetHistoryMap(COMMON, EventType.DAILY)[Event] = eventInfo ?? JValue.CreateNull();

    public JToken? GetDailyEventInfo() => GetValue(Peek(COMMON, EventType.DAILY), Event);

    /// <summary>The pi-day record, made with no grade applied when there is none.</summary>
    public JObject GetPiDayInfo()
    {
        if (Peek(COMMON, EventType.PI_DAY) is { } record)
        {
            return record;
        }

        record = GetHistoryMap(COMMON, EventType.PI_DAY);
        foreach (var grade in new[] { 1, 2, 3 })
        {
            record[Grade(grade)] = 0;
        }

        return record;
    }

    public void SetPiDayEventInfo(int grade, int applied) => GetPiDayInfo()[Grade(grade)] = applied;

    public bool isPiDayApplied(int grade) => ReadMember(GetPiDayInfo(), Grade(grade), 0) > 0;

    public void SetDateBonusValue(string targetId, int bonusValue) => GetHistoryMap(targetId, EventType.DATE)[DATA] = bonusValue;

    /// <summary>The mood bonus for the next date: -1 never set (the record is made so), 0 used up.</summary>
    public int GetDateBonusValue(string targetId)
    {
        if (Peek(targetId, EventType.DATE) is null)
        {
            GetHistoryMap(targetId, EventType.DATE)[DATA] = -1;
        }

        return ReadMember(GetHistoryMap(targetId, EventType.DATE), DATA, 0);
    }

    public void SetGoOutEventCount(string placeId, int count) => GetHistoryMap(COMMON, EventType.GO_OUT)[placeId] = count;

    public int GetGoOutEventCount(string placeId) => ReadMember(GetHistoryMap(COMMON, EventType.GO_OUT), placeId, 0);

    /// <summary>The battle counters, made with a total of -1 when there are none.</summary>
    public JObject GetBattleCountInfo()
    {
        if (Peek(COMMON, EventType.BATTLE) is { } record)
        {
            return record;
        }

        record = GetHistoryMap(COMMON, EventType.BATTLE);
        record[Total] = -1;
        return record;
    }

    public int GetTotalBattleCount() => ReadMember(GetBattleCountInfo(), Total, -1);

    public int GetBattleCountByEnemyId(string enemyId)
    {
        var record = GetBattleCountInfo();
        if (!record.ContainsKey(enemyId))
        {
            record[enemyId] = -1;
        }

        return ReadMember(record, enemyId, -1);
    }

    /// <summary>Counts battles; the counters start at -1, so after n battles they hold n - 1, as their readers expect.</summary>
    public void SetBattleCount(string enemyId, int count)
    {
        var mine = GetBattleCountByEnemyId(enemyId);
        var record = GetBattleCountInfo();
        record[Total] = count + ReadMember(record, Total, -1);
        record[enemyId] = count + mine;
    }

    public void SetQuestionFromHeroineCount(string characterId, int count)
    {
        if (_historyMap.ContainsKey(characterId))
        {
            GetHistoryMap(characterId, EventType.HEROINE_QUESTION)[Count] = count;
        }
    }

    public int GetQuestionFromHeroineCount(string characterId) => ReadMember(Peek(characterId, EventType.HEROINE_QUESTION), Count, 0);

    /// <summary>Merges saved records of the same shape into the history; values that are no record are passed over.</summary>
    public void AssignToHistoryMap(string? jsonStr)
    {
        if (string.IsNullOrEmpty(jsonStr))
        {
            return;
        }

        Dictionary<string, Dictionary<string, JToken?>>? map;
        try
        {
            map = JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, JToken?>>>(jsonStr);
        }
        catch (JsonException)
        {
            return;
        }

        foreach (var target in EventMap.Targets)
        {
            if (map?.GetValueOrDefault(target) is not { } keys)
            {
                continue;
            }

            foreach (var (key, value) in keys)
            {
                if (value is JObject record)
                {
                    Target(target)[key] = record;
                }
            }
        }
    }

    private static string Grade(int grade) => "grade" + grade.ToString(CultureInfo.InvariantCulture);

    private static int ReadMember(JObject? record, string member, int fallback) => WholeCount(GetValue(record, member)) ?? fallback;

    // A whole number that fits a count; a larger one, which the game never writes, reads as none.
    private static int? WholeCount(JToken? token) =>
        token is JValue { Type: JTokenType.Integer, Value: long n } && n is >= int.MinValue and <= int.MaxValue ? (int)n : null;

    // The data of a key when it has content: a non-empty list or object.
    private T? GetContent<T>(string targetId, string eventType)
        where T : class
    {
        var data = GetData(targetId, eventType);
        if (data is not (JArray { Count: > 0 } or JObject { Count: > 0 }))
        {
            return null;
        }

        try
        {
            return data.ToObject<T>();
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException)
        {
            return null;
        }
    }
}
