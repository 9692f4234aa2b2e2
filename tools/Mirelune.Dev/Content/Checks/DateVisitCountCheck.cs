using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A spot's scenes come round in turn, and its other seasons have lists of their own, so the third
/// scene of a list is the third visit of that season at the soonest: the player may have been there
/// in the summer before, and next spring the list starts again from the top. A date scene therefore
/// never counts its visit ("The lake a third time.", "our second visit"); "again" says as much and
/// is true whenever it plays. Counting other things ("reads it a third time") is fine.
/// </summary>
internal sealed partial class DateVisitCountCheck : IContentCheck
{
    public string Name => "visits counted on a date";

    public string Run(ContentContext context, ContentReport report)
    {
        var dates = StoryLines.DateScripts(context).ToList();
        foreach (var (file, _) in dates)
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                if (CountedVisit().Match(line.Text) is { Success: true } found)
                {
                    report.Error($"{line.File}:{line.Line}", $"counts the visit (\"{found.Value}\"), but a spot's list comes round again and other seasons have visits of their own; say \"again\"");
                }
            }
        }

        return $"{dates.Count} date scripts";
    }

    [GeneratedRegex(@"(?:^|(?<=[.!?]\s))(?:the )?(?:Saturn|Marlin's|Pin Palace|Comet|zoo|fountain|boathouse|Picturehouse|planetarium|butterfly house|lake|open-air stage|stage|glasshouse garden|funfair|pool terrace|sun deck|singing rooms)\b,? (?:for )?(?:a|the) (?:second|third|fourth|fifth|sixth) time\b|\b(?:our|my|your|a|the) (?:second|third|fourth|fifth|sixth) visit\b", RegexOptions.IgnoreCase)]
    private static partial Regex CountedVisit();
}
