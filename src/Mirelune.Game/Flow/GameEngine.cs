using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Phone;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Flow;

/// <summary>
/// The school day as a state machine. Each step sets the game clock, picks the next phase from the
/// hour and the day's holiday flag, saves everything, and moves to the phase's scene: an event scene
/// when the search finds one, else the home scene. Scenes drive it only through notifications.
/// </summary>
public sealed partial class GameEngine
{
    public const string TAG = nameof(GameEngine);
    public const int DAY_START_TIME = 8;
    public const int MORNING_COMMAND_START_TIME = 9;
    public const int AFTERNOON_COMMAND_START_TIME = 17;
    public const int DAY_END_TIME = 22;
    public const string HomeScene = "IdleScene";
    public const string WaitAndGo = "WaitAndGo";

    private static readonly HashSet<string> _simpleEventTypes =
        [EventType.PLAYER_BIRTH_DAY, EventType.HEROINE_BIRTH_DAY, EventType.ATHLETIC_MEETING, EventType.EXAM, EventType.EXAM_RESULT, EventType.EXAM_RESULT_END, EventType.ENTRANCE_EXAM_START, EventType.GOTO_SCHOOL_DEFAULT, EventType.AFTER_SCHOOL_DEFAULT, EventType.ASKING_FOR_DATE, EventType.CHEER_UP, EventType.HEART_BROKEN, EventType.ENCOURAGE_LEVEL_UP, EventType.GOTO_SCHOOL_FROM_PLAYER, EventType.AFTER_SCHOOL_FROM_PLAYER, EventType.GOTO_SCHOOL_FROM_HEROINE, EventType.AFTER_SCHOOL_FROM_HEROINE, EventType.DATE_INFORMATION];

    private int _dayPhase = DayPhase.PHASE_BEFORE_START;
    private int _datePhase = -1;
    private int _prologueIndex;
    private string? _commandId;
    private EventInfo? _onGoingEventInfo;
    private ApplicationContext? _context;
    private EventSearcher? _searcher;

    public static GameEngine Instance => GameHost.Current.Singletons.Get(static () => new GameEngine());

    /// <summary>The current day phase; -1 before any engine runs.</summary>
    public static int DAY_PHASE => GameHost.Current.Singletons.Peek<GameEngine>()?._dayPhase ?? DayPhase.PHASE_BEFORE_START;

    public int CurrentDatePhase => _datePhase;

    public int PrologueIndex => _prologueIndex;

    /// <summary>The event search over the registered events; null before the engine is initialised.</summary>
    public EventSearcher? Searcher => _searcher;

    private static CalendarManager Clock => CalendarManager.Instance;

    private static bool IsHoliday => Clock.todayInfo.IsHoliday;

    public void Initialize(ApplicationContext? context, long playTime, long zeroTime)
    {
        _context = context;
        Clock.Initialize(playTime, zeroTime);
        Clock.RegisterSpecialDays();
        _searcher = new EventSearcher(EventRegister.Register(), EventHistoryManager.Instance, new EventGates(GameHost.Current.Random), new GameEventWorld());
        WeatherManager.Instance.Initialize();
    }

    public void ReInit(long playTime, long zeroTime) => Initialize(null, playTime, zeroTime);

    public void NextPhase(object? data = null)
    {
        if (_dayPhase == DayPhase.PHASE_BEFORE_START && _prologueIndex < 2)
        {
            _prologueIndex++;
            DoProcess(DayPhase.PHASE_BEFORE_START, true);
            return;
        }

        SetTimeByPhase();
        var old = _dayPhase;
        _dayPhase = GetNextPhase();
        if (_dayPhase == DayPhase.PHASE_MORNING)
        {
            NextDay();
        }
        else
        {
            DoProcess(_dayPhase, _dayPhase != old);
        }
    }

    public void SetTimeByPhase()
    {
        var h = Clock.hour;
        switch (_dayPhase)
        {
            case DayPhase.PHASE_BEFORE_START or DayPhase.PHASE_AFTERNOON_COMMNAD:
                Clock.SetTime(DAY_END_TIME, 0);
                break;
            case DayPhase.PHASE_MORNING when IsHoliday:
            case DayPhase.PHASE_GOTO_SCHOOL or DayPhase.PHASE_AFTER_SCHOOL or DayPhase.PHASE_EVENING:
                Clock.SetAndAddHour(h, 0, 1);
                break;
            case DayPhase.PHASE_MORNING_COMMAND:
                Clock.SetTime(IsHoliday ? AFTERNOON_COMMAND_START_TIME : 16, 0);
                break;
        }
    }

