using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.EventScene;

/// <summary>
/// Where the game goes when an event ends, by event type: the notification the scene sends, and
/// whether the event counts in the play history (the special types keep their own records).
/// </summary>
public static class EventEnd
{
    private static readonly IReadOnlyDictionary<string, Func<EventInfo, int, UINotification>> _byType =
        new Dictionary<string, Func<EventInfo, int, UINotification>>(StringComparer.Ordinal)
        {
            [EventType.PROLOGUE_DREAM] = static (_, _) => new GameNotification(GameNotification.NEXT_PHASE),
            [EventType.DATE] = static (_, result) => new GameNotification(GameNotification.NEXT_DATE_PHASE, result),
            [EventType.ENDING] = static (e, _) => new GameNotification(GameNotification.CONFESSION_EVENT_FINISHED, e),
            [EventType.EPILOGUE] = static (e, _) => new GameNotification(GameNotification.EPILOGUE_EVENT_FINISHED, e),
            [EventType.ILLUSION] = static (_, _) => new UINotification(UINotification.BackScene),
            [EventType.GRADUATION] = static (_, _) => new GameNotification(GameNotification.CONFESSION_EVENT),
            [EventType.OPENING_CEREMONY] = static (_, _) => new GameNotification(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD)),
        };

    /// <summary>The notification that ends <paramref name="eventInfo"/> with <paramref name="result"/>.</summary>
    public static UINotification For(EventInfo eventInfo, int result)
    {
        if (EventSearcher.IsSecondCareerCounseling(eventInfo))
        {
            // The second appointment opens the decision day; the decision follows it.
            return new GameNotification(GameNotification.CAREER_DECISION_EVENT);
        }

        return eventInfo.EventType is { } type && _byType.TryGetValue(type, out var make)
            ? make(eventInfo, result)
            : new GameNotification(GameNotification.NEXT_PHASE);
    }

    /// <summary>Every type but the special ones above is counted in the play history.</summary>
    public static bool IsRecorded(EventInfo eventInfo) => eventInfo.EventType is not { } type || !_byType.ContainsKey(type);
}
