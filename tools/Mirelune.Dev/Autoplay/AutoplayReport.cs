using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// What a run came to; its JSON is the command's last line. Once an epilogue has begun,
/// <see cref="Heroine"/> names whom the story ended with (null when the player confessed to nobody)
/// and <see cref="Confession"/> says "success" or "failure", for the last epilogue seen;
/// <see cref="Playthroughs"/> counts the playthroughs played to their end. <see cref="Waited"/> is the
/// real time, in seconds, that the player put the phone down for acting power to come back, and
/// <see cref="WaitedPerMonth"/> the same for every 30 game days played; <see cref="WorstMonth"/> is
/// the most waited in any one of those months, so that a wall is not hidden by an easy average.
/// </summary>
public sealed record AutoplayReport(
    [property: JsonPropertyName("days")] int Days,
    [property: JsonPropertyName("ending")] string? Ending,
    [property: JsonPropertyName("exceptions")] int Exceptions,
    [property: JsonPropertyName("stalls")] int Stalls,
    [property: JsonPropertyName("missing")] int Missing,
    [property: JsonPropertyName("overflows")] int Overflows,
    [property: JsonPropertyName("seconds")] double Seconds,
    [property: JsonPropertyName("heroine")] string? Heroine = null,
    [property: JsonPropertyName("confession")] string? Confession = null,
    [property: JsonPropertyName("playthroughs")] int Playthroughs = 0,
    [property: JsonPropertyName("waited")] double Waited = 0,
    [property: JsonPropertyName("waitedPerMonth")] double WaitedPerMonth = 0,
    [property: JsonPropertyName("worstMonth")] double WorstMonth = 0)
{
    /// <summary>A run passes with no exception, no stall, nothing missing and no text too big for its box.</summary>
    [JsonIgnore]
    public bool Passed => Exceptions == 0 && Stalls == 0 && Missing == 0 && Overflows == 0;

    /// <summary>Days in the month that <see cref="WaitedPerMonth"/> counts by.</summary>
    public const int DaysInAMonth = 30;

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>The seconds waited over so many days, as a month's share; nothing when no day was played.</summary>
    public static double PerMonth(TimeSpan waited, int days) =>
        days <= 0 ? 0 : Math.Round(waited.TotalSeconds * DaysInAMonth / days, 1);
}

/// <summary>The ending a playthrough came to: her id, or null for nobody, and whether she said yes.</summary>
public sealed record EndingReached(string? Heroine, bool Success);
