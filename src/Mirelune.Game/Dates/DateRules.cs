namespace Mirelune.Game.Dates;

/// <summary>The calendar rules of appointments.</summary>
public static class DateRules
{
    /// <summary>The first Sunday after <paramref name="today"/>: tomorrow on a Saturday, a week on from a Sunday.</summary>
    public static DateTime NearestSunday(DateTime today)
    {
        var days = ((int)DayOfWeek.Sunday - (int)today.DayOfWeek + 7) % 7;
        return today.Date.AddDays(days == 0 ? 7 : days);
    }

    /// <summary>Appointments match on month and day alone, whatever their year.</summary>
    public static bool IsOn(DateInfo schedule, DateTime date)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        return schedule.Month == date.Month && schedule.Day == date.Day;
    }
}
