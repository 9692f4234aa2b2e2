namespace Mirelune.Game.Flow.History;

/// <summary>Part-time work: the last day of each work type and how often each was done.</summary>
public sealed class ArbeitHistoryInfo
{
    // The saved member is spelled so; saves in the field carry this name.
    [Newtonsoft.Json.JsonProperty("lastArebeitInfo")]
    public Dictionary<string, LastArbeitInfo>? LastArbeitInfo { get; set; }

    public Dictionary<string, int>? Count { get; set; }
}

/// <summary>The last day of one work type, and whether that day's bonus has been taken.</summary>
public sealed class LastArbeitInfo
{
    public string? ArbeitType { get; set; }

    public string? DateString { get; set; }

    public bool IsSuccess { get; set; }
}
