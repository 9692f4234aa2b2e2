using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// The lunch talk's numbers: the four topic gauges' start and drift, the step each topic gives
/// each gauge, the score of a talk, the result code of the mean score and her closing reaction.
/// </summary>
public static class LunchTimeRules
{
    public const int TOPICS = 4;

    public static readonly IReadOnlyList<string> ButtonNames = ["button_0", "button_1", "button_2", "button_3"];

    public static readonly IReadOnlyList<string> TitleKeys = ["lunchtime_command_study", "lunchtime_command_fitness", "lunchtime_command_culture", "lunchtime_command_love"];

    /// <summary>Each topic's steps on the four gauges (study, fitness, culture, love), by the button held.</summary>
    private static readonly float[][] _steps =
    [
        [0.3f, -0.1f, -0.1f, -0.1f],
        [-0.1f, 0.3f, -0.1f, 0.1f],
        [0.1f, -0.2f, 0.3f, 0.1f],
        [-0.2f, 0.1f, 0.1f, 0.3f],
    ];

    /// <summary>Her closing reaction by the score of the talk just made, best first: at least the bound, or above it when strict.</summary>
    private static readonly (float Bound, bool Strict, string Motion, int Clip, string Expression)[] _finals =
    [
        (0.8f, false, "lovely", 2, "lovely1"),
        (0.6f, true, "nod", 2, "joy1"),
        (0.4f, true, "idle", -1, "normal1"),
        (0.2f, true, "boredom", 2, "normal2"),
    ];

    /// <summary>The player's levels and curves that start a gauge, with the heroine who finds that topic easiest.</summary>
    public sealed record PlayerLook(int Literature, int MathAndScience, int Art, int Patience, int GeneralKnowledge, int Strength, int Charm, float Physical, float Emotional, float Aesthetic, float Intellectual, float SelfAwareness);

    /// <summary>Her curves today, which shift every talk a little.</summary>
    public sealed record HeroineCurves(float Physical, float Emotional, float Aesthetic, float Intellectual, float SelfAwareness);

    public static float[] StartValues(PlayerLook p, string heroineId)
    {
        ArgumentNullException.ThrowIfNull(p);
        static float Level(int a, int b) => ((a + b) * 0.5f / 1000f) + 0.3f;
        return
        [
            Level(p.Literature, p.MathAndScience) + ((p.Intellectual + p.SelfAwareness) * 0.5f * 0.2f),
            Level(p.Strength, p.Patience) + (heroineId == CharacterID.HEROINE_B ? 0.1f : 0) + ((p.Physical + p.SelfAwareness) * 0.5f * 0.2f),
            Level(p.Art, p.Charm) + (heroineId == CharacterID.HEROINE_C ? 0.1f : 0) + ((p.Emotional + p.Aesthetic) * 0.5f * 0.2f),
            Level(p.Charm, p.GeneralKnowledge) + (heroineId == CharacterID.HEROINE_A ? 0.1f : 0) + ((p.Physical + p.Emotional) * 0.5f * 0.2f),
        ];
    }

    public static float[] Variance(HeroineCurves h)
    {
        ArgumentNullException.ThrowIfNull(h);
        return
        [
            ((h.Intellectual * 0.8f) + (h.SelfAwareness * 0.2f)) * 0.1f,
            ((h.Aesthetic * 0.2f) + (h.Physical * 0.5f) + (h.SelfAwareness * 0.3f)) * 0.1f,
            ((h.Intellectual * 0.2f) + (h.Emotional * 0.4f) + (h.Aesthetic * 0.3f) + (h.SelfAwareness * 0.1f)) * 0.1f,
            ((h.Emotional * 0.3f) + (h.Physical * 0.4f) + (h.SelfAwareness * 0.3f)) * 0.1f,
        ];
    }

    /// <summary>The gauges' new values for a topic: each value plus its drift plus the topic's step; an unknown button moves nothing.</summary>
    public static float[] Apply(IReadOnlyList<float> values, IReadOnlyList<float> variance, string button)
    {
        ArgumentNullException.ThrowIfNull(values);
        ArgumentNullException.ThrowIfNull(variance);
        var topic = IndexOf(button);
        return [.. Enumerable.Range(0, TOPICS).Select(i => topic < 0 ? values[i] : values[i] + variance[i] + _steps[topic][i])];
    }

    public static int IndexOf(string? button) => button is null ? -1 : Array.IndexOf([.. ButtonNames], button);

    /// <summary>
    /// A talk's score from the new values of the gauges that are not locked: a fifth for every full
    /// one, less a fifth for every empty one, plus the unclamped sum over all four topics.
    /// </summary>
    public static float Score(IReadOnlyList<float> newValues, IReadOnlyList<bool> locked)
    {
        ArgumentNullException.ThrowIfNull(newValues);
        ArgumentNullException.ThrowIfNull(locked);
        float sum = 0;
        int full = 0, empty = 0;
        for (var i = 0; i < TOPICS; i++)
        {
            if (locked[i])
            {
                continue;
            }

            sum += newValues[i];
            empty += newValues[i] <= 0 ? 1 : 0;
            full += newValues[i] >= 1 ? 1 : 0;
        }

        return ((full - empty) * 0.2f) + (sum / TOPICS);
    }

    /// <summary>
    /// The action code of the talks' mean score, 20 (very bad) to 24 (excellent); a mean on a bound
    /// takes the lower code. Before any talk there is nothing to grade, which counts as very bad.
    /// </summary>
    public static int Result(float total, int count)
    {
        if (count <= 0)
        {
            return ActionToHeroine.TALK_VERY_BAD;
        }

        var m = total / count;
        return m > 0.8f ? ActionToHeroine.TALK_EXCELLENT
            : m > 0.6f ? ActionToHeroine.TALK_VERY_GOOD
            : m > 0.4f ? ActionToHeroine.TALK_GOOD
            : m > 0.2f ? ActionToHeroine.TALK_BAD
            : ActionToHeroine.TALK_VERY_BAD;
    }

    /// <summary>Her closing motion, clip and expression after a talk that scored <paramref name="r"/>.</summary>
    public static (string Motion, int Clip, string Expression) FinalReaction(float r)
    {
        foreach (var (bound, strict, motion, clip, expression) in _finals)
        {
            if (strict ? r > bound : r >= bound)
            {
                return (motion, clip, expression);
            }
        }

        return ("headshake", 2, "serious1");
    }

    /// <summary>How she takes a topic before her verdict: expression, motion (or none) and the wait after it.</summary>
    public static IReadOnlyList<(string Expression, string? Motion, float Wait)> Reaction(string? button) => IndexOf(button) switch
    {
        0 => [("normal1", null, 1f), ("serious1", "serious", 1.5f), ("joy1", "joy", 1.5f)],
        1 => [("joy1", null, 1.5f), ("normal1", null, 1f)],
        2 => [("joy1", null, 1.5f), ("happy1", "happy", 2f), ("surprised1", "shake", 2f)],
        3 => [("normal1", null, 1f), ("surprised1", "surprised", 1.5f), ("shy1", "shy", 2f)],
        _ => [],
    };
}
