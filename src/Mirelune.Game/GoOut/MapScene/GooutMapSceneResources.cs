using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>The map scene's own two sheets, the back button and the beating heart of the hint, loaded for each entry.</summary>
public sealed class GooutMapSceneResources : SceneResourceSet
{
    public const string ID_BTN_BACK_PACK = "button/back_btn";
    public const string ID_HINT_PACK = "effect/heart_110x128";

    public static GooutMapSceneResources Instance => GameHost.Current.Singletons.Get(static () => new GooutMapSceneResources());

    public IReadOnlyList<Sprite> Pack(string id) => Loader?.GetPackImage(id)?.OfType<Sprite>().ToList() ?? [];

    // A sheet that fails to load leaves its button bare; the map is built all the same.
    public void Initialize() => Load(static loader =>
    {
        foreach (var id in (string[])[ID_BTN_BACK_PACK, ID_HINT_PACK])
        {
            loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, id, AssetPath.PATH_ROOT + "image/common/" + id + ".png", true);
        }
    });

    /// <summary>Lets the sheets go and forgets the instance, so the next entry loads afresh.</summary>
    public void Destroy()
    {
        Release();
        GameHost.Current.Singletons.Drop<GooutMapSceneResources>();
    }
}
