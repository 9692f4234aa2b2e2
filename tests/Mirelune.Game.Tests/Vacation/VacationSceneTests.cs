using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Vacation;

namespace Mirelune.Game.Tests.Vacation;

[Collection(HostCollection.Name)]
public sealed class VacationSceneTests
{
    [Fact]
    public void A_mountain_summer_with_three_cheers_doubles_the_last_three_weeks_and_is_applied_once()
    {
        using var game = new VacationGame();
        var days = game.OnSummerVacation();
        var start = CalendarManager.Instance.date.Date;
        var heroines = HeroineStatusManager.Instance;
        foreach (var id in new[] { "01", "02", "03" })
        {
            heroines.AddHeroineConnection(id);
            heroines.GetHeroineInfo(id)!.Heartbeat = 70;
            heroines.GetHeroineInfo(id)!.HeartBroken = 30;
        }

        var player = PlayerStatusManager.Instance;
        player.mire = 30000;
        var before = (player.charmLevel, player.charmExp);
        game.Open(VacationPlace.MOUNT);
        var vacation = game.Presenter!;
        game.Until(() => vacation.MaxDayCount > 0).TapThrough().Until(() => vacation.IsCounting, 200);

        for (var cheer = 0; cheer < 3; cheer++)
        {
            game.Until(() => vacation.IsStop, 3000).TapThrough().Until(() => vacation.IsCounting, 30);
        }

        game.Until(() => !vacation.IsCounting && !vacation.IsStop, 3000).TapWindow().Until(() => vacation.IsComplete)
            .Until(() => !game.Window.IsAnimating() && game.Window.GetScriptTxt()?.GetText().Length > 0, 300);
        game.TapWindow();

        var weeks = (days + 1) / 7;
        Assert.Equal(days, vacation.MaxDayCount);
        Assert.Equal(
            [.. Enumerable.Repeat((80, 0xFFFFFFu), weeks - 3), (160, 0xF17F8Fu), (160, 0x7C6FBCu), (160, 0xCE9C76u)],
            vacation.ShownWeeks);
        Assert.Equal((weeks + 3) * 80, vacation.TotalExp);
        Assert.Equal(5000, player.mire);
        Assert.Equal(start.AddDays(days), CalendarManager.Instance.date.Date);

        // Taps after the finish change nothing more.
        var after = (player.charmLevel, player.charmExp);
        Assert.NotEqual(before, after);
        game.TapWindow().TapWindow();
        Assert.Equal(["next_day"], game.Sent);
        Assert.Equal(5000, player.mire);
        Assert.Equal(after, (player.charmLevel, player.charmExp));
        Assert.Equal(start.AddDays(days), CalendarManager.Instance.date.Date);
    }

    [Fact]
    public void A_trip_takes_with_it_the_appointments_of_the_days_it_passes_over_quietly()
    {
        using var game = new VacationGame();
        var days = game.OnSummerVacation();
        var start = CalendarManager.Instance.date.Date;
        var last = start.AddDays(days);
        var after = last.AddDays(1);
        var dates = DateManager.Instance;
        Assert.True(dates.makeSchedule("01", "01", -1, -1, -1, DateInfo.FROM_PLAYER)); // the first Sunday of the trip
        Assert.True(dates.makeSchedule("02", "02", after.Month, after.Day, after.Year, "02"));
        Assert.True(dates.makeSchedule("03", "03", last.Month, last.Day, last.Year, "03"));

        new VacationSceneModel().FinishVacation(days);

        Assert.Equal(["02"], dates.GetSchedules().Select(static s => s.HeroineId));
        Assert.False(PhoneManager.Instance.HasUnreadMessage());
        Assert.True(dates.makeSchedule("01", "01", -1, -1, -1, DateInfo.FROM_PLAYER));
    }

    [Fact]
    public void A_day_with_no_vacation_left_finishes_at_once_without_moving_the_date()
    {
        using var game = new VacationGame();
        var today = CalendarManager.Instance.date.Date;
        var literature = PlayerStatusManager.Instance.literatureExp;
        game.Open(VacationPlace.HOME);
        game.Until(() => game.Presenter?.IsFinished == true, 300);
        game.TapWindow().TapWindow();

        Assert.Equal(["next_day"], game.Sent);
        Assert.Equal(0, game.Presenter!.MaxDayCount);
        Assert.Equal(today, CalendarManager.Instance.date.Date);
        Assert.Equal(literature, PlayerStatusManager.Instance.literatureExp);
    }
}
