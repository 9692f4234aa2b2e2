using Mirelune.Game.Calendar;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Tests.Calendar;

/// <summary>What the calendar shows of a month, from a small book of special days.</summary>
public sealed class CalendarMonthTests
{
    /// <summary>
    /// The school start and today are the same date, 6 April 2026, so a single cell can show both
    /// the ceremony and today's colour.
    /// </summary>
    private static readonly DateTime _start = new(2026, 4, 6);
    private static readonly TodayInfo _today = new(0, 2026, 4, 6, 1, null, false);

    /// <summary>
    /// The brackets make it visible in an expected string that a key went through the text lookup.
    /// </summary>
    private static string Text(string key) => "<" + key + ">";

    private static string? Name(string id) => "H" + id;

    private static SpecialDayBook Book(params SpecialDayInfo[] days)
    {
        var book = new SpecialDayBook();
        book.AddSpecialDayInfos(days);
        return book;
    }

    /// <summary>
    /// The running count is the number of days after the first, so an exam on the 21st with 4 lasts
    /// until the 25th.
    /// </summary>
    private static SpecialDayInfo School(int month, int day, string name, int running = 0) =>
        new(SpecialDayInfo.TYPE_SCHOOL_EVENT, 2026, month, day, name, false, OnGoingCount: running);

    [Fact]
    public void The_first_school_day_reads_the_ceremony_and_is_today()
    {
        var month = CalendarMonth.Select(Book(), [], 2026, 4, SchoolCalendar.Japanese);
        // The book is empty, so the ceremony label has to come from the start date.
        var cell = month.Cells(_start, _today, Text)[5];
        Assert.Equal("<entrance_ceremony>", cell.Label);
        Assert.Equal(CalendarCell.TYPE_TODAY, cell.Background);
    }

    [Fact]
    public void An_exam_colours_its_run_and_its_row_names_the_last_day()
    {
        var month = CalendarMonth.Select(Book(School(4, 21, "exam", 4)), [], 2026, 4, SchoolCalendar.Japanese);
        var cells = month.Cells(_start, _today, Text);
        // Cells 20 to 24 are the 21st to the 25th. The 26th must be left plain.
        Assert.All(cells.Skip(20).Take(5), c => Assert.Equal(CalendarCell.TYPE_EVENT, c.Background));
        Assert.Null(cells[25].Background);
        var row = Assert.Single(month.Schedule(Text, Name));
        Assert.Equal((CalendarScheduleItem.TYPE_B, "21 Apr ∼ 25 Apr", "<exam>"), (row.Type, row.Upper, row.Lower));
    }

    [Fact]
    public void An_event_that_runs_past_the_month_end_names_its_last_day_in_the_next_month()
    {
        var month = CalendarMonth.Select(Book(School(6, 29, "exam", 4)), [], 2026, 6, SchoolCalendar.Japanese);
        Assert.Equal("29 Jun ∼ 3 Jul", month.Schedule(Text, Name)[0].Upper);
    }

    [Fact]
    public void A_month_inside_the_summer_holidays_is_grey_until_the_term_starts()
    {
        // The holidays begin in July and end in August, so August has to look back to an earlier
        // month to know that it starts inside them.
        var book = Book(School(7, 20, "summer_vacation"), School(8, 24, "new_school_term_0"));
        var month = CalendarMonth.Select(book, [], 2026, 8, SchoolCalendar.Japanese);
        Assert.True(month.IsVacation);
        var cells = month.Cells(_start, _today, Text);
        Assert.All(cells.Take(23), c => Assert.Equal(CalendarCell.TYPE_VACATION, c.Background));
        // The term starts on the 24th, so grey covers the 23 days before it and stops there.
        Assert.Null(cells[23].Background);
        Assert.False(CalendarMonth.Select(book, [], 2026, 9, SchoolCalendar.Japanese).IsVacation);
    }

    [Fact]
    public void Award_and_pi_days_are_left_out_and_holidays_stay_out_of_the_schedule()
    {
        var book = Book(
            new SpecialDayInfo(SpecialDayInfo.TYPE_AWARD, 2026, 5, 2, "award", false),
            SpecialDayInfo.MakeWithMD(0, 5, 3, "pi_day", false),
            SpecialDayInfo.MakeWithMD(0, 5, 5, "childrens_day", true),
            School(5, 11, "exam_rest"),
            School(5, 12, "exam_rest"));
        var month = CalendarMonth.Select(book, [], 2026, 5, SchoolCalendar.Japanese);
        Assert.Equal(["childrens_day", "exam_rest", "exam_rest"], month.SpecialDays.Select(d => d.Name));
        var holiday = month.Cells(_start, _today, Text)[4];
        Assert.True(holiday.IsHolidayLabel && holiday.IsHolidayDay);
        // The two exam_rest days on the 11th and 12th share one row, and the holiday on the 5th
        // gets none although its cell is marked.
        var row = Assert.Single(month.Schedule(Text, Name));
        Assert.Equal("<exam_rest>", row.Lower);
    }

    [Fact]
    public void A_busy_month_lists_appointments_first_and_shows_six_rows_at_most()
    {
        var book = Book([.. Enumerable.Range(1, 5).Select(d => School(6, d * 3, "event_" + d))]);
        // Two appointments fall in June and the third in July, which must not show up in June's
        // rows.
        DateInfo[] dates = [new() { HeroineId = "01", Year = 2026, Month = 6, Day = 7 }, new() { HeroineId = "02", Year = 2026, Month = 6, Day = 14 }, new() { HeroineId = "03", Year = 2026, Month = 7, Day = 1 }];
        var month = CalendarMonth.Select(book, dates, 2026, 6, SchoolCalendar.Japanese);
        var rows = month.Schedule(Text, Name);
        Assert.Equal(CalendarMonth.ScheduleRows, rows.Count);
        Assert.Equal(("7 Jun", "H01 <calendar_date_day>"), (rows[0].Upper, rows[0].Lower));
        Assert.Equal(CalendarScheduleItem.TYPE_A, rows[1].Type);
        // Two appointments and five events make seven entries for six rows. The appointments go
        // first, even ahead of the event on the 3rd, so the fifth event is the one dropped.
        Assert.Equal(["<event_1>", "<event_2>", "<event_3>", "<event_4>"], rows.Skip(2).Select(r => r.Lower));
        Assert.Equal("<calendar_date_day>", month.Cells(_start, _today, Text)[6].DateText);
    }
}
