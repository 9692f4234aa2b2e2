using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Debug.Test;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Game.Debug;

/// <summary>
/// The debug simulator of a scene opened by itself: a persistent object carrying the simulation
/// records and the parameter monitor. Reading <see cref="Instance"/> makes it; the monitor exists
/// only once <see cref="Initalize"/> has run, so callers check it before use.
/// </summary>
public sealed class GameSimulator : Component
{
    public const string MonitorName = "ParameterMonitor";

    private bool _enable = true;

    public static GameSimulator Instance => GameHost.Current.Singletons.Get(static () =>
        GameHost.Current.World.CreatePersistent(nameof(GameSimulator)).AddComponent<GameSimulator>());

    /// <summary>The monitor of a simulator that has been made and initialised; none otherwise, and nothing is made to ask.</summary>
    public static ParameterMonitor? RunningMonitor => GameHost.Current.Singletons.Peek<GameSimulator>()?.Monitor;

    /// <summary>Puts the event a scene plays on the monitor, with the index of its last play, when there is a monitor.</summary>
    public static void ShowEventInfoOnScreen(EventInfo? info)
    {
        if (RunningMonitor is { } monitor)
        {
            var last = info is null
                ? -1
                : EventGates.GetLastEventIndex(
                    info.TargetId,
                    info.EventType,
                    Status.HeroineStatusManager.Instance.GetHeroineInfo(info.TargetId),
                    Flow.WeatherManager.Instance.season,
                    EventHistoryManager.Instance) - 1;
            monitor.ShowEventInfo(info, last);
        }
    }

    /// <summary>Puts a scene's own record on the monitor, when there is a monitor; an empty text leaves what it shows.</summary>
    public static void ShowMessageOnScreen(string? message) => RunningMonitor?.ShowCustomMessage(message);

    public static void ClearEventInfoOnScreen() => RunningMonitor?.ClearInfoMessage();

    /// <summary>The monitor, hidden when the simulator made it; none before <see cref="Initalize"/>.</summary>
    public ParameterMonitor? Monitor { get; private set; }

    public bool Enable
    {
        get => _enable;
        set
        {
            _enable = value;
            Node.SetActive(value);
        }
    }

    /// <summary>Attaches the records a simulation fills, then the monitor, hidden.</summary>
    public void Initalize()
    {
        AddCommonEventInfo();
        AddWeatherInfo();
        AddCalendarInfo();
        AddDateEventInfo();
        AddHeroineFeelingInfo();
        AddPlayerInfo();
        AddParameterMonitor();
    }

    public CommonEventInfo AddCommonEventInfo() => Node.AddComponent<CommonEventInfo>();

    public WeatherInfo AddWeatherInfo() => Node.AddComponent<WeatherInfo>();

    public CalendarInfo AddCalendarInfo() => Node.AddComponent<CalendarInfo>();

    public DateEventInfo AddDateEventInfo() => Node.AddComponent<DateEventInfo>();

    public HeroineFeelingInfo AddHeroineFeelingInfo() => Node.AddComponent<HeroineFeelingInfo>();

    public PlayerInfo AddPlayerInfo() => Node.AddComponent<PlayerInfo>();

    public SimpleEventInfo AddSimpleEventInfo() => Node.AddComponent<SimpleEventInfo>();

    /// <summary>Makes the monitor when there is none, (re)builds it and hides it; its Enable then reads true while nothing shows.</summary>
    public void AddParameterMonitor()
    {
        Monitor ??= Node.CreateChild(MonitorName).AddComponent<ParameterMonitor>();
        Monitor.Initialize();
        Monitor.Hide();
    }
}
