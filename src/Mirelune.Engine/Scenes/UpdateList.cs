using System.Collections.Concurrent;
using System.Reflection;

namespace Mirelune.Engine.Scenes;

/// <summary>
/// The components whose type overrides one per-step hook. Removal during a run leaves a hole
/// that is closed after it, so the run neither skips nor allocates.
/// </summary>
internal sealed class UpdateList(string hook)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component?> _items = [];
    private bool _running;
    private int _holes;

    public void Add(Component component)
    {
        if (Overrides.GetOrAdd((component.GetType(), hook), static key => IsOverridden(key.Item1, key.Item2)))
        {
            _items.Add(component);
        }
    }

    public void Remove(Component component)
    {
        var index = _items.IndexOf(component);
        if (index < 0)
        {
            return;
        }

        if (_running)
        {
            _items[index] = null;
            _holes++;
        }
        else
        {
            _items.RemoveAt(index);
        }
    }

    public void Run(World world, Action<Component> call)
    {
        _running = true;

        // Components added during the run wait for the next step, as their start has not run yet.
        var count = _items.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _items[i];
            if (component is null || !component.Started || !component.IsLive)
            {
                continue;
            }

            try
            {
                call(component);
            }
            catch (Exception exception)
            {
                world.Host.ReportException(component, exception);
            }
        }

        _running = false;
        if (_holes > 0)
        {
            _items.RemoveAll(static c => c is null);
            _holes = 0;
        }
    }

    private static bool IsOverridden(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
