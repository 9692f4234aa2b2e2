/*
 * Steps a date by carrying day into month and month into year, returning a new value; the weekday
 * cycles separately and is never checked against the date.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Calendar;

/// <summary>The date a tear-off calendar shows, stepped one day at a time; the weekday runs 0 (Sunday) to 6 (Saturday).</summary>
public readonly record struct FlipCalendarDate(int Year, int Month, int Day, int DayOfWeek)
{
    public FlipCalendarDate Next()
    {
        var (year, month, day) = (Year, Month, Day + 1);
        if (day > DateUtil.GetSolarYearMonthDays(year, month))
        {
            (day, month) = (1, month + 1);
            if (month > 12)
            {
                (month, year) = (1, year + 1);
            }
        }

        return new(year, month, day, (DayOfWeek + 1) % 7);
    }

    public FlipCalendarDate Prev()
    {
        var (year, month, day) = (Year, Month, Day - 1);
        if (day < 1)
        {
            month--;
            if (month < 1)
            {
                (month, year) = (12, year - 1);
            }

            // Looked up only after month and year have stepped back, so 1 January yields
            // December's last day.
            day = DateUtil.GetSolarYearMonthDays(year, month);
        }

        // Adding 6 steps back one modulo 7 without going negative: 0 becomes 6.
        return new(year, month, day, (DayOfWeek + 6) % 7);
    }
}
