namespace Mirelune.Baker.Tests.Audio;

/// <summary>The game's sound sources under content/sound, found from the test's own folder.</summary>
internal static class SoundSources
{
    public static string Root { get; } = Path.Combine(RepoRoot(), "content", "sound");

    public static IEnumerable<string> In(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>Whether a source says it is of a kind, by its own "kind" line.</summary>
    public static bool IsKind(string path, string kind) =>
        File.ReadLines(path).Any(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["kind", var k, ..] && k == kind);

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("the tests run inside the repository");
    }
}
