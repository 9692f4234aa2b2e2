/*
 * Ties the board's dialog type to the id by which CmdShowWeeklyQuestDialog opens it.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Quest.Dialogs;

/// <summary>The weekly mission board.</summary>
internal sealed class WeeklyQuestRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<WeeklyQuestDialog>(DialogIds.WeeklyQuestDialog);
}
