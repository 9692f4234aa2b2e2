/*
 * Closes a running game against a real local GameServer and a store on disk, and checks that its
 * progress survives. StartGame brings a host to the state in which saving is possible: areas
 * installed, store open, game data initialised, token set, scene shown. Run then steps the host
 * until a condition holds, waiting for network transfers on the way. The game is reached through
 * singletons such as MireluneManager and HttpRequestManager, so hosts are used one after another,
 * each disposed before the next starts.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Numerics;
using System.Text.Json.Nodes;
using Mirelune.Desktop.Boot;
using Mirelune.Desktop.Window;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Storage;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Desktop.Tests;

public sealed class CloseWithSaveTests : IAsyncLifetime
{
    private const string Scene = "CloseTestScene";

    /// <summary>
    /// Holds the server's data and the game's "save" folder. Hosts started within one test share
    /// that folder, which is how a later one finds the earlier progress.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("mirelune-close-");
    private GameServer _server = null!;

    public async Task InitializeAsync() =>
        _server = await GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_root.FullName, "server"), Debug = true });

    public async Task DisposeAsync()
    {
        await _server.StopAsync();
        // Pooled SQLite connections can keep database files open after the server has stopped, and
        // the folder could then not be deleted on some systems.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        _root.Delete(recursive: true);
    }

    [Fact]
    public async Task Closing_the_window_on_a_running_game_uploads_its_save_and_then_quits()
    {
        using var http = new HttpClient { BaseAddress = _server.BaseUrl };
        var login = (await http.GetFromJsonAsync<JsonObject>("login?token=closing"))!;
        var token = (string)login["accessToken"]!;

        using (var host = NewHost())
        {
            // False tells CloseSequence that there is no save to wait for, so the window would
            // close at once.
            Assert.False(GameBoot.CloseWithSave(host), "before the game data are loaded there is nothing to save");
            StartGame(host, token);

            var close = new CloseSequence(host, () => GameBoot.CloseWithSave(host));
            var clock = Stopwatch.StartNew();
            close.Ask();
            // A tick is 100 ns, and IsDone expects nanoseconds: 1 s is 10,000,000 ticks, or
            // 1,000,000,000 ns.
            Run(host, () => close.IsDone(clock.Elapsed.Ticks * 100));
            Assert.True(host.QuitRequested, "the game asked to quit once its upload had answered");
            // CloseSequence gives up after three seconds, so a shorter time shows that the upload
            // ended the close and not the limit.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), "the window did not have to give way");
        }

        // Asks the server itself as the same player, after the host is gone, so the answer cannot
        // come from the game's memory.
        using var player = new HttpClient { BaseAddress = _server.BaseUrl };
        player.DefaultRequestHeaders.Add("access-token", token);
        var last = (await player.GetFromJsonAsync<JsonObject>("me/save-datas/last"))!;
        Assert.NotEqual("", (string)last["data"]!);
    }

    [Fact]
    public async Task Save_and_quit_on_a_full_disk_asks_first_and_leaves_without_the_latest_progress_only_when_told()
    {
        using var http = new HttpClient { BaseAddress = _server.BaseUrl };
        var token = (string)(await http.GetFromJsonAsync<JsonObject>("login?token=full-disk"))!["accessToken"]!;
        var key = DataKey.GameContent.GAME_STATUS;
        // Outlives the using block, so that StoreFailure can be read after the host is disposed.
        GameHost kept;
        using (var host = kept = NewHost())
        {
            StartGame(host, token);
            GameDataDao.PutData(key, "{\"day\":12}");
            // This step must come before the simulated failure: day 12 has to reach the disk, as
            // it is what the store is expected to hold later. Day 13 is put after the failure and
            // is refused.
            host.Step();
            host.Store!.SimulateFailure(DeviceStoreFailure.DiskFull);
            GameDataDao.PutData(key, "{\"day\":13}");

            // "Leave Mirelune for now?" Yes, on a disk that has just filled: the question takes the
            // place of the notice that the refused save raised.
            MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.CLOSE_GAME_WITH_SAVE));
            host.Step();
            host.Step();
            var ask = Assert.IsType<SimpleErrorDialog>(DialogManager.Instance.GetDialog());
            Assert.Equal(Texts.Get(SaveFailureNotice.QuitMessageKey(DeviceStoreFailure.DiskFull)), ask.MessageText);
            Press(host, ask, SaveFailureNotice.ButtonKeepPlaying);
            // Stepping on for a while shows that the earlier request to quit does not take effect
            // late.
            for (var i = 0; i < 400; i++)
            {
                host.Step();
            }

            Assert.False(host.QuitRequested, "keep playing keeps the game open");
            Assert.Null(DialogManager.Instance.GetDialog());

            // Asked again, with the spell's notice read long ago, the player still hears it.
            MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.CLOSE_GAME_WITH_SAVE));
            host.Step();
            host.Step();
            Press(host, Assert.IsType<SimpleErrorDialog>(DialogManager.Instance.GetDialog()), SaveFailureNotice.ButtonQuitAnyway);
            Run(host, () => host.QuitRequested);
        }

        // The player chose to leave without it, so the close has nothing more to tell.
        Assert.Null(kept.StoreFailure);
        // Opened only once the host has let go of the folder. Day 12 shows that the refused write
        // left the last good one intact.
        using (var store = DeviceStore.Open(Path.Combine(_root.FullName, "save")))
        {
            Assert.Contains("\"day\":12", store.GetText(key), StringComparison.Ordinal);
        }

        // With the disk back, the same question leads straight out, the day saved.
        using (var host = NewHost())
        {
            // The failure was simulated on the earlier host's store, so this one writes normally.
            StartGame(host, token);
            GameDataDao.PutData(key, "{\"day\":13}");
            MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.CLOSE_GAME_WITH_SAVE));
            Run(host, () => host.QuitRequested);
            // No question was raised, as nothing was refused.
            Assert.Null(DialogManager.Instance.GetDialog());
        }

        using var reopened = DeviceStore.Open(Path.Combine(_root.FullName, "save"));
        Assert.Contains("\"day\":13", reopened.GetText(key), StringComparison.Ordinal);
    }

    private static GameHost NewHost() =>
        new(new HostOptions { DrawsPixels = false, WallClock = new ManualWallClock(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero)) });

    // The game's data loaded and signed in, on a scene with dialogs, as the splash scene leaves it.
    private void StartGame(GameHost host, string token)
    {
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new StandInArea()]);
        host.OpenStore(Path.Combine(_root.FullName, "save"));
        ServerSettings.Current = ServerSettings.For(_server.BaseUrl);
        // Null means not answered yet, which lets the wait below tell a pending start from a
        // failed one.
        bool? started = null;
        MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, null, ok => started = ok));
        Run(host, () => started is not null);
        Assert.True(started);

        // The token comes from the test's own login, so the game is signed in without passing
        // through its login flow.
        HttpRequestManager.Instance.serverToken = token;
        HttpRequestManager.Instance.userAgent = "Mirelune/test";
        MireluneManager.Instance.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(Scene)));
        // The name alone is not enough: the loading scene must be gone as well.
        Run(host, () => MireluneManager.Instance.SceneController.GetCurrentSceneInfo()?.SceneName == Scene && host.Scenes.Find(SceneController.LoadingScene) is null);
    }

    private static void Press(GameHost host, SimpleErrorDialog dialog, string label)
    {
        // Node positions count from the centre of the 720 by 1280 screen with y up, pointer
        // positions from the top left with y down. A button at (100, -50) is pressed at (460,
        // 690). Single throws if the label is missing or occurs twice.
        var at = dialog.Buttons.Single(b => b.LabelKey == label).Node.LocalPosition;
        host.Input.Push(new PointerInput(PointerPhase.Down, new Vector2(360 + at.X, 640 - at.Y)));
        host.Input.Push(new PointerInput(PointerPhase.Up, new Vector2(360 + at.X, 640 - at.Y)));
        host.Step();
        host.Step();
    }

    /// <summary>
    /// Steps at most 1200 times. The condition is evaluated once more after the loop, so it must
    /// stay true once it has been met.
    /// </summary>
    private static void Run(GameHost host, Func<bool> condition)
    {
        for (var i = 0; i < 1200 && !condition(); i++)
        {
            // Steps run far faster than a request, so without this wait the step limit could be
            // used up before the server answers.
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(5));
            }

            host.Step();
        }

        Assert.True(condition(), "the game did not get there in time");
    }

    private sealed class StandInArea : IAreaRegistration
    {
        public void Register(GameRegistry registry) => registry.Scene<StandInScene>(Scene);
    }

    private sealed class StandInScene : BaseSceneContext
    {
        protected override SceneView CreateSceneView() => Node.AddComponent<StandInView>();

        protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<StandInPresenter>();
    }

    private sealed class StandInView : SceneView
    {
        protected override void OnBuild() => AnnounceCreated();
    }

    private sealed class StandInPresenter : BaseScenePresenter;
}
