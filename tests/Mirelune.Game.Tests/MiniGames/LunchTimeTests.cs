/*
 * Pins down the lunch mini-game's rules without a scene or host: gauge changes, scores and talk
 * results, the water's movement, the drawing of a walk and the keys of the talk script. A choice
 * passes through LunchTimeRules.Apply to give new gauge values, Score turns those into one figure,
 * and Result judges the total over the number of talks. Most expected values are written out as
 * sums, so that a failure shows which part of a rule has moved.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Conversations;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.MiniGames;

public sealed class LunchTimeTests
{
    private static readonly float[] _noDrift = [0, 0, 0, 0];
    private static readonly bool[] _unlocked = [false, false, false, false];

    [Fact]
    public void Study_raises_its_own_gauge_and_lowers_the_others_and_scores_their_mean()
    {
        // The chosen gauge gains 0.3 and the other three lose 0.1 each: four at 0.5 become 0.8,
        // 0.4, 0.4 and 0.4, whose mean is 0.5 again. A tag that matches no button changes nothing.
        var next = LunchTimeRules.Apply([0.5f, 0.5f, 0.5f, 0.5f], _noDrift, "button_0");

        Assert.Equal([0.8f, 0.4f, 0.4f, 0.4f], next.Select(static v => MathF.Round(v, 4)));
        Assert.Equal(0.5f, LunchTimeRules.Score(next, _unlocked), 4);
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], LunchTimeRules.Apply([0.5f, 0.5f, 0.5f, 0.5f], _noDrift, "button_9"));
    }

    [Fact]
    public void A_full_gauge_adds_a_fifth_an_empty_one_takes_a_fifth_and_a_locked_one_counts_for_nothing()
    {
        // Unclamped values are summed; the divisor stays four even with a gauge locked.
        Assert.Equal(((1 - 1) * 0.2f) + ((1.1f + -0.1f + 0.5f + 0.5f) / 4), LunchTimeRules.Score([1.1f, -0.1f, 0.5f, 0.5f], _unlocked), 4);
        // Locking the second gauge drops both its -0.1 and its penalty of a fifth. What is left is
        // 0.2 + 2.1 / 4 = 0.725, against 0.5 with nothing locked.
        Assert.Equal(0.2f + ((1.1f + 0.5f + 0.5f) / 4), LunchTimeRules.Score([1.1f, -0.1f, 0.5f, 0.5f], [false, true, false, false]), 4);
    }

    /// <summary>
    /// The total is divided by the talks before it is judged: 1.6 over 2 is 0.8 and still very
    /// good, while 1.62 over 2 is 0.81 and excellent. In the same way 0.4 is bad and 0.41 good. No
    /// talks at all gives the lowest result instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 2, ActionToHeroine.TALK_VERY_GOOD)]
    [InlineData(1.62f, 2, ActionToHeroine.TALK_EXCELLENT)]
    [InlineData(0.6f, 1, ActionToHeroine.TALK_GOOD)]
    [InlineData(0.41f, 1, ActionToHeroine.TALK_GOOD)]
    [InlineData(0.4f, 1, ActionToHeroine.TALK_BAD)]
    [InlineData(0.2f, 1, ActionToHeroine.TALK_VERY_BAD)]
    [InlineData(2.5f, 3, ActionToHeroine.TALK_EXCELLENT)]
    [InlineData(0f, 0, ActionToHeroine.TALK_VERY_BAD)]
    public void The_mean_score_picks_the_talk_result_and_a_mean_on_a_bound_takes_the_lower(float total, int talks, int code) =>
        Assert.Equal(code, LunchTimeRules.Result(total, talks));

    [Theory]
    [InlineData(0.8f, "lovely", "lovely1")]
    [InlineData(0.7f, "nod", "joy1")]
    [InlineData(0.6f, "idle", "normal1")]
    [InlineData(0.3f, "boredom", "normal2")]
    [InlineData(0.2f, "headshake", "serious1")]
    public void Her_verdict_on_a_talk_follows_its_score(float score, string motion, string expression)
    {
        var (m, _, e) = LunchTimeRules.FinalReaction(score);
        Assert.Equal((motion, expression), (m, e));
    }

    [Fact]
    public void The_start_values_weigh_levels_curves_and_her_own_favourite_topic()
    {
        var look = new LunchTimeRules.PlayerLook(100, 100, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1);
        // With the same look, the last start value is 0.3 for HEROINE_B and 0.4 for HEROINE_A, so
        // the heroine herself adds 0.1 there.
        var juno = LunchTimeRules.StartValues(look, CharacterID.HEROINE_B);

        Assert.Equal(0.1f + 0.3f + 0.2f, juno[0], 4);
        Assert.Equal(0.3f + 0.1f + 0.1f, juno[1], 4);
        Assert.Equal(0.3f, juno[3], 4);
        Assert.Equal(0.4f, LunchTimeRules.StartValues(look, CharacterID.HEROINE_A)[3], 4);
    }

    [Fact]
    public void The_water_stops_on_its_target_so_the_figure_shown_is_the_value_taken()
    {
        // Steps of three frames from 0.99 full towards 0.99 full again: no step may carry it past 99 to 100.
        var start = WaterGaugeMath.WaterY(0.5f);
        var end = WaterGaugeMath.WaterY(0.99f);
        var progress = 0f;
        var shown = 0;
        while (progress < 1)
        {
            // The water rises from 0.5 to 0.99 in strides of seven clock steps. Progress has to
            // stop at exactly 1, since anything beyond would carry Lerp past the end value and
            // could show 100.
            progress = WaterGaugeMath.Advance(progress, StepClock.StepSeconds * 7);
            shown = WaterGaugeMath.Percent(WaterGaugeMath.Lerp(start, end, progress));
            Assert.True(shown <= 99, $"the water showed {shown} on its way to 99");
        }

        Assert.Equal(1f, progress);
        Assert.Equal(99, shown);
    }

    [Fact]
    public void The_two_places_always_differ_and_a_bruised_heroine_is_never_met()
    {
        // The fixed seed makes the 200 walks the same on every run. "02" is missing from the
        // heroines passed in, so she may appear neither as target nor as the one sought.
        var random = new GameRandom(11);
        for (var day = 0; day < 200; day++)
        {
            var walk = new LunchTimeWalk(random, ["01", "03"], dilysAround: false, spring: false);

            Assert.NotEqual(walk.SelectedBgs[0], walk.SelectedBgs[1]);
            Assert.DoesNotContain(LunchTimeWalk.START_BG, walk.SelectedBgs);
            Assert.NotEqual("02", walk.TargetId);
            Assert.NotEqual("02", walk.HeroineId);
            // The two roles never fall to the same person; a null target means nobody is met at
            // the first place.
            Assert.True(walk.TargetId is null || walk.TargetId != walk.HeroineId);
            // This place stands empty when it comes first: no target, and no state to play.
            if (walk.SelectedBgs[0] == "00025")
            {
                Assert.Null(walk.TargetId);
                Assert.Equal(LunchTimeWalk.STATE_NONE, walk.AvailableStates[0]);
            }
        }
    }

    [Theory]
    [InlineData(-1, 1, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, false)]
    public void Dilys_is_in_the_corridor_once_met_and_while_still_at_school(int lastTownsfolkIndex, int schoolYear, bool around) =>
        Assert.Equal(around, LunchTimeWalk.DilysAround(lastTownsfolkIndex, schoolYear));

    [Fact]
    public void The_talk_file_is_asked_for_every_node_by_its_variant_target_and_result()
    {
        var reader = new LunchTimeConversation();
        var keys = LunchTimeConversation.TalkKeys().ToList();

        Assert.Equal(143, keys.Count);
        // Keys are compared ordinally, and a repeated one would make the distinct count smaller
        // than 143.
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.Contains("progress_talk_02_24", keys);
        Assert.Contains("find_heroine_03_6", keys);
        Assert.Contains("topic_talk_02_love_20", keys);
        // The reader is new and has been told no result: the approach key takes only the heroine's
        // id, while the end key also gets 20.
        Assert.Equal("approach_to_heroine_01", reader.TalkKey(LunchTimeConversation.KEY_APPROACH_TO_HEROINE, "01"));
        Assert.Equal("end_talk_03_20", reader.TalkKey(LunchTimeConversation.KEY_END_TALK, "03"));
    }
}
