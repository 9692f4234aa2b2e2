using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A date begins with the meeting, and the pair choose each spot together on the date map, so she
/// walks into a spot's scene beside the player. She cannot be "already there" or "already waiting"
/// when the scene opens, the player is not early, and nobody says "there you are".
/// </summary>
internal sealed partial class DateArrivalCheck : IContentCheck
{
    public string Name => "date spot has her waiting there";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagDates(context, report, Arrival(),
            found => $"has the pair arrive apart (\"{found}\"), but they came to the spot together from the meeting and the map; let her arrive with the player");

    [GeneratedRegex(@"\b(?:(?:is|was|are|were|she's) already (?:there|here|waiting)|you(?:'re| are) early|there you are)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Arrival();
}
