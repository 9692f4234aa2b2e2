namespace Mirelune.Server.Auth;

/// <summary>
/// Counts failed attempts by key in a window of time. An attempt is counted from the moment it is
/// let through until it succeeds, so that many sent at once cannot all slip in before the first
/// has failed.
/// </summary>
internal sealed class FailedAttempts(TimeProvider clock, int limit, TimeSpan window)
{
    // Keys of windows that have passed are dropped once there are this many.
    private const int PruneAt = 10_000;

    private readonly Dictionary<string, Window> _windows = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    /// <summary>Lets an attempt through and counts it; else how long until the key may try again.</summary>
    public TimeSpan? TryBegin(string key)
    {
        var now = clock.GetUtcNow();
        lock (_gate)
        {
            if (!_windows.TryGetValue(key, out var current) || now - current.Opened >= window)
            {
                if (_windows.Count >= PruneAt)
                {
                    foreach (var passed in _windows.Where(pair => now - pair.Value.Opened >= window).Select(pair => pair.Key).ToList())
                    {
                        _windows.Remove(passed);
                    }
                }
                current = new Window(now);
                _windows[key] = current;
            }
            if (current.Count >= limit)
            {
                return current.Opened + window - now;
            }
            current.Count++;
            return null;
        }
    }

    /// <summary>The attempt succeeded: it no longer counts.</summary>
    public void Succeeded(string key)
    {
        lock (_gate)
        {
            if (_windows.TryGetValue(key, out var current) && current.Count > 0)
            {
                current.Count--;
            }
        }
    }

    private sealed class Window(DateTimeOffset opened)
    {
        public DateTimeOffset Opened { get; } = opened;

        public int Count { get; set; }
    }
}
