namespace Mirelune.Game.Platform.Analytics;

/// <summary>What the game asks of an analytics service. Nothing comes back; the service delivers on its own.</summary>
public interface IAnalyticsService
{
    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);

    void LogEvent(AnalyticsEvent analyticsEvent);
}
