using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Mirelune.Desktop.Boot;
using Mirelune.Desktop.Window;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Desktop.Tests;

public sealed class CloseWithSaveTests : IAsyncLifetime
{
    private const string Scene = "CloseTestScene";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("mirelune-close-");
    private GameServer _server = null!;

    public async Task InitializeAsync() =>
        _server = await GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_root.FullName, "server"), Debug = true });

    public async Task DisposeAsync()
    {
        await _server.StopAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        _root.Delete(recursive: true);
    }

    [Fact]
    public async Task Closing_the_window_on_a_running_game_uploads_its_save_and_then_quits()
    {
        using var http = new HttpClient { BaseAddress = _server.BaseUrl };
        var login = (await http.GetFromJsonAsync<JsonObject>("login?token=closing"))!;
        var token = (string)login["accessToken"]!;

        using (var host = new GameHost(new HostOptions { DrawsPixels = false, WallClock = new ManualWallClock(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero)) }))
        {
            GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new StandInArea()]);
            host.OpenStore(Path.Combine(_root.FullName, "save"));
            ServerSettings.Current = ServerSettings.For(_server.BaseUrl);

            Assert.False(GameBoot.CloseWithSave(host), "before the game data are loaded there is nothing to save");
            bool? started = null;
            MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, null, ok => started = ok));
            Run(host, () => started is not null);
            Assert.True(started);

            // Signed in, as the splash scene would be by now.
            HttpRequestManager.Instance.serverToken = token;
            HttpRequestManager.Instance.userAgent = "Mirelune/test";
            MireluneManager.Instance.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(Scene)));
            Run(host, () => MireluneManager.Instance.SceneController.GetCurrentSceneInfo()?.SceneName == Scene && host.Scenes.Find(SceneController.LoadingScene) is null);

            var close = new CloseSequence(host, () => GameBoot.CloseWithSave(host));
            var clock = Stopwatch.StartNew();
            close.Ask();
            Run(host, () => close.IsDone(clock.Elapsed.Ticks * 100));
            Assert.True(host.QuitRequested, "the game asked to quit once its upload had answered");
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), "the window did not have to give way");
        }

        using var player = new HttpClient { BaseAddress = _server.BaseUrl };
        player.DefaultRequestHeaders.Add("access-token", token);
        var last = (await player.GetFromJsonAsync<JsonObject>("me/save-datas/last"))!;
        Assert.NotEqual("", (string)last["data"]!);
    }

    private static void Run(GameHost host, Func<bool> condition)
    {
        for (var i = 0; i < 1200 && !condition(); i++)
        {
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
