using System.Globalization;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Dialogs;

/// <summary>Opens the week's mission board; it shows and stamps, and pays nothing.</summary>
public sealed class CmdShowWeeklyQuestDialog : Command
{
    private DialogManager? _manager;

    public WeeklyQuestDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new DialogInfo { Id = DialogIds.WeeklyQuestDialog };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not WeeklyQuestDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetPeriod(WeeklyQuestTexts.Period(CalendarManager.Instance.date));
        var quests = WeeklyQuestManager.Instance;
        var missions = quests.questInfos ?? [];

        // A stamp is pressed in once per mission: the counter is saved before the animation plays.
        var fresh = new List<int>();
        for (var i = 0; i < missions.Count; i++)
        {
            var id = Key(missions[i]);
            if (missions[i].isComplete && quests.GetCompleteStampViewCount(id) < 1)
            {
                quests.AddCompleteStampViewCount(id, 1);
                fresh.Add(i);
            }
        }

        dialog.SetItemGroupInfo(missions, m => quests.GetCompleteStampViewCount(Key(m)) > 0, fresh);
    }

    private static string Key(WeeklyQuestInfo.QuestInfo mission) => mission.missionId.ToString(CultureInfo.InvariantCulture);

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Name is not (WeeklyQuestDialog.BTN_CLOSE or WeeklyQuestDialog.BTN_CONFIRM))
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
            _manager?.Close(DialogIds.WeeklyQuestDialog, null);
        }
    }
}
