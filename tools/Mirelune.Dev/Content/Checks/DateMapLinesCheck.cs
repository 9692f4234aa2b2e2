using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The date map opens straight after the meeting, where she has already said hello, so her first
/// words on the map do not greet the player or tell them how long she waited. Her words after a
/// spot are the same whichever way the spot went, swan victorious or pins all standing, so they
/// pass no verdict on it ("that was lovely", "I'm counting it as a win"); nor do they count the
/// spots, as the same words follow the first and the third.
/// </summary>
internal sealed partial class DateMapLinesCheck : IContentCheck
{
    private const string File = "scenescripts/datemap/movequestion.xml";

    public string Name => "date map lines";

    public string Run(ContentContext context, ContentReport report)
    {
        var path = Path.Combine(context.ContentFolder, File);
        if (!System.IO.File.Exists(path))
        {
            return "no date map lines";
        }

        var count = 0;
        foreach (var line in StoryLines.ScenarioFile(context, path))
        {
            count++;
            var key = StoryLines.KeyAt(context, line) ?? "";
            if (key.StartsWith("movequestion_isfirst", StringComparison.Ordinal))
            {
                if (Greeting().Match(line.Text) is { Success: true } hello)
                {
                    report.Error($"{line.File}:{line.Line}", $"greets the player again (\"{hello.Value}\") as the map opens, straight after the meeting has; go on from where the meeting left off");
                }
            }
            else if (Verdict().Match(line.Text) is { Success: true } verdict)
            {
                report.Error($"{line.File}:{line.Line}", $"judges the spot just visited (\"{verdict.Value}\"), but the line follows every spot however it went; keep it to moving on");
            }
            else if (SpotCount().Match(line.Text) is { Success: true } counted)
            {
                report.Error($"{line.File}:{line.Line}", $"counts the spots (\"{counted.Value}\"), but the line follows the first spot and every later one alike; keep it to moving on");
            }
        }

        return $"{count} date map lines";
    }

    [GeneratedRegex(@"^(?:hi|hello|hey|good morning|there you are|you're here|you came|you're on time)\b|\b(?:I|I've) (?:got|been) here\b|\bminutes early\b", RegexOptions.IgnoreCase)]
    private static partial Regex Greeting();

    [GeneratedRegex(@"\bthat was(?:\s*(?:\.\.\.|…))?\s+(?:really |so |very )?(?:lovely|good|great|fun|perfect|wonderful|brilliant|amazing)\b|\bcounting it as a win\b|\brecording it as good\b", RegexOptions.IgnoreCase)]
    private static partial Regex Verdict();

    [GeneratedRegex(@"\b(?:that's|that is) (?:one|two|three)\b|\b(?:first|second|third) (?:place|spot|stop)\b", RegexOptions.IgnoreCase)]
    private static partial Regex SpotCount();
}
