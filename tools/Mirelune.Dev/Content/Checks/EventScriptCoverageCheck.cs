using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The event scripts the game can ask for that nobody has written yet: every script of the
/// registration table, the openings of the terms, graduation, counselling and the epilogues. A
/// missing one is skipped in play, so this is a writer's to-do list, one warning per kind of event.
/// </summary>
internal sealed class EventScriptCoverageCheck : IContentCheck
{
    // The days on which a term opens with a ceremony. The first school year opens with the prologue
    // instead, and neither calendar has a term opening before its second year.
    private static readonly string[] _termOpeningDays = [SpecialDay.NEW_SCHOOL_YEAR, SpecialDay.NEW_SCHOOL_TERM_0, SpecialDay.NEW_SCHOOL_TERM_1];

    // The week rules keep every term opening in the same month whatever the year, so one zero year
    // stands for all of them.
    private const int AnyZeroYear = 2025;

    public string Name => "event scripts to write";

    public string Run(ContentContext context, ContentReport report)
    {
        if (!Directory.Exists(Path.Combine(context.ContentFolder, "eventscripts")))
        {
            return "no event scripts";
        }

        var asked = AskedFor().Distinct().ToList();
        var missing = asked.Where(a => !File.Exists(SourceOf(context, a.Path))).ToList();
        foreach (var group in missing.GroupBy(m => (Folder: Path.GetDirectoryName(m.Path)!, m.Kind)))
        {
            var names = string.Join(", ", group.Select(m => Path.GetFileNameWithoutExtension(m.Path)));
            report.Warning(context.Relative(SourceOf(context, group.Key.Folder)), $"expected the {group.Key.Kind} scripts {names}; not written yet");
        }

        return $"{asked.Count - missing.Count} of {asked.Count} scripts written";
    }

    /// <summary>Every script path the game can play, with the kind of event it is for.</summary>
    internal static IEnumerable<(string Path, string Kind)> AskedFor()
    {
        foreach (var row in EventRegistrationTable.Build().Where(r => r.HasScript))
        {
            yield return (row.FilePath!, KindOf(row));
        }

        var common = EventScripts.Folder(CharacterID.COMMON);
        foreach (var (grade, season) in TermOpenings())
        {
            yield return (EventScripts.File(common, $"e006800{grade}{season}"), "term-opening");
        }

        foreach (var career in Enumerable.Range(FutureCareer.GOTO_COLLEGE_FIRST_CLASS, FutureCareer.GOT_A_JOB).Append(6))
        {
            yield return (EventScripts.File(common, $"e0066000{career}"), "graduation");
        }

        yield return (EventScripts.File(common, "e00640003"), "counselling");
        foreach (var heroine in CharacterID.Heroines)
        {
            foreach (var name in EpilogueNames())
            {
                yield return (EventScripts.File(EventScripts.Folder(heroine), "e" + heroine + name), "epilogue");
            }
        }
    }

    /// <summary>
    /// The term openings of both school calendars as (grade, season of the day): the Korean one opens
    /// its autumn term in September, the other at the end of August and its winter term in January.
    /// </summary>
    internal static IEnumerable<(int Grade, int Season)> TermOpenings() =>
        new[] { SchoolCalendar.Korean, SchoolCalendar.Japanese }
            .SelectMany(calendar => SpecialDayRegister.Build(calendar, AnyZeroYear)
                .Where(day => !day.IsEveryYear && _termOpeningDays.Contains(day.Name))
                .Select(day => (
                    GameClock.GetGrade(new DateTime(day.Year, day.Month, day.Day), new DateTime(AnyZeroYear, 4, 1), calendar),
                    WeatherRules.WEATHER_INFO_MAP[day.Month - 1].Season)))
            .Distinct()
            .Order();

    private static IEnumerable<string> EpilogueNames()
    {
        int[] jobs = [.. Enumerable.Range(JobType.PUBLIC_OFFICIAL, JobType.OUT_OF_WORK)];
        var careers = EpilogueTable.Careers.Select(r => r.Career).Append(FutureCareer.GOT_A_JOB);
        return careers
            .SelectMany(career => career == FutureCareer.GOT_A_JOB ? jobs.Select(job => (career, job)) : [(career, 0)])
            .SelectMany(c => new[] { true, false }.Select(success => EpilogueTable.Find(c.career, c.job, success).Name))
            .Distinct();
    }

    private static string KindOf(EventRow row) =>
        row.Type switch
        {
            EventType.GOTO_SCHOOL => "going-to-school",
            EventType.GOTO_SCHOOL_SPECIAL => "special going-to-school",
            EventType.AFTER_SCHOOL => "after-school",
            EventType.AFTER_SCHOOL_SPECIAL => "special after-school",
            EventType.SCHOOL_COMMAND => "school-command",
            EventType.DATE => $"date ({row.Place}, season {row.Season})",
            EventType.STORY => "story",
            EventType.AWARD => "tournament",
            _ => $"type {row.Type}",
        };

    // Asset paths lie under the bundle prefix; the sources lie under content/ at the same place.
    private static string SourceOf(ContentContext context, string assetPath) =>
        Path.Combine(context.ContentFolder, assetPath[EventScripts.ROOT.Length..].Insert(0, "eventscripts/"));
}
