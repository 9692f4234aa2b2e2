namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Timers on the engine's step clock. Callbacks run on the game thread at the end of the step in
/// which their time has come; game time, not the wall clock, decides when that is.
/// </summary>
public interface IStepTimers
{
    /// <summary>Calls <paramref name="callback"/> once, <paramref name="milliseconds"/> of game time from now.
    /// Disposing the result cancels it; disposing twice is harmless.</summary>
    IDisposable After(long milliseconds, Action callback);

    /// <summary>Calls <paramref name="callback"/> at the end of every period of <paramref name="milliseconds"/>,
    /// the first after one full period, until the result is disposed.</summary>
    IDisposable Every(long milliseconds, Action callback);
}
