namespace Mirelune.Engine.Timing;

/// <summary>A wall clock that moves only when told to: for tests, tours and autoplay.</summary>
public sealed class ManualWallClock(DateTimeOffset start) : IWallClock
{
    public DateTimeOffset Now { get; private set; } = start;

    public void Advance(TimeSpan by) => Now += by;

    public void Set(DateTimeOffset now) => Now = now;
}
