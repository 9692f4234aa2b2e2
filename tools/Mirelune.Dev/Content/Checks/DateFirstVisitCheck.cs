using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A spot's scenes for a season come round in turn, so the first of a list ("…01") is what the
/// player sees the first time they take her there in that season, which may be the first time they
/// go there at all: the spot's other lists are for other seasons, and nothing says those were ever
/// played. The first scene of a list therefore recalls no earlier visit ("last time", a sentence
/// opening on "Saturn again", "we've been here before"); the later scenes of the same list may,
/// as every one before them has played.
/// </summary>
internal sealed partial class DateFirstVisitCheck : IContentCheck
{
    public string Name => "first visit of a date list";

    public string Run(ContentContext context, ContentReport report)
    {
        var firsts = StoryLines.DateScripts(context).Where(static d => Path.GetFileNameWithoutExtension(d.File).EndsWith("01", StringComparison.Ordinal)).ToList();
        foreach (var (file, _) in firsts)
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                if (EarlierVisit().Match(line.Text) is { Success: true } found)
                {
                    report.Error($"{line.File}:{line.Line}", $"recalls an earlier visit (\"{found.Value}\") in the first scene of its list, which may be the player's first visit there; keep the recall for a later scene of the list");
                }
            }
        }

        return $"{firsts.Count} first scenes";
    }

    [GeneratedRegex(@"\b(?:since )?last time\b|\bthe time before\b|\blast visit\b|\b(?:we|you)(?:'ve| have)? (?:been|come) (?:here|back) before\b|(?<!\b(?:come|coming|be)(?: back)? )\b(?:back|here) again\b|(?:^|(?<=[.!?]\s))(?:Saturn|Marlin's|Pin Palace|the Comet|the zoo|the fountain|the boathouse|the Picturehouse|the planetarium|the butterfly house) again\b", RegexOptions.IgnoreCase)]
    private static partial Regex EarlierVisit();
}
