using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Phone;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Home;

/// <summary>What the acting-power test decides for a costly command.</summary>
public enum ActingPowerVerdict
{
    Allowed,

    /// <summary>Acting power runs low for the first time: the explanation event plays instead.</summary>
    Explain,

    /// <summary>Not enough acting power: the recovery dialog opens instead.</summary>
    Recovery,
}

/// <summary>
/// The home scene's model. It keeps almost nothing of its own: it reads the day, its phase and the
/// player's health from the state managers, and decides what the phase offers.
/// </summary>
public sealed partial class IdleSceneModel : SceneModel
{
    /// <summary>The data keys of a menu choice: the appointment of a date, the cost of a vacation.</summary>
    public const string MENU_DATE_INFO = "dateInfo";
    public const string MENU_MIRE = "mire";

    /// <summary>The Mire the four vacation choices cost, in menu order.</summary>
    public static readonly int[] VACATION_SPENT_MIRE_ARR = [25000, 50000, 100000, 0];

    private static readonly HashSet<string> _noHealthEventInMorning = new(StringComparer.Ordinal)
    {
        "career_counseling", "valentine_day", "entrance_exam", "exam_result", "white_day", "exam", "award", "athletic_meeting", "career_decision", "epilogue",
    };

    private static readonly HashSet<string> _vacations = new(StringComparer.Ordinal) { "summer_vacation", "winter_vacation", "spring_vacation" };

    /// <summary>Sets up an incoming call when one is due and tells whether it did; the phone decides.</summary>
    public Func<bool> CheckCallFromHeroine { get; set; } = static () => PhoneManager.Instance.CheckCallFromHeroine();

    public bool isFirstRun
    {
        get => !PlayerStatusManager.Instance.alreadySeenPrologue;
        set => PlayerStatusManager.Instance.alreadySeenPrologue = !value;
    }

    public TodayInfo today => CalendarManager.Instance.todayInfo;

    public bool isEndingRun => today.DayName == "epilogue";

    public bool isVacationRun => today.DayName is { } name && _vacations.Contains(name);

    public int dayPhase => GameEngine.DAY_PHASE;

    public int dayOfWeek => CalendarManager.Instance.dayOfWeek;

    public int healthStatus
    {
        get => PlayerStatusManager.Instance.healthState;
        set => PlayerStatusManager.Instance.healthState = value;
    }

    public bool isPIDay { get; private set; }

    public HomeCommandMenu GetCommandMenu() => HomeCommandMenu.For(dayPhase, today.IsHoliday, today.DayName);

    private static bool IsPiDayToday()
    {
        var calendar = CalendarManager.Instance;
        return calendar.GetLeftDayOfNextSpecialDay(SpecialDay.PI_DAY) == 0
            && !EventHistoryManager.Instance.isPiDayApplied(calendar.grade);
    }

    /// <summary>Whether a change of health may show its event after a study or rest result.</summary>
    public bool IsAllowedShowHealthChangeEvent()
    {
        if (today.IsHoliday)
        {
            return false;
        }

        return dayPhase != DayPhase.PHASE_MORNING_COMMAND || today.DayName is not { } name || !_noHealthEventInMorning.Contains(name);
    }

    /// <summary>
    /// Whether a heroine calls as the phase begins. Only a phone the player can reach may ring: a call
    /// set up while the phone button is hidden could never be answered and would count as missed.
    /// </summary>
    public bool HasCallFromHeroine(bool phoneEnabled)
    {
        if (!phoneEnabled || dayOfWeek == 0 || (!today.IsHoliday && dayPhase == DayPhase.PHASE_MORNING_COMMAND))
        {
            return false;
        }

        return CheckCallFromHeroine();
    }

    /// <summary>The most questions a heroine asks over a play-through.</summary>
    public const int MAX_QUESTION_COUNT = 21;

