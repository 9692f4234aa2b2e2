/*
 * Searches the C# source line by line for text lookups with a literal key and reports each key
 * that is not among the ids TextTable reads, counting the lookups for the summary on the way.
 */
using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>Every key that code asks the text table for by a literal exists in the game's table.</summary>
internal sealed partial class TextKeyCheck : IContentCheck
{
    public const string TablePath = TextTable.RelativePath;

    public string Name => "text keys";

    public string Run(ContentContext context, ContentReport report)
    {
        var table = Path.Combine(context.ContentFolder, TablePath);
        // Keys gives an empty set for a missing table, so going on would report every key found in
        // the code; one error stands for them all.
        if (!File.Exists(table))
        {
            report.Error(context.Relative(table), "the game's text table is missing");
            return "no text table";
        }

        var keys = TextTable.Keys(context);
        var asked = 0;
        foreach (var file in SourceFiles(context.SourceFolder))
        {
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                foreach (Match match in Asked().Matches(lines[i]))
                {
                    // Counts calls, so a key asked for twice counts twice, while the table's count
                    // is of distinct ids.
                    asked++;
                    var key = match.Groups["key"].Value;
                    if (!keys.Contains(key))
                    {
                        report.Error($"{context.Relative(file)}:{i + 1}", $"asks for the text \"{key}\", which {TablePath} lacks");
                    }
                }
            }
        }

        return $"{asked} text keys asked for in code, {keys.Count} in the table";
    }

    /// <summary>
    /// The separators on both sides make only whole folder names match: "obj" is skipped, "objects"
    /// is read.
    /// </summary>
    private static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// The closing parenthesis must follow the literal, so Get("a" + x) is passed over, as is a key
    /// with a backslash or a call split over lines.
    /// </summary>
    [GeneratedRegex("""Texts\.Get\(\s*"(?<key>[^"\\]*)"\s*\)""")]
    private static partial Regex Asked();
}
