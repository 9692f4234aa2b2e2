using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Quest;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Phone;

/// <summary>
/// The call side of the phone: the one call a heroine may place to the player, whether she calls
/// at all, today's call counts, the player's date proposals and cancellations, and the answer to
/// her own date request.
/// </summary>
public sealed partial class PhoneManager
{
    /// <summary>The weekly quests of a date made and of a date cancelled by phone.</summary>
    public const int QUEST_DATE_PROPOSED = 220;
    public const int QUEST_DATE_CANCELLED = 221;

    /// <summary>She reminds of the exam this many days before it, in the morning.</summary>
    public const int EXAM_INFORM_DAYS = 9;

    /// <summary>Heroines ask for dates only while the next exam is further away than this.</summary>
    public const int DATE_REQUEST_MIN_DAYS = 14;

    private const int REFUSAL_STRESS = 10;

    private readonly Dictionary<string, Dictionary<string, CallHistroyInfo>> _callHistory = new(StringComparer.Ordinal);

    /// <summary>The call that is ringing or waiting to be answered; null when there is none.</summary>
    public CallInfo? callInfo { get; private set; }

    public sealed class CallHistroyInfo
    {
        public uint count { get; set; }
    }

    /// <summary>Stores her call (replacing one still stored) and tells the listeners it is ringing.</summary>
    public void SetIncomingCall(string from, string type, string? param)
    {
        callInfo = new CallInfo(from, type, param);
        EventCallBack?.Invoke(RECEIVE_CALL);
    }

    public bool HasIncomingCall() => callInfo is not null;

    public void ClearCall() => callInfo = null;

    /// <summary>Decides whether a heroine rings now (an exam reminder or a date request) and sets up her call.</summary>
    public bool CheckCallFromHeroine()
    {
        var calendar = CalendarManager.Instance;
        var heroines = HeroineStatusManager.Instance;
        var daysToExam = calendar.GetLeftDayOfNextSpecialDay(SpecialDay.EXAM);
        if (daysToExam == EXAM_INFORM_DAYS)
        {
            if (GameEngine.DAY_PHASE != DayPhase.PHASE_MORNING || heroines.GetMostFavorableHeroine() is not { } favourite)
            {
                return false;
            }

            var id = favourite.CharacterId;
            if (CheckCallHistory(id, CallType.EXAM_INFORM)
                || !HeroineStatusHelper.IsSatisfiedConditionForReceivingMessage(favourite.FeelingLevel, favourite.Heartbeat, favourite.HeartBroken))
            {
                return false;
            }

            AddCallCount(id, CallType.EXAM_INFORM, 1);
            SetIncomingCall(id, CallType.EXAM_INFORM, null);
            return true;
        }

        if (daysToExam <= DATE_REQUEST_MIN_DAYS || heroines.GetRandomHeroineInfo() is not { } heroine)
        {
            return false;
        }

        var heroineId = heroine.CharacterId;
        if (DateManager.Instance.GetScheduleByHeroineId(heroineId) is not null
            || heroine.StateInfo.HasBeenSuggestedDate
            || !HeroineStatusHelper.IsSatisfiedConditionForDateSuggestion(
                heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken, EventGates.IsAllowedAskingForDate(calendar.todayInfo), GameHost.Current.Random)
            || GameEngine.DAY_PHASE == DayPhase.PHASE_MORNING)
        {
            return false;
        }

        var place = HeroineStatusHelper.GetDatePlaceIdForHeroine(heroineId);
        AddCallCount(heroineId, CallType.ASKING_FOR_DATE, 1);
        SetIncomingCall(heroineId, CallType.ASKING_FOR_DATE, place);
        heroine.StateInfo.HasBeenSuggestedDate = true;
        return true;
    }

    /// <summary>Her call rang out unanswered: she minds, and the call is gone.</summary>
    public void NotifyTimeOutCall()
    {
        if (callInfo is { } call)
        {
            HeroineStatusManager.Instance.UpdateByActionType(call.targetId, ActionToHeroine.TIME_OUT_CALL);
            ClearCall();
            PhaseGains.KeepOnPhone();
        }
    }

