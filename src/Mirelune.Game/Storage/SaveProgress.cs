using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

/// <summary>
/// How far a save has come, read from the save itself: the daily commands done over every
/// play-through (they only grow), then the game's clock. A save that lost its last days (a
/// store that dropped its last commits, a copy restored from long ago) is behind on both.
/// </summary>
public readonly record struct SaveProgress(long Commands, long PlayTime) : IComparable<SaveProgress>
{
    /// <summary>The progress of a save whose values <paramref name="valueOf"/> gives by key; what does not read counts as nothing.</summary>
    public static SaveProgress Of(Func<string, string?> valueOf)
    {
        ArgumentNullException.ThrowIfNull(valueOf);
        return new(CountCommands(valueOf(DataKey.GameContent.GAME_HISTORY_INFO)), ReadPlayTime(valueOf(DataKey.GameContent.GAME_INNER_TIME)));
    }

    /// <summary>The progress of a packed save's key list.</summary>
    public static SaveProgress Of(IEnumerable<GameInfo> save)
    {
        var values = save.Where(static i => i.key is not null).GroupBy(static i => i.key!).ToDictionary(static g => g.Key, static g => g.Last().value, StringComparer.Ordinal);
        return Of(key => values.GetValueOrDefault(key));
    }

    /// <summary>The progress of the save on this device.</summary>
    public static SaveProgress OfDevice() => Of(static key => GameDataDao.GetData(key, null));

    public int CompareTo(SaveProgress other) => Commands != other.Commands ? Commands.CompareTo(other.Commands) : PlayTime.CompareTo(other.PlayTime);

    public static bool operator <(SaveProgress left, SaveProgress right) => left.CompareTo(right) < 0;

    public static bool operator >(SaveProgress left, SaveProgress right) => left.CompareTo(right) > 0;

    public static bool operator <=(SaveProgress left, SaveProgress right) => left.CompareTo(right) <= 0;

    public static bool operator >=(SaveProgress left, SaveProgress right) => left.CompareTo(right) >= 0;

    // A count past what a number holds reads as nothing, and a total past it stops there: a damaged save never throws here.
    private static long CountCommands(string? history)
    {
        if (Parse(history)?["commandInfo"] is not JObject { } command || command["count"] is not JObject counts)
        {
            return 0;
        }

        var total = 0L;
        foreach (var count in counts.Properties().Select(static p => Whole(p.Value) ?? 0).Where(static n => n > 0))
        {
            total = count > long.MaxValue - total ? long.MaxValue : total + count;
        }

        return total;
    }

    private static long ReadPlayTime(string? innerTime) => Whole(Parse(innerTime)?["playTime"]) ?? 0;

    private static long? Whole(JToken? token) => token is JValue { Type: JTokenType.Integer, Value: long value } ? value : null;

    private static JObject? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JToken.Parse(text) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
