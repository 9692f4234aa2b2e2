using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>The one loader the weekend outing's presenter, view and step runner share while the scene is on screen.</summary>
public sealed class GooutWeekendSceneResources
{
    public const string ID_NINEPATCH_ROUND_RECT = "ninepatch_round_rect";
    public const string ID_EMOTION_PACK = "effect/emotion";
    public const string ID_COIN_PACK = "effect/coin_pack";
    public const string ID_SKIP_BUTTON = "button/skip_btn";

    private CommonResourceLoader? _loader;

    public static GooutWeekendSceneResources Instance => GameHost.Current.Singletons.Get(static () => new GooutWeekendSceneResources());

    public CommonResourceLoader loader => _loader ??= new CommonResourceLoader();

    /// <summary>The view's pictures: the panel, the emotion and coin sheets and the skip button.</summary>
    public static IEnumerable<AssetInfo> GetViewAssetInfo() =>
    [
        Common(ID_NINEPATCH_ROUND_RECT, false),
        Common(ID_EMOTION_PACK, true),
        Common(ID_COIN_PACK, true),
        Common(ID_SKIP_BUTTON, true),
    ];

    /// <summary>Lets the pictures go; the next visit makes a new loader.</summary>
    public void Dispose()
    {
        _loader?.Dispose();
        _loader = null;
    }

    private static AssetInfo Common(string id, bool pack) => new(AssetPath.ID_ASSET_BUNDLE_COMMON, id, AssetPath.PATH_COMMON + id + ".png", pack);
}
