/*
 * Registers AccomplishmentDialog under DialogIds.AccomplishmentDialog, the same id that
 * CmdShowAccomplishmentDialog gives when opening it.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>The accomplishments.</summary>
internal sealed class AccomplishmentRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<AccomplishmentDialog>(DialogIds.AccomplishmentDialog);
}
