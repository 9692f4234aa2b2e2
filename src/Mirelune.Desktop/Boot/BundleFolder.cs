namespace Mirelune.Desktop.Boot;

/// <summary>
/// Finds the baked bundles: the folder named by MIRELUNE_BUNDLES, else "bundles" beside the
/// program, else the repository's out/bundles above it (where ./play bakes them).
/// </summary>
public static class BundleFolder
{
    public const string EnvironmentVariable = "MIRELUNE_BUNDLES";

    public static string? Find()
    {
        if (Environment.GetEnvironmentVariable(EnvironmentVariable) is { Length: > 0 } named)
        {
            return HasManifest(named) ? Path.GetFullPath(named) : null;
        }

        var beside = Path.Combine(AppContext.BaseDirectory, "bundles");
        if (HasManifest(beside))
        {
            return beside;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "out", "bundles");
            if (HasManifest(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static bool HasManifest(string folder) => File.Exists(Path.Combine(folder, "manifest.json"));
}
