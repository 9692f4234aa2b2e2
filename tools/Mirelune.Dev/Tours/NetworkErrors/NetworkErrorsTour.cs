using System.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.NetworkErrors;

/// <summary>
/// The network error dialogs against a server that is down, slow, or answers 401, 500 or garbage,
/// with the retry and restart buttons, and the good path on the real server before and after.
/// </summary>
internal static class NetworkErrorsTour
{
    public static Tour Tour { get; } = new("network-errors", "The network error dialogs: server down, slow, 401, 500 and garbage; retry and restart.", Prepare, Walk);

    private static TourServers Servers => GameHost.Current.Singletons.Get(TourServers.Start);

    private static void Prepare(GameHost host)
    {
        // The tour runner has opened the save folder; the servers keep their data beside it.
        var servers = Servers;
        GameRegistry.InstallAll(host)
            .Scene<NetworkScene>(NetworkScene.Name)
            .Scene<SplashStandIn>(NetworkErrorProcessor.SplashScene);
        Use(servers.Real.BaseUrl);
        host.Scenes.Load(NetworkScene.Name);
    }

    private static void Walk(TourDriver tour)
    {
        var servers = Servers;
        tour.Until(Condition.Scene(NetworkScene.Name)).Shot("start");
        Settle(tour.Tap("Check the server"), Condition.Shown("Clock in step with the server")).Shot("clock-in-step");

        Use(servers.Down);
        Settle(tour.Tap("Load the service status"), Condition.Shown("We couldn't reach the server just now.")).Shot("server-down");

        servers.Bad.Status = 200;
        servers.Bad.Delay = TimeSpan.FromSeconds(6);
        Use(servers.Bad.BaseUrl);
        tour.Tap("Try again").Until(Condition.Shown(GlobalLoadingView.VIEW_TAG_LOADING_BG)).Step(30).Shot("busy-while-slow");
        Settle(tour, Condition.Shown("Try again"), realSeconds: 30).Shot("server-slow");

        Use(servers.Real.BaseUrl);
        Settle(tour.Tap("Try again"), Condition.Shown("Service status read, catalogues ready")).Shot("status-read");

        servers.Bad.Delay = TimeSpan.Zero;
        Use(servers.Bad.BaseUrl);
        servers.Bad.Status = 401;
        Settle(tour.Tap("Check the server"), Condition.Shown("Your sign-in has run out. Restart to sign in again.")).Shot("sign-in-expired");
        Restart(tour);

        servers.Bad.Status = 500;
        Settle(tour.Tap("Check the server"), Condition.Shown("Server trouble")).Shot("server-error");
        Restart(tour);

        servers.Bad.Status = 0;
        Settle(tour.Tap("Check the server"), Condition.Shown("Something went wrong")).Shot("garbage-answer");
        tour.Tap("Close").Until(Condition.Gone("Something went wrong"));

        Use(servers.Real.BaseUrl);
        Settle(tour.Tap("Check the server"), Condition.Shown("Clock in step with the server")).Shot("in-step-again");
    }

    private static void Restart(TourDriver tour)
    {
        tour.Tap("Restart").Until(Started(NetworkErrorProcessor.SplashScene), 20).Shot("restarted");
        tour.Tap("Back to the check").Until(Started(NetworkScene.Name), 20);
    }

    private static Condition Started(string scene) => Condition.That($"scene '{scene}' to start", host =>
        ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true } live
        && live.Node.Scene.Name == scene && host.Scenes.Find(SceneController.LoadingScene) is null);

    private static void Use(Uri root)
    {
        ServerSettings.Current = ServerSettings.For(root);
        HttpRequestManager.Instance.userAgent = "Mirelune/tour";
        HttpRequestManager.Instance.serverToken = "";
    }

    // Steps the game, and while a request is on the wire lets real time pass for its answer without
    // moving the game's clock, so time-outs and answers come as they would on a phone.
    private static TourDriver Settle(TourDriver tour, Condition condition, double realSeconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (!condition.Holds(tour.Host))
        {
            if (clock.Elapsed.TotalSeconds > realSeconds)
            {
                throw tour.Fail($"Waited {realSeconds} s for {condition.Description}, in vain");
            }

            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromMilliseconds(250));
            }

            tour.Step();
        }

        return tour;
    }
}
