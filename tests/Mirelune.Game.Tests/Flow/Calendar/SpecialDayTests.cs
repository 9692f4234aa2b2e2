/*
 * Checks which named day falls on a date for the Korean and the Japanese school.
 * SpecialDayRegister works out the records for a calendar and zero year and puts them into a
 * SpecialDayBook, which then answers by date, by name or by a window of days. Records come in
 * three kinds: dated with a year, yearly on a lunar date and yearly on a solar date, looked up in
 * that order. Some tests fill a book by hand to show one rule alone; the others use the full
 * register.
 */
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Tests.Flow.Calendar;

public sealed class SpecialDayTests
{
    /// <summary>
    /// Returns a new book on each call, so records added in one test cannot reach another. The zero
    /// year fixes which years get dated school events.
    /// </summary>
    private static SpecialDayBook Book(SchoolCalendar calendar, int zeroYear)
    {
        var book = new SpecialDayBook();
        SpecialDayRegister.Register(book, calendar, zeroYear);
        return book;
    }

    private static TodayInfo Day(SpecialDayBook book, int year, int month, int day) =>
        book.GetTodayInfo(new DateTime(year, month, day));

    /// <summary>
    /// The expected dates follow from week rules, not fixed days, so they move with the year.
    /// Winter vacation shows how far: a rule set in December can land on 4 January of the next
    /// year.
    /// </summary>
    [Theory]
    [InlineData(2025, 4, 21, "exam", false)] // 1 April + 14 days is Tuesday the 15th; the next Monday
    [InlineData(2025, 4, 30, "exam_result", false)]
    [InlineData(2025, 7, 14, "award", false)]
    [InlineData(2027, 1, 4, "winter_vacation", true)] // December of 2026, week 5, spills into January
    [InlineData(2026, 3, 2, "new_school_year", false)]
    [InlineData(2027, 11, 29, "career_decision", false)]
    [InlineData(2028, 1, 3, "epilogue", false)]
    [InlineData(2025, 10, 9, "hangul_day", true)]
    public void Korean_school_calendar(int year, int month, int day, string name, bool holiday)
    {
        var today = Day(Book(SchoolCalendar.Korean, 2025), year, month, day);
        Assert.Equal((name, holiday), (today.DayName, today.IsHoliday));
    }

    /// <summary>
    /// The last column is the record type: 1 for a school event, 0 for an ordinary special day. A
    /// school event wins over an ordinary day on the same date, as on 12 January 2026, when the
    /// term start takes the place of coming-of-age day. Christmas shows that a named day need not
    /// be a day off.
    /// </summary>
    [Theory]
    [InlineData(2025, 7, 7, "exam", false, 1)]
    [InlineData(2025, 7, 14, "exam_rest", true, 1)]
    [InlineData(2025, 7, 18, "exam_rest", true, 1)]
    [InlineData(2025, 7, 21, "exam_result", false, 1)] // also marine day, which the later school row replaces
    [InlineData(2025, 1, 13, "coming_of_age_day", true, 0)] // no term start in the zero year
    [InlineData(2026, 1, 12, "new_school_term_1", false, 1)]
    [InlineData(2027, 1, 11, "new_school_term_1", false, 1)]
    [InlineData(2028, 1, 8, "entrance_exam", true, 1)] // a school event, but Saturdays are always off
    [InlineData(2028, 1, 17, "career_counseling", false, 1)]
    [InlineData(2028, 1, 18, "career_decision", false, 1)]
    [InlineData(2026, 3, 28, "spring_vacation", true, 1)]
    [InlineData(2025, 12, 25, "christmas", false, 0)]
    public void Japanese_school_calendar(int year, int month, int day, string name, bool holiday, int type)
    {
        var today = Day(Book(SchoolCalendar.Japanese, 2025), year, month, day);
        Assert.Equal((name, holiday, type), (today.DayName, today.IsHoliday, today.Type));
    }

