using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Phone;

/// <summary>
/// The phone's messages: heroines' messages delivered after a delay, at most one unread per
/// character and the latest winning; the greeting counts of the messenger; and the open greeting
/// exchanges and last messenger lines, which live in the event history. What is on its way or
/// unread is held in memory only; every morning the day's flow clears it.
/// </summary>
public sealed partial class PhoneManager : IDisposable
{
    public const string RECEIVE_MESSAGE = "receiveMsg";
    public const string RECEIVE_CALL = "receiveCall";

    /// <summary>Seconds before the message that follows one of the player's actions.</summary>
    public const int MESSAGE_DURATION = 5;

    /// <summary>Where the event history keeps the open exchanges (target "00") and each heroine's last lines.</summary>
    public const string KEY_ON_GOING = EventType.MIRE_TALK_ONGOING;
    public const string KEY_MESSENGER_HISTORY = EventType.MIRE_TALK_MESSAGE;
    public const int MESSENGER_HISTORY_SIZE = 3;


    private readonly Dictionary<string, MessageInfo> _messages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TimerHandle> _timers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<int, int>> _greetingCounts = new(StringComparer.Ordinal);
    private readonly Dictionary<int, string> _checkedTargets = [];

    public static PhoneManager Instance => GameHost.Current.Singletons.Get(static () => new PhoneManager());

    /// <summary>"receiveMsg" when a message is delivered, "receiveCall" when a call comes in; it may come between any two taps.</summary>
    public event Action<string>? EventCallBack;

    /// <summary>The unread message of each character.</summary>
    public IReadOnlyDictionary<string, MessageInfo> messageTypes => _messages;

    public bool HasUnreadMessage() => _messages.Count > 0;

    public MessageInfo? GetMessageInfo(string? characterId) => characterId is null ? null : _messages.GetValueOrDefault(characterId);

    public float GetReceiveProbability(string targetId) =>
        MessageRules.ReceiveProbability(targetId, HeroineStatusManager.Instance.GetHeroineInfo(targetId)?.FeelingLevel ?? 0);

    public int GetMessageDelay(string targetId)
    {
        if (CharacterID.IsNPCID(targetId))
        {
            return MessageRules.OTHER_DELAY;
        }

        var heroine = HeroineStatusManager.Instance.GetConnectedHeroineInfo().FirstOrDefault(h => h.CharacterId == targetId);
        return heroine is null ? MessageRules.OTHER_DELAY : MessageRules.Delay(GameEngine.DAY_PHASE, heroine.FeelingLevel, GameHost.Current.Random);
    }

    /// <summary>
    /// Lets a heroine (or, for an empty id, every connected heroine in a good mood) send a message,
    /// if the draw and the day phase allow. Negative arguments take the heroine's usual values.
    /// </summary>
    public void SetMessageFromHeroine(string type, string? heroineId, int duration, float probability, int phase)
    {
        if (probability < 0)
        {
            probability = GetReceiveProbability(heroineId ?? "");
        }

        if (!MessageRules.Sends(probability, MathUtil.RandomFloat(GameHost.Current.Random, 0, 1)))
        {
            return;
        }

        if (phase < 0)
        {
            phase = GameEngine.DAY_PHASE;
        }

        if (phase is not (DayPhase.PHASE_MORNING or DayPhase.PHASE_EVENING) && type is not (MessageType.EXAM_INFORM_FROM_HEROINE or MessageType.QUESTION_FROM_HEROINE))
        {
            return;
        }

        if (string.IsNullOrEmpty(heroineId))
        {
            foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo().Where(static h => IsInMood(h) && h.StateInfo.Status > 0))
            {
                SendMessage(heroine.CharacterId, type, MESSAGE_DURATION, phase);
            }

            return;
        }

        if (HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is not { } one || one.StateInfo.Status == 0)
        {
            return;
        }

