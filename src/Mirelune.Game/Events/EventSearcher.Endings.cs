using Mirelune.Game.Events.Registry;

namespace Mirelune.Game.Events;

/// <summary>The events of a date's spots, and the fixed events of the school year and the ending.</summary>
public sealed partial class EventSearcher
{
    /// <summary>A copy of the next spot event of a date place in rotation; a place without events for the season falls back to its all-season list.</summary>
    public EventInfo? GetSpotEventInfo(string characterId, string place, int season) => _dates.SpotEvent(characterId, place, season);

    /// <summary>The opening of a term: grade and season pick the script.</summary>
    public EventInfo GetSchoolTermEvent() => FixedEvents.SchoolTerm(world);

    /// <summary>Graduation: the epilogue day has its own script, other days the one of the player's future.</summary>
    public EventInfo GetGraduationEventInfo() => FixedEvents.Graduation(world);

    /// <summary>The second careers appointment; choosing it marks it had, so it plays once.</summary>
    public EventInfo GetCareerCounselingEventInfo() => FixedEvents.SecondCareerCounseling(history);

    /// <summary>Whether the decision day opens with the second careers appointment.</summary>
    public static bool IsSecondCareerCounselingDue(EventHistoryManager history) => FixedEvents.IsSecondCareerCounselingDue(history);

    /// <summary>Whether <paramref name="e"/> is the second careers appointment, whose end is the career decision.</summary>
    public static bool IsSecondCareerCounseling(EventInfo e) => FixedEvents.IsSecondCareerCounseling(e);

    /// <summary>The epilogue with a heroine, chosen by the player's future and, for a job, by the job.</summary>
    public EventInfo GetEpilogueEventInfo(string heroineId, bool isSuccess) => FixedEvents.Epilogue(world, heroineId, isSuccess);
}
