namespace Mirelune.Game.Platform.Analytics;

/// <summary>One event as the analytics service receives it: its name and its text parameters in order.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<KeyValuePair<string, string>> Parameters)
{
    public string? this[string key] => Parameters.FirstOrDefault(p => p.Key == key).Value;

    public override string ToString() => Name + (Parameters.Count == 0 ? "" : " " + string.Join(", ", Parameters.Select(static p => $"{p.Key}={p.Value}")));
}
