using System.Net;
using System.Net.Sockets;
using Mirelune.Dev.Tours.Day;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Settings.Options;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>
/// The account buttons of the options, from home: a guest links an address and is told so, the
/// account line says whose the game is; a logout while the server cannot be reached is refused
/// and keeps everything, and once the server answers again the logout goes through.
/// </summary>
internal static class AccountOptionsTour
{
    public static Tour Tour { get; } = new("account-options", "From the options at home: a guest links an account, a logout fails while the server is away, then succeeds.", host => FirstLaunchTour.Prepare(host), Walk)
    {
        Earlier = new EarlierRun(SameData: true, host => FirstLaunchTour.Prepare(host).HandOn(host), FirstRun),
    };

    private const string Address = "hana@example.com";
    private const string Passphrase = "harbour-lanterns";

    // A guest signs in and reaches the title; the game data is loaded and moved on past the prologue.
    private static void FirstRun(TourDriver tour)
    {
        tour.FirstLaunchToTitle(shots: false);
        bool? loaded = null;
        MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, null, ok => loaded = ok));
        tour.Settle(Condition.That("the game data to load", _ => loaded is not null), 30);
        DayWalk.PastThePrologueTo(calendar => calendar.todayInfo.IsHoliday && calendar.todayInfo.DayName is null);
        GameDataManager.Instance.Save();
        tour.Step(10);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Settle(Condition.Shown("Click to start"), 30).Step(30);
        tour.StartFromTitle().AtHome(DayPhase.PHASE_MORNING, "holiday-morning").Tap(IdleSceneView.SCRIPT_FRAME)
            .EventsUntilHome(DayPhase.PHASE_MORNING_COMMAND, "holiday-event", "holiday-menu");

        Open(tour).Shot("options-guest");
        tour.Tap(OptionDialog.BTN_GOOGLE).Until(Condition.Shown(DialogIds.LinkAccountDialog), 5).Step(10).Shot("link-question")
            .Tap("Yes").Until(Condition.Shown(AccountChooserDialog.ID), 5).Step(10)
            .Tap(AccountChooserDialog.EMAIL_FIELD).Type(Address).Tap(AccountChooserDialog.PASSPHRASE_FIELD).Type(Passphrase).Step(5)
            .Tap(AccountChooserDialog.CONTINUE_BUTTON)
            .Settle(Condition.Shown(DialogIds.SuccessLinkAccountDialog), 30).Step(10).Shot("linked");
        tour.Tap("OK").Until(Condition.Gone(DialogIds.SuccessLinkAccountDialog), 5).Step(10).Shot("options-linked");
        if (AuthManager.Instance.IsConnectedGuest() || !Options(tour).AccountLine.Contains(Address, StringComparison.Ordinal))
        {
            throw tour.Fail($"the link should end the guest and name the account, not '{Options(tour).AccountLine}'");
        }

        // The server is away: the save cannot go up, so nothing is wiped and the player stays signed in.
        var server = ServerSettings.Current;
        ServerSettings.Current = ServerSettings.For(Unreachable());
        tour.Tap(OptionDialog.BTN_LOGOUT).Until(Condition.Shown(DialogIds.LogoutDialog), 5).Step(10).Shot("logout-question")
            .Tap("Yes").Settle(Condition.Shown(DialogIds.FailLogoutDialog), 60).Step(10).Shot("logout-failed");
        tour.Tap("OK").Until(Condition.Gone(DialogIds.FailLogoutDialog), 5).Step(10);
        if (AuthManager.Instance.AccountType is not { Length: > 0 } || Options(tour).AccountLine.Length == 0)
        {
            throw tour.Fail("a logout that could not save should leave the player signed in");
        }

        ServerSettings.Current = server;
        tour.Tap(OptionDialog.BTN_LOGOUT).Until(Condition.Shown(DialogIds.LogoutDialog), 5).Step(10)
            .Tap("Yes").Settle(StartupWalks.Settled("Before we begin"), 60).Step(20).Shot("logged-out");
    }

    private static TourDriver Open(TourDriver tour) =>
        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face3").Until(Condition.Shown(OptionDialog.SPEED_VIEW)).Step(20);

    private static OptionDialog Options(TourDriver tour)
    {
        for (var node = Targets.Find(tour.Host, OptionDialog.SPEED_VIEW).FirstOrDefault()?.Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<OptionDialog>() is { } dialog)
            {
                return dialog;
            }
        }

        throw tour.Fail("the options are not open");
    }

    // A loopback port that was free a moment ago, so that nothing answers on it.
    private static Uri Unreachable()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }
}
