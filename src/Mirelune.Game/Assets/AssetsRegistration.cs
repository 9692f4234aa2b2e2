using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Assets;

/// <summary>
/// The assets area: the game opens its baked bundles when the run starts, so that every screen,
/// the sound manager and the heroines' models can ask for bundles by name.
/// </summary>
internal sealed class AssetsRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry)
    {
        var bundles = AssetBundleManager.Instance;
        if (!bundles.Initialized)
        {
            bundles.UseStreamingAssetPath();
            bundles.Initialize(static _ => { });
        }
    }
}
