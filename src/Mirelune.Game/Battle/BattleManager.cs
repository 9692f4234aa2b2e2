using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;

namespace Mirelune.Game.Battle;

/// <summary>
/// The one battle in progress: both sides' values, hit points and status counters, with the rules
/// of <see cref="BattleRules"/> applied to them. The battle command sets it up and clears it; the
/// weekend outing reads the ranks while it handles the result.
/// </summary>
public sealed class BattleManager
{
    private BattleFighter _player;
    private BattleFighter _enemy;

    public static BattleManager Instance => GameHost.Current.Singletons.Get(static () => new BattleManager());

    public string? enemyID { get; private set; }

    public int enemyRank => _enemy.rank;

    public int playerRank => _player.rank;

    public int enemyHP => _enemy.hp;

    public int playerHP => _player.hp;

    public int curEnemyHP { get; set; }

    public int curPlayerHP { get; set; }

    public int guardCount { get; set; }

    public int powerUpCount { get; set; }

    public int concentrateCount { get; set; }

    public int enemyGuardCount { get; set; }

    public int enemyPowerUpCount { get; set; }

    public bool isInitialized { get; private set; }

    /// <summary>Drops the battle, so that the next <see cref="Instance"/> is a fresh, unset manager.</summary>
    public static void Clear() => GameHost.Current.Singletons.Drop<BattleManager>();

    /// <summary>Sets up a battle against the foe, or one drawn for the player's rank when none is named.</summary>
    public void Initialize(string? id)
    {
        InitPlayerState();
        enemyID = id ?? GetRandomEnemyId();
        if (BattleEnemyData.Find(enemyID) is { } row)
        {
            _enemy = new BattleFighter(row.rank, row.hp, row.atk, row.def, row.agi);
            curEnemyHP = row.hp;
        }

        isInitialized = true;
    }

    /// <summary>The player's values from the parameters as they are now, at full hit points; also the revive.</summary>
    public void InitPlayerState()
    {
        _player = BattleRules.PlayerValues(PlayerStatusManager.Instance.Info);
        curPlayerHP = _player.hp;
    }

    public string GetRandomEnemyId()
    {
        var ids = BattleRules.EnemiesForRank(_player.rank);
        return ids[MathUtil.RandomInt(Random, 0, ids.Count - 1)];
    }

    public bool IsPlayerTurn() => BattleRules.IsPlayerTurn(_player.agi, _enemy.agi, Draw());

    public AttackResult GetPlayerAttackResult() =>
        BattleRules.PlayerAttack(_player, _enemy, PlayerStatusManager.Instance.condition, concentrateCount >= 1, enemyGuardCount >= 1, powerUpCount >= 1, Draw);

    public AttackResult GetEnemyAttackResult() =>
        BattleRules.EnemyAttack(_enemy, _player, guardCount >= 1, enemyPowerUpCount >= 1, Draw);

    public int GetRestHP() => BattleRules.HealAmount(_player.hp, Draw());

    public int GetEnemyRestHP() => BattleRules.HealAmount(_enemy.hp, Draw());

    public int SetPlayerHP(int adj) => curPlayerHP = BattleRules.ClampHp(curPlayerHP, adj, _player.hp);

    public int SetEnemyHP(int adj) => curEnemyHP = BattleRules.ClampHp(curEnemyHP, adj, _enemy.hp);

    public string GetEnemyAction() =>
        BattleRules.EnemyAction(_enemy.rank, curEnemyHP < _enemy.hp, enemyGuardCount > 0, enemyPowerUpCount > 0, Draw());

    public string GetAutoAction() => BattleRules.AutoAction(curPlayerHP, _player.hp, powerUpCount > 0, Draw);

    private static GameRandom Random => GameHost.Current.Random;

    private static float Draw() => MathUtil.RandomFloat(Random, 0f, 1f);
}
