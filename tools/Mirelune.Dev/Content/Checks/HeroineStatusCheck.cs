using Mirelune.Game.HeroineStatus;

namespace Mirelune.Dev.Content.Checks;

/// <summary>The heroine status scene's pictures and packs, each in the bundle the scene loads it from.</summary>
internal sealed class HeroineStatusCheck : IContentCheck
{
    public string Name => "heroine status";

    public string Run(ContentContext context, ContentReport report)
    {
        foreach (var (bundle, id, isPack) in HeroineStatusSceneResourceManager.SceneResources)
        {
            if (!context.Baked.Has(bundle, id, isPack ? "sheet" : "sprite"))
            {
                report.Missing(ContentAreas.HeroineStatus, bundle, id);
            }
        }

        return $"{HeroineStatusSceneResourceManager.SceneResources.Count} heroine status pictures";
    }
}
