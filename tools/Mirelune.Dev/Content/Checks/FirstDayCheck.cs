using System.Text.RegularExpressions;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A scene that can play in more than one school year cannot say it is anybody's first day or first
/// week, or call the player new here or a new pupil: in the third year they are not. Looking back
/// ("on the first day you counted the Steps wrong") is fine, and so is Juno's "new kid", which she
/// says until she knows the player. Such a scene also gives Ms Ward no fixed year of teaching, since
/// hers counts up with the player's, and sends no first-years or pupils from the year below past the
/// player, since in the first year there are none: a pooled line of any year neither, though a lunch
/// meeting kept for a later year may. The prologue, the terms' openings, graduation and
/// the careers talks belong to one year and may; so may the epilogues, told from a later year, and
/// the evening and morning thoughts filed for the first day or a new term.
/// </summary>
internal sealed partial class FirstDayCheck : IContentCheck
{
    public string Name => "first days";

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = 0;
        var scripts = StoryLines.EventRows(context)
            .Where(static s => s.Row.Type is not (EventType.EPILOGUE or EventType.EPILOGUE_WITHOUT_ILLUST))
            .Select(static s => s.File)
            .Concat(StoryLines.DateScripts(context).Select(static d => d.File))
            .Where(static f => ClassPlateCheck.YearsOf(Path.GetFileNameWithoutExtension(f)).Count > 1)
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal);
        foreach (var file in scripts)
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                lines++;
                Look(line, YearBelow(), report);
            }
        }

        foreach (var line in StoryLines.Scenario(context))
        {
            lines++;
            if (Fault(line.Text, YearBelow()) is null)
            {
                continue;
            }

            var key = StoryLines.KeyAt(context, line);
            if (key is null || !FirstDayKey().IsMatch(key))
            {
                Look(line, key is not null && LaterYearKey().IsMatch(key) ? null : YearBelow(), report);
            }
        }

        return $"{lines} lines";
    }

    /// <summary>What a text read in any school year gets wrong about the player's first days, or null.</summary>
    internal static string? Fault(string text, Regex? more = null)
    {
        if (NewHere().Match(text) is { Success: true } here)
        {
            return $"makes it the player's first days (\"{here.Value}\"), but the text can be read in any school year; look back at the first day, or leave it out";
        }

        if (TeachingYear().Match(text) is { Success: true } teaching)
        {
            return $"gives a fixed year of teaching (\"{teaching.Value}\"), but hers counts up with the player's and the text can be read in any year";
        }

        return more?.Match(text) is { Success: true } younger
            ? $"has pupils younger than the player (\"{younger.Value}\"), but the text can be read in the first year, when there are none"
            : null;
    }

    private static void Look(StoryLine line, Regex? more, ContentReport report)
    {
        if (Fault(line.Text, more) is { } fault)
        {
            report.Error($"{line.File}:{line.Line}", fault);
        }
    }

    [GeneratedRegex(@"\b(it's|it is|this is|today is|today's|still) (only )?(my|your|our|their|the|a|his|her) (very )?first (day|week|morning)\b(?! (back|of))|\bfirst (day|week) here\b|\b(on|in) (my|your|our|their) first (day|week)\b(?! (back|of))|\b(you're|you are|I'm|I am|we're|they're|you|be|someone|somebody|still|so|the|a) new (here|pupils?|students?|in town|to the Hill|to Tidehill|to the school|in class)\b", RegexOptions.IgnoreCase)]
    private static partial Regex NewHere();

    [GeneratedRegex(@"\b(first|second|third|fourth|fifth|sixth|\d+(st|nd|rd|th)) year of teaching\b", RegexOptions.IgnoreCase)]
    private static partial Regex TeachingYear();

    [GeneratedRegex(@"\b(first-years?|first years|years? below)\b", RegexOptions.IgnoreCase)]
    internal static partial Regex YearBelow();

    // A lunch meeting kept for a later school year: any season of the third or fourth grade, or the
    // second outside winter (the grade turns on 1 January, so the second grade's winter is still the first year).
    [GeneratedRegex(@"^(common|summer_vacation|winter_vacation|athletic_meeting|exam)_\d{2,3}_([34]|2_[012])(_|$)")]
    private static partial Regex LaterYearKey();

    // The morning and evening thoughts of the first day and of a new term or year.
    [GeneratedRegex("^(beforestart|start_new_school_(term|year).*)$")]
    private static partial Regex FirstDayKey();
}
