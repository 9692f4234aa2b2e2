using System.Text.RegularExpressions;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A scene brings rain or snow on only where it is raining or snowing. Switching the decoration on
/// also sets the day's weather, so a scene that may play on a dry day and lets it rain anyway changes
/// the player's day and tells a dry day that it is wet. An event filed for that weather may; one
/// filed for any weather must ask the day's weather first (<c>$ sky = getWeather()</c>) and bring it
/// on only in that branch. Dates are kept dry, so none of them may, and no line of a date may have
/// rain, snow or a storm coming down while it plays either, nor a squall, shower, gust or storm on
/// its way, nor a wind strong enough to be weather (a breeze may blow): a date day's weather is held
/// clear, so such a line tells the player a clear day is wet or windy. Snow that fell in the night
/// and lies there now is the day's scenery, not its weather. The scenes a subject at school brings
/// on are drawn in any weather, so one that says how the sky is (sunny, a bright blue, raining) asks
/// the day's weather first and says it only in that branch. A scene filed only for rain or snow
/// shows it: the backgrounds follow the hour and the season, not the sky, so without the decoration its wet day looks clear.
/// </summary>
internal sealed partial class SceneWeatherCheck : IContentCheck
{
    public string Name => "weather a scene brings";

    public string Run(ContentContext context, ContentReport report)
    {
        var rows = StoryLines.EventRows(context).Select(static s => (s.File, Weather: s.Row.Weather))
            .Concat(StoryLines.DateScripts(context).Select(static d => (d.File, Weather: Weather.CLEAR)))
            .GroupBy(static s => s.File, StringComparer.Ordinal)
            .ToList();
        foreach (var script in rows)
        {
            var lines = File.ReadAllLines(script.Key);
            var asks = lines.Any(static l => AsksWeather().IsMatch(l));
            for (var i = 0; i < lines.Length; i++)
            {
                if (Brings().Match(lines[i]) is not { Success: true } brings)
                {
                    continue;
                }

                var wanted = brings.Groups[1].Value.Equals("rain", StringComparison.OrdinalIgnoreCase) ? Weather.RAINY : Weather.SNOWY;
                if (!asks && script.Any(s => s.Weather != wanted))
                {
                    report.Error($"{context.Relative(script.Key)}:{i + 1}", $"brings on {brings.Groups[1].Value.ToLowerInvariant()}, but the scene can play when it is not {(wanted == Weather.RAINY ? "raining" : "snowing")}; ask the day's weather with getWeather() and bring it on only when it is");
                }
            }
        }

        foreach (var script in rows)
        {
            var filed = script.Select(static s => s.Weather).Distinct().ToList();
            if (filed is not [var only] || only is not (Weather.RAINY or Weather.SNOWY))
            {
                continue;
            }

            var lines = File.ReadAllLines(script.Key);
            var wanted = only == Weather.RAINY ? "rain" : "snow";
            if (!lines.Any(l => Brings().Match(l) is { Success: true } b && b.Groups[1].Value.Equals(wanted, StringComparison.OrdinalIgnoreCase)))
            {
                var scene = Array.FindIndex(lines, static l => l.TrimStart().StartsWith("scene ", StringComparison.Ordinal));
                report.Error($"{context.Relative(script.Key)}:{Math.Max(scene, 0) + 1}", $"plays only in {wanted}, but never shows it; bring it on with decoration ON {wanted}");
            }
        }

        foreach (var file in StoryLines.EventRows(context).Where(static s => s.Row.Type == EventType.SCHOOL_COMMAND).Select(static s => s.File).Distinct(StringComparer.Ordinal))
        {
            if (File.ReadAllLines(file).Any(static l => AsksWeather().IsMatch(l)))
            {
                continue;
            }

            foreach (var line in StoryLines.Quoted(context, file))
            {
                if (SkyWords.Either(line.Text) is { Success: true } sky)
                {
                    report.Error($"{line.File}:{line.Line}", $"says the sky is \"{sky.Value}\", but a scene at school plays in any weather; ask the day's weather with getWeather() and say it only when it is");
                }
            }
        }

        foreach (var (file, _) in StoryLines.DateScripts(context))
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                var weather = Falling().Match(line.Text);
                if (!weather.Success)
                {
                    weather = Gale().Match(line.Text);
                }

                if (!weather.Success)
                {
                    weather = Coming().Match(line.Text);
                }

                if (weather.Success)
                {
                    report.Error($"{line.File}:{line.Line}", $"has \"{weather.Value}\" on a date, but a date day is kept clear; write the weather for a clear day");
                }
            }
        }

        return $"{rows.Count} scripts";
    }

    [GeneratedRegex(@"^\s*decoration\s+ON\s+(rain|snow)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Brings();

    [GeneratedRegex(@"=\s*getWeather\(")]
    private static partial Regex AsksWeather();

    // Weather coming down now: a downpour, rain or snow that falls, starts or arrives, the first drops,
    // falling snow. Rain in a film, a recording or a story someone tells is not the day's, and is left.
    [GeneratedRegex(@"\b(downpour|cloudburst|it('s| is) (raining|pouring|drizzling)|(the )?(rain|snow|sleet|drizzle) (is |keeps )?(falling|coming down|pouring down|starts|started|begins|began|arrives|arrived|comes in)|(starts|started|begins|began) to (rain|snow|pour|drizzle)|(and )?still falling|(the )?first (heavy |fat |big )?(drops|raindrops|flakes|snowflakes)|falling snow|snow falls)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Falling();

    // Wind strong enough to be the day's weather: a windy, blowy, blustery or gusty day, a gale, a strong wind.
    // A breeze blows on a clear day (a gust is weather on its way, below), "the windy side" of a stall is a direction, and a gale of laughter no wind.
    [GeneratedRegex(@"\b(windy(?! side)|blowy|blustery|gusty|gusting|gales?(?! of)|windswept|(high|strong|howling|biting) winds?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Gale();


    // Weather on its way, passing over or coming down: a squall, a shower that blows in or comes over
    // or drums on the glass, thunder that rolls in, lightning over the bay, a storm that is coming, a
    // gust, drizzle, sleet, rain or snow that starts. A meteor shower going by, a room like a bathroom
    // after a shower, pipes that sound like one, a face like thunder, ducks thundering after bread, a
    // horse called Lightning, a machine's soap snow and the storm in a novel are left.
    [GeneratedRegex(@"\b(squalls?|(a|the) (sudden |summer |passing |quick |heavy )?(rain )?shower (has |is )?(blown|blowing|blows|coming|comes|came|passing over|passes over)|(the )?(first )?thunder (rolls|rolled|rumbles|rumbled|comes|came|cracks|cracked)|(a|the) (thunder)?storm (is )?(coming|on its way|rolling in|rolls in|breaking|breaks|broke)|gusts?|gusty|squalls?|drizzl(e|es|ed|ing)|downpour|sleet|hailstones?|thunderstorms?|thunderclaps?|(the|first|distant|a roll of|rumble of) thunder|thunder (rolls|rumbles|comes|came|cracks)|(a|the|first) flash of lightning|lightning (flashes|forks|over|on)|(a|the) (rain )?shower (has )?(blown|blows|comes|came|is coming|drums|passes)|storm (clouds?|is coming|comes|came|turns|passes|passed|breaks|broke|rolls|grumbles)|(starts?|starting|begins?|began|started) to (rain|snow|drizzle)|snow (is falling|starts to fall|begins to fall|comes down)|(the )?sky (far out )?(over the bay )?goes purple)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Coming();
}
