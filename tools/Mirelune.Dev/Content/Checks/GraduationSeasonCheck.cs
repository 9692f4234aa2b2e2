using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Graduation plays on the day of the career decision, in January (in November where school opens
/// in March), and always in the snow the game sets for it. Its scenes, the endings that follow, the
/// morning line of that day and the epilogue's words of the confession and its notice may speak of
/// a spring that has been or is still to come ("since the first spring", "waits for the spring"),
/// but never set the day in one: no blossom, no March, no spring or warm weather, no short sleeves.
/// </summary>
internal sealed partial class GraduationSeasonCheck : IContentCheck
{
    public string Name => "graduation in the snow";

    // The scripts of graduation (one per road, and the epilogue day's) and of the endings.
    private static readonly string[] _scripts =
    [
        "e00/e00660001", "e00/e00660002", "e00/e00660003", "e00/e00660004", "e00/e00660005", "e00/e00660006",
        .. StoryHeroines.All.SelectMany(static h => new[] { $"e{h.Number}/e{h.Number}090001", $"e{h.Number}/e{h.Number}090002" }),
    ];

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = _scripts.Select(s => Path.Combine(context.ContentFolder, "eventscripts", s + ".txt")).Where(File.Exists)
            .SelectMany(f => StoryLines.Quoted(context, f))
            .Concat(Scenario(context, "scenescripts/epilogue/epilogue.xml", static _ => true))
            .Concat(Scenario(context, "scenescripts/idle/morning.xml", static id => id is "start_career_decision" or "start_epilogue"))
            .Concat(EpilogueTexts(context));
        var count = 0;
        foreach (var line in lines)
        {
            count++;
            if (SpringWords().Match(line.Text) is { Success: true } found)
            {
                report.Error($"{line.File}:{line.Line}", $"sets graduation day in \"{found.Value}\", but graduation plays in the winter snow of the career decision; write it for a snowy winter day");
            }
        }

        return $"{count} lines";
    }

    private static IEnumerable<StoryLine> Scenario(ContentContext context, string relative, Func<string, bool> keeps)
    {
        var file = Path.Combine(context.ContentFolder, relative);
        return File.Exists(file) ? StoryLines.ScenarioFile(context, file, keeps) : [];
    }

    // The texts of the text table that the epilogue reads about the confession and in its notice.
    private static IEnumerable<StoryLine> EpilogueTexts(ContentContext context) =>
        from row in TextTable.Rows(context)
        where row.Id.StartsWith("epilogue_confession_", StringComparison.Ordinal) || row.Id.StartsWith("epilogue_notice_", StringComparison.Ordinal)
        select new StoryLine(context.Relative(TextTable.FullPath(context)), row.Line, row.Value ?? "");

    [GeneratedRegex(@"\b(blossom\w*|in (full )?bloom|blooming|short[- ]sleeve[sd]?|(?-i:March)|(this|a|one) spring\b|spring (day|morning|afternoon|evening|sun\w*|air|light|breeze|flowers?)|warm (day|weather|sun\w*|afternoon|morning|evening|breeze|spring)|heat haze|sunburn\w*)", RegexOptions.IgnoreCase)]
    private static partial Regex SpringWords();
}
