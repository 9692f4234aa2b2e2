namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The sprint race's numbers: the player's speed from condition and strength, the tap bonus and the rivals' pace.</summary>
public static class SprintRaceRules
{
    /// <summary>Race length in canvas pixels.</summary>
    public const float DISTANCE = 6500;

    public const float START_DELAY = 3f;

    /// <summary>Period of the logic tick; every speed is pixels per tick.</summary>
    public const float RUNNER_DELAY = 0.05f;

    public const float V_MIN = 5;
    public const float V_BONUS = 10;

    /// <summary>Count-down ticks before the start signal.</summary>
    public const int START_DELAY_COUNT = 60;

    /// <summary>The tick on which the signal goes and the race is on.</summary>
    public const int RACE_START_TICK = 75;

    /// <summary>Left to run when the runners go into their final spurt.</summary>
    public const float SPURT_DISTANCE = 700;

    /// <summary>The tap-bonus unit by strength level: 4 below 50, then 6, 8 and 10 by fifties, 12 from 200.</summary>
    private static readonly (int Below, float Unit)[] _tapUnits = [(50, 4), (100, 6), (150, 8), (200, 10)];

    /// <summary>The bonus by presses in one second, as a share of the unit.</summary>
    private static readonly (int AtLeast, float Share)[] _tapShares = [(8, 1.5f), (6, 1f), (4, 0.5f)];

    /// <summary>Each rival's pace as a range of the player's base speed: runner_1 is the favourite, runner_4 the outsider.</summary>
    public static readonly IReadOnlyList<(float Min, float Max)> RunnerPace = [(1.5f, 1.6f), (1.2f, 1.4f), (1.3f, 1.5f), (1.0f, 1.3f)];

    public static float TapUnit(int strengthLevel)
    {
        foreach (var (below, unit) in _tapUnits)
        {
            if (strengthLevel < below)
            {
                return unit;
            }
        }

        return 12;
    }

    /// <summary>11 pixels a tick at condition 0, 15 at condition 100.</summary>
    public static float BaseSpeed(int condition) => (((condition / 100f * 0.4f) + 0.6f) * V_BONUS) + V_MIN;

    public static float TapBonus(int presses, float unit)
    {
        foreach (var (atLeast, share) in _tapShares)
        {
            if (presses >= atLeast)
            {
                return share * unit;
            }
        }

        return 0;
    }
}
