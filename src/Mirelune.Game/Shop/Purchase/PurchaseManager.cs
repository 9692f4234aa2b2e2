using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Store;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Shop.Purchase;

/// <summary>
/// The one place where the game buys goods: it checks the balance in the item's currency, takes
/// the payment, adds the item to the inventory and tells every listener how it went. The Mire
/// shop books a game-currency purchase on the server before paying, and sells real-money goods
/// through the store front, whose receipt the server then books.
/// </summary>
public sealed class PurchaseManager
{
    public const string TAG = nameof(PurchaseManager);
    public const string ID_POST_PURCHASE_ITEM = "id_post_purchase_item";
    public const string PurchaseResultSuccess = "PurchaseResultSuccess";
    public const string PurchaseResultFail = "PurchaseResultFail";

    /// <summary>Acting power at which the recovery shop stops selling drinks to use at once.</summary>
    public const int MAX_ACTING_POWER_FOR_RECHARGE = 9900;

    private IInAppPurchaser? _inAppPurchaser;
    private bool _enableInAppPurchase;
    private bool _isPurchaseProcessing;
    private bool _isWaitingForStore;
    private PurchaseData? _purchasingData;

    // Who waits on each booking on its way, by purchase id: a booking sent again before its answer
    // (resumed at start, then bought again) waits for that one answer instead of settling twice.
    private readonly Dictionary<string, List<Action<int>>> _bookingsOnTheirWay = new(StringComparer.Ordinal);

    public static PurchaseManager Instance => GameHost.Current.Singletons.Get(static () => new PurchaseManager());

    /// <summary>Every outcome: <see cref="PurchaseResultSuccess"/> or <see cref="PurchaseResultFail"/>, with its record.</summary>
    public event Action<string, PurchaseData>? ResultEventCallback;

    /// <summary>Where the low-balance warning and the acting-power refusal are shown; null shows none.</summary>
    public ScenePresenter? ScenePresenter { get; set; }

    /// <summary>A Mire-shop purchase is in flight; buy dialogs refuse a second click meanwhile.</summary>
    public bool IsPurchaseProcessing => _isPurchaseProcessing;

    /// <summary>Creates the store front once; later calls do nothing.</summary>
    public void Initialize(IInAppPurchaser? store = null)
    {
        if (_inAppPurchaser is not null)
        {
            return;
        }

        _inAppPurchaser = store ?? DesktopStore.Instance;
        _inAppPurchaser.OnPurchaseResult += OnResultPurchaseEvent;
        _enableInAppPurchase = _inAppPurchaser.IsReady;
    }

    public static bool IsEnoughToBuyItem(ItemInfo? itemInfo, int count)
    {
        if (itemInfo is null)
        {
            return false;
        }

        var total = itemInfo.price * count;
        return (uint)itemInfo.purchasableGoodsType switch
        {
            GoodsType.MIRE => PlayerStatusAccess.Mire >= total,
            GoodsType.RUBY => PlayerStatusAccess.Ruby >= total,
            GoodsType.NP => PlayerStatusAccess.NightPoint >= total,
            GoodsType.MONEY => true,
            _ => false,
        };
    }

    /// <summary>Takes price times count in the item's currency and saves the player's record.</summary>
    public static void PayPriceForItem(ItemInfo? itemInfo, int count)
    {
        if (itemInfo is null)
        {
            return;
        }

        var total = itemInfo.price * count;
        switch ((uint)itemInfo.purchasableGoodsType)
        {
            case GoodsType.MIRE:
                PlayerStatusAccess.Mire -= total;
                break;
            case GoodsType.RUBY:
                PlayerStatusAccess.Ruby -= total;
                break;
            case GoodsType.NP:
                PlayerStatusAccess.NightPoint -= total;
                break;
        }

        PlayerStatusAccess.Save();
    }

    /// <summary>Buys; the outcome arrives through <see cref="ResultEventCallback"/>, at once outside the Mire shop.</summary>
    public void BuyItem(ItemInfo? itemInfo, string storeId, int count)
    {
        if (itemInfo is null)
        {
            return;
        }

        if (!IsEnoughToBuyItem(itemInfo, count))
        {
            NotifyExceptionError(itemInfo, storeId, count, showDialog: true);
        }
        else if (StoreID.isMireShop(storeId))
        {
            PurchaseMireShopItem(itemInfo, storeId, count);
        }
        else
        {
            PayPriceForItem(itemInfo, count);
            NotifySuccessResult(itemInfo, storeId, count);
        }
    }

