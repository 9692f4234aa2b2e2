/*
 * Runs one incremental bake, with the cache of the last run deciding what can be skipped. Run
 * sorts the sources into kept entries and work to do, and parallel steps then add their results to
 * the kept entries and their faults to a shared error queue. Only when they have all finished are
 * the atlases built from the kept sprites, stale files deleted and the manifest written. The new
 * cache is saved last, because the old one is still needed to tell what the last bake left on
 * disk.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Mirelune.Baker.Atlas;
using Mirelune.Baker.Content;
using Mirelune.Baker.Fonts;
using Mirelune.Baker.Puppets;
using Mirelune.Baker.Svg;
using Mirelune.Baker.Texts;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Baking;

/// <summary>
/// Bakes content/ into bundles: finds the sources, skips those whose content hash is unchanged,
/// bakes the rest in parallel with progress, repacks the atlases that changed and writes the manifest.
/// </summary>
public sealed class Baker(BakeOptions options)
{
    // Bump a kind's number when its output changes for the same source, so that those sources bake again.
    private static readonly Dictionary<SourceKind, (int Version, Func<SourceUnit, BakeContext, UnitOutput> Bake)> _steps = new()
    {
        [SourceKind.Svg] = (2, SvgBaker.Bake),
        [SourceKind.Picture] = (1, PictureBaker.Bake),
        [SourceKind.Xml] = (1, TextBaker.BakeXml),
        [SourceKind.Json] = (1, TextBaker.BakeJson),
        [SourceKind.Text] = (1, TextBaker.BakeText),
        [SourceKind.Audio] = (2, AudioHook.Bake),
        [SourceKind.Puppet] = (2, PuppetHook.Bake),
        [SourceKind.Font] = (1, (unit, context) => context.CopyThrough(unit, AssetKind.Font)),
        [SourceKind.Bytes] = (1, (unit, context) => context.CopyThrough(unit, AssetKind.Bytes)),
        [SourceKind.FontPackage] = (1, FontBaker.Bake),
        [SourceKind.Enciphered] = (1, CipherBaker.Bake),
    };

    /// <summary>The cache format and the font that text is set in; a change of either bakes everything.</summary>
    public static string Version { get; } = "1/inter-" + typeof(Baker).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(a => a.Key == "InterFontPackageVersion")?.Value;

    /// <summary>
    /// A source that fails is left out of the kept entries, and so out of the manifest and the new
    /// cache: its old outputs are removed and it is tried again on the next run. Errors found while
    /// scanning are collected too and do not stop the bake.
    /// </summary>
    public BakeResult Run()
    {
        var clock = Stopwatch.StartNew();
        var errors = new ConcurrentQueue<BakeError>();
        var scanErrors = new List<BakeError>();
        // The font package joins the list as one more source, so it is cached, baked and counted
        // like the rest.
        var units = ContentScanner.Scan(options.Content, options.Content, scanErrors).Append(FontBaker.Unit(InterFont.PackagePath)).ToList();
        scanErrors.ForEach(errors.Enqueue);
        CheckBundleNames(units, errors);

        var cache = BakeCache.Load(options.CacheFolder, Version);
        var kept = new ConcurrentDictionary<string, CachedUnit>(StringComparer.Ordinal);
        var todo = new List<(SourceUnit Unit, string Hash, IReadOnlyList<FileStamp> Stamps)>();
        foreach (var unit in units)
        {
            // Taken before any content is read, so a file edited during the bake no longer matches
            // its stamp and is looked at again next time.
            var stamps = Stamps(unit);
            var old = cache.Units.GetValueOrDefault(unit.Key);
            // An entry is no use if the source now belongs to another bundle or if something it
            // produced has been deleted; either way the source bakes again, whatever its hash.
            if (old is not null && old.Bundle == unit.Bundle.Name && OutputsExist(old.Output))
            {
                // Stamps are records and compare by value, so equal lengths, times, settings and
                // step version settle it without opening a file.
                if (old.Stamps.SequenceEqual(stamps))
                {
                    kept[unit.Key] = old;
                    continue;
                }

                var hash = Hash(unit);
                if (hash == old.Hash)
                {
                    // Same content under new stamps, as when a file is saved again unchanged.
                    // Storing the new stamps lets the next run skip it without hashing.
                    kept[unit.Key] = old with { Stamps = stamps };
                    continue;
                }

                todo.Add((unit, hash, stamps));
            }
            else
            {
                // There is nothing to compare the hash with here, but the new cache entry needs
                // it.
                todo.Add((unit, Hash(unit), stamps));
            }
        }

        // Parallel steps share one context, and this mode lets a single thread load the font while
        // the others wait for it.
        var context = new BakeContext(options, new Lazy<InterFont>(() => InterFont.Load(InterFont.PackagePath), LazyThreadSafetyMode.ExecutionAndPublication));
        var meter = new BakeMeter(options.Progress, options.Bar, todo.Count, () => clock.Elapsed);
        meter.Start(units.Count);
        var baked = new ConcurrentBag<string>();
        var order = BakeOrder.DearestFirst(todo, t => t.Unit);

        // Without buffering each core takes the next source in that order, not a run of them.
        var queue = Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering);
        // A limit of 0 would throw and -1 would mean no limit, so a job count below 1 becomes 1.
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Jobs) }, item =>
        {
            try
            {
                var output = _steps[item.Unit.Kind].Bake(item.Unit, context);
                // Reached only when the step returned, so a failed source leaves no entry.
                kept[item.Unit.Key] = new CachedUnit(item.Hash, item.Unit.Bundle.Name, item.Unit.Display, item.Stamps, output);
                baked.Add(item.Unit.Key);
            }
            catch (BakeException e)
            {
                errors.Enqueue(e.Error);
            }
            // A source that says something impossible (a rig naming a group its art lacks) is one error, not a crash.
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or FormatException)
            {
                errors.Enqueue(new BakeError(item.Unit.Display, 0, e.Message));
            }

            // Outside the try, so failed sources count as well and the meter reaches its total.
            meter.Baked(item.Unit.Display);
        });
        meter.Finish();

        // True for a source that is gone from the content and also for one that was cached before
        // but failed now; both must leave the manifest.
        var removed = cache.Units.Keys.Any(k => !kept.ContainsKey(k));
        var atlases = Atlases(cache, kept.Values, context, errors, out var repacked);
        RemoveStale(cache, kept.Values, atlases);

        var manifestPath = Path.Combine(options.BundlesFolder, BundleManifest.FileName);
        // With nothing baked, removed or repacked, the manifest on disk still holds and is left
        // untouched.
        var write = todo.Count > 0 || removed || repacked || !File.Exists(manifestPath);
        if (write)
        {
            var manifestErrors = new List<BakeError>();
            // The kept entries come out in no fixed order after parallel work, so they are sorted
            // to give the same manifest for the same content.
            var manifest = ManifestBuilder.Build(kept.Values.OrderBy(u => u.Display, StringComparer.Ordinal), atlases, options.Content, manifestErrors);
            manifestErrors.ForEach(errors.Enqueue);
            Directory.CreateDirectory(options.BundlesFolder);
            File.WriteAllText(manifestPath, manifest.ToJson());
        }

        new BakeCache(Version, new Dictionary<string, CachedUnit>(kept, StringComparer.Ordinal), atlases).Save(options.CacheFolder);
        options.Progress.WriteLine($"Baked {baked.Count} of {units.Count} sources, {errors.Count} errors, in {clock.ElapsedMilliseconds} ms.");
        return new BakeResult(units.Count, [.. baked.Order(StringComparer.Ordinal)], [.. errors], write);
    }

    /// <summary>
    /// Returns an atlas for each bundle with sprites, reusing the cached one where it can. A bundle
    /// whose packing fails gets none, so it is missing from the new cache and is packed again next
    /// time.
    /// </summary>
    private Dictionary<string, CachedAtlas> Atlases(BakeCache cache, IEnumerable<CachedUnit> units, BakeContext context, ConcurrentQueue<BakeError> errors, out bool repacked)
    {
        var bundles = new List<(string Bundle, string Key, List<RenderedSprite> Sprites)>();
        var kept = new Dictionary<string, CachedAtlas>(StringComparer.Ordinal);
        foreach (var bundle in units.SelectMany(u => u.Output.Sprites).GroupBy(s => s.Bundle))
        {
            var sprites = bundle.OrderBy(s => s.Asset.Path, StringComparer.Ordinal).ToList();
            // The key covers the layout and the sprites in path order. Without the sort, the
            // chance order of the entries would change the key and repack an unchanged bundle.
            var key = BakeContext.Hash(Encoding.UTF8.GetBytes(AtlasBuilder.Layout + JsonSerializer.Serialize(sprites)));
            if (cache.Atlases.TryGetValue(bundle.Key, out var old) && old.Key == key && old.Files.All(f => File.Exists(BundleFile(f))))
            {
                kept[bundle.Key] = old;
            }

            bundles.Add((bundle.Key, key, sprites));
        }

        // Each bundle packs alone, so they pack side by side, the one with the most pixels first.
        var packed = new ConcurrentDictionary<string, CachedAtlas>(StringComparer.Ordinal);
        // The cast to long keeps the width times height of a sprite from overflowing an int.
        var todo = bundles.Where(b => !kept.ContainsKey(b.Bundle)).OrderByDescending(b => b.Sprites.Sum(s => (long)s.Width * s.Height)).ToList();
        Parallel.ForEach(Partitioner.Create(todo, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Jobs) }, bundle =>
        {
            try
            {
                var (files, assets) = AtlasBuilder.Build(bundle.Bundle, bundle.Sprites, context);
                packed[bundle.Bundle] = new CachedAtlas(bundle.Key, files, assets);
            }
            catch (BakeException e)
            {
                errors.Enqueue(e.Error);
            }
        });

        var atlases = new Dictionary<string, CachedAtlas>(StringComparer.Ordinal);
        foreach (var (bundle, _, _) in bundles)
        {
            if ((kept.GetValueOrDefault(bundle) ?? packed.GetValueOrDefault(bundle)) is { } atlas)
            {
                atlases[bundle] = atlas;
            }
        }

        // Also true when a bundle had an atlas before and has none now, so that the manifest is
        // rewritten without it.
        repacked = !packed.IsEmpty || cache.Atlases.Keys.Any(k => !atlases.ContainsKey(k));
        return atlases;
    }

    // Files that the last bake wrote and this one did not are deleted, so a bundle holds only what its manifest lists.
    private void RemoveStale(BakeCache cache, IEnumerable<CachedUnit> units, Dictionary<string, CachedAtlas> atlases)
    {
        // Compared by path, not by record: a source baked again writes the same path with a new
        // hash, and comparing whole records would delete the file just written.
        var current = units.SelectMany(u => u.Output.Files).Concat(atlases.Values.SelectMany(a => a.Files)).Select(BundleFile).ToHashSet();
        var sprites = units.SelectMany(u => u.Output.Sprites).Select(s => s.CacheFile).ToHashSet();
        foreach (var old in cache.Units.Values.SelectMany(u => u.Output.Files).Concat(cache.Atlases.Values.SelectMany(a => a.Files)))
        {
            if (!current.Contains(BundleFile(old)))
            {
                File.Delete(BundleFile(old));
            }
        }

        // Rendered sprites live in the cache folder rather than in a bundle, so they need their
        // own pass.
        foreach (var old in cache.Units.Values.SelectMany(u => u.Output.Sprites).Where(s => !sprites.Contains(s.CacheFile)))
        {
            File.Delete(Path.Combine(options.CacheFolder, old.CacheFile));
        }
    }

    private static void CheckBundleNames(IEnumerable<SourceUnit> units, ConcurrentQueue<BakeError> errors)
    {
        // Sources in one folder share its bundle, so folders are made distinct first; otherwise
        // any bundle with two sources would clash with itself.
        foreach (var clash in units.Select(u => u.Bundle).DistinctBy(b => b.Folder).GroupBy(b => b.Name).Where(g => g.Count() > 1))
        {
            errors.Enqueue(new BakeError(string.Join(", ", clash.Select(b => b.Folder)), 0, $"these folders all name their bundle \"{clash.Key}\"; a bundle name is used once."));
        }
    }

    /// <summary>
    /// The cached sprites count as outputs because a later repack of the atlas reads them, even
    /// when this source has not changed.
    /// </summary>
    private bool OutputsExist(UnitOutput output) =>
        output.Files.All(f => File.Exists(BundleFile(f))) && output.Sprites.All(s => File.Exists(Path.Combine(options.CacheFolder, s.CacheFile)));

    private string BundleFile(BakedFile file) => BundlePaths.Resolve(BundlePaths.Resolve(options.BundlesFolder, file.Bundle), file.File);

    // The bundle's settings and the number of the kind's step ride along as two more stamps, so that
    // neither a changed bundle.json nor a bumped step is skipped for sources whose files are untouched.
    private static IReadOnlyList<FileStamp> Stamps(SourceUnit unit) =>
    [
        .. unit.Inputs.Select(FileStamp.Of),
        new FileStamp(BundleSettings.FileName + " " + unit.Bundle.JsonHash, 0, 0),
        StepStamp(unit.Kind, _steps[unit.Kind].Version),
    ];

    /// <summary>The version of the step that bakes a kind of source.</summary>
    internal static int StepVersion(SourceKind kind) => _steps[kind].Version;

    /// <summary>The stamp that records which version of its kind's step baked a source.</summary>
    internal static FileStamp StepStamp(SourceKind kind, int version) => new("step " + kind + " " + version.ToString(CultureInfo.InvariantCulture), 0, 0);

    /// <summary>
    /// Everything that can change the output goes in, not just the file bytes. The step version and
    /// bundle settings are in the stamps too, but there they only force this second look; if the
    /// hash left them out, it would match and the source would be skipped after all.
    /// </summary>
    private string Hash(SourceUnit unit)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void Add(string text) => hash.AppendData(Encoding.UTF8.GetBytes(text + "\n"));
        Add($"{Version} {unit.Kind} {_steps[unit.Kind].Version} {unit.Key} {unit.Bundle.Name}");
        Add(unit.Bundle.Json);
        foreach (var input in unit.Inputs)
        {
            // Relative to the content folder, so moving the whole folder elsewhere does not alter
            // the hashes of the files inside it.
            Add(Path.GetRelativePath(options.Content, input));
            // A missing input adds its path but no bytes, so a sidecar that appears later with
            // content changes the hash.
            hash.AppendData(File.Exists(input) ? File.ReadAllBytes(input) : []);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
