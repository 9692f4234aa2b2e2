using System.Globalization;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>
/// Which scenario keys a stop plays, by whom the player met, night or day, a coin toss, whether a
/// heroine is out to hint at, and how many stops of the outing went by alone.
/// </summary>
public static class GooutWeekdayLines
{
    /// <summary>The extras who chat in one of two ways by day and by night.</summary>
    private static readonly HashSet<string> _twoWays = new(StringComparer.Ordinal) { "103", "104", "105", "106", "109", "111", "112" };

    /// <summary>The extras with one chat, whatever the hour.</summary>
    private static readonly HashSet<string> _oneWay = new(StringComparer.Ordinal) { "101", "102", "107", "108" };

    /// <summary>
    /// The particle after the hinted spot's name, for the hint keys that name it a second time or
    /// by night, by the key that shows it; the other hint keys show the name alone.
    /// </summary>
    private static readonly Dictionary<string, int> _particles = new(StringComparer.Ordinal)
    {
        ["npc_110_1_spot_end"] = 3,
        ["npc_000_0_spot"] = 4,
        ["npc_000_1_spot"] = 5,
        ["npc_000_1_spot_end"] = 6,
    };

    /// <summary>The keys in order; a key that names the hinted spot carries it, with its particle when it has one.</summary>
    public static List<Line> For(string target, bool isNight, int coin, bool hasHintSpot, int aloneBefore, int hour)
    {
        if (target == CharacterID.COMMON)
        {
            return [new("player_" + Math.Min(aloneBefore, 2).ToString(CultureInfo.InvariantCulture))];
        }

        if (_twoWays.Contains(target))
        {
            return [new($"npc_{target}_{(isNight ? "" : "day_")}{coin}")];
        }

        if (_oneWay.Contains(target))
        {
            return [new("npc_" + target)];
        }

        if (target is not ("110" or CharacterID.SYSOP))
        {
            return [];
        }

        var stem = $"npc_{target}_{(isNight ? "" : "day_")}{coin}";
        if (!hasHintSpot)
        {
            return [new(stem + "_start"), new(stem + "_nospot")];
        }

        List<Line> lines = [new(stem + "_start"), Hint(stem + "_spot")];
        if (isNight && coin == 1)
        {
            lines.Add(Hint(stem + "_spot_end"));
        }

        // She keeps to her hours: at the end of the afternoon or late at night it is worth saying so.
        if (hour is 16 or 21)
        {
            lines.Add(new($"npc_{target}_checkhour"));
        }

        return lines;
    }

    private static Line Hint(string key) => new(key, NamesSpot: true, _particles.TryGetValue(key, out var particle) ? particle : null);

    /// <summary>One key of a stop; <paramref name="Particle"/> is the "ko_josa_" entry that follows the spot's name.</summary>
    public readonly record struct Line(string Key, bool NamesSpot = false, int? Particle = null);
}