    // Three school years walked day by day from the first morning: every school event of the
    // calendar, worked out by hand from the table's week rules (runs of days written first..last).
    [Fact]
    public void Three_japanese_school_years_hold_these_school_events_and_no_others()
    {
        var book = Book(SchoolCalendar.Japanese, 2025);
        var days = new List<(DateTime Day, string Name)>();
        var epilogue = new DateTime(2028, 3, 6);
        // The start date carries 08:00, which .Date removes so that the walk goes from midnight to
        // midnight and includes the epilogue day itself.
        for (var day = GameClock.GetFirstStartDate(SchoolCalendar.Japanese, 2025).Date; day <= epilogue; day = day.AddDays(1))
        {
            // Ordinary special days and days without a record are left out here, so the list below
            // holds school events only.
            if (book.GetTodayInfo(day) is { Type: SpecialDayInfo.TYPE_SCHOOL_EVENT, DayName: { } name })
            {
                days.Add((day, name));
            }
        }

        var runs = new List<string>();
        for (var i = 0; i < days.Count; i++)
        {
            var last = i;
            // A run goes on only while the name is the same and the dates touch. The two exam
            // rests of a year therefore stay apart, and 14 to 18 July 2025 become one entry.
            while (last + 1 < days.Count && days[last + 1].Name == days[i].Name && days[last + 1].Day == days[last].Day.AddDays(1))
            {
                last++;
            }

            // Only the day number of the last date is printed, which is enough as long as a run
            // stays within one month.
            runs.Add($"{days[i].Day:yyyy-MM-dd}{(last > i ? $"..{days[last].Day:dd}" : "")} {days[i].Name}");
            // Jumps to the end of the run; the loop's own i++ then moves to the first day after
            // it.
            i = last;
        }

        // Comparing the whole list in order catches extra and missing events alike. Vacations
        // appear only on their first day, since their length is not spread over records as it is
        // for exam_rest.
        string[] expected =
        [
            "2025-06-13 athletic_meeting",
            "2025-07-07 exam",
            "2025-07-14..18 exam_rest",
            "2025-07-21 exam_result",
            "2025-07-28 summer_vacation",
            "2025-08-25 new_school_term_0",
            "2025-12-01 exam",
            "2025-12-08..12 exam_rest",
            "2025-12-15 exam_result",
            "2025-12-22 winter_vacation",
            "2026-01-12 new_school_term_1",
            "2026-03-28 spring_vacation",
            "2026-04-06 new_school_year",
            "2026-06-12 athletic_meeting",
            "2026-07-06 exam",
            "2026-07-13..17 exam_rest",
            "2026-07-20 exam_result",
            "2026-07-27 summer_vacation",
            "2026-08-24 new_school_term_0",
            "2026-12-07 exam",
            "2026-12-14..18 exam_rest",
            "2026-12-21 exam_result",
            "2026-12-28 winter_vacation",
            "2027-01-11 new_school_term_1",
            "2027-03-27 spring_vacation",
            "2027-04-05 new_school_year",
            "2027-06-11 athletic_meeting",
            "2027-07-05 exam",
            "2027-07-12..16 exam_rest",
            "2027-07-19 exam_result",
            "2027-07-26 summer_vacation",
            "2027-08-23 new_school_term_0",
            "2027-12-06 exam",
            "2027-12-13..17 exam_rest",
            "2027-12-20 exam_result",
            "2027-12-27 winter_vacation",
            "2028-01-08 entrance_exam",
            "2028-01-10 new_school_term_1",
            "2028-01-17 career_counseling",
            "2028-01-18 career_decision",
            "2028-03-06 epilogue",
        ];
        Assert.Equal(expected, runs);
    }

    [Fact]
    public void Runs_carry_their_length_on_the_first_day_only()
    {
        var records = SpecialDayRegister.Build(SchoolCalendar.Japanese, 2025);
        // The month is needed because a second rest follows the December exam of the same year.
        var rest = records.Where(r => r.Name == SpecialDay.EXAM_REST && r.Year == 2025 && r.Month == 7).ToList();
        // The count is the number of days still to come after the first, so a rest of five days
        // holds 4 and then zeros.
        Assert.Equal([4, 0, 0, 0, 0], rest.Select(r => r.OnGoingCount));
        // An exam has a single record whose count alone tells that it lasts four more days.
        Assert.All(records.Where(r => r.Name == SpecialDay.EXAM), r => Assert.Equal(4, r.OnGoingCount));
        // Single also checks that the entrance exam is booked just once in the whole play-through.
        Assert.Equal(1, records.Single(r => r.Name == SpecialDay.ENTRANCE_EXAM).OnGoingCount);
    }

