using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Storage.Fixtures;

/// <summary>
/// A real host with the game's areas, its device store in a folder of its own, and the server
/// settings pointed at a server root. Waits step the host and, while a request is on
/// the wire, let real time pass for its answer without moving the step clock.
/// </summary>
internal sealed class StorageGame : IDisposable
{
    // With the bake, for tests that look at the pictures a dialog shows; with a window, on the bake
    // and drawing pixels, so that pictures readied ahead decode on workers.
    public StorageGame(string storeFolder, Uri? serverRoot, string? accessToken = null, bool withBundles = false, bool window = false)
    {
        Wall = new ManualWallClock(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero));
        Host = new GameHost(new HostOptions
        {
            DrawsPixels = window,
            HasWindow = window,
            BundlesFolder = withBundles || window ? AssetsGame.BakedBundles() : null,
            WallClock = Wall,
        });
        GameRegistry.InstallAll(Host);
        Host.OpenStore(storeFolder);
        if (serverRoot is not null)
        {
            ServerSettings.Current = ServerSettings.For(serverRoot);
        }

        HttpRequestManager.Instance.userAgent = "Mirelune/test";
        HttpRequestManager.Instance.serverToken = accessToken ?? "";
    }

    public GameHost Host { get; }

    public ManualWallClock Wall { get; }

    /// <summary>Opens a scene of the framework's fixture game, for tests that show dialogs.</summary>
    public StorageGame WithScene()
    {
        Host.Scenes.Register(FrameworkGame.Home, static scene => scene.CreateRoot(Mirelune.Game.Framework.Scenes.SceneContext.SceneRoot).AddComponent<TestSceneContext>());
        Host.Scenes.Load(FrameworkGame.Home);
        return Until(() => Mirelune.Game.Framework.Scenes.ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter?.IsStarted == true);
    }

    public StorageGame Until(Func<bool> condition, int maxSteps = 1200)
    {
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            Step();
        }

        Assert.True(condition(), "the game did not get there in time");
        return this;
    }

    public StorageGame Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            Host.Step();
        }

        return this;
    }

    /// <summary>Runs an asynchronous call of the game and waits, stepping, for its one answer.</summary>
    public T Await<T>(Action<Action<T>> start)
    {
        var answered = false;
        T answer = default!;
        start(value =>
        {
            Assert.False(answered, "the callback was called twice");
            answered = true;
            answer = value;
        });
        Until(() => answered);
        return answer;
    }

    public void Dispose() => Host.Dispose();
}
