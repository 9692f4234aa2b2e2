namespace Mirelune.Engine.Timing;

/// <summary>
/// The game's own time: a count of fixed 1/60 s steps. Everything that moves, waits or
/// animates reads this clock, so a run without a window can go as fast as the machine allows.
/// </summary>
public sealed class StepClock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Steps completed since the host started.</summary>
    public long Step { get; private set; }

    /// <summary>Seconds of game time since the host started.</summary>
    public double Seconds => Step / (double)StepsPerSecond;

    /// <summary>Milliseconds of game time since the host started.</summary>
    public long Milliseconds => Step * 1000 / StepsPerSecond;

    internal void Advance() => Step++;
}
