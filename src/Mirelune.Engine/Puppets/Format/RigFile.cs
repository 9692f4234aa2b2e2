namespace Mirelune.Engine.Puppets.Format;

/// <summary>
/// The baked rig as it is stored beside its atlas pages: plain records that the baker writes and
/// the runtime reads. Positions are in model pixels (design pixels, y down, origin at the puppet's
/// anchor); atlas rectangles are in the pixels of their page.
/// </summary>
public sealed record RigFile
{
    public string Name { get; init; } = "";

    /// <summary>The atlas pages' file names beside the rig, page 0 first.</summary>
    public List<string> Pages { get; init; } = [];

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
