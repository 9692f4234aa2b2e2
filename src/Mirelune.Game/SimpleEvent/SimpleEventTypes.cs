using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.SimpleEvent.Events;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The simple events by type: the scenario file each one reads and the model that builds its script.</summary>
public static class SimpleEventTypes
{
    public const string MEETING = "meeting";
    public const string MEETING_OVERLAP = "meetingoverlap";
    public const string MEETING_NO_OVERLAP = "meetingnooverlap";

    private static readonly (string Type, string Script, Func<SimpleEventModel> Model)[] _rows =
    [
        (EventType.PLAYER_BIRTH_DAY, "playerbirthday", static () => new PlayerBirthdayModel()),
        (EventType.HEROINE_BIRTH_DAY, "heroinebirthday", static () => new HeroineBirthdayModel()),
        (EventType.ATHLETIC_MEETING, "athleticsmeeting", static () => new AthleticsMeetingModel()),
        (EventType.ATHLETIC_MEETING_RESULT, "athleticsmeetingresult", static () => new AthleticsMeetingResultModel()),
        (EventType.EXAM, "examstart", static () => new ExamStartModel()),
        (EventType.EXAM_END, "examend", static () => new ExamEndModel()),
        (EventType.EXAM_RESULT, "examresultstart", static () => new ExamResultStartModel()),
        (EventType.EXAM_RESULT_END, "examresultend", static () => new ExamResultEndModel()),
        (EventType.ENTRANCE_EXAM_START, "entranceexamstart", static () => new EntranceExamStartModel()),
        (EventType.ENTRANCE_EXAM_END, "entranceexamend", static () => new EntranceExamEndModel()),
        (EventType.GOTO_SCHOOL_DEFAULT, "defaultgotoschool", static () => new DefaultGotoSchoolModel()),
        (EventType.AFTER_SCHOOL_DEFAULT, "defaultafterschool", static () => new DefaultAfterSchoolEventModel()),
        (EventType.SCHOOL_COMMAND_DEFAULT, "defaultschool", static () => new DefaultSchoolEventModel()),
        (EventType.ASKING_FOR_DATE, "askedfordate", static () => new AskedForDateModel()),
        (EventType.CHEER_UP, "cheerup", static () => new CheerUpModel()),
        (EventType.HEART_BROKEN, "heartbroken", static () => new HeartBrokenModel()),
        (EventType.RETURN_HOME_FROM_DATE, "returnhome", static () => new ReturnHomeModel()),
        (EventType.ENCOURAGE_LEVEL_UP, "encouragelevelup", static () => new EncourageLevelUpModel()),
        (EventType.GOTO_SCHOOL_FROM_PLAYER, "gotoschoolfromplayer", static () => new GotoSchoolFromPlayerModel()),
        (EventType.AFTER_SCHOOL_FROM_PLAYER, "afterschoolfromplayer", static () => new AfterSchoolFromPlayerModel()),
        (EventType.GOTO_SCHOOL_FROM_HEROINE, "gotoschoolfromheroine", static () => new GotoSchoolFromHeroineModel()),
        (EventType.AFTER_SCHOOL_FROM_HEROINE, "afterschoolfromheroine", static () => new AfterSchoolFromHeroineModel()),
        (EventType.ASK_HEROINE_INFORMATION, "askheroineinformation", static () => new AskHeroineInformationModel()),
        (EventType.HEALTH_STATE_CHANGED, "healthstatechanged", static () => new HealthStateChangedModel()),
        (EventType.DATE_INFORMATION, "informationfordate", static () => new InformationForDateModel()),
        (EventType.DEAL_WITH_THE_DEVIL, "", static () => new DealWithDevilModel()),
    ];

    /// <summary>
    /// Every type that reads a scenario file, with the file's name and a model for it; the date
    /// meeting appears once for each of its three files.
    /// </summary>
    public static IEnumerable<(string Type, string Script, Func<SimpleEventModel> Model)> Scripted =>
        _rows.Where(static r => r.Script.Length > 0)
            .Concat(
            [
                (EventType.DATE, MEETING, static () => new MeetingModel()),
                (EventType.DATE, MEETING_OVERLAP, static () => new MeetingModelOverlap(Meeting().Others)),
                (EventType.DATE, MEETING_NO_OVERLAP, static () => new MeetingModelNoOverlap(Meeting().Others)),
            ]);

    /// <summary>Whether the scene plays this type.</summary>
    public static bool IsKnown(string? type) => type == EventType.DATE || _rows.Any(r => r.Type == type);

    /// <summary>The file name of the type's script; null for a type that reads none.</summary>
    public static string? ScriptName(string? type) =>
        type == EventType.DATE ? Meeting().Script : _rows.FirstOrDefault(r => r.Type == type).Script is { Length: > 0 } name ? name : null;

    /// <summary>The type's model; null for a type the scene does not play.</summary>
    public static SimpleEventModel? CreateModel(string? type)
    {
        if (type != EventType.DATE)
        {
            return _rows.FirstOrDefault(r => r.Type == type).Model?.Invoke();
        }

        var (script, others) = Meeting();
        return script switch
        {
            MEETING => new MeetingModel(),
            MEETING_OVERLAP => new MeetingModelOverlap(others),
            _ => new MeetingModelNoOverlap(others),
        };
    }

    /// <summary>
    /// The meeting's file by today's appointments: one date, several at the place of the one being
    /// played, or several at different places; with the appointments the model needs. The saved
    /// appointments decide, so the file loaded and the model made later always agree.
    /// </summary>
    private static (string Script, List<DateInfo>? Others) Meeting()
    {
        var dates = DateManager.Instance;
        var today = dates.GetTodaySchedules();
        if (today is { Count: 1 })
        {
            return (MEETING, null);
        }

        var onGoing = dates.onGoingSchedule;
        return ScheduleFilters.GetOtherSchedulesPlaceOverlap(onGoing, today) is { Count: > 0 } overlap
            ? (MEETING_OVERLAP, overlap)
            : (MEETING_NO_OVERLAP, ScheduleFilters.GetOtherPlaceSchedules(onGoing, today));
    }
}
