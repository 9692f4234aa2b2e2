using Mirelune.Engine.Timing;

namespace Mirelune.Desktop.Window;

/// <summary>
/// Turns real time into whole 1/60 s steps. After a stall (a debugger, a slow disk) at most
/// <see cref="MaxStepsPerFrame"/> steps run at once and the rest of the backlog is dropped, so the game
/// slows down instead of freezing while it catches up.
/// </summary>
public sealed class StepPacer
{
    public const int MaxStepsPerFrame = 5;

    public static readonly long StepNanoseconds = 1_000_000_000L / StepClock.StepsPerSecond;

    private long _last;
    private long _owed;
    private bool _started;

    /// <summary>How many steps are due at <paramref name="nowNanoseconds"/>.</summary>
    public int Due(long nowNanoseconds)
    {
        if (!_started)
        {
            _started = true;
            _last = nowNanoseconds;
            return 1;
        }

        _owed += Math.Max(0, nowNanoseconds - _last);
        _last = nowNanoseconds;
        var steps = _owed / StepNanoseconds;
        _owed -= steps * StepNanoseconds;
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            _owed = 0;
        }

        return (int)steps;
    }

    /// <summary>Nanoseconds until the next step falls due.</summary>
    public long UntilNext => Math.Max(0, StepNanoseconds - _owed);

    /// <summary>Forgets the time that passed (after a pause), so no burst of steps follows.</summary>
    public void Restart() => _started = false;
}
