using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The keys of the home lines that depend on the day: the morning's opening line, the line of a day
/// without dates, the command phase by health, and which hint a touched button shows.
/// </summary>
public static class IdleDayKeys
{
    /// <summary>The buttons with a hint of their own, in the order of the hint file.</summary>
    public static readonly IReadOnlyList<string> HintButtons =
    [
        "sick", "arbeit", "delivery", "sale", "literature", "mathAndScience", "art", "exercise", "fashion", "game", "goOut",
        "goOutHoliday", "mireShop", "convenienceStore", "residentialstreet", "action_morning", "action_afternoon", "rest_normal",
        "rest_tired", "rest_sick", "boardGame_impossible", "boardGame", "dontkonw", "01", "02", "03",
    ];

    /// <summary>Days whose morning has a line of their own, "start_" and the day's name.</summary>
    private static readonly HashSet<string> _namedMornings = new(StringComparer.Ordinal)
    {
        "career_counseling", "private_univ_exam", "marine_day", "new_school_year", "showa_day", "culture_day", "autumnal_equinox_day",
        "respect_for_the_aged_day", "exam_rest", "greenery_day", "entrance_exam", "exam_result", "labor_thanksgiving_day", "exam",
        "constitution_memorial_day", "vernal_equinox_day", "athletic_meeting", "career_decision", "epilogue",
    };

    /// <summary>Days whose line without dates is keyed by the day's own name.</summary>
    private static readonly HashSet<string> _namedSpecialDays = new(StringComparer.Ordinal)
    {
        "career_counseling", "hangul_day", "buddha_coming_day", "entrance_exam", "new_years_day", "exam", "career_decision", "epilogue",
    };

    private static readonly HashSet<string> _vacations = new(StringComparer.Ordinal) { "summer_vacation", "winter_vacation", "spring_vacation" };

    private static readonly HashSet<string> _grayableByHealth = new(StringComparer.Ordinal)
    {
        "arbeit", "delivery", "sale", "literature", "mathAndScience", "art", "exercise", "fashion", "game", "goOut", "goOutHoliday",
        "mireShop", "convenienceStore", "residentialstreet",
    };

    /// <summary>Every day name whose lines differ from an ordinary day's.</summary>
    public static IEnumerable<string> NamedDays =>
        _namedMornings.Concat(_namedSpecialDays).Concat(_vacations).Concat(["new_school_term_0", "new_school_term_1"]).Distinct(StringComparer.Ordinal);

    /// <summary>
    /// The morning's opening key and the name it is read with; a null name leaves the caller to supply
    /// the weekday. A day the calendar marks without a name to show opens like an ordinary one, so no
    /// line reads out an empty name.
    /// </summary>
    public static (string Key, string? Name) MorningKey(string? dayName, int grade) => dayName switch
    {
        null => ("start_noname", null),
        _ when _namedMornings.Contains(dayName) => ("start_" + dayName, ""),
        _ when _vacations.Contains(dayName) => ("start_vacation", Texts.Get(dayName)),
        "new_school_term_0" or "new_school_term_1" => ("start_new_school_term_" + (grade > 2 ? "1" : "0"), ""),
        _ when Texts.Get(dayName) is { Length: > 0 } name => ("start_name", name),
        _ => ("start_noname", null),
    };

    // The term line of a day without dates turns over a grade later than the morning's; both are as the school wrote them.
    public static string SpecialDayKey(string? dayName, bool isHoliday, int grade) => dayName switch
    {
        not null when _namedSpecialDays.Contains(dayName) => dayName,
        not null when _vacations.Contains(dayName) => "vacation",
        "new_school_year" => "new_school_year_" + (grade > 2 ? "1" : "0"),
        "new_school_term_0" or "new_school_term_1" => "new_school_term_" + (grade > 3 ? "1" : "0"),
        _ => "common" + (isHoliday ? "_holiday" : ""),
    };

    /// <summary>
    /// The after-school line's keys, the most particular first: an exam day or one close at hand, the
    /// weather that a walk home notices, the week's first and last school day, then the season; "common" last.
    /// <paramref name="daysToExam"/> is -1 when no exam comes.
    /// </summary>
    public static IEnumerable<string> AfterSchoolKeys(string? dayName, int dayOfWeek, int weather, int season, int daysToExam)
    {
        if (dayName == SpecialDay.EXAM)
        {
            yield return "exam";
        }
        else if (daysToExam is > 0 and <= 7)
        {
            yield return "exam_soon";
        }

        if (weather switch { Weather.RAINY => "rainy", Weather.SNOWY => "snowy", Weather.WINDY => "windy", _ => null } is { } sky)
        {
            yield return sky;
        }

        if (dayOfWeek switch { (int)DayOfWeek.Monday => "monday", (int)DayOfWeek.Friday => "friday", _ => null } is { } day)
        {
            yield return day;
        }

        if (Season.GetCountryTextKey(season) is { } name)
        {
            yield return name;
        }

        yield return "common";
    }

    public static string HealthWord(int health) => health switch
    {
        HealthState.TIRED => "tired",
        HealthState.SICK => "sick",
        _ => "normal",
    };

    /// <summary>Which hint a touched button shows, by <paramref name="has"/>, the hints there are; null for none.</summary>
    public static string? HintFor(string btnId, bool isGrayout, int health, int dayPhase, Func<string, bool> has)
    {
        ArgumentNullException.ThrowIfNull(has);
        return btnId switch
        {
            _ when _grayableByHealth.Contains(btnId) => isGrayout && has("sick") ? "sick" : btnId,
            "01" or "02" or "03" => isGrayout && has("dontkonw") ? "dontkonw" : btnId,
            "boardGame" when isGrayout && dayPhase == DayPhase.PHASE_MORNING_COMMAND && has("boardGame_impossible") => "boardGame_impossible",
            "boardGame" when isGrayout && has("sick") => "sick",
            "boardGame" => "boardGame",
            "action" when health == HealthState.SICK => "sick",
            "action" => dayPhase == DayPhase.PHASE_MORNING_COMMAND ? "action_morning" : "action_afternoon",
            "rest" => health switch
            {
                HealthState.NORMAL => "rest_normal",
                HealthState.TIRED => "rest_tired",
                HealthState.SICK => "rest_sick",
                _ => null,
            },
            _ => null,
        };
    }
}
