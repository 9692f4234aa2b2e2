namespace Mirelune.Game.Status.Rules;

/// <summary>A change to a heroine's feelings, added through her record (so the level carry and bounds hold).</summary>
public readonly record struct FeelingChange(float Exp, int Heartbeat, int HeartBroken);

/// <summary>A change for one heroine.</summary>
public readonly record struct HeroineFeelingChange(string HeroineId, FeelingChange Change);
