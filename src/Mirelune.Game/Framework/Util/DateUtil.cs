using Mirelune.Engine.Timing;

namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Weekday names, times since 1970, weekday searches and Gregorian month lengths. Weekdays run from
/// Sunday 0 to Saturday 6. Nothing here reads the machine's time zone: date-times are taken field by
/// field, and the current time comes from the host's wall clock in UTC. The lunar calendar is in the
/// other part of this class.
/// </summary>
public static partial class DateUtil
{
    public static readonly IReadOnlyList<string> DAY_KR = ["일", "월", "화", "수", "목", "금", "토"];
    public static readonly IReadOnlyList<string> DAY_EN = ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];
    public static readonly IReadOnlyList<string> DAY_CH = ["日", "月", "火", "水", "木", "金", "土"];

    public static readonly DateTime Jan1St1970 = DateTime.UnixEpoch;

    private static readonly int[] _monthDays = [31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];

    /// <summary>The weekday's name for a nation code: "kr", "en", or "ch", "cn" and "jp"; null otherwise.</summary>
    public static string? GetDayString(int day, string? type)
    {
        IReadOnlyList<string>? names = type switch
        {
            "kr" => DAY_KR,
            "en" => DAY_EN,
            "ch" or "cn" or "jp" => DAY_CH,
            _ => null,
        };
        return names is not null && day is >= 0 and < 7 ? names[day] : null;
    }

    public static int GetIntDayOfWeek(DayOfWeek dayOfWeek) => (int)dayOfWeek;

    /// <summary>Whole seconds from 1970-01-01 to the date's fields as they stand; no zone is applied.</summary>
    public static long GetEpochTimes(DateTime target) => (target.Ticks - Jan1St1970.Ticks) / TimeSpan.TicksPerSecond;

    public static long GetTimeMillisecs(DateTime target) =>
        (target.Ticks - Jan1St1970.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateByMillisecs(long millisecs) => Jan1St1970.AddMilliseconds(millisecs);

    public static long GetNowTimeMillisecs(IWallClock clock) => Now(clock).ToUnixTimeMilliseconds();

    public static long GetNowEpochTime(IWallClock clock) => Now(clock).ToUnixTimeSeconds();

    public static int GetNowYear(IWallClock clock) => Now(clock).UtcDateTime.Year;

    /// <summary>
    /// <paramref name="tDate"/> when it falls on <paramref name="targetWeekOfDay"/>; otherwise the
    /// nearest such day after it (before it with <paramref name="isReverse"/>), at the same time of day.
    /// </summary>
    public static DateTime GetNearestDateUsingWeekOfDay(int targetWeekOfDay, DateTime tDate, bool isReverse)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(targetWeekOfDay);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(targetWeekOfDay, 6);
        var forward = (targetWeekOfDay - (int)tDate.DayOfWeek + 7) % 7;
        var days = isReverse && forward != 0 ? forward - 7 : forward;
        return tDate.AddDays(days);
    }

    public static bool IsSolarLeapYear(int year) => year % 4 == 0 && (year % 100 != 0 || year % 400 == 0);

    /// <summary>Days in a Gregorian month; 0 for a month outside 1 to 12.</summary>
    public static int GetSolarYearMonthDays(int year, int month) =>
        month switch
        {
            < 1 or > 12 => 0,
            2 when IsSolarLeapYear(year) => 29,
            _ => _monthDays[month - 1],
        };

    /// <summary>The 0-based day of the year.</summary>
    public static int GetSolarNewYearOffsetDays(int year, int month, int date) =>
        SolarToInt(year, month, date) - SolarToInt(year, 1, 1);

    /// <summary>The <paramref name="length"/>-bit field of <paramref name="days"/> that starts at bit <paramref name="shift"/>.</summary>
    public static int GetBitInt(int days, int length, int shift) => (days >> shift) & ((1 << length) - 1);

    /// <summary>A day number: consecutive Gregorian dates have consecutive numbers.</summary>
    public static int SolarToInt(int year, int month, int day)
    {
        var m = (month + 9) % 12;
        var y = year - (m / 10);
        return (365 * y) + (y / 4) - (y / 100) + (y / 400) + (((306 * m) + 5) / 10) + (day - 1);
    }

    /// <summary>The date of a day number made by <see cref="SolarToInt"/>.</summary>
    public static CalendarDate SolarFromInt(long solarInt)
    {
        var y = ((10000 * solarInt) + 14780) / 3652425;
        var d = solarInt - DaysBeforeYear(y);
        if (d < 0)
        {
            y--;
            d = solarInt - DaysBeforeYear(y);
        }

        var mi = ((100 * d) + 52) / 3060;
        return new CalendarDate(
            (int)(y + ((mi + 2) / 12)),
            (int)(((mi + 2) % 12) + 1),
            (int)(d - (((306 * mi) + 5) / 10) + 1));
    }

    private static long DaysBeforeYear(long y) => (365 * y) + (y / 4) - (y / 100) + (y / 400);

    private static DateTimeOffset Now(IWallClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return clock.Now;
    }
}
