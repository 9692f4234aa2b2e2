using System.Globalization;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Asks to buy a costume; confirming buys one in the heroine shop. Either button closes the dialog.</summary>
public sealed class CmdShowHeroineCostumeBuyDialog(ItemInfo itemInfo) : Command
{
    public override void Execute() => Dialogs.Open(new MessageDialogInfo
    {
        Id = DialogIds.HeroineCostumeBuyDialog,
        titleString = Texts.Get("purchase_costume_dialog_title"),
        messageString = Message(itemInfo),
        buttonEventHandler = OnButtonEventHandler,
    });

    /// <summary>The question, with the costume's name, its price and its currency.</summary>
    public static string Message(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var price = item.price.ToString("#,0", CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, Texts.Get("purchase_costume_dialog_msg"), item.name, price, GoodsType.GetString((uint)item.purchasableGoodsType));
    }

    // Either button closes the dialog; confirming first buys, and the purchase's answer reaches the scene.
    private void OnButtonEventHandler(ButtonData data) => DialogButtons.Handle(data, name =>
    {
        if (name == HeroineCostumeBuyDialog.ID_BTN_CONFIRM)
        {
            PurchaseManager.Instance.BuyItem(itemInfo, StoreID.HEROINE_DETAIL_SHOP, 1);
        }

        Dialogs.Close(DialogIds.HeroineCostumeBuyDialog, null);
    }, HeroineCostumeBuyDialog.ID_BTN_CONFIRM, HeroineCostumeBuyDialog.ID_BTN_CANCEL);
}
