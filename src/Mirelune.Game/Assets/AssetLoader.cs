using System.Text;
using Mirelune.Engine.Assets;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;

namespace Mirelune.Game.Assets;

/// <summary>
/// One open bundle. Reads objects by their path inside it, at once or asynchronously; an
/// asynchronous load always answers in a later step, with nothing when the path names nothing,
/// followed by "LoadedAllAssetLoader" once no load of this bundle is pending. Loads answer in the
/// order they were asked for. Where frames are drawn for a window, an asynchronous load of a sound,
/// a text, a puppet or a file reads it (and parses a puppet's rig) on a worker, and answers in
/// the first step after that is done: a piece of music or a rig costs the frames nothing.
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
    private readonly Queue<Request> _waiting = new();
    private readonly bool _readsOnWorkers;
    private int _requests;

    // Without a window, every load is read on the game's thread, so that a run's steps never hang
    // on a worker's pace.
    internal AssetLoader(string bundleName, BundleStore store, IStepPoster poster, bool readsOnWorkers = false)
    {
        BundleName = bundleName;
        _store = store;
        _poster = poster;
        _readsOnWorkers = readsOnWorkers;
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
    public object? LoadAsset(string path) => LoadAsset(path, null);

    // With what a worker read of its file, when it did.
    private object? LoadAsset(string path, Read? read)
    {
        if (_objects.TryGetValue(path, out var cached))
        {
            return cached;
        }

        object? made = (_store.Find(BundleName, path)?.Kind, read?.Content) switch
        {
            (AssetKind.Sprite, _) => _store.LoadSprite(BundleName, path),
            (AssetKind.Sheet, _) => _store.LoadSheet(BundleName, path),
            (AssetKind.Audio, byte[] bytes) => AudioClip.FromBaked(path, bytes),
            (AssetKind.Audio, _) => _store.LoadBytes(BundleName, path) is { } bytes ? AudioClip.FromBaked(path, bytes) : null,
            (AssetKind.Puppet, RigFile rig) => PuppetLoader.Load(_store, BundleName, path, rig),
            (AssetKind.Puppet, _) => PuppetLoader.Load(_store, BundleName, path),
            (AssetKind.Text or AssetKind.Data, string text) => text,
            (AssetKind.Text or AssetKind.Data, _) => _store.LoadText(BundleName, path),
            (null, _) => null,
            (_, byte[] bytes) => bytes,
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

    public void LoadAssetAsync(string id, string path)
    {
        var request = Later(id, path, read => LoadedAsset.Single(LoadAsset(path, read)));
        if (ReadOnWorker(path) is not { } reading)
        {
            Arrive(request, null);
            return;
        }

        _ = Task.Run(() =>
        {
            Read? read;
            try
            {
                read = new Read(reading());
            }
            catch (Exception)
            {
                // Whatever went wrong is met again, and reported, by the load on the game's thread.
                read = null;
            }

            Arrive(request, read);
        });
    }

    public void LoadAssetWithSubAssetsAsync(string id, string path) =>
        Arrive(Later(id, path, _ => LoadedAsset.List(LoadAssetWithSubAssets(path), TYPE_SUB_ASSET)), null);

    public void LoadAllAssetsAsync(string id) => Arrive(Later(id, "", _ => LoadedAsset.List(LoadAllAssets(), TYPE_ALL_ASSET)), null);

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

    private Request Later(string id, string path, Func<Read?, LoadedAsset> load)
    {
        _requests++;
        var request = new Request(id, path, load);
        _waiting.Enqueue(request);
        return request;
    }

    // From any thread: the request's answer is made on the game's thread, in a later step, once
    // every request asked for before it has been answered.
    private void Arrive(Request request, Read? read) => _poster.Post(() =>
    {
        request.Read = read;
        request.HasArrived = true;
        while (_waiting.TryPeek(out var first) && first.HasArrived)
        {
            _waiting.Dequeue();
            Answer(first);
        }
    });

    private void Answer(Request request)
    {
        _requests--;

        // Nobody is listening any more, so nobody will take the result: it is not read, and
        // nothing of it stays in the cache until the bundle closes. What another user read at
        // once is kept for them.
        if (EventCallBack is not { } handlers)
        {
            return;
        }

        handlers(LOADED, request.Id, request.Path, request.Load(request.Read));
        if (_requests == 0)
        {
            EventCallBack?.Invoke(LOADED_ALL, BundleName, null, null);
        }
    }

    // The reading a worker can do for a load: the file's bytes or text, or a puppet's rig parsed;
    // null where there is nothing to read or it is already loaded.
    private Func<object>? ReadOnWorker(string path)
    {
        if (!_readsOnWorkers || _objects.ContainsKey(path) || _store.Find(BundleName, path) is not { } asset
            || asset.Kind is AssetKind.Sprite or AssetKind.Sheet || _store.FilePathOf(BundleName, path) is not { } file)
        {
            return null;
        }

        var where = PuppetLoader.Where(BundleName, path);
        return asset.Kind switch
        {
            AssetKind.Puppet => () => RigReader.Parse(File.ReadAllText(file, Encoding.UTF8), where),
            AssetKind.Text or AssetKind.Data => () => File.ReadAllText(file, Encoding.UTF8),
            _ => () => File.ReadAllBytes(file),
        };
    }

    private sealed record Read(object Content);

    private sealed class Request(string id, string path, Func<Read?, LoadedAsset> load)
    {
        public string Id { get; } = id;

        public string Path { get; } = path;

        public Func<Read?, LoadedAsset> Load { get; } = load;

        /// <summary>Set on the game's thread once the request may be answered, with what was read ahead for it, if anything.</summary>
        public bool HasArrived { get; set; }

        public Read? Read { get; set; }
    }
}
