using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events;

/// <summary>
/// The events no search picks: the opening of a term, graduation, the careers appointments and the
/// epilogue, each a script of its own chosen by the year, the player's future or the heroine.
/// </summary>
public static class FixedEvents
{
    /// <summary>The opening of a term: grade and season pick the script.</summary>
    public static EventInfo SchoolTerm(IEventWorld world) =>
        Fixed(EventType.OPENING_CEREMONY, "e006800" + D(world.Grade) + D(world.Season), 0, showBgPeople: false);

    /// <summary>Graduation: the epilogue day has its own script, other days the one of the player's future.</summary>
    public static EventInfo Graduation(IEventWorld world)
    {
        var file = world.Today?.DayName == SpecialDay.EPILOGUE ? "e00660006" : "e0066000" + D(world.FutureCareer);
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
    public static EventInfo SecondCareerCounseling(EventHistoryManager history)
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

    /// <summary>The counselling day's event, when it is the first careers appointment, marks that one had.</summary>
    public static void MarkFirstCareerCounseling(EventHistoryManager history, EventInfo dayEvent)
    {
        if (dayEvent.EventType == EventType.CAREER_COUNSELING && history.GetLastEventIndex(CharacterID.COMMON, EventType.CAREER_COUNSELING) < FIRST_COUNSELING_HAD)
        {
            history.SetLastEventIndex(CharacterID.COMMON, EventType.CAREER_COUNSELING, FIRST_COUNSELING_HAD);
        }
    }

    /// <summary>The epilogue with a heroine, chosen by the player's future and, for a job, by the job.</summary>
    public static EventInfo Epilogue(IEventWorld world, string heroineId, bool isSuccess)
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

    private static string D(int value) => value.ToString(CultureInfo.InvariantCulture);
}
