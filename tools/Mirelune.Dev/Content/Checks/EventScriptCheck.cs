using Mirelune.Game.Assets;
using Mirelune.Game.Script;

namespace Mirelune.Dev.Content.Checks;

/// <summary>Every event script (a <c>.txt</c> in a script folder of content/) parses, ends, and refers only to what it defines; what it names, the names check looks up.</summary>
internal sealed class EventScriptCheck : IContentCheck
{
    public string Name => "event scripts";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = Scripts(context);
        foreach (var file in scripts)
        {
            var name = context.Relative(file);
            var text = File.ReadAllText(file);
            foreach (var problem in ScriptDiagnostics.Check(name, text, AssetPath.GetSoundPath))
            {
                var message = $"expected {problem.Expected}; found {problem.Found}";
                if (problem.Severity == ScriptProblemSeverity.Error)
                {
                    report.Error($"{problem.FileName}:{problem.Line}", message);
                }
                else
                {
                    report.Warning($"{problem.FileName}:{problem.Line}", message);
                }
            }
        }

        return $"{scripts.Count} scripts";
    }

    /// <summary>Every event script of content/, in order.</summary>
    public static IReadOnlyList<string> Scripts(ContentContext context) =>
        [.. Directory.EnumerateFiles(context.ContentFolder, "*.txt", SearchOption.AllDirectories)
            .Where(f => InScriptFolder(context.ContentFolder, f))
            .Order(StringComparer.Ordinal)];

    // Scripts live in folders such as eventscripts/ and scenescripts/; other text files are notes.
    private static bool InScriptFolder(string root, string file) =>
        Path.GetRelativePath(root, Path.GetDirectoryName(file)!)
            .Split(Path.DirectorySeparatorChar)
            .Any(segment => segment.Contains("script", StringComparison.OrdinalIgnoreCase));
}
