namespace Mirelune.Game.Inventory;

/// <summary>One held item, and one entry of the saved inventory.</summary>
public sealed class InventoryItemInfo
{
    public int ItemId { get; set; }

    public int Count { get; set; }
}
