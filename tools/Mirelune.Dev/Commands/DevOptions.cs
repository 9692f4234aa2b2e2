using System.CommandLine;

namespace Mirelune.Dev.Commands;

/// <summary>Options that several commands share.</summary>
internal static class DevOptions
{
    public static Option<DirectoryInfo?> Bundles() =>
        new("--bundles") { Description = "The baked bundles folder (holding manifest.json); the repository's out/bundles when not given." };

    /// <summary>The bundles asked for, else the repository's out/bundles where ./play and ./test bake, else none.</summary>
    public static string? BundlesOrDefault(DirectoryInfo? given)
    {
        if (given is not null)
        {
            return given.FullName;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
            {
                var baked = Path.Combine(dir.FullName, "out", "bundles");
                return File.Exists(Path.Combine(baked, "manifest.json")) ? baked : null;
            }
        }

        return null;
    }
}
