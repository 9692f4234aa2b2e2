namespace Mirelune.Game.Battle;

/// <summary>One side's fighting values at the start of a battle.</summary>
public readonly record struct BattleFighter(int rank, int hp, int atk, int def, int agi);
