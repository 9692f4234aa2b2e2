using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Flow;

/// <summary>Today's weather, temperature and season, drawn from the month's table at the start of each day.</summary>
public sealed class WeatherManager
{
    public static WeatherManager Instance => GameHost.Current.Singletons.Get(static () => new WeatherManager());

    public DayWeather Today { get; private set; } = new(Weather.CLEAR, Season.SPRING, 15);

    public int weather => Today.Weather;

    public int season => Today.Season;

    public int temperature => Today.Temperature;

    public void Initialize() => Update(-1);

    /// <summary>-1 rolls the weather; any other value is set as it is. Days that must stay clear stay clear.</summary>
    public void Update(int newWeather)
    {
        var calendar = CalendarManager.Instance;
        var keepClear = WeatherRules.MustKeepClear(hasDateToday: DateManager.Instance.GetTodaySchedules() is not null, calendar.todayInfo, GameEngine.DAY_PHASE);
        Today = WeatherRules.Roll(calendar.month, newWeather, keepClear, GameHost.Current.Random);
    }

    /// <summary>Sets the weather as it is, whatever the day: scripts, the graduation's snow.</summary>
    public void UpdateWeather(int newWeather) => Today = Today with { Weather = newWeather };

    public void UpdateSeason(int newSeason) => Today = Today with { Season = newSeason };
}
