namespace Mirelune.Engine.Puppets;

/// <summary>A parameter that follows the look target on one axis, the target running from -1 to 1.</summary>
public sealed record LookRule(int Parameter, bool Vertical, float Factor);
