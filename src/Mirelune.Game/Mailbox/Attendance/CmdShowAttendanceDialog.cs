using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Attendance;

/// <summary>
/// Shows the daily login card on the day's first visit home. It grants nothing: the server mails
/// the day's reward, which waits in the mailbox.
/// </summary>
public sealed class CmdShowAttendanceDialog : Command
{
    private DialogManager? _manager;

    public AttendanceDialog? Dialog { get; private set; }

    /// <summary>The catalogue's daily rewards as day cards, in their order.</summary>
    public static List<AttendanceItemInfo> Cards() =>
        [.. (SpecificItemData.Instance.GetDailyRewardItems() ?? [])
            .OrderBy(static r => r.sortIndex)
            .Select(static r => new AttendanceItemInfo(RewardArt.Item(r.itemId), AllItemsData.Instance.GetItemInfo(r.itemId)?.name ?? "", r.count))];

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new DialogInfo { Id = DialogIds.AttendanceDialog };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not AttendanceDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetItems(Cards());
        dialog.SetCompleteItems(UserData.Instance.DailyLoginCount);
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Name is not (AttendanceDialog.BTN_CLOSE or AttendanceDialog.BTN_CONFIRM))
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            RewardArt.Press(closing: true);
        }
        else if (data.Status == ButtonStatus.CLICKED)
        {
            Dialog = null;
            _manager?.Close(DialogIds.AttendanceDialog, null);
        }
    }
}
