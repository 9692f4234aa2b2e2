/*
 * Ties the help dialog's id to its class when Register is handed the registry.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Help;

/// <summary>The help dialog.</summary>
internal sealed class HelpRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<HelpDialog>(DialogIds.HelpDialog);
}
