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

    private static long CountCommands(string? history) =>
        Parse(history)?["commandInfo"] is JObject { } command && command["count"] is JObject counts
            ? counts.Properties().Sum(static p => p.Value.Type == JTokenType.Integer ? Math.Max(0, (long)p.Value) : 0)
            : 0;

    private static long ReadPlayTime(string? innerTime) =>
        Parse(innerTime)?["playTime"] is { Type: JTokenType.Integer } time ? (long)time : 0;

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
