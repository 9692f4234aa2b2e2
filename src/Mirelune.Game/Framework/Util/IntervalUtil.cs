namespace Mirelune.Game.Framework.Util;

/// <summary>
/// The registry of repeating millisecond timers that views start and clear themselves (the message
/// cursor, frame animations, countdowns). Nothing clears them on a scene change, so each user clears
/// its own when it is disposed; <see cref="ClearAll"/> is for a host that starts afresh.
/// </summary>
public sealed class IntervalUtil(IStepTimers timers) : IDisposable
{
    private readonly Lock _lockInterval = new();
    private readonly List<IDisposable> _intervals = [];

    /// <summary>Timers started here and not yet cleared.</summary>
    public int Count
    {
        get
        {
            lock (_lockInterval)
            {
                return _intervals.Count;
            }
        }
    }

    /// <summary>Starts a timer that calls <paramref name="callback"/> every <paramref name="ticks"/> ms of game time.</summary>
    public IDisposable Start(long ticks, Action callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(ticks);
        ArgumentNullException.ThrowIfNull(callback);
        var handle = timers.Every(ticks, callback);
        lock (_lockInterval)
        {
            _intervals.Add(handle);
        }

        return handle;
    }

    /// <summary>Stops a timer; nothing for null, and a handle cleared before is only stopped again.</summary>
    public void Clear(IDisposable? handle)
    {
        if (handle is null)
        {
            return;
        }

        lock (_lockInterval)
        {
            _intervals.Remove(handle);
        }

        handle.Dispose();
    }

    public void ClearAll()
    {
        IDisposable[] running;
        lock (_lockInterval)
        {
            running = [.. _intervals];
            _intervals.Clear();
        }

        foreach (var handle in running)
        {
            handle.Dispose();
        }
    }

    public void Dispose() => ClearAll();
}