    /// <summary>
    /// A lunar holiday is stored once by its lunar day and converted for the year asked about, so
    /// the lunar new year moves from 10 February 2024 to 29 January 2025. The solar new year stays
    /// on 1 January beside it.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 10, "lunar_new_year")] // lunar 1 January in a leap year
    [InlineData(2024, 5, 15, "buddha_coming_day")]
    [InlineData(2024, 9, 17, "thanksgiving_day")]
    [InlineData(2025, 1, 29, "lunar_new_year")]
    [InlineData(2025, 1, 1, "new_years_day")]
    public void Korean_lunar_holidays_fall_on_their_lunar_dates(int year, int month, int day, string name)
    {
        var today = Day(Book(SchoolCalendar.Korean, 2024), year, month, day);
        Assert.Equal(name, today.DayName);
        Assert.True(today.IsHoliday);
    }

    [Fact]
    public void A_dated_record_beats_a_lunar_one_and_that_a_solar_one()
    {
        // Lunar 1 January falls on 29 January in 2025, so both records claim the same day.
        var book = new SpecialDayBook();
        book.AddSpecialDayInfos([
            SpecialDayInfo.MakeWithMD(0, 1, 29, SpecialDay.HUG_DAY, false),
            SpecialDayInfo.MakeWithMD(0, 1, 1, SpecialDay.LUNAR_NEW_YEAR, true, isLunar: true),
        ]);
        Assert.Equal(SpecialDay.LUNAR_NEW_YEAR, Day(book, 2025, 1, 29).DayName);

        book.AddSpecialDayInfos([SpecialDayInfo.MakeWithYMD(1, 2025, 1, 29, SpecialDay.EXAM, false)]);
        // Name, type and holiday flag all come from the winning record: the lunar holiday's day
        // off is lost once the exam takes the day. 29 January 2025 is a Wednesday, so no weekend
        // rule hides this.
        Assert.Equal((SpecialDay.EXAM, 1, false), (Day(book, 2025, 1, 29).DayName, Day(book, 2025, 1, 29).Type, Day(book, 2025, 1, 29).IsHoliday));
    }

    [Fact]
    public void Plain_weekends_are_days_off_and_school_events_are_not()
    {
        var book = Book(SchoolCalendar.Korean, 2025);
        // A day without a record still gets a TodayInfo, with type -1 and no name. The fifth value
        // is the weekday counted from Sunday as 0, so Saturday is 6.
        Assert.Equal(new TodayInfo(-1, 2025, 3, 8, 6, null, true), Day(book, 2025, 3, 8));
        Assert.Equal(new TodayInfo(-1, 2025, 3, 11, 2, null, false), Day(book, 2025, 3, 11));
        Assert.Equal(new TodayInfo(1, 2025, 5, 2, 5, SpecialDay.ATHLETIC_MEETING, false), Day(book, 2025, 5, 2));
    }

    [Fact]
    public void Days_left_count_up_to_the_next_occurrence()
    {
        var book = Book(SchoolCalendar.Japanese, 2025);
        var christmas = new DateTime(2025, 12, 25);
        // The day itself counts as the next occurrence, with 0 days left.
        Assert.Equal(0, book.GetLeftDayOfNextSpecialDay(SpecialDay.CHRISTMAS, christmas));
        // From 26 December 2025 the search goes on into the next year, and 25 December 2026 is 364
        // days away.
        Assert.Equal(364, book.GetLeftDayOfNextSpecialDay(SpecialDay.CHRISTMAS, christmas.AddDays(1)));
        Assert.Equal(new DateTime(2026, 12, 25), book.GetDateOfNextSpecialDay(SpecialDay.CHRISTMAS, christmas.AddDays(1)));
        // -1 covers both a day this calendar does not have and, below, a dated event whose last
        // occurrence has passed.
        Assert.Equal(-1, book.GetLeftDayOfNextSpecialDay(SpecialDay.HANGUL_DAY, christmas));
        Assert.Equal(-1, book.GetLeftDayOfNextSpecialDay(SpecialDay.EPILOGUE, new DateTime(2028, 3, 7)));
    }

