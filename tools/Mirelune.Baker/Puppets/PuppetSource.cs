using Mirelune.Engine.Puppets.Format;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// The rig description a puppet author writes (rig.json): the baked rig's fields, with parts that
/// name an SVG group instead of an atlas rectangle. Motions, expressions and costumes live in
/// files of their own beside it.
/// </summary>
internal sealed record PuppetSource
{
    public string Name { get; init; } = "";

    /// <summary>SVG files, relative to the folder; each top-level group with an id is one picture.</summary>
    public List<string> Art { get; init; } = [];

    public List<ParameterFile> Parameters { get; init; } = [];
    public List<string> Groups { get; init; } = [];
    public List<SourcePart> Parts { get; init; } = [];
    public ParallaxFile? Parallax { get; init; }
    public List<HitAreaFile> HitAreas { get; init; } = [];
    public List<SpringFile> Springs { get; init; } = [];
    public List<LookFile> Look { get; init; } = [];
    public AutomaticsFile Automatics { get; init; } = new();

    /// <summary>Motion group name to clip file names (without .json) under motions/, in play order.</summary>
    public Dictionary<string, List<string>> MotionGroups { get; init; } = [];
}

/// <summary>A part as written: the baked part's fields and the SVG group that draws it.</summary>
internal sealed record SourcePart
{
    public string Name { get; init; } = "";

    /// <summary>The SVG group id of the picture; the part's name when absent.</summary>
    public string? Art { get; init; }

    /// <summary>A part that only holds children and has no picture of its own.</summary>
    public bool Container { get; init; }

    public string? Parent { get; init; }
    public string? Group { get; init; }
    public int Order { get; init; }
    public float Depth { get; init; }
    public float[] Pivot { get; init; } = [0, 0];
    public int[]? Mesh { get; init; }
    public string? Clip { get; init; }
    public List<BindingFile> Bindings { get; init; } = [];
    public List<WarpFile> Warps { get; init; } = [];
}

/// <summary>A costume file: part name to the SVG group it wears, or null to hide the part.</summary>
internal sealed record SourceCostume
{
    public Dictionary<string, string?> Parts { get; init; } = [];
}
