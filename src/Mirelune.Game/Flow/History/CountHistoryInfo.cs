namespace Mirelune.Game.Flow.History;

/// <summary>A history record that is only counters by name: items sold and used, quests won, gacha draws, board-game actions and mini-game wins.</summary>
public sealed class CountHistoryInfo
{
    public Dictionary<string, int>? Count { get; set; }

    public int Get(string key) => Count?.GetValueOrDefault(key) ?? 0;

    public void Add(string key, int amount)
    {
        Count ??= new(StringComparer.Ordinal);
        Count[key] = Count.GetValueOrDefault(key) + amount;
    }
}

/// <summary>Adverts watched.</summary>
public sealed class ADHistoryInfo
{
    public int Count { get; set; }
}
