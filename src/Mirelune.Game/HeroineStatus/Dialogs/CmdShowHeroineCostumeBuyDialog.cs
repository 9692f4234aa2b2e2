using System.Globalization;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Asks to buy a costume; confirming buys one in the heroine shop. Either button closes the dialog.</summary>
public sealed class CmdShowHeroineCostumeBuyDialog(ItemInfo itemInfo) : DialogCommand<HeroineCostumeBuyDialog>
{
    public override string DialogId => DialogIds.HeroineCostumeBuyDialog;

    protected override IEnumerable<DialogPicture> Pictures() => [InterfaceKit.ButtonSheet("btn")];

    protected override HeroineCostumeBuyDialog? Open() => Show(new MessageDialogInfo
    {
        Id = DialogId,
        titleString = Texts.Get("purchase_costume_dialog_title"),
        messageString = Message(itemInfo),
        OnClose = () => Close(),
        OnConfirm = Buy,
    });

    /// <summary>The question, with the costume's name, its price and its currency.</summary>
    public static string Message(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var price = item.price.ToString("#,0", CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, Texts.Get("purchase_costume_dialog_msg"), item.name, price, GoodsType.GetString((uint)item.purchasableGoodsType));
    }

    // The purchase's answer reaches the scene; the question closes at once.
    private void Buy()
    {
        PurchaseManager.Instance.BuyItem(itemInfo, StoreID.HEROINE_DETAIL_SHOP, 1);
        Close();
    }
}
