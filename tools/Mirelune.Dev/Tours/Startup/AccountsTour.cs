/*
 * Plays two devices in turn against one server. FirstDevice runs first on its own data, creates
 * the account and logs out; Walk then starts on empty data and finds that account because the
 * server was handed on. Which save is loaded is told by the family name alone: Mori belongs to the
 * first device's game, Kato to the guest made later. Every wait on the server goes through Settle,
 * which fails the tour when its real-time limit runs out.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>
/// Accounts: on one device a guest links an address and logs out; on another, empty one the same
/// address signs in and gets the save back; then a new guest there links that address, is told
/// whose it is, and switches to it.
/// </summary>
internal static class AccountsTour
{
    /// <summary>
    /// Both runs type these same credentials: FirstDevice links them, and Walk can only sign in
    /// while they match.
    /// </summary>
    private const string Address = "sora@example.com";
    private const string Passphrase = "lighthouse-steps";

    /// <summary>
    /// SameData is false, so Walk gets an empty device. HandOn keeps the server alive past the
    /// first host, and the next Prepare takes it up with its accounts.
    /// </summary>
    public static Tour Tour { get; } = new("accounts", "Accounts: a guest links and logs out; another device signs in and gets the save back; a switch to an existing account.", host => Prepare(host), Walk)
    {
        Earlier = new EarlierRun(SameData: false, host => Prepare(host).HandOn(host), FirstDevice),
    };

    private static StartupServer Prepare(GameHost host)
    {
        // The server is returned so that the earlier run can call HandOn on it.
        var server = FirstLaunchTour.Prepare(host);
        host.Scenes.Register(AccountDesk.Name, static scene => scene.CreateRoot(SceneContext.SceneRoot).AddComponent<AccountDesk>());
        return server;
    }

    private static void FirstDevice(TourDriver tour)
    {
        // The default names apply here, so the save that is later linked carries the family name
        // Mori.
        tour.FirstLaunchToTitle(shots: false).Shot("guest-title");
        ToDesk(tour);
        tour.Tap(AccountDesk.LinkButton).Until(Condition.Shown(SimpleDialog.Bg), 5).Step(10).Shot("link-question");
        tour.Tap("Yes").Until(Condition.Shown(AccountChooserDialog.ID), 5);
        Choose(tour, "chooser");
        tour.Settle(Condition.Shown("Linked! Your game now belongs to your account."), 30).Step(10).Shot("linked");
        tour.Tap("OK").Until(Condition.Gone(SimpleDialog.Bg), 5);
        tour.Tap(AccountDesk.LogoutButton).Until(Condition.Shown(SimpleDialog.Bg), 5).Step(10).Shot("logout-question");
        tour.Tap("Yes");
        tour.Settle(StartupWalks.Settled("Before we begin"), 40).Step(20).Shot("logged-out");
    }

    private static void Walk(TourDriver tour)
    {
        // Another device, empty: the account's address brings its save back.
        tour.ToTerms(shots: false);
        // The terms are walked by hand because FirstLaunchToTitle would go on as a guest, while
        // this device must sign in with the address.
        tour.Tap("privacyButton|checkbox").Tap("serviceButton|checkbox").Tap(CheckTermConditionView.VIEW_TAG_CONFIRM);
        tour.Settle(Condition.Shown(LoadingView.VIEW_TAG_GOOGLE_SIGNIN_BUTTON), 40).Step(20);
        tour.Tap(LoadingView.VIEW_TAG_GOOGLE_SIGNIN_BUTTON).Until(Condition.Shown(AccountChooserDialog.ID), 5).Step(10);
        tour.Tap(AccountChooserDialog.EMAIL_FIELD).Type(Address).Tap(AccountChooserDialog.PASSPHRASE_FIELD).Type("not-the-one").Tap(AccountChooserDialog.CONTINUE_BUTTON);
        tour.Settle(Condition.Shown("That passphrase doesn't match this address. Try again."), 30).Step(10).Shot("wrong-passphrase");
        // Control+A selects the rejected passphrase so that typing replaces it; otherwise the new
        // text could be joined to the old one.
        tour.Tap(AccountChooserDialog.PASSPHRASE_FIELD).Key(Mirelune.Engine.Input.Key.A, Mirelune.Engine.Input.KeyModifiers.Control).Type(Passphrase).Tap(AccountChooserDialog.CONTINUE_BUTTON);
        tour.Settle(Condition.Shown("Click to start"), 40).Step(60).Shot("save-restored");
        // Nobody has typed Mori on this device, so finding it means the save came from the server.
        Expect(tour, "Mori", "the second device did not get the first device's save back");

        // A new guest on this device links the same address: it has a game, and the guest switches to it.
        ToDesk(tour);
        tour.Tap(AccountDesk.LogoutButton).Until(Condition.Shown(SimpleDialog.Bg), 5).Step(10);
        tour.Tap("Yes").Settle(StartupWalks.Settled("Before we begin"), 40).Step(10);
        // Kato has to differ from Mori, or the last check could not tell the guest's own save from
        // the account's.
        tour.FirstLaunchToTitle(shots: false, family: "Kato", given: "Rin");
        Expect(tour, "Kato", "the new guest did not start a game of its own");
        ToDesk(tour);
        tour.Tap(AccountDesk.LinkButton).Until(Condition.Shown(SimpleDialog.Bg), 5).Step(10);
        tour.Tap("Yes").Until(Condition.Shown(AccountChooserDialog.ID), 5);
        Choose(tour, null);
        // The input is the same as on the first device, but the address already owns a game, so a
        // question comes instead of the success message.
        tour.Settle(Condition.Shown(DialogIds.AlreadyExistLinkAccountDialog), 30).Step(20).Shot("already-an-account");
        tour.Tap("Yes");
        tour.Settle(StartupWalks.Settled("Click to start"), 40).Step(60).Shot("switched");
        Expect(tour, "Mori", "the switch did not bring the existing account's save");
    }

    /// <summary>
    /// Needs the account chooser to be open already. It does not wait after the last tap, because
    /// the outcome differs by caller: a finished link or the question about an existing account. A
    /// null shot name skips the picture.
    /// </summary>
    private static void Choose(TourDriver tour, string? shot)
    {
        tour.Step(10).Tap(AccountChooserDialog.EMAIL_FIELD).Type(Address).Tap(AccountChooserDialog.PASSPHRASE_FIELD).Type(Passphrase).Step(5);
        if (shot is not null)
        {
            tour.Shot(shot);
        }

        tour.Tap(AccountChooserDialog.CONTINUE_BUTTON);
    }

    /// <summary>
    /// Works only after Prepare has registered the desk. Settled also waits for the loading scene
    /// to go, so that the next tap does not land during the scene change.
    /// </summary>
    private static void ToDesk(TourDriver tour)
    {
        ApplicationContext.Instance.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(AccountDesk.Name, true, transition: "WaitAndGo")));
        tour.Settle(StartupWalks.Settled(AccountDesk.LinkButton), 20).Step(10);
    }

    /// <summary>
    /// Reads the profile at once without waiting, so call it only after a Settle has seen the
    /// title.
    /// </summary>
    private static void Expect(TourDriver tour, string family, string failure)
    {
        if (UserData.Instance.familyName != family)
        {
            throw tour.Fail($"{failure}: the family name is '{UserData.Instance.familyName}'");
        }
    }
}
