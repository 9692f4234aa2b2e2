using System.Globalization;

namespace Mirelune.Game.Battle;

/// <summary>The table of foes; a row's index is the number formed by the last two characters of its id.</summary>
public static class BattleEnemyData
{
    public static readonly IReadOnlyList<BattleEnemyInfo> STAT =
    [
        //  id                     rank   hp   atk  def  agi
        new(BattleEnemyID.E000,     1,    80,  30,  30,  20),
        new(BattleEnemyID.E001,     2,   300, 200, 200, 260),
        new(BattleEnemyID.E002,     3,   400, 300, 300, 400),
        new(BattleEnemyID.E003,     1,   100, 160,  30,  60),
        new(BattleEnemyID.E004,     3,   600, 300, 260, 500),
        new(BattleEnemyID.E005,     4,   700, 600, 700, 600),
    ];

    /// <summary>The row an id names by its last two digits, or null when they are no number of the table.</summary>
    public static BattleEnemyInfo? Find(string? enemyId)
    {
        if (enemyId is not { Length: >= 2 }
            || !int.TryParse(enemyId.AsSpan(enemyId.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            || index >= STAT.Count)
        {
            return null;
        }

        return STAT[index];
    }
}
