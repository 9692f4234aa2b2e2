namespace Mirelune.Game.Battle;

/// <summary>What an attack came to, and how a battle ended.</summary>
public static class BattleResults
{
    public const string EVADE = "result_evade";
    public const string HIT = "result_hit";
    public const string CRITICAL_HIT = "result_critical_hit";
    public const string GUARD = "result_guard";
    public const string RUN_SUCCESS = "result_run_success";
    public const string RUN_FAILURE = "result_run_failure";
    public const string DESTROY = "destroy";
    public const string APPEAR = "appear";

    public const string PLAYER_WIN = "player_win";
    public const string ENEMY_RUN = "enemy_run";
    public const string ENEMY_WIN = "enemy_win";
    public const string PLAYER_RUN = "player_run";

    /// <summary>The foe was beaten or fled: the battle is won.</summary>
    public static bool IsWin(string? result) => result is PLAYER_WIN or ENEMY_RUN;
}