        var willing = MessageType.IsGreeting(type) ? HeroineStatusHelper.IsSatisfiedConditionForReceivingReply(one.HeartBroken) : IsInMood(one);
        if (willing)
        {
            SendMessage(heroineId, type, duration < 0 ? GetMessageDelay(heroineId) : duration, phase);
        }
    }

    /// <summary>Schedules one message without conditions; it replaces one still on its way. A delay of -1 draws 0 to 9 seconds, below 1 delivers at once.</summary>
    public void SendMessage(string characterId, string type, int delay, int dayPhase)
    {
        ClearTimeOut(characterId);
        if (delay == -1)
        {
            delay = GameHost.Current.Random.Inclusive(0, 9);
        }

        var message = new MessageInfo(characterId, type, dayPhase, InGameMilliseconds());
        if (delay < 1)
        {
            OnTimeOut(message);
            return;
        }

        _timers[characterId] = GameHost.Current.Scheduler.After(delay, () => OnTimeOut(message));
    }

    /// <summary>Whether a message from the heroine is scheduled and has not come yet.</summary>
    public bool IsMessageOnItsWay(string characterId) => _timers.TryGetValue(characterId, out var timer) && !timer.IsFinished;

    /// <summary>The heroine's answer to how a date went wrong: action 9, 10 or 11; other actions send nothing.</summary>
    public void SetMessageByActionType(int action, string heroineId, int duration)
    {
        var type = action switch
        {
            ActionToHeroine.BAILED_ON_HEROINE => MessageType.BAILED_ON,
            ActionToHeroine.CHEAT_ON_HER => MessageType.CHEAT_ON_HER,
            ActionToHeroine.LEAVE_WITH_DATING_NOT_DONE => MessageType.LEAVE_WITH_DATING_NOT_DONE,
            _ => null,
        };
        if (type is not null)
        {
            SendMessage(heroineId, type, duration, GameEngine.DAY_PHASE);
        }
    }

    /// <summary>The player opened the message, which is then gone.</summary>
    public void NotifyMessageChecked(string targetId, string? type) => DeleteMessage(targetId);

    public void DeleteMessage(string? characterId)
    {
        if (characterId is null)
        {
            return;
        }

        ClearTimeOut(characterId);
        _messages.Remove(characterId);
    }

    /// <summary>Stops the character's message on its way; a stopped message is never delivered.</summary>
    public void ClearTimeOut(string characterId)
    {
        if (_timers.Remove(characterId, out var timer))
        {
            timer.Cancel();
        }
    }

    public void ClearMessages()
    {
        foreach (var timer in _timers.Values)
        {
            timer.Cancel();
        }

        _timers.Clear();
        _messages.Clear();
        _greetingCounts.Clear();
        _checkedTargets.Clear();
    }

    public void SetGreetingCount(string characterId, int dayPhase, int count)
    {
        if (!_greetingCounts.TryGetValue(characterId, out var counts))
        {
            _greetingCounts[characterId] = counts = [];
        }

        counts[dayPhase] = count;
    }

    /// <summary>-1 when nothing was recorded for the character in that phase.</summary>
    public int GetGreetingCount(string characterId, int dayPhase) =>
        _greetingCounts.TryGetValue(characterId, out var counts) && counts.TryGetValue(dayPhase, out var count) ? count : -1;

    /// <summary>Whether the heroine is upset enough that the messenger offers an apology.</summary>
    public bool NeedsApology(string heroineId) =>
        HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is { } heroine && HeroineStatusHelper.GetConditionOfFeeling(heroine) < ConditionOfFeeling.SOSO;

    public void SetCheckedMessageTarget(int phase, string targetId) => _checkedTargets[phase] = targetId;

    public string? GetCheckedMessageTarget(int phase) => _checkedTargets.GetValueOrDefault(phase);

    /// <summary>The open exchanges by heroine (null for a finished one); an empty table is put in place when there is none.</summary>
    public JObject GetOnGoingMsgInfo() => MessengerRecords.OnGoingTable();

    /// <summary>A copy of the heroine's open exchange; a change lasts only when written back.</summary>
    public OnGoingMessageInfo? GetOnGoingInfo(string targetId) => MessengerRecords.OnGoing(targetId);

    /// <summary>Stores the heroine's exchange (null marks it finished) and saves the event history.</summary>
    public void SetOnGoingInfo(string targetId, OnGoingMessageInfo? info) => MessengerRecords.SetOnGoing(targetId, info);

    /// <summary>Empties the table of exchanges when the player goes to bed; saved with the next save.</summary>
    public void ClearOnGoingMessageInfo() => MessengerRecords.ClearOnGoing();

    /// <summary>Appends a line to the heroine's last three, oldest dropped, and saves the event history.</summary>
    public void SetMessengerHistory(string targetId, MessageViewInfo line) => MessengerRecords.AddLine(targetId, line);

    /// <summary>The heroine's last lines, oldest first; null when there are none.</summary>
    public List<MessageViewInfo>? GetMessengerHistory(string targetId) => MessengerRecords.Lines(targetId);

    public void Dispose() => ClearMessages();

    private static bool IsInMood(HeroineInfo heroine) =>
        HeroineStatusHelper.IsSatisfiedShowEventFromHeroine(heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken);

    private static long InGameMilliseconds() =>
        new DateTimeOffset(DateTime.SpecifyKind(CalendarManager.Instance.date, DateTimeKind.Utc)).ToUnixTimeMilliseconds();

    private void OnTimeOut(MessageInfo message)
    {
        DeleteMessage(message.CharacterId);
        _messages[message.CharacterId] = message;
        EventCallBack?.Invoke(RECEIVE_MESSAGE);
    }
}
