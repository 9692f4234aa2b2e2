using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Startup.Splash;

public sealed partial class SplashSceneModel
{
    public int birthMonth { get; private set; } = -1;

    public int birthDay { get; private set; } = -1;

    /// <summary>The birthday as stored: month then day, two digits each ("MMDD").</summary>
    public string birthdayInfo { get; private set; } = "";

    public string nickname { get; private set; } = "";

    public string familyName { get; private set; } = "";

    public string givenName { get; private set; } = "";

    /// <summary>A stored profile: nickname and birthday, and at least one of the two names.</summary>
    public static bool HasUserInfo()
    {
        var nick = Stored(DataKey.GameContent.USER_NICKNAME);
        var family = Stored(DataKey.GameContent.USER_FAMILY_NAME);
        var given = Stored(DataKey.GameContent.USER_GIVEN_NAME);
        var birthday = Stored(DataKey.GameContent.USER_BIRTHDAY);
        return nick.Length > 0 && birthday.Length > 0 && (family.Length > 0 || given.Length > 0);
    }

    public static bool HasSavedData() => HasUserInfo() && AppDataDao.GetData(DataKey.Application.LASTEST_SAVED_GAME_INFO, "").Length > 0;

    public static bool HasLoadedDataFromServer() => AppDataDao.GetData(DataKey.Application.LOADED_GAME_INFO_FROM_SERVER, false);

    public void SetUserFamilyName(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            familyName = value;
            GameDataDao.PutData(DataKey.GameContent.USER_FAMILY_NAME, value);
        }
    }

    public void SetUserGivenName(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            givenName = value;
            GameDataDao.PutData(DataKey.GameContent.USER_GIVEN_NAME, value);
        }
    }

    public void SetUserNickname(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            nickname = value;
            GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, value);
        }
    }

    /// <summary>September 12 is stored "0912"; a month or day below 1 is left out.</summary>
    public void SetBirthDayInfo(int month, int day)
    {
        birthMonth = month;
        birthDay = day;
        birthdayInfo = (month >= 1 ? TwoDigits(month) : "") + (day >= 1 ? TwoDigits(day) : "");
        GameDataDao.PutData(DataKey.GameContent.USER_BIRTHDAY, birthdayInfo);
    }

    /// <summary>
    /// Completes the profile and hands it to the player's data. Each name that is still empty takes
    /// its default and is stored, and so does an empty birthday, so that the next start finds a
    /// whole profile and signs the same player in again. A blank nickname is the given name.
    /// </summary>
    public void SaveUserInfo()
    {
        var typedGiven = givenName.Length > 0 ? givenName : Stored(DataKey.GameContent.USER_GIVEN_NAME);
        nickname = Complete(nickname, DataKey.GameContent.USER_NICKNAME, UserInformation.BlankNickname(typedGiven));
        familyName = Complete(familyName, DataKey.GameContent.USER_FAMILY_NAME, Texts.Get("default_family_name"));
        givenName = Complete(givenName, DataKey.GameContent.USER_GIVEN_NAME, Texts.Get("default_given_name"));
        birthdayInfo = Complete(birthdayInfo, DataKey.GameContent.USER_BIRTHDAY, Storage.Profile.UserData.DEFAULT_BIRTHDAY);
        User.SetUserInfoByInput();
    }

    /// <summary>Writes a restored save into the device store and reloads the names and birthday from it.</summary>
    public bool MigrateGameDataByData(string? data)
    {
        var restored = GameDataDao.MigrateGameData(data);
        ReloadProfile();
        return restored;
    }

    private void ReloadProfile()
    {
        familyName = Stored(DataKey.GameContent.USER_FAMILY_NAME);
        givenName = Stored(DataKey.GameContent.USER_GIVEN_NAME);
        nickname = Stored(DataKey.GameContent.USER_NICKNAME);
        birthdayInfo = Stored(DataKey.GameContent.USER_BIRTHDAY);
    }

    private static string Complete(string held, string key, string fallback)
    {
        if (held.Length > 0)
        {
            return held;
        }

        var stored = Stored(key);
        if (stored.Length > 0)
        {
            return stored;
        }

        GameDataDao.PutData(key, fallback);
        return fallback;
    }

    private static string Stored(string key) => GameDataDao.GetData(key, "") ?? "";
}
