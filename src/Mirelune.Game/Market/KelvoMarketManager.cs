using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Inventory;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;

namespace Mirelune.Game.Market;

/// <summary>
/// The client of the web market, where a linked player deposits costumes out of the game and
/// retrieves them. It keeps the link flag and the deposit counters of the player's market account,
/// opens the link page in the browser, and reports every outcome to its caller; it shows nothing.
/// </summary>
public sealed class KelvoMarketManager
{
    public const string DefaultSlug = "quendari";

    public static KelvoMarketManager Instance => GameHost.Current.Singletons.Get(static () => new KelvoMarketManager());

    /// <summary>The built-in market address, used when the service status names none.</summary>
    public static string BuiltInMarketUrl => APIList.GetUrl("market");

    /// <summary>Raised after a browser link; the market screens subscribe while they are shown.</summary>
    public event Action<KelvoMarketEvent>? KelvoMarketManagerEvent;

    public string KELVO_MARKET_URL { get; private set; } = "";

    public string KELVO_MARKET_OTT_URL { get; private set; } = "";

    public int ageLevel { get; private set; }

    public bool IsWaiting { get; private set; }

    private bool _hasAccount;
    private int _depositLimit = -1;
    private int _depositRemaining = -1;

    public bool GetHasAccount() => _hasAccount;

    public int GetDepositRemaining() => _depositRemaining;

    public int GetDeposit_limit() => _depositLimit;

    /// <summary>Takes the market entry of the service status: its address, the game's slug and the age level.</summary>
    public void Initialize(string? url, string? slug, int age)
    {
        url ??= "";
        if (url.Length > 0)
        {
            if (url.Contains(' ', StringComparison.Ordinal))
            {
                url = url.Trim();
            }

            if (url.EndsWith('/'))
            {
                url = url[..^1];
            }
        }

        if (string.IsNullOrEmpty(slug))
        {
            slug = ServerSettings.Current.Debug ? "qendari" : DefaultSlug;
        }

        ageLevel = age;
        KELVO_MARKET_URL = url.Length > 0 ? url : BuiltInMarketUrl.TrimEnd('/');
        KELVO_MARKET_OTT_URL = KELVO_MARKET_URL + "/ott/" + slug;
    }

    /// <summary>Takes the market entry of a service status that loaded.</summary>
    public void Initialize(GameAppServiceLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        Initialize(loader.GetMarketUrl(), loader.GetGameSlug(), loader.GetAgeLevel());
    }

    public void Reset()
    {
        _hasAccount = false;
        _depositLimit = -1;
        _depositRemaining = -1;
        IsWaiting = false;
    }

    /// <summary>Calls back 1 when the market says it is open, else 0.</summary>
    public void CheckMarketStatus(Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        APICallHelper.GetMarketStatus(RequestId.STATUS, response =>
        {
            if (response.UniqueId == RequestId.STATUS)
            {
                callback(Accepted(response) && Read<StatusData>(response.Text)?.status == "ok" ? 1 : 0);
            }
        }, _ => callback(0));
    }

    /// <summary>Calls back 1 and stores the account when a readable account reply arrived, else 0 with nothing changed.</summary>
    public void CheckAccount(Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        APICallHelper.GetHasAccount(RequestId.HAS_ACCOUNT, response =>
        {
            if (response.UniqueId != RequestId.HAS_ACCOUNT)
            {
                return;
            }

            if (!Accepted(response) || Read<AccountData>(response.Text) is not { } account)
            {
                callback(0);
                return;
            }

            (_hasAccount, _depositLimit, _depositRemaining) = (account.hasAccount, account.depositLimit, account.depositRemaining);
            callback(1);
        }, _ => callback(0));
    }

    /// <summary>Asks for a one-time token and opens the link page with it; a failure is reported through the event.</summary>
    public void DoConnectToKelvoMarket()
    {
        APICallHelper.GetOneTimeToken(RequestId.GET_OTT, response =>
        {
            if (response.UniqueId != RequestId.GET_OTT)
            {
                return;
            }

            if (Accepted(response) && Read<OttData>(response.Text) is { ott: { Length: > 0 } token }
                && ApplicationHelper.OpenBroswer(KELVO_MARKET_OTT_URL + "/" + Uri.EscapeDataString(token)))
            {
                IsWaiting = true;
                return;
            }

            NotifyEvent(new KelvoMarketEvent(KelvoMarketEvent.ON_FAIL_GET_ACCOUNT));
        }, _ => NotifyEvent(new KelvoMarketEvent(KelvoMarketEvent.ON_FAIL_GET_ACCOUNT)));
    }

    /// <summary>Back from the browser after a link page: checks the account once and reports it.</summary>
    public void CheckConnectAccount()
    {
        if (!IsWaiting)
        {
            return;
        }

        if (!GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Show();
        }

        IsWaiting = false;
        CheckAccount(result => NotifyEvent(new KelvoMarketEvent(result == 1 ? KelvoMarketEvent.ON_COMPLETE_GET_ACCOUNT : KelvoMarketEvent.ON_FAIL_GET_ACCOUNT)));
    }

