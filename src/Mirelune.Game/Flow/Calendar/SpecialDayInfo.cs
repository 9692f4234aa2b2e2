namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// One special day: a holiday, an anniversary or a school event. A year of -1 recurs every year;
/// a lunar record counts its month and day in the lunar calendar. Type is 0 for a holiday or
/// anniversary, 1 for a school event and -1 for the award day; OnGoingCount is how many further days
/// the event runs after this one.
/// </summary>
public sealed record SpecialDayInfo(
    int Type,
    int Year,
    int Month,
    int Day,
    string Name,
    bool IsHoliday,
    bool IsLunar = false,
    int OnGoingCount = 0,
    string Explain = "")
{
    public const int TYPE_HOLIDAY = 0;
    public const int TYPE_SCHOOL_EVENT = 1;
    public const int TYPE_AWARD = -1;

    public bool IsEveryYear => Year == -1;

    /// <summary>A record that recurs every year.</summary>
    public static SpecialDayInfo MakeWithMD(int type, int month, int day, string name, bool isHoliday, bool isLunar = false) =>
        new(type, -1, month, day, name, isHoliday, isLunar);

    /// <summary>A record of one year.</summary>
    public static SpecialDayInfo MakeWithYMD(int type, int year, int month, int day, string name, bool isHoliday, bool isLunar = false) =>
        new(type, year, month, day, name, isHoliday, isLunar);

    /// <summary>
    /// One record a year for <paramref name="repeat"/> years from <paramref name="startYear"/>: the first
    /// <paramref name="dayOfWeek"/> (0 Sunday) on or after day 1 + 7 × (week − 1) of the month. The day
    /// found may lie in the next month.
    /// </summary>
    public static IReadOnlyList<SpecialDayInfo> MakeWithWeekNumber(
        int type, int startYear, int month, int weekNumber, int dayOfWeek, int repeat, string name, bool isHoliday, int onGoingCount = 0)
    {
        var list = new List<SpecialDayInfo>(repeat);
        for (var i = 0; i < repeat; i++)
        {
            var first = new DateTime(startYear + i, month, 1).AddDays(7 * (weekNumber - 1));
            var date = first.AddDays((dayOfWeek - (int)first.DayOfWeek + 7) % 7);
            list.Add(new SpecialDayInfo(type, date.Year, date.Month, date.Day, name, isHoliday, OnGoingCount: onGoingCount));
        }

        return list;
    }

    /// <summary>
    /// The days that follow each source record at <paramref name="interval"/> days: one, plus
    /// <paramref name="onGoingCount"/> more in a row. Only the first of a run longer than two carries the count.
    /// </summary>
    public static IReadOnlyList<SpecialDayInfo> MakeResultDayForSpecificDay(
        IEnumerable<SpecialDayInfo> sources, int type, string name, int interval, bool isHoliday, int onGoingCount = 0)
    {
        var count = Math.Max(onGoingCount, 0);
        var list = new List<SpecialDayInfo>();
        foreach (var source in sources)
        {
            var start = new DateTime(source.Year, source.Month, source.Day).AddDays(interval);
            for (var k = 0; k <= count; k++)
            {
                var date = start.AddDays(k);
                var carried = k == 0 && count > 1 ? count : 0;
                list.Add(new SpecialDayInfo(type, date.Year, date.Month, date.Day, name, isHoliday, OnGoingCount: carried));
            }
        }

        return list;
    }
}
