using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>What the inventory dialog is opened with: its shelves and slot counts, and what its buttons and slots do.</summary>
public sealed record InventoryDialogInfo : DialogInfo
{
    public IReadOnlyList<string> categories { get; init; } = [];

    public Func<int, int>? slotCount { get; init; }

    /// <summary>Fills a row with its shelf, by the row's index, as it comes into view.</summary>
    public Action<InventoryCategoryItem, int>? FillRow { get; init; }

    public Action OnClose { get; init; } = static () => { };

    /// <summary>What a shelf's buttons and slots do.</summary>
    public ShelfActions Shelf { get; init; } = new(static _ => { }, static _ => { }, static () => { });
}

/// <summary>What a shelf does: use a whole category, open a slot's item, sign up to the web market.</summary>
public sealed record ShelfActions(Action<string> UseAll, Action<InventoryListItem> OpenSlot, Action SignUp);
