using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A spot's scenes for a season come round in turn and start again from the first when the list
/// runs out, so the third scene of a list is also the sixth visit, and the ninth. A scene therefore
/// counts no visits to its place ("The lake a third time.", "our second visit"): "again" stays true however often the
/// list comes round. Counting something inside the scene ("She reads it a third time.") is fine.
/// For the same reason no scene claims a first or a once ("for the first time", "First seven
/// ever!", "He's never finished the parade before", "once in sixty years"): the next time round it
/// happens again, and the claim is false. A first within the day ("for the first time today") is
/// still true on every visit.
/// </summary>
internal sealed partial class DateVisitCountCheck : IContentCheck
{
    public string Name => "date visit counts";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.DateScripts(context).ToList();
        foreach (var (file, _) in scripts)
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                if (VisitCount().Match(line.Text) is { Success: true } found)
                {
                    report.Error($"{line.File}:{line.Line}", $"counts the visits to its place (\"{found.Value}\"), but the spot's list comes round again and this scene may be a later visit; write it as \"again\"");
                }

                if (FirstOrOnce().Match(line.Text) is { Success: true } first)
                {
                    report.Error($"{line.File}:{line.Line}", $"claims a first or a once (\"{first.Value}\"), but the spot's list comes round again and the scene plays a second time; write it as a habit (\"hardly ever\", \"again\")");
                }
            }
        }

        return $"{scripts.Count} date scripts";
    }

    [GeneratedRegex(@"(?:^|(?<=[.!?:]\s))(?:(?:the|at the|on the|in the) )?(?:Saturn|Marlin's|Pin Palace|Comet|zoo|fountain|boathouse|lake|Picturehouse|planetarium|butterfly house|open-air stage|basketball court|court|glasshouse garden|pool terrace|sun deck|singing rooms|Moonbeam Characters)(?:'s [a-z]+)?,? (?:for )?(?:a|the) (?:second|third|fourth|fifth|sixth) time\b|\b(?:our|my|your|a|the) (?:second|third|fourth|fifth|sixth) visit\b", RegexOptions.IgnoreCase)]
    private static partial Regex VisitCount();

    [GeneratedRegex(@"\bfor the first time\b(?! (?:today|this morning|since))|\bfirst (?:[a-z]+ )?ever\b|\bthat(?:'s| is) a first\b|\b(?:never|nobody(?! else)|no one|not once)\b[^.!?]*\bbefore(?=[!?]|\.(?!\.)|$)|\bnobody(?: has|'s) ever\b|\bonce in (?:a|an|[a-z]+) (?:lifetime|years?|decades?|century|centuries)\b", RegexOptions.IgnoreCase)]
    private static partial Regex FirstOrOnce();
}
