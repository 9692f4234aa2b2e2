using Microsoft.Data.Sqlite;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>
/// The starts the game refuses, each with a word: the server down (and the retry once it is back),
/// a version the store has replaced, and a banned account.
/// </summary>
internal static class StartRefusedTour
{
    public static Tour Tour { get; } = new("start-refused", "Starts refused: the server down and back, an update required, a banned account.", Prepare, Walk);

    private static StartupServer? _newer;

    private static void Prepare(GameHost host)
    {
        FirstLaunchTour.Prepare(host);

        // A second server whose store offers a newer version than this one.
        _newer = StartupServer.Start(latestAppVersion: "99.0");
        host.Singletons.Get(() => new NewerServer(_newer));
    }

    private static void Walk(TourDriver tour)
    {
        var real = ServerSettings.Current;
        tour.ToTerms(shots: false);
        tour.Tap("privacyButton|checkbox").Tap("serviceButton|checkbox");

        // Nothing answers: the service status meets the network error dialog, with a retry.
        ServerSettings.Current = ServerSettings.For(FreeRoot());
        tour.Tap(CheckTermConditionView.VIEW_TAG_CONFIRM);
        tour.Settle(Condition.Shown("Try again"), 40).Step(20).Shot("server-down");
        ServerSettings.Current = real;
        tour.Tap("Try again");
        tour.Settle(Condition.Shown(LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON), 40).Step(20).Shot("server-back");

        // The store has a newer version: the only way on is the update.
        ServerSettings.Current = ServerSettings.For(_newer!.Server.BaseUrl);
        Restart(tour);
        tour.Settle(StartupWalks.Settled("A new version of Mirelune is out. Please update to keep playing."), 40).Step(20).Shot("update-required");

        // A banned account is stopped after its sign-in.
        ServerSettings.Current = real;
        Restart(tour);
        tour.Settle(StartupWalks.Settled(LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON), 40).Step(10);
        tour.Tap(LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON).Until(Condition.Shown(Mirelune.Game.Storage.Server.SimpleErrorDialog.Background), 5).Step(10);
        tour.Tap(StartupWalks.PlayAsGuest).Settle(Condition.Shown("Nice to meet you!"), 40);
        tour.Tap(UserInformation.VIEW_TAG_BIRTHDAY_BUTTON).Until(Condition.Shown(BirthdayInputDialog.ID), 5).Step(10);
        tour.Tap(BirthdayInputDialog.CONFIRM_BUTTON).Until(Condition.Gone(BirthdayInputDialog.ID), 5);
        tour.Tap(UserInformation.VIEW_TAG_USER_CONFIRM).Until(Condition.Shown("Click to start"), 5);
        Ban(tour.Host);
        Restart(tour);
        tour.Settle(StartupWalks.Settled("Close the game"), 40).Step(20).Shot("banned");
    }

    private static void Restart(TourDriver tour)
    {
        ApplicationContext.Instance.SendNotification(new UINotification(UINotification.MoveScene,
            new SceneInfo(SplashSceneContext.Name, true, useHistoryStack: false, keepCondition: false, transition: "WaitAndGo")));
        tour.Step(5);
    }

    private static void Ban(GameHost host)
    {
        var holder = host.Singletons.Peek<StartupServer.Holder>()!;
        using var db = new SqliteConnection($"Data Source={Path.Combine(holder.Server.Server.DataFolder, "server.db")}");
        db.Open();
        using var ban = db.CreateCommand();
        ban.CommandText = "UPDATE accounts SET status = 1";
        ban.ExecuteNonQuery();
    }

    private sealed class NewerServer(StartupServer server) : IDisposable
    {
        public void Dispose() => server.Dispose();
    }

    private static Uri FreeRoot()
    {
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }
}