    /// <summary>The player's answer to her date request: yes books her Sunday and she writes about it.</summary>
    public void SetSuggestDate(bool isAccept, CallInfo call)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (!isAccept)
        {
            HeroineStatusManager.Instance.UpdateByActionType(call.targetId, ActionToHeroine.REFUSE_PROPOSAL);
            PhaseGains.KeepOnPhone();
            return;
        }

        DateManager.Instance.makeSchedule(call.targetId, call.param ?? "", -1, -1, -1, call.targetId);
        HeroineStatusManager.Instance.UpdateByActionType(call.targetId, ActionToHeroine.ACCEPT_PROPOSAL);
        SendMessage(call.targetId, MessageType.LOOKING_FOR_DATE, MESSAGE_DURATION, GameEngine.DAY_PHASE);
        PhaseGains.KeepOnPhone();
    }

    /// <summary>
    /// The player asks her out to a place (null when he gave up before choosing one, which counts as
    /// a no). Asking always moves her feelings; a yes books the nearest Sunday.
    /// </summary>
    public bool IsSuccessDatePropose(string heroineId, string? placeId)
    {
        if (placeId is not null)
        {
            HeroineStatusManager.Instance.UpdateByActionType(heroineId, ActionToHeroine.ASKING_FOR_DATE);
            PhaseGains.KeepOnPhone();
            if (HeroineStatusHelper.IsSatisfiedConditionForAcceptingDate(HeroineStatusManager.Instance.GetHeroineInfo(heroineId)))
            {
                WeeklyQuestManager.Instance.CompleteQuest(QUEST_DATE_PROPOSED);
                DateManager.Instance.makeSchedule(heroineId, placeId, -1, -1, -1, DateInfo.FROM_PLAYER);

                // On a Saturday the date is tomorrow: there is no time left to look forward to it.
                if (CalendarManager.Instance.dayOfWeek != 6
                    && EventHistoryManager.Instance.GetDateBonusValue(heroineId) < 1
                    && GetHeroineFeeling(heroineId) >= ConditionOfFeeling.GOOD_FEELING)
                {
                    SendMessage(heroineId, MessageType.LOOKING_FOR_DATE, MESSAGE_DURATION, GameEngine.DAY_PHASE);
                }

                return true;
            }
        }

        PlayerStatusManager.Instance.UpdateHealthState(REFUSAL_STRESS, 0);
        return false;
    }

    /// <summary>The player calls off her date: she may write back disappointed, and the appointment goes, saved at once.</summary>
    public void CancelDate(string heroineId)
    {
        if (HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is not null && GetHeroineFeeling(heroineId) > ConditionOfFeeling.SOSO)
        {
            SetMessageFromHeroine(MessageType.DISAPPOINT_DATE_CANCEL, heroineId, MESSAGE_DURATION, 1f, -1);
        }

        WeeklyQuestManager.Instance.CompleteQuest(QUEST_DATE_CANCELLED);
        DateManager.Instance.CancelSchedule(heroineId, ActionToHeroine.CANCEL_DATE);

        // Her hurt and the quest are kept at once; so is the appointment's end, or a game stopped
        // before the next save would bring back a date she was told was off.
        DateManager.Instance.Save();
    }

    /// <summary>Her condition of feeling, 0 to 4; 0 for an id without a heroine.</summary>
    public int GetHeroineFeeling(string heroineId) =>
        HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is { } heroine ? HeroineStatusHelper.GetConditionOfFeeling(heroine) : 0;

    public void AddCallCount(string characterId, string type, uint count)
    {
        if (!_callHistory.TryGetValue(characterId, out var types))
        {
            _callHistory[characterId] = types = new(StringComparer.Ordinal);
        }

        if (!types.TryGetValue(type, out var record))
        {
            types[type] = record = new CallHistroyInfo();
        }

        record.count += count;
    }

    public bool CheckCallHistory(string characterId, string type)
    {
        if (!_callHistory.ContainsKey(characterId))
        {
            AddCallCount(characterId, type, 0);
        }

        return _callHistory[characterId].TryGetValue(type, out var record) && record.count != 0;
    }

    public void ClearCallHistory() => _callHistory.Clear();
}
