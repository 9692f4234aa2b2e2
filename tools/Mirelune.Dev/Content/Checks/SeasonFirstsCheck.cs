using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The scenario files and the text table hold pooled lines: a morning greeting, a good-night, a walk
/// to the station or a home thought comes round again and again through its season. Such a line
/// cannot claim a first of the season ("the first cold evening", "my first cocoa of the season", "the
/// radiators came on for the first time"), because the second time it is read it is no longer true.
/// The event scripts play once and may have their firsts.
/// </summary>
internal sealed partial class SeasonFirstsCheck : IContentCheck
{
    public string Name => "firsts in a pool";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagScenario(context, report, SeasonFirst(), static first => $"claims a first (\"{first}\") in a line that comes round again all season; write what is true every time it plays");

    // "for the first time in days" is a first of the player's own, not the season's.
    [GeneratedRegex(@"\bfirst (properly |really )?(cool|cold|chilly|frosty|warm|hot|mild|wet|sunny) (morning|evening|day|night|afternoon|week)\b|\bfor the first time\b(?! in\b)|\bfirst time this (year|season|spring|summer|autumn|winter)\b|\bfirst [\w-]+ of the (season|year)\b", RegexOptions.IgnoreCase)]
    private static partial Regex SeasonFirst();
}
