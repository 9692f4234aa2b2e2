/*
 * Registers the dialog class under the calendar's dialog id, so that the two are tied together.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Calendar;

/// <summary>The calendar dialog.</summary>
internal sealed class CalendarRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<CalendarDialog>(DialogIds.CalendarDialog);
}
