using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Flow.Calendar;

/// <summary>The day's weather, temperature and season, rolled from the table of the twelve months.</summary>
public static class WeatherRules
{
    /// <summary>Below this temperature rain falls as snow, which only December to February can roll.</summary>
    public const int SNOW_BELOW = -2;

    /// <summary>Index month − 1. September's chance is above every roll: every September day that is not kept clear is wet.</summary>
    public static readonly IReadOnlyList<WeatherInfo> WEATHER_INFO_MAP =
    [
        //  min  max  pp      season
        new(-6,  2,   2.1f,   Season.WINTER),
        new(-4,  4,   2.4f,   Season.WINTER),
        new(1,   10,  4.6f,   Season.SPRING),
        new(7,   18,  7.7f,   Season.SPRING),
        new(13,  23,  10.2f,  Season.SPRING),
        new(18,  26,  13.3f,  Season.SUMMER),
        new(22,  29,  32.8f,  Season.SUMMER),
        new(22,  30,  34.8f,  Season.SUMMER),
        new(17,  26,  138.0f, Season.AUTUMN),
        new(10,  20,  4.9f,   Season.AUTUMN),
        new(3,   12,  5.3f,   Season.AUTUMN),
        new(-3,  4,   2.5f,   Season.WINTER),
    ];

    /// <summary>
    /// Rolls a day of <paramref name="month"/>. <paramref name="weather"/> -1 rolls the weather too;
    /// any other value is taken as it is. A day kept clear (a date, a school event, the prologue) ends
    /// clear whatever was rolled, though its temperature and season are still rolled.
    /// </summary>
    public static DayWeather Roll(int month, int weather, bool keepClear, GameRandom random)
    {
        var row = WEATHER_INFO_MAP[month - 1];
        var temperature = MathUtil.RandomInt(random, row.Min, row.Max);
        if (weather == -1)
        {
            var roll = MathUtil.RandomInt(random, 0, 100);
            weather = row.Pp > roll ? (temperature < SNOW_BELOW ? Weather.SNOWY : Weather.RAINY) : Weather.CLEAR;
        }

        return new DayWeather(keepClear ? Weather.CLEAR : weather, row.Season, temperature);
    }

    /// <summary>Whether the day must stay clear: a date is planned, a school event is on, or the prologue is playing.</summary>
    public static bool MustKeepClear(bool hasDateToday, TodayInfo? today, int dayPhase) =>
        hasDateToday || today?.Type == SpecialDayInfo.TYPE_SCHOOL_EVENT || dayPhase == DayPhase.PHASE_BEFORE_START;
}
