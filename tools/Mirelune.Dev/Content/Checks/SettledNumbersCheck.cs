using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The numbers docs/story.md settles, wherever the player reads them. The Ninety-Nine Steps are a
/// hundred and four; on them the forty-sixth step is the loose one that wobbles and the sixty-second
/// the cracked one everybody steps over; Sports Day is on a Friday (the second of June where school opens in April, the first of May where
/// it opens in March). Juno alone makes the Steps ninety-eight, because the wobbly forty-sixth does not
/// count, so a line of hers never counts them as a hundred and four: her lines are those of a script
/// speaker of hers and the scenario messages given to her by id.
/// </summary>
internal sealed partial class SettledNumbersCheck : IContentCheck
{
    private static readonly string[] _units = ["", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
    private static readonly string[] _tens = ["", "", "twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety"];

    public string Name => "settled numbers";

    public string Run(ContentContext context, ContentReport report)
    {
        var looked = 0;
        foreach (var line in StoryLines.All(context))
        {
            looked++;
            var where = $"{line.File}:{line.Line}";
            foreach (Match step in NumberedStep().Matches(line.Text))
            {
                var n = NumberOf(step.Groups["n"].Value);
                var settled = step.Groups["crack"].Success ? 62 : 46;
                if (n is not null && n != settled)
                {
                    report.Error(where, $"makes step {n} {(settled == 62 ? "the cracked one" : "the loose one")}; on the Steps the loose step is the forty-sixth and the cracked one the sixty-second");
                }
            }

            if (StepsCount().Match(line.Text) is { Success: true } count && count.Groups["n"].Value != "four")
            {
                report.Error(where, $"counts the Ninety-Nine Steps as \"{count.Value}\"; they are a hundred and four");
            }

            if (SportsDay().Match(line.Text) is { Success: true } day && day.Groups["day"].Value is var weekday && !weekday.Equals("Friday", StringComparison.OrdinalIgnoreCase))
            {
                report.Error(where, $"puts Sports Day on a {weekday}; it is on a Friday");
            }
        }

        foreach (var (where, text) in JunoLines(context))
        {
            if (HundredAndFour().Match(text) is { Success: true } count)
            {
                report.Error(where, $"has Juno count the Steps as \"{count.Value}\"; she makes them ninety-eight, leaving out the wobbly forty-sixth");
            }
        }

        return $"{looked} texts";
    }

    /// <summary>Where each line Juno speaks is written, with its text.</summary>
    private static IEnumerable<(string Where, string Text)> JunoLines(ContentContext context)
    {
        foreach (var file in StoryLines.EventScripts(context))
        {
            var lines = File.ReadAllLines(file);
            var juno = lines.Select(static l => ChapterKnowledgeCheck.Speaker().Match(l)).Where(static m => m.Success && m.Groups[2].Value == "HEROINE_B")
                .Select(static m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
            for (var i = 0; i < lines.Length; i++)
            {
                if (ChapterKnowledgeCheck.Spoken().Match(lines[i]) is { Success: true } spoken && juno.Contains(spoken.Groups[1].Value))
                {
                    yield return ($"{context.Relative(file)}:{i + 1}", spoken.Groups[2].Value);
                }
            }
        }

        foreach (var (file, script) in StoryLines.ScenarioMessages(context))
        {
            if (script.Attribute("targetId")?.Value == "02" && script.Attribute("message")?.Value is { } message)
            {
                yield return ($"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)script).LineNumber}", message);
            }
        }
    }

    /// <summary>A number as written, in digits or words, cardinal or ordinal ("46", "forty-six", "forty-sixth", "62nd").</summary>
    internal static int? NumberOf(string written)
    {
        var text = written.ToLowerInvariant();
        if (Digits().Match(text) is { Success: true } digits)
        {
            return int.Parse(digits.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }

        text = Ordinal().Replace(text, static m => m.Value switch { "first" => "one", "second" => "two", "third" => "three", "fifth" => "five", "eighth" => "eight", "ninth" => "nine", "ieth" => "y", _ => "" });
        var parts = text.Split('-');
        var tens = Array.IndexOf(_tens, parts[0]);
        var units = Array.IndexOf(_units, parts[^1]);
        return (parts.Length, tens, units) switch
        {
            (1, > 1, _) => tens * 10,
            (1, _, > 0) => units,
            (2, > 1, > 0) => (tens * 10) + units,
            _ => null,
        };
    }

    private const string Number = @"(?<n>\d{1,3}(st|nd|rd|th)?|(twenty|thirty|forty|fifty|sixty|seventy|eighty|ninety)(-(one|two|three|four|five|six|seven|eight|nine|first|second|third|fourth|fifth|sixth|seventh|eighth|ninth))?(th)?|twentieth|thirtieth|fortieth|fiftieth|sixtieth)";

    // "the forty-sixth step is loose", "step sixty-two, the cracked one", "Do mind the cracked step. Number sixty-two."
    [GeneratedRegex(@"\b(" + Number + @" step\b[^.!?]{0,30}\b((?<crack>crack)|loose|wobbl)|((?<crack>crack)\w* |loose |wobbly )step( number)?\W{1,3}(number )?" + Number + @"\b|step (number )?" + Number + @"\b[^.!?]{0,20}\b((?<crack>crack)|loose|wobbl))", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex NumberedStep();

    [GeneratedRegex(@"(?<!\w )\ba hundred and (?<n>\w+) (of them|steps)\b", RegexOptions.IgnoreCase)]
    private static partial Regex StepsCount();

    [GeneratedRegex(@"\bSports Day\W{0,3}(is |falls |comes )?(on |this |next )?(?<day>Monday|Tuesday|Wednesday|Thursday|Saturday|Sunday|Friday)\b|\b(?<day>Monday|Tuesday|Wednesday|Thursday|Saturday|Sunday|Friday)('s)? Sports Day\b", RegexOptions.IgnoreCase)]
    private static partial Regex SportsDay();

    [GeneratedRegex(@"\b(a )?hundred and four\b", RegexOptions.IgnoreCase)]
    private static partial Regex HundredAndFour();

    [GeneratedRegex(@"^(\d+)")]
    private static partial Regex Digits();

    [GeneratedRegex(@"(first|second|third|fifth|eighth|ninth|ieth|th)$")]
    private static partial Regex Ordinal();
}
