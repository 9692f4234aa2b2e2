namespace Mirelune.Game.Battle;

/// <summary>One foe of the weekend battles: its rank and its fighting values.</summary>
public sealed record BattleEnemyInfo(string id, int rank, int hp, int atk, int def, int agi);
