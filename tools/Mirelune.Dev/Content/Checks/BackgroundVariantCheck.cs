/*
 * Takes the background ids found among the baked event pictures, expands each id into the paths
 * the game's path builder gives for its times of day, seasons and weathers, and reports the paths
 * that have no baked sprite. The ids come from the baked files themselves, so a background with no
 * matching file at all goes unnoticed here.
 */
using System.Text.RegularExpressions;
using Mirelune.Game.Assets;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Every baked event background comes in each variant the game can ask for: every time of day,
/// season and weather it varies by, as the game's own path builder names them.
/// </summary>
internal sealed partial class BackgroundVariantCheck : IContentCheck
{
    private static readonly int[] _dayNights = [0, 1, 2, 3];
    private static readonly int[] _seasons = [0, 1, 2, 3];
    private static readonly int[] _weathers = [0, 1, 2, 3, 4];

    public string Name => "event backgrounds";

    public string Run(ContentContext context, ContentReport report)
    {
        const string bundle = AssetPath.ID_ASSET_BUNDLE_EVENT_BG;
        var ids = context.Baked.Paths(bundle)
            .Select(p => BackgroundId().Match(p))
            .Where(m => m.Success)
            .Select(m => m.Groups["id"].Value)
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal)
            .ToList();
        // Counts paths asked for, present or missing, so the summary shows how much was checked
        // rather than how much was found.
        var variants = 0;
        foreach (var id in ids)
        {
            foreach (var path in Variants(id))
            {
                variants++;
                if (!context.Baked.Has(bundle, path, "sprite"))
                {
                    report.Missing(ContentAreas.EventBackgrounds, bundle, path);
                }
            }
        }

        return $"{ids.Count} backgrounds in {variants} variants";
    }

    /// <summary>
    /// An axis the id does not vary by contributes the single value 0, which keeps the product from
    /// becoming empty. An id that varies by all three gives 4 × 4 × 5 = 80 paths; one that varies
    /// by none gives 1.
    /// </summary>
    private static IEnumerable<string> Variants(string id) =>
        from dayNight in AssetPath.IsBgWithDayPhase(id) ? _dayNights : [0]
        from season in AssetPath.IsBgWithSeason(id) ? _seasons : [0]
        from weather in AssetPath.IsBgWithWeather(id) ? _weathers : [0]
        select AssetPath.GetBgPathWithCheckingId(id, dayNight, season, weather);

    /// <summary>
    /// Allows at most one numeric suffix after the five digits, so a file with two or more does not
    /// make its id known.
    /// </summary>
    [GeneratedRegex(@"^Assets/bundles/image/event/bg/b(?<id>\d{5})(_\d+)?\.jpg$")]
    private static partial Regex BackgroundId();
}
