using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// The outside world's time for a run: it moves with the game's steps, and jumps ahead when the
/// player puts the phone down to wait, as for acting power to come back. The built-in server reads
/// the same time, so both agree on the day.
/// </summary>
internal sealed class PlayWallClock(DateTimeOffset start) : TimeProvider, IWallClock
{
    private StepClock? _steps;
    private TimeSpan _waited;

    public DateTimeOffset Now => start + _waited + TimeSpan.FromSeconds(_steps?.Seconds ?? 0);

    /// <summary>From now on the clock follows this host's steps.</summary>
    public void Follow(StepClock steps) => _steps = steps;

    /// <summary>The time a player spends away from the game.</summary>
    public void Wait(TimeSpan away) => _waited += away;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