    /// <summary>
    /// The heroine messages of a morning or an evening: greetings on the great holidays and the
    /// entrance exam, a word from each heroine on school days, and on holiday evenings a question, or
    /// news of the exam two days ahead.
    /// </summary>
    public void CheckHeroineMessage()
    {
        var phase = dayPhase;
        if (phase is not (DayPhase.PHASE_MORNING or DayPhase.PHASE_EVENING))
        {
            return;
        }

        var phone = PhoneManager.Instance;
        var heroines = HeroineStatusManager.Instance;
        switch (today.DayName)
        {
            case "new_years_day":
                phone.SetMessageFromHeroine("firstDay", null, -1, 0.8f, -1);
                return;
            case "lunar_new_year" or "thanksgiving_day":
                phone.SetMessageFromHeroine("traditionalFestival", null, -1, 0.8f, -1);
                return;
            case "entrance_exam":
                if (phase == DayPhase.PHASE_MORNING)
                {
                    phone.SetMessageFromHeroine("entranceExamDay", null, 1, 0.8f, -1);
                }

                return;
        }

        var connected = heroines.GetConnectedHeroineInfo();
        if (connected.Count == 0)
        {
            return;
        }

        if (!today.IsHoliday)
        {
            foreach (var heroine in connected.ToList().Where(h => phone.GetOnGoingInfo(h.CharacterId) is null))
            {
                phone.SetMessageFromHeroine("generalFromHeroine", heroine.CharacterId, -1, 0.4f, -1);
            }

            return;
        }

        if (phase != DayPhase.PHASE_EVENING)
        {
            return;
        }

        var calendar = CalendarManager.Instance;
        if (calendar.GetLeftDayOfNextSpecialDay(SpecialDay.EXAM) == 2)
        {
            if (heroines.GetMostFavorableHeroine() is { } favourite)
            {
                phone.SetMessageFromHeroine("examInformFromHeroine", favourite.CharacterId, 0, 0.8f, -1);
            }

            return;
        }

        var asked = connected[GameHost.Current.Random.Next(0, connected.Count)].CharacterId;
        var history = EventHistoryManager.Instance;
        var count = history.GetQuestionFromHeroineCount(asked);
        if (count <= MAX_QUESTION_COUNT)
        {
            phone.SetMessageFromHeroine("questionFromHeroine", asked, -1, 0.1f, -1);
            history.SetQuestionFromHeroineCount(asked, count + 1);
        }
    }

    /// <summary>A new week: every heroine may be asked out again.</summary>
    public static void DoHeroineWeeklyInitialization()
    {
        foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo())
        {
            heroine.StateInfo.HasBeenSuggestedDate = false;
        }
    }

    /// <summary>The acting-power test of a costly command; it only decides, the command takes the power.</summary>
    public static ActingPowerVerdict IsExecuteCommand(string cmdName)
    {
        var player = PlayerStatusManager.Instance;
        if (player.actingPowerInfinite)
        {
            return ActingPowerVerdict.Allowed;
        }

        if (EventGates.IsTimingForAPExplain(false, player.actingPower, EventHistoryManager.Instance))
        {
            return ActingPowerVerdict.Explain;
        }

        var cost = CommandHelper.GetUpdateParameterInfoByCommand(cmdName).ActingPower;
        return player.actingPower >= -cost ? ActingPowerVerdict.Allowed : ActingPowerVerdict.Recovery;
    }

    /// <summary>The guide each phase of the home scene offers until the player has read it to its end.</summary>
    private static readonly Dictionary<int, string> _tutorialByPhase = new()
    {
        [DayPhase.PHASE_BEFORE_START] = HelpManager.TYPE_GOTO_SCHOOL,
        [DayPhase.PHASE_MORNING] = HelpManager.TYPE_GOTO_SCHOOL,
        [DayPhase.PHASE_MORNING_COMMAND] = HelpManager.TYPE_MORNING_COMMAND,
        [DayPhase.PHASE_AFTER_SCHOOL] = HelpManager.TYPE_AFTER_SCHOOL,
        [DayPhase.PHASE_AFTERNOON_COMMNAD] = HelpManager.TYPE_AFTERNOON_COMMAND,
        [DayPhase.PHASE_EVENING] = HelpManager.TYPE_GOTO_BED,
    };

    /// <summary>The guide of a phase, or null for a phase without one.</summary>
    public static string? TutorialOf(int phase) => _tutorialByPhase.GetValueOrDefault(phase);

    /// <summary>
    /// The music of the phase, null for the season's own, and whether the phase's ambience plays
    /// over it: school mornings, dry holiday mornings and evenings have music of their own.
    /// </summary>
    public (string? Music, bool Ambience) GetPhaseMusic() => dayPhase switch
    {
        DayPhase.PHASE_MORNING or DayPhase.PHASE_MORNING_COMMAND when !today.IsHoliday => ("bgm007", true),
        DayPhase.PHASE_MORNING or DayPhase.PHASE_MORNING_COMMAND when WeatherManager.Instance.weather == 1 => (null, true),
        DayPhase.PHASE_MORNING or DayPhase.PHASE_MORNING_COMMAND => ("bgm012", false),
        DayPhase.PHASE_EVENING => ("bgm008", true),
        _ => (null, true),
    };

    /// <summary>The ambience of the phase: autumn evenings and dry mornings have their own.</summary>
    public string? GetAcquireSoundIdForPhase() => dayPhase switch
    {
        DayPhase.PHASE_EVENING => WeatherManager.Instance.season == 2 ? "ambience/am007" : null,
        DayPhase.PHASE_MORNING => WeatherManager.Instance.weather == 1 ? null : "ambience/am011",
        _ => null,
    };
}
