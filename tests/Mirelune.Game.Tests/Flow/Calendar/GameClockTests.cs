/*
 * Pins the clock rules that turn a date or hour into game terms: first start date, grade, weeks
 * played, day phase, light and time slot. GameClock and TimeSlot work only from their arguments
 * here, with the zero date, the start of the play-through, handed in where time is counted from
 * it. GameTimeCodec converts between such dates and the stored number, and falls back to the first
 * start date when nothing is stored.
 */
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Tests.Flow.Calendar;

public sealed class GameClockTests
{
    /// <summary>
    /// The Korean search starts on 2 March and the Japanese on 1 April, and a start day that is
    /// already a Monday counts. Tuesday 2 March 2027 therefore leads to the 8th, while 1 April 2024
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(SchoolCalendar.Korean, 2025, "2025-03-03")] // 2 March 2025 is a Sunday
    [InlineData(SchoolCalendar.Japanese, 2025, "2025-04-07")]
    [InlineData(SchoolCalendar.Korean, 2027, "2027-03-08")] // 2 March 2027 is a Tuesday
    [InlineData(SchoolCalendar.Japanese, 2024, "2024-04-01")] // already a Monday
    public void A_play_through_starts_at_eight_on_the_first_monday_of_the_school_year(SchoolCalendar calendar, int year, string expected)
    {
        var start = GameClock.GetFirstStartDate(calendar, year);
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture).AddHours(8), start);
        Assert.Equal(DayOfWeek.Monday, start.DayOfWeek);
    }

    /// <summary>
    /// The grade is the difference in calendar years plus one, held between 1 and the school's last
    /// year. For 2028 that is 4, which the Korean school cuts to 3; 2022 would give -2 and is
    /// raised to 1.
    /// </summary>
    [Theory]
    [InlineData("2025-12-31", SchoolCalendar.Korean, 1)]
    [InlineData("2026-01-01", SchoolCalendar.Korean, 2)]
    [InlineData("2027-01-01", SchoolCalendar.Korean, 3)]
    [InlineData("2028-06-01", SchoolCalendar.Korean, 3)]
    [InlineData("2028-06-01", SchoolCalendar.Japanese, 4)]
    [InlineData("2031-06-01", SchoolCalendar.Japanese, 4)]
    [InlineData("2022-06-01", SchoolCalendar.Japanese, 1)] // a game date before the zero date
    public void The_grade_rises_on_new_years_day_up_to_the_schools_last_year(string date, SchoolCalendar calendar, int grade)
    {
        var zero = new DateTime(2025, 3, 3, 8, 0, 0);
        Assert.Equal(grade, GameClock.GetGrade(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture), zero, calendar));
    }

    [Fact]
    public void A_week_is_played_only_once_seven_whole_days_have_passed()
    {
        var zero = new DateTime(2025, 3, 3, 8, 0, 0);
        // Six days and 23 hours still count as no week, since parts of a week are dropped; 20 days
        // make two.
        Assert.Equal(0, GameClock.GetOverWeek(zero.AddDays(6).AddHours(23), zero));
        Assert.Equal(1, GameClock.GetOverWeek(zero.AddDays(7), zero));
        Assert.Equal(2, GameClock.GetOverWeek(zero.AddDays(20), zero));
    }

    /// <summary>
    /// The hours after midnight still belong to the phase of the evening before, up to 7. The two
    /// light columns part from 16 on: 16 and 17 are AFTERNOON without dusk but DUSK with it, and
    /// from 18 the plain DUSK becomes NIGHT.
    /// </summary>
    [Theory]
    [InlineData(0, DayPhase.PHASE_AFTERNOON_COMMNAD, DayNight.AFTERNOON, DayNight.AFTERNOON)]
    [InlineData(7, DayPhase.PHASE_AFTERNOON_COMMNAD, DayNight.MORNING, DayNight.MORNING)]
    [InlineData(8, DayPhase.PHASE_MORNING, DayNight.MORNING, DayNight.MORNING)]
    [InlineData(9, DayPhase.PHASE_MORNING_COMMAND, DayNight.MORNING, DayNight.MORNING)]
    [InlineData(15, DayPhase.PHASE_MORNING_COMMAND, DayNight.AFTERNOON, DayNight.AFTERNOON)]
    [InlineData(16, DayPhase.PHASE_AFTER_SCHOOL, DayNight.AFTERNOON, DayNight.DUSK)]
    [InlineData(17, DayPhase.PHASE_AFTERNOON_COMMNAD, DayNight.AFTERNOON, DayNight.DUSK)]
    [InlineData(18, DayPhase.PHASE_AFTERNOON_COMMNAD, DayNight.DUSK, DayNight.NIGHT)]
    [InlineData(22, DayPhase.PHASE_EVENING, DayNight.DUSK, DayNight.NIGHT)]
    [InlineData(23, DayPhase.PHASE_EVENING, DayNight.DUSK, DayNight.NIGHT)]
    public void Hours_map_to_phases_and_light(int hour, int phase, int dayNight, int withDusk)
    {
        Assert.Equal(phase, GameClock.GetMatchedPhase(hour));
        Assert.Equal(dayNight, GameClock.GetDayNight(hour));
        Assert.Equal(withDusk, GameClock.GetDayNightWithDusk(hour));
    }

    /// <summary>
    /// Hour 11 is a valid hour yet has no slot, so callers have to expect NONE for more than bad
    /// input.
    /// </summary>
    [Theory]
    [InlineData(11, TimeSlot.NONE)]
    [InlineData(-1, TimeSlot.NONE)]
    [InlineData(1, TimeSlot.MIDNIGHT)]
    [InlineData(5, TimeSlot.DAWN)]
    [InlineData(6, TimeSlot.EARLY_MORNING)]
    [InlineData(13, TimeSlot.LUNCH_TIME)]
    [InlineData(17, TimeSlot.AFTERNOON)]
    [InlineData(20, TimeSlot.EVENING)]
    [InlineData(23, TimeSlot.NIGHT)]
    public void Hours_map_to_time_slots(int hour, int slot) => Assert.Equal(slot, TimeSlot.GetTimeSlot(hour));

    [Fact]
    public void The_nearest_sunday_is_strictly_after_the_day()
    {
        // A Sunday afternoon; the result keeps the 16:00, and asking on the Sunday itself gives
        // the one a week later.
        var sunday = new DateTime(2025, 3, 9, 16, 0, 0);
        Assert.Equal(sunday.AddDays(7), GameClock.GetNearestSunday(sunday));
        Assert.Equal(sunday, GameClock.GetNearestSunday(sunday.AddDays(-1)));
    }

    [Fact]
    public void Stored_times_are_read_in_one_fixed_zone()
    {
        // A save written on a phone in Korea: 08:00 on the first day of its play-through.
        Assert.Equal(new DateTime(2019, 3, 4, 8, 0, 0), GameTimeCodec.FromPlayTime(1551654000000));

        var date = new DateTime(2026, 11, 23, 22, 30, 0);
        Assert.Equal(date, GameTimeCodec.FromPlayTime(GameTimeCodec.ToPlayTime(date)));
        // DateTime equality ignores Kind, so the checks above would not notice a UTC or local
        // value.
        Assert.Equal(DateTimeKind.Unspecified, GameTimeCodec.FromPlayTime(0).Kind);
    }

    /// <summary>
    /// Both -1 and 0 mean that nothing is stored, so Restore does not read 0 as the epoch, although
    /// FromPlayTime does.
    /// </summary>
    [Fact]
    public void Nothing_stored_starts_on_the_first_start_date()
    {
        Assert.Equal(new DateTime(2025, 4, 7, 8, 0, 0), GameTimeCodec.Restore(-1, SchoolCalendar.Japanese, 2025));
        Assert.Equal(new DateTime(2025, 3, 3, 8, 0, 0), GameTimeCodec.Restore(0, SchoolCalendar.Korean, 2025));
    }
}
