using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Game.Mailbox.Attendance;

/// <summary>
/// Shows the daily login card on the day's first visit home. It grants nothing: the server mails
/// the day's reward, which waits in the mailbox.
/// </summary>
public sealed class CmdShowAttendanceDialog() : CmdShowOneDialog<AttendanceDialog>(DialogIds.AttendanceDialog)
{
    /// <summary>The catalogue's daily rewards as day cards, in their order.</summary>
    public static List<AttendanceItemInfo> Cards() =>
        [.. (SpecificItemData.Instance.GetDailyRewardItems() ?? [])
            .OrderBy(static r => r.sortIndex)
            .Select(static r => new AttendanceItemInfo(RewardArt.Item(r.itemId), AllItemsData.Instance.GetItemInfo(r.itemId)?.name ?? "", r.count))];

    protected override void Fill(AttendanceDialog dialog)
    {
        dialog.SetItems(Cards());
        dialog.SetCompleteItems(UserData.Instance.DailyLoginCount);
    }
}
