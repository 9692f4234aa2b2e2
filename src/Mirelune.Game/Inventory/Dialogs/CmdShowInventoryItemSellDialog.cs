/*
 * Fills in the selling side of the count dialog: Act sends the sale to the inventory, and OnResult
 * plays the sound, adds to the sold history and shows the proceeds.
 */
using System.Globalization;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>Sells a chosen count of an item for Mire, counts the sale, and says what it brought.</summary>
public sealed class CmdShowInventoryItemSellDialog(ItemInfo itemInfo) : ItemCountCommand(itemInfo, DialogIds.InventoryItemSellDialog, isSale: true)
{
    protected override string ResultEvent => InventoryEvent.EVENT_COMPLETE_SELL_ITEM;

    protected override void Act(int count) => InventoryManager.Instance.SellItem(Item.itemId, count);

    protected override void OnResult(InventoryEvent e, int count)
    {
        InventoryArt.PlayEffect(SoundEffectID.GET_ITEM);
        // The history takes the number of items sold, not the Mire earned, which is e.Value.
        GameHistoryManager.Instance.UpdateInventoryInfo(GameHistoryManager.SOLD, count);
        // The invariant "n0" groups thousands without decimals whatever the device's culture, so
        // 12500 reads 12,500.
        ShowMessage(string.Format(CultureInfo.InvariantCulture, Texts.Get("item_sell_result_dialog_message"), Item.name, count, e.Value.ToString("n0", CultureInfo.InvariantCulture)), UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE, DialogIds.InventorySellItemResultDialog);
    }
}
