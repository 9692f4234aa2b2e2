namespace Mirelune.Game.Status.Rules;

/// <summary>A level with the experience gathered inside it.</summary>
public readonly record struct LevelExp(int Level, float Exp);
