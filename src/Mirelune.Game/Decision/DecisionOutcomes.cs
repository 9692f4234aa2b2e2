using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Decision;

/// <summary>The events a decision leads to.</summary>
public static class DecisionOutcomes
{
    /// <summary>The confession to a heroine: her "090" event, the first on success, the second otherwise.</summary>
    public static EventInfo? Confession(string heroineId)
    {
        var history = EventHistoryManager.Instance;
        var success = HeroineStatusHelper.GetResultForConfessionOflove(
            HeroineStatusManager.Instance.GetHeroineInfo(heroineId),
            PlayerStatusManager.Instance.Info,
            PlayerStatusHelper.GetFutureCareer(history),
            PlayerStatusHelper.GetEntranceExamScore(history),
            PlayerStatusHelper.GetJobTypeByPlayerStatus(PlayerStatusManager.Instance.Info, GameHost.Current.Random));
        var info = GameEngine.Instance.Searcher?.GetEventInfoByIndex(heroineId, EventType.ENDING, success ? 0 : 1, -1, -1, false, -1);
        if (info is not null)
        {
            info.Result = info.Index == 0 ? "success" : "failure";
        }

        return info;
    }

    /// <summary>Nobody to confess to: the epilogue, told it was skipped.</summary>
    public static EventInfo NoConfession() => new(targetId: CharacterID.HEROINE_A) { Result = "failure", UserParam = "skip" };

    /// <summary>Lunch with Teddy, who always knows something about somebody.</summary>
    public static EventInfo FriendsInformation() =>
        new(targetId: CharacterID.COMMON, eventType: EventType.ASK_HEROINE_INFORMATION, phase: DayPhase.PHASE_MORNING_COMMAND, weather: 0);
}
