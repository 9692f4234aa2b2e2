using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>
/// Buys a chosen count of one convenience item with Mire. The count runs from 1 to what the balance
/// pays for; too little Mire closes the dialog for the low-goods warning, and a result closes it for
/// the thanks or the reason. The shop stays open beneath.
/// </summary>
public sealed class CmdShowBuyCnvItemDialog(ItemInfo itemInfo) : Command
{
    private DialogManager? _manager;
    private int _buyItemCount = 1;

    public CnvItemBuyDialog? Dialog { get; private set; }

    public int BuyItemCount => _buyItemCount;

    public int GetBuyMaxCount() => ConvenienceCount.Max(PlayerStatusAccess.Mire, itemInfo.price);

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new DialogInfo { Id = DialogIds.BuyCnvItemDialog };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not CnvItemBuyDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetItemInfo(itemInfo);
        SetBuyItemCount(1);
        PurchaseManager.Instance.ResultEventCallback += OnPurchaseManagerEvent;
        _manager.DialogManagerEvent += OnCloseDialog;
    }

    public void SetBuyItemCount(int count)
    {
        _buyItemCount = Math.Max(1, count);
        Dialog?.SetNeedMire(_buyItemCount, ConvenienceCount.Total(_buyItemCount, itemInfo.price));
    }

    private void OnButtonEvent(ButtonData data)
    {
        var max = GetBuyMaxCount();
        switch (data.Status, data.Name)
        {
            case (ButtonStatus.PRESSED, CnvItemBuyDialog.BTN_MINUS):
                ShopArt.PlayEffect(_buyItemCount == 1 ? SoundEffectID.COMMON_BTN_GRAYOUT : SoundEffectID.COMMON_BTN_001);
                break;
            case (ButtonStatus.PRESSED, CnvItemBuyDialog.BTN_PLUS):
                ShopArt.PlayEffect(_buyItemCount < max ? SoundEffectID.COMMON_BTN_002 : SoundEffectID.COMMON_BTN_GRAYOUT);
                break;
            case (ButtonStatus.PRESSED, CnvItemBuyDialog.BTN_MAX):
                ShopArt.PlayEffect(SoundEffectID.COMMON_BTN_002);
                break;
            case (ButtonStatus.PRESSED, CnvItemBuyDialog.BTN_CANCEL or CnvItemBuyDialog.BTN_PURCASE):
                ShopArt.PlayEffect(SoundEffectID.COMMON_BTN_001);
                break;
            case (ButtonStatus.CLICKED or CnvItemBuyDialog.LONG_PRESS, CnvItemBuyDialog.BTN_MINUS):
                SetBuyItemCount(ConvenienceCount.Step(_buyItemCount, -1, max));
                break;
            case (ButtonStatus.CLICKED or CnvItemBuyDialog.LONG_PRESS, CnvItemBuyDialog.BTN_PLUS):
                SetBuyItemCount(ConvenienceCount.Step(_buyItemCount, +1, max));
                break;
            case (ButtonStatus.CLICKED, CnvItemBuyDialog.BTN_MAX):
                SetBuyItemCount(ConvenienceCount.Largest(max));
                break;
            case (ButtonStatus.CLICKED, CnvItemBuyDialog.BTN_CANCEL):
                _manager?.Close(DialogIds.BuyCnvItemDialog, null);
                break;
            case (ButtonStatus.CLICKED, CnvItemBuyDialog.BTN_PURCASE):
                Purchase(max);
                break;
        }
    }

    private void Purchase(int max)
    {
        if (max < _buyItemCount)
        {
            var total = ConvenienceCount.Total(_buyItemCount, itemInfo.price);
            _manager?.Close(DialogIds.BuyCnvItemDialog, null);
            Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.MIRE, total));
            return;
        }

        AnalyticsLog.Instance.SelectItemInConvenience(itemInfo.name);
        PurchaseManager.Instance.BuyItem(itemInfo, StoreID.CONVENIENCE_SHOP, _buyItemCount);
    }

    private void OnPurchaseManagerEvent(string resultType, PurchaseData data)
    {
        if (data.StoreId != StoreID.CONVENIENCE_SHOP)
        {
            return;
        }

        _manager?.Close(DialogIds.BuyCnvItemDialog, null);
        if (resultType == PurchaseManager.PurchaseResultSuccess)
        {
            Presenter?.ExecuteCommand(new CmdShowSuccessBuyItemDialog(itemInfo, data.Count));
        }
        else
        {
            Presenter?.ExecuteCommand(new CmdShowFailBuyItemDialog(itemInfo, DialogIds.CashItemBuyDialog, null));
        }
    }

    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.BuyCnvItemDialog))
        {
            PurchaseManager.Instance.ResultEventCallback -= OnPurchaseManagerEvent;
            _manager!.DialogManagerEvent -= OnCloseDialog;
            Dialog = null;
        }
    }
}
