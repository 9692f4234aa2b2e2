using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Storage.Profile;

/// <summary>
/// The player's profile for this run: the names and birthday entered, the last login reply with
/// the account's flags, the access token, and the once-only flag of the day's login reward.
/// </summary>
public sealed class UserData
{
    public const string DEFAULT_BIRTHDAY = "0912";

    private UserInfo? _userInfo;
    private bool _hasLoginReward;

    public static UserData Instance => GameHost.Current.Singletons.Get(static () => new UserData());

    public string nickname { get; set; } = "";

    public string familyName { get; set; } = "";

    public string givenName { get; set; } = "";

    /// <summary>Month then day, "MMDD".</summary>
    public string birthday { get; set; } = DEFAULT_BIRTHDAY;

    /// <summary>True once after a reply that was the day's first login; reading it while true clears it.</summary>
    public bool HasLoginReward
    {
        get
        {
            var reward = _hasLoginReward;
            _hasLoginReward = false;
            return reward;
        }
    }

    public int DailyLoginCount => _userInfo?.dailyLoginCount ?? 0;

    /// <summary>
    /// Reads the names and birthday the player entered; what is empty takes its default. A blank
    /// nickname is the given name, as the profile form fills it, and the default only without one.
    /// </summary>
    public void SetUserInfoByInput()
    {
        var given = GameDataDao.GetData(DataKey.GameContent.USER_GIVEN_NAME, "");
        nickname = GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, "") is { Length: > 0 } nick ? nick : Or(given, "default_nickname");
        familyName = Or(GameDataDao.GetData(DataKey.GameContent.USER_FAMILY_NAME, ""), "default_family_name");
        givenName = Or(given, "default_given_name");
        birthday = GameDataDao.GetData(DataKey.GameContent.USER_BIRTHDAY, "") is { Length: > 0 } day ? day : DEFAULT_BIRTHDAY;
    }

    /// <summary>Takes a login reply; false, changing nothing, for a reply that cannot be read.</summary>
    public bool SetUserInfoByLoginAPI(string? json)
    {
        if (string.IsNullOrEmpty(json) || UserInfo.CreateFromJSON(json) is not { } info)
        {
            return false;
        }

        UpdateAccessToken(info.accessToken);
        _userInfo = info;
        _hasLoginReward = info.todayFirstLogin;
        return true;
    }

    /// <summary>Stores the token and sends it with every later request to the game server.</summary>
    public static void UpdateAccessToken(string? token)
    {
        if (string.IsNullOrEmpty(token))
        {
            return;
        }

        AppDataDao.PutData(DataKey.Application.SERVER_TOKEN, token);
        HttpRequestManager.Instance.serverToken = token;
    }

    public string? GetAccessToken() => _userInfo?.accessToken;

    public string? GetEmail() => _userInfo?.email;

    public int GetUserStatus() => _userInfo?.status ?? 0;

    public bool IsNewDevice() => _userInfo?.newDevice ?? false;

    public bool isNewUser() => _userInfo?.newUser ?? false;

    /// <summary>The nickname when there is no family name; otherwise family and given name with no separator.</summary>
    public string GetFullName() => familyName.Length == 0 ? nickname : familyName + givenName;

    /// <summary>
    /// How a character addresses the player, and how a list names them: the family name (the nickname
    /// without one) where the Korean locale calls people so; elsewhere always the nickname the player
    /// chose, from strangers and friends alike, so that one name is theirs throughout. How warmly she
    /// speaks is the script's to write, not a change of name.
    /// </summary>
    public string GetLocalizedName() =>
        Localization.Instance.IsKOR() && familyName.Length > 0 ? familyName : nickname;

    public static string GetString(string id) => Texts.Get(id);

    private static string Or(string? value, string defaultKey) => string.IsNullOrEmpty(value) ? Texts.Get(defaultKey) : value;

    /// <summary>The values of <see cref="UserInfo.status"/>.</summary>
    public static class Status
    {
        public const int Common = 0;
        public const int BanUser = 1;
        public const int KelvomarketUnavailable = 2;
    }
}
