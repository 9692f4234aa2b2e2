using System.Globalization;
using Mirelune.Game.Conversations;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.Home;

/// <summary>The lines of each phase, read from the home scripts, and the date and vacation menus that their end may open.</summary>
public sealed partial class IdleSceneModel
{
    private readonly IdleConversation _conversation = new();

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
        DayPhase.PHASE_AFTER_SCHOOL => Lines(() => _conversation.ParseAfterSchool(today, WeatherManager.Instance.weather, WeatherManager.Instance.season, DaysToExam())),
        DayPhase.PHASE_AFTERNOON_COMMNAD => Lines(() => _conversation.ParseCommand(false, healthStatus)),
        DayPhase.PHASE_EVENING => Lines(() => _conversation.ParseEvening(isFirstRun, today, HeroineStatusManager.Instance.HasHeartBrokenHeroine())),
        _ => [],
    };

    // Whole days from today to the next exam; -1 when none comes.
    private static int DaysToExam()
    {
        var calendar = CalendarManager.Instance;
        return calendar.GetLeftDayOfNextSpecialDay(SpecialDay.EXAM);
    }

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

    /// <summary>
    /// "Rosalind, Juno": the partners of today's dates. The lines are English in every locale, so the
    /// Korean calendar puts no Korean particle after the names.
    /// </summary>
    public static string DateNames(IEnumerable<DateInfo> dates) =>
        string.Join(", ", dates.Select(static d => CharacterID.GetTextKey(d.HeroineId) is { } key ? Texts.Get(key) : ""));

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
}
