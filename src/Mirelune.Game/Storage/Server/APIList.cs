using System.Text;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// The game server's endpoint paths, relative to its root, and the paths built with a query,
/// whose values are always escaped.
/// </summary>
public static class APIList
{
    public const string APP_SERVICE_INFO = "service/status";
    public const string SERVER_TIME = "now";
    public const string LOGIN = "login";
    public const string GET_USER = "get-user";
    public const string ENABLE_PUSH_NOTI = "me/push/enable";
    public const string UPLOAD_SAVED_GAME_INFO = "me/save-datas";
    public const string LOAD_SAVED_GAME_INFO = "me/save-datas/last";
    public const string RESET_GAME_INFO = "me/reset";
    public const string ITEM_PACKAGE_ITEMS = "item-packages";
    public const string PURCHASE_ITEM = "purchase";
    public const string PURCHASE = PURCHASE_ITEM;
    public const string MAIL_BOX_ITEMS = "me/mail-box/items";
    public const string CHECK_MAILBOX_ITEM_BY_ITEM_ID = "me/mail-box/items/";
    public const string USE_MAIL_BOX_ITEM = "me/mail-box/items/use";
    public const string USE_ALL_MAIL_BOX_ITEM = "me/mail-box/items/all/use";
    public const string CHECK_PURCHASE_YUKATA = "me/mail-box/items/yukatas";
    public const string ADD_BUYABLE_COSTUME = "me/mail-box/add/buyable_costume";
    public const string GET_NOTIFICATION = "notifications";
    public const string GET_ME_STATUS = "me/status";
    public const string GET_DAILY_EVENT = "scenarios/event/today";
    public const string GET_GACHA_EVENT_INFO = "gacha-events/current";
    public const string POST_GACHA_DO = "gacha/do";
    public const string POST_LAST_GACHA = "gacha/last";
    public const string NOTIFY_ACHIEVEMENT_TO_KELVO_MARKET = "kelvo-market/achievements";
    public const string HAS_MARKET_ACCOUNT = "kelvo-market/has-account";
    public const string DEPOSIT_ITEM = "kelvo-market/item/deposit";
    public const string RETRIEVE_ITEM = "kelvo-market/item/retrieve";
    public const string OUTBOX_LIST_ITEMS = "kelvo-market/list-items";
    public const string GET_MARKET_STATUS = "kelvo-market/status";

    /// <summary>Relative to the one-time-token service's root.</summary>
    public const string GET_ONE_TIME_TOKEN = "get-ott";

    private const string DummyTokenPrefix = "mldev_";

    /// <summary>The game server's root followed by <paramref name="api"/>; empty for null or while no root is configured.</summary>
    public static string GetUrl(string? api) => api is null ? "" : GetUri(api)?.AbsoluteUri ?? "";

    public static Uri? GetUri(string? api) =>
        api is not null && ServerSettings.Current.GameServerRoot is { } root && Uri.TryCreate(root, api, out var uri) ? uri : null;

    /// <summary>The one-time-token service's root followed by <paramref name="api"/>; empty for null or without a root.</summary>
    public static string GetKelvoraTokenUrl(string? api) =>
        api is not null && ServerSettings.Current.TokenRoot is { } root && Uri.TryCreate(root, api, out var uri) ? uri.AbsoluteUri : "";

    public static string ServiceStatus(string appVersion) => APP_SERVICE_INFO + "?appVersion=" + Uri.EscapeDataString(appVersion);

    public static string FakeLogin(string token) => LOGIN + "?token=" + Uri.EscapeDataString(token);

    public static string GetUser(string email) => GET_USER + "?email=" + Uri.EscapeDataString(email);

    public static string MailboxItem(int itemId) => CHECK_MAILBOX_ITEM_BY_ITEM_ID + itemId;

    /// <summary>
    /// The stand-in for a sign-in token of the development login: a prefix and the device's
    /// identifier, lower-cased, keeping only letters, digits and Hangul syllables.
    /// </summary>
    public static string GetDummyToken(string deviceId)
    {
        ArgumentNullException.ThrowIfNull(deviceId);
        var kept = new StringBuilder();
        foreach (var c in deviceId.ToLowerInvariant())
        {
            if (char.IsAsciiLetterOrDigit(c) || c is >= '가' and <= '힣')
            {
                kept.Append(c);
            }
        }

        return DummyTokenPrefix + kept.ToString().Trim();
    }
}
