/*
 * Checks how UserData takes in login replies and which name it gives the player. The replies are
 * handed over as text, and the game is opened without a server address. UserData, Localization and
 * HttpRequestManager are shared instances that outlive a single test object, so each test sets the
 * fields it depends on or expects them as a newly opened game leaves them.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class UserDataTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-user-" + Guid.NewGuid().ToString("N"));
    private readonly StorageGame _game;

    public UserDataTests() => _game = new StorageGame(_folder, null);

    public void Dispose()
    {
        // The game is closed first because its store lies in the folder that is deleted next.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_login_reply_installs_its_token_and_arms_the_reward_once()
    {
        var user = UserData.Instance;
        // Holds only while no login has filled the shared user, so it comes before the first
        // reply.
        Assert.Equal((0, null, null, false, false), (user.GetUserStatus(), user.GetEmail(), user.GetAccessToken(), user.IsNewDevice(), user.isNewUser()));

        Assert.True(user.SetUserInfoByLoginAPI("""{"email":"a@example.com","accessToken":"tok-1","todayFirstLogin":true,"newUser":true,"status":2,"dailyLoginCount":4}"""));
        // The token has to reach two places: the request manager, for requests from now on, and
        // the application data, where it is stored.
        Assert.Equal(("tok-1", "tok-1"), (HttpRequestManager.Instance.serverToken, AppDataDao.GetData(DataKey.Application.SERVER_TOKEN, "")));
        Assert.Equal((2, "a@example.com", true, 4), (user.GetUserStatus(), user.GetEmail(), user.isNewUser(), user.DailyLoginCount));
        Assert.True(user.HasLoginReward);
        // Reading the property uses the reward up, so the second read gives false although no
        // other reply came in between.
        Assert.False(user.HasLoginReward);

        // A later reply that is not the day's first clears a reward nobody has read yet.
        user.SetUserInfoByLoginAPI("""{"accessToken":"tok-2","todayFirstLogin":true}""");
        user.SetUserInfoByLoginAPI("""{"accessToken":"tok-3","todayFirstLogin":false}""");
        Assert.False(user.HasLoginReward);

        // A reply that cannot be read changes nothing.
        Assert.False(user.SetUserInfoByLoginAPI("not json"));
        // The token of the last readable reply is still in force.
        Assert.Equal("tok-3", user.GetAccessToken());
    }

    [Theory]
    [InlineData("Mori", "Ren", "Ren-kun", "MoriRen")]
    [InlineData("", "Ren", "Ren-kun", "Ren-kun")]
    public void The_full_name_joins_family_and_given_name_or_falls_back_to_the_nickname(string family, string given, string nickname, string expected)
    {
        var user = UserData.Instance;
        (user.familyName, user.givenName, user.nickname) = (family, given, nickname);
        // The names are joined without a space, Mori and Ren giving MoriRen. With an empty family
        // name the given name is not used alone; the nickname takes its place.
        Assert.Equal(expected, user.GetFullName());
    }

    // One name for the player wherever the game addresses or lists them: the nickname they chose,
    // from strangers and friends alike; only the Korean rules call people by the family name.
    [Theory]
    [InlineData(Localization.Japanese, "Mori", "Ren")]
    [InlineData(Localization.English, "Mori", "Ren")]
    [InlineData(Localization.Korean, "Mori", "Mori")]
    [InlineData(Localization.Korean, "", "Ren")]
    public void The_player_is_called_by_the_nickname_they_chose(int locale, string family, string expected)
    {
        // The locale belongs to a shared instance and is read when the name is asked for, so it is
        // set first.
        Localization.Instance.Locale = locale;
        var user = UserData.Instance;
        (user.familyName, user.givenName, user.nickname) = (family, "Kai", "Ren");
        // The given name Kai is expected in no case, so a result built from it would fail. Korean
        // with an empty family name falls back to the nickname Ren.
        Assert.Equal(expected, user.GetLocalizedName());
    }
}
