/*
 * Covers the date helpers other than the lunar conversions: weekday names and searches, epoch
 * times, the current time, month lengths, day numbers and bit fields. Expected values are fixed
 * numbers or come from DateTime, which serves as an independent calendar. Current-time calls take
 * a ManualWallClock, so no result depends on the machine's clock or time zone.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class DateUtilTests
{
    private static readonly DateTime _sunday = new(2024, 6, 9, 15, 30, 0, DateTimeKind.Unspecified);

    /// <summary>
    /// Weekdays run from 0 for Sunday to 6 for Saturday. A day outside that range or an unlisted
    /// nation code gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(3, "en", "Wed")]
    [InlineData(0, "jp", "日")]
    [InlineData(6, "cn", "土")]
    [InlineData(1, "ch", "月")]
    [InlineData(5, "kr", "금")]
    [InlineData(3, "fr", null)]
    [InlineData(7, "en", null)]
    [InlineData(-1, "kr", null)]
    public void Weekday_names_by_nation_code(int day, string type, string? expected) =>
        Assert.Equal(expected, DateUtil.GetDayString(day, type));

    /// <summary>
    /// The start is a Sunday, so asking for weekday 0 gives the same day in both directions. Monday
    /// is one day ahead or six back, and Saturday six ahead or one back.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, -6)]
    [InlineData(6, false, 6)]
    [InlineData(6, true, -1)]
    public void Nearest_weekday_keeps_the_time_of_day(int weekday, bool reverse, int days)
    {
        var found = DateUtil.GetNearestDateUsingWeekOfDay(weekday, _sunday, reverse);
        Assert.Equal(_sunday.AddDays(days), found);
        Assert.Equal(weekday, DateUtil.GetIntDayOfWeek(found.DayOfWeek));
    }

    /// <summary>
    /// The Kind of the DateTime is ignored: local and UTC values with equal fields give the same
    /// epoch second, with no zone shift. Whole seconds drop the 678 ms, while the millisecond form
    /// keeps them and converts back to a UTC value.
    /// </summary>
    [Fact]
    public void Epoch_times_take_the_fields_as_they_stand()
    {
        var local = new DateTime(2020, 1, 2, 3, 4, 5, 678, DateTimeKind.Local);
        var utc = new DateTime(2020, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc);

        Assert.Equal(1577934245, DateUtil.GetEpochTimes(local));
        Assert.Equal(1577934245, DateUtil.GetEpochTimes(utc));
        Assert.Equal(1577934245678, DateUtil.GetTimeMillisecs(utc));
        Assert.Equal(utc, DateUtil.GetDateByMillisecs(1577934245678));
        Assert.Equal(DateTimeKind.Utc, DateUtil.GetDateByMillisecs(0).Kind);
    }

    [Fact]
    public void Now_comes_from_the_wall_clock_in_utc()
    {
        // Five in the morning at +09:00 is 20:00 UTC on 31 December, so the year must be 2024;
        // reading the local fields would give 2025.
        var clock = new ManualWallClock(new DateTimeOffset(2025, 1, 1, 5, 0, 0, TimeSpan.FromHours(9)));
        Assert.Equal(2024, DateUtil.GetNowYear(clock));
        Assert.Equal(1735675200, DateUtil.GetNowEpochTime(clock));
        Assert.Equal(1735675200000, DateUtil.GetNowTimeMillisecs(clock));
    }

    /// <summary>
    /// 1900 is divisible by 100 but not by 400 and has no 29 February; 2000 has one. A month
    /// outside 1 to 12 gives 0 days.
    /// </summary>
    [Theory]
    [InlineData(2020, 2, 29)]
    [InlineData(1900, 2, 28)]
    [InlineData(2000, 2, 29)]
    [InlineData(2021, 4, 30)]
    [InlineData(2021, 12, 31)]
    [InlineData(2021, 13, 0)]
    [InlineData(2021, 0, 0)]
    public void Gregorian_month_lengths(int year, int month, int days) =>
        Assert.Equal(days, DateUtil.GetSolarYearMonthDays(year, month));

    [Fact]
    public void Day_numbers_run_on_and_come_back()
    {
        var day = new DateTime(1887, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
        // Only the first number is taken from the code under test. From there it must rise by
        // exactly one a day through 2111, and each number must convert back to its date.
        var number = DateUtil.SolarToInt(day.Year, day.Month, day.Day);
        for (; day.Year < 2112; day = day.AddDays(1), number++)
        {
            Assert.Equal(number, DateUtil.SolarToInt(day.Year, day.Month, day.Day));
            Assert.Equal(new CalendarDate(day.Year, day.Month, day.Day), DateUtil.SolarFromInt(number));
        }
    }

    /// <summary>
    /// The offset starts at 0 on 1 January, so the last day is 364, or 365 in a leap year; 1 March
    /// 2021 is 31 + 28 = 59.
    /// </summary>
    [Theory]
    [InlineData(2021, 1, 1, 0)]
    [InlineData(2020, 12, 31, 365)]
    [InlineData(2021, 12, 31, 364)]
    [InlineData(2021, 3, 1, 59)]
    public void Offsets_from_new_year(int year, int month, int day, int offset) =>
        Assert.Equal(offset, DateUtil.GetSolarNewYearOffsetDays(year, month, day));

    /// <summary>
    /// The arguments are value, field length and shift: shift right, then keep the low bits. 36501
    /// is 1000_1110_1001_0101 in binary, so shifting by 13 leaves 100, which is 4; shifting
    /// 1011_0000 by 4 leaves 1011, whose low three bits are 011.
    /// </summary>
    [Theory]
    [InlineData(36501, 4, 13, 4)]
    [InlineData(36501, 13, 0, 0b0_1110_1001_0101)]
    [InlineData(0b1011_0000, 3, 4, 0b011)]
    public void Bit_fields(int value, int length, int shift, int expected) =>
        Assert.Equal(expected, DateUtil.GetBitInt(value, length, shift));
}
