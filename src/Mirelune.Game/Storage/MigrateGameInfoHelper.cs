using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status.Rules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

/// <summary>
/// Turns the keys of a restored save into what this version stores, converting the values of
/// earlier versions. It only collects the writes; the restore stores them once every key converted.
/// A conversion that cannot be done throws.
/// </summary>
public sealed class MigrateGameInfoHelper(bool hasPreviousConverted)
{
    public static readonly IReadOnlyList<string> EVENT_HISTORY_KEYS = [CharacterID.COMMON, CharacterID.HEROINE_A, CharacterID.HEROINE_B, CharacterID.HEROINE_C];
    public const string HEROINE_QUESTION_COUNT = "count";
    public const string PLAYER_STATUS_ADWATCH_TIME = "adWatchTime";
    public const string SKIP_HELP = "skipHelp";

    /// <summary>The event type of the heroine questions in the event history.</summary>
    private const string HeroineQuestionEvent = EventType.HEROINE_QUESTION;

    private static readonly HashSet<string> _asItIs = new(StringComparer.Ordinal)
    {
        DataKey.GameContent.USER_NICKNAME, DataKey.GameContent.USER_FAMILY_NAME, DataKey.GameContent.USER_GIVEN_NAME,
        DataKey.GameContent.NOTIFICATION_READ_TIMES, DataKey.GameContent.GAME_STATUS, DataKey.GameContent.HEROINE_STATE,
        DataKey.GameContent.DATE_SCHEDULE_INFO, DataKey.GameContent.GAME_INNER_TIME, DataKey.GameContent.INVENTORY_ITEMS,
        DataKey.GameContent.GAME_HISTORY_INFO, DataKey.GameContent.DICE_LEVEL_INFO, DataKey.GameContent.ADS_COUNT_INFO,
        DataKey.GameContent.ACCOMPLISHMENT_INFO, DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, DataKey.GameContent.BOARD_GAME_INFO,
        DataKey.GameContent.GACHA_PROGRESS_INFO,
    };

    private readonly List<(string Key, string Text)> _writes = [];

    /// <summary>An earlier heroine record was converted and the birthday still waits for its own conversion.</summary>
    public bool HasPreviousConverted { get; private set; } = hasPreviousConverted;

    /// <summary>What the restore will store, in order; a later write of a key replaces an earlier one.</summary>
    public IReadOnlyList<(string Key, string Text)> Writes => _writes;

    public void SaveToLocal(string key, string value)
    {
        switch (key)
        {
            case var _ when _asItIs.Contains(key):
                Write(key, value);
                break;
            case DataKey.GameContent.USER_BIRTHDAY:
                Write(key, HasPreviousConverted ? NextMonthBirthday(value) : value);
                HasPreviousConverted = false;
                break;
            case DataKey.GameContent.PLAYER_STATUS:
                Write(key, ConvertPlayerStatus(value));
                break;
            case DataKey.GameContent.EVENT_HISTORY_INFO:
                Write(key, ConvertEventHistory(value));
                break;
            case DataKey.GameContent.LOCAL_SETTING_INFO:
                Write(key, ConvertLocalSetting(value));
                break;
            case DataKey.GameContent.HEROINE_STATUS:
                ConvertHeroineStatus(value);
                break;
        }
    }

    // Earlier versions counted months from 0.
    private static string NextMonthBirthday(string value)
    {
        if (value.Length < 4 || !int.TryParse(value.AsSpan(0, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var month)
            || !int.TryParse(value.AsSpan(2, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var day))
        {
            throw new FormatException($"the birthday '{value}' is not four digits");
        }

        return (month + 1).ToString("00", CultureInfo.InvariantCulture) + day.ToString("00", CultureInfo.InvariantCulture);
    }

    // A stored advert time of an earlier version counts for nothing now; one with children stays.
    private static string ConvertPlayerStatus(string value)
    {
        var status = ParseObject(value);
        if (status[PLAYER_STATUS_ADWATCH_TIME] is not { } adWatch || adWatch.HasValues)
        {
            return value;
        }

        status[PLAYER_STATUS_ADWATCH_TIME] = 0;
        return status.ToString(Formatting.Indented);
    }

    // Heroine questions were once a bare count; now they are an object holding it.
    private static string ConvertEventHistory(string value)
    {
        var history = ParseObject(value);
        var changed = false;
        foreach (var target in EVENT_HISTORY_KEYS)
        {
            if (!history.TryGetValue(target, out var entry))
            {
                throw new FormatException($"the event history has no target '{target}'");
            }

            if (entry is JObject events && events[HeroineQuestionEvent] is JValue { Type: JTokenType.Integer } count)
            {
                events[HeroineQuestionEvent] = new JObject { [HEROINE_QUESTION_COUNT] = count.Value<long>() };
                changed = true;
            }
        }

        return changed ? history.ToString(Formatting.None) : value;
    }

    private static string ConvertLocalSetting(string value)
    {
        var setting = ParseObject(value);
        if (setting[SKIP_HELP] is not JObject)
        {
            return value;
        }

        setting[SKIP_HELP] = 0;
        return setting.ToString(Formatting.Indented);
    }

    // The heroine record of an earlier version becomes this version's state; nameless entries were never met.
    private void ConvertHeroineStatus(string value)
    {
        if (JToken.Parse(value) is not JArray earlier)
        {
            throw new FormatException("the earlier heroine record is not a list");
        }

        var states = new List<HeroineState>();
        foreach (var element in earlier.Where(static e => e.Type != JTokenType.Null))
        {
            if (element is not JObject old)
            {
                throw new FormatException("an earlier heroine entry is not an object");
            }

            if (string.IsNullOrEmpty((string?)old["name"]))
            {
                continue;
            }

            HasPreviousConverted = true;
            states.Add(new HeroineState
            {
                Heartbeat = (int?)old["heartbeat"] ?? 0,
                HeartBroken = (int?)old["heartBroken"] ?? 0,
                FeelingLevel = (int?)old["feelingLevel"] ?? 0,
                FeelingExp = (float?)old["feelingExp"] ?? 0,
                CharacterId = (string?)old["characterId"],
                HintIndex = (int?)old["hintIndex"] ?? 0,
                IsConnected = (bool?)old["isConnected"] ?? false,
                ContinuousDateCount = (int?)old["continuousDateCount"] ?? 0,
                ContinuousPlaceCount = (int?)old["continuousPlaceCount"] ?? 0,
                IsFixedCostume = (bool?)old["isFixedCostume"] ?? false,
                CostumeId = (string?)old["costumeId"],
            });
        }

        if (states.Count > 0)
        {
            // The game saves all three heroines together; one the earlier record never held starts from her first state.
            states.AddRange(CharacterID.Heroines.Where(id => !states.Any(s => s.CharacterId == id)).Select(DefaultData.GetHeroineState));
            Write(DataKey.GameContent.HEROINE_STATE, JsonConvert.SerializeObject(states, SaveJson.Indented));
        }
    }

    private static JObject ParseObject(string value) =>
        JToken.Parse(value) as JObject ?? throw new FormatException("the value is not a JSON object");

    private void Write(string key, string text) => _writes.Add((key, text));
}
