/*
 * Works out what one month of the calendar shows, with no drawing of its own. Select filters the
 * book and the appointments down to a month and makes the instance, as the constructor is private.
 * Cells then walks the days in order, carrying a running event and the vacation state from one day
 * to the next, while Schedule turns the same records into memo rows. The order of the special days
 * matters: on a shared day, a later record's label replaces an earlier one's.
 */
using System.Globalization;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Calendar;

/// <summary>
/// What the calendar shows of one month, worked out apart from the views: the month's special
/// days, its appointments, whether it opens inside a vacation, each day cell's look and the
/// schedule rows.
/// </summary>
public sealed class CalendarMonth
{
    /// <summary>The schedule rows under the grid; a busier month shows its first six.</summary>
    public const int ScheduleRows = 6;

    public const string EntranceCeremony = "entrance_ceremony";
    public const string DateDayKey = "calendar_date_day";

    private static readonly string[] _termStarts = ["new_school_term_0", "new_school_term_1", "new_school_year"];

    private CalendarMonth(int year, int month, IReadOnlyList<SpecialDayInfo> specialDays, IReadOnlyList<DateInfo> appointments, bool isVacation)
    {
        Year = year;
        Month = month;
        SpecialDays = specialDays;
        Appointments = appointments;
        IsVacation = isVacation;
    }

    public int Year { get; }

    public int Month { get; }

    /// <summary>The month's special days, every-year ones first, then by day.</summary>
    public IReadOnlyList<SpecialDayInfo> SpecialDays { get; }

    public IReadOnlyList<DateInfo> Appointments { get; }

    /// <summary>Day 1 of the month lies inside a vacation.</summary>
    public bool IsVacation { get; }

    /// <summary>Picks the month's records from the calendar's book and the player's appointments.</summary>
    public static CalendarMonth Select(SpecialDayBook book, IEnumerable<DateInfo> appointments, int year, int month, SchoolCalendar calendar)
    {
        var monthStart = new DateTime(year, month, 1);
        var isVacation = false;
        var picked = new List<SpecialDayInfo>();
        foreach (var record in book.Entries.Select(static e => e.Value))
        {
            // A vacation covers day 1 if it began by then and its matching term starts later. With
            // a vacation from 20 July and a term from 1 September, August opens inside it; July
            // does not, since 20 July is after 1 July, and September does not, since the term has
            // begun.
            if (!isVacation && TermAfter(record.Name, calendar) is { } term
                && Date(record) is { } vacation
                && vacation <= monthStart
                && book.GetDateOfNextSpecialDay(term, vacation) is { } termStart
                && termStart > monthStart)
            {
                isVacation = true;
            }

            // Kept apart from the vacation test above, so a vacation that began in an earlier
            // month still counts though its record is not picked here.
            if (MonthIn(record, year) == month && (record.Year == year || record.IsEveryYear)
                && record.Type != SpecialDayInfo.TYPE_AWARD && record.Name != SpecialDay.PI_DAY)
            {
                picked.Add(record);
            }
        }

        // Within one year and month the sum grows with the day: 2026 + 4 + 5 = 2035 comes before
        // 2026 + 4 + 21 = 2051. Equal sums keep the book's order, as OrderBy is stable.
        var sorted = picked.OrderBy(static r => r.Year + r.Month + r.Day).ToList();
        var dates = appointments.Where(d => d.Year == year && d.Month == month).ToList();
        return new CalendarMonth(year, month, sorted, dates, isVacation);
    }

