using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Engine.Puppets;

/// <summary>Reads a baked puppet from the bundles: its rig, and its atlas decoded only when first drawn.</summary>
public static class PuppetLoader
{
    /// <summary>The rig of a puppet asset, or null (reported as a missing asset) when it is absent or unreadable.</summary>
    public static PuppetRig? Load(BundleStore store, string bundle, string path)
    {
        var json = store.LoadText(bundle, path);
        var atlas = store.LoadBytes(bundle, PuppetFiles.AtlasPath(path));
        if (json is null || atlas is null)
        {
            return null;
        }

        using var codec = SKCodec.Create(new SKMemoryStream(atlas));
        if (codec is null)
        {
            return null;
        }

        var texture = store.Pictures.Texture(codec.Info.Width, codec.Info.Height, () => SKImage.FromEncodedData(atlas));

        // An atlas is several thousand pixels square: where frames are drawn, it decodes while the scene is set up.
        if (GameHost.IsRunning && GameHost.Current.Options.HasWindow)
        {
            texture.DecodeAhead();
        }

        return RigReader.Read(json, texture, $"{bundle}:{path}");
    }
}
