/*
 * Drives IntervalUtil with a FakeStepTimers clock, so every firing time is exact and nothing
 * waits. The cases follow a repeating timer from its start through its ways of ending: cleared
 * alone, cleared with all others, or stopped when the registry is disposed.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class IntervalUtilTests
{
    private readonly FakeStepTimers _clock = new();

    [Fact]
    public void A_timer_fires_at_the_end_of_every_full_period()
    {
        var intervals = new IntervalUtil(_clock);
        var fired = new List<long>();
        intervals.Start(500, () => fired.Add(_clock.Now));

        _clock.Advance(499);
        Assert.Empty(fired);
        // The clock now stands at 1599, past three full periods but short of the fourth at 2000.
        _clock.Advance(1100);
        Assert.Equal([500, 1000, 1500], fired);
    }

    [Fact]
    public void Clearing_stops_one_timer_and_is_harmless_twice()
    {
        var intervals = new IntervalUtil(_clock);
        var cursor = 0;
        var countdown = 0;
        var cursorTimer = intervals.Start(500, () => cursor++);
        intervals.Start(1000, () => countdown++);

        _clock.Advance(1000);
        // The cursor timer has fired at 500 and 1000 and stays at 2. The countdown goes on to fire
        // at 2000 and 3000. A second clear, or a null handle, must neither throw nor lower the
        // count again.
        intervals.Clear(cursorTimer);
        intervals.Clear(cursorTimer);
        intervals.Clear(null);
        _clock.Advance(2000);

        Assert.Equal(2, cursor);
        Assert.Equal(3, countdown);
        Assert.Equal(1, intervals.Count);
    }

    [Fact]
    public void Clear_all_stops_every_timer_even_from_inside_a_callback()
    {
        var intervals = new IntervalUtil(_clock);
        var calls = 0;
        intervals.Start(100, () => calls++);
        // Both timers are due at 300. The counting one was added first and so fires first, which
        // makes three calls before ClearAll runs. Live then shows that the underlying timers were
        // cancelled too, not merely forgotten by the registry.
        intervals.Start(300, intervals.ClearAll);

        _clock.Advance(1000);

        Assert.Equal(3, calls);
        Assert.Equal(0, intervals.Count);
        Assert.Equal(0, _clock.Live);
    }

    [Fact]
    public void Disposing_the_registry_stops_its_timers()
    {
        var calls = 0;
        using (var intervals = new IntervalUtil(_clock))
        {
            intervals.Start(100, () => calls++);
            _clock.Advance(100);
        }

        _clock.Advance(1000);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_period_must_be_positive(long ticks) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new IntervalUtil(_clock).Start(ticks, () => { }));
}
