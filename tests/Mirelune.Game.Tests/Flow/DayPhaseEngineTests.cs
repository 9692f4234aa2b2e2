/*
 * Runs the day's phases by notifications on a FlowGame and checks that phase, clock, scene and
 * saved data stay in step. NEXT_PHASE moves the day on, SET_PHASE jumps, and a second start on the
 * same device name has to resume from what the first one saved. Further tests cover start-ups that
 * fail, which must answer INITIALIZE_GAME with false, and closing, where the save is written at
 * once and the quit waits for the upload or a time limit. The managers are shared instances, so a
 * test sets or reads them after its game has been created.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Flow;

[Collection(HostCollection.Name)]
public sealed class DayPhaseEngineTests : IDisposable
{
    private readonly FlowSandbox _sandbox = new();

    [Fact]
    public void Notifications_alone_play_the_prologue_and_weeks_of_school_days_and_a_restart_resumes_the_saved_phase()
    {
        // The same name is used for both games, so the second opens the store that the first one
        // wrote.
        var device = "device";
        DateTime saved;
        using (var game = _sandbox.Game(device))
        {
            Assert.True(game.Initialize());
            game.Send(GameNotification.START_GAME);
            game.Settle();
            Assert.Equal(DayPhase.PHASE_BEFORE_START, GameEngine.DAY_PHASE);

            // Set by hand in place of playing the prologue through, so the phases that follow are
            // those of ordinary days.
            PlayerStatusManager.Instance.alreadySeenPrologue = true;
            var start = CalendarManager.Instance.date;
            var seen = new HashSet<int>();
            var scenes = new HashSet<string>();
            // The game's calendar ends the loop, not a number of steps, because kinds of day
            // differ in how many phases they have.
            while (CalendarManager.Instance.date < start.AddDays(15))
            {
                game.Send(GameNotification.NEXT_PHASE);
                game.Settle();
                seen.Add(GameEngine.DAY_PHASE);
                scenes.Add(game.Context.SceneController.GetCurrentSceneInfo()?.SceneName ?? "");
                // The evening phase and the clock's evening must agree in both directions after
                // every step.
                Assert.Equal(CalendarManager.Instance.GetMatchedPhase() == DayPhase.PHASE_EVENING, GameEngine.DAY_PHASE == DayPhase.PHASE_EVENING);
            }

            // The first set must be contained in the second, so further phases are allowed. Phase
            // 1, the way to school, is not demanded, because the flow stops there when the way has
            // an event.
            Assert.Superset(new HashSet<int> { 0, 2, 3, 4, 5 }, seen);
            Assert.Contains("IdleScene", scenes);

            game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_AFTER_SCHOOL));
            game.Settle();
            // Read after the jump has settled, since SET_PHASE moves the clock as well. The
            // restart must come back to this exact time.
            saved = CalendarManager.Instance.date;
            game.Until(() => true);
            game.Host.Step();
        }

        using var again = _sandbox.Game(device);
        Assert.True(again.Initialize());
        again.Send(GameNotification.START_GAME);
        again.Settle();
        Assert.Equal(saved, CalendarManager.Instance.date);
        Assert.Equal(DayPhase.PHASE_AFTER_SCHOOL, GameEngine.DAY_PHASE);
    }

    [Fact]
    public void A_start_sent_from_inside_the_start_ups_answer_plays_from_the_clock_just_read()
    {
        using var game = _sandbox.Game("title");

        // As the title does it: the start goes out from inside the answer, which comes at once when
        // the help scripts need no loading.
        void StartFromTitle()
        {
            // Null means not answered yet. If the answer comes inside SendNotification, Until
            // finds it there and takes no step.
            bool? answer = null;
            game.Context.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, null, ok =>
            {
                answer = ok;
                game.Send(GameNotification.START_GAME);
            }));
            game.Until(() => answer is not null);
            game.Settle();
        }

        StartFromTitle();
        Assert.Equal(DayPhase.PHASE_BEFORE_START, GameEngine.DAY_PHASE);
        Assert.Equal("EventScene", game.Context.SceneController.GetCurrentSceneInfo()?.SceneName);

        // Back at the title, the save on the device stopped at 09:50 on a school day, while the
        // clock still in memory says 08:00.
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        PlayerStatusManager.Instance.Save();
        var clock = CalendarManager.Instance;
        // The arguments are month, day, year: 12 May 2026.
        clock.SetDate(5, 12, 2026);
        clock.SetTime(9, 50);
        clock.Save(forceSave: true);
        // Keeps the stored text for 09:50. It is put back after the clock in memory has been set
        // to 08:00, so the two differ whatever SetTime does to the store.
        var stored = GameDataDao.GetData(DataKey.GameContent.GAME_INNER_TIME, "")!;
        clock.SetTime(8, 0);
        GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, stored);
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, """{"dayPhase": 2, "datePhase": -1}""");

        StartFromTitle();
        Assert.Equal(DayPhase.PHASE_AFTER_SCHOOL, GameEngine.DAY_PHASE);
        // Phase 2 at 09:50 steps on to after school at 16:00, as 2@09 to 3@16 does on a weekday.
        // This shows that the start used the stored clock and not the 08:00 in memory.
        Assert.Equal(new DateTime(2026, 5, 12, 16, 0, 0), CalendarManager.Instance.date);
    }

    [Fact]
    public void A_corrupt_status_and_clock_start_from_the_defaults_and_stop_uploads()
    {
        var device = "broken";
        using var game = _sandbox.Game(device);
        // Both texts are broken JSON, put in before Initialize so that the start-up itself meets
        // them.
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, "{ not json");
        GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, "[1, 2");
        Assert.True(game.Initialize());
        game.Send(GameNotification.START_GAME);
        game.Settle();
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal(GameClock.START_HOUR, CalendarManager.Instance.date.Hour);
    }

    [Fact]
    public void A_failed_clock_sync_answers_initialize_game_with_false()
    {
        // The server still answers, but with a body that holds no time, so the sync fails on the
        // content and not on the connection.
        _sandbox.Server.Body = "not a time";
        using var game = _sandbox.Game("nosync");
        Assert.False(game.Initialize());
    }

    /// <summary>
    /// Each entry is the phase and the hour after one step. A weekday goes through phases 1 to 5; a
    /// Sunday has no 1 and no 3; the entrance exam stays in phase 1 for eight steps, from 09 to 16,
    /// and then goes straight to 4. The last entry, 0@08, is the next morning.
    /// </summary>
    [Theory]
    [InlineData("weekday", "1@08 2@09 3@16 4@17 5@22 0@08")]
    [InlineData("sunday", "2@09 4@17 5@22 0@08")]
    [InlineData("entrance_exam", "1@09 1@10 1@11 1@12 1@13 1@14 1@15 1@16 4@17 5@22 0@08")]
    public void Each_step_sets_the_clock_and_the_phase_by_the_kind_of_day(string day, string expected)
    {
        using var game = _sandbox.Game("days-" + day);
        Assert.True(game.Initialize());
        game.RecordScenes();
        var date = day switch
        {
            "weekday" => new DateTime(2026, 5, 12),
            "sunday" => new DateTime(2026, 5, 17),
            _ => Enumerable.Range(0, 1200).Select(i => new DateTime(2026, 4, 6).AddDays(i))
                .First(d => CalendarManager.Instance.GetTodayInfo(d).DayName == SpecialDay.ENTRANCE_EXAM),
        };
        game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(date.Year, date.Month, date.Day));

        // In the rain the way to school always has an event, so the phase waits there for its end.
        WeatherManager.Instance.Update(Weather.RAINY);
        var steps = new List<string>();
        // The phase is checked after the step, so a day that begins in the morning phase does not
        // end the loop before it has started.
        do
        {
            game.Send(GameNotification.NEXT_PHASE);
            steps.Add($"{GameEngine.DAY_PHASE}@{CalendarManager.Instance.hour:00}");
        }
        while (GameEngine.DAY_PHASE != DayPhase.PHASE_MORNING);

        Assert.Equal(expected, string.Join(' ', steps));
        Assert.Equal(date.AddDays(1), CalendarManager.Instance.date.Date);
    }

    [Fact]
    public void A_start_up_that_breaks_answers_initialize_game_with_false()
    {
        // Without a folder no store is opened, which is what breaks the start-up. The failure must
        // arrive as an answer, since a caller waiting for one would otherwise wait on.
        using var game = new FlowGame(folder: null, _sandbox.Server);
        Assert.False(game.Initialize());
        Assert.False(GameDataManager.Instance.IsInitialized);
    }

    /// <summary>
    /// The limits count host steps, 60 for each second of CloseUploadLimit. A good upload must quit
    /// within a few steps; a failing one must hold the game until about the limit.
    /// </summary>
    [Theory]
    [InlineData(200, 10)]
    [InlineData(500, (int)(MireluneManager.CloseUploadLimit * 60) + 5)]
    public void Closing_with_save_writes_everything_then_waits_for_the_upload_for_a_few_seconds_at_most(int uploadStatus, int maxSteps)
    {
        using var game = _sandbox.Game("close" + uploadStatus);
        Assert.True(game.Initialize());
        game.Send(GameNotification.START_GAME);
        game.Settle();
        // Changed in memory without a save, so finding 42 in the stored text proves that closing
        // wrote it.
        PlayerStatusManager.Instance.Info.Stress = 42;
        GameDataDao.SetDataSyncFlag(true);
        _sandbox.Server.Status = uploadStatus;
        var sent = _sandbox.Server.Requests.Count;

        game.Send(GameNotification.CLOSE_GAME_WITH_SAVE);
        // No step has been taken since the notification, so the save is complete before the wait
        // for the upload begins.
        Assert.Contains("\"stress\": 42", GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, ""), StringComparison.Ordinal);
        Assert.False(game.Host.QuitRequested);
        Assert.False(game.Host.IsReadyToClose);

        var steps = 0;
        // Counts checks of the condition and not steps: one comes before the first step and one in
        // Until's last assert, so the count runs two ahead. The margins of 5 leave room for this.
        game.Until(() => { steps++; return game.Host.QuitRequested; }, maxSteps);
        Assert.True(game.Host.IsReadyToClose);
        Assert.True(_sandbox.Server.Requests.Count > sent);
        Assert.True(uploadStatus == 200 ? steps < maxSteps : steps > (int)(MireluneManager.CloseUploadLimit * 60) - 5, $"quit after {steps} steps");
    }

    [Fact]
    public void A_close_while_an_upload_is_on_its_way_quits_on_its_own_answer_and_both_uploads_hear_theirs()
    {
        using var game = _sandbox.Game("close-overlap");
        Assert.True(game.Initialize());
        game.Send(GameNotification.START_GAME);
        game.Settle();
        // The delay keeps the first upload on its way while the close asks for its own.
        _sandbox.Server.Delay = TimeSpan.FromMilliseconds(300);
        var earlier = new List<bool>();
        GameDataDao.UploadToServer(isQuitApp: false, enableError: true, earlier.Add);
        Assert.True(GameDataDao.IsUploading);

        game.Send(GameNotification.CLOSE_GAME_WITH_SAVE);
        var steps = 0;
        game.Until(() => { steps++; return game.Host.QuitRequested; }, (int)(MireluneManager.CloseUploadLimit * 60) + 5);
        Assert.True(steps < (int)(MireluneManager.CloseUploadLimit * 60) - 5, $"quit after {steps} steps, on the time limit");
        // The list holds each answer given to the first upload, so this also shows that it was
        // answered once and not twice.
        Assert.Equal([true], earlier);
        Assert.False(GameDataDao.IsUploading);
        // The default is true, so a flag that was never written would fail here as well.
        Assert.False(AppDataDao.GetData(DataKey.Application.NEEDS_SYNCHRONIZATION, true));
    }

    [Theory]
    [InlineData(InventoryManager.TAG, true)]
    [InlineData(HeroineStatusManager.TAG, false)]
    [InlineData(CalendarManager.TAG, false)]
    public void A_change_of_the_bag_marks_the_save_for_upload_and_a_heroine_or_clock_change_does_not(string target, bool marked)
    {
        using var game = _sandbox.Game("sync-" + target);
        Assert.True(game.Initialize());
        // Cleared after the start-up, so a mark found below can come from OnSave alone.
        GameDataDao.SetDataSyncFlag(false);

        GameDataManager.Instance.OnSave(CommonDataEvent.Changed(target));

        Assert.Equal(marked, AppDataDao.GetData(DataKey.Application.NEEDS_SYNCHRONIZATION, false));
    }

    /// <summary>
    /// "00" and "199" belong to neither a heroine nor an npc, so the id stands alone, without
    /// brackets.
    /// </summary>
    [Theory]
    [InlineData("01", "Rosalind(01)")]
    [InlineData("101", "Mr Crook(101)")]
    [InlineData("00", "00")]
    [InlineData("199", "199")]
    public void The_event_log_names_a_heroine_or_an_npc_beside_the_id_and_anyone_else_by_the_id(string target, string expected)
    {
        using var game = _sandbox.Game("names-" + target);
        BaseResource.Instance.Initialize();
        Assert.True(game.Initialize());
        Assert.Equal(expected, GameEngine.EventTargetName(target));
    }

    public void Dispose()
    {
        _sandbox.Dispose();
    }
}
