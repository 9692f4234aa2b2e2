/*
 * Pins the arithmetic that leads from a single exam attempt to a rank in the school. An attempt's
 * grade comes from the level shortfall, condition, stress and bonus; a total of such grades
 * becomes a score out of 100, and that score sets the rank in a list shared with eleven
 * classmates. The stress roll and the classmates' scores are passed in by the tests, so the
 * expected numbers are exact.
 */
using Mirelune.Game.Events;
using Mirelune.Game.Exams;

namespace Mirelune.Game.Tests.Exams;

public sealed class ExamRulesTests
{
    [Theory]
    [InlineData(-1, 85)]
    [InlineData(1, 85)] // the first exam of a playthrough: no stored count yet
    [InlineData(2, 105)]
    [InlineData(3, 120)]
    [InlineData(9, 185)]
    [InlineData(11, 195)]
    [InlineData(12, 200)]
    [InlineData(40, 200)]
    public void Each_exam_asks_for_a_higher_level(int count, int need) =>
        Assert.Equal(need, ExamStandardLevel.GetNeedLevelByExamCount(count));

    [Theory]
    [InlineData(0, -2)]
    [InlineData(24, -2)]
    [InlineData(25, -1)]
    [InlineData(49, -1)]
    [InlineData(50, 0)]
    [InlineData(75, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    public void Condition_adds_or_takes_up_to_two_points(int condition, int term) =>
        Assert.Equal(term, ExamGrades.ConditionTerm(condition));

    /// <summary>
    /// The base is 18, less 2 for each full 10 levels short, and stays at 8 from 50 short. The
    /// condition term, a stress penalty of 2 and a bonus of 2 are then applied, with a cap of 20.
    /// The row 200, 150, 0, 100, 99 gives 8 - 2 - 2 = 4. Stress costs points only when the roll is
    /// below it, so 29 under stress 30 does and 30 does not.
    /// </summary>
    [Theory]
    // need, level, condition, stress, roll, bonus -> grade
    [InlineData(85, 85, 100, 0, 0, false, 20)] // level reached: band 18, full condition
    [InlineData(85, 200, 100, 0, 0, true, 20)] // the bonus cannot pass 20
    [InlineData(85, 76, 50, 0, 0, false, 18)] // 9 short
    [InlineData(85, 75, 50, 0, 0, false, 16)] // 10 short
    [InlineData(85, 45, 50, 0, 0, false, 10)]
    [InlineData(85, 35, 50, 0, 0, false, 8)] // 50 short or more
    [InlineData(200, 150, 0, 100, 99, false, 4)] // stress 100 always costs two
    [InlineData(200, 150, 0, 0, 0, true, 8)] // stress 0 never does; the bonus adds two
    [InlineData(85, 85, 50, 30, 29, false, 16)] // a roll under the stress
    [InlineData(85, 85, 50, 30, 30, false, 18)]
    public void An_attempt_is_marked_by_the_shortfall_condition_stress_and_taps(int need, int level, int condition, int stress, int roll, bool bonus, int grade) =>
        Assert.Equal(grade, ExamGrades.Grade(need, level, condition, stress, roll, bonus));

    [Theory]
    [InlineData(20, 0)]
    [InlineData(18, 0)]
    [InlineData(17, 1)]
    [InlineData(14, 2)]
    [InlineData(13, 3)]
    [InlineData(10, 4)]
    [InlineData(9, 5)]
    public void A_grade_picks_its_result_line(int grade, int index) => Assert.Equal(index, ExamGrades.ResultIndex(grade));

    /// <summary>
    /// Illness lowers the share from 50% to 45% of the total, and fractions are dropped: 171 gives
    /// 76.95, so 76.
    /// </summary>
    [Theory]
    [InlineData(200, false, 100)]
    [InlineData(199, false, 99)]
    [InlineData(199, true, 89)]
    [InlineData(40, false, 20)]
    [InlineData(40, true, 18)]
    [InlineData(171, true, 76)]
    public void Both_exams_score_half_the_total_and_less_when_ill(float total, bool ill, int score)
    {
        Assert.Equal(score, ExamGrades.SchoolScore(total, ill));
        Assert.Equal(score, ExamGrades.EntranceScore(total, ill));
    }

    [Fact]
    public void Every_reachable_total_scores_alike_in_both_exams()
    {
        for (var total = 40; total <= 200; total++)
        {
            Assert.Equal(total / 2, ExamGrades.EntranceScore(total, false));
            // At multiples of 20 the product is a whole number (40 gives 18), so a rounding error
            // just below it would cost a point.
            Assert.Equal((int)Math.Floor(0.45 * total), ExamGrades.EntranceScore(total, true));
            Assert.Equal(ExamGrades.SchoolScore(total, true), ExamGrades.EntranceScore(total, true));
        }
    }

    /// <summary>
    /// Within a band one point is worth one rank, but crossing an edge jumps: 91 gives 10 and 90
    /// gives 110.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(91, 10)]
    [InlineData(90, 110)]
    [InlineData(81, 119)]
    [InlineData(80, 220)]
    [InlineData(71, 229)]
    [InlineData(70, 330)]
    [InlineData(0, 400)]
    public void The_rank_sets_the_score_into_one_of_four_bands(int score, int rank) => Assert.Equal(rank, ExamRanking.GetRank(score));

    [Fact]
    public void A_tie_with_the_last_classmate_puts_the_player_one_below()
    {
        // Every classmate at the top of the range, but "03" at 97: level with the player.
        var list = ExamRanking.Build(97, (_, max) => max == 98 ? 97 : max);
        Assert.Equal(12, list.Count);
        // A score of 97 gives rank 4, but the head of the list is shown as 1.
        Assert.Equal(new ExamResultInfo(1, "03", 97), list[0]);
        // The tie moves the player, "04", from 4 to 5, which is also the rank that 96 gives "01".
        // Sorting by id leaves the order of these two rows open.
        Assert.Equal([new(5, "01", 96), new(5, "04", 97)], list.Skip(1).Take(2).OrderBy(r => r.Id));
    }

    [Fact]
    public void The_leader_shows_as_first_and_the_bands_keep_their_gaps()
    {
        // Returning the lower bound puts the classmates at the bottom of their ranges, so the
        // player's 100 leads alone.
        var list = ExamRanking.Build(100, (min, _) => min);
        Assert.Equal(["04", "03", "01", "109", "104", "112", "02", "125", "111", "126", "127", "110"], list.Select(r => r.Id));
        Assert.Equal([1, 5, 8, 117, 119, 224, 226, 229, 331, 334, 340, 345], list.Select(r => r.Rank));
        // An id with no score range gives -1 instead of throwing.
        Assert.Equal(-1, ExamRanking.GetNpcScore("999", (min, _) => min));
    }
}
