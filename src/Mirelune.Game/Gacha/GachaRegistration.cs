/*
 * Binds the shop, odds and result dialog classes to their ids in one chained call;
 * CmdShowGachaProbabilityDialog names its dialog by the same id that is registered here.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Gacha.Probability;
using Mirelune.Game.Gacha.Result;
using Mirelune.Game.Gacha.Shop;

namespace Mirelune.Game.Gacha;

/// <summary>The gacha shop, its odds and the result screen.</summary>
internal sealed class GachaRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<GachaShopDialog>(DialogIds.GachaShopDialog)
        .Dialog<GachaProbabilityDialog>(DialogIds.GachaProbabilityDialog)
        .Dialog<GachaResultDialog>(DialogIds.GachaResultDialog);
}
