namespace Mirelune.Game.Storage.Server;

/// <summary>One-line wrappers of the endpoints that several features call, with the bodies the server expects.</summary>
public static class APICallHelper
{
    public const string ID_FAKE_LOGIN = "RequestFakeLogin";
    public const string ID_GET_USER = "RequestGetUser";
    public const string ID_TOKEN_HEADER = "id-token";

    private static HttpRequestManager Manager => HttpRequestManager.Instance;

    /// <summary>A fresh id for one gacha draw. The caller keeps it until the draw's prizes are granted, so a re-sent draw is answered with the same prizes.</summary>
    public static string NewDrawId() => NewRequestId();

    /// <summary>A fresh id for one request that must not be done twice; the server answers the same id again with its first reply.</summary>
    public static string NewRequestId() => Guid.NewGuid().ToString("N");

    public static RestRequest? CheckPurchaseReceipt(string uniqueId, IReadOnlyDictionary<string, object?> parameters, Action<RestResponse> response, Action<RequestError> error, int retryCount) =>
        Manager.RequestPost(uniqueId, APIList.PURCHASE, parameters, response, error, retryCount: retryCount);

    public static RestRequest? AddBuyableCostume(string uniqueId, string costumeId, string from, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestPost(uniqueId, APIList.ADD_BUYABLE_COSTUME, new Dictionary<string, object?> { ["costumeId"] = costumeId, ["from"] = from }, response, error);

    public static RestRequest? CheckPurchaseYukata(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.CHECK_PURCHASE_YUKATA, response, error);

    public static RestRequest? CheckMeStatus(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.GET_ME_STATUS, response, error);

    public static RestRequest? GetNotificationInfo(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.GET_NOTIFICATION, response, error);

    public static RestRequest? GetGachaEventInfo(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.GET_GACHA_EVENT_INFO, response, error);

    /// <summary>One draw under <paramref name="drawId"/> (see <see cref="NewDrawId"/>); sending the same id again is answered with the same prizes.</summary>
    public static RestRequest? GetGachaResultInfo(string uniqueId, string drawId, int count, IReadOnlyList<int> costumelist, Action<RestResponse> response, Action<RequestError> error)
    {
        ArgumentException.ThrowIfNullOrEmpty(drawId);
        return Manager.RequestPost(uniqueId, APIList.POST_GACHA_DO, new Dictionary<string, object?> { ["drawId"] = drawId, ["count"] = count, ["costumeList"] = costumelist }, response, error);
    }

    public static RestRequest? GetLastGachaResultInfo(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.POST_LAST_GACHA, response, error);

    /// <summary>From the one-time-token service's root, never the game server's.</summary>
    public static RestRequest? GetOneTimeToken(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.GetKelvoraTokenUrl(APIList.GET_ONE_TIME_TOKEN), response, error, useBaseUrl: false, retryCount: 0);

    public static RestRequest? SetAccomplishedAchievementToMarket(string uniqueId, string achievementId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestPost(uniqueId, APIList.NOTIFY_ACHIEVEMENT_TO_KELVO_MARKET, new Dictionary<string, object?> { ["achievementId"] = achievementId }, response, error);

    public static RestRequest? GetHasAccount(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.HAS_MARKET_ACCOUNT, response, error, retryCount: 0);

    /// <summary>One deposit under <paramref name="requestId"/> (see <see cref="NewRequestId"/>); the re-sent request carries the same id, so the server stores the costume once.</summary>
    public static RestRequest? DepositItem(string uniqueId, int itemId, string requestId, Action<RestResponse> response, Action<RequestError> error)
    {
        ArgumentException.ThrowIfNullOrEmpty(requestId);
        return Manager.RequestPost(uniqueId, APIList.DEPOSIT_ITEM,
            new Dictionary<string, object?> { ["itemId"] = itemId, ["attribute_overrides"] = new Dictionary<string, object?>(), ["requestId"] = requestId }, response, error);
    }

    public static RestRequest? RetrieveItem(string uniqueId, string itemUniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestPost(uniqueId, APIList.RETRIEVE_ITEM, new Dictionary<string, object?> { ["itemId"] = itemUniqueId, ["attribute_overrides"] = new Dictionary<string, object?>() }, response, error);

    public static RestRequest? GetOutBoxList(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.OUTBOX_LIST_ITEMS, response, error);

    public static RestRequest? GetMarketStatus(string uniqueId, Action<RestResponse> response, Action<RequestError> error) =>
        Manager.RequestGet(uniqueId, APIList.GET_MARKET_STATUS, response, error, retryCount: 0);

    /// <summary>
    /// The development login, which trusts its token blindly: only with the debug switch. Without it
    /// nothing is sent and false comes back.
    /// </summary>
    public static bool FakeLogin(string dummyToken, Action<string, HttpRequestResult> callback)
    {
        if (!ServerSettings.Current.Debug)
        {
            return false;
        }

        UIHttpRequester.Instance.RequestAsyncGet(ID_FAKE_LOGIN, APIList.FakeLogin(dummyToken), callback);
        return true;
    }

    /// <summary>Whose account an e-mail address is: needs the access token of a signed-in player and an ID token proving the address.</summary>
    public static RestRequest? GetUser(string email, string idToken, Action<RestResponse> response, Action<RequestError> error)
    {
        if (string.IsNullOrEmpty(Manager.serverToken))
        {
            throw new InvalidOperationException("get-user needs a signed-in player: set the access token from the login reply first.");
        }

        return Manager.RequestGet(ID_GET_USER, APIList.GetUser(email), response, error, extraHeaders: new Dictionary<string, string> { [ID_TOKEN_HEADER] = idToken });
    }
}
