using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>A line the player reads, with the place it was written.</summary>
internal sealed record StoryLine(string File, int Line, string Text);

/// <summary>
/// The words the player reads, wherever they are written: the quoted lines and choices of the event
/// scripts (comments left out), the messages and menu choices of the scenario files, and the values of
/// the text table. The story checks read these and nothing else.
/// </summary>
internal static partial class StoryLines
{
    public static IEnumerable<string> EventScripts(ContentContext context)
    {
        var root = Path.Combine(context.ContentFolder, "eventscripts");
        return Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
    }

    /// <summary>The date scripts the game can play, each with the heroine whose date it is.</summary>
    public static IEnumerable<(string File, string Heroine)> DateScripts(ContentContext context) =>
        EventRegistrationTable.Build().Where(static r => r.IsDate && r.HasScript)
            .Select(r => (File: Path.Combine(context.ContentFolder, "eventscripts", r.FilePath![Game.Events.Registry.EventScripts.ROOT.Length..]), Heroine: r.Target))
            .Where(static d => File.Exists(d.File))
            .DistinctBy(static d => d.File)
            .OrderBy(static d => d.File, StringComparer.Ordinal);

    /// <summary>The scripts of the registered events other than dates, each with its row (a script filed twice comes twice).</summary>
    public static IEnumerable<(string File, EventRow Row)> EventRows(ContentContext context) =>
        EventRegistrationTable.Build().Where(static r => !r.IsDate && r.HasScript)
            .Select(r => (File: Path.Combine(context.ContentFolder, "eventscripts", r.FilePath![Game.Events.Registry.EventScripts.ROOT.Length..]), Row: r))
            .Where(static d => File.Exists(d.File))
            .OrderBy(static d => d.File, StringComparer.Ordinal);

    /// <summary>The scripts of the registered events that play in one of the given day phases, each once.</summary>
    public static List<string> PhaseScripts(ContentContext context, params int[] phases) =>
        EventRows(context)
            .Where(s => phases.Contains(s.Row.Phase))
            .Select(static s => s.File)
            .Distinct(StringComparer.Ordinal)
            .ToList();

    /// <summary>The scripts of a school day: the way to school, the school day itself and after school.</summary>
    public static List<string> SchoolDayScripts(ContentContext context) =>
        PhaseScripts(context, DayPhase.PHASE_GOTO_SCHOOL, DayPhase.PHASE_MORNING_COMMAND, DayPhase.PHASE_AFTER_SCHOOL);

    /// <summary>
    /// Reports every text of a date's spot scenes where <paramref name="words"/> are found, with the
    /// words found put into <paramref name="message"/>; the count of date scripts is the summary.
    /// </summary>
    public static string FlagDates(ContentContext context, ContentReport report, Regex words, Func<string, string> message)
    {
        var scripts = DateScripts(context).ToList();
        Flag(scripts.SelectMany(d => Quoted(context, d.File)), report, [(words, message)]);
        return $"{scripts.Count} date scripts";
    }

    /// <summary>
    /// Reports every text of the scripts of day phase <paramref name="phase"/> where <paramref name="words"/>
    /// are found, with the words found put into <paramref name="message"/>; the count of scripts is
    /// the summary, with <paramref name="what"/> naming them.
    /// </summary>
    public static string FlagPhase(ContentContext context, ContentReport report, int phase, Regex words, Func<string, string> message, string what)
    {
        var scripts = PhaseScripts(context, phase);
        Flag(scripts.SelectMany(f => Quoted(context, f)), report, [(words, message)]);
        return $"{scripts.Count} {what}";
    }

