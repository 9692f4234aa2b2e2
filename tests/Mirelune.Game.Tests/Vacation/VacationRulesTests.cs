/*
 * Checks the vacation's arithmetic without a host: the pace of the days, the weeks and their
 * cheers, who may cheer, the summer months and the prices. The methods are static and depend on
 * their arguments, so each row stands alone.
 */
using Mirelune.Game.Vacation;

namespace Mirelune.Game.Tests.Vacation;

public sealed class VacationRulesTests
{
    [Theory]
    [InlineData(1, 41, 1.2f, 0.05f)]
    [InlineData(6, 41, 2.2f, 0.05f)]
    [InlineData(7, 41, 2.4f, 0.02f)]
    [InlineData(8, 41, 4f, 0.02f)]
    [InlineData(33, 41, 4f, 0.02f)]
    [InlineData(34, 41, 2.4f, 0.03f)]
    [InlineData(40, 41, 1.2f, 0.03f)]
    [InlineData(41, 41, 1f, 0.05f)]
    [InlineData(8, 15, 2.4f, 0.03f)]
    [InlineData(5, 5, 2f, 0.05f)]
    public void The_pace_speeds_up_then_slows_over_the_last_week(int day, int days, float speed, float delay)
    {
        // Speeds fit 1 + 0.2 × day up to day 7, then 4, then 1 + 0.2 × days left for the last
        // seven: day 34 of 41 gives 2.4. In a 5-day vacation the opening rule wins, so day 5 has 2
        // and not 1.
        var pace = VacationPace.AfterDay(day, days);
        Assert.Equal(speed, pace.Speed, 3);
        Assert.Equal(delay, pace.FlipDelay, 3);
    }

    [Theory]
    [InlineData(41, 3, 6)]
    [InlineData(13, -1, 2)]
    [InlineData(5, -3, 0)]
    public void Weeks_and_the_first_cheer_follow_the_length(int days, int phase, int weeks)
    {
        // In these rows the phase is the number of weeks less 3, so short vacations get a negative
        // one.
        Assert.Equal(phase, VacationPace.WeekPhase(days));
        Assert.Equal(weeks, VacationPace.Weeks(days));
    }

    [Fact]
    public void The_cheers_come_in_order_01_02_03_from_the_phase_week()
    {
        Assert.Equal(["01", "02", "03", null, null], new[] { 3, 4, 5, 6, 2 }.Select(w => VacationPace.CheerAfter(w, 3)));
        // The cheer goes by week minus phase: 0, 1 and 2 give 01, 02 and 03. Here 1 - (-1) = 2, so
        // a two-week vacation starts at the last cheer.
        Assert.Equal("03", VacationPace.CheerAfter(1, -1));
    }

    /// <summary>
    /// Both limits are inclusive: 70 and 30 still cheer, 69 or 31 do not. Without a connection even
    /// the best values fail.
    /// </summary>
    [Theory]
    [InlineData(true, 70, 30, true)]
    [InlineData(true, 69, 30, false)]
    [InlineData(true, 70, 31, false)]
    [InlineData(false, 100, 0, false)]
    public void Only_a_met_fond_and_unhurt_heroine_cheers(bool connected, int heartbeat, int heartBroken, bool cheers) =>
        Assert.Equal(cheers, VacationScenePresenter.CanCheer(connected, heartbeat, heartBroken));

    [Fact]
    public void February_to_August_show_summer_and_the_prices_follow_the_table()
    {
        Assert.Equal([false, true, true, true, true, true, true, true, false, false, false, false], Enumerable.Range(1, 12).Select(VacationSceneModel.IsSummerMonth));
        Assert.Equal([25000, 50000, 100000, 0], VacationSceneModel.VACATION_SPENT_MIRE_ARR);
    }
}
