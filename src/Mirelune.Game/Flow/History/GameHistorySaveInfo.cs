namespace Mirelune.Game.Flow.History;

/// <summary>The value of "gameHistoryInfo": the nine records of the play history, each null until first needed.</summary>
public sealed class GameHistorySaveInfo
{
    public Dictionary<string, CharacterHistoryInfo>? CharacterInfo { get; set; }

    public CommandHistoryInfo? CommandInfo { get; set; }

    public CountHistoryInfo? InventoryInfo { get; set; }

    public CountHistoryInfo? QuestInfo { get; set; }

    public CountHistoryInfo? GachaInfo { get; set; }

    public ADHistoryInfo? AdInfo { get; set; }

    public CountHistoryInfo? BoardGameInfo { get; set; }

    public CountHistoryInfo? MiniGameInfo { get; set; }

    public ArbeitHistoryInfo? ArbeitInfo { get; set; }
}
