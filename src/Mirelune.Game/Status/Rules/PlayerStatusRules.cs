namespace Mirelune.Game.Status.Rules;

/// <summary>
/// How values are written into the player's record: the bounds each value keeps, the level carry of
/// experience, and the health update. The status manager writes only through these, and so does a
/// script that names a value.
/// </summary>
public static class PlayerStatusRules
{
    public static void SetMire(PlayerStatusInfo player, float value) => Player(player).Mire = Math.Max(value, 0);

    public static void SetRuby(PlayerStatusInfo player, float value) => Player(player).Ruby = Math.Max(value, 0);

    public static void SetStress(PlayerStatusInfo player, int value) => Player(player).Stress = Math.Clamp(value, 0, PlayerStatusHelper.MAX_STRESS);

    public static void SetCondition(PlayerStatusInfo player, int value) =>
        Player(player).Condition = Math.Clamp(value, 0, PlayerStatusHelper.MAX_CONDITION);

    /// <summary>Writes a subject's experience, carried over its current level.</summary>
    public static void SetExp(PlayerStatusInfo player, PlayerSubject subject, float exp)
    {
        ArgumentNullException.ThrowIfNull(subject);
        var next = PlayerStatusHelper.GetPlayerNextStatus(subject.GetLevel(Player(player)), exp);
        subject.SetLevel(player, next.Level);
        subject.SetExp(player, next.Exp);
    }

    public static void AddExp(PlayerStatusInfo player, PlayerSubject subject, float value)
    {
        ArgumentNullException.ThrowIfNull(subject);
        SetExp(player, subject, subject.GetExp(Player(player)) + value);
    }

    /// <summary>
    /// Adds to stress and condition and works out the health that follows. Returns 1 when a sick
    /// player got well, 0 when the player has just fallen sick, -1 otherwise.
    /// </summary>
    public static int UpdateHealthState(PlayerStatusInfo player, int stressValue, int conditionValue)
    {
        var old = Player(player).HealthState;
        SetStress(player, player.Stress + stressValue);
        SetCondition(player, player.Condition + conditionValue);
        if (old == HealthState.SICK)
        {
            if (!PlayerStatusHelper.IsSatisfiedConditionForHealing(player.Stress, player.Condition))
            {
                return -1;
            }

            player.HealthState = HealthState.NORMAL;
            return 1;
        }

        player.HealthState = PlayerStatusHelper.GetHealthState(player.Stress, player.Condition);
        return player.HealthState == HealthState.SICK ? 0 : -1;
    }

    private static PlayerStatusInfo Player(PlayerStatusInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player;
    }
}
