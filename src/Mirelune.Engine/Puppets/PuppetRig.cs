using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// A loaded puppet: parts, parameters and their rules, motions, expressions and costumes, all
/// read-only and shared by every <see cref="Puppet"/> made from it.
/// </summary>
public sealed class PuppetRig
{
    private readonly Dictionary<string, int> _parameterIndex;
    private readonly Dictionary<string, PuppetMotion[]> _motionGroups;
    private readonly Dictionary<string, PuppetExpression> _expressions;
    private readonly Dictionary<string, PuppetCostume> _costumes;

    internal PuppetRig(RigParts parts, RigRules rules, RigClips clips, IReadOnlyList<Texture> pages, float atlasScale)
    {
        Name = parts.Name;
        Parameters = parts.Parameters;
        Groups = parts.Groups;
        Parts = parts.Parts;
        DrawOrder = parts.DrawOrder;
        ParallaxX = rules.ParallaxX;
        ParallaxY = rules.ParallaxY;
        ParallaxPixelsPerDegree = rules.ParallaxPixelsPerDegree;
        HitAreas = rules.HitAreas;
        Springs = rules.Springs;
        Look = rules.Look;
        BlinkParameters = rules.Blink;
        BreathParameter = rules.Breath;
        MouthParameter = rules.Mouth;
        Costumes = clips.Costumes;
        Motions = clips.Motions;
        Expressions = clips.Expressions;
        MotionsJson = clips.MotionsJson;
        Pages = pages;
        AtlasScale = atlasScale;

        // A model unit is a design pixel, so each page holds its atlas scale of pixels to one.
        foreach (var page in pages)
        {
            page.NoteDensity(atlasScale);
        }

        _parameterIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < Parameters.Length; i++)
        {
            _parameterIndex[Parameters[i].Id] = i;
        }

        _motionGroups = Motions.GroupBy(m => m.Group, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.ToArray(), StringComparer.Ordinal);
        _expressions = Expressions.ToDictionary(e => e.Name, StringComparer.Ordinal);
        _costumes = Costumes.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    public string Name { get; }

    public PuppetParameter[] Parameters { get; }

    public string[] Groups { get; }

    /// <summary>Parts with every parent before its children.</summary>
    public PuppetPart[] Parts { get; }

    /// <summary>Part indices back to front.</summary>
    public int[] DrawOrder { get; }

    public int ParallaxX { get; }

    public int ParallaxY { get; }

    public float ParallaxPixelsPerDegree { get; }

    public PuppetHitArea[] HitAreas { get; }

    public SpringRule[] Springs { get; }

    public LookRule[] Look { get; }

    public int[] BlinkParameters { get; }

    public int BreathParameter { get; }

    public int MouthParameter { get; }

    public PuppetCostume[] Costumes { get; }

    public PuppetMotion[] Motions { get; }

    public PuppetExpression[] Expressions { get; }

    /// <summary>Motion group name to the clip paths of that group, as the game lists them.</summary>
    public string MotionsJson { get; }

    /// <summary>
    /// The atlas pages: page 0 holds the parts' own pictures, and each costume that brings pictures
    /// of its own has a page for them, so a puppet decodes and uploads only the pages it wears.
    /// </summary>
    public IReadOnlyList<Texture> Pages { get; }

    /// <summary>
    /// Whether a puppet made from this rig starts decoding the pages it wears on a worker as soon as
    /// it is made or dressed: set where frames are drawn, so that a scene set up under the loading
    /// cover finds its pictures decoded rather than decoding them inside its first frame.
    /// </summary>
    public bool DecodesAhead { get; set; }

    /// <summary>Atlas pixels per model pixel.</summary>
    public float AtlasScale { get; }

    /// <summary>Index of a parameter, or -1 when the rig has none of that name.</summary>
    public int ParameterIndex(string id) => _parameterIndex.GetValueOrDefault(id, -1);

    /// <summary>The clips of a group in their order, or an empty list.</summary>
    public IReadOnlyList<PuppetMotion> MotionGroup(string group) => _motionGroups.TryGetValue(group, out var clips) ? clips : [];

    public IEnumerable<string> MotionGroupNames => _motionGroups.Keys;

    public PuppetExpression? FindExpression(string name) => _expressions.GetValueOrDefault(name);

    public PuppetCostume? FindCostume(string name) => _costumes.GetValueOrDefault(name);
}
