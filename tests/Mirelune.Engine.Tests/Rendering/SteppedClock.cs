namespace Mirelune.Engine.Tests.Rendering;

/// <summary>A clock for what is timed: it moves when told to, and by a set step each time it is read.</summary>
internal sealed class SteppedClock : TimeProvider
{
    private long _ticks;

    public TimeSpan EachRead { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        var now = _ticks;
        _ticks += EachRead.Ticks;
        return now;
    }

    public void Advance(TimeSpan by) => _ticks += by.Ticks;
}
