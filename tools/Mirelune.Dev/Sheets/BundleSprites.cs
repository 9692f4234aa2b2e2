using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;

namespace Mirelune.Dev.Sheets;

/// <summary>Every sprite of one baked bundle, labelled with its file name.</summary>
public sealed class BundleSprites(string bundle) : ISheetProvider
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
                entries.Add(new SheetEntry(Path.GetFileNameWithoutExtension(asset.Path), sprite));
            }
        }

        nothing = entries.Count == 0 ? $"the '{bundle}' bundle has no sprites" : null;
        return entries;
    }
}
