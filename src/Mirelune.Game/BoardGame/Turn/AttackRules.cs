namespace Mirelune.Game.BoardGame.Turn;

/// <summary>
/// The player's blow on an enemy, from the status sum, the die, the rune bonus and three draws of
/// 0 to 9: a critical hit (0 to 2) multiplies by 1.5, a double attack (0 to 2) doubles and rains
/// ten blades instead of five, a double coin (0 to 2) doubles the Mire, a tenth of the damage.
/// </summary>
public static class AttackRules
{
    public const int LUCKY_BELOW = 3;

    public static Blow Evil(int sum, int die, int increasePercent, int critical, int doubled, int coin)
    {
        var baseDamage = sum * die;
        if (increasePercent >= 1)
        {
            baseDamage += (int)(baseDamage * (float)increasePercent * 0.01f);
        }

        var criticalDamage = critical < LUCKY_BELOW ? (int)(baseDamage * 1.5f) : 0;
        var v = critical < LUCKY_BELOW ? criticalDamage : baseDamage;
        var doubleDamage = doubled < LUCKY_BELOW ? v * 2 : 0;
        var damage = doubled < LUCKY_BELOW ? doubleDamage : v;
        var isDoubleCoin = coin < LUCKY_BELOW;
        var mire = damage / 10 * (isDoubleCoin ? 2 : 1);
        return new Blow(baseDamage, criticalDamage, doubleDamage, damage, doubled < LUCKY_BELOW ? 10 : 5, mire, isDoubleCoin);
    }

    /// <summary>One blow's numbers; zero where a stroke did not land.</summary>
    public sealed record Blow(int BaseDamage, int CriticalDamage, int DoubleDamage, int Damage, int BladeCount, int Mire, bool IsDoubleCoin)
    {
        /// <summary>A bomber takes one point from a single blade and pays no Mire.</summary>
        public static Blow Single { get; } = new(0, 0, 0, 1, 1, 0, false);
    }
}
