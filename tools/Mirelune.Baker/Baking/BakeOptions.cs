namespace Mirelune.Baker.Baking;

/// <summary>What to bake and where: sources in <paramref name="Content"/>, bundles under <paramref name="Out"/>/bundles.</summary>
public sealed record BakeOptions(string Content, string Out, int Jobs, TextWriter Progress)
{
    /// <summary>Progress as one bar rewritten in place, rather than a line for each source.</summary>
    public bool Bar { get; init; }

    public string BundlesFolder => Path.Combine(Out, "bundles");

    public string CacheFolder => Path.Combine(Out, ".bake");
}
