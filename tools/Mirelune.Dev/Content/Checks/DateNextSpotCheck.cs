using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// After a spot's scene the player chooses the next spot on the date map, or the date ends there,
/// or the mood sends the pair home. A spot's scene therefore sends nobody on to another spot ("you
/// walk on to the fountain", "suggest the zoo"): the map may be about to take them somewhere else,
/// and the zoo is not even in the same place as the butterfly house.
/// </summary>
internal sealed partial class DateNextSpotCheck : IContentCheck
{
    public string Name => "date spot sends on to another spot";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagDates(context, report, OnToSpot(),
            found => $"sends the pair on to another spot (\"{found}\"), but the next spot is the player's choice on the date map, if the date goes on at all; end the scene where it is");

    [GeneratedRegex(@"\b(?:(?:go|goes|went|walk|walks|walked|head|heads|headed|move|moves|moved|stroll|strolls|strolled|wander|wanders|wandered)(?: on| off| over| across| back)? (?:on )?(?:to|towards|into|for)|suggest(?:s|ed|ing)?(?: going to)?) (?:the )?(?:fountain|boathouse|lake|butterfly house|basketball court|open-air stage|zoo|Comet|funfair|glasshouse|planetarium|pool|singing rooms|Picturehouse|Pin Palace|Marlin's|Moonbeam Characters)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OnToSpot();
}
