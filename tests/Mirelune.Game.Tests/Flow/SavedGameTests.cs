/*
 * Plays a game on a named device, closes it, opens a second game under the same name and checks
 * the phase, clock and values the second one comes up with. Each game has to be initialized and
 * given a scene recorder before a start notification is sent, and the last recorded scene then
 * stands for what the player would see. The managers are reached through static instances, so they
 * speak for whichever game is open: anything to be compared across the restart is copied into a
 * local before the first game is disposed. The last two tests stay within a single game and check
 * what a new play-through keeps and clears.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>What a restart makes of the saved game: the phase it resumes in, and what it does with values it cannot read.</summary>
[Collection(HostCollection.Name)]
public sealed class SavedGameTests : IDisposable
{
    /// <summary>
    /// The array and the object are never closed, so no JSON parser can read this. The last letter
    /// lies outside ASCII, so the comparison with the kept copy also covers a character of more
    /// than one byte.
    /// </summary>
    private const string Garbage = "{\"dayPhase\": [1, \u00e9";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so cases do not see each other's
    /// saves; only the games opened within one case share a sandbox.
    /// </summary>
    private readonly FlowSandbox _sandbox = new();

    /// <summary>
    /// The first text must match a case in Leave exactly, since an unknown name falls through its
    /// switch and leaves the game where it started. The phase is parsed as a number. The last text
    /// is read in parts: its first five characters are the clock time, the ending "the next day"
    /// adds a day, and "any" skips the clock.
    /// </summary>
    public static TheoryData<string, string, string> Stops => new()
    {
        // how the game was left                  resumes in phase, at
        { "morning command at 09:00",            "2", "09:00" },
        { "going to school",                     "0", "08:00" },
        { "morning command at 09:40",            "2", "09:40" },
        { "morning command at 09:50",            "3", "16:00" },
        { "morning command, a step reserved",    "3", "16:00" },
        { "after school at 16:50",               "4", "17:00" },
        { "afternoon command at 18:30",          "5", "22:00" },
        { "evening at 23:00",                    "0", "08:00 the next day" },
        { "during a date",                       "5", "22:00" },
        { "career decision",                     "8", "any" },
    };

    /// <summary>
    /// The rows mark where a phase counts as used up: left at 09:40 the morning command resumes as
    /// it was, while at 09:50 the game moves on to phase 3 at 16:00.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void A_restart_resumes_at_the_start_of_the_phase_the_clock_is_in(string stop, string phase, string at)
    {
        var device = "stop";
        DateTime day;
        using (var game = _sandbox.Game(device))
        {
            Assert.True(game.Initialize());
            var scenes = game.RecordScenes();
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 12));
            // Taken before Leave moves the game on, because the restarted clock is measured
            // against the day the stop began on. For "evening at 23:00" the expected date is this
            // one plus one, 13 May.
            day = CalendarManager.Instance.date.Date;
            Leave(game, scenes, stop);
            game.Host.Step();
        }

        // The first game is already disposed here, at the end of its block, so the two are never
        // open together and the static managers belong to this one.
        using var again = _sandbox.Game(device);
        Assert.True(again.Initialize());
        var resumed = again.RecordScenes();
        again.Send(GameNotification.START_GAME);
        var clock = CalendarManager.Instance.date;
        Assert.Equal(int.Parse(phase, System.Globalization.CultureInfo.InvariantCulture), GameEngine.DAY_PHASE);
        Assert.NotNull(resumed.Last);
        // The career decision row fixes only the phase and that some scene was asked for.
        if (at != "any")
        {
            Assert.Equal(at.EndsWith("the next day", StringComparison.Ordinal) ? day.AddDays(1) : day, clock.Date);
            // "08:00 the next day" is cut to "08:00", and "09:40" is used whole.
            Assert.Equal(at[..5], clock.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture));
        }

        // Holds for each stop, the one during a date included: a date is not picked up again after
        // a restart.
        Assert.Equal(DatePhase.NONE, again.Context.Engine!.CurrentDatePhase);
        // An ordinary save must read back whole, so nothing may have been put aside as unreadable.
        Assert.False(GameDataDao.HasBrokenData);
    }

    // Her message after the restart says what happened: stopped at the meeting she was stood up,
    // stopped after it the player had met her and left halfway ("You didn't come" was wrong there).
    [Theory]
    [InlineData(DatePhase.MEETING, true, "bailedOn")]
    [InlineData(DatePhase.CONVERSATION, true, "leaveWithDatingNotDone")]
    [InlineData(DatePhase.RETURN_HOME_FROM_DATE, false, null)]
    public void A_restart_during_a_date_lets_her_down_unless_only_the_walk_home_was_left(int stoppedIn, bool letDown, string? message)
    {
        var device = "date";
        int heartBroken;
        using (var game = _sandbox.Game(device))
        {
            Assert.True(game.Initialize());
            game.RecordScenes();
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 17));
            var dates = Mirelune.Game.Dates.DateManager.Instance;
            // The date event is sent directly further down instead of being reached by playing up
            // to it, so the appointment has to exist and be marked as the ongoing one first.
            Assert.True(dates.makeSchedule("01", "01", 5, 17, 2026, "04"));
            dates.onGoingSchedule = dates.GetScheduleByHeroineId("01");
            game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_MORNING_COMMAND));
            game.Send(GameNotification.SHOW_DATE_EVENT);
            var engine = game.Context.Engine!;
            // The meeting is where the date event begins, so that case needs no further move; the
            // other two go on through the conversation.
            if (stoppedIn != DatePhase.MEETING)
            {
                game.Send(GameNotification.NEXT_DATE_PHASE);
                // Filled in by hand between the two moves. With one spot and one visit available,
                // a single further move after the conversation leads to the walk home.
                engine.OnGoingEventInfo!.VisitSpotArr = [1];
                engine.OnGoingEventInfo.AvailableVisitSpotCount = 1;
                game.Send(GameNotification.NEXT_DATE_PHASE, 2);
            }

            if (stoppedIn == DatePhase.RETURN_HOME_FROM_DATE)
            {
                game.Send(GameNotification.NEXT_DATE_PHASE);
                // Makes sure the walk home was really reached, as otherwise the case would test a
                // restart from the conversation.
                Assert.Equal("1007", engine.OnGoingEventInfo!.EventType);
            }

            // Read just before closing, so that a rise seen after the restart can only come from
            // the restart.
            heartBroken = Mirelune.Game.Status.HeroineStatusManager.Instance.GetHeroineInfo("01")!.HeartBroken;
            game.Host.Step();
        }

        using var again = _sandbox.Game(device);
        Assert.True(again.Initialize());
        again.RecordScenes();
        again.Send(GameNotification.START_GAME);
        // The same for all three stops: the rest of the day is given up and the game resumes in
        // the evening. Comparing the three values as one tuple shows them together when the test
        // fails.
        Assert.Equal((DayPhase.PHASE_EVENING, DatePhase.NONE, "22:00"), (GameEngine.DAY_PHASE, again.Context.Engine!.CurrentDatePhase, CalendarManager.Instance.date.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Empty(Mirelune.Game.Dates.DateManager.Instance.GetSchedules());
        // Only a rise counts as being let down, by whatever amount; for the walk home the value
        // must not have gone up.
        Assert.Equal(letDown, Mirelune.Game.Status.HeroineStatusManager.Instance.GetHeroineInfo("01")!.HeartBroken > heartBroken);
        Assert.False(GameDataDao.HasBrokenData);
        if (message is not null)
        {
            // The message need not be there as soon as the game starts, so the game runs until it
            // arrives. Where none is expected, nothing is checked about messages.
            again.Until(() => Mirelune.Game.Phone.PhoneManager.Instance.GetMessageInfo("01") is not null);
            Assert.Equal(message, Mirelune.Game.Phone.PhoneManager.Instance.GetMessageInfo("01")!.Type);
        }
    }

    // The exam keeps its days off the saved date until it is over, so a game closed during it starts
    // again on the first exam day: the way to school has to bring the exam back.
    [Fact]
    public void A_restart_on_the_first_exam_day_sits_the_exam_again()
    {
        var device = "exam";
        DateTime examDay;
        using (var game = _sandbox.Game(device))
        {
            Assert.True(game.Initialize());
            var scenes = game.RecordScenes();
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 4, 6));
            var calendar = CalendarManager.Instance;
            // The first start only provides a calendar to ask. Adding the days left to its current
            // date gives the exam day, so the test holds no fixed exam date; the game is then
            // started again on that day.
            examDay = calendar.date.Date.AddDays(calendar.specialDayInfo.GetLeftDayOfNextSpecialDay(SpecialDay.EXAM, calendar.date.Date));
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(examDay.Year, examDay.Month, examDay.Day));
            game.Send(GameNotification.NEXT_PHASE);
            // The exam must be showing before the game closes. If no scene was asked for, or its
            // parameter is of another type, the casts give null and the comparison fails instead
            // of throwing.
            Assert.Equal(EventType.EXAM, (scenes.Last?.UserParam as EventInfo)?.EventType);
            game.Host.Step();
        }

        using var again = _sandbox.Game(device);
        Assert.True(again.Initialize());
        var resumed = again.RecordScenes();
        again.Send(GameNotification.START_GAME);
        again.Send(GameNotification.NEXT_PHASE);
        // The date is checked along with the event, because an exam on a later day would mean the
        // restart had skipped the first one.
        Assert.Equal((examDay, EventType.EXAM), (CalendarManager.Instance.date.Date, (resumed.Last?.UserParam as EventInfo)?.EventType));
    }

    /// <summary>
    /// Gives one case of broken JSON for each saved key, then values picked by hand that are mostly
    /// well-formed but have a wrong shape or range. The last column says whether the start is
    /// expected to notice and put the value aside.
    /// </summary>
    public static TheoryData<string, string, bool> SavedValues()
    {
        var data = new TheoryData<string, string, bool>();
        // Walking the list gives a key added to it later its own case, which expects the value to
        // be read at the start unless the key is named below.
        foreach (var key in DataKey.GameContent.LOAD_ALL_KEYS)
        {
            // Texts are read as they stand, and only a restore reads the earlier heroine record; every
            // other value is read as its type before the game loads, whichever area owns it.
            var readHere = key is not (DataKey.GameContent.USER_BIRTHDAY or DataKey.GameContent.USER_NICKNAME or DataKey.GameContent.USER_FAMILY_NAME
                or DataKey.GameContent.USER_GIVEN_NAME or DataKey.GameContent.HEROINE_STATUS);
            data.Add(key, Garbage, readHere);
        }

        // A number is not enough for a phase: 6 is refused here, although the career decision
        // above resumes in phase 8. The next two try an unknown date phase and an array in place
        // of the object.
        data.Add(DataKey.GameContent.GAME_STATUS, "{\"dayPhase\": 6, \"datePhase\": -1}", true);
        data.Add(DataKey.GameContent.GAME_STATUS, "{\"dayPhase\": 2, \"datePhase\": 42}", true);
        data.Add(DataKey.GameContent.GAME_STATUS, "[]", true);
        // Both 1e300 and the twenty-digit number are beyond a 64-bit integer, whose largest value
        // is 9223372036854775807. The third fits one, so converting the number is not enough to
        // refuse it.
        data.Add(DataKey.GameContent.GAME_INNER_TIME, "{\"playTime\": 1e300, \"zeroTime\": 0}", true);
        data.Add(DataKey.GameContent.GAME_INNER_TIME, "{\"playTime\": 99999999999999999999, \"zeroTime\": 0}", true);
        data.Add(DataKey.GameContent.GAME_INNER_TIME, "{\"playTime\": 253402300799000, \"zeroTime\": 0}", true);
        data.Add(DataKey.GameContent.EVENT_HISTORY_INFO, "[1, 2]", true);
        // In this value and the next the wrong type sits deep inside proper objects, where a check
        // of the outermost level alone would miss it.
        data.Add(DataKey.GameContent.GAME_HISTORY_INFO, "{\"commandInfo\": {\"count\": \"many\"}}", true);
        data.Add(DataKey.GameContent.GAME_HISTORY_INFO, "{\"characterInfo\": {\"01\": {\"collectedStorys\": {\"x\": [1]}}}}", true);
        return data;
    }

    [Theory]
    [MemberData(nameof(SavedValues))]
    public void Any_saved_value_replaced_by_garbage_still_lets_the_game_start_and_keeps_what_it_could_not_read(string key, string stored, bool readAtStart)
    {
        var device = "garbage";
        using (var game = _sandbox.Game(device))
        {
            Assert.True(game.Initialize());
            game.RecordScenes();
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 12));
            game.Send(GameNotification.NEXT_PHASE);
            game.Host.Step();
        }

        // The value is spoilt while the game is not running, as a broken write or a bad restore would leave it.
        using var again = _sandbox.Game(device);
        // Written after the second game is opened but before it is initialized, so the spoilt text
        // is in place when the game first loads.
        GameDataDao.PutData(key, stored);
        Assert.True(again.Initialize());
        var scenes = again.RecordScenes();
        again.Send(GameNotification.START_GAME);
        again.Send(GameNotification.NEXT_PHASE);
        Assert.NotNull(scenes.Last);
        // Which phase comes up depends on the value that was lost, so any from before the start to
        // the evening will do, both ends included.
        Assert.InRange(GameEngine.DAY_PHASE, DayPhase.PHASE_BEFORE_START, DayPhase.PHASE_EVENING);
        // Compared both ways: a key marked as not read at the start must not raise the flag
        // either.
        Assert.Equal(readAtStart, GameDataDao.HasBrokenData);
        if (readAtStart)
        {
            // The text is kept character for character under a key derived from its own, so a
            // value the game could not read is not lost.
            Assert.Equal(stored, again.Host.Store!.GetText(SaveDamage.DamagedKey(key)));
        }
    }

    [Fact]
    public void A_new_play_through_keeps_the_players_levels_and_starts_the_prologue_and_deleting_the_data_empties_the_device()
    {
        using var game = _sandbox.Game("again");
        Assert.True(game.Initialize());
        var scenes = game.RecordScenes();
        game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2027, 6, 8));
        // Two marks are left on the old play-through: the art level, which must survive the new
        // start, and an event index, which must not.
        Mirelune.Game.Status.PlayerStatusManager.Instance.Info.ArtLevel = 33;
        Mirelune.Game.Events.EventHistoryManager.Instance.SetLastEventIndex("01", "070", 4);

        game.Send(GameNotification.START_GAME_WITH_CURRENT_STATS);
        Assert.Equal((DayPhase.PHASE_BEFORE_START, 0), (GameEngine.DAY_PHASE, game.Context.Engine!.PrologueIndex));
        Assert.Equal("000", (scenes.Last?.UserParam as Mirelune.Game.Events.Registry.EventInfo)?.EventType);
        // The old game stood in June 2027, so the expected date, worked out for 2026, shows the
        // calendar going back to the beginning.
        Assert.Equal(GameClock.GetFirstStartDate(SchoolCalendar.Japanese, 2026), CalendarManager.Instance.date);
        Assert.Equal(33, Mirelune.Game.Status.PlayerStatusManager.Instance.Info.ArtLevel);
        // The index was set to 4 above, and -1 is what comes back once the history holds nothing
        // for the event.
        Assert.Equal(-1, Mirelune.Game.Events.EventHistoryManager.Instance.GetLastEventIndex("01", "070"));

        game.Send(GameNotification.DELETE_LOCAL_DATA);
        // Only the game's own keys must be gone; other keys in the store are left out of the
        // check.
        Assert.DoesNotContain(game.Host.Store!.Keys(), static k => DataKey.GameContent.LOAD_ALL_KEYS.Contains(k));
        Assert.Equal(DayPhase.PHASE_BEFORE_START, GameEngine.DAY_PHASE);
    }

    // A new play-through opens on its prologue, which is never rained on, whatever the weather of
    // the ending it follows. April's roll is wet now and then, so many new starts show it.
    [Fact]
    public void Every_new_play_through_begins_under_a_clear_sky()
    {
        using var game = _sandbox.Game("clear-again");
        Assert.True(game.Initialize());
        game.RecordScenes();
        game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2027, 6, 8));
        var skies = new List<int>();
        // Even rounds start with the current stats and odd ones reset, so each way is tried 30
        // times. If one roll in ten were wet, 60 clear skies by luck would have a chance of about
        // 0.2 percent.
        for (var i = 0; i < 60; i++)
        {
            game.Send(GameNotification.CAREER_DECISION_EVENT);
            game.Send(i % 2 == 0 ? GameNotification.START_GAME_WITH_CURRENT_STATS : GameNotification.RESET_GAME);
            skies.Add(WeatherManager.Instance.weather);
        }

        Assert.All(skies, static sky => Assert.Equal(Weather.CLEAR, sky));
    }

    public void Dispose()
    {
        _sandbox.Dispose();
    }

    // Brings a Tuesday's game to the stop named, and leaves it there with its status saved.
    private static void Leave(FlowGame game, SceneRecorder scenes, string stop)
    {
        void Phase(int phase) => game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(phase));
        // Sets the clock before saving; the other way round, the save would still hold the old
        // time.
        void At(int hour, int minute)
        {
            game.Send(GameNotification.SET_TIME, new Dictionary<string, int> { ["hour"] = hour, ["minute"] = minute });
            game.Send(GameNotification.SAVE_GAME_STATUS);
        }

        switch (stop)
        {
            case "morning command at 09:00":
                Phase(DayPhase.PHASE_MORNING_COMMAND);
                break;
            case "going to school":
                // On a rainy day the way to school always has its event.
                WeatherManager.Instance.Update(Weather.RAINY);
                game.Send(GameNotification.NEXT_PHASE);
                // Confirms that the way to school stopped at its event. Without one, the game
                // would not be left in the phase this row is about.
                Assert.Contains(scenes.Last?.SceneName, new[] { GameEngine.EventScene, GameEngine.SimpleEventScene });
                Assert.Equal(DayPhase.PHASE_GOTO_SCHOOL, GameEngine.DAY_PHASE);
                break;
            case "morning command at 09:40":
                Phase(DayPhase.PHASE_MORNING_COMMAND);
                At(9, 40);
                break;
            case "morning command at 09:50":
                Phase(DayPhase.PHASE_MORNING_COMMAND);
                At(9, 50);
                break;
            // The clock is not moved here, so the reservation alone carries the restart on from
            // 09:00 to 16:00, just as being at 09:50 does.
            case "morning command, a step reserved":
                Phase(DayPhase.PHASE_MORNING_COMMAND);
                game.Send(GameNotification.SAVE_GAME_STATUS, new SaveInfo(true));
                break;
            case "after school at 16:50":
                Phase(DayPhase.PHASE_AFTER_SCHOOL);
                At(16, 50);
                break;
            case "afternoon command at 18:30":
                Phase(DayPhase.PHASE_AFTERNOON_COMMNAD);
                At(18, 30);
                break;
            case "evening at 23:00":
                Phase(DayPhase.PHASE_EVENING);
                At(23, 0);
                break;
            case "during a date":
                Phase(DayPhase.PHASE_MORNING_COMMAND);
                // Starts the date straight on the engine, with no appointment made beforehand.
                game.Context.Engine!.StartDate("01", "01001", null);
                Assert.Equal(DatePhase.MEETING, game.Context.Engine.CurrentDatePhase);
                break;
            case "career decision":
                game.Send(GameNotification.CAREER_DECISION_EVENT);
                break;
        }
    }
}
