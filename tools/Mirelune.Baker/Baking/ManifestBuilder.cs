/*
 * Merges the outputs of units and atlases into two tables, files and assets, each keyed by bundle
 * and then by file name or asset path. Build fills them in order: units, atlases, then the sheets
 * derived from the assets gathered so far. AddFile and AddAsset keep the first claim on a name and
 * report later ones to the shared error list. A manifest is returned even when there are errors,
 * so the caller has to check that list.
 */
using System.Text;
using System.Text.Json;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Baking;

/// <summary>
/// Gathers what every source and atlas made into the manifest: one entry per bundle with its files,
/// its assets sorted by path, and its sheets, whose sprites are ordered by index. Two sources that
/// claim one path, or a sheet with a gap, are errors naming the sources.
/// </summary>
public static class ManifestBuilder
{
    public static BundleManifest Build(IEnumerable<CachedUnit> units, IReadOnlyDictionary<string, CachedAtlas> atlases, string content, ICollection<BakeError> errors)
    {
        string Display(ManifestAsset a, string fallback) => a.Source is { } key ? Path.Combine(content, key) : fallback;

        var files = new Dictionary<string, Dictionary<string, (ManifestFile File, string Source)>>(StringComparer.Ordinal);
        var assets = new Dictionary<string, Dictionary<string, ManifestAsset>>(StringComparer.Ordinal);

        // The source is stored beside the file because a later clash has to name both writers and
        // ManifestFile is built without one.
        void AddFile(BakedFile f, string source)
        {
            var bundle = Of(files, f.Bundle);
            if (bundle.TryGetValue(f.File, out var other))
            {
                errors.Add(new BakeError(source, 0, $"writes {f.Bundle}/{f.File}, which {other.Source} writes too."));
                return;
            }

            bundle[f.File] = (new ManifestFile(f.File, f.Hash, f.Length, f.Width, f.Height), source);
        }

        void AddAsset(string bundleName, ManifestAsset asset, string source)
        {
            var bundle = Of(assets, bundleName);
            if (bundle.TryGetValue(asset.Path, out var other))
            {
                errors.Add(new BakeError(source, 0, $"makes the asset {asset.Path}, which {Display(other, bundleName)} makes too."));
                return;
            }

            bundle[asset.Path] = asset;
        }

        foreach (var unit in units)
        {
            // Registers the bundle even when the unit wrote no files, so it still gets a manifest
            // entry.
            Of(files, unit.Bundle);
            unit.Output.Files.ToList().ForEach(f => AddFile(f, unit.Display));
            unit.Output.Assets.ToList().ForEach(a => AddAsset(unit.Bundle, a, unit.Display));
        }

        foreach (var (bundle, atlas) in atlases)
        {
            atlas.Files.ToList().ForEach(f => AddFile(f, $"the atlas of bundle {bundle}"));
            atlas.Sprites.ToList().ForEach(a => AddAsset(bundle, a, Display(a, bundle)));
        }

        foreach (var (bundle, byPath) in assets)
        {
            // AddAsset inserts into byPath while Sheets is still yielding. This works because
            // GroupBy and OrderBy read all the assets before the first sheet comes out, and the
            // bundle's inner table already exists, so the outer dictionary keeps its keys.
            foreach (var sheet in Sheets(byPath.Values, a => Display(a, bundle), errors))
            {
                AddAsset(bundle, sheet, Display(sheet, bundle));
            }
        }

        // Order buffers the names before the first callback runs, so Of can add a missing inner
        // table without disturbing the enumeration of the keys.
        var bundles = files.Keys.Union(assets.Keys).Order(StringComparer.Ordinal).Select(name =>
        {
            var bundleFiles = Of(files, name).Values.Select(v => v.File).OrderBy(f => f.File, StringComparer.Ordinal).ToList();
            var bundleAssets = Of(assets, name).Values.OrderBy(a => a.Path, StringComparer.Ordinal).ToList();
            // Both lists are sorted before hashing, so the order in which sources were baked does
            // not change the hash.
            var hash = BakeContext.Hash(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { bundleFiles, bundleAssets })));
            return new ManifestBundle(name, hash, bundleFiles, bundleAssets);
        });
        return new BundleManifest(BundleManifest.CurrentVersion, [.. bundles]);
    }

    private static IEnumerable<ManifestAsset> Sheets(IEnumerable<ManifestAsset> assets, Func<ManifestAsset, string> display, ICollection<BakeError> errors)
    {
        foreach (var sheet in assets.Where(a => a.Sheet is not null).GroupBy(a => a.Sheet!).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var members = sheet.OrderBy(a => a.Index).ToList();
            // After sorting, each index must equal its position. Indexes 0, 1, 3 fail at position
            // 2 with index 3, and 0, 1, 1 fail there with index 1, so one test finds gaps and
            // duplicates. A faulty sheet is reported and left out while the others are still made.
            var faults = members.Select((a, i) => (a, i)).Where(x => x.a.Index != x.i).Select(x => x.a).ToList();
            if (faults.Count > 0)
            {
                var first = faults[0];
                errors.Add(new BakeError(display(first), 0, $"sheet {sheet.Key} needs indexes 0 to {members.Count - 1} once each; {first.Path} has index {first.Index}."));
                continue;
            }

            yield return new ManifestAsset(sheet.Key, AssetKind.Sheet, null, members[0].Source) { Sprites = [.. members.Select(a => a.Path)] };
        }
    }

    private static Dictionary<string, T> Of<T>(Dictionary<string, Dictionary<string, T>> table, string bundle)
    {
        if (!table.TryGetValue(bundle, out var inner))
        {
            table[bundle] = inner = new Dictionary<string, T>(StringComparer.Ordinal);
        }

        return inner;
    }
}
