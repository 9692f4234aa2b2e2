using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Market.Dialogs;

namespace Mirelune.Game.Market;

/// <summary>The web market's own dialog; its questions and results are simple dialogs.</summary>
internal sealed class MarketRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<InventoryItemMarketDetailDialog>(DialogIds.InventoryItemMarketDetailDialog);
}
