using Mirelune.Engine.Timing;

namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Rounding and bounds in single precision, and the inclusive random ranges behind every roll of the
/// game. Rolls draw from the run's seeded source, so a seed replays the same game.
/// </summary>
public static class MathUtil
{
    // 2^24 - 1: the largest 24-bit draw maps to exactly 1, so the top of a float range is reachable.
    private const double FloatDrawSpan = (1 << 24) - 1;

    /// <summary>The whole number at or below; values outside the 32-bit integer range are not supported.</summary>
    public static float Floor(float value)
    {
        var whole = (int)value;
        return whole > value ? whole - 1 : whole;
    }

    /// <summary>The whole number at or above; values outside the 32-bit integer range are not supported.</summary>
    public static float Ceil(float value)
    {
        var whole = (int)value;
        return whole < value ? whole + 1 : whole;
    }

    /// <summary>To the nearest whole number, halves to the even neighbour: 2.5 gives 2, 3.5 gives 4.</summary>
    public static float Round(float value) => MathF.Round(value, MidpointRounding.ToEven);

    public static float Max(float value1, float value2) => MathF.Max(value1, value2);

    public static float Min(float value1, float value2) => MathF.Min(value1, value2);

    public static float Abs(float value) => MathF.Abs(value);

    /// <summary>Uniform over <paramref name="minNum"/> to <paramref name="maxNum"/>, both included; min when max is not above it.</summary>
    public static int RandomInt(GameRandom random, int minNum, int maxNum)
    {
        ArgumentNullException.ThrowIfNull(random);
        return random.Inclusive(minNum, maxNum);
    }

    /// <summary>Uniform over <paramref name="minNum"/> to <paramref name="maxNum"/>, both ends reachable.</summary>
    public static float RandomFloat(GameRandom random, float minNum, float maxNum)
    {
        ArgumentNullException.ThrowIfNull(random);
        var unit = (random.NextUInt() >> 8) / FloatDrawSpan;
        return (float)(minNum + ((maxNum - (double)minNum) * unit));
    }

    /// <summary>
    /// Uniform over the inclusive range without <paramref name="exceptNum"/>, so a motion or line is
    /// not picked twice in a row. When the range holds nothing else, its single value is returned.
    /// </summary>
    public static int RangedRandomInt(GameRandom random, int minNum, int maxNum, int? exceptNum = null)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (exceptNum is not { } except || except < minNum || except > maxNum || maxNum <= minNum)
        {
            return random.Inclusive(minNum, maxNum);
        }

        // Draw from one value fewer and step over the excluded one: uniform, and a single draw.
        var value = random.Inclusive(minNum, maxNum - 1);
        return value >= except ? value + 1 : value;
    }
}
