namespace Mirelune.Game.Flow.History;

/// <summary>What the play history keeps of one character: counters, the last school event and date, and the gallery.</summary>
public sealed class CharacterHistoryInfo
{
    public CharacterCounts? Count { get; set; }

    public LastEventInfo? LastEventInfo { get; set; }

    public LastDateInfo? LastDateInfo { get; set; }

    /// <summary>Ending ids reached with this heroine, each once, in the order reached.</summary>
    public List<int>? CollectedEndings { get; set; }

    /// <summary>Story illustrations unlocked: story id to the seasons it was seen in, each once.</summary>
    public Dictionary<int, List<int>>? CollectedStorys { get; set; }
}

/// <summary>The counters of one character.</summary>
public sealed class CharacterCounts
{
    /// <summary>Times each counted school event type was played.</summary>
    [Newtonsoft.Json.JsonProperty("event")]
    public Dictionary<string, int>? EventInfo { get; set; }

    /// <summary>Phone actions towards this character, by action code.</summary>
    public Dictionary<uint, int>? Phone { get; set; }

    public int LunchTime { get; set; }

    public int GoOut { get; set; }

    public int SuggestDate { get; set; }
}

/// <summary>The last counted school event with a character.</summary>
public sealed class LastEventInfo
{
    public string? EventType { get; set; }

    public string? Result { get; set; }

    public int Index { get; set; }
}

/// <summary>The last date with a heroine. The spot list is the date event's own, so spots added later belong to it.</summary>
public sealed class LastDateInfo
{
    public string? PlaceId { get; set; }

    public string? Result { get; set; }

    public List<int>? SpotIds { get; set; }
}
