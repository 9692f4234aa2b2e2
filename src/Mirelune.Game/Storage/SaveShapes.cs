using System.Globalization;
using Mirelune.Game.Accomplishment;
using Mirelune.Game.BoardGame;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Inventory;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Settings;
using Mirelune.Game.Status.Rules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Mirelune.Game.Storage;

/// <summary>
/// What each saved key must hold to be read as the game wrote it. A value that does not is damage:
/// the game never writes it, and reading it as the defaults would undo the player's progress. The
/// empty text is a key that was never written, and always reads.
/// </summary>
public static class SaveShapes
{
    private static readonly JsonSerializer _indented = JsonSerializer.Create(SaveJson.Indented);

    // Text, or a reason why it is not what the key holds.
    private static readonly Dictionary<string, Func<string, string?>> _shapes = new(StringComparer.Ordinal)
    {
        [DataKey.GameContent.USER_BIRTHDAY] = static _ => null,
        [DataKey.GameContent.USER_NICKNAME] = static _ => null,
        [DataKey.GameContent.USER_FAMILY_NAME] = static _ => null,
        [DataKey.GameContent.USER_GIVEN_NAME] = static _ => null,
        [DataKey.GameContent.NOTIFICATION_READ_TIMES] = static text => Object(text),
        [DataKey.GameContent.GAME_STATUS] = static text => Known<GameEngineInfo>(text) ?? As<GameEngineInfo>(text),
        [DataKey.GameContent.PLAYER_STATUS] = static text => Known<PlayerStatusInfo>(text) ?? As<PlayerStatusInfo>(text),
        [DataKey.GameContent.HEROINE_STATE] = Heroines,
        [DataKey.GameContent.DATE_SCHEDULE_INFO] = static text => As<DateScheduleInfo>(text),
        [DataKey.GameContent.LOCAL_SETTING_INFO] = static text => As<LocalSettingInfo>(text),
        [DataKey.GameContent.GAME_INNER_TIME] = static text => Holding(text, "zeroTime", "playTime"),
        [DataKey.GameContent.INVENTORY_ITEMS] = static text => As<InventoryContentInfo>(text, static i => i.Items is null ? "no list of items" : null),
        [DataKey.GameContent.EVENT_HISTORY_INFO] = static text => Object(text),
        [DataKey.GameContent.GAME_HISTORY_INFO] = static text => Object(text),
        [DataKey.GameContent.DICE_LEVEL_INFO] = DiceLevel,
        [DataKey.GameContent.ADS_COUNT_INFO] = static text => As<AdsCountInfo>(text),
        [DataKey.GameContent.ACCOMPLISHMENT_INFO] = static text => As<AccomplishmentSaveInfo>(text),
        [DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO] = static text => Object(text),
        [DataKey.GameContent.BOARD_GAME_INFO] = static text => As<BoardGameInfo>(text),
        [DataKey.GameContent.GACHA_PROGRESS_INFO] = static text => Object(text),
    };

    /// <summary>Why <paramref name="text"/> cannot be what <paramref name="key"/> holds; null when it can, or when the key has no known shape.</summary>
    public static string? Problem(string key, string? text)
    {
        if (string.IsNullOrEmpty(text) || !_shapes.TryGetValue(key, out var shape))
        {
            return null;
        }

        try
        {
            return shape(text);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException or InvalidOperationException)
        {
            return e.Message;
        }
    }

    private static string? Object(string text) => JToken.Parse(text) is JObject ? null : "not an object";

    // The clock writes both of its fields every time: an object without them would read as the first day.
    private static string? Holding(string text, params string[] fields)
    {
        if (JToken.Parse(text) is not JObject record)
        {
            return "not an object";
        }

        var lacking = fields.FirstOrDefault(field => record.GetValue(field, StringComparison.OrdinalIgnoreCase) is null or { Type: JTokenType.Null });
        return lacking is null ? null : $"no '{lacking}'";
    }

    // A record the game writes whole: an object holding none of its fields (such as "{}") would read
    // as a new player's zeros, so it is damage, not a record.
    private static string? Known<T>(string text)
    {
        if (JToken.Parse(text) is not JObject record)
        {
            return "not an object";
        }

        var fields = _indented.ContractResolver.ResolveContract(typeof(T)) is JsonObjectContract contract
            ? contract.Properties.Select(static p => p.PropertyName).ToHashSet(StringComparer.OrdinalIgnoreCase)
            : [];
        return record.Properties().Any(p => fields.Contains(p.Name)) ? null : "none of the record's fields";
    }

    private static string? As<T>(string text, Func<T, string?>? more = null)
        where T : class
    {
        if (Object(text) is { } notObject)
        {
            return notObject;
        }

        // Read as the loaders read it, from the text: a token tree would let "4.90" pass for a whole number the loader refuses.
        return JsonConvert.DeserializeObject<T>(text, SaveJson.Indented) is { } value ? more?.Invoke(value) : "empty value";
    }

    // All three heroines are saved together, each once; a list that lacks one, repeats one or holds a
    // stranger is no save of ours (the missing ones would start again from their first meeting).
    private static string? Heroines(string text)
    {
        if (JToken.Parse(text) is not JArray list)
        {
            return "not a list";
        }

        var ids = new List<string>();
        foreach (var element in list.Where(static e => e.Type != JTokenType.Null))
        {
            if (element.ToObject<HeroineState>(_indented) is not { CharacterId: { } id } || !CharacterID.Heroines.Contains(id))
            {
                return "a heroine the game does not have";
            }

            if (ids.Contains(id))
            {
                return $"heroine {id} twice";
            }

            ids.Add(id);
        }

        return CharacterID.Heroines.FirstOrDefault(id => !ids.Contains(id)) is { } missing ? $"no heroine {missing}" : null;
    }

    private static string? DiceLevel(string text)
    {
        var value = JToken.Parse(text) is JValue { Value: { } v } ? Convert.ToString(v, CultureInfo.InvariantCulture) : null;
        return int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) ? null : "not a level";
    }
}
