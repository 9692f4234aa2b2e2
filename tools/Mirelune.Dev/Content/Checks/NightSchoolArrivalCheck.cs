using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The board's appearance lines play as the Examiner or the Bomber steps onto the board, the first
/// time and every time after, and the foe stays there until it is beaten or lets her go. So no line
/// there may have it gone already ("It's gone", "He rolled away", "She's marking someone else now"):
/// the lines of it leaving belong to the removal and the release.
/// </summary>
internal sealed partial class NightSchoolArrivalCheck : IContentCheck
{
    private const string Appearance = "scenescripts/boardgame/appearance.xml";

    public string Name => "night school arrivals";

    public string Run(ContentContext context, ContentReport report)
    {
        var file = Path.Combine(context.ContentFolder, Appearance);
        if (!File.Exists(file))
        {
            return "no appearance file";
        }

        var lines = 0;
        foreach (var line in StoryLines.ScenarioFile(context, file))
        {
            lines++;
            if (GoneWords().Match(line.Text) is { Success: true } found)
            {
                report.Error($"{line.File}:{line.Line}", $"says \"{found.Value}\" as the foe steps onto the board, where it stays until it is beaten or lets her go");
            }
        }

        return $"{lines} lines as a foe arrives";
    }

    [GeneratedRegex(@"\b((it|he|she|they)('s| is| has| have) (gone|left)|(rolled|walked|ran|flew|went|wandered|moved) (away|off)|marking someone else|let us go)\b", RegexOptions.IgnoreCase)]
    private static partial Regex GoneWords();
}
