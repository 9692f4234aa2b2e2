namespace Mirelune.Dev.Content;

/// <summary>What the checks read: the content sources, the game's code and the bake.</summary>
internal sealed record ContentContext(string ContentFolder, string SourceFolder, BakedAssets Baked)
{
    /// <summary>A path as the writer knows it, from the repository's root, with forward slashes.</summary>
    public string Relative(string path) =>
        Path.GetRelativePath(Path.GetDirectoryName(Path.GetFullPath(ContentFolder))!, path).Replace('\\', '/');
}
