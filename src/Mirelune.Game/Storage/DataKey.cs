namespace Mirelune.Game.Storage;

/// <summary>
/// The names under which the game keeps its values in the device store, and the two lists of game
/// keys that a save upload sends and a restore accepts.
/// </summary>
public static class DataKey
{
    /// <summary>Keys of the application itself: sign-in, consent and the bookkeeping of uploads.</summary>
    public static class Application
    {
        public const string CHECKED_SERIVCE_POLICY = "checkedServicePolicy";
        public const string CHECKED_PRIVACY_POLICY = "checkedPrivacyPolicy";
        public const string ACCOUNT = "account";
        public const string SERVER_TOKEN = "serverToken";
        public const string PUSH_TOKEN = "pushToken";
        public const string NEEDS_SYNCHRONIZATION = "needsSynchronization";
        public const string LASTEST_SAVED_GAME_INFO = "lastestSavedGameInfo";
        public const string LOADED_GAME_INFO_FROM_SERVER = "loadedGameInfoFromServer";
        public const string SWITCH_ACCOUNT_INFO = "switchAccountInfo";
        public const string APPLE_USER_ID = "appleUserId";
        public const string CONNECTED_GUEST_ACCOUNT = "connectedGuestAccount";
        public const string GUEST_ACCOUNT_UID = "guestAccountUID";
        public const string GUEST_ACCOUNT_NAME = "guestAccountName";
        public const string ACCOUNT_TYPE = "accountType";

        /// <summary>
        /// Some saved value could not be read. Kept in the store, not in memory, so that a restart
        /// cannot upload the defaults that replaced it over the good save on the server.
        /// </summary>
        public const string HAS_BROKEN_DATA = "hasBrokenData";

        /// <summary>The prefix of the copy kept of a value that could not be read ("damagedPlayerStatusInfo").</summary>
        public const string DAMAGED_PREFIX = "damaged";
    }

    /// <summary>Keys of a playthrough; each value's shape belongs to the manager that owns it.</summary>
    public static class GameContent
    {
        public const string USER_BIRTHDAY = "userBirthday";
        public const string USER_FAMILY_NAME = "userFamilyName";
        public const string USER_GIVEN_NAME = "userGivenName";
        public const string USER_NICKNAME = "userNickname";
        public const string NOTIFICATION_READ_TIMES = "notificationReadTimes";
        public const string GAME_STATUS = "gameStatus";
        public const string PLAYER_STATUS = "playerStatusInfo";

        /// <summary>The heroine record of an earlier version; only a restore reads it.</summary>
        public const string HEROINE_STATUS = "heroineStatusInfo";
        public const string HEROINE_STATE = "heroineStateInfo";
        public const string DATE_SCHEDULE_INFO = "dateScheduleInfo";
        public const string LOCAL_SETTING_INFO = "localSettingInfo";
        public const string GAME_INNER_TIME = "gameInnerTime";
        public const string COUNTING_INFO = "countingInfo";
        public const string INVENTORY_ITEMS = "inventoryItems";
        public const string EVENT_HISTORY_INFO = "eventHistoryInfo";
        public const string GAME_HISTORY_INFO = "gameHistoryInfo";
        public const string DICE_LEVEL_INFO = "diceLevelInfo";
        public const string LOCK_ALARM_INFO = "lockAlarmInfo";
        public const string ADS_COUNT_INFO = "AdsCountInfo";
        public const string UNCONSUMABLE_ITEM_INFO = "unconsumableItemInfo";
        public const string ACCOMPLISHMENT_INFO = "accomplishmentInfo";
        public const string WEEK_QUEST_PROGRESS_INFO = "weekQuestProgressInfo";
        public const string BOARD_GAME_INFO = "boardGameInfo";
        public const string GACHA_PROGRESS_INFO = "gachaProgressInfo";
        public const string USER_PATTERN_INFO = "userPatternInfo";

        /// <summary>The keys a restore accepts, in order.</summary>
        public static readonly IReadOnlyList<string> LOAD_ALL_KEYS =
        [
            USER_BIRTHDAY, USER_NICKNAME, USER_FAMILY_NAME, USER_GIVEN_NAME, NOTIFICATION_READ_TIMES, GAME_STATUS,
            PLAYER_STATUS, HEROINE_STATUS, HEROINE_STATE, DATE_SCHEDULE_INFO, LOCAL_SETTING_INFO, GAME_INNER_TIME,
            INVENTORY_ITEMS, EVENT_HISTORY_INFO, GAME_HISTORY_INFO, DICE_LEVEL_INFO, ADS_COUNT_INFO,
            ACCOMPLISHMENT_INFO, WEEK_QUEST_PROGRESS_INFO, BOARD_GAME_INFO, GACHA_PROGRESS_INFO,
        ];

        /// <summary>The keys an upload sends, in order: the restore's keys without the earlier heroine record.</summary>
        public static readonly IReadOnlyList<string> SAVE_ALL_KEYS = [.. LOAD_ALL_KEYS.Where(static k => k != HEROINE_STATUS)];
    }
}
