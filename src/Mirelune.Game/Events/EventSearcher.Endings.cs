using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events;

/// <summary>The events of a date's spots and the fixed events of the school year and the ending.</summary>
public sealed partial class EventSearcher
{
    /// <summary>
    /// A copy of the next spot event of a date place in rotation, counting every one shown; a place
    /// without events for the season falls back to its all-season list, with a count of its own.
    /// </summary>
    public EventInfo? GetSpotEventInfo(string characterId, string place, int season)
    {
        var key = EventMap.MakeDateKey(EventType.DATE, place, season);
        if (map.GetEvents(characterId, key, -1) is { Count: > 0 } list)
        {
            var next = history.GetLastEventIndex(characterId, key) + 1;
            history.SetLastEventIndex(characterId, key, next);
            return list[next % list.Count].Clone();
        }

        return season != Season.COMMON ? GetSpotEventInfo(characterId, place, Season.COMMON) : null;
    }

    /// <summary>The opening of a term: grade and season pick the script.</summary>
    public EventInfo GetSchoolTermEvent() =>
        Fixed(EventType.OPENING_CEREMONY, "e006800" + Decimal(world.Grade) + Decimal(world.Season), 0, showBgPeople: false);

    /// <summary>Graduation: the epilogue day has its own script, other days the one of the player's future.</summary>
    public EventInfo GetGraduationEventInfo()
    {
        var file = world.Today?.DayName == SpecialDay.EPILOGUE ? "e00660006" : "e0066000" + Decimal(world.FutureCareer);
        var e = Fixed(EventType.GRADUATION, file, -1, showBgPeople: false);
        e.BgmId = "bgm901";
        return e;
    }

    /// <summary>The script of the second careers appointment, which leads into the career decision.</summary>
    public const string SECOND_COUNSELING_SCRIPT = "e00640003";

    // The counselling record's index: 0 once the first appointment was chosen, 1 once the second was.
    private const int FIRST_COUNSELING_HAD = 0;
    private const int SECOND_COUNSELING_HAD = 1;

    /// <summary>The second careers appointment; choosing it marks it had, so it plays once.</summary>
    public EventInfo GetCareerCounselingEventInfo()
    {
        history.SetLastEventIndex(CharacterID.COMMON, EventType.CAREER_COUNSELING, SECOND_COUNSELING_HAD);
        return Fixed(EventType.CAREER_COUNSELING, SECOND_COUNSELING_SCRIPT, 2, showBgPeople: true);
    }

    /// <summary>
    /// The decision day opens with the second careers appointment when the player had the first
    /// on the counselling day and has not had the second yet; otherwise it goes straight to the decision.
    /// </summary>
    public static bool IsSecondCareerCounselingDue(EventHistoryManager history) =>
        history.GetLastEventIndex(CharacterID.COMMON, EventType.CAREER_COUNSELING) == FIRST_COUNSELING_HAD;

    /// <summary>Whether <paramref name="e"/> is the second careers appointment, whose end is the career decision.</summary>
    public static bool IsSecondCareerCounseling(EventInfo e) =>
        e.EventType == EventType.CAREER_COUNSELING && e.FilePath == EventScripts.File(EventScripts.Folder(CharacterID.COMMON), SECOND_COUNSELING_SCRIPT);

    private void MarkFirstCareerCounseling(EventInfo dayEvent)
    {
        if (dayEvent.EventType == EventType.CAREER_COUNSELING && history.GetLastEventIndex(CharacterID.COMMON, EventType.CAREER_COUNSELING) < FIRST_COUNSELING_HAD)
        {
            history.SetLastEventIndex(CharacterID.COMMON, EventType.CAREER_COUNSELING, FIRST_COUNSELING_HAD);
        }
    }

    /// <summary>The epilogue with a heroine, chosen by the player's future and, for a job, by the job.</summary>
    public EventInfo GetEpilogueEventInfo(string heroineId, bool isSuccess)
    {
        var stem = "e" + heroineId;
        var job = world.FutureCareer == FutureCareer.GOT_A_JOB ? world.JobType : 0;
        var (name, bgm, index) = EpilogueTable.Find(world.FutureCareer, job, isSuccess);
        return new EventInfo(
            targetId: heroineId,
            filePath: EventScripts.File(EventScripts.Folder(heroineId), stem + name),
            eventType: EventType.EPILOGUE,
            index: index,
            weather: Weather.CLEAR,
            bgmId: bgm)
        {
            Result = isSuccess ? "success" : "failure",
        };
    }

    private static EventInfo Fixed(string type, string name, int phase, bool showBgPeople) =>
        new(
            targetId: CharacterID.COMMON,
            filePath: EventScripts.File(EventScripts.Folder(CharacterID.COMMON), name),
            eventType: type,
            phase: phase,
            index: -1,
            weather: Weather.CLEAR,
            showBgPeople: showBgPeople);
}
