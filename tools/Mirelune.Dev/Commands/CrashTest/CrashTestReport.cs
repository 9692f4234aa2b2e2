using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>The closing line of a crash test: what was killed, what came back, and what went wrong.</summary>
internal sealed record CrashTestReport(
    [property: JsonPropertyName("kills")] int Kills,
    [property: JsonPropertyName("power_cuts")] int PowerCuts,
    [property: JsonPropertyName("closes")] int Closes,
    [property: JsonPropertyName("restarts")] int Restarts,
    [property: JsonPropertyName("days")] int Days,
    [property: JsonPropertyName("playthroughs_ended")] int Ended,
    [property: JsonPropertyName("most_phases_lost")] int MostLost,
    [property: JsonPropertyName("failures")] int Failures,
    [property: JsonPropertyName("seconds")] double Seconds)
{
    [JsonIgnore]
    public bool Passed => Failures == 0;

    public string ToJson() => JsonSerializer.Serialize(this);

    [JsonPropertyName("launches")]
    public int Launches { get; init; }

    [JsonIgnore]
    public int FailedLaunches { get; init; }

    /// <summary>The closing line that the test script counts: each launch judged is one check.</summary>
    public string Summary() => $"crash-test: {Launches - FailedLaunches} passed, {FailedLaunches} failed";
}
