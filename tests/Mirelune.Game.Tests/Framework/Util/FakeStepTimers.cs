/*
 * Replaces real timers with a list that only Advance works through, so tests decide when callbacks
 * run, and they run on the test's own thread. After and Every both add an entry due one period
 * from Now, and disposing an entry only marks it cancelled.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

/// <summary>Step timers on a clock the test moves by hand, firing in time order.</summary>
internal sealed class FakeStepTimers : IStepTimers
{
    private readonly List<Timer> _timers = [];

    public long Now { get; private set; }

    public int Live => _timers.Count(t => !t.Cancelled);

    public IDisposable After(long milliseconds, Action callback) => Add(milliseconds, repeat: false, callback);

    public IDisposable Every(long milliseconds, Action callback) => Add(milliseconds, repeat: true, callback);

    public void Advance(long milliseconds)
    {
        var end = Now + milliseconds;
        // The list is searched again after each callback, so timers added or cancelled by a
        // callback count at once. Equal due times fire in the order added.
        while (_timers.Where(t => !t.Cancelled && t.Due <= end).MinBy(t => t.Due) is { } next)
        {
            // Now moves to the due time first, so a callback reads the moment it was meant to
            // fire.
            Now = next.Due;
            if (next.Repeat)
            {
                // The next due time is set before the callback runs. A repeating period must be
                // above zero, or Advance would never end.
                next.Due += next.Period;
            }
            else
            {
                next.Cancelled = true;
            }

            next.Callback();
        }

        Now = end;
    }

    private Timer Add(long period, bool repeat, Action callback)
    {
        var timer = new Timer(period, repeat, callback) { Due = Now + period };
        _timers.Add(timer);
        return timer;
    }

    private sealed class Timer(long period, bool repeat, Action callback) : IDisposable
    {
        public long Period { get; } = period;

        public bool Repeat { get; } = repeat;

        public Action Callback { get; } = callback;

        public long Due { get; set; }

        public bool Cancelled { get; set; }

        public void Dispose() => Cancelled = true;
    }
}
