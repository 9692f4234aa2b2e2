using System.CommandLine;

namespace Mirelune.Dev.Commands;

/// <summary>Options that several commands share.</summary>
internal static class DevOptions
{
    public static Option<DirectoryInfo?> Bundles() =>
        new("--bundles") { Description = "The baked bundles folder (holding manifest.json); without it nothing baked is loaded." };
}
