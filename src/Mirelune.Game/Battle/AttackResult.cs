namespace Mirelune.Game.Battle;

/// <summary>One attack: how it landed (<see cref="BattleResults"/>) and the damage, 0 for an evasion.</summary>
public readonly record struct AttackResult(string action, int damage)
{
}
