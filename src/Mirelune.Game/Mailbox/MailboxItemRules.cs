using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Mailbox;

/// <summary>What a mail's item does on the device: items, costumes and presents go to the inventory, goods to the balances.</summary>
public static class MailboxItemRules
{
    /// <summary>Only mails the device can apply are ever used on the server; an unknown item or a package stays in the mailbox.</summary>
    public static bool CanApply(int itemId) =>
        AllItemsData.Instance.GetItemInfo(itemId) is { } info && (uint)info.type is ItemType.ITEM or ItemType.GOODS or ItemType.DRESS or ItemType.PRESENT;

    public static void Apply(int itemId, int count)
    {
        if (AllItemsData.Instance.GetItemInfo(itemId) is not { } info)
        {
            return;
        }

        switch ((uint)info.type)
        {
            case ItemType.ITEM or ItemType.DRESS or ItemType.PRESENT:
                // No source: the mail itself is what the analytics hear of.
                InventoryManager.Instance.PushItem(itemId, count, "");
                break;
            case ItemType.GOODS:
                ItemProcessHelper.Instance.ReceiveItemForGoodsType(info, count);
                break;
        }
    }
}
