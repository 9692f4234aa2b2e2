using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>What the market item's detail opens with: the market entry, its catalogue item and what its buttons do.</summary>
public sealed record InventoryItemMarketDetailDialogInfo : DialogInfo
{
    public MarketResultInfo? marketItemInfo { get; init; }

    public ItemInfo? itemInfo { get; init; }

    public Action OnClose { get; init; } = static () => { };

    /// <summary>Deposit or retrieve.</summary>
    public Action OnAction { get; init; } = static () => { };
}
