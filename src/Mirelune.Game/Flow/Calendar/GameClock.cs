using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// The rules of the game's own clock: where a play-through starts, the school grade, the weeks
/// played, and which day phase and light an hour belongs to. The game date is a wall-clock value
/// without zone; only the day-phase engine moves it.
/// </summary>
public static class GameClock
{
    public const int SECOND_OF_WEEK = 604800;
    public const int START_HOUR = 8;

    /// <summary>
    /// 08:00 on the first Monday on or after 2 March (Korean calendar) or 1 April (the other) of
    /// <paramref name="year"/>, the device's current year.
    /// </summary>
    public static DateTime GetFirstStartDate(SchoolCalendar calendar, int year)
    {
        var opening = calendar == SchoolCalendar.Korean
            ? new DateTime(year, 3, 2, START_HOUR, 0, 0)
            : new DateTime(year, 4, 1, START_HOUR, 0, 0);
        return DateUtil.GetNearestDateUsingWeekOfDay(1, opening, isReverse: false);
    }

    /// <summary>The highest grade: the Korean high school has three years, the other four.</summary>
    public static int GradeCap(SchoolCalendar calendar) => calendar == SchoolCalendar.Korean ? 3 : 4;

    /// <summary>Calendar years count, so the grade rises on 1 January.</summary>
    public static int GetGrade(DateTime date, DateTime zeroDate, SchoolCalendar calendar)
    {
        var n = date.Year - zeroDate.Year + 1;
        return n < 0 ? 1 : Math.Min(n, GradeCap(calendar));
    }

    /// <summary>
    /// The school year the date falls in, 1 to 3: it turns with the month school opens in, not on
    /// 1 January as the grade does, so a March is still the year that began the April before.
    /// </summary>
    public static int GetSchoolYear(DateTime date, DateTime zeroDate)
    {
        var n = date.Year - zeroDate.Year + (date.Month < zeroDate.Month ? 0 : 1);
        return Math.Clamp(n, 1, 3);
    }

    /// <summary>Whole weeks from the zero date to the game date.</summary>
    public static int GetOverWeek(DateTime date, DateTime zeroDate) =>
        (int)(date - zeroDate).TotalSeconds / SECOND_OF_WEEK;

    /// <summary>The day phase of an hour; the minute has no say.</summary>
    public static int GetMatchedPhase(int hour) =>
        hour switch
        {
            8 => DayPhase.PHASE_MORNING,
            >= 9 and <= 15 => DayPhase.PHASE_MORNING_COMMAND,
            16 => DayPhase.PHASE_AFTER_SCHOOL,
            22 or 23 => DayPhase.PHASE_EVENING,
            _ => DayPhase.PHASE_AFTERNOON_COMMNAD,
        };

    /// <summary>The light of dates and weekday outings: the small hours count as afternoon.</summary>
    public static int GetDayNight(int hour) =>
        hour switch
        {
            >= 6 and <= 11 => DayNight.MORNING,
            >= 18 => DayNight.DUSK,
            _ => DayNight.AFTERNOON,
        };

    public static int GetDayNightWithDusk(int hour) =>
        hour switch
        {
            >= 6 and <= 11 => DayNight.MORNING,
            16 or 17 => DayNight.DUSK,
            >= 18 => DayNight.NIGHT,
            _ => DayNight.AFTERNOON,
        };

    /// <summary>The first Sunday strictly after the date, at the same time of day.</summary>
    public static DateTime GetNearestSunday(DateTime date) =>
        DateUtil.GetNearestDateUsingWeekOfDay(0, date.AddDays(1), isReverse: false);

    /// <summary>"0305" for 5 March.</summary>
    public static string GetTodayStringMMDD(DateTime date) => DayKeys.MakeKeyStringUsingDate(date);
}
