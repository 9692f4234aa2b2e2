namespace Mirelune.Engine.Puppets;

/// <summary>How a baked puppet sits in its bundle: the rig, and its atlas pages beside it.</summary>
public static class PuppetFiles
{
    public const string Rig = "puppet.rig.json";

    /// <summary>The page of the parts' own pictures.</summary>
    public const string Atlas = "puppet.png";

    /// <summary>The file of an atlas page: the parts' own pictures, or those a costume adds.</summary>
    public static string PageFile(string? costume) => costume is null ? Atlas : $"puppet.{costume}.png";

    /// <summary>The asset path of an atlas page's file, from the puppet's own asset path.</summary>
    public static string PagePath(string puppetAssetPath, string pageFile) => puppetAssetPath.TrimEnd('/') + "/" + pageFile;
}
