namespace Mirelune.Game.Flow.History;

/// <summary>The daily commands done: the last one, and how often each was done.</summary>
public sealed class CommandHistoryInfo
{
    public LastCommandInfo? LastCommandInfo { get; set; }

    public Dictionary<string, int>? Count { get; set; }
}

/// <summary>The last daily command; <see cref="Count"/> is how many times in a row it has now been done.</summary>
public sealed class LastCommandInfo
{
    public string? CommandId { get; set; }

    public string? Achievement { get; set; }

    public int DayPhase { get; set; }

    public int Count { get; set; }
}
