/*
 * Binds each shop and purchase dialog class to the DialogIds entry it is registered under, in one
 * chain on the registry.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Shop.Convenience;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Shop.Recovery;

namespace Mirelune.Game.Shop;

/// <summary>The three shops and their buy dialogs.</summary>
internal sealed class ShopRegistration : IAreaRegistration
{
    /// <summary>
    /// Names don't always match: CnvItemBuyDialog is registered under BuyCnvItemDialog, so search
    /// by id as well as class.
    /// </summary>
    public void Register(GameRegistry registry) => registry
        .Dialog<MireShopDialog>(DialogIds.MireShopDialog)
        .Dialog<CashItemBuyDialog>(DialogIds.CashItemBuyDialog)
        .Dialog<ConvenienceShopDialog>(DialogIds.ConvenienceShopDialog)
        .Dialog<CnvItemBuyDialog>(DialogIds.BuyCnvItemDialog)
        .Dialog<ActingPowerRecoveryDialog>(DialogIds.ActingPowerRecoveryDialog);
}
