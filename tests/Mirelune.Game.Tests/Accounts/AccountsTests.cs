/*
 * Drives AuthManager and the account dialogs through a SplashGame whose requests go to the server
 * held by ServerFixture. A test that needs a player launches the game, runs Initialize and then
 * GuestSignsIn, and only after that links, logs out or signs in again. Attempts made directly go
 * through Result, which subscribes, starts the attempt, steps the game until an answer arrives and
 * checks that exactly one came. Where the account chooser must be filled in, Choose runs between
 * the start and the wait. AuthManager, UserData and AppDataDao are reached statically, so one
 * test's steps build on the state its earlier steps left.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.UI;
using Mirelune.Game.Accounts.Link;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Startup;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Accounts;

/// <summary>Sign-in and linking against the real server's sign-in service; every attempt ends in one result.</summary>
[Collection(HostCollection.Name)]
public sealed class AccountsTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private static AuthManager Auth => AuthManager.Instance;

    [Fact]
    public void Attempts_the_desktop_cannot_make_still_end_in_a_result()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl);
        // Asked before Initialize, so even a guest sign-in, which succeeds elsewhere in these
        // tests, is answered NG.
        Assert.Equal(AuthManager.ResultStatus.NG, Result(game, () => Auth.Login(AuthManager.LoginType.GUEST)));
        Initialize(game);
        Assert.Equal(AuthManager.ResultStatus.NG, Result(game, () => Auth.Login(AuthManager.LoginType.APPLE)));
        // Linking reports its failures as LinkError, whereas signing in reports NG, so a caller
        // has to check for the status that belongs to the call it made.
        Assert.Equal(AuthManager.ResultStatus.LinkError, Result(game, () => Auth.StartLinkAccountByType(AuthManager.LoginType.APPLE)));
        Assert.Equal(AuthManager.ResultStatus.LinkError, Result(game, () => Auth.StartLinkAccountByType("")));
        Assert.Equal(AuthManager.ResultStatus.NG, Result(game, () => Auth.LoginWithSigninInfo(null)));
    }

    [Fact]
    public void A_guest_links_an_address_and_a_second_guest_is_told_whose_it_is()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted().Launch();
        Initialize(game);
        GuestSignsIn(game);

        // Choose is passed as the follow-up because the attempt stays open until the chooser is
        // answered: it has to run after the start and before Result begins to wait.
        var linked = Result(game, () => Auth.StartLinkAccountByType(AuthManager.LoginType.GOOGLE), () => Choose(game, "link@example.com", "harbour-lights"), out var reply);
        Assert.Equal(AuthManager.ResultStatus.Success, linked);
        // The link's answer alone does not change who is signed in; its body has to be handed over
        // here before the account type and address read as the linked ones.
        Auth.SwitchGuestToAccount(reply);
        Assert.False(Auth.IsConnectedGuest());
        Assert.Equal(AuthManager.LoginType.GOOGLE, Auth.AccountType);
        Assert.Equal("link@example.com", UserData.Instance.GetEmail());

        // The first guest has become an account by now, so this sign-in supplies the second guest
        // for the same address.
        GuestSignsIn(game);
        var taken = Result(game, () => Auth.StartLinkAccountByType(AuthManager.LoginType.GOOGLE), () => Choose(game, "link@example.com", "harbour-lights"), out var owner);
        Assert.Equal(AuthManager.ResultStatus.AlreadyAccount, taken);
        // On AlreadyAccount the body names the owner of the address, and the player stays the
        // guest they were.
        Assert.Contains("link@example.com", owner, StringComparison.Ordinal);
        Assert.True(Auth.IsConnectedGuest());
    }

    [Fact]
    public void A_link_the_player_backs_out_of_ends_in_a_dialog_that_says_so()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted().Launch();
        Initialize(game);
        GuestSignsIn(game);
        game.Presenter.ExecuteCommand(new CmdShowLinkAccountDialog());
        game.UntilDialog();
        // Yes does not end the dialog chain: it brings up the chooser, and backing out of that is
        // what cancels the link.
        game.Press("button_yes").Until(() => Dialogs.GetDialog() is AccountChooserDialog);
        Dialogs.GetDialog()!.OnBackPressed();
        Assert.Equal(["button_confirm"], game.UntilDialog());
        Assert.Contains("didn't work", game.DialogMessage, StringComparison.Ordinal);
        // A cancelled link must also take down the loading view, or it would stay over the dialog.
        Assert.False(Mirelune.Game.Storage.Server.GlobalLoadingView.Instance.isShow);
    }

    [Fact]
    public void A_logout_whose_upload_fails_keeps_the_player_signed_in_and_says_so()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted().Launch();
        Initialize(game);
        GuestSignsIn(game);
        // Read before the logout so that the stored guest id can be compared with what is left
        // after the failure.
        var guest = Mirelune.Game.Storage.AppDataDao.GetData(Mirelune.Game.Storage.DataKey.Application.GUEST_ACCOUNT_UID, "");
        game.Presenter.ExecuteCommand(new CmdShowLogoutDialog());
        game.UntilDialog();

        // Redirected only now, because the guest sign-in above needs the real server; from here on
        // the logout's upload goes to a loopback port where no answer is expected.
        Mirelune.Game.Storage.Server.ServerSettings.Current = Mirelune.Game.Storage.Server.ServerSettings.For(new Uri("http://127.0.0.1:9/"));
        game.Press("button_yes");
        Assert.Equal(["button_confirm"], game.UntilDialog());
        Assert.Equal(DialogIds.FailLogoutDialog, Dialogs.GetDialog()!.GetDialogInfo()!.Id);
        // The guest id is still stored, so the failed logout has not removed what identifies the
        // player.
        Assert.Equal(guest, Mirelune.Game.Storage.AppDataDao.GetData(Mirelune.Game.Storage.DataKey.Application.GUEST_ACCOUNT_UID, ""));
        Assert.False(Mirelune.Game.Storage.Server.GlobalLoadingView.Instance.isShow);
    }

    [Fact]
    public void A_server_token_that_no_longer_reads_does_not_keep_a_guest_from_signing_back_in()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted().Launch();
        Initialize(game);
        GuestSignsIn(game);
        game.Step();

        // The token's row is written over with a number, as a damaged file may leave it.
        var file = Path.Combine(game.Host.Store!.Folder, Mirelune.Engine.Storage.DeviceStore.DatabaseFileName);
        // Without pooling, disposing the connection really closes it, so no handle on the game's
        // database outlives this block.
        using (var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
        {
            db.Open();
            using var write = db.CreateCommand();
            write.CommandText = "UPDATE entries SET value = 12345 WHERE key = 'serverToken'";
            // One changed row proves that the damage took hold; with none, the sign-in below would
            // succeed without testing anything.
            Assert.Equal(1, write.ExecuteNonQuery());
        }

        // The saved-token sign-in has to succeed although the stored token is now a number, and
        // taking in its reply must leave a token that reads as text again.
        Assert.Equal(AuthManager.ResultStatus.Success, Result(game, () => Auth.Login(AuthManager.LoginType.SAVED_TOKEN), null, out var reply));
        Assert.True(UserData.Instance.SetUserInfoByLoginAPI(reply));
        Assert.NotEqual("", Mirelune.Game.Storage.AppDataDao.GetData(Mirelune.Game.Storage.DataKey.Application.SERVER_TOKEN, ""));
    }

    [Fact]
    public void A_sign_in_record_comes_back_from_its_json_with_absent_values_as_none()
    {
        var record = new SignInInfo("token", AuthManager.LoginType.GOOGLE, "a@example.com", null, null, "nonce");
        // Records compare by value, so this covers every field at once, the two nulls included;
        // the next check shows that a null is written out rather than left off.
        Assert.Equal(record, SignInInfo.FromJson(record.ToJson()));
        Assert.Contains("\"displayName\":null", record.ToJson(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Looked up afresh on each use, so it follows the current scene; it needs a running scene
    /// whose context is a BaseSceneContext.
    /// </summary>
    private static DialogManager Dialogs => ((BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!).DialogManager;

    private static void Initialize(SplashGame game)
    {
        var ready = false;
        // Only Success sets the flag, so any other status leaves the wait below unmet.
        Auth.Initialize(status => ready = status == AuthManager.ResultStatus.Success);
        game.Until(() => ready);
    }

    /// <summary>
    /// Signs in as a guest and hands the reply to UserData, since the status alone does not fill in
    /// the user's details.
    /// </summary>
    private static void GuestSignsIn(SplashGame game)
    {
        Assert.Equal(AuthManager.ResultStatus.Success, Result(game, () => Auth.Login(AuthManager.LoginType.GUEST), null, out var reply));
        Assert.True(UserData.Instance.SetUserInfoByLoginAPI(reply));
    }

    // Fills the account chooser as a player at a keyboard does: a click on the address, Tab to the
    // passphrase, and Enter for Continue.
    private static void Choose(SplashGame game, string email, string passphrase)
    {
        game.Until(() => Dialogs.GetDialog() is AccountChooserDialog);
        // Kept before any input, because after Enter the manager may no longer answer with this
        // dialog, while its fields are still to be read.
        var dialog = Dialogs.GetDialog()!.Node;
        game.Tap(new Vector2(360, 640 - 70));
        // Each input gets its own step, so that Tab has moved the focus before the passphrase is
        // typed; the order has to stay address, Tab, passphrase, Enter.
        foreach (InputEvent input in (InputEvent[])[new TextInput(email), new KeyInput(Key.Tab, Down: true), new TextInput(passphrase), new KeyInput(Key.Enter, Down: true)])
        {
            game.Host.Input.Push(input);
            game.Step();
        }

        // Shows that each text landed in its own field, so a tap that missed or a Tab that went
        // astray fails here and not as a puzzling sign-in result.
        Assert.Equal(email, Field(dialog, AccountChooserDialog.EMAIL_FIELD).Text);
        Assert.Equal(passphrase, Field(dialog, AccountChooserDialog.PASSPHRASE_FIELD).Text);
    }

    private static InputField Field(Mirelune.Engine.Scenes.Node root, string name) => Find(root, name)!.GetComponent<InputField>()!;

    /// <summary>
    /// Searches depth first, the node itself before its children, and stops at the first match
    /// since Select is lazy; null means that no node below has the name.
    /// </summary>
    private static Mirelune.Engine.Scenes.Node? Find(Mirelune.Engine.Scenes.Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    private static AuthManager.ResultStatus Result(SplashGame game, Action start) => Result(game, start, null, out _);

    /// <summary>
    /// Runs one attempt and returns its status, with the body in data; then, if given, acts as the
    /// player while the attempt is open.
    /// </summary>
    private static AuthManager.ResultStatus Result(SplashGame game, Action start, Action? then, out string? data)
    {
        var subscriber = new object();
        AuthManager.ResultStatus? status = null;
        string? body = null;
        var count = 0;
        // Subscribed before the start, so an answer given during the call itself is heard too.
        Auth.Subscribe(subscriber, (s, d) =>
        {
            count++;
            status = s;
            body = d;
        });
        start();
        then?.Invoke();
        game.Until(() => status is not null);
        // Thirty more steps give a second answer time to arrive, which the count below would
        // catch.
        game.Step(30);
        // Done before the count is checked, so a wrong count does not leave this handler on the
        // shared manager.
        Auth.Unsubscribe(subscriber);
        Assert.Equal(1, count);
        data = body;
        return status!.Value;
    }
}
