/*
 * Starts the game from state that an earlier run left on the device, and checks where the flow
 * lands. Most of the tests build a FlowGame on a folder of their own, put JSON under the
 * GameDataDao keys, and then initialize and send START_GAME. The order matters: the store has to
 * be open before the data is put, and the data has to be there before the start-up reads it.
 * Results are read from the managers' shared instances, which belong to the game now running.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>
/// The tests work on process-wide instances such as DateManager.Instance, so classes that start a
/// host share one collection, which xUnit does not run in parallel with itself.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class DamagedStateStartTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "flow-state-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The answer is in milliseconds since 1970 and comes to 08:00 UTC on 6 April 2026, the same
    /// moment as FlowGame's wall clock.
    /// </summary>
    private readonly StubServer _server = new(200, "{\"now\": 1775462400000}");

    [Fact]
    public void Damaged_settings_appointments_and_board_start_every_time_from_the_defaults()
    {
        var folder = Path.Combine(_root, "device");
        // Both rounds use the same folder, and the damage is written in the first alone. The
        // second round shows that a start on what the first one left behind gives the defaults
        // again and still reports broken data.
        for (var start = 0; start < 2; start++)
        {
            using var game = new FlowGame(folder, _server);
            if (start == 0)
            {
                // Two of the texts are cut off and do not parse, while the appointments are valid
                // JSON with a number in place of the list. The status below them is sound, so the
                // game still has a phase to resume.
                GameDataDao.PutData(DataKey.GameContent.LOCAL_SETTING_INFO, "{ \"volumeBGM\": ");
                GameDataDao.PutData(DataKey.GameContent.DATE_SCHEDULE_INFO, "{\"schedules\": 3}");
                GameDataDao.PutData(DataKey.GameContent.BOARD_GAME_INFO, "{\"heroineId\": [");
                GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, """{"dayPhase": 2, "datePhase": -1}""");
                SeenPrologue();
            }

            Assert.True(game.Initialize());
            game.Send(GameNotification.START_GAME);
            game.Settle();
            Assert.Equal("IdleScene", game.Context.SceneController.GetCurrentSceneInfo()?.SceneName);
            Assert.Equal(2, LocalSettingManager.Instance.scriptSpeed);
            Assert.Empty(DateManager.Instance.GetSchedules());
            Assert.True(GameDataDao.HasBrokenData);
            game.Host.Step();
        }
    }

    [Fact]
    public void A_game_stopped_during_a_date_lets_her_down_and_the_day_ends_quietly_with_todays_appointments()
    {
        using var game = new FlowGame(Path.Combine(_root, "date"), _server);
        SeenPrologue();
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, """{"dayPhase": 6, "datePhase": 2}""");
        Assert.True(game.Initialize());
        // Today comes from the game's calendar, so the appointments are made after Initialize. One
        // is for today and one for three days later; AddDays carries the later one over a month's
        // end.
        var today = CalendarManager.Instance.date;
        DateManager.Instance.makeSchedule("01", "02", today.Month, today.Day, today.Year, "01");
        DateManager.Instance.makeSchedule("02", "01", today.AddDays(3).Month, today.AddDays(3).Day, -1, "04");

        game.Send(GameNotification.START_GAME);
        game.Settle();
        Assert.Equal(DayPhase.PHASE_EVENING, GameEngine.DAY_PHASE);
        // The appointment for today with "01" is gone, and the later one with "02" stays.
        Assert.Equal(["02"], DateManager.Instance.GetSchedules().Select(static s => s.HeroineId));
        // The message need not be there as soon as the scene settles, so the game is stepped until
        // it comes, or the test fails at the step limit.
        game.Until(() => Mirelune.Game.Phone.PhoneManager.Instance.GetMessageInfo("01") is not null);
    }

    [Fact]
    public void After_sign_in_the_flow_records_each_event_it_shows()
    {
        using var game = new FlowGame(Path.Combine(_root, "analytics"), _server);
        AnalyticsLog.Instance.Initialize("player-1");
        Assert.True(game.Initialize());
        game.Send(GameNotification.START_GAME);
        game.Settle();
        var events = ((LocalAnalyticsService)AnalyticsLog.Instance.Service).Events;
        // Looks for one entry among the recorded events, so further events do not break the test.
        Assert.Contains("event_occured item_id=000, param=0, character_id=00", events.Select(static e => e.ToString()));

    }

    [Fact]
    public void A_message_left_unread_overnight_is_gone_in_the_morning()
    {
        using var game = new FlowGame(Path.Combine(_root, "dawn"), _server);
        SeenPrologue();
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, """{"dayPhase": 5, "datePhase": -1}""");
        Assert.True(game.Initialize());
        game.Send(GameNotification.START_GAME);
        game.Settle();
        var phone = Mirelune.Game.Phone.PhoneManager.Instance;
        // Sent after the start has settled, in the evening phase, so it is the change of day that
        // has to clear it and not the start-up.
        phone.SendMessage("01", Mirelune.Game.Phone.MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);

        game.Send(GameNotification.NEXT_DAY);
        game.Settle();

        Assert.Equal(DayPhase.PHASE_MORNING, GameEngine.DAY_PHASE);
        Assert.False(phone.HasUnreadMessage());
    }

    // The player's record as a returning player left it: the prologue is behind them.
    private static void SeenPrologue()
    {
        // Writes a whole default record with one flag changed. Without the flag a start would lead
        // into the prologue rather than the resumed day.
        var player = DefaultData.GetPlayerStatusInfo();
        player.AlreadySeenPrologue = true;
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, player);
    }

    public void Dispose()
    {
        _server.Dispose();
        // Each test disposes its game before this runs, so the store is closed by the time its
        // folder is deleted. A test that failed before opening a store may have left no folder.
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }
}
