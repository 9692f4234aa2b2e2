/*
 * Drives the splash scene from launch to the blinking title, and checks what the player sees, what
 * the device stores and what the server holds. A SplashGame runs by hand: Publish and Press send
 * an event or a key and step twice, while Until steps on until its condition holds. ToTitle walks
 * a first guest sign-in to the title; tests of a later launch dispose that game and open a second
 * one on the same store folder. Saved data, server settings and the event bus are reached through
 * statics, so the first game must be gone before the second is built.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Startup.Permission;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Platform;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Startup;

/// <summary>The splash scene's road on the real server and the baked bundles: first start, next start, and the failures on the way.</summary>
[Collection(HostCollection.Name)]
public sealed class SplashRoadTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public void A_guest_who_leaves_the_nickname_blank_is_the_same_player_at_the_next_launch()
    {
        // The folder is the only thing the two launches share, so whatever the second one knows
        // about the player was stored there or on the server.
        var folder = server.NewStoreFolder();
        string guest;
        using (var first = new SplashGame(folder, server.BaseUrl).Granted().Launch())
        {
            ToTitle(first, family: "Mori");
            // ToTitle fills in only the family name and the birthday, so the nickname and the
            // given name have to come from the default texts. The birthday is month 9 and day 5,
            // stored as two digits apiece: "0905".
            Assert.Equal(Texts.Get("default_nickname"), GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, ""));
            Assert.Equal(Texts.Get("default_given_name"), GameDataDao.GetData(DataKey.GameContent.USER_GIVEN_NAME, ""));
            Assert.Equal("Mori", GameDataDao.GetData(DataKey.GameContent.USER_FAMILY_NAME, ""));
            Assert.Equal("0905", GameDataDao.GetData(DataKey.GameContent.USER_BIRTHDAY, ""));
            guest = AppDataDao.GetData(DataKey.Application.GUEST_ACCOUNT_UID, "");
            // An empty id must fail here, or the comparison after the second launch could pass
            // with two empty strings.
            Assert.NotEqual("", guest);
        }

        // No form is filled in this time: the launch has to reach the title from the stored
        // sign-in alone.
        using var second = new SplashGame(folder, server.BaseUrl).Launch();
        second.Until(() => second.View.StartTextAlpha > 0f);
        Assert.Equal(guest, AppDataDao.GetData(DataKey.Application.GUEST_ACCOUNT_UID, ""));
        Assert.False(UserData.Instance.isNewUser());
        // The name is checked in UserData as well as in the store, because the start has to fill
        // the player in memory from what was saved.
        Assert.Equal("Mori", UserData.Instance.familyName);
    }

    [Fact]
    public void Enter_starts_the_game_from_the_title_as_a_touch_does_and_not_before_it_asks()
    {
        var folder = server.NewStoreFolder();
        using (var first = new SplashGame(folder, server.BaseUrl).Granted().Launch())
        {
            // A finished first sign-in lets the second launch go to the title without stopping at
            // a form.
            ToTitle(first, family: "Mori");
        }

        using var second = new SplashGame(folder, server.BaseUrl).Launch();
        // This Enter comes before the title asks for anything. It must be dropped and not kept for
        // later, so the background is still at full once the start text shows.
        Press(second, Key.Enter);
        second.Until(() => second.View.StartTextAlpha > 0f);
        Assert.Equal(1f, second.View.BackgroundAlpha);

        Press(second, Key.Enter);
        // The same key now starts the game: the global loading view comes up and the title's
        // background goes to 0.
        second.Until(() => GlobalLoadingView.Instance.isShow);
        Assert.Equal(0f, second.View.BackgroundAlpha);
    }

    [Fact]
    public void A_saved_sign_in_that_fails_offers_to_try_it_again_and_does_so()
    {
        var folder = server.NewStoreFolder();
        using var game = new SplashGame(folder, server.BaseUrl).Granted();
        // With the policies skipped and a full profile stored by hand, the launch finds a
        // returning guest and goes on to the saved sign-in. These writes need the game to exist
        // already and must come before Launch.
        SplashSceneModel.SkipCheckPolicies();
        GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sora");
        GameDataDao.PutData(DataKey.GameContent.USER_FAMILY_NAME, "Mori");
        GameDataDao.PutData(DataKey.GameContent.USER_BIRTHDAY, "0905");
        AppDataDao.PutData(DataKey.Application.CONNECTED_GUEST_ACCOUNT, true);
        // The server never issued this id, so the sign-in is refused although the flag says that a
        // guest account is connected.
        AppDataDao.PutData(DataKey.Application.GUEST_ACCOUNT_UID, "a-guest-the-service-forgot");

        game.Launch();
        Assert.Equal(["button_other_signin", "button_retry"], game.UntilDialog());
        // The five steps let the answered dialog go before the next wait, which could otherwise be
        // met by that same dialog. A second dialog shows that the retry really ran and failed
        // again.
        game.Press("button_retry").Step(5);
        Assert.Equal(["button_other_signin", "button_retry"], game.UntilDialog());
        game.Press("button_other_signin").Until(() => game.View.Loading?.ButtonsShown == true);
    }

    [Fact]
    public void The_guest_warning_is_a_titled_alert_above_the_busy_overlay_and_the_back_key_answers_not_now()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted();
        SplashSceneModel.SkipCheckPolicies();
        game.Launch().Until(() => game.View.Loading?.ButtonsShown == true);
        // The button's tag is published in place of a touch on it.
        Publish(game, LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON);

        Assert.Equal(["common_no", "signin_guest_btn"], game.UntilDialog());
        Assert.Equal(Texts.Get("dialog_title_notice"), game.DialogTitle);
        // The alert has to sort above the global loading view, or the overlay would cover the
        // question.
        Assert.True(game.Dialog!.GetSortOrder() > GlobalLoadingView.SortOrder);

        // Escape must do no more than close the alert: the sign-in buttons are still there, so no
        // guest sign-in has begun.
        Press(game, Key.Escape);
        game.Step(2);
        Assert.Null(game.Dialog);
        Assert.True(game.View.Loading?.ButtonsShown);
    }

    [Fact]
    public void A_title_whose_start_fails_says_so_and_offers_to_try_again()
    {
        var folder = server.NewStoreFolder();
        using var game = new SplashGame(folder, server.BaseUrl).Granted().Launch();
        // The title is reached on the real server, so the bad answer meets only the start itself.
        ToTitle(game, family: "Aoki");

        // The server's clock answers nonsense: the start fails, and the title comes back with a retry.
        using var garbled = new StubServer(200, "not a clock");
        // The stub answers with status 200, so the failure comes from a body that cannot be read
        // as a time and not from the status code.
        ServerSettings.Current = ServerSettings.For(garbled.BaseUrl);
        game.Tap(new Vector2(360, 1070)).Step(30);
        var buttons = game.UntilDialog();
        // Only the retry is required here; other buttons may stand beside it.
        Assert.Contains("button_retry", buttons);
        // The title must be whole again, with its background at full and the overlay gone, so that
        // the player can start from it once more.
        Assert.Equal(1f, game.View.BackgroundAlpha);
        Assert.False(GlobalLoadingView.Instance.isShow);
    }

    [Fact]
    public void A_service_status_that_cannot_be_read_stops_the_start_with_a_word_and_a_retry()
    {
        // Here the stub is in place from the launch on, so the start fails before any sign-in is
        // offered.
        using var garbled = new StubServer(200, "this is no service status");
        using var game = new SplashGame(server.NewStoreFolder(), garbled.BaseUrl).Granted();
        SplashSceneModel.SkipCheckPolicies();
        game.Launch();
        Assert.Equal(["button_retry"], game.UntilDialog());
        Assert.Contains("can't start", game.DialogMessage, StringComparison.Ordinal);
        // The loading view may not exist yet, and a missing one counts as showing no buttons.
        Assert.False(game.View.Loading?.ButtonsShown ?? false);

        // Once the server answers, the retry goes on to the sign-in.
        Mirelune.Game.Storage.Server.ServerSettings.Current = Mirelune.Game.Storage.Server.ServerSettings.For(server.BaseUrl);
        // This passes only if the retry reads the server's address from the settings again instead
        // of keeping the one from the launch.
        game.Press("button_retry").Until(() => game.View.Loading?.ButtonsShown == true);
    }

    [Fact]
    public void Bundles_that_cannot_be_found_stop_the_start_with_a_word_and_a_retry()
    {
        // The server is the working one, so the missing bundles are the only cause of the stop.
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl, withBundles: false).Granted();
        SplashSceneModel.SkipCheckPolicies();
        game.Launch();
        Assert.Equal(["button_retry"], game.UntilDialog());
        Assert.Contains("missing", game.DialogMessage, StringComparison.Ordinal);
        Assert.False(game.View.Loading?.ButtonsShown ?? false);
    }

    [Fact]
    public void A_first_start_explains_the_storage_permission_before_the_terms_and_never_again()
    {
        var folder = server.NewStoreFolder();
        using (var first = new SplashGame(folder, server.BaseUrl).Launch())
        {
            // The game is launched without Granted, which is what brings up the explanation.
            first.Until(() => Dialogs().GetDialog() is PermissionNotiDialog);
            Assert.Null(first.View.Terms);
            // The tap at (360, 805) answers the explanation. The terms must be visible and not
            // merely created, and no permission request may be left pending.
            first.Tap(new Vector2(360, 640 + 165)).Until(() => first.View.Terms is { } terms && terms.IsVisible());
            Assert.Equal(PermissionHelper.NONE, PermissionHelper.requestType);
        }

        using var second = new SplashGame(folder, server.BaseUrl).Launch();
        // The terms were not accepted the first time, so they come up again, but the explanation
        // is remembered in the folder and must not return.
        second.Until(() => second.View.Terms is not null);
        Assert.False(Dialogs().GetDialog() is PermissionNotiDialog);
    }

    [Fact]
    public void The_terms_links_open_the_servers_own_pages_before_any_sign_in()
    {
        using var game = new SplashGame(server.NewStoreFolder(), server.BaseUrl).Granted().Launch();
        var browser = new RecordingBrowser();
        // The recorder has to be in place before the links are published, so that it receives the
        // addresses.
        ApplicationHelper.Browser = browser;
        game.Until(() => game.View.Terms is { } terms && terms.IsVisible());

        Publish(game, CheckTermConditionView.VIEW_TAG_PRIVACY);
        Publish(game, CheckTermConditionView.VIEW_TAG_SERVICE);

        // The address of a bare host ends in a slash, so the page names can be appended directly.
        // The list also checks the order: privacy first, then the service terms.
        var root = server.BaseUrl.AbsoluteUri;
        Assert.Equal([root + "privacy.html", root + "terms.html"], browser.Opened);
    }

    /// <summary>
    /// Looks up the current scene's manager at the call, so after a second launch it gives that
    /// game's dialogs. A scene must be running.
    /// </summary>
    private static Mirelune.Game.Framework.Dialogs.DialogManager Dialogs() =>
        ((BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!).DialogManager;

    /// <summary>Terms, guest sign-in, a family name only and a birthday, to the blinking title.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_save_stops_the_start_until_the_player_takes_the_servers_copy_or_goes_on(bool restore)
    {
        var folder = server.NewStoreFolder();
        const string good = """{"mire":4321,"alreadySeenPrologue":true}""";
        using (var first = new SplashGame(folder, server.BaseUrl).Granted().Launch())
        {
            ToTitle(first, family: "Mori");
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, good);
            // The upload must succeed while the value is still good, for it is the copy that the
            // restore brings back. Only the device is damaged afterwards.
            Assert.True(Await<bool>(first, done => GameDataDao.UploadToServer(false, false, done)));

            // The store's value turns to one the game never writes.
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "null");
            first.Step();
        }

        using var second = new SplashGame(folder, server.BaseUrl).Launch();
        // The wait is for this dialog's id, so another alert would not be taken for it.
        second.Until(() => second.Alert?.GetDialogInfo()?.Id == SaveRescueDialog.DamagedId);
        Assert.Equal([SaveRescueDialog.GoOnButton, SaveRescueDialog.RestoreServerButton], second.Alert!.Buttons.Select(b => b.Node.Name));
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal(0f, second.View.StartTextAlpha);
        // While the damage is unanswered an upload is refused; otherwise the broken save could
        // replace the server's good copy.
        Assert.False(Await<bool>(second, done => GameDataDao.UploadToServer(false, false, done)));

        second.PressNamed(restore ? SaveRescueDialog.RestoreServerButton : SaveRescueDialog.GoOnButton);
        second.Until(() => second.View.StartTextAlpha > 0f);

        Assert.False(GameDataDao.HasBrokenData);
        // Restoring gives the uploaded text back exactly. Going on leaves no value under the key,
        // so the default null is returned.
        Assert.Equal(restore ? good : null, GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, null));
        // Whichever answer was given, the damaged text is kept under a key of its own.
        Assert.Equal("null", second.Host.Store!.GetText(SaveDamage.AnsweredDamageKey(DataKey.GameContent.PLAYER_STATUS)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_device_behind_the_servers_save_asks_which_to_keep_before_the_title(bool keepServer)
    {
        var folder = server.NewStoreFolder();
        using (var first = new SplashGame(folder, server.BaseUrl).Granted().Launch())
        {
            ToTitle(first, family: "Mori");
            GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, """{"playTime":9000,"zeroTime":1}""");
            // The server now holds a play time of 9000. The device drops to 3000 without another
            // upload, so the server is ahead at the next launch.
            Assert.True(Await<bool>(first, done => GameDataDao.UploadToServer(false, false, done)));

            // The device then lost its last days, as a store without its last commits does.
            GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, """{"playTime":3000,"zeroTime":1}""");
            first.Step();
        }

        using var second = new SplashGame(folder, server.BaseUrl).Launch();
        second.Until(() => second.Alert?.GetDialogInfo()?.Id == SaveRescueDialog.NewerOnServerId);
        Assert.Equal([SaveRescueDialog.KeepDeviceButton, SaveRescueDialog.KeepServerButton], second.Alert!.Buttons.Select(b => b.Node.Name));

        second.PressNamed(keepServer ? SaveRescueDialog.KeepServerButton : SaveRescueDialog.KeepDeviceButton);
        second.Until(() => second.View.StartTextAlpha > 0f);

        Assert.Equal(keepServer ? 9000 : 3000, SaveProgress.OfDevice().PlayTime);
        // Uploads work again after the answer. Keeping the device's save must even replace the
        // server's 9000 with the lower 3000, which the fetch below confirms.
        Assert.True(Await<bool>(second, done => GameDataDao.UploadToServer(false, false, done)));
        var onServer = Await<SaveProgress?>(second, done => GameDataDao.FetchServerProgress("test-check", false, done));
        Assert.Equal(keepServer ? 9000 : 3000, onServer?.PlayTime);
    }

    [Fact]
    public void The_servers_copy_chosen_in_play_is_brought_back_by_the_next_start_without_asking_again()
    {
        var folder = server.NewStoreFolder();
        using (var first = new SplashGame(folder, server.BaseUrl).Granted().Launch())
        {
            ToTitle(first, family: "Mori");
            GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, """{"playTime":9000,"zeroTime":1}""");
            Assert.True(Await<bool>(first, done => GameDataDao.UploadToServer(false, false, done)));
            GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, """{"playTime":3000,"zeroTime":1}""");
            first.Step();
        }

        using var second = new SplashGame(folder, server.BaseUrl);
        // The flag stands for a choice made during play, so it has to be set before Launch.
        SaveDamage.RestoreAtNextStart = true;
        // An alert ends the wait too, so an unwanted question fails at the next assertion instead
        // of being waited on.
        second.Launch().Until(() => second.View.StartTextAlpha > 0f || second.Alert is not null);

        Assert.Null(second.Alert);
        Assert.Equal(9000, SaveProgress.OfDevice().PlayTime);
        // The wish is used up by this start, so a later one does not restore again.
        Assert.False(SaveDamage.RestoreAtNextStart);
    }

    /// <summary>
    /// Turns a callback into a return value by stepping the game until the callback has run. The
    /// separate done flag is needed because false or null can be a real answer.
    /// </summary>
    private static T Await<T>(SplashGame game, Action<Action<T>> start)
    {
        var result = default(T);
        var done = false;
        start(value => (result, done) = (value, true));
        game.Until(() => done);
        return result!;
    }

    /// <summary>
    /// Needs a launched game on a new store that will show the terms without first explaining the
    /// permission.
    /// </summary>
    private static void ToTitle(SplashGame game, string family)
    {
        game.Until(() => game.View.Terms is not null);
        Publish(game, CheckTermConditionView.VIEW_TAG_CONFIRM);
        game.Until(() => game.View.Loading?.ButtonsShown == true);
        Publish(game, LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON);
        game.UntilDialog();
        game.Press("signin_guest_btn").Until(() => game.View.GetUserInfoView() is { } form && form.IsVisible());
        // The name goes straight into the model, and the other name fields are left blank for the
        // defaults.
        game.Presenter.Model.SetUserFamilyName(family);
        Publish(game, UserInformation.VIEW_TAG_BIRTHDAY_BUTTON);
        var dialogs = ((BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!).DialogManager;
        game.Until(() => dialogs.GetDialog() is BirthdayInputDialog);

        // The wheel over a picker steps it as its plus and minus do.
        var picker = (BirthdayInputDialog)dialogs.GetDialog()!;
        // The picker at x = 215 is the month and the one at x = 505 the day. Opening at 1 and 1,
        // they come to 1 + 9 - 1 = 9 and 1 + 4 = 5.
        foreach (var (x, notches) in new[] { (215f, 9f), (215f, -1f), (505f, 4f) })
        {
            game.Host.Input.Push(new WheelInput(new Vector2(x, 620), notches));
            game.Step();
        }

        Assert.Equal((9, 5), (picker.Month, picker.Day));
        // The values are handed over as the dialog's result; the steps after it let the form take
        // them before it is confirmed.
        dialogs.Close(BirthdayInputDialog.ID, new Dictionary<string, object> { ["month"] = picker.Month, ["day"] = picker.Day });
        game.Step(2);
        Publish(game, UserInformation.VIEW_TAG_USER_CONFIRM);
        game.Until(() => game.View.StartTextAlpha > 0f);
    }

    private static void Press(SplashGame game, Key key)
    {
        game.Host.Input.Push(new KeyInput(key, Down: true));
        game.Host.Input.Push(new KeyInput(key, Down: false));
        game.Step(2);
    }

    private static void Publish(SplashGame game, string name)
    {
        // The event goes to the shared bus; the game is needed only for the steps in which the
        // scene reacts.
        EventBus.Instance.Publish(ViewEvent.Changed, name);
        game.Step(2);
    }
}
