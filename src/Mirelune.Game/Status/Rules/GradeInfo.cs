namespace Mirelune.Game.Status.Rules;

/// <summary>The widths of the four grade bands on a roll's scale; they add up to 100, and a band may be empty or negative.</summary>
public readonly record struct GradeInfo(int Bad, int Normal, int Good, int Excellent);
