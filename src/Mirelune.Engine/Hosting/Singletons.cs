namespace Mirelune.Engine.Hosting;

/// <summary>
/// The run's single instances, so that a host can start afresh in the same process: every
/// manager is reached through here, never through a static field of its own.
/// </summary>
public sealed class Singletons
{
    private readonly Dictionary<Type, object> _instances = [];
    private readonly Lock _gate = new();

    public T Get<T>(Func<T> create)
        where T : class
    {
        lock (_gate)
        {
            if (_instances.TryGetValue(typeof(T), out var existing))
            {
                return (T)existing;
            }

            var made = create();
            _instances[typeof(T)] = made;
            return made;
        }
    }

    public T? Peek<T>()
        where T : class
    {
        lock (_gate)
        {
            return _instances.TryGetValue(typeof(T), out var existing) ? (T)existing : null;
        }
    }

    /// <summary>Drops one instance (disposing it when it is disposable), so the next use makes a new one.</summary>
    public void Drop<T>()
        where T : class
    {
        object? dropped;
        lock (_gate)
        {
            _instances.Remove(typeof(T), out dropped);
        }

        (dropped as IDisposable)?.Dispose();
    }

    internal void Clear()
    {
        object[] all;
        lock (_gate)
        {
            all = [.. _instances.Values];
            _instances.Clear();
        }

        foreach (var instance in all)
        {
            (instance as IDisposable)?.Dispose();
        }
    }
}
