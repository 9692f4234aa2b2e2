using Mirelune.Game.Flow.History;
using Mirelune.Game.Work;

namespace Mirelune.Game.Tests.Work;

public sealed class ArbeitRulesTests
{
    [Theory]
    [InlineData(0, 0, 0, 200, 200, 200, 3600, 1800)]
    [InlineData(10, 3, 250, 220, 206, 700, 4126, 2063)]
    public void The_wage_is_the_base_pay_and_a_bonus_for_each_level(int general, int charm, int patience, int g, int c, int p, int total, int bonus)
    {
        var wage = ArbeitRules.Wage(general, charm, patience);

        Assert.Equal((3000, g, c, p), (wage.Obtain, wage.GeneralKnowledge, wage.Charm, wage.Patience));
        Assert.Equal(total, wage.Total);
        Assert.Equal(bonus, wage.Bonus);
    }

    [Theory]
    [InlineData(0, false, 196, 8)]
    [InlineData(0, true, 206, 1)]
    [InlineData(1, false, 190, 2)]
    [InlineData(5, true, 204, 1)]
    [InlineData(6, false, 195, 7)]
    public void The_bonus_gives_the_weekday_book_or_its_milk_after_a_bonus_today_and_a_stone(int weekday, bool bonusTaken, int item, int frame)
    {
        var rewards = ArbeitRules.Rewards(weekday, bonusTaken);

        Assert.Equal(new ObtainItem(item, frame, 1), rewards[0]);
        Assert.Equal(new ObtainItem(408, 1, 1), rewards[1]);
    }

    [Fact]
    public void Today_is_the_date_run_together_and_a_bonus_counts_only_on_its_own_day()
    {
        var today = ArbeitRules.TodayString(2026, 4, 8);

        Assert.Equal("202648", today);
        Assert.True(ArbeitRules.IsSuccessToday(new LastArbeitInfo { DateString = "202648", IsSuccess = true }, today));
        Assert.False(ArbeitRules.IsSuccessToday(new LastArbeitInfo { DateString = "202647", IsSuccess = true }, today));
        Assert.False(ArbeitRules.IsSuccessToday(new LastArbeitInfo { DateString = "202648", IsSuccess = false }, today));
        Assert.False(ArbeitRules.IsSuccessToday(null, today));
    }

    [Theory]
    [InlineData(95, 100, 5, 0)]
    [InlineData(40, 50, 60, 50)]
    public void Stress_and_condition_stay_within_their_bounds(int stress, int stressAfter, int condition, int conditionAfter)
    {
        Assert.Equal(stressAfter, ArbeitRules.StressAfter(stress));
        Assert.Equal(conditionAfter, ArbeitRules.ConditionAfter(condition));
    }
}
