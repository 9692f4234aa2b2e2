using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Assets;

/// <summary>
/// The picture cache of a scene or dialog that owns its bundles: it opens the scene's bundles, asks for every listed
/// picture at once, keeps single pictures and sheets by their key, and reports once when all have
/// answered. A picture that could not be had is missing from the cache and is logged, so the scene
/// still builds; the bundles are let go when the scene ends.
/// </summary>
public sealed class MiniGameResources : IDisposable
{
    private readonly Dictionary<string, Sprite> _cacheImages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _cachePacks = new(StringComparer.Ordinal);
    private readonly HashSet<string> _waiting = new(StringComparer.Ordinal);
    private readonly string _owner;
    private List<string> _needAssetBundleList = [];
    private List<(string Bundle, string Id, string Path, bool IsPack)> _requests = [];
    private IReadOnlyDictionary<string, AssetLoader>? _assetLoaders;
    private bool _listening;
    private IDisposable? _kept;

    public MiniGameResources(string owner) => _owner = owner;

    /// <summary>Raised once, when every request has answered.</summary>
    public event Action? EventCallBack;

    public IReadOnlyDictionary<string, Sprite> CacheImages => _cacheImages;

    public IReadOnlyDictionary<string, IReadOnlyList<Sprite>> CachePacks => _cachePacks;

    /// <summary>Whether anything at all was loaded: without bundles the scene builds bare.</summary>
    public bool HasBundles { get; private set; }

    /// <summary>Starts loading the list, in order; keys are unique.</summary>
    public void Initialize(IEnumerable<(string Bundle, string Id, string Path, bool IsPack)> requests)
    {
        _requests = [.. requests];
        _needAssetBundleList = [.. _requests.Select(static r => r.Bundle).Distinct(StringComparer.Ordinal)];
        foreach (var request in _requests)
        {
            _waiting.Add(request.Id);
        }

        if (!AssetBundleManager.Instance.Initialized || _requests.Count == 0)
        {
            GameHost.Current.Scheduler.Post(() => EventCallBack?.Invoke());
            return;
        }

        HasBundles = true;
        AssetBundleManager.Instance.EventCallBack += OnLoadedAssetBundle;
        AssetBundleManager.Instance.StartLoadAssetBundle(_needAssetBundleList);
    }

    public Sprite? Image(string id) => _cacheImages.GetValueOrDefault(id);

    public IReadOnlyList<Sprite> Pack(string id) => _cachePacks.GetValueOrDefault(id) ?? [];

    /// <summary>Forgets the caches and lets every bundle of the scene go.</summary>
    public void Dispose()
    {
        AssetBundleManager.Instance.EventCallBack -= OnLoadedAssetBundle;
        StopListening();
        _kept?.Dispose();
        _kept = null;
        foreach (var bundle in _needAssetBundleList)
        {
            AssetBundleManager.Instance.UnLoad(bundle);
        }

        _needAssetBundleList = [];
        _cacheImages.Clear();
        _cachePacks.Clear();
        _waiting.Clear();
        _assetLoaders = null;
        EventCallBack = null;
    }

    private void OnLoadedAssetBundle(string type, string? id, bool success)
    {
        if (type != AssetBundleManagerEventType.LOADED_ALL)
        {
            return;
        }

        AssetBundleManager.Instance.EventCallBack -= OnLoadedAssetBundle;
        _assetLoaders = AssetBundleManager.Instance.AssetLoaders;
        _listening = true;
        foreach (var bundle in _needAssetBundleList)
        {
            if (_assetLoaders.GetValueOrDefault(bundle) is { } loader)
            {
                loader.EventCallBack += OnLoadedResource;
            }
        }

        foreach (var (bundle, key, path, isPack) in _requests)
        {
            if (_assetLoaders.GetValueOrDefault(bundle) is not { } loader)
            {
                Answered(key, null);
            }
            else if (isPack)
            {
                loader.LoadAssetWithSubAssetsAsync(key, path);
            }
            else
            {
                loader.LoadAssetAsync(key, path);
            }
        }
    }

    private void OnLoadedResource(string type, string id, string? path, LoadedAsset? asset)
    {
        if (type == AssetLoader.LOADED)
        {
            Answered(id, asset);
        }
    }

    private void Answered(string id, LoadedAsset? asset)
    {
        if (!_waiting.Remove(id))
        {
            return;
        }

        if (asset?.Asset is Sprite sprite)
        {
            _cacheImages[id] = sprite;
        }
        else if (asset?.Assets is { Count: > 0 } parts)
        {
            _cachePacks[id] = [.. parts.OfType<Sprite>()];
        }
        else
        {
            Log.Error(_owner, $"The picture '{id}' could not be had; the scene shows without it.");
        }

        if (_waiting.Count == 0)
        {
            StopListening();

            // The scene builds now, and may keep some of these hidden a while (under a start card,
            // till a turn comes, the podium till the finish): their pages decode on workers
            // meanwhile instead of all inside the frame that first shows them, and stay while the
            // scene lives rather than going idle before they are shown.
            _kept = PicturesAhead.ReadyAndKeep(_cacheImages.Values.Concat(_cachePacks.Values.SelectMany(static p => p)).Select(static s => s.Texture));
            EventCallBack?.Invoke();
        }
    }

    private void StopListening()
    {
        if (!_listening)
        {
            return;
        }

        _listening = false;
        foreach (var bundle in _needAssetBundleList)
        {
            if (_assetLoaders?.GetValueOrDefault(bundle) is { } loader)
            {
                loader.EventCallBack -= OnLoadedResource;
            }
        }
    }
}
