using System.Numerics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Framework.Areas;

/// <summary>The design constants every screen lays itself out by.</summary>
public static class Config
{
    /// <summary>Pixels per world unit; canvases and sprites are drawn at this scale.</summary>
    public const float PixelToUnits = 100f;

    /// <summary>How long a state manager gathers a burst of changes before it acts, in milliseconds.</summary>
    public const int DefaultDelayCall = 30;

    public static Vector2 DefaultScreenSize => ScreenFit.DesignSize;

    /// <summary>
    /// The event checker: the parameter monitor and the simulator of a scene opened by itself. On only
    /// in a debug run; whoever configures the run sets it.
    /// </summary>
    public static bool EVENT_CHECKER
    {
        get => Switches.EventChecker;
        set => Switches.EventChecker = value;
    }

    private static RunSwitches Switches => GameHost.Current.Singletons.Get(static () => new RunSwitches());

    private sealed class RunSwitches
    {
        public bool EventChecker { get; set; }
    }
}
