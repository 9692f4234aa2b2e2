using System.Diagnostics;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Startup.Permission;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>The steps the start-up tours share: waiting on the server in real time, the first launch, the title touch.</summary>
internal static class StartupWalks
{
    /// <summary>The answer to the first launch's question whether to play as a guest.</summary>
    public const string PlayAsGuest = "Play as a guest";

    /// <summary>Steps the game and, while a request is on the wire, lets real time pass for its answer without moving the game's clock.</summary>
    public static TourDriver Settle(this TourDriver tour, Condition condition, double realSeconds = 30)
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

    /// <summary>Something shows, and no scene change is under way.</summary>
    public static Condition Settled(string nameOrText) => Condition.That($"'{nameOrText}' to show with no scene change under way", host =>
        host.Scenes.Find(SceneController.LoadingScene) is null && Condition.Shown(nameOrText).Holds(host));

    /// <summary>A first launch on an empty data folder, as a guest, to the title; shots only where <paramref name="shots"/> says.</summary>
    public static TourDriver FirstLaunchToTitle(this TourDriver tour, bool shots, string family = "Mori", string given = "Sora")
    {
        // Pages the terms link to are noted, never opened; the link still gives the server's page.
        var browser = new TourBrowser();
        ApplicationHelper.Browser = browser;
        tour.ToTerms(shots);
        Shot(tour, shots, "terms");
        tour.Tap("privacyButton|checkbox").Tap("serviceButton|termbutton");
        var terms = new Uri(ServerSettings.Current.GameServerRoot!, "terms.html");
        if (!browser.Opened.Contains(terms))
        {
            throw tour.Fail($"The terms link should have opened {terms}, but opened {(browser.Opened.Count == 0 ? "nothing" : string.Join(", ", browser.Opened))}");
        }

        Shot(tour, shots, "terms-ticked");
        tour.Tap(CheckTermConditionView.VIEW_TAG_CONFIRM);
        tour.Settle(Condition.Shown("Reading the day's news from the server"), 10).Step(20);
        Shot(tour, shots, "loading");
        tour.Settle(Condition.Shown(LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON)).Step(20);
        Shot(tour, shots, "sign-in");
        tour.Tap(LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON).Until(Condition.Shown(Mirelune.Game.Storage.Server.SimpleErrorDialog.Background), 5).Step(20);
        Shot(tour, shots, "guest-warning");
        tour.Tap(PlayAsGuest);
        tour.Settle(Condition.Shown("Nice to meet you!")).Step(20);
        Shot(tour, shots, "names");
        if (shots)
        {
            // A mark that names refuse goes at once, with a word why.
            tour.Tap(UserInformation.VIEW_TAG_FAMILY_NAME_INPUT).Type("#").Until(Condition.Shown(Mirelune.Game.Storage.Server.SimpleErrorDialog.Background), 5).Step(20);
            tour.Shot("name-refused").Tap("Close").Until(Condition.Gone(Mirelune.Game.Storage.Server.SimpleErrorDialog.Background), 5);
        }

        tour.Tap(UserInformation.VIEW_TAG_FAMILY_NAME_INPUT).Type(family)
            .Tap(UserInformation.VIEW_TAG_GIVEN_NAME_INPUT).Type(given)
            .Tap(UserInformation.VIEW_TAG_NICKNAME_INPUT);
        tour.Tap(UserInformation.VIEW_TAG_BIRTHDAY_BUTTON).Until(Condition.Shown(BirthdayInputDialog.ID), 5).Step(20);
        for (var i = 0; i < 4; i++)
        {
            tour.Tap(BirthdayInputDialog.MONTH_VALUE + "Plus");
        }

        tour.Tap(BirthdayInputDialog.DAY_VALUE + "Minus");
        Shot(tour, shots, "birthday");
        tour.Tap(BirthdayInputDialog.CONFIRM_BUTTON).Until(Condition.Gone(BirthdayInputDialog.ID), 5).Step(10);
        Shot(tour, shots, "names-filled");
        tour.Tap(UserInformation.VIEW_TAG_USER_CONFIRM);
        return tour.Until(Condition.Shown("Click to start"), 5).Step(90);
    }

    /// <summary>To the terms: on a device that has not granted it yet, through the storage-permission notice first.</summary>
    public static TourDriver ToTerms(this TourDriver tour, bool shots)
    {
        tour.Settle(Condition.That("the permission notice or the terms to show", host =>
            Condition.Shown(PermissionNotiDialog.BUTTON).Holds(host) || Condition.Shown("Before we begin").Holds(host)));
        if (Condition.Shown(PermissionNotiDialog.BUTTON).Holds(tour.Host))
        {
            tour.Step(20);
            Shot(tour, shots, "permission");
            tour.Tap(PermissionNotiDialog.BUTTON);
        }

        return tour.Settle(Condition.Shown("Before we begin")).Step(20);
    }

    /// <summary>Touches the title and waits until the game has left the splash scene for its first scene.</summary>
    public static TourDriver StartFromTitle(this TourDriver tour)
    {
        tour.Tap(SplashSceneView.VIEW_TAG_GAME_START_BUTTON);
        return tour.Settle(Condition.That("the game to leave the title for its first scene", host =>
            ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true } live
            && live.Node.Scene.Name != SplashSceneContext.Name && host.Scenes.Find(SceneController.LoadingScene) is null), 60);
    }

    private static void Shot(TourDriver tour, bool shots, string name)
    {
        if (shots)
        {
            tour.Shot(name);
        }
    }
}
