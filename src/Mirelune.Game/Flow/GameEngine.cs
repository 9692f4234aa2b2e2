/*
 * Runs one step of the day each time NextPhase is called. The step first moves the clock to where
 * the ending phase stops, then reads the new hour to choose the phase that follows, so the two
 * calls must keep that order. A new morning goes through NextDay; any other phase goes to
 * DoProcess, which saves, applies the phase's own effects and asks for a scene. Event scenes are
 * chosen by the routing helper and everything else lands on the home scene. The phase field is
 * shared with the date and ending helpers, which can move it through DayPhaseNow.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Phone;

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

    private int _dayPhase = DayPhase.PHASE_BEFORE_START;
    private readonly DateFlow _date;
    private readonly EndingFlow _endings;
    private readonly EventRouting _routing;
    /// <summary>
    /// NextPhase raises this while it is below 2; from 2 on, the before-start phase leads to the
    /// home scene instead of an event.
    /// </summary>
    private int _prologueIndex;
    private ApplicationContext? _context;
    private EventSearcher? _searcher;

    private GameEngine()
    {
        _date = new DateFlow(this);
        _endings = new EndingFlow(this);
        _routing = new EventRouting(this);
    }

    public static GameEngine Instance => GameHost.Current.Singletons.Get(static () => new GameEngine());

    /// <summary>The current day phase; -1 before any engine runs.</summary>
    public static int DAY_PHASE => GameHost.Current.Singletons.Peek<GameEngine>()?._dayPhase ?? DayPhase.PHASE_BEFORE_START;

    public int CurrentDatePhase => _date.Phase;

    /// <summary>The day phase, for the flows of dates and endings that move it.</summary>
    internal int DayPhaseNow
    {
        get => _dayPhase;
        set => _dayPhase = value;
    }

    public int PrologueIndex => _prologueIndex;

    /// <summary>The event search over the registered events; null before the engine is initialised.</summary>
    public EventSearcher? Searcher => _searcher;

    private static CalendarManager Clock => CalendarManager.Instance;

    private static bool IsHoliday => Clock.todayInfo.IsHoliday;

    /// <summary>
    /// Builds a new searcher on every call, so a reference taken from Searcher earlier goes stale.
    /// The clock is set before the special days are registered on it.
    /// </summary>
    public void Initialize(ApplicationContext? context, long playTime, long zeroTime)
    {
        _context = context;
        Clock.Initialize(playTime, zeroTime);
        Clock.RegisterSpecialDays();
        _searcher = new EventSearcher(EventRegister.Register(), EventHistoryManager.Instance, new EventGates(GameHost.Current.Random), new GameEventWorld());
        WeatherManager.Instance.Initialize();
    }

    /// <summary>
    /// Passes a null context, so MoveToOtherScene sends nothing until Initialize is given a context
    /// again.
    /// </summary>
    public void ReInit(long playTime, long zeroTime) => Initialize(null, playTime, zeroTime);

    public void NextPhase(object? data = null)
    {
        // The prologue takes two steps without touching the clock. Index 0 becomes 1 and DoProcess
        // shows an event; 1 becomes 2 and DoProcess goes to the home scene. The third call falls
        // through to the normal step below.
        if (_dayPhase == DayPhase.PHASE_BEFORE_START && _prologueIndex < 2)
        {
            _prologueIndex++;
            DoProcess(DayPhase.PHASE_BEFORE_START, true);
            return;
        }

        // Must run while _dayPhase still holds the ending phase, because GetNextPhase decides from
        // the hour set here.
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

    /// <summary>
    /// Sets the hour at which the current phase ends. A morning on a school day matches no case,
    /// since the holiday guard belongs to that one label, and leaves the clock alone. A morning
    /// command ends at 17:00 on a holiday and at 16:00 otherwise.
    /// </summary>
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

    /// <summary>
    /// The last argument is true only on the entrance exam day and only when the locale is not
    /// Korean.
    /// </summary>
    public int GetNextPhase() =>
        PhaseClock.NextPhase(Clock.hour, IsHoliday, !Localization().IsKOR() && Clock.todayInfo.DayName == SpecialDay.ENTRANCE_EXAM);

    /// <summary>
    /// The save comes first, before the unread-message penalty or the weather change of the phase.
    /// Phases outside the known range are saved too, but move to no scene.
    /// </summary>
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
                // About half of the after-school phases turn the weather clear; the others keep it
                // as it is.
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
        // Only a non-empty command type replaces the routing's CommandId; null or other data
        // leaves the one already there.
        if (data is Notifications.ShowEventInfo { cmdType.Length: > 0 } info)
        {
            _routing.CommandId = info.cmdType;
        }

        MoveToEventScene();
    }

    public EventInfo? GetEventInfo(int phase, string? commandId, bool isHoliday) => _routing.GetEventInfo(phase, commandId, isHoliday);

    /// <summary>Plays the event the search finds for the phase, in the scene its type is played in; without one the day goes on.</summary>
    public void MoveToEventScene() => _routing.MoveToEventScene();

    /// <summary>
    /// Can re-enter the engine: for an unregistered scene name the application context calls
    /// NextPhase before this returns. NextPhase therefore stores the new phase before it asks for a
    /// scene.
    /// </summary>
    public void MoveToOtherScene(string sceneId, object? userParam, string? transition, bool useHistoryStack) =>
        _context?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(sceneId, userParam, useHistoryStack, false, transition)));

    private static Framework.Resources.Localization Localization() => Framework.Resources.Localization.Instance;

    internal static string? EventTargetName(string? targetId) => EventRouting.EventTargetName(targetId);
}