    /// <summary>
    /// Deposits one held costume. Only a created reply that names this very costume counts: the
    /// costume then leaves the inventory and the callback gets (1, status). Any other reply, one
    /// naming another costume or one that cannot be read, is (0, status) and changes nothing.
    /// The deposit goes out under the id the inventory keeps for it until the server has answered
    /// it for good, so a deposit whose every answer was lost and that the player makes again is
    /// the same deposit to the server, and the costume is stored once.
    /// </summary>
    public void DepositItem(int itemId, Action<int, long> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var inventory = InventoryManager.Instance;
        APICallHelper.DepositItem(RequestId.DEPOSIT, itemId, inventory.DepositRequestId(itemId), response =>
        {
            if (response.UniqueId != RequestId.DEPOSIT)
            {
                return;
            }

            var reply = response.StatusCode == 201 ? ReadItem(response.Text) : null;
            if (reply is null || reply.game_item_master_id != itemId.ToString(CultureInfo.InvariantCulture))
            {
                // A reply the game cannot take may still mean the costume was stored: the id stays.
                Log.Warning(nameof(KelvoMarketManager), $"The market's deposit reply ({response.StatusCode}) does not confirm item {itemId}.");
                callback(0, response.StatusCode);
                return;
            }

            StoreCounters(reply);
            inventory.PopKelvoItem(itemId, 1);
            inventory.SettleDeposit(itemId);
            callback(1, response.StatusCode);
        }, error =>
        {
            // The server refused the deposit and stored nothing under its id; no answer, or a
            // server error, may have come after the costume was stored, so the id is kept for the next try.
            if (error.StatusCode is >= 400 and < 500)
            {
                inventory.SettleDeposit(itemId);
            }

            callback(0, error.StatusCode);
        });
    }

    /// <summary>Retrieves one deposited costume by the market's id; as for a deposit, only a reply naming it counts.</summary>
    public void RetrieveItem(string marketItemId, Action<int, long> callback)
    {
        ArgumentException.ThrowIfNullOrEmpty(marketItemId);
        ArgumentNullException.ThrowIfNull(callback);
        APICallHelper.RetrieveItem(RequestId.RETRIEVE, marketItemId, response =>
        {
            if (response.UniqueId != RequestId.RETRIEVE)
            {
                return;
            }

            var reply = Accepted(response) ? ReadItem(response.Text) : null;
            if (reply is null || reply.game_item_id != marketItemId)
            {
                Log.Warning(nameof(KelvoMarketManager), $"The market's retrieval reply ({response.StatusCode}) does not confirm its item.");
                callback(0, response.StatusCode);
                return;
            }

            StoreCounters(reply);
            InventoryManager.Instance.PushKelvoItem(new MarketResultInfo(reply.game_item_master_id, reply.game_item_id));
            callback(1, response.StatusCode);
        }, error => callback(0, error.StatusCode));
    }

    /// <summary>The items waiting in the market's out box: (1, list); (1, none) for a reply without a readable list; (0, none) when the request failed.</summary>
    public void GetOutBoxList(Action<int, List<MarketResultInfo>?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        APICallHelper.GetOutBoxList(RequestId.LIST_ITEMS, response =>
        {
            if (response.UniqueId == RequestId.LIST_ITEMS)
            {
                callback(1, Accepted(response) ? Read<List<MarketResultInfo>>(response.Text) : null);
            }
        }, _ => callback(0, null));
    }

    /// <summary>Reports an accomplishment; (1, the points credited) on a created reply, else (0, none).</summary>
    public void SetAccomplishedAchievementToMarket(string achievementId, Action<int, List<SavingPointInfo>?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        APICallHelper.SetAccomplishedAchievementToMarket(RequestId.NOTIFY_ACHIEVEMENT_TO_MARKET, achievementId, response =>
        {
            if (response.UniqueId != RequestId.NOTIFY_ACHIEVEMENT_TO_MARKET)
            {
                return;
            }

            var points = response.StatusCode == 201 ? Read<List<SavingPointInfo>>(response.Text) : null;
            callback(points is null ? 0 : 1, points);
        }, _ => callback(0, null));
    }

    public void NotifyEvent(KelvoMarketEvent marketEvent) => KelvoMarketManagerEvent?.Invoke(marketEvent);

    private void StoreCounters(MarketItemReply reply) => (_depositLimit, _depositRemaining) = (reply.deposit_limit, reply.deposit_remaining);

    private static bool Accepted(RestResponse response) => NetworkStatus.IsSuccess(response.StatusCode);

    // The catalogue id must be decimal text; a reply that names its item otherwise cannot be trusted.
    private static MarketItemReply? ReadItem(string text) =>
        Read<MarketItemReply>(text) is { game_item_master_id: { Length: > 0 } master } reply && master.All(char.IsAsciiDigit) ? reply : null;

    private static T? Read<T>(string? text)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException e)
        {
            Log.Warning(nameof(KelvoMarketManager), $"A market reply could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The request ids of the market's calls.</summary>
    public static class RequestId
    {
        public const string STATUS = "status";
        public const string HAS_ACCOUNT = "hasAccount";
        public const string GET_OTT = "get-ott";
        public const string DEPOSIT = "deposit";
        public const string RETRIEVE = "retrieve";
        public const string LIST_ITEMS = "list-items";
        public const string NOTIFY_ACHIEVEMENT_TO_MARKET = "achievementToMarket";
    }
}
