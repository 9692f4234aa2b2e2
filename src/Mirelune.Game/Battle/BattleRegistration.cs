/*
 * Ties the id DialogIds.BattleDialog to the BattleDialog type in the registry it is handed.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Battle;

/// <summary>The battle dialog of weekend outings.</summary>
internal sealed class BattleRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<BattleDialog>(DialogIds.BattleDialog);
}
