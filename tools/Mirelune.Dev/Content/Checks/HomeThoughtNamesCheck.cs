using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The player's thoughts at home (the morning, the last bell, the evening, a command) play from the
/// first day, for a player who may never meet a heroine or play one of her chapters, so they call
/// nothing by a name learnt in one. The big ginger cat on Tidehill Road is "the General" only once
/// Juno has named him, in her second chapter.
/// </summary>
internal sealed partial class HomeThoughtNamesCheck : IContentCheck
{
    public string Name => "home thought names";

    public string Run(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, "scenescripts", "idle");
        if (!Directory.Exists(folder))
        {
            return "no home thoughts";
        }

        var lines = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal))
        {
            foreach (var line in StoryLines.ScenarioFile(context, file))
            {
                lines++;
                if (TheGeneral().Match(line.Text) is { Success: true } found)
                {
                    report.Error($"{line.File}:{line.Line}", $"calls the Tidehill Road cat \"{found.Value}\", the name Juno gives him in her second chapter; a home thought may play before the player has met her");
                }
            }
        }

        return $"{lines} lines";
    }

    // Case matters: "general knowledge" is a subject.
    [GeneratedRegex(@"\b[Tt]he General\b(?! [Kk]nowledge)")]
    internal static partial Regex TheGeneral();
}
