using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Battle;

/// <summary>
/// The arithmetic of a battle as plain functions: the player's values from the parameters, the
/// foe drawn for a rank, attacks, heals, the agility draw and the choices of the foe and of the
/// automatic battle. Each takes its random numbers from its draw, a uniform number
/// from 0 to 1, both ends included, asked for only when a step needs one.
/// </summary>
public static class BattleRules
{
    /// <summary>What a full-scale value maps to.</summary>
    public const float MAX_VALUE = 999f;

    public static BattleFighter PlayerValues(PlayerStatusInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var sum = player.LiteratureLevel + player.MathAndScienceLevel + player.ArtLevel + player.StrengthLevel
            + player.GeneralKnowledgeLevel + player.CharmLevel + player.PatienceLevel;

        // A player with no strength still stands for one blow: a fight with no hit points would be lost before it began.
        return new BattleFighter(
            rank: (sum / 500) + 1,
            hp: Math.Max(1, Scale(player.StrengthLevel, 500f)),
            atk: Scale(player.StrengthLevel + player.LiteratureLevel, 1000f),
            def: Scale(player.PatienceLevel + player.GeneralKnowledgeLevel, 1000f),
            agi: Scale(player.MathAndScienceLevel + player.ArtLevel + player.CharmLevel, 1500f));
    }

    /// <summary>The ids a player of this rank can meet, in table order; the rank-1 foes always qualify.</summary>
    public static List<string> EnemiesForRank(int playerRank) =>
        [.. BattleEnemyData.STAT.Where(e => e.rank <= playerRank).Select(e => e.id)];

    /// <summary>True when the player acts: the share of the player's agility in both sides'.</summary>
    public static bool IsPlayerTurn(int playerAgi, int enemyAgi, float r) =>
        playerAgi + enemyAgi > 0 ? r <= playerAgi / (float)(playerAgi + enemyAgi) : r <= 0.5f;

    /// <summary>The player's blow. Concentration takes away the foe's chance to evade, and draws nothing for it.</summary>
    public static AttackResult PlayerAttack(BattleFighter player, BattleFighter enemy, int condition, bool concentrating, bool enemyGuards, bool poweredUp, Func<float> draw)
    {
        var critical = condition / 100f / 10f;
        return Attack(player.atk, enemy.def, concentrating ? null : enemy.agi / MAX_VALUE, enemyGuards, r => r < critical, poweredUp, draw);
    }

    /// <summary>The foe's blow: the player may always evade, and a critical comes with 1% a rank.</summary>
    public static AttackResult EnemyAttack(BattleFighter enemy, BattleFighter player, bool playerGuards, bool poweredUp, Func<float> draw) =>
        Attack(enemy.atk, player.def, player.agi / MAX_VALUE, playerGuards, r => r <= enemy.rank * 0.01f, poweredUp, draw);

    /// <summary>Between 10% and 20% of the maximum.</summary>
    public static int HealAmount(int maxHp, float r)
    {
        var a = (int)MathUtil.Round(maxHp * 0.1f);
        return a + (int)MathUtil.Round(r * a);
    }

    public static int ClampHp(int current, int adj, int max) => Math.Max(0, Math.Min(current + adj, max));

    /// <summary>The foe's move on its turn; one number decides it.</summary>
    public static string EnemyAction(int rank, bool wounded, bool guarding, bool poweredUp, float r)
    {
        string PowerOrAttack(float t) => !poweredUp && r < t ? BattleCmdID.POWER_UP : BattleCmdID.ATTACK;

        return (rank, wounded) switch
        {
            (3, true) => r < 0.3f ? BattleCmdID.HEAL : r < 0.5f && !guarding ? BattleCmdID.GUARD : PowerOrAttack(0.7f),
            (3, false) => PowerOrAttack(0.4f),
            (2, true) => r < 0.5f ? BattleCmdID.HEAL : r < 0.7f && !guarding ? BattleCmdID.GUARD : PowerOrAttack(0.9f),
            (2, false) => PowerOrAttack(0.3f),
            (1, true) => r < 0.5f ? BattleCmdID.GUARD : r < 0.7f ? BattleCmdID.HEAL : r < 0.9f ? BattleCmdID.ATTACK : BattleCmdID.RUN,
            (1, false) => PowerOrAttack(0.2f),
            _ => BattleCmdID.ATTACK,
        };
    }

    /// <summary>The automatic battle's choice for the player: careful when low, otherwise mostly blows.</summary>
    public static string AutoAction(int currentHp, int maxHp, bool poweredUp, Func<float> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        if (maxHp > 0 && currentHp / (float)maxHp < 0.3f)
        {
            var r = draw();
            return r < 0.2f ? BattleCmdID.HEAL : r < 0.4f ? BattleCmdID.GUARD : BattleCmdID.ATTACK;
        }

        return !poweredUp && draw() < 0.2f ? BattleCmdID.POWER_UP : BattleCmdID.ATTACK;
    }

    private static AttackResult Attack(int atk, int def, float? evadeChance, bool guarded, Func<float, bool> isCritical, bool poweredUp, Func<float> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        if (evadeChance is { } chance && draw() < chance)
        {
            return new AttackResult(BattleResults.EVADE, 0);
        }

        var power = (atk - (def * 0.5f)) * 0.5f;
        power += MathUtil.Round(draw() * power / 10f);
        string action;
        float value;
        if (guarded)
        {
            (action, value) = (BattleResults.GUARD, power * 0.5f);
        }
        else if (isCritical(draw()))
        {
            (action, value) = (BattleResults.CRITICAL_HIT, power * 1.5f);
        }
        else
        {
            (action, value) = (BattleResults.HIT, power);
        }

        value = Math.Max(value, 0f);
        if (poweredUp)
        {
            value *= 2f;
        }

        return new AttackResult(action, (int)MathUtil.Ceil(value));
    }

    private static int Scale(int levels, float fullScale) => (int)MathUtil.Floor(levels / fullScale * MAX_VALUE);
}
