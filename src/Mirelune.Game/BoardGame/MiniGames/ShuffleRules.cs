using System.Globalization;
using Mirelune.Engine.Timing;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What one bowl of the shuffle holds: the subject or acting power it touches, its caption and its change.</summary>
public readonly record struct BowlInfo(string paramId, string itemName, int itemValue);

/// <summary>
/// The bowl shuffle's rules: which subject the two level bowls touch, how fast the bowls are swapped
/// (faster the better the player is at it), and what a picked bowl does.
/// </summary>
public static class ShuffleRules
{
    public const int MAX_LEVEL = 500;
    public const int TOTAL_SHUFFLE_COUNT = 10;
    public const int ACTING_POWER_COST = 5;
    public const int RUBY_AT_MAX = 50;

    public static readonly IReadOnlyList<string> Subjects =
        [ParameterID.ART, ParameterID.CHARM, ParameterID.GENERAL_KNOWLEDGE, ParameterID.LITERATURE, ParameterID.MATH_AND_SCIENCE, ParameterID.PATIENCE, ParameterID.STRENGTH];

    /// <summary>The swaps' slot pairs; a draw of 0 to 2 picks one, and the same pair may come again.</summary>
    public static readonly IReadOnlyList<(int Left, int Right)> Pairs = [(0, 1), (1, 2), (0, 2)];

    /// <summary>A subject below level 500 at random, or any of the seven when none is.</summary>
    public static string DrawSubject(Func<string, int> levelOf, GameRandom random)
    {
        var candidates = Subjects.Where(s => levelOf(s) < MAX_LEVEL).ToList();
        var pool = candidates.Count > 0 ? candidates : [.. Subjects];
        return pool[random.Inclusive(0, pool.Count - 1)];
    }

    /// <summary>Seconds per swap: 0.22 at level 0 down to 0.07 at level 500 and above.</summary>
    public static float ShuffleSpeed(int level) => ((1 - (Math.Clamp(level, 0, MAX_LEVEL) / (float)MAX_LEVEL)) * 0.15f) + 0.07f;

    /// <summary>The three bowls in creation order: acting power, the hidden +1, the hidden -1.</summary>
    public static BowlInfo[] Bowls(string subject, bool infiniteActingPower, string actingPowerName, string hiddenName) =>
    [
        new(ParameterID.ACTING_POWER, actingPowerName, infiniteActingPower ? 0 : -ACTING_POWER_COST),
        new(subject, hiddenName, 1),
        new(subject, hiddenName, -1),
    ];

    /// <summary>The change as the bowl and the result show it: "+1", "-1", "-5", "+50", or "-0" for nothing.</summary>
    public static string ChangeText(int delta, bool isSuccess) => delta switch
    {
        0 => "-0",
        _ when isSuccess && delta > 0 => "+" + delta.ToString(CultureInfo.InvariantCulture),
        _ => delta.ToString(CultureInfo.InvariantCulture),
    };
}