    /// <summary>Buys a usable item and applies it at once, as the recovery shop sells its drink.</summary>
    public void BuyAndUseItem(ItemInfo? itemInfo, string storeId, int count)
    {
        if (itemInfo is null || itemInfo.purchasableGoodsType == GoodsType.MONEY)
        {
            return;
        }

        if (itemInfo.effectInfo?.FirstOrDefault()?.effectTarget == ParameterID.ACTING_POWER && PlayerStatusAccess.ActingPower >= MAX_ACTING_POWER_FOR_RECHARGE)
        {
            ShowUnableRechargeActingPower();
            return;
        }

        // Only usable items are sold to be used at once; anything else is not paid for.
        if (itemInfo.type != ItemType.ITEM || !IsEnoughToBuyItem(itemInfo, count))
        {
            return;
        }

        PayPriceForItem(itemInfo, count);
        ItemProcessHelper.Instance.ApplyEffectTarget(itemInfo, count);
        ResultEventCallback?.Invoke(PurchaseResultSuccess, new PurchaseData(itemInfo, storeId, count, StoreErrorReason.None));
    }

    public void ShowUnableRechargeActingPower() =>
        ScenePresenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("recovery_unable_use_text"), ["button_close"])
        {
            Background = SimpleDialogBackgrounds.End,
            ButtonY = -130,
        }));

    /// <summary>
    /// The store front's answer. Only the answer for the purchase in flight counts: a late or
    /// repeated answer, or one for another product, would otherwise grant the last item again.
    /// </summary>
    public void OnResultPurchaseEvent(StorePurchaseResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (!_isWaitingForStore || _purchasingData is not { ItemInfo: { } item } data || result.ProductId != ProductId(item))
        {
            Log.Warning(TAG, $"The store answered for '{result.ProductId}', which is not the purchase in flight; ignored.");
            return;
        }

        _isWaitingForStore = false;
        if (result.Success)
        {
            BookOnServer(item.itemId, result.Receipt, retryCount: HttpRequestManager.Configuration.RETRY_COUNT);
        }
        else
        {
            NotifyFailInAppPurchase(data with { FailureReason = result.Reason });
        }
    }

    private void PurchaseMireShopItem(ItemInfo itemInfo, string storeId, int count)
    {
        if (_isPurchaseProcessing)
        {
            return;
        }

        _isPurchaseProcessing = true;
        _purchasingData = new PurchaseData(itemInfo, storeId, count, StoreErrorReason.None);
        if (itemInfo.purchasableGoodsType != GoodsType.MONEY)
        {
            // Nothing is paid before the server has accepted the booking.
            BookOnServer(itemInfo.itemId, "0", retryCount: 0);
            return;
        }

        Initialize();
        _enableInAppPurchase = _inAppPurchaser!.IsReady;
        if (_enableInAppPurchase)
        {
            PurchaseInAppProduct(itemInfo);
            return;
        }

        _inAppPurchaser.InitializeIAP(ready =>
        {
            _enableInAppPurchase = ready;
            if (ready)
            {
                PurchaseInAppProduct(itemInfo);
            }
            else
            {
                NotifyFailInAppPurchase(_purchasingData with { FailureReason = StoreErrorReason.NotInitialization });
            }
        });
    }

    private void PurchaseInAppProduct(ItemInfo itemInfo)
    {
        var reason = _inAppPurchaser!.BuyProduct(ProductId(itemInfo), "");
        if (reason != StoreErrorReason.None)
        {
            NotifyFailInAppPurchase(_purchasingData! with { FailureReason = reason });
            return;
        }

        // Counted when the store's purchase begins, not when it ends: a purchase cancelled later is counted too.
        _isWaitingForStore = true;
        var data = _purchasingData!;
        Platform.Attribution.AttributionManager.Instance.ReportPurchase(itemInfo.price, data.Count, data.StoreId);
    }

    /// <summary>At start, once the inventory is loaded: each booking whose answer never came is sent again under its own id and settled.</summary>
    public void ResumeBookings()
    {
        foreach (var booking in PurchaseBookings.All())
        {
            SendBooking(booking, retryCount: 0, static _ => { });
        }
    }

    // A game-currency purchase is booked before it is paid; a real-money one after the store took
    // the money, with the store's receipt, and then the server mails what the offer contains.
    private void BookOnServer(int itemId, string receipt, int retryCount)
    {
        var data = _purchasingData!;
        var booking = PurchaseBookings.For(itemId, data.Count, data.StoreId, receipt);
        SendBooking(booking, retryCount, reason =>
        {
            if (reason == StoreErrorReason.None)
            {
                _isPurchaseProcessing = false;
                ResultEventCallback?.Invoke(PurchaseResultSuccess, data with { FailureReason = StoreErrorReason.None });
            }
            else
            {
                NotifyFailInAppPurchase(data with { FailureReason = reason });
            }
        });
    }

    // The server answers a purchase id it has seen as it did the first time, so sending again is safe.
    // The answer is None once booked and settled, ServerError when the server turned it down, and
    // ServerPending while the booking is kept for the next try.
    private void SendBooking(PurchaseBooking booking, int retryCount, Action<int> answered)
    {
        if (_bookingsOnTheirWay.TryGetValue(booking.purchaseId, out var waiting))
        {
            waiting.Add(answered);
            return;
        }

        List<Action<int>> listeners = [answered];
        _bookingsOnTheirWay[booking.purchaseId] = listeners;
        void Answer(int reason)
        {
            _bookingsOnTheirWay.Remove(booking.purchaseId);
            listeners.ForEach(listener => listener(reason));
        }

        var id = ID_POST_PURCHASE_ITEM + "_" + booking.itemId.ToString(CultureInfo.InvariantCulture);
        var body = new Dictionary<string, object?> { ["itemId"] = booking.itemId, ["rawReceipt"] = booking.receipt, ["purchaseId"] = booking.purchaseId };
        APICallHelper.CheckPurchaseReceipt(id, body, response =>
        {
            if (NetworkStatus.IsSuccess(response.StatusCode))
            {
                Answer(Settle(booking) ? StoreErrorReason.None : StoreErrorReason.ServerPending);
                return;
            }

            Answer(Unbooked(booking, response.StatusCode, response.Text));
        }, error => Answer(Unbooked(booking, error.StatusCode, error.Text)), retryCount);
    }

    // A refusal (the server answers a failed request with its status) booked nothing and never will
    // under this id, so the booking goes; anything else, no answer included, may have booked, so it
    // stays to be sent again at the next start.
    private static int Unbooked(PurchaseBooking booking, long status, string? text)
    {
        if (status is 400 or 404 or 409)
        {
            PurchaseBookings.Remove(booking);
            Log.Warning(TAG, $"The server turned down the booking of item {booking.itemId} ({status}): {text}");
            return StoreErrorReason.ServerError;
        }

        Log.Warning(TAG, $"The booking of item {booking.itemId} got no answer ({status}); it is sent again at the next start.");
        return StoreErrorReason.ServerPending;
    }

    // Paid, added and ended in the step the booking is accepted, so a stop afterwards keeps all three.
    private bool Settle(PurchaseBooking booking)
    {
        if (AllItemsData.Instance.GetItemInfo(booking.itemId) is not { } item)
        {
            return false;
        }

        if (item.purchasableGoodsType != GoodsType.MONEY)
        {
            PayPriceForItem(item, booking.count);
        }

        AddBoughtItem(item, booking.storeId, booking.count);
        InventoryManager.Instance.Save();
        PlayerStatusAccess.Save();
        PurchaseBookings.Remove(booking);
        if (item.purchasableGoodsType == GoodsType.MONEY)
        {
            _inAppPurchaser?.ConfirmPurchase(booking.receipt);
        }

        return true;
    }

    private void NotifySuccessResult(ItemInfo itemInfo, string storeId, int itemCount)
    {
        _isPurchaseProcessing = false;
        AddBoughtItem(itemInfo, storeId, itemCount);
        ResultEventCallback?.Invoke(PurchaseResultSuccess, new PurchaseData(itemInfo, storeId, itemCount, StoreErrorReason.None));
    }

    private static void AddBoughtItem(ItemInfo itemInfo, string storeId, int itemCount)
    {
        // A pouch of a currency pays into the purse; in the bag it would be a shelfless item of no use.
        if (itemInfo.type == ItemType.GOODS && itemInfo.effectInfo?.FirstOrDefault() is { } amount)
        {
            ItemProcessHelper.Instance.ReceiveItemForGoodsType(itemInfo, amount.maxValue * itemCount);
        }
        else if (itemInfo.type != ItemType.PACKAGE || StoreID.isMireShop(storeId))
        {
            InventoryManager.Instance.PushItem(itemInfo.itemId, itemCount, ItemSource.BUY);
        }

        // Paid unlimited acting power starts with the purchase itself, not with the dialog that reports it.
        if (StoreID.isMireShop(storeId) && itemInfo.itemId is FixedItemID.PACKAGE_LIMITLESS_AP_I or FixedItemID.PACKAGE_LIMITLESS_AP_II)
        {
            PlayerStatusAccess.ActingPowerInfinite = true;
            PlayerStatusAccess.Save();
            MainPanel.MainUIPanelManager.Instance.SetActingPowerInfinite();
        }
    }

    private void NotifyExceptionError(ItemInfo? itemInfo, string storeId, int itemCount, bool showDialog)
    {
        _isPurchaseProcessing = false;
        if (showDialog && ScenePresenter is not null && itemInfo is not null && itemInfo.purchasableGoodsType != GoodsType.NP)
        {
            ScenePresenter.ExecuteCommand(new CmdShowWarningLowGoodsDialog((uint)itemInfo.purchasableGoodsType, itemInfo.price));
        }

        ResultEventCallback?.Invoke(PurchaseResultFail, new PurchaseData(itemInfo, storeId, itemCount, StoreErrorReason.None));
    }

    private void NotifyFailInAppPurchase(PurchaseData data)
    {
        _isPurchaseProcessing = false;
        ResultEventCallback?.Invoke(PurchaseResultFail, data);
    }

    private static string ProductId(ItemInfo itemInfo) => itemInfo.itemId.ToString(CultureInfo.InvariantCulture);
}
