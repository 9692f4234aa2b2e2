using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A date's spot scenes play between the meeting at eleven and the talk at five, while the clock
/// still says eleven and the picture shows the day. So a spot's words may not set it at dusk, in the
/// evening, over dinner, under the harbour's lights, on a league or fireworks night or at closing
/// time, and a time that somebody reads off a clock ("it is a quarter past two", "it's three
/// fifty") must be one the game can be at then. The house lights of a show coming up are no hour.
/// Only what the player reads is looked at.
/// </summary>
internal sealed partial class DateHourCheck : IContentCheck
{
    /// <summary>The hours a spot can play in: from the meeting's clock to the talk's.</summary>
    public const int FirstHour = 11;

    public const int LastHour = 12;

    private static readonly string[] _hourNames = ["twelve", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve"];

    public string Name => "date hours";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = 0;
        foreach (var (file, _) in StoryLines.DateScripts(context))
        {
            scripts++;
            foreach (var line in StoryLines.Quoted(context, file))
            {
                if ((LateWords().Match(line.Text) is { Success: true } found ? found : AfternoonScene().Match(line.Text)) is { Success: true } late)
                {
                    report.Error($"{line.File}:{line.Line}", $"sets the date at \"{late.Value}\", but a date's spots play in the late morning, at {FirstHour}:00; write it for the day");
                }

                if (ClockTime().Match(line.Text) is { Success: true } said && HourOf(said.Groups["hour"].Value, said.Groups["pm"].Success ? "pm" : said.Groups["am"].Success ? "am" : null) is { } hour
                    && hour is < FirstHour or > LastHour)
                {
                    report.Error($"{line.File}:{line.Line}", $"says the time is \"{said.Value}\", but a date's spots play at {FirstHour}:00");
                }
            }
        }

        // The date's own buttons and partings in the text table ("date_...") are read on the date too.
        foreach (var (id, value, line) in TextTable.Rows(context))
        {
            if (id.StartsWith("date_", StringComparison.Ordinal) && LateWords().Match(value ?? "") is { Success: true } late)
            {
                report.Error($"{context.Relative(TextTable.FullPath(context))}:{line}", $"sets the date at \"{late.Value}\", but a date's spots play in the late morning, at {FirstHour}:00; write it for the day");
            }
        }

        return $"{scripts} date scripts";
    }


    /// <summary>
    /// The hour of a clock time as said; without "am" or "pm", one to seven are read as the afternoon,
    /// and digits past twelve as the twenty-four-hour clock.
    /// </summary>
    internal static int? HourOf(string hour, string? meridiem)
    {
        var n = int.TryParse(hour, out var digits) ? digits : Array.IndexOf(_hourNames, hour.ToLowerInvariant());
        if (meridiem is null && n is > 12 and < 24)
        {
            return n;
        }

        if (n is < 0 or > 12)
        {
            return null;
        }

        return meridiem switch
        {
            "am" => n % 12,
            "pm" => (n % 12) + 12,
            _ => n < 8 ? n + 12 : n,
        };
    }

    /// <summary>Words that set a scene once the light goes: the afternoon's scenes may not use them either.</summary>
    internal const string DarkWords = @"dusk|sunset|sundown|twilight|nightfall|after dark|(getting|nearly|almost) dark(?! earlier)|(pier|park|street|harbour|Promenade) (lights|lamps) (are |have )?(just )?(coming|come|came) on|lamps? (are|is|have|has)? ?(just )?(coming|come|came) on|lighthouse('s (light|lamp|beam))? (has |is )?(just )?(coming|come|comes|came) on|sun (is |has )?(going|goes|went|gone) down";

    [GeneratedRegex(@"\b(" + DarkWords + @"|closing time|(this|summer|autumn|spring|winter|windy|warm|cold|an?|whole) evening|evening (light|sun|show|dance|crowd)|evening at|all evening|the evening's|(over|after) dinner|dinner (table|crowd|service|menu)|dinnertime|harbour lights|lights in the windows|(charity|league|band|fireworks|bonfire|quiz) night|with the evening|after the last show|before he locks up|(it's|it is) getting late)\b", RegexOptions.IgnoreCase)]
    private static partial Regex LateWords();

    // The afternoon as the time the scene stands in, not the rest of the day still ahead ("all
    // afternoon", "the rest of the afternoon" and plans for later are the day going on).
    [GeneratedRegex(@"\b(an? ([\w-]+ )?(spring|summer|autumn|winter|hot|cold|grey|bright|blowy|gusty|blustery|raw|bitter|hazy|close|crisp|snowy|sweltering|sunny|rainy|windy|quiet|lazy|still|blazing) afternoon|late on an? ([\w-]+ ){0,2}(afternoon|Sunday|day)|late (in the day|on Sunday)|late afternoon|middle of the afternoon|mid-?afternoon|Sunday afternoon|afternoon (show|rehearsal)|last show of the afternoon|(it is|it's) the afternoon|good afternoon|an hour after lunch|(two|three|a few) hours after lunch|the end of lunch)\b", RegexOptions.IgnoreCase)]
    private static partial Regex AfternoonScene();

    // Only a time somebody says it is ("it is two."), the time the scene moves on to ("at twenty
    // to four the case splits", "we arrived at two forty"), a time heading its own sentence, or one
    // read to the second ("at 16:42:17"): a sign's opening hours or a show "at four" may be later.
    [GeneratedRegex(@"(\b(it is|it's|it is, to be precise,|it is now|it's now) (a )?|\b(we|you|they) (arrived|arrive|got there|got back|came back|come back) at |(^|[.!?:] |"")At )(" + SaidTime + ")|(^|[.!?] )(" + HeadTime + @")(?=[:.])|\bat (?<hour>\d{1,2}):\d\d:\d\d\b", RegexOptions.IgnoreCase)]
    private static partial Regex ClockTime();

    private const string Hour = "one|two|three|four|five|six|seven|eight|nine|ten|eleven|twelve";

    // A time that heads its own sentence, as the minutes go by ("Three fifty-three. Four oh two.") or
    // before what happens then ("Three o'clock: penguin feeding."): o'clock or minutes past the
    // quarter, so that a count standing alone ("Eleven.") or a stopwatch's "four ten" is not an hour.
    private const string HeadTime = @"(quarter|half|ten|twenty|five|twenty-five) (past|to) (?<hour>" + Hour + @")|(?<hour>" + Hour + @") (o.clock|oh[- ]\w+|fifteen|sixteen|seventeen|eighteen|nineteen|twenty|thirty|forty|fifty)(-\w+)?|(?<hour>\d{1,2}):\d\d(:\d\d)?";

    private const string SaidTime = @"(quarter|half|ten|twenty|five|twenty-five) (past|to) (?<hour>" + Hour + @")\b|(?<hour>" + Hour + @") (o.clock|oh[- ]\w+|ten|eleven|twelve|thirteen|fourteen|fifteen|sixteen|seventeen|eighteen|nineteen|twenty|thirty|forty|fifty)\b|(?<hour>\d{1,2})(:\d\d)? ?((?<pm>pm|p\.m\.)|(?<am>am|a\.m\.))|(?<hour>\d{1,2}):\d\d\b|(?<hour>" + Hour + @")(?=\.)";
}
