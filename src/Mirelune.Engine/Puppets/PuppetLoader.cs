using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Puppets.Format;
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

        return Load(store, bundle, path, RigReader.Parse(json, Where(bundle, path)));
    }

    /// <summary>
    /// The rig of a puppet asset from its file read and parsed already (on a worker, say, with
    /// <see cref="Where"/> naming it); null (reported as a missing asset) when one of its pages is absent.
    /// </summary>
    public static PuppetRig? Load(BundleStore store, string bundle, string path, RigFile file)
    {
        // Each page is the bundle's own picture: loading the rig again hands out the same ones, and
        // they are let go with the bundle.
        var where = Where(bundle, path);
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

    /// <summary>How a puppet asset is named in what its reading reports.</summary>
    public static string Where(string bundle, string path) => $"{bundle}:{path}";
}
