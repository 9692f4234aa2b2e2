using Mirelune.Engine.Assets;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Puppets;

namespace Mirelune.Game.Assets;

/// <summary>
/// One open bundle. Reads objects by their path inside it, at once or asynchronously; an
/// asynchronous load always answers in a later step, with nothing when the path names nothing,
/// followed by "LoadedAllAssetLoader" once no load of this bundle is pending.
/// </summary>
public sealed class AssetLoader
{
    public const string LOADED = "LoadedAssetLoader";
    public const string LOADED_ALL = "LoadedAllAssetLoader";
    public const string TYPE_ASSET = "Asset";
    public const string TYPE_SUB_ASSET = "SubAsset";
    public const string TYPE_ALL_ASSET = "AllAsset";

    private readonly BundleStore _store;
    private readonly IStepPoster _poster;
    private readonly Dictionary<string, object> _objects = new(StringComparer.Ordinal);
    private int _requests;

    internal AssetLoader(string bundleName, BundleStore store, IStepPoster poster)
    {
        BundleName = bundleName;
        _store = store;
        _poster = poster;
    }

    public event AssetLoaderEvent? EventCallBack;

    public string BundleName { get; }

    /// <summary>How many screens asked for the bundle since it opened; nothing decides on it.</summary>
    public int References { get; internal set; }

    public bool HasHandlers => EventCallBack is not null;

    /// <summary>Asynchronous loads started and not yet answered; while any is, the bundle stays open.</summary>
    public int PendingRequests => _requests;

    /// <summary>
    /// The object at a path: a sprite, a sheet's sprites, an audio clip, a puppet rig, a text, or
    /// the bytes of a font or other file; null (reported as a missing asset) when there is none.
    /// </summary>
    public object? LoadAsset(string path)
    {
        if (_objects.TryGetValue(path, out var cached))
        {
            return cached;
        }

        object? made = _store.Find(BundleName, path)?.Kind switch
        {
            AssetKind.Sprite => _store.LoadSprite(BundleName, path),
            AssetKind.Sheet => _store.LoadSheet(BundleName, path),
            AssetKind.Audio => _store.LoadBytes(BundleName, path) is { } bytes ? AudioClip.FromBaked(path, bytes) : null,
            AssetKind.Puppet => PuppetLoader.Load(_store, BundleName, path),
            AssetKind.Text or AssetKind.Data => _store.LoadText(BundleName, path),
            null => null,
            _ => _store.LoadBytes(BundleName, path),
        };
        // A sound is not kept here: the player that plays it keeps its clip while it is wanted, and
        // a piece of music decoded for the device holds tens of megabytes, which an open bundle
        // would otherwise keep for every piece ever played.
        if (made is not null and not AudioClip)
        {
            _objects[path] = made;
        }

        return made;
    }

    public T? LoadAsset<T>(string path)
        where T : class => LoadAsset(path) as T;

    /// <summary>The object at a path with its sub-objects: a sheet gives its sprites, anything else itself alone.</summary>
    public IReadOnlyList<object> LoadAssetWithSubAssets(string path) =>
        LoadAsset(path) switch
        {
            null => [],
            IReadOnlyList<Engine.Rendering.Sprite> sheet => [.. sheet],
            { } one => [one],
        };

    /// <summary>Every object of the bundle, in the manifest's order.</summary>
    public IReadOnlyList<object> LoadAllAssets() =>
        [.. (_store.Manifest.Find(BundleName)?.Assets ?? []).Select(a => LoadAsset(a.Path)).OfType<object>()];

    public void LoadAssetAsync(string id, string path) => Later(id, path, () => LoadedAsset.Single(LoadAsset(path)));

    public void LoadAssetWithSubAssetsAsync(string id, string path) =>
        Later(id, path, () => LoadedAsset.List(LoadAssetWithSubAssets(path), TYPE_SUB_ASSET));

    public void LoadAllAssetsAsync(string id) => Later(id, "", () => LoadedAsset.List(LoadAllAssets(), TYPE_ALL_ASSET));

    /// <summary>False, changing nothing, while a load is pending; otherwise forgets what was loaded and closes the bundle.</summary>
    public bool Dispose()
    {
        if (_requests > 0)
        {
            return false;
        }

        _objects.Clear();
        _store.Unload(BundleName);
        return true;
    }

    private void Later(string id, string path, Func<LoadedAsset> load)
    {
        _requests++;
        _poster.Post(() =>
        {
            _requests--;

            // Nobody is listening any more, so nobody will take the result: it is not read, and
            // nothing of it stays in the cache until the bundle closes. What another user read at
            // once is kept for them.
            if (EventCallBack is not { } handlers)
            {
                return;
            }

            handlers(LOADED, id, path, load());
            if (_requests == 0)
            {
                EventCallBack?.Invoke(LOADED_ALL, BundleName, null, null);
            }
        });
    }
}
