namespace Mirelune.Game.Inventory;

/// <summary>What the inventory tells its screens: a slot or count changed, or a use, category use or sale finished.</summary>
public sealed class InventoryEvent(string type, bool result)
{
    public const string EVENT_UPDATE_ITEM_SLOT = "event_update_item_slot";
    public const string EVENT_UPDATE_ITEM_COUNT = "event_update_item_count";
    public const string EVENT_COMPLETE_USE_ITEM = "event_complete_use_item";
    public const string EVENT_COMPLETE_USE_CATEGORY_ITEM = "event_complete_use_category_item";
    public const string EVENT_COMPLETE_SELL_ITEM = "event_complete_sell_item";

    public string Type { get; } = type;

    public bool Result { get; set; } = result;

    public int ItemId { get; set; }

    /// <summary>The summed effect of a use, or the Mire a sale brought.</summary>
    public int Value { get; set; }

    /// <summary>The refusal text of a use, shown as it is.</summary>
    public string? ErrorMessage { get; set; }

    public override string ToString() =>
        $"[InventoryEvent type={Type}, result={Result}, itemId={ItemId}, value={Value}, errorMessage={ErrorMessage}]";
}
