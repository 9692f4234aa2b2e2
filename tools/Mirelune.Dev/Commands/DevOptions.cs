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

        var baked = Path.Combine(RepositoryRoot(), "out", "bundles");
        return File.Exists(Path.Combine(baked, "manifest.json")) ? baked : null;
    }

    /// <summary>The checkout the tools were built in: the folder holding Mirelune.slnx.</summary>
    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The development tools run outside the repository: no Mirelune.slnx above " + AppContext.BaseDirectory);
    }
}
