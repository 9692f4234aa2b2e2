/*
 * Exercises the appointments kept by DateManager: making, cancelling and clearing them at the end
 * of a day, and carrying them through a save. A StateGame comes first in each test, since it sets
 * the game's date with On and holds the stored data. The tests then work on the shared
 * DateManager.Instance and compare its list, its onGoingSchedule and the raw text in the store.
 * Being in one collection keeps them from running at the same time as others that share this
 * state.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Phone;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Dates;

[Collection(HostCollection.Name)]
public sealed class DateManagerTests
{
    private const string Key = DataKey.GameContent.DATE_SCHEDULE_INFO;

    /// <summary>
    /// A month, day or year of -1 is taken from the next Sunday, and a Sunday counts as past
    /// already. In the last row that Sunday is 25 October 2026, so only the month comes from it,
    /// while day 27 and year 2030 stay as given.
    /// </summary>
    [Theory]
    [InlineData(2026, 10, 24, -1, -1, -1, "2026-10-25")] // a Saturday: tomorrow
    [InlineData(2026, 10, 25, -1, -1, -1, "2026-11-01")] // a Sunday: a week on
    [InlineData(2026, 12, 30, -1, -1, -1, "2027-01-03")]
    [InlineData(2026, 10, 21, -1, 27, 2030, "2030-10-27")] // each part on its own
    public void An_appointment_falls_on_the_nearest_sunday_at_ten(int year, int month, int day, int m, int d, int y, string expected)
    {
        using var game = new StateGame().On(year, month, day);
        Assert.True(DateManager.Instance.makeSchedule("01", "02", m, d, y, "01"));

        var made = Assert.Single(DateManager.Instance.GetSchedules());
        Assert.Equal(expected, $"{made.Year:D4}-{made.Month:D2}-{made.Day:D2}");
        Assert.Equal((10, 0, -1L, "01", "02", "01"), (made.Hour, made.Minute, made.Action, made.From, made.PlaceId, made.HeroineId));
        Assert.Contains("\"placeId\": \"02\"", StateGame.Stored(Key));
    }

    [Fact]
    public void A_heroine_has_one_appointment_and_today_matches_month_and_day_of_any_year()
    {
        using var game = new StateGame().On(2026, 10, 20);
        var dates = DateManager.Instance;
        // The year 2019 is long past on the game's calendar, so finding this appointment on 27
        // October 2026 shows that the year is not compared.
        Assert.True(dates.makeSchedule("01", "01", 10, 27, 2019, DateInfo.FROM_PLAYER));
        var stored = StateGame.Stored(Key);
        Assert.False(dates.makeSchedule("01", "03", -1, -1, -1, DateInfo.FROM_PLAYER));
        // The refusal must leave the stored text as it was, not only the list in memory.
        Assert.Equal(stored, StateGame.Stored(Key));
        Assert.True(dates.makeSchedule("02", "03", 11, 1, -1, DateInfo.FROM_PLAYER));

        // A day without appointments gives null, not an empty list, so callers have to check for
        // it.
        Assert.Null(dates.GetTodaySchedules());
        game.On(2026, 10, 27);
        Assert.Equal(["01"], dates.GetTodaySchedules()!.Select(static s => s.HeroineId));

        // Nobody has an appointment under "03", so there is nothing to cancel and the answer is
        // false.
        Assert.False(dates.CancelSchedule("03", 8));
        Assert.True(dates.CancelSchedule("02", -1));
        Assert.Single(dates.GetSchedules());
    }

    [Fact]
    public void The_day_ending_clears_todays_appointments_quietly_and_ends_the_date_in_progress()
    {
        using var game = new StateGame().On(2026, 10, 24);
        var dates = DateManager.Instance;
        dates.makeSchedule("01", "01", -1, -1, -1, DateInfo.FROM_PLAYER);
        dates.makeSchedule("02", "02", 12, 24, -1, DateInfo.FROM_PLAYER);
        // This date is set by hand for a heroine who has no appointment, so its end can be told
        // apart from the clearing of the list.
        dates.onGoingSchedule = new DateInfo { HeroineId = "03" };

        // Nothing is due on the 24th: the first appointment falls on Sunday the 25th and the
        // second on 24 December. Only the date in progress goes.
        dates.ClearTodaySchedules(-1);
        Assert.Null(dates.onGoingSchedule);
        Assert.Equal(2, dates.GetSchedules().Count);

        game.On(2026, 10, 25);
        dates.ClearTodaySchedules(-1);
        Assert.Equal(["02"], dates.GetSchedules().Select(static s => s.HeroineId));
        // With -1 the appointment of heroine "01" was dropped without a word from her; the next
        // test passes 9 and does get a message.
        Assert.False(PhoneManager.Instance.HasUnreadMessage());
    }

    [Fact]
    public void A_heroine_stood_up_says_so_on_the_phone_and_takes_it_to_heart()
    {
        using var game = new StateGame().On(2026, 10, 24);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.AddHeroineConnection("03");
        HeroineStatusManager.Instance.GetHeroineInfo("03")!.Heartbeat = 50;
        var dates = DateManager.Instance;
        // Month and day are today's, so the clearing below finds this appointment due and not
        // kept.
        dates.makeSchedule("03", "03", 10, 24, -1, DateInfo.FROM_PLAYER);
        dates.ClearTodaySchedules(9);

        Assert.Empty(dates.GetSchedules());
        // The message is looked for after ten seconds of game time, not straight after the
        // clearing.
        game.Seconds(10);
        Assert.Equal(MessageType.BAILED_ON, PhoneManager.Instance.GetMessageInfo("03")?.Type);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("03")!;
        // Being stood up takes 20 from Heartbeat, 50 to 30, and leaves HeartBroken at 25.
        Assert.Equal((30, 25), (heroine.Heartbeat, heroine.HeartBroken));
    }

    [Fact]
    public void The_ongoing_appointment_is_read_back_as_the_listed_one()
    {
        // Both games below open this folder, and the fresh Guid keeps the saves of other runs out
        // of it.
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-state-" + Guid.NewGuid().ToString("N"));
        var first = new StateGame(folder: folder).On(2026, 10, 20);
        DateManager.Instance.makeSchedule("01", "02", -1, -1, -1, "01");
        DateManager.Instance.onGoingSchedule = DateManager.Instance.GetScheduleByHeroineId("01");
        DateManager.Instance.Save();
        // The ongoing appointment is written as a reference to the listed one. Written as a second
        // copy, it would come back as a separate object and the identity check below would fail.
        Assert.Contains("\"$ref\"", StateGame.Stored(Key));
        first.Seconds(0.1f);
        // The first game is closed before the second opens the same folder, so the second starts
        // from what was saved.
        first.Close();

        using var second = new StateGame(folder: folder);
        var dates = DateManager.Instance;
        dates.Initialize();
        Assert.Same(dates.GetSchedules()[0], dates.onGoingSchedule);
        // A change made through one must show through the other, which holds only while both are
        // the same object.
        dates.onGoingSchedule!.Hour = 14;
        Assert.Equal(14, dates.GetScheduleByHeroineId("01")!.Hour);
    }

    /// <summary>
    /// The first three texts are readable, the second even without a list. The last three fail in
    /// different ways: a word where the month's number belongs, an object in place of the list, and
    /// text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"schedules":[],"onGoingSchedule":null}""", 0, false)]
    [InlineData("""{"onGoingSchedule":null}""", 0, false)]
    [InlineData("""{"schedules":[{"action":-1,"year":2019,"hour":10,"placeId":"02","from":"01","day":27,"heroineId":"01","month":10,"minute":0}],"onGoingSchedule":null}""", 1, false)]
    [InlineData("""{"schedules":[{"heroineId":"01","month":"October"}]}""", 0, true)]
    [InlineData("""{"schedules":{"heroineId":"01"}}""", 0, true)]
    [InlineData("not json", 0, true)]
    public void Saved_appointments_load_and_unreadable_ones_leave_none_and_mark_the_save(string stored, int count, bool broken)
    {
        using var game = new StateGame();
        GameDataDao.PutData(Key, stored);
        var dates = DateManager.Instance;
        // Left over from before the load, this date must be gone afterwards whether the stored
        // text can be read or not.
        dates.onGoingSchedule = new DateInfo { HeroineId = "02" };
        dates.Initialize();

        Assert.Equal(count, dates.GetSchedules().Count);
        Assert.Null(dates.onGoingSchedule);
        Assert.Equal(broken, GameDataDao.HasBrokenData);
        // Unreadable text is kept word for word under the damaged key; after a good load nothing
        // is stored there.
        Assert.Equal(broken ? stored : null, StateGame.Stored(SaveDamage.DamagedKey(Key)));
    }

    [Fact]
    public void Nothing_saved_ends_a_date_an_earlier_load_left_in_progress()
    {
        using var game = new StateGame();
        DateManager.Instance.onGoingSchedule = new DateInfo { HeroineId = "01" };
        DateManager.Instance.Initialize();

        Assert.Null(DateManager.Instance.onGoingSchedule);
        // Having nothing stored is an ordinary start and must not mark the save as damaged.
        Assert.False(GameDataDao.HasBrokenData);
    }
}