    public int GetNextPhase()
    {
        var h = Clock.hour;
        return h switch
        {
            >= 23 => DayPhase.PHASE_MORNING,
            22 => DayPhase.PHASE_EVENING,
            >= 17 => DayPhase.PHASE_AFTERNOON_COMMNAD,
            _ when IsHoliday => !Localization().IsKOR() && Clock.todayInfo.DayName == SpecialDay.ENTRANCE_EXAM
                ? DayPhase.PHASE_GOTO_SCHOOL
                : DayPhase.PHASE_MORNING_COMMAND,
            <= 8 => DayPhase.PHASE_GOTO_SCHOOL,
            <= 15 => DayPhase.PHASE_MORNING_COMMAND,
            _ => DayPhase.PHASE_AFTER_SCHOOL,
        };
    }

    public void DoProcess(int phase, bool needsTransition)
    {
        SaveGameStatus(false);
        switch (phase)
        {
            case DayPhase.PHASE_BEFORE_START when _prologueIndex < 2:
            case DayPhase.PHASE_GOTO_SCHOOL:
                ShowEvent(null);
                return;
            case DayPhase.PHASE_MORNING:
                PhoneDayStart.PenaliseUnreadAndClear();
                break;
            case DayPhase.PHASE_AFTER_SCHOOL:
                if (MathUtil.RandomFloat(GameHost.Current.Random, 0, 1) >= 0.5f)
                {
                    WeatherManager.Instance.Update(Weather.CLEAR);
                }

                break;
            case < DayPhase.PHASE_BEFORE_START or > DayPhase.PHASE_EVENING:
                return;
        }

        MoveToOtherScene(HomeScene, null, needsTransition ? WaitAndGo : null, false);
    }

    public void ShowEvent(object? data)
    {
        if (data is Notifications.ShowEventInfo { cmdType.Length: > 0 } info)
        {
            _commandId = info.cmdType;
        }

        MoveToEventScene();
    }

    public EventInfo? GetEventInfo(int phase, string? commandId, bool isHoliday)
    {
        if (_searcher is not { } searcher)
        {
            return null;
        }

        return phase switch
        {
            DayPhase.PHASE_BEFORE_START => searcher.GetPrologueEvent(_prologueIndex),
            DayPhase.PHASE_GOTO_SCHOOL => searcher.GetGotoSchoolEvent(phase, isHoliday),
            DayPhase.PHASE_MORNING_COMMAND => searcher.GetCommandEvent(commandId, phase, isHoliday),
            DayPhase.PHASE_AFTER_SCHOOL => searcher.GetAfterSchoolEvent(phase, isHoliday),
            DayPhase.PHASE_EVENING => searcher.GetDreamEventInfo(),
            _ => null,
        };
    }

    public void MoveToEventScene()
    {
        if (GetEventInfo(_dayPhase, _commandId, IsHoliday) is not { } e)
        {
            NextPhase(null);
            return;
        }

        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.EVENT_OCCURED, param: AnalyticsLog.Number(e.Index), itemId: e.EventType, characterId: EventTargetName(e.TargetId));
        switch (e.EventType)
        {
            case EventType.APPEARANCE:
                HeroineStatusManager.Instance.AddHeroineConnection(e.TargetId);
                MoveToOtherScene(EventScene, e, null, false);
                break;
            case EventType.NPC:
                if (e.UserParam as string == EventType.APPEARANCE)
                {
                    HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A);
                }

                MoveToOtherScene(EventScene, e, WaitAndGo, false);
                break;
            case EventType.SCHOOL_COMMAND_DEFAULT:
                MoveToOtherScene(SelectScene, new Dictionary<string, object> { ["bgId"] = "00009", ["selectMenuType"] = 0 }, WaitAndGo, false);
                break;
            case EventType.CAREER_DECISION:
                ShowCareerDecision();
                break;
            case { } type when _simpleEventTypes.Contains(type):
                e.CommandId = _commandId;
                MoveToOtherScene(SimpleEventScene, e, WaitAndGo, false);
                break;
            default:
                MoveToOtherScene(EventScene, e, WaitAndGo, false);
                break;
        }
    }

    public void MoveToOtherScene(string sceneId, object? userParam, string? transition, bool useHistoryStack) =>
        _context?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(sceneId, userParam, useHistoryStack, false, transition)));

    private static Framework.Resources.Localization Localization() => Framework.Resources.Localization.Instance;

    // Analytics names a target with a name as "Name(01)": a heroine by her short name, anyone else
    // with a record of their own by theirs; the common target and strangers by their id alone.
    internal static string? EventTargetName(string? targetId)
    {
        var name = HeroineStatusHelper.IsHeroineId(targetId)
            ? HeroineStatusManager.Instance.GetLocalizedName(targetId!)
            : targetId is not null && NpcTable.HasRecord(targetId) ? CharacterID.GetNPCName(targetId) : null;
        return name is { Length: > 0 } ? $"{name}({targetId})" : targetId;
    }
}
