/*
 * Lists the scenes of three story tours and the small set-ups they need, and leaves the playing to
 * StoryPlayer. A tour's walk builds its list and passes it to PlayAll, which runs a scene's Before
 * step, plays the event with the given picks and then asks After whether the outcome holds. The
 * steps work on the game's shared managers, so weather, dates and statuses set for one scene last
 * into the following ones, and the order of a list matters. The helpers below the lists build
 * events that carry extra data, or arrange the calendar, the appointments and the stored ranking.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.SimpleEvents;

/// <summary>Every simple event the school-day tour does not play, played by taps in three walks.</summary>
internal static class StoryTours
{
    /// <summary>
    /// The list is built inside the walk, after Prepare has run, so a walk gets fresh events
    /// instead of ones kept with the property.
    /// </summary>
    public static Tour Company { get; } = new("simple-events-company",
        "Company on the way to and from school, an invitation before the summer, a date invitation and a friend's hints, played by taps through the simple-event scene.",
        StoryPlayer.Prepare, tour => StoryPlayer.PlayAll(tour, CompanyScenes()));

    public static Tour Dates { get; } = new("simple-events-dates",
        "The meeting of a date (alone, caught between two, stood up elsewhere) and the walk home, played by taps.",
        StoryPlayer.Prepare, tour => StoryPlayer.PlayAll(tour, DateScenes()));

    public static Tour Days { get; } = new("simple-events-days",
        "Birthdays (one on a day off), exams, Sports Day, a heroine's cheer and hurt, a level-up, falling sick and the devil's deal, played by taps.",
        StoryPlayer.Prepare, tour => StoryPlayer.PlayAll(tour, DayScenes()));

    private static HeroineStatusManager Heroines => HeroineStatusManager.Instance;

    /// <summary>
    /// The numbers in brackets are menu rows counted from 0, one for each menu in turn: [1, 1]
    /// takes the second row twice, and [] promises that no menu comes. The weather set by the first
    /// scene is changed by the second and then stays until a later step updates it. Where an After
    /// step is given, it reads the manager the scene should have changed, such as the hint index,
    /// which must have gone from its start to 1.
    /// </summary>
    private static IReadOnlyList<StoryScene> CompanyScenes() =>
    [
        new("to-school-with-juno", StoryScene.Info(EventType.GOTO_SCHOOL_FROM_PLAYER, "02", DayPhase.PHASE_GOTO_SCHOOL), [0], () => WeatherManager.Instance.UpdateWeather(1)),
        new("rosalind-asks-to-walk", StoryScene.Info(EventType.GOTO_SCHOOL_FROM_HEROINE, "01", DayPhase.PHASE_GOTO_SCHOOL), [0], () => WeatherManager.Instance.UpdateWeather(0)),
        new("after-school-with-otti", StoryScene.Info(EventType.AFTER_SCHOOL_FROM_PLAYER, "03", DayPhase.PHASE_AFTER_SCHOOL), [0], () => DaysBefore(SpecialDay.EXAM)),
        new("juno-asks-after-school", StoryScene.Info(EventType.AFTER_SCHOOL_FROM_HEROINE, "02", DayPhase.PHASE_AFTER_SCHOOL), [1]),
        new("otti-asks-before-the-summer", StoryScene.Info(EventType.AFTER_SCHOOL_FROM_HEROINE, "03", DayPhase.PHASE_AFTER_SCHOOL), [0], () => DaysBefore(SpecialDay.SUMMER_VACATION)),
        new("rosalind-asks-for-a-date", StoryScene.Info(EventType.ASKING_FOR_DATE, "01", DayPhase.PHASE_MORNING_COMMAND), [0], null,
            () => DateManager.Instance.GetScheduleByHeroineId("01") is { From: "01" } ? null : "accepting made no appointment recorded as hers"),
        new("teddy-on-juno", StoryScene.Info(EventType.ASK_HEROINE_INFORMATION, "00", DayPhase.PHASE_MORNING_COMMAND), [1, 1], null,
            () => Heroines.GetHeroineInfo("02")!.StateInfo.HintIndex == 1 ? null : "the hint was not counted"),
        new("teddy-on-reputations", StoryScene.Info(EventType.ASK_HEROINE_INFORMATION, "00", DayPhase.PHASE_MORNING_COMMAND), [0]),
        new("dilys-before-the-date", StoryScene.Info(EventType.DATE_INFORMATION, "03", DayPhase.PHASE_GOTO_SCHOOL), []),
    ];

    /// <summary>
    /// Book makes the appointments for today just before the event opens, with the heroine being
    /// met named first. In the second scene two heroines are booked at the same place, "02"; in the
    /// third they are booked at different places, and the one not met must have lost her
    /// appointment by the end. The walk home needs no booking of its own, just the clock moved on
    /// to six.
    /// </summary>
    private static IReadOnlyList<StoryScene> DateScenes() =>
    [
        new("meeting-juno", StoryScene.Info(EventType.DATE, "02", 6, place: "01"), [], () => Book(("02", "01"))),
        new("meeting-two-at-once", StoryScene.Info(EventType.DATE, "01", 6, place: "02"), [0], () => Book(("01", "02"), ("03", "02"))),
        new("meeting-stood-up-elsewhere", StoryScene.Info(EventType.DATE, "03", 6, place: "03"), [], () => Book(("03", "03"), ("01", "01")),
            () => DateManager.Instance.GetScheduleByHeroineId("01") is null ? null : "the heroine stood up still has her appointment"),
        new("home-after-a-perfect-date", StoryScene.Info(EventType.RETURN_HOME_FROM_DATE, "02", 6, place: "01", mood: 100), [],
            static () => CalendarManager.Instance.SetTime(18, 0)),
    ];

    /// <summary>
    /// The order carries meaning here: the player's birthday comes first, while the other heroines
    /// still have the feeling level given in Prepare, and the day off comes last, because it moves
    /// the calendar to another date for whatever follows.
    /// </summary>
    private static IReadOnlyList<StoryScene> DayScenes()
    {
        // Shared by the two steps of the devil's deal: Before sets the level to 30 and notes it
        // here when the scene is about to open, and After compares with it. A level of 31 passes,
        // 30 fails.
        var literature = 0;
        return
        [
            new("player-birthday", StoryScene.Info(EventType.PLAYER_BIRTH_DAY, "00", DayPhase.PHASE_AFTER_SCHOOL), [], () => Feel("03", 60)),
            new("juno-birthday", StoryScene.Info(EventType.HEROINE_BIRTH_DAY, "02", DayPhase.PHASE_MORNING_COMMAND), [0, 0]),
            new("exam-morning", StoryScene.Info(EventType.EXAM, "00", DayPhase.PHASE_GOTO_SCHOOL), [], () => (PlayerStatusManager.Instance.stress, PlayerStatusManager.Instance.condition) = (60, 40)),
            new("exam-over", Exam(EventType.EXAM_END, (3, "04", 92), (1, "109", 98)), []),
            new("rankings-up", StoryScene.Info(EventType.EXAM_RESULT, "00", DayPhase.PHASE_MORNING_COMMAND), [], StoreRanking,
                () => EventHistoryManager.Instance.GetExamResultInfo(EventHistoryManager.COMMON, EventType.EXAM_RESULT) is null ? "the ranking was cleared before its board was read" : null),
            new("rankings-read", Exam(EventType.EXAM_RESULT_END, (3, "04", 92), (1, "109", 98)), []),
            new("entrance-exam", StoryScene.Info(EventType.ENTRANCE_EXAM_START, "00", DayPhase.PHASE_GOTO_SCHOOL), [], () => WeatherManager.Instance.UpdateWeather(2)),
            new("entrance-exam-over", Scored(85), [], () => WeatherManager.Instance.UpdateWeather(0)),
            new("sports-day", StoryScene.Info(EventType.ATHLETIC_MEETING, "00", DayPhase.PHASE_GOTO_SCHOOL), []),
            new("sports-day-won", Won(), []),
            new("otti-cheers-maths", Cheer(), []),
            new("rosalind-hurt", StoryScene.Info(EventType.HEART_BROKEN, "01", DayPhase.PHASE_AFTER_SCHOOL), [], () => Heroines.GetHeroineInfo("01")!.HeartBroken = 60),
            new("level-up", StoryScene.Info(EventType.ENCOURAGE_LEVEL_UP, "00", DayPhase.PHASE_GOTO_SCHOOL), []),
            new("falling-sick", Sick(), []),
            new("devils-deal", StoryScene.Info(EventType.DEAL_WITH_THE_DEVIL, "00", DayPhase.PHASE_MORNING_COMMAND), [0],
                () => literature = (PlayerStatusManager.Instance.literatureLevel = 30),
                () => PlayerStatusManager.Instance.literatureLevel > literature ? null : "taking the deal gave no literature",
                SimpleEventSceneContext.DevilDealScene),
            new("otti-birthday-day-off", StoryScene.Info(EventType.HEROINE_BIRTH_DAY, "03", DayPhase.PHASE_MORNING_COMMAND), [1], DayOff),
        ];
    }

    // Her birthday on a day without school: the school is shut, so she is met in town.
    private static void DayOff()
    {
        var calendar = CalendarManager.Instance;
        // The day is passed in ready made, marked as a holiday, so it is a day off whatever
        // weekday 21 September falls on in the calendar's current year. The time is set
        // afterwards, to ten in the morning.
        calendar.SetDate(9, 21, calendar.date.Year, new TodayInfo(0, calendar.date.Year, 9, 21, 0, null, IsHoliday: true));
        calendar.SetTime(10, 0);
    }

    /// <summary>
    /// Turns the rows, in the order given, into a list of results carried by the event's UserParam:
    /// (3, "04", 92) becomes rank 3 for id "04" with a score of 92.
    /// </summary>
    private static EventInfo Exam(string type, params (int Rank, string Id, int Score)[] rows) =>
        new("00", null, type, DayPhase.PHASE_AFTER_SCHOOL, showBgPeople: false) { UserParam = rows.Select(static r => new ExamResultInfo(r.Rank, r.Id, r.Score)).ToList() };

    /// <summary>
    /// Here UserParam is the bare score, not a list of rows as in Exam; the parameter is untyped,
    /// so the event type decides what has to be put in it.
    /// </summary>
    private static EventInfo Scored(int score) => new("00", null, EventType.ENTRANCE_EXAM_END, DayPhase.PHASE_AFTER_SCHOOL, showBgPeople: false) { UserParam = score };

    /// <summary>
    /// The outcome travels as text in Result, not in UserParam.
    /// </summary>
    private static EventInfo Won() => new("02", null, EventType.ATHLETIC_MEETING_RESULT, DayPhase.PHASE_AFTER_SCHOOL, showBgPeople: false) { Result = "1" };

    /// <summary>
    /// The subject being cheered is given as the command id, so another subject means another
    /// ParameterID here.
    /// </summary>
    private static EventInfo Cheer() => new("03", null, EventType.CHEER_UP, DayPhase.PHASE_MORNING_COMMAND, commandId: ParameterID.MATH_AND_SCIENCE, showBgPeople: false);

    private static EventInfo Sick() => new("00", null, EventType.HEALTH_STATE_CHANGED, DayPhase.PHASE_MORNING_COMMAND, showBgPeople: false) { UserParam = 0 };

    /// <summary>
    /// Relies on the connections made in StoryPlayer.Prepare for the info to exist. With 60 for
    /// "03", she stands above the 40 the others were given.
    /// </summary>
    private static void Feel(string id, int level) => Heroines.GetHeroineInfo(id)!.FeelingLevel = level;

    /// <summary>
    /// The ranking scene reads its board from the event history, not from the event, so it is
    /// stored there as JSON before the scene opens. The rows repeat those passed to Exam in
    /// DayScenes; keep them alike if the boards are to agree.
    /// </summary>
    private static void StoreRanking() =>
        EventHistoryManager.Instance.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT,
            Newtonsoft.Json.Linq.JToken.FromObject(new List<ExamResultInfo> { new(3, "04", 92), new(1, "109", 98) }));

    // Today's appointments, heroine and place; the first is the one being played.
    private static void Book(params (string Heroine, string Place)[] dates)
    {
        var manager = DateManager.Instance;
        var today = CalendarManager.Instance.date;
        // Clears what earlier scenes left for these heroines before any new appointment is made.
        // Heroines not named in the call keep theirs.
        foreach (var (heroine, _) in dates)
        {
            manager.CancelSchedule(heroine, -1);
        }

        foreach (var (heroine, place) in dates)
        {
            manager.makeSchedule(heroine, place, today.Month, today.Day, today.Year, heroine);
        }

        // Looked up after the loop because the appointment must exist by then. The first pair
        // decides which one is under way, so at least one pair has to be given: an empty call
        // would fail on dates[0].
        manager.onGoingSchedule = manager.GetScheduleByHeroineId(dates[0].Heroine);
        PlayerStatusManager.Instance.charmLevel = 60;

        // The day's engine meets her at eleven; the walk home is at six.
        CalendarManager.Instance.SetTime(11, 0);
    }

    // A few days before the special day, so that it is the one coming up.
    private static void DaysBefore(string name)
    {
        var calendar = CalendarManager.Instance;
        // Takes the first entry with that name and throws if there is none; the special days are
        // registered in StoryPlayer.Prepare.
        var day = calendar.specialDayInfo.Entries.Select(static e => e.Value).First(d => d.Name == name);
        // A yearly day is placed in the calendar's current year; any other keeps the year it was
        // entered with.
        var on = new DateTime(day.IsEveryYear ? calendar.date.Year : day.Year, day.Month, day.Day);
        // Goes back two to seven days, further the nearer the day is to the month's end. The 20th
        // of a 31-day month gives 20 + 8 - 31 = -3, raised to 2, so the 18th; the 28th of a 30-day
        // month gives 6, so the 22nd; the 31st gives 8, cut to 7, so the 24th. A day on the 1st or
        // 2nd lands in the month before, which AddDays takes care of.
        var date = on.AddDays(-Math.Clamp(on.Day + 8 - DateTime.DaysInMonth(on.Year, on.Month), 2, 7));
        calendar.SetDate(date.Month, date.Day, date.Year);

        // The day's season comes with its weather, as on a morning of the game's own: the same weather, the new month's season.
        WeatherManager.Instance.Update(WeatherManager.Instance.weather);
    }
}
