namespace Mirelune.Game.Inventory;

/// <summary>
/// One costume of the web market's lists as the inventory sees it: the game's item id as decimal
/// text, and the market's own id once it has been deposited (null or empty while held in the game).
/// </summary>
public sealed record MarketResultInfo(string? game_item_master_id, string? game_item_id)
{
    public bool IsDeposited => !string.IsNullOrEmpty(game_item_id);
}
