using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>The inventory and its item dialogs; use and sale share the count dialog.</summary>
internal sealed class InventoryRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<InventoryDialog>(DialogIds.InventoryDialog)
        .Dialog<InventoryItemDetailDialog>(DialogIds.InventoryItemDetailDialog)
        .Dialog<InventoryItemCountDialog>(DialogIds.InventoryItemUseDialog)
        .Dialog<InventoryItemCountDialog>(DialogIds.InventoryItemSellDialog)
        .Dialog<InventoryCategoryUseDialog>(DialogIds.InventoryCategoryUseDialog);
}
