/*
 * Checks conversion between Gregorian and lunar dates against fixed dates, then by a round trip
 * over 149 lunar years. Results are yyyyMMdd strings, or null for a date that cannot be placed. A
 * leap month carries the number of the month before it, so going to lunar loses that distinction
 * and going back needs a flag.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class LunarCalendarTests
{
    /// <summary>
    /// 23 May 2020 opens the leap fourth month and still reads 0401, with nothing to mark it as
    /// leap. 4 February 2019 is the day before lunar new year and so belongs to lunar 2018.
    /// </summary>
    [Theory]
    [InlineData(2020, 1, 25, "20200101")]
    [InlineData(2020, 10, 1, "20200815")]
    [InlineData(2020, 5, 23, "20200401")]
    [InlineData(2020, 6, 21, "20200501")]
    [InlineData(2019, 12, 31, "20191206")]
    [InlineData(2019, 2, 5, "20190101")]
    [InlineData(2019, 2, 4, "20181230")]
    [InlineData(2023, 1, 22, "20230101")]
    [InlineData(1888, 2, 12, "18880101")]
    public void Gregorian_to_lunar(int year, int month, int day, string expected) =>
        Assert.Equal(expected, DateUtil.ConvertSolarToLunar(year, month, day));

    /// <summary>
    /// In 2020 the fourth month comes twice, so its 8th day is 30 April, or 30 May with the flag
    /// set. In 2019, which has no leap month, the flag changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2020, 8, 15, false, "20201001")]
    [InlineData(2019, 4, 8, false, "20190512")]
    [InlineData(2020, 4, 8, false, "20200430")]
    [InlineData(2020, 4, 8, true, "20200530")]
    [InlineData(2023, 2, 1, false, "20230220")]
    [InlineData(2023, 2, 1, true, "20230322")]
    [InlineData(2023, 3, 1, false, "20230420")]
    [InlineData(2019, 1, 1, true, "20190205")]
    public void Lunar_to_gregorian_with_an_explicit_leap_month(int year, int month, int day, bool leap, string expected) =>
        Assert.Equal(expected, DateUtil.ConvertLunarToSolar(year, month, day, leap));

    /// <summary>
    /// Zero means the year has no leap month, and IsLunarLeapMonth must then be false for month 0
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(1903, 5)]
    [InlineData(1904, 0)]
    [InlineData(2019, 0)]
    [InlineData(2020, 4)]
    [InlineData(2023, 2)]
    [InlineData(2050, 3)]
    public void Leap_months(int year, int leapMonth)
    {
        Assert.Equal(leapMonth, DateUtil.GetLunarLeapMonth(year));
        Assert.Equal(leapMonth != 0, DateUtil.IsLunarLeapMonth(year, leapMonth));
        Assert.False(DateUtil.IsLunarLeapMonth(year, leapMonth + 1));
    }

    [Fact]
    public void Every_lunar_day_of_1901_to_2049_comes_back()
    {
        for (var year = 1901; year <= 2049; year++)
        {
            var leap = DateUtil.GetLunarLeapMonth(year);
            for (var month = 1; month <= 12; month++)
            {
                // The leap month is tried both as the ordinary month and as the leap one; other
                // months only once.
                foreach (var isLeap in leap == month ? new[] { false, true } : [false])
                {
                    // Lunar months have 29 or 30 days, so 29 is the last day that exists in all of
                    // them.
                    foreach (var day in new[] { 1, 15, 29 })
                    {
                        var solar = DateUtil.ConvertLunarToSolar(year, month, day, isLeap)!;
                        var back = DateUtil.ConvertSolarToLunar(int.Parse(solar[..4]), int.Parse(solar[4..6]), int.Parse(solar[6..]));
                        // Both passes over a leap month expect the same text, since the lunar
                        // string does not show which one it was.
                        Assert.Equal($"{year:D4}{month:D2}{day:D2}", back);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The first lunar month of 2019 has 30 days, so day 31 is the first of the second month. Too
    /// large a day is carried over, not refused.
    /// </summary>
    [Fact]
    public void A_day_past_the_month_end_runs_into_the_next_month() =>
        Assert.Equal(DateUtil.ConvertLunarToSolar(2019, 2, 1), DateUtil.ConvertLunarToSolar(2019, 1, 31));

    /// <summary>
    /// The first date is real but beyond the lunar range, although day numbers still work there;
    /// the other two do not exist in the Gregorian calendar.
    /// </summary>
    [Theory]
    [InlineData(2111, 12, 31)]
    [InlineData(2021, 2, 30)]
    [InlineData(2021, 13, 1)]
    public void Dates_the_calendar_cannot_place_give_nothing(int year, int month, int day) =>
        Assert.Null(DateUtil.ConvertSolarToLunar(year, month, day));

    [Theory]
    [InlineData(2051, 1, 1)]
    [InlineData(2020, 13, 1)]
    [InlineData(2020, 1, 0)]
    public void Lunar_dates_out_of_range_give_nothing(int year, int month, int day) =>
        Assert.Null(DateUtil.ConvertLunarToSolar(year, month, day));
}
