namespace Mirelune.Engine.Assets;

/// <summary>A sprite's pivot, from (0, 0) bottom left to (1, 1) top right.</summary>
public readonly record struct Pivot(float X, float Y);