    [Fact]
    public void Vacations_last_up_to_the_day_before_the_term_starts()
    {
        var japanese = Book(SchoolCalendar.Japanese, 2025);
        var korean = Book(SchoolCalendar.Korean, 2025);
        // The first day is not counted: 28 July to the term start on 25 August is 28 days, less
        // one gives 27.
        Assert.Equal(27, japanese.GetVacationDuration(SpecialDay.SUMMER_VACATION, SchoolCalendar.Japanese, new DateTime(2025, 7, 28)));
        Assert.Equal(20, japanese.GetVacationDuration(SpecialDay.WINTER_VACATION, SchoolCalendar.Japanese, new DateTime(2025, 12, 22)));
        // The Korean winter vacation is measured to the new school year on 2 March, 56 days after
        // 5 January, which gives 55.
        Assert.Equal(55, korean.GetVacationDuration(SpecialDay.WINTER_VACATION, SchoolCalendar.Korean, new DateTime(2026, 1, 5)));
        // A name that is no vacation gives -1, while -2 on the next line keeps a vacation with no
        // length to report apart from it, so callers should test for both.
        Assert.Equal(-1, korean.GetVacationDuration(SpecialDay.EXAM, SchoolCalendar.Korean, new DateTime(2026, 1, 5)));
        Assert.Equal(-2, korean.GetVacationDuration(SpecialDay.SUMMER_VACATION, SchoolCalendar.Korean, new DateTime(2028, 1, 1)));
    }

    [Fact]
    public void An_imminent_day_is_found_only_in_the_month_the_window_ends_in()
    {
        var book = new SpecialDayBook();
        book.AddSpecialDayInfos([
            SpecialDayInfo.MakeWithMD(0, 3, 30, SpecialDay.PI_DAY, false),
            SpecialDayInfo.MakeWithMD(0, 4, 2, SpecialDay.ROSE_DAY, false),
            SpecialDayInfo.MakeWithMD(0, 1, 1, SpecialDay.NEW_YEARS_DAY, true),
        ]);
        // Eight days from 28 March end on 5 April, so only April is searched, and 2 April is found
        // although 30 March is nearer.
        Assert.Equal(SpecialDay.ROSE_DAY, book.GetImminentSpecialDay(8, new DateTime(2025, 3, 28))?.Name);
        // The window ends on 5 January, but the yearly record for 1 January is not reported across
        // the turn of the year.
        Assert.Null(book.GetImminentSpecialDay(8, new DateTime(2025, 12, 28)));
        Assert.Null(book.GetImminentSpecialDay(8, new DateTime(2025, 4, 2))); // today itself
        // With two days the window ends on 30 March itself, so its last day is included.
        Assert.Equal(SpecialDay.PI_DAY, book.GetImminentSpecialDay(2, new DateTime(2025, 3, 28))?.Name);
    }

    /// <summary>
    /// Month and day are padded to two digits, the year goes in front only for dated records and L
    /// marks lunar ones. The three kinds can therefore share a day without sharing a key.
    /// </summary>
    [Fact]
    public void Day_keys_carry_year_and_lunar_mark()
    {
        Assert.Equal("1225", DayKeys.MakeKeyString(SpecialDayInfo.MakeWithMD(0, 12, 25, SpecialDay.CHRISTMAS, true)));
        Assert.Equal("0101L", DayKeys.MakeKeyString(SpecialDayInfo.MakeWithMD(0, 1, 1, SpecialDay.LUNAR_NEW_YEAR, true, isLunar: true)));
        Assert.Equal("20250421", DayKeys.MakeKeyString(SpecialDayInfo.MakeWithYMD(1, 2025, 4, 21, SpecialDay.EXAM, false)));
    }

    [Fact]
    public void Finding_a_dated_day_falls_back_to_every_year_and_lunar_records()
    {
        var book = Book(SchoolCalendar.Korean, 2025);
        // No dated record exists for 2030, so the yearly solar record answers.
        Assert.Equal(SpecialDay.CHRISTMAS, book.FindSpecialDayInfo(SpecialDayInfo.MakeWithYMD(0, 2030, 12, 25, "", false))?.Name);
        Assert.Equal(SpecialDay.LUNAR_NEW_YEAR, book.FindSpecialDayInfo(SpecialDayInfo.MakeWithYMD(0, 2025, 1, 29, "", false))?.Name);
        // A plain day gives null here, unlike GetTodayInfo, which returns a value for it.
        Assert.Null(book.FindSpecialDayInfo(SpecialDayInfo.MakeWithYMD(0, 2025, 3, 11, "", false)));
    }
}
