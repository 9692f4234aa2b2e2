using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Events;

/// <summary>
/// Publish and subscribe by event name, for the views and presenters of the scenes. Handlers never
/// run inside <see cref="Publish"/>: each delivery is posted to the game thread and runs later in
/// the step, in publication order. A subscriber is an object; it holds at most one subscription
/// to each event, and ending a subscription drops the deliveries still on their way to it.
/// </summary>
public sealed class EventBus
{
    private readonly GameHost _host;
    private readonly Dictionary<string, List<Subscription>> _subscribes = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    private EventBus(GameHost host) => _host = host;

    public static EventBus Instance => GameHost.Current.Singletons.Get(static () => new EventBus(GameHost.Current));

    /// <summary>Adds a subscription unless this target already has one to the event (the first one stays).</summary>
    public void Subscribe(object target, string eventName, Action<object?> handler)
    {
        lock (_gate)
        {
            if (!_subscribes.TryGetValue(eventName, out var list))
            {
                _subscribes[eventName] = list = [];
            }

            if (!list.Exists(s => ReferenceEquals(s.Target, target)))
            {
                list.Add(new Subscription(target, handler));
            }
        }
    }

    public void Unsubscribe(object target, string eventName)
    {
        lock (_gate)
        {
            if (_subscribes.TryGetValue(eventName, out var list))
            {
                RemoveWhere(eventName, list, s => ReferenceEquals(s.Target, target));
            }
        }
    }

    /// <summary>Ends every subscription of the target.</summary>
    public void Unsubscribe(object target) => RemoveAll(s => ReferenceEquals(s.Target, target));

    /// <summary>Ends every subscription to the event.</summary>
    public void UnsubscribeEvent(string eventName)
    {
        lock (_gate)
        {
            if (_subscribes.TryGetValue(eventName, out var list))
            {
                RemoveWhere(eventName, list, static _ => true);
            }
        }
    }

    public void UnsubscribeAll() => RemoveAll(static _ => true);

    /// <summary>Ends the subscriptions of every component and object of a scene that goes away.</summary>
    public void UnsubscribeScene(Scene scene) => RemoveAll(s => s.Target switch
    {
        Component component => ReferenceEquals(component.Node.Scene, scene),
        Node node => ReferenceEquals(node.Scene, scene),
        _ => false,
    });

    public bool HasSubscribers(string eventName)
    {
        lock (_gate)
        {
            return _subscribes.ContainsKey(eventName);
        }
    }

    /// <summary>Posts the data to every subscriber of the event; false when it has none.</summary>
    public bool Publish(string eventName, object? data = null)
    {
        lock (_gate)
        {
            if (!_subscribes.TryGetValue(eventName, out var list))
            {
                Log.Debug(nameof(EventBus), () => $"'{eventName}' was published with no subscriber.");
                return false;
            }

            foreach (var subscription in list)
            {
                _host.Scheduler.Post(() => subscription.Deliver(data));
            }

            return true;
        }
    }

    private void RemoveAll(Predicate<Subscription> match)
    {
        lock (_gate)
        {
            foreach (var (name, list) in _subscribes.ToArray())
            {
                RemoveWhere(name, list, match);
            }
        }
    }

    private void RemoveWhere(string eventName, List<Subscription> list, Predicate<Subscription> match)
    {
        foreach (var subscription in list)
        {
            if (match(subscription))
            {
                subscription.Cancelled = true;
            }
        }

        list.RemoveAll(static s => s.Cancelled);
        if (list.Count == 0)
        {
            _subscribes.Remove(eventName);
        }
    }

    private sealed class Subscription(object target, Action<object?> handler)
    {
        public object Target { get; } = target;

        public bool Cancelled { get; set; }

        public void Deliver(object? data)
        {
            if (!Cancelled)
            {
                handler(data);
            }
        }
    }
}
