using Mirelune.Engine.Assets;

namespace Mirelune.Dev.Content;

/// <summary>The asset paths of the baked manifest, by bundle.</summary>
internal sealed class BakedAssets
{
    private readonly Dictionary<string, Dictionary<string, ManifestAsset>> _bundles = new(StringComparer.OrdinalIgnoreCase);

    public BakedAssets(BundleManifest manifest, string? folder = null)
    {
        Folder = folder;
        foreach (var bundle in manifest.Bundles)
        {
            var assets = _bundles[bundle.Name] = new Dictionary<string, ManifestAsset>(StringComparer.Ordinal);
            foreach (var asset in bundle.Assets)
            {
                assets[asset.Path] = asset;
            }
        }
    }

    /// <summary>The manifest of a bundles folder, or null when nothing was baked there.</summary>
    public static BakedAssets? Read(string bundlesFolder)
    {
        var file = Path.Combine(bundlesFolder, BundleManifest.FileName);
        return File.Exists(file) ? new BakedAssets(BundleManifest.FromJson(File.ReadAllText(file), file), bundlesFolder) : null;
    }

    /// <summary>The bundles folder the manifest was read from, when it came from one.</summary>
    public string? Folder { get; }

    /// <summary>The baked file of an asset, or null when there is none or no folder to find it in.</summary>
    public string? FilePath(string bundle, string path) =>
        Folder is not null && _bundles.TryGetValue(bundle, out var assets) && assets.TryGetValue(path, out var asset) && asset.File is { } file
            ? Path.Combine(Folder, bundle, file)
            : null;

    public bool Has(string bundle, string path, string? kind = null) =>
        _bundles.TryGetValue(bundle, out var assets) && assets.TryGetValue(path, out var asset) && (kind is null || asset.Kind == kind);

    public IEnumerable<string> Paths(string bundle) => _bundles.TryGetValue(bundle, out var assets) ? assets.Keys : [];
}
