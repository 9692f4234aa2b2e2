namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// Builds the special days of a play-through from the year of its zero date: the dated days of the
/// school calendar's table in order, then its every-year days.
/// </summary>
public static class SpecialDayRegister
{
    /// <summary>The records in the order they are filed.</summary>
    public static IReadOnlyList<SpecialDayInfo> Build(SchoolCalendar calendar, int zeroYear)
    {
        var (dated, everyYear) = calendar == SchoolCalendar.Korean
            ? (SpecialDayTables.KoreanDated, SpecialDayTables.KoreanEveryYear)
            : (SpecialDayTables.JapaneseDated, SpecialDayTables.JapaneseEveryYear);

        var records = new List<SpecialDayInfo>();
        IReadOnlyList<SpecialDayInfo> lastWeekRow = [];
        foreach (var row in dated)
        {
            if (row.Interval is { } interval)
            {
                records.AddRange(SpecialDayInfo.MakeResultDayForSpecificDay(lastWeekRow, row.Type, row.Name, interval, row.Holiday, row.OnGoing));
                continue;
            }

            lastWeekRow = SpecialDayInfo.MakeWithWeekNumber(
                row.Type, zeroYear + row.FirstYear, row.Month, row.WeekNumber, (int)row.Weekday, row.Years, row.Name, row.Holiday, row.OnGoing);
            records.AddRange(lastWeekRow);
        }

        records.AddRange(everyYear);
        return records;
    }

    /// <summary>Files the play-through's special days in <paramref name="book"/>.</summary>
    public static void Register(SpecialDayBook book, SchoolCalendar calendar, int zeroYear)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.AddSpecialDayInfos(Build(calendar, zeroYear));
    }
}
