using Mirelune.Engine.Diagnostics;

namespace Mirelune.Game.Platform.Analytics;

/// <summary>
/// The desktop's analytics: every event is written to the debug log and the latest are kept in
/// memory, where the debug tools and tests read them. Nothing leaves the machine.
/// </summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    public const int KEPT_EVENTS = 200;

    private readonly Queue<AnalyticsEvent> _events = new();
    private readonly Dictionary<string, string> _properties = new(StringComparer.Ordinal);

    public bool IsCollectionEnabled { get; private set; }

    public string? UserId { get; private set; }

    public IReadOnlyDictionary<string, string> UserProperties => _properties;

    /// <summary>The latest events, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => _events;

    public void SetCollectionEnabled(bool enabled) => IsCollectionEnabled = enabled;

    public void SetUserProperty(string name, string value) => _properties[name] = value;

    public void SetUserId(string userId) => UserId = userId;

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        ArgumentNullException.ThrowIfNull(analyticsEvent);
        if (_events.Count == KEPT_EVENTS)
        {
            _events.Dequeue();
        }

        _events.Enqueue(analyticsEvent);
        Log.Debug(nameof(LocalAnalyticsService), () => analyticsEvent.ToString());
    }
}
