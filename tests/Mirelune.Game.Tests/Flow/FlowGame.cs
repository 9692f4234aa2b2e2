using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>
/// A real host with the game's areas, a store folder, a stub server that tells the time, and
/// stand-in scenes for the ones the day's phases move to.
/// </summary>
internal sealed class FlowGame : IDisposable, IAreaRegistration
{
    public static readonly string[] StandIns = ["IdleScene", "EventScene", "SimpleEventScene", "SelectScene"];

    /// <summary>A game on the store <paramref name="folder"/> (none: no store), on the real bake when <paramref name="baked"/>, for the scenes that show pictures and models.</summary>
    public FlowGame(string? folder, StubServer server, ulong seed = 1, bool baked = false)
    {
        Host = new GameHost(new HostOptions
        {
            DrawsPixels = false,
            Seed = seed,
            WallClock = new ManualWallClock(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero)),
            BundlesFolder = baked ? Assets.AssetsGame.BakedBundles() : null,
        });
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), this]);
        if (folder is not null)
        {
            Host.OpenStore(folder);
        }

        ServerSettings.Current = ServerSettings.For(server.BaseUrl);
        Host.Scenes.Loaded += scene => Scenes.Add(scene.Name);
    }

    public GameHost Host { get; }

    public List<string> Scenes { get; } = [];

    public MireluneManager Context => MireluneManager.Instance;

    public void Register(GameRegistry registry)
    {
        foreach (var name in StandIns)
        {
            registry.Scene<TestSceneContext>(name).Transition<TestCover>("WaitAndGo");
        }
    }

    public bool Initialize()
    {
        bool? answer = null;
        Context.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, null, ok => answer = ok));
        Until(() => answer is not null);
        return answer!.Value;
    }

    /// <summary>From now on the engine reports the scenes it asks for to the recorder, and none is loaded.</summary>
    public SceneRecorder RecordScenes()
    {
        var scenes = Host.World.CreatePersistent("scenes").AddComponent<SceneRecorder>();
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        Context.Engine!.Initialize(scenes, playTime, zeroTime);
        return scenes;
    }

    public void Send(string type, object? data = null) => Context.SendNotification(new GameNotification(type, data));

    public void Until(Func<bool> condition, int maxSteps = 1200)
    {
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            Host.Step();
        }

        Assert.True(condition(), "the game did not get there in time");
    }

    /// <summary>Steps until the scene moves have settled.</summary>
    public void Settle() => Until(() => Context.SceneController.GetSceneContext()?.ScenePresenter?.IsStarted == true
        && Host.Scenes.Find(SceneController.LoadingScene) is null);

    public void Dispose() => Host.Dispose();
}
