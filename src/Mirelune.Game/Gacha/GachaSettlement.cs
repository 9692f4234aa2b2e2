using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;

namespace Mirelune.Game.Gacha;

/// <summary>Hands a draw's prizes to the player and takes its ruby, then writes both at once.</summary>
internal static class GachaSettlement
{
    public static void Grant(IReadOnlyList<GachaResultItemInfo> items, GachaProgressInfo draw)
    {
        foreach (var item in items)
        {
            if (item.itemId == FixedItemID.MIRE)
            {
                PlayerStatusManager.Instance.mire += item.count;
            }
            else
            {
                InventoryManager.Instance.PushItem(item.itemId, item.count, ItemSource.GACHA);
            }
        }

        PlayerStatusAccess.Ruby -= draw.price;

        // Written in this step with the settled draw state, so that a stop afterwards keeps all three.
        PlayerStatusManager.Instance.Save();
        InventoryManager.Instance.Save();
    }
}
