using System.Globalization;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest.Shared;

namespace Mirelune.Game.Quest.Dialogs;

/// <summary>Opens the week's mission board; it shows and stamps, and pays nothing.</summary>
public sealed class CmdShowWeeklyQuestDialog() : CmdShowOneDialog<WeeklyQuestDialog>(DialogIds.WeeklyQuestDialog)
{
    protected override void Fill(WeeklyQuestDialog dialog)
    {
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
}
