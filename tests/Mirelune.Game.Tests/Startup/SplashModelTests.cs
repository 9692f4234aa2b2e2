/*
 * Tests the splash model on a fresh device store, with a real server where a case needs one. The
 * tests open a StorageGame first, because the model and the checks share the static GameDataDao,
 * AppDataDao and UserData. Results that come later arrive through the model's Changed event: a
 * test subscribes, makes the call and then steps the game until something has been seen.
 */
using System.Net.Http.Json;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Startup;

/// <summary>The splash model's rules and its answers after a sign-in: the profile, the restore and the switch record.</summary>
[Collection(HostCollection.Name)]
public sealed class SplashModelTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Each part is padded to two digits and a zero part is left out, so month 0 with day 5 stores
    /// only 05.
    /// </summary>
    [Theory]
    [InlineData(9, 12, "0912")]
    [InlineData(0, 5, "05")]
    [InlineData(11, 0, "11")]
    [InlineData(2, 29, "0229")]
    public void A_birthday_is_stored_as_two_digit_month_and_day(int month, int day, string stored)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        new SplashSceneModel().SetBirthDayInfo(month, day);
        Assert.Equal(stored, GameDataDao.GetData(DataKey.GameContent.USER_BIRTHDAY, ""));
    }

    /// <summary>
    /// The nickname and the birthday are both required, but either the family or the given name
    /// will do; the third row has neither.
    /// </summary>
    [Theory]
    [InlineData("Sora", "", "Mori", "0905", true)]
    [InlineData("Sora", "Mori", "", "0905", true)]
    [InlineData("Sora", "", "", "0905", false)]
    [InlineData("", "Mori", "Aoi", "0905", false)]
    [InlineData("Sora", "Mori", "Aoi", "", false)]
    public void A_stored_profile_needs_a_nickname_a_birthday_and_one_name(string nickname, string family, string given, string birthday, bool whole)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        Store(DataKey.GameContent.USER_NICKNAME, nickname);
        Store(DataKey.GameContent.USER_FAMILY_NAME, family);
        Store(DataKey.GameContent.USER_GIVEN_NAME, given);
        Store(DataKey.GameContent.USER_BIRTHDAY, birthday);
        Assert.Equal(whole, SplashSceneModel.HasUserInfo());
        // A save record alone is not enough: with it present, HasSavedData still follows whether
        // the profile is whole.
        AppDataDao.PutData(DataKey.Application.LASTEST_SAVED_GAME_INFO, "uploaded");
        Assert.Equal(whole, SplashSceneModel.HasSavedData());
    }

    [Fact]
    public void Confirming_with_blank_fields_stores_each_default_and_a_blank_nickname_is_the_given_name()
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        // The default family name is a text looked up by its key, so the resources are set up
        // before the save.
        BaseResource.Instance.Initialize();
        var model = new SplashSceneModel();
        // The family name and the nickname are left unset on purpose: the first falls back to a
        // text, the second to Aoi.
        model.SetUserGivenName("Aoi");
        model.SetBirthDayInfo(3, 20);
        model.SaveUserInfo();

        Assert.Equal("Aoi", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, ""));
        Assert.Equal(Texts.Get("default_family_name"), GameDataDao.GetData(DataKey.GameContent.USER_FAMILY_NAME, ""));
        Assert.Equal("Aoi", GameDataDao.GetData(DataKey.GameContent.USER_GIVEN_NAME, ""));
        Assert.True(SplashSceneModel.HasUserInfo());
        // Saving also updates the user data in memory, not just the store.
        Assert.Equal(("Aoi", "Aoi"), (UserData.Instance.givenName, UserData.Instance.nickname));
    }

    [Fact]
    public async Task A_server_save_that_cannot_be_restored_is_an_error_and_the_device_keeps_its_own()
    {
        var token = await server.SignInAsync("restore-broken");
        // The save packs without trouble, but its event history cannot be restored. The nickname
        // stands before it, so a restore that wrote entries as it read them would leave Theirs on
        // the device.
        var broken = SaveText.Pack([new(DataKey.GameContent.USER_NICKNAME, "Theirs"), new(DataKey.GameContent.EVENT_HISTORY_INFO, "{\"00\":{}}")]);
        using (var http = new HttpClient { BaseAddress = server.BaseUrl })
        {
            http.DefaultRequestHeaders.Add("access-token", token);
            (await http.PostAsJsonAsync("me/save-datas", new { data = broken })).EnsureSuccessStatusCode();
        }

        // The game uses the token that made the upload, so the broken save is the one its account
        // gets.
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Mine");
        // A new device with status 0 is what sends the check to the server for a save.
        UserData.Instance.SetUserInfoByLoginAPI("{\"newDevice\":true,\"status\":0,\"accessToken\":\"" + token + "\"}");
        var model = new SplashSceneModel();
        var seen = Listen(model);
        model.CheckNeedToRestoreGameInfo();
        game.Until(() => seen.Count > 0);

        Assert.Equal([SplashSceneModel.ON_FAILED_LOAD_GAME_INFO], seen);
        Assert.Equal("Mine", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, ""));
        Assert.False(SplashSceneModel.HasLoadedDataFromServer());
    }

    /// <summary>
    /// Status 1 has its own answer for a banned account; 7 and -1 stand for values the model does
    /// not know and end as a failed load.
    /// </summary>
    [Theory]
    [InlineData(1, SplashSceneModel.ON_LOGIN_BANNED_USER)]
    [InlineData(7, SplashSceneModel.ON_FAILED_LOAD_GAME_INFO)]
    [InlineData(-1, SplashSceneModel.ON_FAILED_LOAD_GAME_INFO)]
    public void A_banned_or_unknown_account_status_answers_at_once_and_restores_nothing(int status, string answer)
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl);
        UserData.Instance.SetUserInfoByLoginAPI("{\"newUser\":true,\"status\":" + status + ",\"accessToken\":\"t\"}");
        var model = new SplashSceneModel();
        var seen = Listen(model);
        model.CheckNeedToRestoreGameInfo();
        // There is no stepping before this line: the answer must be there when the call returns.
        Assert.Equal([answer], seen);
        // Nothing in flight shows that no request for a save was started.
        Assert.Equal(0, Mirelune.Game.Storage.Server.HttpRequestManager.Instance.TransfersInFlight);
    }

    [Fact]
    public void The_switch_record_is_tried_once_and_then_gone_even_when_its_sign_in_fails()
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl);
        // The token is not a real one, so the server refuses it and the sign-in ends in an error.
        AppDataDao.PutData(DataKey.Application.SWITCH_ACCOUNT_INFO, new SignInInfo("mlid1.not-a-real-token.x", AuthManager.LoginType.GOOGLE, "mio@example.com").ToJson());
        var model = new SplashSceneModel();
        var seen = new List<object?>();
        // Other messages are recorded as null, so the check of the first entry also fails if
        // something else came before the user answer.
        model.Changed += data => seen.Add(data.DataType == SplashSceneModel.ON_COMPLETE_LOAD_USER ? data.Data : null);

        Assert.True(model.HasSwitchUserInfo());
        model.LoadSwitchUserInfo();
        game.Until(() => seen.Count > 0);

        Assert.Equal(AuthManager.ResultStatus.AuthServiceError, seen[0]);
        // The record is gone although the sign-in failed, so the next start does not try it again.
        Assert.Equal("", AppDataDao.GetData(DataKey.Application.SWITCH_ACCOUNT_INFO, ""));
        Assert.False(model.HasSwitchUserInfo());
    }

    /// <summary>
    /// Text that is no JSON object gives no switch record. An object whose idToken is a number
    /// still counts as present here, and asking leaves the stored text as it was.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"idToken\": 5}")]
    public void A_switch_record_that_cannot_be_read_counts_as_none(string stored)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        AppDataDao.PutData(DataKey.Application.SWITCH_ACCOUNT_INFO, stored);
        var model = new SplashSceneModel();
        Assert.Equal(stored == "{\"idToken\": 5}", model.HasSwitchUserInfo());
        Assert.Equal(stored, AppDataDao.GetData(DataKey.Application.SWITCH_ACCOUNT_INFO, ""));
    }

    // A kept identity that does not read is none, never an error that stops the sign-in.
    [Theory]
    [InlineData("{\"uid\":\"g\",\"anonymous\":99999999999999999999}")]
    [InlineData("{\"uid\":\"g\",\"email\":{}}")]
    [InlineData("{\"uid\":\"g\",\"anonymous\":\"yes\"}")]
    public void A_kept_identity_that_does_not_read_counts_as_none(string stored)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        AppDataDao.PutData(Mirelune.Game.Accounts.Service.AuthService.CURRENT_USER_KEY, stored);
        // Each text is valid JSON with one value of the wrong kind: a number beyond 64 bits, an
        // object as the email, or a word where true or false belongs.
        Assert.Null(Mirelune.Game.Accounts.Service.AuthService.Instance.CurrentUser);
    }

    [Theory]
    [InlineData(false, AuthManager.LoginType.GUEST, AuthManager.LoginType.GUEST)]
    [InlineData(false, AuthManager.LoginType.SAVED_TOKEN, AuthManager.LoginType.SAVED_TOKEN)]
    [InlineData(true, AuthManager.LoginType.GUEST, AuthManager.LoginType.FAKE_TOKEN)]
    [InlineData(true, AuthManager.LoginType.SAVED_TOKEN, AuthManager.LoginType.FAKE_TOKEN)]
    public void A_debug_run_signs_in_with_the_development_login(bool debug, string asked, string used)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        // GetChangedLoginType is given only the type asked for; the debug mark reaches it through
        // these settings, so they must be in place before the call.
        Mirelune.Game.Storage.Server.ServerSettings.Current = Mirelune.Game.Storage.Server.ServerSettings.For(server.BaseUrl, debug);
        Assert.Equal(used, SplashSceneModel.GetChangedLoginType(asked));
    }

    /// <summary>
    /// The returned list goes on filling as the model reports, so call this before the action under
    /// test.
    /// </summary>
    private static List<string> Listen(SplashSceneModel model)
    {
        var seen = new List<string>();
        model.Changed += data => seen.Add(data.DataType);
        return seen;
    }

    /// <summary>
    /// An empty value is not written, so the key is missing from the store, as for a player who
    /// never filled in that field.
    /// </summary>
    private static void Store(string key, string value)
    {
        if (value.Length > 0)
        {
            GameDataDao.PutData(key, value);
        }
    }
}
