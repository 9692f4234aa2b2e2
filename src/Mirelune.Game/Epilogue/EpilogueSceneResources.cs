using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;

namespace Mirelune.Game.Epilogue;

/// <summary>
/// The epilogue's pictures and sounds: the illustrations chosen from her stories, kept in the
/// order they roll however the loads come back, and the button sheet of the closing notice.
/// </summary>
public sealed class EpilogueSceneResources : SceneResourceSet
{
    public const string ID_BTN_PACK = "button/btn";

    /// <summary>The notice button's two looks, idle then pressed, which make up the pack.</summary>
    public static readonly IReadOnlyList<string> BTN_PACK_PATHS = [AssetPath.PATH_ROOT + "image/common/button/btn_normal.png", AssetPath.PATH_ROOT + "image/common/button/btn_pressed.png"];

    public const string SHADE_PATH = AssetPath.PATH_ILLUST + "common/scroll_shade.png";

    private readonly List<Sprite> _illusts = [];
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _cachePacks = new(StringComparer.Ordinal);

    public static EpilogueSceneResources Instance => GameHost.Current.Singletons.Get(static () => new EpilogueSceneResources());

    /// <summary>The illustrations in the order they were asked for.</summary>
    public IReadOnlyList<Sprite> illusts => _illusts;

    public IReadOnlyDictionary<string, IReadOnlyList<Sprite>> cachePacks => _cachePacks;

    /// <summary>The soft shade that lies under the rising words.</summary>
    public Sprite? Shade { get; private set; }

    public void Initialize(bool isSuccess, string heroineId)
    {
        var requests = EpilogueIllusts.Requests(
            isSuccess,
            heroineId,
            EventRegister.Register().GetEvents(heroineId, EventType.STORY, -1),
            GameHistoryManager.Instance.GetCollectedStorys(heroineId));
        Load(
            loader =>
            {
                loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_ILLUST, SHADE_PATH, SHADE_PATH, false);
                foreach (var path in BTN_PACK_PATHS)
                {
                    loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, path, path, false);
                }

                foreach (var (id, path) in requests)
                {
                    loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_ILLUST, id, path, false);
                }
            },
            loader =>
            {
                // The roll keeps the order of the list, not the order in which the loads came back.
                _illusts.Clear();
                _illusts.AddRange(requests.Select(r => loader.Picture(r.Id)).OfType<Sprite>());
                Shade = loader.Picture(SHADE_PATH);
                _cachePacks[ID_BTN_PACK] = [.. BTN_PACK_PATHS.Select(loader.Picture).OfType<Sprite>()];
            });
    }

    public static void PlayBGM(string id, bool isLoop, bool isFadeIn, bool isPrevSoundFadeOut) =>
        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.PATH_BGM + id + AssetPath.EXT_SOUND, id, isLoop, isFadeIn, isPrevSoundFadeOut);

    /// <summary>Lets the pictures go and forgets the instance; the next epilogue loads afresh.</summary>
    public void Destroy()
    {
        Release();
        _illusts.Clear();
        _cachePacks.Clear();
        Shade = null;
        GameHost.Current.Singletons.Drop<EpilogueSceneResources>();
    }
}
