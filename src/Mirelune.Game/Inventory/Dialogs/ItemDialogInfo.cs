using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>What the item dialogs (detail, sell, use, category use) are opened with: the item or shelf and what their buttons do.</summary>
public sealed record ItemDialogInfo : DialogInfo
{
    public ItemInfo? itemInfo { get; init; }

    public string? categoryType { get; init; }

    /// <summary>The count dialog sells, showing the price, rather than uses.</summary>
    public bool isSale { get; init; }

    /// <summary>Close or cancel.</summary>
    public Action OnClose { get; init; } = static () => { };

    /// <summary>Use: the item, the chosen count or the whole shelf.</summary>
    public Action OnUse { get; init; } = static () => { };

    /// <summary>Sell: the item, or the chosen count.</summary>
    public Action OnSell { get; init; } = static () => { };
}
