using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>What the market item's detail opens with: the market entry, its catalogue item and the opener's button handler.</summary>
public sealed record InventoryItemMarketDetailDialogInfo : DialogInfo
{
    public MarketResultInfo? marketItemInfo { get; init; }

    public ItemInfo? itemInfo { get; init; }

    public Action<ButtonData>? eventCallback { get; init; }
}
