using Mirelune.Game.Events;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Home;

/// <summary>
/// Where leaving the house in the morning leads on the days that have a scene of their own: a term's
/// opening, graduation, and the career decision (opened by the second careers appointment when it is due).
/// On any other day it leads nowhere special and the day goes on.
/// </summary>
public static class MorningDeparture
{
    public static string? NotificationFor(string? dayName, bool isKorean, bool secondCounselingDue) =>
        dayName switch
        {
            SpecialDay.NEW_SCHOOL_YEAR or SpecialDay.NEW_SCHOOL_TERM_0 => GameNotification.SCHOOL_TERM_EVENT,
            SpecialDay.NEW_SCHOOL_TERM_1 when !isKorean => GameNotification.SCHOOL_TERM_EVENT,
            SpecialDay.EPILOGUE => GameNotification.GRADUATION_EVENT,
            SpecialDay.CAREER_DECISION when secondCounselingDue => GameNotification.CAREER_COUNSELING_EVENT,
            SpecialDay.CAREER_DECISION => GameNotification.CAREER_DECISION_EVENT,
            _ => null,
        };

    /// <summary>The departure of today in the running game.</summary>
    public static string? NotificationFor(string? dayName, bool isKorean) =>
        NotificationFor(dayName, isKorean, EventSearcher.IsSecondCareerCounselingDue(EventHistoryManager.Instance));
}
