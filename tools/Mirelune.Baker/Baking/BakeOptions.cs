namespace Mirelune.Baker.Baking;

/// <summary>What to bake and where: sources in <paramref name="Content"/>, bundles under <paramref name="Out"/>/bundles.</summary>
public sealed record BakeOptions(string Content, string Out, int Jobs, TextWriter Progress)
{
    public string BundlesFolder => Path.Combine(Out, "bundles");

    public string CacheFolder => Path.Combine(Out, ".bake");
}
