using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Market.Dialogs;

namespace Mirelune.Game.Market;

/// <summary>The web market's own dialog (its questions and results are simple dialogs), and its check of an account link on every return to the game.</summary>
internal sealed class MarketRegistration : IAreaRegistration, ISceneLifeHook
{
    public void Register(GameRegistry registry) => registry
        .Dialog<InventoryItemMarketDetailDialog>(DialogIds.InventoryItemMarketDetailDialog)
        .SceneHook(this);

    // Coming back from the browser may have linked the web-market account; only its Japanese market exists.
    public void OnResumed(BaseScenePresenter presenter)
    {
        if (Localization.Instance.IsJPN())
        {
            KelvoMarketManager.Instance.CheckConnectAccount();
        }
    }
}
