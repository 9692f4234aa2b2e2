/*
 * Ties both rune dialog classes to their ids; each chained call continues on the registry the
 * previous one returns.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>The rune purchase and enhancement dialogs.</summary>
internal sealed class RuneRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<RunePurchaseDialog>(DialogIds.RunePurchaseDialog)
        .Dialog<RuneIntensionDialog>(DialogIds.RuneIntensionDialog);
}
