/*
 * Gathers the scene's pictures and reports one outcome. Initialize lists the ids in _waiting and
 * opens the bundles; OnBundleEvent then attaches handlers and requests every picture, and
 * OnResourceEvent files each arrival until _waiting is empty and EventCallBack gets true. Any gap
 * goes through Fail, which gives false instead. Thumbnails take a separate path, loaded on request
 * through RequestImage and answered by OnThumbnailEvent. Subscribe to the events before calling
 * Initialize, and read Image or Pack only after true.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// Loads the pictures of the heroine status scene before its view builds, keeps them by id, serves
/// the list thumbnails as the lists ask for them, and lets the bundles go when the scene ends.
/// The scene's view owns it.
/// </summary>
public sealed class HeroineStatusSceneResourceManager : IDisposable
{
    public const string BUNDLE_HEROINE_STATUS = "heroinestatus";
    public const string BUNDLE_COMMON = "common";
    public const string BUNDLE_MODULE = "module";
    public const string BUNDLE_CLOTHES = "clothes";
    public const string BUNDLE_ITEMS = "items";

    public const string PATH_SCENE = "Assets/bundles/image/heroinestatus/";
    public const string PATH_COMMON = "Assets/bundles/image/common/";
    public const string PATH_COMMON_BUTTON = PATH_COMMON + "button/";
    public const string PATH_MODULE = "Assets/bundles/image/module/";

    /// <summary>
    /// Each id is the asset's full path and also its cache key: it is passed to the loader as both,
    /// and comes back in the event to be filed under.
    /// </summary>
    public const string ID_BG_1 = PATH_SCENE + "bg_1.jpg";
    public const string ID_BG_2 = PATH_SCENE + "bg_2.jpg";
    public const string ID_BG_3 = PATH_SCENE + "bg_3.jpg";
    public const string ID_PLATFORM = PATH_SCENE + "heroine_platform.png";
    public const string ID_FUNCTION_BTNS_PACK = PATH_SCENE + "function_btns.png";
    public const string ID_LIST_CLOSE_BTN_PACK = PATH_SCENE + "list_close_btn.png";
    public const string ID_LIST_BG = PATH_SCENE + "list_bg.png";
    public const string ID_LIST_TOP_BG = PATH_SCENE + "list_top_bg.png";
    public const string ID_COSTUME_ITEM_PACK = PATH_SCENE + "costum_item.png";
    public const string ID_PRESENT_ITEM_PACK = PATH_SCENE + "present_Item.png";
    public const string ID_CHANGE_BTN_PACK = PATH_SCENE + "change_btn.png";
    public const string ID_GIVE_BTN_PACK = PATH_SCENE + "give_btn.png";
    public const string ID_PURCHASE_BTN_PACK = PATH_SCENE + "purchase_btn.png";
    public const string ID_UNEQUIP_BTN_PACK = PATH_SCENE + "unequip_btn.png";
    public const string ID_CURTAIN_PACK = PATH_SCENE + "curtain_pack.png";
    public const string ID_BTN_BG = PATH_SCENE + "btn_bg.png";
    public const string ID_FEELING_GAUGE_PACK = PATH_MODULE + "feeling_gauge.png";
    public const string ID_NUMBER_PACK = PATH_COMMON + "number_pack_tile_size_30x34.png";
    public const string ID_ZOOM_BTN_PACK = PATH_COMMON_BUTTON + "zoom_btn.png";
    public const string ID_BACK_BTN_PACK = PATH_COMMON_BUTTON + "back_btn.png";

    /// <summary>
    /// Dispose unloads exactly this list, and OnBundleEvent fails the scene if any one of them has
    /// no loader, the two thumbnail bundles included.
    /// </summary>
    private static readonly string[] _needAssetBundleList = [BUNDLE_HEROINE_STATUS, BUNDLE_COMMON, BUNDLE_MODULE, BUNDLE_CLOTHES, BUNDLE_ITEMS];

    /// <summary>What the view needs before it can build, by bundle; the packs come with their sprites in order.</summary>
    public static readonly IReadOnlyList<(string Bundle, string Id, bool IsPack)> SceneResources =
    [
        (BUNDLE_MODULE, ID_FEELING_GAUGE_PACK, true),
        (BUNDLE_COMMON, ID_NUMBER_PACK, true),
        (BUNDLE_COMMON, ID_ZOOM_BTN_PACK, true),
        (BUNDLE_COMMON, ID_BACK_BTN_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_BG_1, false),
        (BUNDLE_HEROINE_STATUS, ID_BG_2, false),
        (BUNDLE_HEROINE_STATUS, ID_BG_3, false),
        (BUNDLE_HEROINE_STATUS, ID_PLATFORM, false),
        (BUNDLE_HEROINE_STATUS, ID_FUNCTION_BTNS_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_LIST_CLOSE_BTN_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_LIST_BG, false),
        (BUNDLE_HEROINE_STATUS, ID_LIST_TOP_BG, false),
        (BUNDLE_HEROINE_STATUS, ID_COSTUME_ITEM_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_PRESENT_ITEM_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_CHANGE_BTN_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_GIVE_BTN_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_PURCHASE_BTN_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_UNEQUIP_BTN_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_CURTAIN_PACK, true),
        (BUNDLE_HEROINE_STATUS, ID_BTN_BG, false),
    ];

    private readonly Dictionary<string, Sprite> _cacheImages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _cachePacks = new(StringComparer.Ordinal);
    /// <summary>
    /// A null value records a load that ended without a sprite, which differs from a path that was
    /// never asked for.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _thumbnails = new(StringComparer.Ordinal);
    /// <summary>
    /// Maps a path on its way to the list index that first asked for it.
    /// </summary>
    private readonly Dictionary<string, int> _loadingThumbnails = new(StringComparer.Ordinal);
    /// <summary>
    /// Ids still expected. Filled before any load starts, so that an early arrival cannot make the
    /// set look finished.
    /// </summary>
    private readonly HashSet<string> _waiting = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until all bundles have been reported and again after Dispose; Loader answers null in
    /// both cases.
    /// </summary>
    private IReadOnlyDictionary<string, AssetLoader>? _assetLoaders;
    private bool _failed;

    /// <summary>Raised once: true when every picture of the scene has arrived, false naming nothing more when one could not be had.</summary>
    public event Action<bool>? EventCallBack;

    /// <summary>A thumbnail that was not ready when asked for has arrived, with the list index it was asked for.</summary>
    public event Action<Sprite?, int>? OnResponseImageCallback;

    public IReadOnlyDictionary<string, Sprite> CacheImages => _cacheImages;

    public IReadOnlyDictionary<string, IReadOnlyList<Sprite>> CachePacks => _cachePacks;

    public void Initialize()
    {
        foreach (var (_, id, _) in SceneResources)
        {
            _waiting.Add(id);
        }

        // Bundles that never opened are never reported: the scene hears that at once, in the next step.
        if (!AssetBundleManager.Instance.Initialized)
        {
            // If the scene is disposed before this step runs, EventCallBack has been cleared and
            // nobody is called.
            GameHost.Current.Scheduler.Post(() => Fail("the bundles are not open"));
            return;
        }

        // Subscribed before the load is started, so a report made during the call is not missed.
        AssetBundleManager.Instance.EventCallBack += OnBundleEvent;
        AssetBundleManager.Instance.StartLoadAssetBundle(_needAssetBundleList);
    }

    /// <summary>
    /// Throws KeyNotFoundException for an id that has not arrived or is a pack; packs are kept
    /// apart and read through Pack.
    /// </summary>
    public Sprite Image(string id) => _cacheImages[id];

    public IReadOnlyList<Sprite> Pack(string id) => _cachePacks[id];

    /// <summary>A list thumbnail at once when it is here; otherwise its load starts (once per path) and null comes back.</summary>
    public Sprite? RequestImage(int type, string imagePath, int index)
    {
        // A stored null is returned as well, so a picture that failed is not requested again. Null
        // therefore means either still loading or not to be had.
        if (_thumbnails.TryGetValue(imagePath, out var sprite))
        {
            return sprite;
        }

        // Asked for at index 2 and again at index 5 before it arrives, a path is loaded once and
        // the event carries index 2.
        if (_loadingThumbnails.TryAdd(imagePath, index))
        {
            // Type 3 is served from the clothes bundle, every other type from the items bundle.
            Loader(type == 3 ? BUNDLE_CLOTHES : BUNDLE_ITEMS)?.LoadAssetAsync(imagePath, imagePath);
        }

        return null;
    }

    /// <summary>The full-length picture of a costume item, on its hanger.</summary>
    public Sprite? GetSilhouetteImage(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Unlike the list thumbnails this is loaded within the call and not cached here; an item
        // without a full picture, or a bundle without a loader, gives null.
        return item.imageFullUrl is { Length: > 0 } url
            ? Loader(BUNDLE_CLOTHES)?.LoadAsset<Sprite>(AssetPath.GetServerClothesPath() + AllItemsData.GetItemUrl(url))
            : null;
    }

    public void Dispose()
    {
        // Needed when the scene ends before the bundles are ready; after OnBundleEvent has run it
        // removes nothing.
        AssetBundleManager.Instance.EventCallBack -= OnBundleEvent;
        foreach (var bundle in _needAssetBundleList)
        {
            if (Loader(bundle) is { } loader)
            {
                // The choice of handler must mirror the one in OnBundleEvent, or the wrong one is
                // removed and the loader keeps calling this object.
                loader.EventCallBack -= bundle is BUNDLE_CLOTHES or BUNDLE_ITEMS ? OnThumbnailEvent : OnResourceEvent;
            }

            AssetBundleManager.Instance.UnLoad(bundle);
        }

        _thumbnails.Clear();
        _loadingThumbnails.Clear();
        _cachePacks.Clear();
        _cacheImages.Clear();
        // Cleared only after the loop, which finds the loaders through it.
        _assetLoaders = null;
        EventCallBack = null;
        OnResponseImageCallback = null;
    }

    private AssetLoader? Loader(string bundle) => _assetLoaders?.GetValueOrDefault(bundle);

    private void OnBundleEvent(string type, string? bundleName, bool success)
    {
        if (type != AssetBundleManagerEventType.LOADED_ALL)
        {
            return;
        }

        // The manager is shared, so a later LOADED_ALL for other bundles must not start this
        // scene's loads again.
        AssetBundleManager.Instance.EventCallBack -= OnBundleEvent;
        _assetLoaders = AssetBundleManager.Instance.AssetLoaders;
        foreach (var bundle in _needAssetBundleList)
        {
            if (Loader(bundle) is not { } loader)
            {
                Fail($"the bundle '{bundle}' did not open");
                return;
            }

            // All handlers are attached, and all bundles checked, before the first picture is
            // requested below; a missing bundle thus ends things before any load begins.
            loader.EventCallBack += bundle is BUNDLE_CLOTHES or BUNDLE_ITEMS ? OnThumbnailEvent : OnResourceEvent;
        }

        foreach (var (bundle, id, isPack) in SceneResources)
        {
            if (isPack)
            {
                // A pack is loaded with its parts, which arrive in Assets; a plain picture arrives
                // in Asset. OnResourceEvent tells them apart by that alone.
                Loader(bundle)!.LoadAssetWithSubAssetsAsync(id, id);
            }
            else
            {
                Loader(bundle)!.LoadAssetAsync(id, id);
            }
        }
    }

    private void OnResourceEvent(string type, string id, string? path, LoadedAsset? asset)
    {
        // Removing the id doubles as the check: an unknown id or a second report of the same one
        // is not in the set and is ignored.
        if (type != AssetLoader.LOADED || !_waiting.Remove(id))
        {
            return;
        }

        if (asset?.Asset is Sprite sprite)
        {
            _cacheImages[id] = sprite;
        }
        else if (asset?.Assets is { Count: > 0 } parts)
        {
            // Keeps the order of the parts, which callers index by, and leaves out parts that are
            // not sprites.
            _cachePacks[id] = [.. parts.OfType<Sprite>()];
        }
        else
        {
            Fail($"'{id}' is missing");
            return;
        }

        // SceneResources holds 20 entries, so this is reached with success on the twentieth
        // picture, in whatever order they came.
        if (_waiting.Count == 0 && !_failed)
        {
            StopListening();
            EventCallBack?.Invoke(true);
        }
    }

    private void OnThumbnailEvent(string type, string id, string? path, LoadedAsset? asset)
    {
        if (type == AssetLoader.LOADED && _loadingThumbnails.Remove(id, out var index))
        {
            var sprite = asset?.Asset as Sprite;
            // Stored before the event is raised, so a listener that calls RequestImage again gets
            // the sprite at once.
            _thumbnails[id] = sprite;
            OnResponseImageCallback?.Invoke(sprite, index);
        }
    }

    // A picture that cannot be had must not leave the scene waiting: the view hears it once and gives up.
    private void Fail(string what)
    {
        if (_failed)
        {
            return;
        }

        // Set before the listeners are called, so a further failure is neither logged nor reported
        // twice.
        _failed = true;
        Log.Error(nameof(HeroineStatusSceneResourceManager), $"The heroine status scene cannot be shown: {what}.");
        StopListening();
        EventCallBack?.Invoke(false);
    }

    /// <summary>
    /// Covers only the three bundles of the scene's own pictures; the clothes and items handlers
    /// stay attached for thumbnails until Dispose. A bundle without a loader is passed over, as
    /// when Fail runs before any opened.
    /// </summary>
    private void StopListening()
    {
        foreach (var bundle in (string[])[BUNDLE_HEROINE_STATUS, BUNDLE_COMMON, BUNDLE_MODULE])
        {
            if (Loader(bundle) is { } loader)
            {
                loader.EventCallBack -= OnResourceEvent;
            }
        }
    }
}
