namespace Mirelune.Engine.Puppets;

/// <summary>How a baked puppet sits in its bundle: the rig, and its atlas beside it.</summary>
public static class PuppetFiles
{
    public const string Rig = "puppet.rig.json";
    public const string Atlas = "puppet.png";

    /// <summary>The asset path of a puppet's atlas, from the puppet's own asset path.</summary>
    public static string AtlasPath(string puppetAssetPath) => puppetAssetPath.TrimEnd('/') + "/" + Atlas;
}
