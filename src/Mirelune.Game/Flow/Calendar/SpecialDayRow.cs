namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// One row of a school calendar's table of dated special days. A week row makes one day a year by
/// week number and weekday; a row made with <see cref="After"/> makes the days that follow each day
/// of the week row above it.
/// </summary>
internal sealed record SpecialDayRow(
    string Name,
    int Type,
    int FirstYear,
    int Month,
    int WeekNumber,
    DayOfWeek Weekday,
    int Years,
    bool Holiday,
    int OnGoing,
    int? Interval)
{
    /// <summary>A row whose first year is <paramref name="firstYear"/> years after the zero date's.</summary>
    public static SpecialDayRow Week(
        string name, int type, int firstYear, int month, int week, DayOfWeek weekday, int years, bool holiday, int onGoing = 0) =>
        new(name, type, firstYear, month, week, weekday, years, holiday, onGoing, null);

    public static SpecialDayRow After(string name, int type, int interval, bool holiday, int onGoing = 0) =>
        new(name, type, 0, 0, 0, default, 0, holiday, onGoing, interval);
}
