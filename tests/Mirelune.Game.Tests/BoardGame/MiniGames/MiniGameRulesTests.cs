/*
 * Pins down the rules of the mini games as plain functions: the counting rival, the press grades,
 * the eating taps and the bowl shuffle. Inputs sit on or beside the borders, where a changed
 * comparison would show. Where chance plays a part, a GameRandom with a fixed seed is passed in,
 * so each run gives the same draws.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.MiniGames;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.BoardGame.MiniGames;

public sealed class MiniGameRulesTests
{
    /// <summary>
    /// From 18 the rival says two numbers and from 19 one, which stops at 20 and leaves 21 to the
    /// player. From 20 only 21 is left to say.
    /// </summary>
    [Theory]
    [InlineData(18, 2)]
    [InlineData(19, 1)]
    [InlineData(20, 1)]
    public void Near_the_end_the_rival_stops_at_20_or_must_say_21(int current, int count) =>
        Assert.Equal(count, CountGameRules.RivalCount(current, new GameRandom(7)));

    [Fact]
    public void With_four_or_more_left_the_rival_says_one_to_three_at_random()
    {
        var random = new GameRandom(11);
        // At 17 four numbers remain, so the rival is free to choose. 300 draws from one generator
        // are enough to meet all three counts.
        var counts = Enumerable.Range(0, 300).Select(_ => CountGameRules.RivalCount(17, random)).ToHashSet();
        Assert.Equal([1, 2, 3], counts.Order());
        Assert.Equal(2, CountGameRules.Choices(19));
        Assert.Equal(0, CountGameRules.Choices(21));
    }

    /// <summary>
    /// Each grade includes its lower border: 0.5 is normal, 0.75 good and 0.94 excellent.
    /// </summary>
    [Theory]
    [InlineData(0f, "bad", 2)]
    [InlineData(0.4999f, "bad", 2)]
    [InlineData(0.5f, "normal", 4)]
    [InlineData(0.75f, "good", 6)]
    [InlineData(0.9399f, "good", 6)]
    [InlineData(0.94f, "excellent", 10)]
    [InlineData(1f, "excellent", 10)]
    public void A_press_on_a_border_takes_the_higher_grade(float level, string grade, int exp)
    {
        var g = StatusupGrade.Of(level);
        Assert.Equal((grade, exp), (g.Result, g.Exp));
    }

    /// <summary>
    /// What counts is the distance from the zone's centre against half the width, here 65, and
    /// against an inner 18. A tap at 100 with the zone at 40 is 60 away and succeeds; at -30 it is
    /// 70 away and fails.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 130f, EatRules.TYPE_DOUBLE)]
    [InlineData(17.9f, 0f, 130f, EatRules.TYPE_DOUBLE)]
    [InlineData(18f, 0f, 130f, EatRules.TYPE_SUCCESS)]
    [InlineData(-64.9f, 0f, 130f, EatRules.TYPE_SUCCESS)]
    [InlineData(65f, 0f, 130f, EatRules.TYPE_FAIL)]
    [InlineData(100f, 40f, 130f, EatRules.TYPE_SUCCESS)]
    [InlineData(-30f, 40f, 130f, EatRules.TYPE_FAIL)]
    public void A_tap_on_an_edge_counts_as_outside(float x, float zone, float width, int score) =>
        Assert.Equal(score, EatRules.Judge(x, zone, width));

    /// <summary>
    /// Speed follows the score but stays between 1 and 5. Boxes are half the score rounded down, so
    /// 9 points give 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0)]
    [InlineData(1, 1f, 0)]
    [InlineData(2, 2f, 1)]
    [InlineData(3, 3f, 1)]
    [InlineData(9, 5f, 4)]
    public void Hits_speed_the_marker_to_five_times_and_pay_a_box_every_two_points(int score, float speed, int boxes) =>
        Assert.Equal((speed, boxes), (EatRules.Speed(score), EatRules.Boxes(score)));

    /// <summary>
    /// The time falls evenly from 0.22 to 0.07 seconds over the first 500 levels, which puts 250
    /// halfway at 0.145. Higher levels go no faster.
    /// </summary>
    [Theory]
    [InlineData(0, 0.22f)]
    [InlineData(250, 0.145f)]
    [InlineData(500, 0.07f)]
    [InlineData(900, 0.07f)]
    public void The_bowls_swap_faster_the_better_the_player_is_at_the_subject(int level, float seconds) =>
        Assert.Equal(seconds, ShuffleRules.ShuffleSpeed(level), 4);

    [Fact]
    public void Only_subjects_below_500_are_drawn_unless_every_one_is_there()
    {
        var random = new GameRandom(3);
        var drawn = Enumerable.Range(0, 100).Select(_ => ShuffleRules.DrawSubject(s => s == ParameterID.CHARM ? 12 : 500, random)).Distinct();
        Assert.Equal([ParameterID.CHARM], drawn);
        // With each subject at 500 nothing is left below the limit, so the draw falls back to the
        // full list instead of failing.
        Assert.Contains(ShuffleRules.DrawSubject(static _ => 500, random), ShuffleRules.Subjects);
    }

    /// <summary>
    /// The sign comes from the win flag and not from the number, which is why 0 on the losing side
    /// reads -0.
    /// </summary>
    [Theory]
    [InlineData(1, true, "+1")]
    [InlineData(-1, false, "-1")]
    [InlineData(-5, false, "-5")]
    [InlineData(0, false, "-0")]
    [InlineData(50, true, "+50")]
    public void A_change_reads_with_its_sign_and_nothing_reads_minus_zero(int delta, bool win, string text) =>
        Assert.Equal(text, ShuffleRules.ChangeText(delta, win));

    [Fact]
    public void Unlimited_acting_power_makes_its_bowl_cost_nothing()
    {
        var bowls = ShuffleRules.Bowls(ParameterID.ART, infiniteActingPower: true, "AP", "?");
        // The first bowl is the acting power cost. It drops from -5 to 0 when power is unlimited,
        // while the two level bowls keep +1 and -1.
        Assert.Equal([0, 1, -1], bowls.Select(static b => b.itemValue));
        Assert.Equal(-5, ShuffleRules.Bowls(ParameterID.ART, false, "AP", "?")[0].itemValue);
    }
}
