using System.Text.RegularExpressions;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The chapters, the ordinary going-to-school, after-school and in-school scenes, the first meetings,
/// the town's own scenes and the café dreams can play in any week of any season, so none of them may
/// name a month: "since April" is wrong in April, and "in May" is wrong in May. The specials filed for one season may, and so may the fixed scenes of the
/// year, which are no business of this check. Only what the player reads is looked at.
/// </summary>
internal sealed partial class AnySeasonMonthCheck : IContentCheck
{
    private static readonly string[] _anySeason = [EventType.STORY, EventType.GOTO_SCHOOL, EventType.AFTER_SCHOOL, EventType.SCHOOL_COMMAND, EventType.APPEARANCE, EventType.NPC, EventType.DREAM];

    public string Name => "months in any season";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.EventRows(context)
            .Where(static s => _anySeason.Contains(s.Row.Type) && s.Row.Season is -1 or Season.COMMON)
            .Select(static s => s.File)
            .Distinct(StringComparer.Ordinal)
            .ToList();
        foreach (var file in scripts)
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                if (MonthName().Match(line.Text) is { Success: true } month)
                {
                    report.Error($"{line.File}:{line.Line}", $"names a month (\"{month.Value}\"), but the scene can play in any season; count from her own marks (\"for weeks\", \"since the first day\")");
                }
            }
        }

        return $"{scripts.Count} any-season scripts";
    }

    // "May" the month, not the verb: after a word that dates it, or before a day's number.
    [GeneratedRegex(@"\b(January|February|March|April|June|July|August|September|October|November|December)\b(?!')|\b(in|since|until|till|of|last|next|early|late|mid|by|from|through) May\b|\bMay \d{1,2}\b|\b\d{1,2}(st|nd|rd|th)? (of )?May\b")]
    private static partial Regex MonthName();
}