    /// <summary>The quoted texts of one script's lines, with their line numbers; comments are skipped.</summary>
    public static IEnumerable<StoryLine> Quoted(ContentContext context, string file)
    {
        var lines = File.ReadAllLines(file);
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].TrimStart().StartsWith('#') || lines[i].TrimStart().StartsWith("define ", StringComparison.Ordinal))
            {
                continue;
            }

            foreach (Match quoted in QuotedText().Matches(lines[i]))
            {
                yield return new StoryLine(context.Relative(file), i + 1, quoted.Groups[1].Value);
            }
        }
    }

    /// <summary>
    /// Reports every text the player reads where <paramref name="words"/> are found, with the words
    /// found put into <paramref name="message"/>; the count of texts read is the check's summary.
    /// </summary>
    public static string FlagAll(ContentContext context, ContentReport report, Regex words, Func<string, string> message) =>
        FlagAll(context, report, (words, message));

    /// <summary>The same over several kinds of words, each line tried against each in turn.</summary>
    public static string FlagAll(ContentContext context, ContentReport report, params (Regex Words, Func<string, string> Message)[] kinds) =>
        Flag(All(context), report, kinds);

    /// <summary>Like <see cref="FlagAll(ContentContext, ContentReport, Regex, Func{string, string})"/>, over the scenario files and the text table only.</summary>
    public static string FlagScenario(ContentContext context, ContentReport report, Regex words, Func<string, string> message) =>
        Flag(Scenario(context), report, [(words, message)]);

    private static string Flag(IEnumerable<StoryLine> texts, ContentReport report, (Regex Words, Func<string, string> Message)[] kinds)
    {
        var lines = 0;
        foreach (var line in texts)
        {
            lines++;
            foreach (var (words, message) in kinds)
            {
                if (words.Match(line.Text) is { Success: true } found)
                {
                    report.Error($"{line.File}:{line.Line}", message(found.Value));
                }
            }
        }

        return $"{lines} lines";
    }

    /// <summary>Every text the player reads in the scripts, the scenario files and the text table.</summary>
    public static IEnumerable<StoryLine> All(ContentContext context)
    {
        foreach (var file in EventScripts(context))
        {
            foreach (var line in Quoted(context, file))
            {
                yield return line;
            }
        }

        foreach (var line in Scenario(context))
        {
            yield return line;
        }
    }

    /// <summary>The texts of the scenario files and the text table, as attribute values with their lines.</summary>
    public static IEnumerable<StoryLine> Scenario(ContentContext context)
    {
        var roots = new[] { "scenescripts", "resources" }.Select(r => Path.Combine(context.ContentFolder, r)).Where(Directory.Exists);
        return roots.SelectMany(static r => Directory.EnumerateFiles(r, "*.xml", SearchOption.AllDirectories)).Order(StringComparer.Ordinal)
            .SelectMany(file => ScenarioFile(context, file));
    }

    /// <summary>The texts of one scenario file; with <paramref name="keeps"/>, only those under a key whose id it keeps.</summary>
    public static IEnumerable<StoryLine> ScenarioFile(ContentContext context, string file, Func<string, bool>? keeps = null)
    {
        XDocument document;
        try
        {
            document = XDocument.Load(file, LoadOptions.SetLineInfo);
        }
        catch (System.Xml.XmlException)
        {
            yield break; // the scenario check reports a file that does not read
        }

        foreach (var element in document.Descendants().Where(e => keeps is null || e.AncestorsAndSelf("key").FirstOrDefault()?.Attribute("id")?.Value is not { } id || keeps(id)))
        {
            foreach (var attribute in element.Attributes())
            {
                if (attribute.Name.LocalName is "message" or "value" || attribute.Name.LocalName.StartsWith("selectText", StringComparison.Ordinal))
                {
                    yield return new StoryLine(context.Relative(file), ((System.Xml.IXmlLineInfo)attribute).LineNumber, attribute.Value);
                }
            }
        }
    }

    /// <summary>The message scripts of every scenario file, each with the file it is in; a file that does not read is left to the scenario check.</summary>
    public static IEnumerable<(string File, XElement Script)> ScenarioMessages(ContentContext context)
    {
        var root = Path.Combine(context.ContentFolder, "scenescripts");
        if (!Directory.Exists(root))
        {
            yield break;
        }

        foreach (var file in Directory.EnumerateFiles(root, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            XDocument document;
            try
            {
                document = XDocument.Load(file, LoadOptions.SetLineInfo);
            }
            catch (System.Xml.XmlException)
            {
                continue;
            }

            foreach (var element in document.Descendants("script").Where(static e => e.Attribute("action")?.Value == "message"))
            {
                yield return (file, element);
            }
        }
    }

    /// <summary>The id of the key a scenario file's line stands under, read upwards from the line; null above the first key.</summary>
    public static string? KeyAt(ContentContext context, StoryLine line)
    {
        var path = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(context.ContentFolder))!, line.File);
        string? key = null;
        foreach (var text in File.ReadLines(path).Take(line.Line))
        {
            if (KeyId().Match(text) is { Success: true } found)
            {
                key = found.Groups[1].Value;
            }
        }

        return key;
    }

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex QuotedText();

    [GeneratedRegex("<key id=\"([^\"]*)\"")]
    private static partial Regex KeyId();
}
