namespace Mirelune.Baker.Content;

/// <summary>
/// One thing to bake: a file with its sidecar, or a whole puppet folder. <paramref name="Key"/> is
/// its content-relative path, <paramref name="Inputs"/> the full paths of every file its output depends on.
/// </summary>
public sealed record SourceUnit(SourceKind Kind, BundleSettings Bundle, string Key, string BundleRelative, string Display, IReadOnlyList<string> Inputs)
{
    public string AssetPath => Bundle.AssetPath(BundleRelative);
}
