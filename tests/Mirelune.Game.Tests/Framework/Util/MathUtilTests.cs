/*
 * Tests rounding and the random helpers. Rolls come from a GameRandom with a fixed seed, so a run
 * that passes will pass again, and enough are drawn for every expected value to turn up. Ranges
 * include both ends, unlike the usual .NET convention for integers.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class MathUtilTests
{
    /// <summary>
    /// Negative fractions tell flooring from cutting off the decimals: -1.5 must go down to -2, not
    /// to -1.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, -2f, -1f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(2.25f, 2f, 3f)]
    [InlineData(-0.5f, -1f, 0f)]
    [InlineData(-3f, -3f, -3f)]
    public void Floor_and_ceil_go_down_and_up(float value, float floor, float ceil)
    {
        Assert.Equal(floor, MathUtil.Floor(value));
        Assert.Equal(ceil, MathUtil.Ceil(value));
    }

    /// <summary>
    /// 2.5 and 3.5 go to different sides, 2 and 4, because a half goes to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    [InlineData(-2.5f, -2f)]
    [InlineData(2.6f, 3f)]
    public void Halves_round_to_even(float value, float expected) => Assert.Equal(expected, MathUtil.Round(value));

    [Fact]
    public void Integer_rolls_reach_both_ends_and_nothing_beyond()
    {
        var random = new GameRandom(7);
        // Four values are possible, so 400 rolls leave practically no chance of missing one, and
        // the set also exposes any value outside the range.
        var seen = Enumerable.Range(0, 400).Select(_ => MathUtil.RandomInt(random, -1, 2)).ToHashSet();
        Assert.Equal([-1, 0, 1, 2], seen.Order());
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(3, MathUtil.RandomInt(random, 3, 3)));
    }

    [Fact]
    public void Float_rolls_stay_inside_the_range()
    {
        var random = new GameRandom(11);
        var rolls = Enumerable.Range(0, 2000).Select(_ => MathUtil.RandomFloat(random, -2f, 5f)).ToList();
        Assert.All(rolls, r => Assert.InRange(r, -2f, 5f));
        // The outer 0.1 at each end is a seventieth of the width of 7, so about 28 of the 2000
        // rolls should land there.
        Assert.True(rolls.Min() < -1.9f && rolls.Max() > 4.9f);
        Assert.Equal(1.5f, MathUtil.RandomFloat(random, 1.5f, 1.5f));
    }

    /// <summary>
    /// An excluded value at either end must not shorten the range elsewhere. One outside the range,
    /// such as 9 in 1 to 3, excludes nothing, and where it is the only value, 5 in 5 to 5, it is
    /// returned all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, new[] { 1 })]
    [InlineData(0, 1, 1, new[] { 0 })]
    [InlineData(0, 4, 2, new[] { 0, 1, 3, 4 })]
    [InlineData(0, 3, 0, new[] { 1, 2, 3 })]
    [InlineData(0, 3, 3, new[] { 0, 1, 2 })]
    [InlineData(1, 3, 9, new[] { 1, 2, 3 })]
    [InlineData(5, 5, 5, new[] { 5 })]
    public void Excluded_rolls_cover_the_rest_of_the_range(int min, int max, int except, int[] expected)
    {
        var random = new GameRandom(3);
        var seen = Enumerable.Range(0, 300).Select(_ => MathUtil.RangedRandomInt(random, min, max, except)).ToHashSet();
        Assert.Equal(expected, seen.Order());
    }

    /// <summary>
    /// Three values share 30,000 rolls, about 10,000 each. Moving an excluded roll on to its
    /// neighbour would give that neighbour about 15,000 and fail the bounds.
    /// </summary>
    [Fact]
    public void Excluded_rolls_stay_uniform()
    {
        var random = new GameRandom(5);
        var counts = new int[4];
        for (var i = 0; i < 30_000; i++)
        {
            counts[MathUtil.RangedRandomInt(random, 0, 3, 1)]++;
        }

        Assert.Equal(0, counts[1]);
        Assert.All(new[] { counts[0], counts[2], counts[3] }, c => Assert.InRange(c, 9_500, 10_500));
    }

    [Fact]
    public void The_same_seed_rolls_the_same()
    {
        // Two separate generators are needed: one shared generator would move on between the
        // sequences.
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        Assert.Equal(
            Enumerable.Range(0, 50).Select(_ => MathUtil.RangedRandomInt(a, 0, 9, 4)),
            Enumerable.Range(0, 50).Select(_ => MathUtil.RangedRandomInt(b, 0, 9, 4)));
    }
}
