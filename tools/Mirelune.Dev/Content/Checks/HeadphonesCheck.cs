using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Otti's figure always wears her headphones round her neck, so while her model or a picture of her
/// is on the stage the narration cannot have them over her ears ("headphones on", "she puts her
/// headphones on", "the headphones were on"): the player would read one thing and see another. A
/// scene puts them on once she has left the stage, or brings her on once they are down. Their hook
/// at home ("headphones on the hook") and a menu choice that suggests them are not her wearing them.
/// </summary>
internal sealed partial class HeadphonesCheck : IContentCheck
{
    public string Name => "Otti's headphones";

    public string Run(ContentContext context, ContentReport report)
    {
        var files = StoryLines.EventScripts(context).ToList();
        foreach (var file in files)
        {
            foreach (var line in OverEars(File.ReadAllLines(file)))
            {
                report.Error($"{context.Relative(file)}:{line}", "has Otti's headphones over her ears while her figure, which wears them round her neck, is on the stage; bring her on once they are down, or put them on after she has gone");
            }
        }

        return $"{files.Count} event scripts";
    }

    /// <summary>The lines (from 1) whose narration has Otti's headphones on while her model or picture is shown.</summary>
    internal static IEnumerable<int> OverEars(IReadOnlyList<string> lines)
    {
        var hers = lines.Select(static l => Picture().Match(l.Trim())).Where(static m => m.Success).Select(static m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
        if (hers.Count == 0)
        {
            yield break;
        }

        // The stage holds one thing at a time, as the scenes are drawn: a show takes the place of what stood there.
        string? shown = null;
        for (var i = 0; i < lines.Count; i++)
        {
            var text = lines[i].Trim();
            if (text.StartsWith("scene ", StringComparison.Ordinal))
            {
                shown = null;
            }
            else if (Stage().Match(text) is { Success: true } stage)
            {
                shown = stage.Groups[1].Value == "show" ? stage.Groups[2].Value : shown == stage.Groups[2].Value ? null : shown;
            }
            else if (shown is not null && hers.Contains(shown) && text.StartsWith('"') && !text.EndsWith("\":", StringComparison.Ordinal) && Worn().IsMatch(text))
            {
                yield return i + 1;
            }
        }
    }

    [GeneratedRegex(@"^define (\w+) = (?:Puppet|ILLUST)\(HEROINE_C\b")]
    private static partial Regex Picture();

    [GeneratedRegex(@"^(show|hide) (\w+)")]
    private static partial Regex Stage();

    [GeneratedRegex(@"\bheadphones (?:were |are |still )?on\b(?! the hook)|\bputs? (?:her|the) headphones (?:back )?on\b|\bheadphones (?:go|went) (?:back )?on\b|\bheadphones over her ears\b", RegexOptions.IgnoreCase)]
    private static partial Regex Worn();
}
