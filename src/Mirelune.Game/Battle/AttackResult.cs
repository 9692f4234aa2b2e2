namespace Mirelune.Game.Battle;

/// <summary>One attack: how it landed (<see cref="BattleResults"/>) and the damage, 0 for an evasion.</summary>
public readonly record struct AttackResult(string action, int damage)
{
    /// <summary>The attack as the map the battle hands around: "action" and "damage".</summary>
    public Dictionary<string, object> ToMap() => new(StringComparer.Ordinal) { ["action"] = action, ["damage"] = damage };
}
