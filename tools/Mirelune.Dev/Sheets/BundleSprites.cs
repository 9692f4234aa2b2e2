using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;

namespace Mirelune.Dev.Sheets;

/// <summary>
/// Every sprite of one baked bundle, labelled with its file name, or with its folder and file name
/// where the bundle keeps pictures of the same name in folders of their own (one per heroine).
/// </summary>
public sealed class BundleSprites(string bundle, bool byFolder = false) : ISheetProvider
{
    public IReadOnlyList<SheetEntry> Entries(GameHost host, out string? nothing)
    {
        if (host.Assets is not { } assets)
        {
            nothing = $"nothing is baked to show: give --bundles with the folder the baker wrote (it holds {BundleManifest.FileName})";
            return [];
        }

        if (assets.Manifest.Find(bundle) is not { } entry)
        {
            nothing = $"the bundles have no '{bundle}' bundle; bake its content first";
            return [];
        }

        var entries = new List<SheetEntry>();
        foreach (var asset in entry.Assets.Where(a => a.Kind == AssetKind.Sprite).OrderBy(a => a.Path, StringComparer.Ordinal))
        {
            if (assets.LoadSprite(bundle, asset.Path) is { } sprite)
            {
                entries.Add(new SheetEntry(Label(asset.Path), sprite));
            }
        }

        nothing = entries.Count == 0 ? $"the '{bundle}' bundle has no sprites" : null;
        return entries;
    }

    private string Label(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return byFolder ? Path.GetFileName(Path.GetDirectoryName(path)) + "/" + name : name;
    }
}
