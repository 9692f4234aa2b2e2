/*
 * Ties the AttendanceDialog class to the id that CmdShowAttendanceDialog opens it by.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Mailbox.Attendance;

/// <summary>The daily login card.</summary>
internal sealed class AttendanceRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<AttendanceDialog>(DialogIds.AttendanceDialog);
}
