/*
 * Holds one wait of a coroutine: Begin turns a step count into a deadline on the host's clock, and
 * IsDone then polls that deadline or the condition.
 */
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Timing;

/// <summary>What a coroutine can wait for: game time, a number of steps, or a condition.</summary>
public sealed class Wait
{
    private readonly long _steps;
    private readonly Func<bool>? _condition;
    private long _until;

    private Wait(long steps, Func<bool>? condition)
    {
        _steps = steps;
        _condition = condition;
    }

    public static Wait Seconds(float seconds) => new(Scheduler.StepsFor(seconds), null);

    /// <summary>
    /// A count of zero or less still waits one step.
    /// </summary>
    public static Wait Steps(int steps) => new(Math.Max(1, steps), null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    internal Wait Begin(GameHost host)
    {
        _until = host.Clock.Step + _steps;
        return this;
    }

    /// <summary>
    /// A condition, when given, decides alone. Otherwise 5 steps begun at step 100 are done from
    /// step 105.
    /// </summary>
    internal bool IsDone(GameHost host) => _condition?.Invoke() ?? host.Clock.Step >= _until;
}
