/*
 * Ties the confirmation dialog's type to its id in the registry, so that the id leads to that
 * class.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Quest.Compensation;

/// <summary>The reward confirmation dialog.</summary>
internal sealed class CompensationRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<CompensationConfirmDialog>(DialogIds.CompensationConfirmDialog);
}
