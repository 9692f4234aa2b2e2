/*
 * Takes each listed heroine's bundle and path from AssetPath, looks the pair up in the baked
 * content as a puppet, and reports it missing if absent.
 */
using Mirelune.Game.Assets;

namespace Mirelune.Dev.Content.Checks;

/// <summary>Each heroine's model bundle holds the puppet the model manager loads.</summary>
internal sealed class HeroineModelCheck : IContentCheck
{
    /// <summary>
    /// A heroine not listed here goes unchecked.
    /// </summary>
    private static readonly string[] _heroines = ["01", "02", "03"];

    public string Name => "heroine models";

    public string Run(ContentContext context, ContentReport report)
    {
        foreach (var heroine in _heroines)
        {
            var bundle = AssetPath.GetPuppetAssetBundleId(heroine, bSleep: false)!;
            var path = AssetPath.GetPuppetAssetPath(heroine, bSleep: false)!;
            if (!context.Baked.Has(bundle, path, "puppet"))
            {
                report.Missing(ContentAreas.Model(heroine), bundle, path);
            }
        }

        // Counts the ids checked, not the models found, so it says 3 even when one is missing.
        return $"{_heroines.Length} heroine models";
    }
}
