using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.Work.Scene;

/// <summary>The part-time scene's one picture, loaded once per visit.</summary>
public sealed class ArbeitSceneResources
{
    public const string BG = "ArbeitSceneResourcesBg";
    public const string BG_PATH = AssetPath.PATH_ROOT + "image/event/bg/b04010.jpg";

    private CommonResourceLoader? _loader;

    public static ArbeitSceneResources Instance => GameHost.Current.Singletons.Get(static () => new ArbeitSceneResources());

    /// <summary>Raised once the picture is in.</summary>
    public event Action? EventCallBack;

    public Sprite? Background => _loader?.Picture(BG);

    public void Initialize()
    {
        var loader = _loader = new CommonResourceLoader();
        if (!AssetBundleManager.Instance.Initialized)
        {
            GameHost.Current.Scheduler.Post(() => EventCallBack?.Invoke());
            return;
        }

        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BG, BG_PATH, false);
        loader.CompletedEvent += _ =>
        {
            if (ReferenceEquals(loader, _loader))
            {
                EventCallBack?.Invoke();
            }
        };
        loader.StartLoadAsset();
    }

    /// <summary>Lets the picture go, so that the next visit loads afresh.</summary>
    public void Destroy()
    {
        _loader?.Dispose();
        _loader = null;
        EventCallBack = null;
    }
}
