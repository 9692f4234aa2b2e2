using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The entrance exam falls in the third January where school opens in April, and in the third
/// November where it opens in March, and every line but a term's opening plays in both calendars. A
/// line that ties the exam ("the entrance exam", "the big one") to either month is wrong in one of
/// them; say how far off it is, or what comes after it, without the month. The openings of a term are
/// drawn for one calendar by their season (the autumn term opens in late August in one and in
/// September in the other), so they may name the month.
/// </summary>
internal sealed partial class EntranceExamMonthCheck : IContentCheck
{
    public string Name => "entrance exam month";

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = 0;
        foreach (var line in StoryLines.All(context).Where(static l => !TermOpening().IsMatch(l.File)))
        {
            lines++;
            if (ExamMonth().Match(line.Text) is { Success: true } found)
            {
                report.Error($"{line.File}:{line.Line}", $"puts the entrance exam in a month (\"{found.Value}\"); it is in January where school opens in April and in November where it opens in March, so name no month");
            }
        }

        return $"{lines} lines";
    }

    // The opening ceremony of each grade and season: e006800, the grade and the season.
    [GeneratedRegex(@"e006800\d\d\.txt$")]
    private static partial Regex TermOpening();

    [GeneratedRegex(@"\b(?:entrance exams?|the big one|big exam)\b[^.!?]*\b(?:January|November)\b|\b(?:January|November)\b[^.!?]*\b(?:entrance exams?|the big one|big exam)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ExamMonth();
}
