using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Conversations;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Phone;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;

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
public sealed class IdleSceneModel : SceneModel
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
    public Func<bool> CheckCallFromHeroine { get; set; } = static () =>
    {
        Pending.Feature("phone: incoming calls from heroines");
        return false;
    };

    private readonly IdleConversation _conversation = new();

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

    /// <summary>Whether the home lines have been read; until then the phase has no lines.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Makes the heroines reachable for the phase and reads the home lines; <paramref name="loaded"/>
    /// runs once the hints of the command buttons are ready.
    /// </summary>
    public void Initialize(ScenePresenter? presenter, Action loaded)
    {
        HeroineStatusManager.Instance.SetHeroineStatusByDayPhase(dayPhase);
        _conversation.Initialize(presenter, () =>
        {
            _conversation.ParseSelected();
            IsLoaded = true;
            loaded();
        });
    }

    /// <summary>The lines that open the phase.</summary>
    public List<HomeLine> InitText() => dayPhase switch
    {
        DayPhase.PHASE_BEFORE_START => Lines(_conversation.ParseBeforeStart),
        DayPhase.PHASE_MORNING => GetMorningScript(today),
        DayPhase.PHASE_MORNING_COMMAND => Lines(() => _conversation.ParseCommand(true, healthStatus)),
        DayPhase.PHASE_AFTER_SCHOOL => Lines(_conversation.ParseAfterSchool),
        DayPhase.PHASE_AFTERNOON_COMMNAD => Lines(() => _conversation.ParseCommand(false, healthStatus)),
        DayPhase.PHASE_EVENING => Lines(() => _conversation.ParseEvening(isFirstRun, today, HeroineStatusManager.Instance.HasHeartBrokenHeroine())),
        _ => [],
    };

    /// <summary>
    /// The morning: message notices and the day's line, then on pi day its lines (once a grade), then
    /// today's dates or, without any, the line of the day.
    /// </summary>
    public List<HomeLine> GetMorningScript(TodayInfo todayInfo)
    {
        _conversation.ParseMorning(todayInfo);
        if (IsPiDayToday())
        {
            isPIDay = true;
            _conversation.ParsePiDay(Texts.Get(SpecialDay.PI_DAY));
        }

        if (DateManager.Instance.GetTodaySchedules() is { Count: > 0 } dates)
        {
            _conversation.ParseSchedule(DateNames(dates));
        }
        else
        {
            _conversation.ParseSpecialDay(todayInfo);
        }

        return Lines(_conversation.GetScripts());
    }

    /// <summary>The notices of waiting messages, played when a message arrives on the home scene.</summary>
    public List<HomeLine> GetReceiveMessage() => Lines(_conversation.ParseReceiveMessage);

    /// <summary>The question of which date to go on; the reader appends it to what was played.</summary>
    public List<HomeLine> ParseMultiDate()
    {
        var before = _conversation.GetScripts().Count;
        _conversation.ParseMultiDate();
        return Lines(_conversation.GetScripts().Skip(before));
    }

    /// <summary>The hint of a touched command button; null when the lines have none.</summary>
    public string? GetSelectedBtn(string btnId, bool isGrayout) =>
        _conversation.GetSelected(btnId, isGrayout, healthStatus, dayPhase);

    /// <summary>"Rosalind, Juno": the partners of today's dates, with the Korean particle after the last.</summary>
    public static string DateNames(IEnumerable<DateInfo> dates)
    {
        var names = string.Join(", ", dates.Select(static d => CharacterID.GetTextKey(d.HeroineId) is { } key ? Texts.Get(key) : ""));
        return Localization.Instance.IsKOR() ? names + StringUtil.KoJosa(names, "과의") : names;
    }

    /// <summary>
    /// The pi-day bonus: every parameter one level up, once in each grade. The grade's record is read
    /// before granting, so a second sound line, or the lines played again, grant nothing more.
    /// </summary>
    public void GrantPiDayBonus()
    {
        var grade = CalendarManager.Instance.grade;
        if (!isPIDay || EventHistoryManager.Instance.isPiDayApplied(grade))
        {
            return;
        }

        PlayerStatusManager.Instance.UpdateLevel(ParameterID.ALL, 1);
        EventHistoryManager.Instance.SetPiDayEventInfo(grade, 1);
    }

    private static List<HomeLine> Lines(IEnumerable<SimpleScript> scripts) => [.. scripts.Select(HomeLine.From)];

    private List<HomeLine> Lines(Action parse)
    {
        parse();
        return Lines(_conversation.GetScripts());
    }

    public HomeCommandMenu GetCommandMenu() => HomeCommandMenu.For(dayPhase, today.IsHoliday, today.DayName);

    private static bool IsPiDayToday()
    {
        var calendar = CalendarManager.Instance;
        return calendar.specialDayInfo.GetLeftDayOfNextSpecialDay("pi_day", calendar.date) == 0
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

    /// <summary>The four vacation choices, each with its cost under "mire".</summary>
    public static DecisionMenuInfo[] GetVacationSelectMenuInfo() =>
        [.. VACATION_SPENT_MIRE_ARR.Select(static (mire, i) => new DecisionMenuInfo(
            string.Format(CultureInfo.InvariantCulture, Texts.Get("idle_arrive_select_" + i.ToString(CultureInfo.InvariantCulture)), mire.ToString("n0", CultureInfo.InvariantCulture)),
            new Dictionary<string, object>(StringComparer.Ordinal) { [MENU_MIRE] = mire }))];

    /// <summary>
    /// The date menu: one choice per appointment of today, named by the "who" line's choice of that
    /// heroine, then the choice of going with none. Null on a day without appointments.
    /// </summary>
    public static DecisionMenuInfo[]? GetDateSelectMenuInfo(IReadOnlyList<SelectMenuInfo>? menuInfo)
    {
        if (DateManager.Instance.GetTodaySchedules() is not { Count: > 0 } dates)
        {
            return null;
        }

        string Text(int index) => menuInfo is { } m && index >= 0 && index < m.Count ? m[index].text : "";
        return
        [
            .. dates.Select(d => new DecisionMenuInfo(
                Text(d.HeroineId switch { CharacterID.HEROINE_A => 0, CharacterID.HEROINE_B => 1, CharacterID.HEROINE_C => 2, _ => -1 }),
                new Dictionary<string, object>(StringComparer.Ordinal) { [MENU_DATE_INFO] = d })),
            new DecisionMenuInfo(Text(CharacterID.Heroines.Count)),
        ];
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
        if (calendar.specialDayInfo.GetLeftDayOfNextSpecialDay("exam", calendar.date) == 2)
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

    /// <summary>The ambience of the phase: autumn evenings and dry mornings have their own.</summary>
    public string? GetAcquireSoundIdForPhase() => dayPhase switch
    {
        DayPhase.PHASE_EVENING => WeatherManager.Instance.season == 2 ? "ambience/am007" : null,
        DayPhase.PHASE_MORNING => WeatherManager.Instance.weather == 1 ? null : "ambience/am011",
        _ => null,
    };
}
