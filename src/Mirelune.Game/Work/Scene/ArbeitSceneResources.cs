using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.Work.Scene;

/// <summary>The part-time scene's one picture, loaded once per visit.</summary>
public sealed class ArbeitSceneResources : SceneResourceSet
{
    public const string BG = "ArbeitSceneResourcesBg";
    public const string BG_PATH = AssetPath.PATH_ROOT + "image/event/bg/b04010.jpg";

    public static ArbeitSceneResources Instance => GameHost.Current.Singletons.Get(static () => new ArbeitSceneResources());

    public Sprite? Background => Loader?.Picture(BG);

    public void Initialize()
    {
        if (!AssetBundleManager.Instance.Initialized)
        {
            AnswerLater();
            return;
        }

        Load(static loader => loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BG, BG_PATH, false));
    }

    /// <summary>Lets the picture go, so that the next visit loads afresh.</summary>
    public void Destroy() => Release();
}
