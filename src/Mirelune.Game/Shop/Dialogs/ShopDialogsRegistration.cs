using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>The purchase result notices, which show on the generic message dialog.</summary>
internal sealed class ShopDialogsRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<SimpleDialog>(DialogIds.SuccessBuyItemDialog)
        .Dialog<SimpleDialog>(DialogIds.FailBuyItemDialog);
}
