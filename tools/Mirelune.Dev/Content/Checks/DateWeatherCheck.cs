using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A date day is kept clear: no shower, squall, drizzle, gust or storm comes down while a date
/// plays, and no snow falls (snow that fell in the night may lie, and a breeze may blow). So a
/// date's spot scene may not bring weather on: thunder rolling in, lightning over the bay, a gust
/// lifting a page, a shower drumming on the glass. A storm in a film or a book, a face like
/// thunder, ducks thundering after bread, a horse called Lightning and a machine's soap snow are no weather. Only what
/// the player reads is looked at.
/// </summary>
internal sealed partial class DateWeatherCheck : IContentCheck
{
    public string Name => "date weather";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagDates(context, report, WeatherComingDown(), static found => $"brings weather on a date (\"{found}\"), but a date day is kept clear; a breeze may blow and last night's snow may lie, nothing comes down");

    [GeneratedRegex(@"\b(gusts?|gusty|squalls?|drizzl(e|es|ed|ing)|downpour|sleet|hailstones?|thunderstorms?|thunderclaps?|(the|first|distant|a roll of|rumble of) thunder|thunder (rolls|rumbles|comes|came|cracks)|(a|the|first) flash of lightning|lightning (flashes|forks|over|on)|(a|the) (rain )?shower (has )?(blown|blows|comes|came|is coming|drums|passes)|storm (clouds?|is coming|comes|came|turns|passes|passed|breaks|broke|rolls|grumbles)|(starts?|starting|begins?|began|started) to (rain|snow|drizzle)|snow (is falling|starts to fall|begins to fall|comes down)|(the )?sky (far out )?(over the bay )?goes purple)\b", RegexOptions.IgnoreCase)]
    private static partial Regex WeatherComingDown();
}
