/*
 * Holds the rig's stored settings for parallax, hit areas, springs, look and automatics, as plain
 * data that checks nothing.
 */
namespace Mirelune.Engine.Puppets.Format;

public sealed record ParallaxFile(string X, string Y, float PixelsPerDegree);

/// <summary>
/// Points is a jagged array, so the type itself does not hold a point to two coordinates.
/// </summary>
public sealed record HitAreaFile(string Name, string Part, float[][] Points);

public sealed record SpringFile
{
    public string Output { get; init; } = "";
    public List<SpringInputFile> Inputs { get; init; } = [];
    public float Stiffness { get; init; } = 60f;
    public float Damping { get; init; } = 6f;
    public float Scale { get; init; } = 1f;
}

public sealed record SpringInputFile(string Param, float Weight);

public sealed record LookFile(string Param, string Axis, float Factor);

public sealed record AutomaticsFile
{
    public List<string> Blink { get; init; } = [];
    /// <summary>
    /// Null means no name is given, where Blink uses an empty list.
    /// </summary>
    public string? Breath { get; init; }
    public string? Mouth { get; init; }
}
