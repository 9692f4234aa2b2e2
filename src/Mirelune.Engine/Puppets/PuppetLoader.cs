using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Puppets;

/// <summary>Reads a baked puppet from the bundles: its rig, and its atlas pages, each decoded only when first drawn.</summary>
public static class PuppetLoader
{
    /// <summary>The rig of a puppet asset, or null (reported as a missing asset) when it or one of its pages is absent or unreadable.</summary>
    public static PuppetRig? Load(BundleStore store, string bundle, string path)
    {
        var json = store.LoadText(bundle, path);
        if (json is null)
        {
            return null;
        }

        // Each page is the bundle's own picture: loading the rig again hands out the same ones, and
        // they are let go with the bundle.
        var where = $"{bundle}:{path}";
        var file = RigReader.Parse(json, where);
        var pages = new List<Texture>();
        foreach (var page in file.Pages.DefaultIfEmpty(PuppetFiles.Atlas))
        {
            if (store.LoadPicture(bundle, PuppetFiles.PagePath(path, page)) is not { } texture)
            {
                return null;
            }

            pages.Add(texture);
        }

        var rig = RigReader.Build(file, pages, where);

        // A page is a few thousand pixels square: where frames are drawn, a puppet's pages decode
        // while her scene is set up.
        rig.DecodesAhead = GameHost.IsRunning && GameHost.Current.Options.HasWindow;
        return rig;
    }
}
