using System.Text.Json;
using Mirelune.Baker.Baking;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Content;

/// <summary>
/// A folder holding bundle.json is the root of a bundle; everything below it belongs to that bundle.
/// <paramref name="PathPrefix"/> starts every asset path ("Assets/bundles/" and the folder, unless set),
/// and <paramref name="Scale"/> is the pixels per design pixel that pictures bake at.
/// </summary>
public sealed record BundleSettings(string Name, string Folder, string PathPrefix, float Scale, bool Trim, bool Atlas, string Json)
{
    public const string FileName = "bundle.json";
    public const float DefaultScale = 2f;

    public string JsonHash { get; } = BakeContext.Hash(System.Text.Encoding.UTF8.GetBytes(Json));

    public string AssetPath(string bundleRelative) => bundleRelative.Length == 0 ? PathPrefix.TrimEnd('/') : PathPrefix + bundleRelative;

    /// <summary>Reads bundle.json of a folder (content-relative, "" for the content folder itself).</summary>
    public static BundleSettings Read(string file, string folder, string display)
    {
        var json = File.ReadAllText(file);
        var doc = JsonFile.Parse(json, display);
        var root = doc.RootElement;
        var name = JsonFile.String(root, "name", display) ?? Path.GetFileName(folder);
        if (string.IsNullOrEmpty(name) || !BundlePaths.IsPlainRelative(name) || name.Contains('/', StringComparison.Ordinal) || name.StartsWith('.'))
        {
            throw new BakeException(display, 1, $"\"{name}\" is not a bundle name: use one plain folder name such as \"common\".");
        }

        var prefix = JsonFile.String(root, "path", display) ?? $"Assets/bundles/{(folder.Length > 0 ? folder + "/" : "")}";
        if (prefix.Length > 0 && !prefix.EndsWith('/'))
        {
            prefix += "/";
        }

        var scale = root.TryGetProperty("scale", out var s) ? (float)s.GetDouble() : DefaultScale;
        if (scale <= 0)
        {
            throw new BakeException(display, 1, "\"scale\" must be above zero.");
        }

        var trim = root.TryGetProperty("trim", out var t) && t.ValueKind == JsonValueKind.True;
        var atlas = !root.TryGetProperty("atlas", out var a) || a.ValueKind != JsonValueKind.False;
        return new BundleSettings(name, folder, prefix, scale, trim, atlas, json);
    }
}
