using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.Home;

/// <summary>
/// Everything the home screen draws, loaded once a phase: the room, a tile pack for each command
/// of the phase's menus, the name plates, the heroine and player buttons and the badges; and the
/// home's music and effects by id. Dropped with the scene, so the next home starts empty. The phone,
/// the lottery and the missions wear the interface kit's buttons, shared with every screen.
/// </summary>
public sealed class IdleSceneResources
{
    public const string ID_EVENT = "btn_00_event";
    public const string ID_SUCCESS_ICON = "success_heart";
    public const string ID_HEROINE_BTN_PACK = "btn_pack_";
    public const string ID_HEROINE_BTN_HIDDEN_PACK = "btn_hidden_pack";
    public const string ID_PLAYER_BTN_PACK = "player_btn_pack";
    public const string ID_COMMAND_NAME_BG_PACK = "command_text_bg_pack";

    /// <summary>The tile file of each command; the holiday's outing shows the street, the Mire shop the park's stall.</summary>
    private static readonly Dictionary<string, string> _commandTiles = new(StringComparer.Ordinal)
    {
        ["gotoBed"] = "go_bed",
        ["gotoSchool"] = "goto_school",
        ["afterSchool"] = "after_school",
        ["action"] = "action",
        ["goOut"] = "go_out",
        ["boardGame"] = "boardGame",
        ["arbeit"] = "arbeit",
        ["rest"] = "rest",
        ["mathAndScience"] = "math",
        ["exercise"] = "exercise",
        ["fashion"] = "fashion",
        ["game"] = "game",
        ["art"] = "art",
        ["literature"] = "literature",
        ["residentialstreet"] = "residential",
        ["goOutHoliday"] = "residential",
        ["mireShop"] = "park",
        ["convenienceStore"] = "convenience",
        ["sale"] = "sale",
        ["delivery"] = "delivery",
    };

    private readonly Dictionary<string, Sprite> _cacheImages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _cachePacks = new(StringComparer.Ordinal);
    private CommonResourceLoader? _loader;
    private AssetInfo? _bgAssetInfo;

    /// <summary>Raised once, when every picture asked for has been answered.</summary>
    public event Action? EventCallBack;

    public static IdleSceneResources Instance => GameHost.Current.Singletons.Get(static () => new IdleSceneResources());

    public IReadOnlyDictionary<string, Sprite> cacheImages => _cacheImages;

    public IReadOnlyDictionary<string, IReadOnlyList<Sprite>> cachePacks => _cachePacks;

    /// <summary>The path of a command's tile pack; null for an id that has no tile.</summary>
    public static string? CommandTilePath(string cmdId) =>
        _commandTiles.TryGetValue(cmdId, out var file) ? AssetPath.PATH_NORMAL_COMMAND + "cmd_pack_" + file + "_tile_size_206x220" + AssetPath.EXT_PNG : null;

    /// <summary>The heroine buttons dress for the season: "01" in summer, "03" in winter, "02" the rest of the year.</summary>
    public static string HeroinePackPath(int season) =>
        AssetPath.PATH_NORMAL_COMMAND + ID_HEROINE_BTN_PACK + season switch { 1 => "01", 3 => "03", _ => "02" } + AssetPath.EXT_PNG;

    /// <summary>Every picture a phase's menus ask for, in the order they are loaded; each id once.</summary>
    public static List<AssetInfo> AssetsFor(AssetInfo background, int season, params string[]?[] commandLists)
    {
        const string NormalCommand = AssetPath.ID_ASSET_BUNDLE_NORMAL_COMMAND;
        List<AssetInfo> assets =
        [
            background,
            new(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_SUCCESS_ICON, AssetPath.PATH_COMMON + ID_SUCCESS_ICON + AssetPath.EXT_PNG),
        ];
        foreach (var id in commandLists.SelectMany(static l => l ?? []).Distinct(StringComparer.Ordinal))
        {
            if (CommandTilePath(id) is { } path)
            {
                assets.Add(new(NormalCommand, id, path, SubAsset: true));
            }
        }

        assets.Add(new(NormalCommand, ID_EVENT, AssetPath.PATH_NORMAL_COMMAND + ID_EVENT + AssetPath.EXT_PNG));
        assets.Add(new(NormalCommand, ID_PLAYER_BTN_PACK, AssetPath.PATH_NORMAL_COMMAND + ID_PLAYER_BTN_PACK + AssetPath.EXT_PNG, SubAsset: true));
        assets.Add(new(NormalCommand, ID_HEROINE_BTN_HIDDEN_PACK, AssetPath.PATH_NORMAL_COMMAND + ID_HEROINE_BTN_HIDDEN_PACK + AssetPath.EXT_PNG, SubAsset: true));
        assets.Add(new(NormalCommand, ID_HEROINE_BTN_PACK, HeroinePackPath(season), SubAsset: true));
        assets.Add(new(NormalCommand, ID_COMMAND_NAME_BG_PACK, AssetPath.PATH_NORMAL_COMMAND + ID_COMMAND_NAME_BG_PACK + AssetPath.EXT_PNG, SubAsset: true));
        return assets;
    }

