/*
 * Lets the player pick how many of one item to buy and carries the purchase through. Open shows
 * the dialog at a count of one, and the step and max buttons go through SetBuyItemCount, which
 * refreshes price and limits. Purchase either leads to the warning or hands the order to
 * PurchaseManager, whose answer arrives through an event that is subscribed in OnOpened and
 * released in OnClosed.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>
/// Buys a chosen count of one convenience item with Mire. The count runs from 1 to what the balance
/// pays for; too little Mire closes the dialog for the low-goods warning, and a result closes it for
/// the thanks or the reason. The shop stays open beneath.
/// </summary>
public sealed class CmdShowBuyCnvItemDialog(ItemInfo itemInfo) : DialogCommand<CnvItemBuyDialog>
{
    private CnvItemBuyDialogInfo? _info;
    private int _buyItemCount = 1;

    public int BuyItemCount => _buyItemCount;

    public override string DialogId => DialogIds.BuyCnvItemDialog;

    /// <summary>
    /// Worked out from the current balance on each call, so a change of balance while the dialog is
    /// open counts at the next press.
    /// </summary>
    public int GetBuyMaxCount() => ConvenienceCount.Max(PlayerStatusAccess.Mire, itemInfo.price);

    public void SetBuyItemCount(int count)
    {
        // Only the lower end is enforced here. The buttons pass in the maximum themselves, and
        // Purchase compares again.
        _buyItemCount = Math.Max(1, count);
        OpenDialog?.SetNeedMire(_buyItemCount, ConvenienceCount.Total(_buyItemCount, itemInfo.price));
        // With a maximum of 1 or less, a count of 1 is at both limits at once.
        OpenDialog?.SetCountLimits(_buyItemCount <= 1, _buyItemCount >= GetBuyMaxCount());
    }

    protected override DialogInfo EarlyInfo() => _info ??= new CnvItemBuyDialogInfo
    {
        Id = DialogId,
        OnStep = step => SetBuyItemCount(ConvenienceCount.Step(_buyItemCount, step, GetBuyMaxCount())),
        OnMax = () => SetBuyItemCount(ConvenienceCount.Largest(GetBuyMaxCount())),
        OnCancel = () => Close(),
        OnPurchase = () => Purchase(GetBuyMaxCount()),
    };

    protected override IEnumerable<DialogPicture> Pictures() => [.. new[] { "btn", "mini_btn", "variation_btn" }.Select(InterfaceKit.ButtonSheet)];

    protected override CnvItemBuyDialog? Open()
    {
        if (Show(EarlyInfo()) is not { } dialog)
        {
            return null;
        }

        dialog.SetItemInfo(itemInfo);
        // A command opened again must not start with the count left from last time.
        _buyItemCount = 1;
        dialog.SetNeedMire(1, ConvenienceCount.Total(1, itemInfo.price));
        dialog.SetCountLimits(true, GetBuyMaxCount() <= 1);
        return dialog;
    }

    protected override void OnOpened(CnvItemBuyDialog dialog) => PurchaseManager.Instance.ResultEventCallback += OnPurchaseManagerEvent;

    protected override void OnClosed(object? result) => PurchaseManager.Instance.ResultEventCallback -= OnPurchaseManagerEvent;

    private void Purchase(int max)
    {
        // With a maximum of 2 and a count of 3, nothing is ordered and the warning receives the
        // price of all 3.
        if (max < _buyItemCount)
        {
            var total = ConvenienceCount.Total(_buyItemCount, itemInfo.price);
            Close();
            Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.MIRE, total));
            return;
        }

        AnalyticsLog.Instance.SelectItemInConvenience(itemInfo.name);
        PurchaseManager.Instance.BuyItem(itemInfo, StoreID.CONVENIENCE_SHOP, _buyItemCount);
    }

    private void OnPurchaseManagerEvent(string resultType, PurchaseData data)
    {
        // The purchase manager is shared, so results for other stores arrive here too and must not
        // close this dialog.
        if (data.StoreId != StoreID.CONVENIENCE_SHOP)
        {
            return;
        }

        Close();
        if (resultType == PurchaseManager.PurchaseResultSuccess)
        {
            Presenter?.ExecuteCommand(new CmdShowSuccessBuyItemDialog(itemInfo, data.Count));
        }
        else
        {
            Presenter?.ExecuteCommand(new CmdShowFailBuyItemDialog(itemInfo, DialogIds.CashItemBuyDialog, null));
        }
    }
}
