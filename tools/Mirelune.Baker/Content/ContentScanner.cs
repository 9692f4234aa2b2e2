/*
 * Turns a content tree into a flat list of source units, each tied to the bundle whose settings
 * file is nearest above it. Scan starts a recursive Walk that hands the current bundle down, and a
 * folder with its own settings replaces it for everything below. Walk emits one unit per file, or
 * passes a puppet folder whole to AddPuppet and goes no deeper. Faults go into the shared error
 * list and the walk carries on elsewhere, so one run can report several.
 */
using Mirelune.Baker.Baking;

namespace Mirelune.Baker.Content;

/// <summary>
/// Walks the content folder and lists what there is to bake. Content is laid out like the bundles:
/// a folder with bundle.json starts a bundle, a folder with rig.json is one puppet, a file
/// "name.svg.json" is the sidecar of "name.svg", and hidden files are skipped.
/// </summary>
public static class ContentScanner
{
    public const string PuppetFile = "rig.json";
    public const string SidecarSuffix = ".json";

    /// <summary>
    /// Extensions match in any case, so ".PNG" is a Picture too. One that is neither here nor among
    /// the audio extensions falls back to Bytes in Walk.
    /// </summary>
    private static readonly Dictionary<string, SourceKind> _byExtension = new(StringComparer.OrdinalIgnoreCase)
    {
        [".svg"] = SourceKind.Svg,
        [".png"] = SourceKind.Picture,
        [".jpg"] = SourceKind.Picture,
        [".jpeg"] = SourceKind.Picture,
        [".xml"] = SourceKind.Xml,
        [".json"] = SourceKind.Json,
        [".txt"] = SourceKind.Text,
        [".ttf"] = SourceKind.Font,
        [".otf"] = SourceKind.Font,
        [Texts.CipherBaker.Extension] = SourceKind.Enciphered,
    };

    public static IReadOnlyList<SourceUnit> Scan(string content, string displayRoot, ICollection<BakeError> errors)
    {
        var units = new List<SourceUnit>();
        Walk(Path.GetFullPath(content), "", null, displayRoot, units, errors);
        return units;
    }

    private static void Walk(string dir, string rel, BundleSettings? bundle, string displayRoot, List<SourceUnit> units, ICollection<BakeError> errors)
    {
        string Display(string relative) => Path.Combine(displayRoot, relative);
        // Keys are joined with "/" on every platform, which BundleRelative relies on when it cuts
        // off the bundle folder.
        string Relative(string name) => rel.Length == 0 ? name : rel + "/" + name;

        var settingsFile = Path.Combine(dir, BundleSettings.FileName);
        if (File.Exists(settingsFile))
        {
            try
            {
                // Settings are read before anything else in the folder, so they also apply to a
                // puppet in this same folder.
                bundle = BundleSettings.Read(settingsFile, rel, Display(Relative(BundleSettings.FileName)));
            }
            catch (BakeException e)
            {
                errors.Add(e.Error);
                // The whole subtree is skipped; going on would assign its files to the outer
                // bundle, or report each one as having none.
                return;
            }
        }

        if (File.Exists(Path.Combine(dir, PuppetFile)))
        {
            AddPuppet(dir, rel, bundle, Display(rel), units, errors);
            return;
        }

        // Sorted because the file system promises no order; units then come out in the same
        // sequence on each run.
        foreach (var path in Directory.EnumerateFiles(dir).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            // Notes for authors (README.md and the like) live beside the sources and are never baked.
            if (name.StartsWith('.') || name == BundleSettings.FileName || name.EndsWith(".md", StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            var key = Relative(name);
            // A sidecar never becomes a unit of its own: "coin.svg.json" is cut to "coin.svg", and
            // only the absence of that picture is reported. This has to come before the kind
            // lookup, which would take it for plain Json.
            if (name.EndsWith(".svg" + SidecarSuffix, StringComparison.OrdinalIgnoreCase))
            {
                if (!File.Exists(path[..^SidecarSuffix.Length]))
                {
                    errors.Add(new BakeError(Display(key), 0, $"a sidecar without its picture: there is no {name[..^SidecarSuffix.Length]} beside it."));
                }

                continue;
            }

            if (bundle is null)
            {
                errors.Add(new BakeError(Display(key), 0, $"this file is in no bundle: put a {BundleSettings.FileName} in its folder or a folder above."));
                continue;
            }

            var kind = Baking.AudioHook.Extensions.Contains(Path.GetExtension(name)) ? SourceKind.Audio
                : _byExtension.GetValueOrDefault(Path.GetExtension(name), SourceKind.Bytes);
            var sidecar = path + SidecarSuffix;
            // Only an Svg takes its sidecar as a second input; a missing sidecar is no error.
            IReadOnlyList<string> inputs = kind == SourceKind.Svg && File.Exists(sidecar) ? [path, sidecar] : [path];
            if (kind == SourceKind.Enciphered)
            {
                var target = Texts.CipherBaker.Target(path);
                if (!File.Exists(target))
                {
                    errors.Add(new BakeError(Display(key), 1, $"names {Path.GetRelativePath(Path.GetDirectoryName(path)!, target)}, which does not exist."));
                    continue;
                }

                // The target is listed as an input too, since the output depends on both files.
                inputs = [path, target];
            }

            units.Add(new SourceUnit(kind, bundle, key, BundleRelative(bundle, key), Display(key), inputs));
        }

        foreach (var sub in Directory.EnumerateDirectories(dir).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(sub);
            if (!name.StartsWith('.'))
            {
                Walk(sub, Relative(name), bundle, displayRoot, units, errors);
            }
        }
    }

    private static void AddPuppet(string dir, string rel, BundleSettings? bundle, string display, List<SourceUnit> units, ICollection<BakeError> errors)
    {
        if (bundle is null)
        {
            errors.Add(new BakeError(display, 0, $"this puppet is in no bundle: put a {BundleSettings.FileName} in its folder or a folder above."));
            return;
        }

        // Hidden names are tested on each part below the puppet folder, so "parts/.old/arm.svg" is
        // dropped, while a dot folder above the puppet has no effect.
        var inputs = Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(dir, f).Split(Path.DirectorySeparatorChar).Any(s => s.StartsWith('.')))
            .Order(StringComparer.Ordinal)
            .ToList();
        units.Add(new SourceUnit(SourceKind.Puppet, bundle, rel, BundleRelative(bundle, rel), display, inputs));
    }

    /// <summary>
    /// The key must lie in the bundle's folder. With folder "ui/shop", the key
    /// "ui/shop/icons/a.png" loses 8 characters and becomes "icons/a.png". A puppet at the bundle
    /// root has the folder itself as its key and gives an empty path.
    /// </summary>
    private static string BundleRelative(BundleSettings bundle, string key) =>
        key == bundle.Folder ? "" : bundle.Folder.Length == 0 ? key : key[(bundle.Folder.Length + 1)..];
}
