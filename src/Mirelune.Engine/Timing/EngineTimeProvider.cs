/*
 * Gives R3 a TimeProvider whose timestamps and timers follow the step clock, while calendar time
 * comes from the wall clock. Each timer is built from up to two scheduler handles: a one-shot for
 * the due time, which then starts a repeating one for the period.
 */
namespace Mirelune.Engine.Timing;

/// <summary>
/// R3's clock: timestamps are game time and timers fire on the engine's scheduler, so reactive
/// intervals and delays run on the step clock like everything else.
/// </summary>
public sealed class EngineTimeProvider(StepClock clock, IWallClock wall, Scheduler scheduler) : TimeProvider
{
    /// <summary>
    /// Timestamps are plain step counts, so a difference of 90 reads as 1.5 seconds.
    /// </summary>
    public override long TimestampFrequency => StepClock.StepsPerSecond;

    public override long GetTimestamp() => clock.Step;

    public override DateTimeOffset GetUtcNow() => wall.Now.ToUniversalTime();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        new StepTimer(scheduler, callback, state, dueTime, period);

    private sealed class StepTimer : ITimer
    {
        private readonly Scheduler _scheduler;
        private readonly TimerCallback _callback;
        private readonly object? _state;
        private TimerHandle? _due;
        private TimerHandle? _repeat;

        public StepTimer(Scheduler scheduler, TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            _scheduler = scheduler;
            _callback = callback;
            _state = state;
            Change(dueTime, period);
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Cancels both earlier handles first, so the old schedule cannot fire beside the new
            // one.
            Stop();
            if (dueTime == Timeout.InfiniteTimeSpan)
            {
                return true;
            }

            // The scheduler waits at least one step, so a zero due time fires on a later step, not
            // inside this call.
            _due = _scheduler.After((float)dueTime.TotalSeconds, () =>
            {
                _callback(_state);
                // A zero or infinite period means a single call. With 0.5 s due and a 0.1 s
                // period, calls come 30 steps after the change and then every 6.
                if (period != Timeout.InfiniteTimeSpan && period > TimeSpan.Zero)
                {
                    _repeat = _scheduler.Every((float)period.TotalSeconds, () => _callback(_state));
                }
            });
            return true;
        }

        public void Dispose() => Stop();

        public ValueTask DisposeAsync()
        {
            Stop();
            return ValueTask.CompletedTask;
        }

        private void Stop()
        {
            _due?.Cancel();
            _repeat?.Cancel();
            _due = null;
            _repeat = null;
        }
    }
}
