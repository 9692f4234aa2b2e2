using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A scenario line that takes a number from the game ("[PREPROCESSED_NAME]": a temperature, a count)
/// and puts a counted noun in the plural after it reads wrongly when the number is 1 or -1 ("1 degrees").
/// A scenario line has no singular sibling to fall back on, so the line is worded to let the number
/// stand on its own ("The thermometer reads 1."). The Mire takes no plural and is left alone.
/// </summary>
internal sealed partial class JoinedNumberCheck : IContentCheck
{
    public string Name => "numbers joined to plurals";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagScenario(context, report, NumberThenPlural(), static words => $"joins the game's number to \"{words}\", which reads wrongly when the number is 1; word the line so the number stands on its own");

    [GeneratedRegex(@"(?<=\[PREPROCESSED_NAME\] )(degrees|times|shifts|days|weeks|months|years|laps|points|coins|dates|games|rounds|turns|steps|hours|minutes|seconds|items|boxes|tickets|visits|stamps)\b")]
    private static partial Regex NumberThenPlural();
}
