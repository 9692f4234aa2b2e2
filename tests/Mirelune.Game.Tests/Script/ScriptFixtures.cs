using System.Runtime.CompilerServices;

namespace Mirelune.Game.Tests.Script;

/// <summary>The hand-written scripts beside these tests, read from the source tree.</summary>
internal static class ScriptFixtures
{
    public static readonly string[] Names = ["library_after_school.txt", "festival_choice.txt", "rainy_walk.txt"];

    public static string Read(string name) => File.ReadAllText(Path.Combine(Folder(), "Fixtures", name));

    private static string Folder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
