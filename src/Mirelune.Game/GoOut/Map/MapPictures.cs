using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.GoOut.Map;

/// <summary>
/// What the two map views load before they build: a map's background and icon pack from the "map"
/// bundle, under the map's own folder, and the icon's round veil and lock from "common". Answers once, in a
/// later step, with whatever arrived; a missing picture stays empty and its image shows nothing.
/// </summary>
internal sealed class MapPictures : IDisposable
{
    public const string BUNDLE_MAP = "map";
    public const string BUNDLE_COMMON = "common";
    public const string ID_IMG_BG = "bg";
    public const string ID_IMG_ICON_DIM = "map_icon_dim";
    public const string ID_IMG_ICON_LOCK = "lock_icon";
    public const string ID_IMG_ICON_PACK = "_icon_pack";

    private const string MapFolder = "Assets/bundles/image/map/";
    private const string CommonFolder = "Assets/bundles/image/common/";

    private readonly UIAssetLoader _loader = new();
    private readonly Dictionary<string, Sprite> _pack = new(StringComparer.Ordinal);
    private Action? _loaded;
    private string _repository = "";

    public Sprite? Background { get; private set; }

    public Sprite? IconDim { get; private set; }

    public Sprite? Lock { get; private set; }

    /// <summary>Starts loading the pictures of the map with this id; <paramref name="loaded"/> runs once they are in.</summary>
    public void Load(string placeId, Action loaded)
    {
        _loaded = loaded;
        _repository = MapDataHelper.GetIconRepositoryById(placeId);
        _loader.CompleteLoadBundle += OnBundles;
        _loader.LoadBundles([BUNDLE_MAP, BUNDLE_COMMON]);
    }

    /// <summary>The icon pack's sprite of that name (the file name without its folder and extension), or none.</summary>
    public Sprite? Pack(string? name) => name is not null && _pack.TryGetValue(name, out var sprite) ? sprite : null;

    public void Dispose()
    {
        _loaded = null;
        _pack.Clear();
        _loader.Dispose();
    }

    private void OnBundles(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_READY_USE_BUNDLE)
        {
            return;
        }

        _loader.CompleteLoadBundle -= OnBundles;
        _loader.CompleteLoadAsset += OnAssets;
        var folder = MapFolder + _repository + "/";
        _loader.RequestAsyncLoadAsset(BUNDLE_MAP, ID_IMG_BG, folder + ID_IMG_BG + ".png");
        _loader.RequestAsyncLoadSubAsset(BUNDLE_MAP, ID_IMG_ICON_PACK, folder + _repository + ID_IMG_ICON_PACK + ".png");
        _loader.RequestAsyncLoadAsset(BUNDLE_COMMON, ID_IMG_ICON_DIM, CommonFolder + ID_IMG_ICON_DIM + ".png");
        _loader.RequestAsyncLoadAsset(BUNDLE_COMMON, ID_IMG_ICON_LOCK, CommonFolder + ID_IMG_ICON_LOCK + ".png");
    }

    private void OnAssets(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_LOAD_COMPLETE_ASSETS)
        {
            return;
        }

        _loader.CompleteLoadAsset -= OnAssets;
        Background = _loader.Picture(ID_IMG_BG);
        IconDim = _loader.Picture(ID_IMG_ICON_DIM);
        Lock = _loader.Picture(ID_IMG_ICON_LOCK);
        foreach (var sprite in _loader.GetSubAsset(ID_IMG_ICON_PACK)?.OfType<Sprite>() ?? [])
        {
            var name = Path.GetFileNameWithoutExtension(sprite.Name);
            if (name.Length > 0)
            {
                _pack[name] = sprite;
            }
        }

        _loaded?.Invoke();
    }
}
