using System.Text.RegularExpressions;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A line names a day of the week only where it knows which day it is read on. "It is Thursday"
/// holds only in a scene that plays on Thursdays alone; "on Friday", "by Friday", "since Tuesday", "see you
/// Monday" and a day said on its own ("Rematch. Saturday.") point at a day near today, so they are
/// wrong wherever the scene can fall on that very day. The days a text can play on come from where
/// it is read: the school's scenes and lunch on Monday to Friday, the weekend spots on Saturday and
/// Sunday, Sports Day on its Friday, the first morning on its Monday, a date and the parting after it on
/// its Sunday, the asking for one on any other day, the after-school thought filed for a day on
/// that day; the rest on any day. A habit ("on Thursdays", "every Saturday"), the day after "last"
/// or "next", and the epilogues, told from a later year, hold on any day and are not looked at.
/// </summary>
internal sealed partial class WeekdayCheck : IContentCheck
{
    private static readonly string[] _dayNames = ["Sunday", "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday"];

    /// <summary>The days as bits, Sunday first.</summary>
    internal const int AnyDay = 0b111_1111;

    internal const int SchoolDays = 0b011_1110;

    internal const int Weekend = 0b100_0001;

    private static readonly string[] _schoolTypes =
    [
        EventType.APPEARANCE, EventType.GOTO_SCHOOL, EventType.GOTO_SCHOOL_SPECIAL, EventType.AFTER_SCHOOL, EventType.AFTER_SCHOOL_SPECIAL,
        EventType.SCHOOL_COMMAND, EventType.SCHOOL_COMMAND_SPECIAL, EventType.NPC, EventType.STORY,
    ];

    public string Name => "weekdays";

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = 0;
        foreach (var script in StoryLines.EventRows(context).GroupBy(static s => s.File, StringComparer.Ordinal))
        {
            var days = script.Aggregate(0, static (d, s) => d | DaysOf(s.Row.Type));
            if (days != 0)
            {
                foreach (var line in StoryLines.Quoted(context, script.Key))
                {
                    lines++;
                    Look(line, days, report);
                }
            }
        }

        // A date is always on a Sunday.
        foreach (var (file, _) in StoryLines.DateScripts(context))
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                lines++;
                Look(line, Bit(0), report);
            }
        }

        foreach (var file in Pools(context))
        {
            var relative = context.Relative(file);
            foreach (var line in StoryLines.ScenarioFile(context, file))
            {
                lines++;
                if (Fault(line.Text, AnyDay) is not null)
                {
                    Look(line, PoolDays(relative, StoryLines.KeyAt(context, line)), report);
                }
            }
        }

        return $"{lines} lines";
    }

    /// <summary>The days an event of this type can play on; none for the epilogues.</summary>
    internal static int DaysOf(string type) => type switch
    {
        EventType.EPILOGUE or EventType.EPILOGUE_WITHOUT_ILLUST => 0,
        EventType.PROLOGUE_DREAM or EventType.PROLOGUE_DREAM_END or EventType.PROLOGUE => Bit(1),
        EventType.ATHLETIC_MEETING or EventType.ATHLETIC_MEETING_RESULT => Bit(5),
        _ when _schoolTypes.Contains(type) => SchoolDays,
        _ => AnyDay,
    };

    /// <summary>The days a pooled line can play on, from its file (relative to the repository) and its key.</summary>
    internal static int PoolDays(string file, string? key)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        if (Array.FindIndex(_dayNames, d => d.Equals(key, StringComparison.OrdinalIgnoreCase)) is >= 0 and var day)
        {
            return Bit(day);
        }

        return Folder(file) switch
        {
            "gooutweekend" => Weekend,
            "lunchtime" or "gooutweekday" => SchoolDays,
            "idle" when name == "afterschool" => SchoolDays,
            "simpleevent" when name is "meeting" or "meetingoverlap" or "meetingnooverlap" or "returnhome" => Bit(0),
            "simpleevent" when name == "askedfordate" => AnyDay & ~Bit(0),
            "simpleevent" when name.StartsWith("athleticsmeeting", StringComparison.Ordinal) => Bit(5),
            "simpleevent" when name.StartsWith("default", StringComparison.Ordinal) || name.Contains("school", StringComparison.Ordinal) => SchoolDays,
            _ => AnyDay,
        };
    }

    /// <summary>What is wrong with naming a day in <paramref name="text"/> when it can be read on <paramref name="days"/>, or null.</summary>
    internal static string? Fault(string text, int days)
    {
        if ((days & (days - 1)) == 0)
        {
            return null; // a text of one day may name it
        }

        if (Today().Match(text) is { Success: true } today)
        {
            return $"says what day it is (\"{today.Value}\"), but the text can be read on other days too; let the day go unnamed";
        }

        foreach (Match near in Near().Matches(text))
        {
            var day = DayIndex(near.Groups["day"].Value);
            if ((days & Bit(day)) != 0)
            {
                return $"points at a day near today (\"{near.Value.Trim()}\"), but the text can be read on {_dayNames[day]} itself; say \"at the end of the week\", \"the other day\" or name no day";
            }
        }

        return null;
    }

    private static void Look(StoryLine line, int days, ContentReport report)
    {
        if (Fault(line.Text, days) is { } fault)
        {
            report.Error($"{line.File}:{line.Line}", fault);
        }
    }

    private static IEnumerable<string> Pools(ContentContext context)
    {
        var root = Path.Combine(context.ContentFolder, "scenescripts");
        return Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*.xml", SearchOption.AllDirectories)
                .Where(f => Folder(context.Relative(f)) is not ("help" or "epilogue"))
                .Order(StringComparer.Ordinal)
            : [];
    }

    private static string Folder(string relative) => relative.Split('/') is [_, "scenescripts", var folder, ..] ? folder : "";

    private static int Bit(int day) => 1 << day;

    private static int DayIndex(string name) => Array.FindIndex(_dayNames, d => d.Equals(name, StringComparison.OrdinalIgnoreCase));

    private const string Day = "(?<day>Monday|Tuesday|Wednesday|Thursday|Friday|Saturday|Sunday)(?!s\\b)";

    [GeneratedRegex(@"\b(it is|it's|today is|today's|tomorrow is|tomorrow's|yesterday was|is not|isn't) (not )?" + Day + @"\b", RegexOptions.IgnoreCase)]
    private static partial Regex Today();

    [GeneratedRegex(@"\b(on|by|until|till|since|this|see you( on)?|back on) " + Day + @"\b|(^|[.!?] )" + Day + @"(?=[.!?])", RegexOptions.IgnoreCase)]
    private static partial Regex Near();

}
