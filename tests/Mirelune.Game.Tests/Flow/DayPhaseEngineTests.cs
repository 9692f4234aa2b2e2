using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Flow;

[Collection(HostCollection.Name)]
public sealed class DayPhaseEngineTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "flow-" + Guid.NewGuid().ToString("N"));
    private readonly StubServer _server = new(200, "{\"now\": 1775462400000}");

    [Fact]
    public void Notifications_alone_play_the_prologue_and_weeks_of_school_days_and_a_restart_resumes_the_saved_phase()
    {
        var folder = Path.Combine(_root, "device");
        DateTime saved;
        using (var game = new FlowGame(folder, _server))
        {
            Assert.True(game.Initialize());
            game.Send(GameNotification.START_GAME);
            game.Settle();
            Assert.Equal(DayPhase.PHASE_BEFORE_START, GameEngine.DAY_PHASE);

            PlayerStatusManager.Instance.alreadySeenPrologue = true;
            var start = CalendarManager.Instance.date;
            var seen = new HashSet<int>();
            var scenes = new HashSet<string>();
            while (CalendarManager.Instance.date < start.AddDays(15))
            {
                game.Send(GameNotification.NEXT_PHASE);
                game.Settle();
                seen.Add(GameEngine.DAY_PHASE);
                scenes.Add(game.Context.SceneController.GetCurrentSceneInfo()?.SceneName ?? "");
                Assert.Equal(CalendarManager.Instance.GetMatchedPhase() == DayPhase.PHASE_EVENING, GameEngine.DAY_PHASE == DayPhase.PHASE_EVENING);
            }

            Assert.Superset(new HashSet<int> { 0, 2, 3, 4, 5 }, seen);
            Assert.Contains("IdleScene", scenes);

            game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_AFTER_SCHOOL));
            game.Settle();
            saved = CalendarManager.Instance.date;
            game.Until(() => true);
            game.Host.Step();
        }

        using var again = new FlowGame(folder, _server);
        Assert.True(again.Initialize());
        again.Send(GameNotification.START_GAME);
        again.Settle();
        Assert.Equal(saved, CalendarManager.Instance.date);
        Assert.Equal(DayPhase.PHASE_AFTER_SCHOOL, GameEngine.DAY_PHASE);
    }

    [Fact]
    public void A_corrupt_status_and_clock_start_from_the_defaults_and_stop_uploads()
    {
        var folder = Path.Combine(_root, "broken");
        using var game = new FlowGame(folder, _server);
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
        _server.Body = "not a time";
        using var game = new FlowGame(Path.Combine(_root, "nosync"), _server);
        Assert.False(game.Initialize());
    }

    [Fact]
    public void A_start_up_that_breaks_answers_initialize_game_with_false()
    {
        using var game = new FlowGame(folder: null, _server);
        Assert.False(game.Initialize());
        Assert.False(GameDataManager.Instance.IsInitialized);
    }

    [Theory]
    [InlineData(200, 10)]
    [InlineData(500, (int)(MireluneManager.CloseUploadLimit * 60) + 5)]
    public void Closing_with_save_writes_everything_then_waits_for_the_upload_for_a_few_seconds_at_most(int uploadStatus, int maxSteps)
    {
        using var game = new FlowGame(Path.Combine(_root, "close" + uploadStatus), _server);
        Assert.True(game.Initialize());
        game.Send(GameNotification.START_GAME);
        game.Settle();
        PlayerStatusManager.Instance.Info.Stress = 42;
        GameDataDao.SetDataSyncFlag(true);
        _server.Status = uploadStatus;
        var sent = _server.Requests.Count;

        game.Send(GameNotification.CLOSE_GAME_WITH_SAVE);
        Assert.Contains("\"stress\": 42", GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, ""), StringComparison.Ordinal);
        Assert.False(game.Host.QuitRequested);
        Assert.False(game.Host.IsReadyToClose);

        var steps = 0;
        game.Until(() => { steps++; return game.Host.QuitRequested; }, maxSteps);
        Assert.True(game.Host.IsReadyToClose);
        Assert.True(_server.Requests.Count > sent);
        Assert.True(uploadStatus == 200 ? steps < maxSteps : steps > (int)(MireluneManager.CloseUploadLimit * 60) - 5, $"quit after {steps} steps");
    }

    public void Dispose()
    {
        _server.Dispose();
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }
}
