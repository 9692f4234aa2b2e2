using System.Globalization;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Phone.Pages;

/// <summary>How the scheduler writes an appointment's day and hour: 15 Mar, 10:00 am.</summary>
public static class SchedulerTexts
{
    public static string Date(DateInfo date)
    {
        ArgumentNullException.ThrowIfNull(date);
        return DayMonthText.Short(date.Month, date.Day);
    }

    /// <summary>A twelve-hour clock, am or pm after the time as English writes it: midnight is 12 am, noon 12 pm.</summary>
    public static string Time(int hour, int minute)
    {
        var half = hour < 12 ? " am" : " pm";
        var shown = hour % 12 == 0 ? 12 : hour % 12;
        return Two(shown) + ":" + Two(minute) + half;
    }

    private static string Two(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}
