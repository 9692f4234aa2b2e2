/*
 * Checks the sprint minigame from its parts up to whole races. SprintRaceRules is called as plain
 * functions, while SprintStopwatch and RunnerStride are stepped alone because their answers depend
 * on the calls before. The two race tests share Run, which steps a SprintRace until it is over,
 * and then read the order of finish from Ranking and PlayerRanking.
 */
using Mirelune.Game.MiniGames.Sprint;

namespace Mirelune.Game.Tests.MiniGames;

public sealed class SprintRaceTests
{
    /// <summary>
    /// The rows sit on both sides of each step: the unit grows by 2 at 50, 100, 150 and 200, so 49
    /// still gives 4 and 50 gives 6.
    /// </summary>
    [Theory]
    [InlineData(49, 4)]
    [InlineData(50, 6)]
    [InlineData(99, 6)]
    [InlineData(100, 8)]
    [InlineData(149, 8)]
    [InlineData(150, 10)]
    [InlineData(199, 10)]
    [InlineData(200, 12)]
    public void Strength_sets_the_tap_unit(int strength, float unit) => Assert.Equal(unit, SprintRaceRules.TapUnit(strength));

    /// <summary>
    /// With a unit of 8 the bonuses 4, 8 and 12 are a half, one and one and a half units. They
    /// start at 4, 6 and 8 presses, and 20 presses earn no more than 8 do.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 8)]
    [InlineData(7, 8)]
    [InlineData(8, 12)]
    [InlineData(20, 12)]
    public void Presses_in_a_second_set_the_bonus_as_a_share_of_the_unit(int presses, float bonus) => Assert.Equal(bonus, SprintRaceRules.TapBonus(presses, 8));

    [Theory]
    [InlineData(0, 11)]
    [InlineData(50, 13)]
    [InlineData(100, 15)]
    public void Condition_sets_the_base_speed(int condition, float speed) => Assert.Equal(speed, SprintRaceRules.BaseSpeed(condition), 4);

    [Fact]
    public void The_stopwatch_carries_the_hundredths_over_a_second_and_pads_both_figures()
    {
        var watch = new SprintStopwatch();
        watch.Tick();
        Assert.Equal("00:03", watch.Text);

        // The count starts at 1 because one tick was made above, which brings the total to 34.
        for (var i = 1; i < 34; i++)
        {
            watch.Tick();
        }

        // 34 periods of 0.03 s are 1.02 s: the 2 hundredths over the second are kept, not dropped.
        Assert.Equal("01:02", watch.Text);
        // 300 periods add exactly 9 s, so the 2 hundredths carried before must still show.
        for (var i = 0; i < 300; i++)
        {
            watch.Tick();
        }

        Assert.Equal("10:02", watch.Text);
    }

    [Fact]
    public void Without_taps_the_player_comes_last_even_against_a_rival_of_equal_pace()
    {
        // The last runner has the player's own speed and Run steps the player first, yet that
        // runner must rank ahead.
        var race = new SprintRace(11, [11 * 1.5f, 11 * 1.2f, 11 * 1.3f, 11]);
        Run(race);

        Assert.Equal(["runner_1", "runner_3", "runner_2", "runner_4", SprintRace.PLAYER], race.Ranking);
        Assert.Equal(5, race.PlayerRanking);
    }

    [Fact]
    public void Runners_over_the_line_in_one_tick_rank_in_lane_order_and_a_fast_player_wins()
    {
        var race = new SprintRace(40, [20, 20, 20, 20]) { TapBonus = 10 };
        Run(race);

        Assert.Equal([SprintRace.PLAYER, "runner_1", "runner_2", "runner_3", "runner_4"], race.Ranking);
        Assert.Equal(1, race.PlayerRanking);
    }

    [Fact]
    public void A_runner_strides_then_sprints_from_700_left_then_breathes_every_tenth_call()
    {
        var runner = new RunnerStride { Distance = 1000 };
        var shown = Enumerable.Range(0, 9).Select(_ => runner.Next()).ToList();
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 2], shown);

        // The count goes on at 3 after the last 2, and now runs past 9, where the stride went back
        // to 2.
        runner.Distance = 700;
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 10, 11], Enumerable.Range(0, 9).Select(_ => runner.Next()));

        runner.Distance = 0;
        var breaths = Enumerable.Range(0, 21).Select(_ => runner.Next()).ToList();
        Assert.Equal(18, breaths[0]);
        Assert.Equal(19, breaths[10]);
        Assert.Equal(18, breaths[20]);
        Assert.Equal(-1, breaths[9]);
    }

    private static void Run(SprintRace race)
    {
        // The cap on ticks makes a race that never ends fail its assertions instead of hanging the
        // run.
        for (var tick = 0; tick < 10_000 && !race.IsOver; tick++)
        {
            race.StepPlayer(out _);
            for (var i = 0; i < SprintRace.RUNNERS; i++)
            {
                race.StepRunner(i);
            }
        }
    }
}
