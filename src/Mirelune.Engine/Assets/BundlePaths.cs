namespace Mirelune.Engine.Assets;

/// <summary>
/// The one place that turns a path written in a manifest (or a source's place in the content
/// folder) into a file path. Nothing may leave its bundle's folder: no rooted path, no "..",
/// no backslash, and no symbolic link that points outside.
/// </summary>
public static class BundlePaths
{
    /// <summary>Whether <paramref name="relative"/> is a plain '/'-separated path that stays below its folder.</summary>
    public static bool IsPlainRelative(string relative) =>
        !string.IsNullOrEmpty(relative)
        && !Path.IsPathRooted(relative)
        && relative.IndexOfAny(['\\', ':', '\0']) < 0
        && relative.Split('/').All(s => s.Length > 0 && s != "." && s != "..");

    /// <summary>The full path of a file inside a bundle folder; throws <see cref="UnsafePathException"/> when it would leave it.</summary>
    public static string Resolve(string bundleFolder, string relative)
    {
        if (!IsPlainRelative(relative))
        {
            throw new UnsafePathException($"\"{relative}\" is not a plain path inside the bundle folder {bundleFolder}.");
        }

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(bundleFolder));
        var full = Path.GetFullPath(Path.Combine(root, relative));
        if (!IsInside(full, root))
        {
            throw new UnsafePathException($"\"{relative}\" leaves the bundle folder {bundleFolder}.");
        }

        var realRoot = Directory.Exists(root) ? new DirectoryInfo(root).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? root : root;
        var step = root;
        foreach (var segment in relative.Split('/'))
        {
            step = Path.Combine(step, segment);
            FileSystemInfo entry = Directory.Exists(step) ? new DirectoryInfo(step) : new FileInfo(step);
            if (entry.LinkTarget is null)
            {
                continue;
            }

            var target = entry.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
            if (target is null || !(IsInside(target, root) || IsInside(target, realRoot)))
            {
                throw new UnsafePathException($"\"{relative}\" is a link that leads out of the bundle folder {bundleFolder}.");
            }
        }

        return full;
    }

    private static bool IsInside(string path, string root) =>
        path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
