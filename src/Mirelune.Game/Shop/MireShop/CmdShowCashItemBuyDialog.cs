/*
 * Runs one purchase from the question to its result. Open shows the dialog and adds its buttons,
 * OnButton receives their clicks by key, and DoPurchaseItem checks the balance and hands the item
 * to PurchaseManager. For Mire and ruby the command listens to PurchaseManager while the dialog is
 * open, and OnCompletedPurchaseItem swaps the dialog for a success or failure notice. For real
 * money it does not listen, because the dialog closes before the purchase starts and
 * CmdShowMireShop answers the result.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>
/// Asks the player to confirm one purchase of one item, in the Mire shop or, for the drink used at
/// once, in the recovery shop. Mire and ruby goods stay open until the result and show it; real-money
/// goods close at once and leave the result to the Mire shop.
/// </summary>
public sealed class CmdShowCashItemBuyDialog(ItemInfo itemInfo, string? storeId) : DialogCommand<CashItemBuyDialog>
{
    public const string TERM_BUTTON_STR = "agreement";
    public const string PURCHASE_BUTTON_STR = "button_purchase";
    public const string CANCEL_BUTTON_STR = "button_cancel";
    public const float ButtonY = -135;

    private readonly bool _immediatelyUse = StoreID.isRechargeActingPowerShop(storeId);
    /// <summary>
    /// An empty store id becomes null here, so the fallback to the Mire shop in DoPurchaseItem
    /// covers both.
    /// </summary>
    private readonly string? _storeId = string.IsNullOrEmpty(storeId) ? null : storeId;
    private IReadOnlyList<string> _buttonStrs = [];
    private CashItemBuyDialogInfo? _info;
    /// <summary>
    /// True only between OnOpened and OnClosed of a Mire or ruby purchase; it tells OnClosed
    /// whether there is anything to undo.
    /// </summary>
    private bool _listening;

    public override string DialogId => DialogIds.CashItemBuyDialog;

    /// <summary>The buttons, left to right; the terms only where the locale has a page for them.</summary>
    public static IReadOnlyList<string> ButtonKeys(ItemInfo item, string? termsUrl) =>
        item?.purchasableGoodsType == GoodsType.MONEY && !string.IsNullOrEmpty(termsUrl)
            ? [CANCEL_BUTTON_STR, TERM_BUTTON_STR, PURCHASE_BUTTON_STR]
            : [CANCEL_BUTTON_STR, PURCHASE_BUTTON_STR];

    /// <summary>
    /// Built once and kept, so the texts are composed a single time and Open shows the same info
    /// that earlier callers of this method received.
    /// </summary>
    protected override DialogInfo EarlyInfo() => _info ??= new CashItemBuyDialogInfo
    {
        Id = DialogId,
        titleStr = CashItemTexts.GetTitleMessage(itemInfo, _immediatelyUse),
        messageStr = CashItemTexts.GetDetailMessage(itemInfo),
        OnButton = OnButton,
    };

    protected override IEnumerable<DialogPicture> Pictures() => [InterfaceKit.ButtonSheet("btn"), InterfaceKit.ButtonSheet("small_btn")];

    protected override CashItemBuyDialog? Open()
    {
        if (Show(EarlyInfo()!) is not { } dialog)
        {
            return null;
        }

        // The terms address is read once the dialog is showing; if it is null or empty, a
        // real-money item gets only cancel and buy.
        _buttonStrs = ButtonKeys(itemInfo, ServerAppInfo.WebPageURL.GetServiceTermConditionUrl());
        dialog.SetButons(_buttonStrs, ButtonY);
        return dialog;
    }

    protected override void OnOpened(CashItemBuyDialog dialog)
    {
        if (itemInfo.purchasableGoodsType != GoodsType.MONEY)
        {
            PurchaseManager.Instance.ScenePresenter = Presenter;
            PurchaseManager.Instance.ResultEventCallback += OnCompletedPurchaseItem;
            _listening = true;
        }
    }

    protected override void OnClosed(object? result)
    {
        // A real-money dialog never set the presenter or subscribed, so closing it must leave
        // PurchaseManager's ScenePresenter as it is.
        if (_listening)
        {
            PurchaseManager.Instance.ScenePresenter = null;
            PurchaseManager.Instance.ResultEventCallback -= OnCompletedPurchaseItem;
            _listening = false;
        }
    }

    private void OnButton(string key)
    {
        // While a purchase runs every button is ignored, cancel included, so the dialog cannot
        // start a second purchase or be cancelled before the result comes.
        if (PurchaseManager.Instance.IsPurchaseProcessing)
        {
            return;
        }

        switch (key)
        {
            case TERM_BUTTON_STR:
                ApplicationHelper.OpenBroswer(ServerAppInfo.WebPageURL.GetServiceTermConditionUrl());
                break;
            case PURCHASE_BUTTON_STR:
                DoPurchaseItem();
                break;
            case CANCEL_BUTTON_STR:
                Close();
                break;
        }
    }

    private void DoPurchaseItem()
    {
        AnalyticsLog.Instance.SelectItemInMireShop(itemInfo.name);
        var goods = (uint)itemInfo.purchasableGoodsType;
        if (goods is GoodsType.MIRE or GoodsType.RUBY)
        {
            var balance = (int)(goods == GoodsType.MIRE ? PlayerStatusAccess.Mire : PlayerStatusAccess.Ruby);
            // A balance equal to the price is enough: with a price of 30, 30 goes on to buy and 29
            // closes this dialog and opens the low-goods warning. That warning's close can turn
            // the Mire shop to the tab selling the missing currency.
            if (balance < itemInfo.price)
            {
                Close();
                Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(goods, itemInfo.price));
                return;
            }

            // The dialog stays open after either call below; OnCompletedPurchaseItem closes it
            // when the result arrives.
            var store = _storeId ?? StoreID.MIRE_SHOP;
            if (_immediatelyUse)
            {
                PurchaseManager.Instance.BuyAndUseItem(itemInfo, store, 1);
            }
            else
            {
                PurchaseManager.Instance.BuyItem(itemInfo, store, 1);
            }
        }
        else if (goods == GoodsType.MONEY)
        {
            // Closing first takes the dialog off before the loading view covers the screen for the
            // payment.
            Close();
            if (!GlobalLoadingView.Instance.isShow)
            {
                GlobalLoadingView.Instance.Show();
            }

            // Always bought under the Mire shop's id, because CmdShowMireShop ignores results from
            // other stores and is the one that shows this result.
            PurchaseManager.Instance.BuyItem(itemInfo, StoreID.MIRE_SHOP, 1);
        }
    }

    private void OnCompletedPurchaseItem(string type, PurchaseData data)
    {
        // Only this dialog's purchase is answered here; another shop's result is its own.
        if (data.ItemInfo is null || data.ItemInfo.itemId != itemInfo.itemId)
        {
            return;
        }

        // The dialog goes before its notice opens, on success and failure alike. CmdShowMireShop
        // hears the same event but skips it, since its real-money flag is off for Mire and ruby
        // goods.
        Close();
        if (type == PurchaseManager.PurchaseResultSuccess)
        {
            // An item used at once passes an empty dialog id in place of the buy dialog's, along
            // with the flag itself.
            Presenter?.ExecuteCommand(new CmdShowSuccessBuyItemDialog(itemInfo, data.Count, _immediatelyUse ? "" : DialogIds.CashItemBuyDialog, _immediatelyUse));
        }
        else
        {
            Presenter?.ExecuteCommand(new CmdShowFailBuyItemDialog(itemInfo, DialogIds.CashItemBuyDialog, data));
        }
    }
}
