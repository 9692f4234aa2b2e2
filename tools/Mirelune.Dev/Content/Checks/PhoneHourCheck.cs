using System.Text.RegularExpressions;
using Mirelune.Game.Flow;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The phone's lines are read at the hour they arrive, and the messenger prints that hour beside
/// them. The morning greetings and the call about the coming exam come at eight; the good nights,
/// and her answer to a morning message only read in the evening, at ten. A call the player makes,
/// or a heroine's call to suggest a date, can come at any hour the player is at home, and her message
/// on New Year's Day or a family day off comes at eight or at ten. So a morning line may not wish a
/// good night or say it is later than eight, a night line may not wish a good morning or say it is
/// earlier than ten, and a line of more than one hour greets by no hour at all and names no meal or
/// part of the day as now ("Family dinner."). Only what the player reads is looked at.
/// </summary>
internal sealed partial class PhoneHourCheck : IContentCheck
{
    /// <summary>The hour the morning's messages and calls come at.</summary>
    public const int MorningHour = GameEngine.DAY_START_TIME;

    /// <summary>The hour the evening's messages come at.</summary>
    public const int NightHour = GameEngine.DAY_END_TIME;

    /// <summary>The hour of a key that is not looked at: her late answer wishes a good morning at night on purpose.</summary>
    private const int Unread = -1;

    /// <summary>Each file, and the hour a key of it is read at: null for more than one.</summary>
    private static readonly (string File, Func<string, int?> HourOf)[] _files =
    [
        ("scenescripts/messenger/morninggreeting.xml", static id => id.EndsWith("_late", StringComparison.Ordinal) ? Unread : MorningHour),
        ("scenescripts/messenger/eveninggreeting.xml", static _ => NightHour),
        ("scenescripts/call/examinfo.xml", static _ => MorningHour),
        ("scenescripts/call/callstart.xml", static _ => null),
        ("scenescripts/call/callproposeanswer.xml", static _ => null),
        ("scenescripts/call/suggestdate.xml", static _ => null),
        ("scenescripts/messenger/firstday.xml", static _ => null),
        ("scenescripts/messenger/traditionalfestival.xml", static _ => null),
    ];

    public string Name => "phone hours";

    public string Run(ContentContext context, ContentReport report)
    {
        var files = 0;
        foreach (var (relative, hourOf) in _files)
        {
            var file = Path.Combine(context.ContentFolder, relative);
            if (!File.Exists(file))
            {
                continue;
            }

            files++;
            foreach (var (line, hour) in Lines(context, file, hourOf).Where(static l => l.Hour != Unread))
            {
                foreach (var text in line.Text.Split('|'))
                {
                    if (Fault(text, hour) is { } fault)
                    {
                        report.Error($"{line.File}:{line.Line}", fault);
                    }
                }
            }
        }

        return $"{files} phone files";
    }

    /// <summary>What is wrong with a line read at the hour, or null; a null hour is any hour.</summary>
    internal static string? Fault(string text, int? hour)
    {
        var night = NightGreeting().Match(text);
        var morning = MorningGreeting().Match(text);
        switch (hour)
        {
            case null when night.Success || morning.Success:
                var said = night.Success ? night : morning;
                return $"greets with \"{said.Groups["word"].Value.Trim()}\", but the line can be read at more than one hour; greet without one";
            case < 12 when night.Success:
                return $"wishes \"{night.Groups["word"].Value.Trim()}\", but it is read at {hour}:00 in the morning";
            case >= 12 when morning.Success:
                return $"wishes \"{morning.Groups["word"].Value.Trim()}\", but it is read at {hour}:00 at night";
        }

        if (hour is null && DayPart().Match(text) is { Success: true } part)
        {
            return $"names \"{part.Value}\", but the line can be read at more than one hour; name no meal or part of the day";
        }

        if (hour is { } at && ClockTime().Match(text) is { Success: true } clock && SaidHour(clock, at) is { } saidHour && saidHour != at
            && (at < 12 ? saidHour > at : saidHour < at))
        {
            return $"says it is \"{clock.Value}\", but it is read at {at}:00";
        }

        return null;
    }

    // The hour a clock time says: a bare hour is read in the half of the day the line is read in.
    private static int? SaidHour(Match clock, int at)
    {
        var hour = clock.Groups["hour"].Value;
        var n = int.TryParse(hour, out var digits) ? digits : Array.IndexOf(_hourNames, hour.ToLowerInvariant()) + 1;
        if (n is < 1 or > 23)
        {
            return null;
        }

        var meridiem = clock.Groups["meridiem"].Value.ToLowerInvariant().Replace(".", "", StringComparison.Ordinal);
        return meridiem switch
        {
            "am" => n % 12,
            "pm" => (n % 12) + 12,
            _ when n > 12 => n,
            _ => at >= 12 ? (n % 12) + 12 : n % 12,
        };
    }

    private static readonly string[] _hourNames = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve"];

    private static IEnumerable<(StoryLine Line, int? Hour)> Lines(ContentContext context, string file, Func<string, int?> hourOf)
    {
        var lines = StoryLines.ScenarioFile(context, file).ToList();
        var keyOfLine = System.Xml.Linq.XDocument.Load(file, System.Xml.Linq.LoadOptions.SetLineInfo).Descendants("key")
            .SelectMany(static k => k.Descendants().Select(e => (((System.Xml.IXmlLineInfo)e).LineNumber, Id: (string?)k.Attribute("id") ?? "")))
            .GroupBy(static p => p.LineNumber)
            .ToDictionary(static g => g.Key, static g => g.First().Id);
        return lines.Select(l => (l, hourOf(keyOfLine.GetValueOrDefault(l.Line, ""))));
    }

    // A sentence that wishes a good night or evening: "Good night.", "Night!", "Night night!".
    [GeneratedRegex(@"(^|[.!?)]\s+|\.\.\.)(?<word>good ?night|good evening|night night|night)\b(?! (shift|bus|sky|air|sea|school|time|light|lamp|owl|train|market|[a-z]+ing))", RegexOptions.IgnoreCase)]
    private static partial Regex NightGreeting();

    // A sentence that wishes a good morning: "Good morning.", "Morning!".
    [GeneratedRegex(@"(^|[.!?)]\s+|\.\.\.)(?<word>good morning|morning)\b(?! (shift|bus|sky|air|sea|light|run|paper|train|[a-z]+ing))", RegexOptions.IgnoreCase)]
    private static partial Regex MorningGreeting();

    // A meal or a part of the day, which holds at one hour only: "Family dinner.", "this morning".
    [GeneratedRegex(@"\b(breakfast|lunch|dinner|supper|tonight|this (morning|afternoon|evening))\b", RegexOptions.IgnoreCase)]
    private static partial Regex DayPart();

    // A time somebody says it is now: an hour with its minutes, its half of the day, "o'clock", or
    // nothing more before the sentence goes on ("it's one page" is no hour).
    [GeneratedRegex(@"\b(it is|it's)( now| nearly| almost| already| only| just)? (?<hour>\d{1,2}(?!\d)|one|two|three|four|five|six|seven|eight|nine|ten|eleven|twelve)(:\d\d|\s?(?<meridiem>am|pm|a\.m\.|p\.m\.)|(?=\s*(o.clock\b|[.!?,;]|$|and\b)))", RegexOptions.IgnoreCase)]
    private static partial Regex ClockTime();
}
