using System.Globalization;
using System.Text.RegularExpressions;
using Mirelune.Game.Assets;
using Mirelune.Game.EventScene.Loading;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The epilogues play straight after graduation, in the January snow, but tell of a day years later
/// in a season of its own. A background drawn by the hour, the season or the weather would show the
/// graduation clock (the Promenade's Christmas huts behind a spring coat, the snow at the player's
/// window), so each such background of an epilogue names the factors it is drawn by: an hour, a
/// season or a weather of its own, not left to the clock.
/// </summary>
internal sealed partial class EpiloguePictureCheck : IContentCheck
{
    public string Name => "epilogue pictures";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.EventScripts(context)
            .Where(static f => EpilogueName().IsMatch(Path.GetFileName(f)))
            .ToList();
        foreach (var script in scripts)
        {
            var number = 0;
            foreach (var text in File.ReadLines(script))
            {
                number++;
                if (Background().Match(text) is not { Success: true } define)
                {
                    continue;
                }

                var id = define.Groups["id"].Value;
                var arguments = define.Groups["args"].Value.Split(',');
                var (light, season, weather) = CmdLoadResource.BackgroundFactors(arguments);
                var missing = new List<string>();
                if (AssetPath.IsBgWithDayPhase(id) && light < 0)
                {
                    missing.Add("hour");
                }

                if (AssetPath.IsBgWithSeason(id) && season < 0)
                {
                    missing.Add("season");
                }

                if (AssetPath.IsBgWithWeather(id) && weather < 0)
                {
                    missing.Add("weather");
                }

                if (missing.Count > 0)
                {
                    report.Error(
                        $"{context.Relative(script)}:{number.ToString(CultureInfo.InvariantCulture)}",
                        $"leaves the {string.Join(" and ", missing)} of b{id} to the clock, which in an epilogue is the graduation snow; give the scene's own, as BACKGROUND({id}, hour, season, weather)");
                }
            }
        }

        return $"{scripts.Count} epilogues";
    }

    // The epilogue scripts after the heroine's stem: 091 after college or a year of re-taking, 092 after a job.
    [GeneratedRegex(@"^e\d\d09[12]\d{3}\.txt$")]
    private static partial Regex EpilogueName();

    [GeneratedRegex(@"^\s*define\s+\w+\s*=\s*BACKGROUND\((?<args>\s*(?<id>\d{5})\s*(,[^)]*)?)\)")]
    private static partial Regex Background();
}
