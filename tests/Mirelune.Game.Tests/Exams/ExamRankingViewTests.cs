/*
 * Checks how the exam result list shows scores and ranks: the percent text, the place among the
 * pupils and the band.
 */
using Mirelune.Game.Events;
using Mirelune.Game.Exams.Ranking;

namespace Mirelune.Game.Tests.Exams;

public sealed class ExamRankingViewTests
{
    /// <summary>
    /// 99.96 rounds up to 100.0% yet keeps its decimal, because the score itself is still below
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(100f, "100%")]
    [InlineData(100.5f, "100%")]
    [InlineData(99.96f, "100.0%")]
    [InlineData(87.5f, "87.5%")]
    [InlineData(90f, "90.0%")]
    [InlineData(0f, "0.0%")]
    public void A_score_shows_with_one_decimal_below_100(float score, string text) => Assert.Equal(text, ExamResultItem.ScoreText(score));

    [Fact]
    public void Places_count_the_pupils_above_and_equal_scores_share_one()
    {
        // A place is one plus the number of strictly higher scores, so 96, 96, 84 give 1, 1, 3,
        // whatever the stored ranks say.
        List<ExamResultInfo> list = [new(1, "03", 96), new(5, "01", 96), new(116, "04", 84), new(117, "109", 83), new(117, "104", 83), new(330, "110", 70)];
        Assert.Equal([1, 1, 3, 4, 4, 6], list.Select(e => ExamResultView.Standing(list, e)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(99, 0)]
    [InlineData(110, 1)]
    [InlineData(229, 2)]
    [InlineData(400, 3)]
    public void Ranks_fall_into_four_bands(int rank, int band) => Assert.Equal(band, ExamResultView.BandOf(rank));
}
