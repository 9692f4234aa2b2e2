namespace Mirelune.Game.Inventory.Items;

/// <summary>Where a gained item came from, passed with every gift to the inventory and reported with it.</summary>
public static class ItemSource
{
    public const string BUY = "buy";
    public const string REWARD = "reward";
    public const string GACHA = "gacha";
    public const string ARBEIT = "arbeit";
    public const string GO_OUT = "go_out";
    public const string BOARD_GAME = "board_game";
    public const string MINI_GAME = "mini_game";
    public const string WEEK_QUEST = "week_quest";
    public const string ATTENDANCE = "attendance";
    public const string PACKAGE_15_DAYS = "package_15days";
    public const string BEDTIME = "bedtime";
}
