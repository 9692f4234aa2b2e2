using Seasons = Mirelune.Game.Flow.Calendar.Season;
using Weathers = Mirelune.Game.Flow.Calendar.Weather;

namespace Mirelune.Dev.Tours.Model;

/// <summary>A place at an hour, in a season and a weather: what the backdrop behind the heroine shows.</summary>
internal sealed record StageMoment(string Button, string BackgroundId, string Words, int Hour, int Season, int Weather)
{
    /// <summary>The backdrops the stage offers, one button each; each background varies by other factors.</summary>
    public static IReadOnlyList<StageMoment> All { get; } =
    [
        new("Gate", "00001", "The school gate, a spring morning", 8, Seasons.SPRING, Weathers.CLEAR),
        new("Classroom", "00010", "The classroom, a rainy summer afternoon", 14, Seasons.SUMMER, Weathers.RAINY),
        new("Road", "10050", "Tidehill Road, a winter night", 20, Seasons.WINTER, Weathers.CLEAR),
    ];
}
