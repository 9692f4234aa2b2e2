namespace Mirelune.Game.Inventory;

/// <summary>The inventory as saved under "inventoryItems".</summary>
public sealed class InventoryContentInfo
{
    public List<InventoryItemInfo>? Items { get; set; }
}
