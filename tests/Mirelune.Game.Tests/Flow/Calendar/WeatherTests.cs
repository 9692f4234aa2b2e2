/*
 * Rolls many days of weather from a seeded random source and checks the rules that hold over them:
 * which months get rain or snow, the temperature range, and when a day is kept clear. Days rolls
 * 3000 days for one month and the tests look at the whole batch, so a rule broken by a rare roll
 * still shows. The other tests call WeatherRules, Weather and Season directly on single values.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Tests.Flow.Calendar;

public sealed class WeatherTests
{
    private static IEnumerable<DayWeather> Days(int month, int weather = -1, bool keepClear = false)
    {
        // One seeded source serves the whole batch, so a failure repeats exactly. ToList fixes the
        // rolls, since a second pass over a lazy query would draw new days.
        var random = new GameRandom(42);
        return Enumerable.Range(0, 3000).Select(_ => WeatherRules.Roll(month, weather, keepClear, random)).ToList();
    }

    [Fact]
    public void Every_september_day_is_wet_and_never_snowy()
    {
        Assert.All(Days(9), d => Assert.Equal((Weather.RAINY, Season.AUTUMN), (d.Weather, d.Season)));
    }

    [Fact]
    public void Winter_rain_falls_as_snow_from_minus_three()
    {
        var january = Days(1).ToList();
        var wet = january.Where(d => d.Weather != Weather.CLEAR).ToList();
        Assert.NotEmpty(wet);
        Assert.All(wet, d => Assert.Equal(d.Temperature <= -3 ? Weather.SNOWY : Weather.RAINY, d.Weather));
        // Range(-6, 9) is nine values, -6 to 2, and each must turn up at least once among the 3000
        // days.
        Assert.Equal(Enumerable.Range(-6, 9), january.Select(d => d.Temperature).Distinct().Order());

        // pp 2.1 is above the rolls 0, 1 and 2: three of 101.
        Assert.InRange(wet.Count / (double)january.Count, 0.015, 0.045);
    }

    [Fact]
    public void Snow_never_falls_outside_the_three_coldest_months()
    {
        // Range(3, 9) runs from March to November, leaving out December, January and February.
        foreach (var month in Enumerable.Range(3, 9))
        {
            Assert.DoesNotContain(Days(month), d => d.Weather == Weather.SNOWY);
        }
    }

    [Fact]
    public void A_day_kept_clear_is_clear_but_still_rolls_its_temperature()
    {
        var days = Days(9, keepClear: true).ToList();
        Assert.All(days, d => Assert.Equal(Weather.CLEAR, d.Weather));
        Assert.True(days.Select(d => d.Temperature).Distinct().Count() > 5);
    }

    [Fact]
    public void A_given_weather_is_taken_without_a_weather_roll()
    {
        var random = new GameRandom(5);
        // The twin has the same seed, so it gives the numbers that Roll draws. A hidden weather
        // roll would shift the temperature, and the last comparison shows that Roll drew exactly
        // as much as one Inclusive call.
        var twin = new GameRandom(5);
        var day = WeatherRules.Roll(4, Weather.RAINY, keepClear: false, random);
        Assert.Equal(Weather.RAINY, day.Weather);
        Assert.Equal(twin.Inclusive(7, 18), day.Temperature);
        Assert.Equal(twin.NextUInt(), random.NextUInt());
    }

    [Theory]
    [InlineData(true, -1, 2, true)]
    [InlineData(false, 1, 2, true)]
    [InlineData(false, 0, -1, true)]
    [InlineData(false, 0, 2, false)]
    [InlineData(false, -1, 2, false)]
    public void Dates_school_events_and_the_prologue_keep_the_day_clear(bool date, int todayType, int phase, bool clear)
    {
        var today = new TodayInfo(todayType, 2025, 5, 2, 5, null, false);
        Assert.Equal(clear, WeatherRules.MustKeepClear(date, today, phase));
    }

    [Fact]
    public void Names_exist_only_for_real_values()
    {
        Assert.Equal("SNOWY", Weather.GetString(Weather.SNOWY));
        Assert.Null(Weather.GetString(Weather.COMMON));
        Assert.Null(Season.GetTextKey(Season.COMMON));
        Assert.Equal("season_3", Season.GetTextKey(Season.WINTER));
        Assert.Equal(Season.WINTER, Season.GetSeason(11));
        Assert.Equal(Season.AUTUMN, WeatherRules.WEATHER_INFO_MAP[10].Season);
    }
}
