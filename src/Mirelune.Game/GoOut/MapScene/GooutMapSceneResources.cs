using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>The map scene's own two sheets, the back button and the beating heart of the hint, loaded for each entry.</summary>
public sealed class GooutMapSceneResources
{
    public const string ID_BTN_BACK_PACK = "button/back_btn";
    public const string ID_HINT_PACK = "effect/heart_110x128";

    private CommonResourceLoader? _loader;

    public static GooutMapSceneResources Instance => GameHost.Current.Singletons.Get(static () => new GooutMapSceneResources());

    /// <summary>Raised once the loads are over, whether every sheet came or not.</summary>
    public event Action? EventCallBack;

    public IReadOnlyList<Sprite> Pack(string id) => _loader?.GetPackImage(id)?.OfType<Sprite>().ToList() ?? [];

    public void Initialize()
    {
        var loader = _loader = new CommonResourceLoader();
        foreach (var id in (string[])[ID_BTN_BACK_PACK, ID_HINT_PACK])
        {
            loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, id, AssetPath.PATH_ROOT + "image/common/" + id + ".png", true);
        }

        // A sheet that fails to load leaves its button bare; the map is built all the same.
        loader.CompletedEvent += _ =>
        {
            if (ReferenceEquals(loader, _loader))
            {
                EventCallBack?.Invoke();
            }
        };
        loader.StartLoadAsset();
    }

    /// <summary>Lets the sheets go and forgets the instance, so the next entry loads afresh.</summary>
    public void Destroy()
    {
        EventCallBack = null;
        _loader?.Dispose();
        _loader = null;
        GameHost.Current.Singletons.Drop<GooutMapSceneResources>();
    }
}
