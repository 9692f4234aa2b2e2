using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A date begins with the meeting, and the pair choose each spot together on the date map, so she
/// walks into a spot's scene beside the player. She cannot be "already there" or "already waiting"
/// or already on board when the scene opens, nor in her seat "before you are"; the player is not
/// early, and nobody says "there you are".
/// </summary>
internal sealed partial class DateArrivalCheck : IContentCheck
{
    public string Name => "date spot has her waiting there";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagDates(context, report, Arrival(),
            found => $"has the pair arrive apart (\"{found}\"), but they came to the spot together from the meeting and the map; let her arrive with the player");

    [GeneratedRegex(@"\b(?:(?:is|was|are|were|she's) already (?:there|here|waiting|on board|aboard)|already on board|(?:in|on|at) (?:the|her) [a-z ]+ before you are|you(?:'re| are) early|there you are)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Arrival();
}
