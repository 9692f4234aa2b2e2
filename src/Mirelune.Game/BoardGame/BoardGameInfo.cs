namespace Mirelune.Game.BoardGame;

/// <summary>
/// The whole state of one board game, saved under "boardGameInfo" after every turn and every dialog
/// that changes it. An empty heroine id is no game. A field missing from a saved record reads as
/// zero, and its lists as null.
/// </summary>
public sealed class BoardGameInfo
{
    public BoardGameInfo()
    {
    }

    /// <summary>A new game at the given dice chance, with empty lists.</summary>
    public BoardGameInfo(int diceProbability)
    {
        DiceProbability = diceProbability;
        QuestArray = [];
        DropItemArray = [];
        FixedItemIds = [];
    }

    public string? HeroineId { get; set; }

    public int HeroinePosition { get; set; }

    public string? EnemyHeroineId { get; set; }

    /// <summary>0 when the rival heroine is not on the board.</summary>
    public int EnemyHeroinePosition { get; set; }

    /// <summary>The statue's square; 0 when it is gone.</summary>
    public int LotteryShopPosition { get; set; }

    /// <summary>The game is over; only the end dialog remains.</summary>
    public bool IsGoOut { get; set; }

    public bool IsPlaying { get; set; }

    public EnemyInfo? EnemyInfo { get; set; } = new();

    public int EnemyRemoveCount { get; set; }

    public int RemainEnemyAttackCount { get; set; }

    public int RemainCreateEnemyCount { get; set; }

    /// <summary>0 for a three-square bomb, 1 for five squares.</summary>
    public int EnemyBombPower { get; set; }

    public int EnemyBombIndex { get; set; }

    /// <summary>The move quest's square; 0 once reached.</summary>
    public int QuestPosition { get; set; }

    /// <summary>Index 0 the move quest, 1 the removal quest.</summary>
    public List<QuestInfo>? QuestArray { get; set; }

    public List<DropItemInfo>? DropItemArray { get; set; }

    public int AvailableDropItem { get; set; }

    /// <summary>Percent chance that a roulette throw lands on its target.</summary>
    public int DiceProbability { get; set; }

    public int ItemCount { get; set; }

    public int CouponCount { get; set; }

    /// <summary>The base chance after dice buffs; 0 until one is applied.</summary>
    public int InitDiceProbability { get; set; }

    /// <summary>The dice buff items applied in this game.</summary>
    public List<int>? FixedItemIds { get; set; }
}
