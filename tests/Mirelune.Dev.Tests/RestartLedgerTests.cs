using Mirelune.Dev.Commands.CrashTest;

namespace Mirelune.Dev.Tests;

public sealed class RestartLedgerTests
{
    // Marks are "day phase"; the killed game reached them in order, then a restart resumed.
    [Theory]
    [InlineData("04-06 0,04-06 1", "04-06 0", 1, null)] // on the way to school: saved as the morning
    [InlineData("04-06 2,04-06 3", "04-06 3", 0, null)]
    [InlineData("04-06 5,04-07 0,04-07 2", "04-07 3", 0, null)] // a restart may move on to the phase the clock is in
    [InlineData("04-11 0,04-11 2,04-11 4", "04-11 0", 2, "2 phases behind")] // a holiday's morning command lost as well
    [InlineData("04-06 4,04-06 5", "04-05 5", 2, "2 phases behind")]
    [InlineData("2029-03-30 8,2029-03-30 7", "04-06 -1", 0, null)] // the next playthrough after the epilogue
    [InlineData("", "04-06 -1", 0, null)] // the first start
    public void A_restart_may_lose_the_phase_in_progress_and_no_more(string reached, string resumed, int lost, string? failure)
    {
        var ledger = new RestartLedger();
        foreach (var mark in reached.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            ledger.Reached(Mark(mark));
        }

        var judged = ledger.Resumed(Mark(resumed));

        Assert.Equal(lost, ledger.MostLost);
        if (failure is null)
        {
            Assert.Null(judged);
        }
        else
        {
            Assert.Contains(failure, judged);
        }
    }

    // After the power went off too, the day in progress may go, never a day's end before it.
    [Theory]
    [InlineData("04-06 2,04-06 3,04-06 4", "04-06 0", null)]
    [InlineData("04-06 5,04-07 0,04-07 2", "04-07 0", null)]
    [InlineData("04-06 5,04-07 0,04-07 2", "04-06 5", "1 days behind")]
    [InlineData("04-10 4", "04-06 3", "4 days behind")]
    public void After_a_power_cut_a_restart_may_lose_the_day_in_progress_and_no_more(string reached, string resumed, string? failure)
    {
        var ledger = new RestartLedger();
        foreach (var mark in reached.Split(','))
        {
            ledger.Reached(Mark(mark));
        }

        var judged = ledger.ResumedAfterPowerCut(Mark(resumed));

        if (failure is null)
        {
            Assert.Null(judged);
        }
        else
        {
            Assert.Contains(failure, judged);
        }

        Assert.Equal(Mark(resumed), ledger.Last);
    }

    [Fact]
    public void What_a_restart_lost_is_played_again_from_where_it_resumed()
    {
        var ledger = new RestartLedger();
        ledger.Reached(Mark("04-06 0"));
        ledger.Reached(Mark("04-06 1"));
        Assert.Null(ledger.Resumed(Mark("04-06 0")));
        ledger.Reached(Mark("04-06 1"));
        ledger.Reached(Mark("04-06 2"));

        Assert.Null(ledger.Resumed(Mark("04-06 1")));
        Assert.Equal(Mark("04-06 1"), ledger.Last);
    }

    private static PlayMark Mark(string text) => PlayMark.Parse(text.StartsWith("20", StringComparison.Ordinal) ? text : "2026-" + text);
}
