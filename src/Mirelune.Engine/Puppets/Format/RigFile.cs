namespace Mirelune.Engine.Puppets.Format;

/// <summary>
/// The baked rig as it is stored beside its atlas: plain records that the baker writes and the
/// runtime reads. Positions are in model pixels (design pixels, y down, origin at the puppet's
/// anchor); atlas rectangles are in atlas pixels.
/// </summary>
public sealed record RigFile
{
    public string Name { get; init; } = "";
    public string Atlas { get; init; } = "";
    public float AtlasScale { get; init; } = 2f;
    public List<ParameterFile> Parameters { get; init; } = [];
    public List<string> Groups { get; init; } = [];
    public List<PartFile> Parts { get; init; } = [];
    public ParallaxFile? Parallax { get; init; }
    public List<HitAreaFile> HitAreas { get; init; } = [];
    public List<SpringFile> Springs { get; init; } = [];
    public List<LookFile> Look { get; init; } = [];
    public AutomaticsFile Automatics { get; init; } = new();
    public List<CostumeFile> Costumes { get; init; } = [];
    public List<MotionFile> Motions { get; init; } = [];
    public List<ExpressionFile> Expressions { get; init; } = [];

    /// <summary>Motion group name to the clip paths of that group, the text the game reads to list motions.</summary>
    public string MotionsJson { get; init; } = "{}";
}

public sealed record ParameterFile(string Id, float Min, float Max, float Default);

public sealed record PartFile
{
    public string Name { get; init; } = "";
    public string? Parent { get; init; }
    public string? Group { get; init; }
    public int Order { get; init; }
    public float Depth { get; init; }
    public float[] Pivot { get; init; } = [0, 0];

    /// <summary>Grid columns and rows of the part's mesh; absent for a rigid quad.</summary>
    public int[]? Mesh { get; init; }

    /// <summary>The part drawn only where this other part has paint (an iris inside its eye).</summary>
    public string? Clip { get; init; }

    public SkinFile? Skin { get; init; }
    public List<BindingFile> Bindings { get; init; } = [];
    public List<WarpFile> Warps { get; init; } = [];
}

/// <summary>A picture of a part: where it sits in the atlas and where it sits in the model at rest.</summary>
public sealed record SkinFile(int[] Source, float[] Rect);

public sealed record BindingFile
{
    public string Param { get; init; } = "";
    public string Interp { get; init; } = "linear";
    public float[] Keys { get; init; } = [];
    public List<PoseFile> Frames { get; init; } = [];
}

public sealed record PoseFile
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Rot { get; init; }
    public float Sx { get; init; } = 1f;
    public float Sy { get; init; } = 1f;
    public float Opacity { get; init; } = 1f;
}

public sealed record WarpFile
{
    public string Param { get; init; } = "";
    public string Kind { get; init; } = "turnX";
    public float[] Keys { get; init; } = [];
    public float[] Amounts { get; init; } = [];
}

public sealed record ParallaxFile(string X, string Y, float PixelsPerDegree);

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
    public string? Breath { get; init; }
    public string? Mouth { get; init; }
}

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

public sealed record ExpressionEntryFile(string Param, string Blend, float Value);