    /// <summary>
    /// The look of every day of the month, day 1 first. <paramref name="startDay"/> is the first
    /// school day, whose cell reads the entrance ceremony; <paramref name="today"/> is marked.
    /// </summary>
    public IReadOnlyList<CalendarCell> Cells(DateTime startDay, TodayInfo today, Func<string, string> text)
    {
        var days = DateTime.DaysInMonth(Year, Month);
        var cells = new List<CalendarCell>(days);
        // Days still to come of an event that lasts. A count of 2 on day 10 marks days 10, 11 and
        // 12: day 10 sets it, the next two use it up, and day 13 is read normally.
        var running = 0;
        string? runName = null;
        var vacation = IsVacation;
        for (var day = 1; day <= days; day++)
        {
            var cell = new CalendarCell(day);
            // Inside a running event the day's own records and appointments are not looked at.
            if (running < 1)
            {
                if (startDay.Year == Year && startDay.Month == Month && startDay.Day == day)
                {
                    cell.SetType(CalendarCell.TYPE_NORMAL, text(EntranceCeremony));
                }

                runName = null;
                foreach (var record in SpecialDays.Where(r => DayIn(r, Year) == day))
                {
                    if (record.Name.EndsWith("_vacation", StringComparison.Ordinal))
                    {
                        vacation = true;
                    }
                    else if (_termStarts.Contains(record.Name))
                    {
                        vacation = false;
                    }

                    if (record.OnGoingCount > 0)
                    {
                        running = record.OnGoingCount;
                        runName = record.Name;
                    }

                    var holiday = record.IsHoliday && record.Type != SpecialDayInfo.TYPE_SCHOOL_EVENT;
                    cell.SetType(holiday ? CalendarCell.TYPE_HOLIDAY : CalendarCell.TYPE_NORMAL, text(record.Name));
                }

                if (Appointments.Any(a => a.Day == day))
                {
                    cell.DateText = text(DateDayKey);
                }
            }
            else
            {
                cell.SetType(CalendarCell.TYPE_EVENT, runName is null ? null : text(runName));
                running--;
            }

            // These backgrounds come after the labels and in rising rank: a vacation beats a
            // running event, and today, set last, beats both. Vacation and today leave the label
            // alone.
            if (vacation)
            {
                cell.SetType(CalendarCell.TYPE_VACATION, null);
            }
            else if (running >= 1 && runName is not null)
            {
                cell.SetType(CalendarCell.TYPE_EVENT, text(runName));
            }

            if (today.Year == Year && today.Month == Month && today.Day == day)
            {
                cell.SetType(CalendarCell.TYPE_TODAY, null);
            }

            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>The schedule rows: the appointments, then each school event once, at most six.</summary>
    public IReadOnlyList<CalendarScheduleRow> Schedule(Func<string, string> text, Func<string, string?> heroineName)
    {
        var rows = new List<CalendarScheduleRow>();
        // Appointments go first, so they keep their rows when the list is cut: four of them and
        // three events leave room for two events.
        foreach (var date in Appointments)
        {
            rows.Add(new CalendarScheduleRow(CalendarScheduleItem.TYPE_A, DayLine(Month, date.Day), $"{heroineName(date.HeroineId ?? "")} {text(DateDayKey)}"));
        }

        string? previous = null;
        foreach (var record in SpecialDays.Where(static r => r.Type == SpecialDayInfo.TYPE_SCHOOL_EVENT))
        {
            // Compared with the last name alone, so repeats are dropped when they stand next to
            // each other in the sorted list.
            if (record.Name == previous)
            {
                continue;
            }

            previous = record.Name;
            var day = DayIn(record, Year);
            var upper = DayLine(Month, day);
            if (record.OnGoingCount > 0)
            {
                // The last day may fall in the next month, and is written there.
                var last = new DateTime(Year, Month, day).AddDays(record.OnGoingCount);
                // A count of 3 from 29 April gives 2 May, the start plus three days.
                upper += " ∼ " + DayLine(last.Month, last.Day);
            }

            rows.Add(new CalendarScheduleRow(CalendarScheduleItem.TYPE_B, upper, text(record.Name)));
        }

        return rows.Count > ScheduleRows ? rows.GetRange(0, ScheduleRows) : rows;
    }

    /// <summary>"Apr 21".</summary>
    public static string DayLine(int month, int day) =>
        DayMonthText.Short(month, day);

    /// <summary>"April 2026".</summary>
    public static string Title(int year, int month) =>
        CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month) + " " + year.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Names the record that ends a vacation; null tells Select that the record is not one of these
    /// vacations. In the Korean calendar the winter vacation runs on to the new school year.
    /// </summary>
    private static string? TermAfter(string name, SchoolCalendar calendar) => name switch
    {
        "summer_vacation" => "new_school_term_0",
        "winter_vacation" => calendar == SchoolCalendar.Korean ? "new_school_year" : "new_school_term_1",
        "spring_vacation" => "new_school_year",
        _ => null,
    };

    /// <summary>
    /// Null for a record without a positive year or with a day its month lacks, such as 29 February
    /// 2026. The year is tested first because DaysInMonth throws on a year below 1.
    /// </summary>
    private static DateTime? Date(SpecialDayInfo record) =>
        record.Year > 0 && record.Day >= 1 && record.Day <= DateTime.DaysInMonth(record.Year, record.Month)
            ? new DateTime(record.Year, record.Month, record.Day)
            : null;

    private static int MonthIn(SpecialDayInfo record, int year) => record.IsLunar ? Solar(record, year)?.Month ?? -1 : record.Month;

    private static int DayIn(SpecialDayInfo record, int year) => record.IsLunar ? Solar(record, year)?.Day ?? -1 : record.Day;

    /// <summary>
    /// Converts for the year shown, not the record's own. The text 20260217 becomes 17 February
    /// 2026; null or another length gives null, which MonthIn and DayIn turn into -1 to match no
    /// date.
    /// </summary>
    private static DateTime? Solar(SpecialDayInfo record, int year) =>
        DateUtil.ConvertLunarToSolar(year, record.Month, record.Day) is { Length: 8 } s
            ? DateTime.ParseExact(s, "yyyyMMdd", CultureInfo.InvariantCulture)
            : null;
}

/// <summary>One schedule row: its kind (an appointment or a school event) and its two lines.</summary>
public sealed record CalendarScheduleRow(string Type, string Upper, string Lower);
