using System.Text.Json.Serialization;

namespace Mirelune.Engine.Puppets.Format;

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

/// <summary>
/// A picture of a part: where it sits in its atlas page and where it sits in the model at rest.
/// Page 0 holds the parts' own pictures; a costume's own pictures lie on a page of their own.
/// </summary>
public sealed record SkinFile(int[] Source, float[] Rect, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] int Page = 0);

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
