using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Puppets;

/// <summary>Reads a baked puppet from the bundles: its rig, and its atlas decoded only when first drawn.</summary>
public static class PuppetLoader
{
    /// <summary>The rig of a puppet asset, or null (reported as a missing asset) when it is absent or unreadable.</summary>
    public static PuppetRig? Load(BundleStore store, string bundle, string path)
    {
        // The atlas is the bundle's own picture: loading the rig again hands out the same one, and it
        // is let go with the bundle.
        var json = store.LoadText(bundle, path);
        var texture = store.LoadPicture(bundle, PuppetFiles.AtlasPath(path));
        if (json is null || texture is null)
        {
            return null;
        }

        // An atlas is several thousand pixels square: where frames are drawn, it decodes while the scene is set up.
        if (GameHost.IsRunning && GameHost.Current.Options.HasWindow)
        {
            texture.DecodeAhead();
        }

        return RigReader.Read(json, texture, $"{bundle}:{path}");
    }
}
