namespace Mirelune.Engine.Puppets;

/// <summary>A named control of a rig (a head angle, an eye's openness) with its range and rest value.</summary>
public sealed record PuppetParameter(string Id, float Min, float Max, float Default)
{
    public float Clamp(float value) => Math.Clamp(value, Min, Max);
}
