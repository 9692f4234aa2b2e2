using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Flow;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;

namespace Mirelune.Game.Quest;

/// <summary>Counting the reported actions, and paying the missions of a week that has passed.</summary>
public sealed partial class WeeklyQuestManager
{
    /// <summary>Counts one occurrence of <paramref name="id"/>; nothing before the week's missions are known.</summary>
    public void CompleteQuest(int id)
    {
        if (_progressInfos is not { } record || questInfos is not { } missions)
        {
            return;
        }

        var key = WeeklyQuestProgressInfo.Key(id);
        record.SetQuestCount(key, record.GetQuestCount(key) + 1);
        foreach (var mission in missions)
        {
            SetQuestResult(mission, id);
            if (mission.isComplete)
            {
                Raise(UPDATE);
            }
        }

        Save();
    }

    /// <summary>The next mission whose reward is due once the record's week has passed, or null.</summary>
    public WeeklyQuestInfo.QuestInfo? GetCompleteQuestInfo()
    {
        while (questInfos is { } missions && _progressInfos is { } record
            && record.week < CalendarManager.Instance.overWeek && record.compensationObtainmentIndex < missions.Count)
        {
            var mission = missions[record.compensationObtainmentIndex];
            if (mission.isComplete)
            {
                return mission;
            }

            record.compensationObtainmentIndex++;
        }

        return null;
    }

    /// <summary>Pays the mission <see cref="GetCompleteQuestInfo"/> returned and moves past it.</summary>
    public void ObtainCompensation(WeeklyQuestInfo.QuestInfo? questInfo)
    {
        if (_progressInfos is not { } record)
        {
            return;
        }

        record.compensationObtainmentIndex++;
        if (questInfo is not { isComplete: true })
        {
            return;
        }

        foreach (var reward in questInfo.compensations ?? [])
        {
            switch (reward.itemId)
            {
                case FixedItemID.ACTING_POWER:
                    PlayerStatusManager.Instance.UpdateActingPower(reward.count);
                    break;
                case FixedItemID.RUBY:
                    PlayerStatusAccess.Ruby += reward.count;
                    break;
                case FixedItemID.REINFORCING_STONE:
                    InventoryManager.Instance.PushItem(reward.itemId, reward.count, ItemSource.WEEK_QUEST);
                    break;
                default:
                    // A reward the game cannot pay is skipped, so the mission's others and its save still happen.
                    Log.Error(TAG, $"{questInfo._id} >> item obtain failure: item {reward.itemId}");
                    break;
            }
        }

        GameHistoryManager.Instance.UpdateWeekQuestInfo(true);
        Save();
    }

    private bool SetQuestResult(WeeklyQuestInfo.QuestInfo? questInfo, int questId)
    {
        if (questInfo is null || _progressInfos is not { } record)
        {
            return false;
        }

        if (questInfo.isComplete)
        {
            return true;
        }

        var done = true;
        foreach (var sub in questInfo.subMissions ?? [])
        {
            if (questId == -1 || questId == sub.id)
            {
                sub.count = record.GetQuestCount(WeeklyQuestProgressInfo.Key(sub.id));
            }

            if (sub.count >= sub.completeCount)
            {
                sub.count = sub.completeCount;
            }
            else
            {
                done = false;
            }
        }

        questInfo.isComplete = done;
        return done;
    }
}
