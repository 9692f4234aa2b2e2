using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Status.Rules;

/// <summary>One value of a reaction: fixed, or drawn from Min to Max (both included) and given a sign.</summary>
public readonly record struct ReactionRoll(int Min, int Max, int Sign = 1)
{
    public bool IsFixed => Min == Max;

    public int Draw(GameRandom random) => IsFixed ? Sign * Min : Sign * MathUtil.RandomInt(random, Min, Max);

    public static implicit operator ReactionRoll(int value) => new(value, value);

    /// <summary>A value drawn from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static ReactionRoll R(int min, int max) => new(min, max);

    /// <summary>The negative of a value drawn from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static ReactionRoll MinusR(int min, int max) => new(min, max, -1);
}
