using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Battle;

/// <summary>The ids of the battle's foes; the last two of them fight with the first two rows of the table.</summary>
public static class BattleEnemyID
{
    public const string E000 = "enemy_000";
    public const string E001 = "enemy_001";
    public const string E002 = "enemy_002";
    public const string E003 = "enemy_003";
    public const string E004 = "enemy_004";
    public const string E005 = "enemy_005";
    public const string E100 = "enemy_100";
    public const string E101 = "enemy_101";

    public static readonly IReadOnlyList<string> All = [E000, E001, E002, E003, E004, E005, E100, E101];

    public static string GetEnemyName(string? enemyId) => Texts.Get("battle_" + enemyId);
}
