using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// The filler scene of the way to school and of after school: a variant by today's weather, a season
/// decoration now and then, and the file's "end".
/// </summary>
public abstract class DefaultWeatherEventModel(int snowVariants) : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var random = GameHost.Current.Random;
        var (pool, upper) = WeatherManager.Instance.weather switch
        {
            0 => ClearDay(random),
            1 => Decorated("weather_rain_decoration", "weather_rain_random_", 2),
            2 => Decorated("weather_snow_decoration", "weather_snow_random_", snowVariants),
            _ => ("weather_normal_random_", 4),
        };
        AddKey(pool + MathUtil.RandomInt(random, 0, upper).ToString(System.Globalization.CultureInfo.InvariantCulture));
        AddKey("end");
        AddPreloadBackgrounds();
    }

    private (string Pool, int Upper) Decorated(string decorationKey, string pool, int upper)
    {
        AddKey(decorationKey);
        return (pool, upper);
    }

    private (string Pool, int Upper) ClearDay(Engine.Timing.GameRandom random)
    {
        if (MathUtil.RandomFloat(random, 0, 1) > 0.5f)
        {
            var month = CalendarManager.Instance.todayInfo.Month;
            switch (WeatherManager.Instance.season)
            {
                case 2:
                    AddKey("season_autumn_decoration");
                    break;
                case 0 when month is 3 or 4:
                    AddKey("season_spring_decoration");
                    break;
            }
        }

        AddKey("weahter_clear");
        return ("weather_normal_random_", 4);
    }
}

/// <summary>Going to school with nothing special on: three snowy variants.</summary>
public sealed class DefaultGotoSchoolModel() : DefaultWeatherEventModel(2);

/// <summary>After school with nothing special on: five snowy variants.</summary>
public sealed class DefaultAfterSchoolEventModel() : DefaultWeatherEventModel(4);
