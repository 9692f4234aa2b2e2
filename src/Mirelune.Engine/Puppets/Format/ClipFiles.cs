/*
 * Holds a puppet's costumes, motions and expressions in stored form, as plain data that names
 * parts and parameters by text and checks nothing.
 */
namespace Mirelune.Engine.Puppets.Format;

public sealed record CostumeFile
{
    public string Name { get; init; } = "";

    /// <summary>Part name to its picture in this costume; a null picture hides the part.</summary>
    public Dictionary<string, SkinFile?> Skins { get; init; } = [];
}

public sealed record MotionFile
{
    public string Group { get; init; } = "";
    public string Name { get; init; } = "";
    public float Duration { get; init; }
    public float FadeIn { get; init; } = 0.3f;
    public float FadeOut { get; init; } = 0.3f;
    public bool Loop { get; init; }
    public List<CurveFile> Curves { get; init; } = [];
}

public sealed record CurveFile
{
    public string Param { get; init; } = "";
    public string Interp { get; init; } = "smooth";
    /// <summary>
    /// Nothing here keeps Times and Values the same length, so code that pairs them by index
    /// depends on whoever filled them.
    /// </summary>
    public float[] Times { get; init; } = [];
    public float[] Values { get; init; } = [];
}

public sealed record ExpressionFile
{
    public string Name { get; init; } = "";
    public float FadeIn { get; init; } = 0.25f;
    public float FadeOut { get; init; } = 0.25f;
    public List<ExpressionEntryFile> Entries { get; init; } = [];
}

/// <summary>
/// Blend is text here, while ExpressionMixer switches on ExpressionBlend, so it must be mapped
/// before mixing.
/// </summary>
public sealed record ExpressionEntryFile(string Param, string Blend, float Value);