    /// <summary>Starts loading the room and everything the four command lists need; <see cref="EventCallBack"/> says when it is done.</summary>
    public void Initialize(int season, string[]? mainCommandIds, string[]? actionCommandIds, string[]? gooutCommandIds, string[]? arbeitCommandIds)
    {
        _bgAssetInfo = AssetPath.GetBgPathForIdleScene();
        var assets = AssetsFor(_bgAssetInfo, season, mainCommandIds, actionCommandIds, gooutCommandIds, arbeitCommandIds);
        _loader?.Dispose();
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(assets.ToList());
        loader.CompletedEvent += _ => OnLoaded(loader, assets);
        loader.StartLoadAsset();
    }

    private void OnLoaded(CommonResourceLoader loader, List<AssetInfo> assets)
    {
        if (loader != _loader)
        {
            return;
        }

        foreach (var asset in assets)
        {
            if (asset.SubAsset)
            {
                _cachePacks[asset.Id] = loader.Sheet(asset.Id);
            }
            else if (loader.Picture(asset.Id) is { } picture)
            {
                _cacheImages[asset.Id] = picture;
            }
        }

        // The room and the menus decode on workers while the screen is built, and stay while the home lives.
        loader.Ready(_cacheImages.Values.Concat(_cachePacks.Values.SelectMany(static p => p)).Select(static s => s.Texture).Distinct());
        EventCallBack?.Invoke();
    }

    /// <summary>The room behind the home screen.</summary>
    public Sprite? GetBg() => _bgAssetInfo is { } bg ? _cacheImages.GetValueOrDefault(bg.Id) : null;

    /// <summary>A single picture by id, or a pack by id; an id not loaded gives nothing.</summary>
    public Sprite? Image(string id) => _cacheImages.GetValueOrDefault(id);

    public IReadOnlyList<Sprite> Pack(string id) => _cachePacks.GetValueOrDefault(id) ?? [];

    public static void PlayBGM(string id, bool isLoop, bool isFadeIn, bool isPrevSoundFadeOut)
    {
        if (SoundHelper.GetSoundFilePath(SoundWrapper.TYPE_BGM, id) is { } path)
        {
            SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, path, id, isLoop, isFadeIn, isPrevSoundFadeOut);
        }
    }

    public static void PlaySoundEffect(string id, bool isLoop) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, isLoop, false, false);

    public static void StopSoundEffect(string id) => SoundManager.Instance.StopSound(SoundManager.EFFECT, id, fadeOut: false);

    /// <summary>
    /// Lets go of the loaded pictures and their bundles. The room is a full screen's picture in the
    /// light of its hour: the next home shows it in another light, so its pixels go as soon as they
    /// can rather than waiting out the idle sweep, unless a screen still holds it.
    /// </summary>
    public void UnloadAll()
    {
        if (GetBg()?.Texture is { } room)
        {
            _cacheImages.Remove(_bgAssetInfo!.Id);
            LetRoomGo(GameHost.Current, room, GameHost.Current.Graphics.FramesDrawn);
        }

        _loader?.Dispose();
        _loader = null;
    }

    // The loading scene films the home as it leaves, which counts as drawing the room in the frame
    // under way; steps may pass undrawn before that frame ends. The room is tried step by step until
    // a frame after the filming has been drawn, and then once more; it is left to the idle sweep
    // where a screen holds it or the next home shows it too, or where no frame comes within two
    // seconds (nothing is drawn at all).
    private static void LetRoomGo(GameHost host, Texture room, long framesAtLeaving, long triesLeft = 2 * StepClock.StepsPerSecond)
    {
        host.Scheduler.Post(() =>
        {
            if (ReferenceEquals(host.Singletons.Peek<IdleSceneResources>()?.GetBg()?.Texture, room))
            {
                return;
            }

            if (!room.ReleaseUnlessInUse() && room.IsDecoded && host.Graphics.FramesDrawn <= framesAtLeaving + 1 && triesLeft > 0)
            {
                LetRoomGo(host, room, framesAtLeaving, triesLeft - 1);
            }
        });
    }

    /// <summary>Unloads, and drops the instance, so the next home scene starts from empty caches.</summary>
    public void Destroy()
    {
        UnloadAll();
        EventCallBack = null;
        GameHost.Current.Singletons.Drop<IdleSceneResources>();
    }
}
