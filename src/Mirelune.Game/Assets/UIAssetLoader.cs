using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Assets;

/// <summary>
/// A screen's own view of the shared bundles: it opens the bundles the screen lists, sends the
/// screen's requests to the bundle loaders, keeps what arrives under the screen's ids, and tells
/// the screen once, when every one of its own requests has been answered, whether all of them
/// brought something. Several screens may load from one bundle at once; each hears about its own.
/// </summary>
public sealed class UIAssetLoader : IDisposable
{
    public const string ON_READY_USE_BUNDLE = "OnReadyUseBundle";
    public const string ON_LOAD_COMPLETE_ASSETS = "OnLoadCompleteAssets";

    private readonly Dictionary<string, AssetLoader> _cachedLoader = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loadedAsset = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<object>> _loadedSubAsset = new(StringComparer.Ordinal);
    private readonly List<Request> _pending = [];
    private readonly Dictionary<AssetLoader, AssetLoaderEvent> _listening = [];
    private readonly HashSet<string> _held = new(StringComparer.OrdinalIgnoreCase);
    private List<string>? _targetBundles;
    private bool _failed;

    public event UIAssetLoaderEventHandler? CompleteLoadBundle;

    public event UIAssetLoaderEventHandler? CompleteLoadAsset;

    private static AssetBundleManager Manager => AssetBundleManager.Instance;

    /// <summary>Opens the bundles; "OnReadyUseBundle" follows in a later step, true when every one of them opened.</summary>
    public void LoadBundles(List<string>? bundles)
    {
        if (bundles is not null)
        {
            _targetBundles = bundles;
        }

        foreach (var name in bundles ?? [])
        {
            if (!string.IsNullOrEmpty(name) && _held.Add(name))
            {
                Manager.Hold(name, this);
            }
        }

        Manager.EventCallBack += OnCompletedLoadBundle;
        Manager.StartLoadAssetBundle(bundles);
    }

    public void RequestAsyncLoadAsset(string loaderId, string id, string path) => RequestAsyncLoad(loaderId, AssetLoader.TYPE_ASSET, id, path);

    public void RequestAsyncLoadSubAsset(string loaderId, string id, string path) => RequestAsyncLoad(loaderId, AssetLoader.TYPE_SUB_ASSET, id, path);

    public object? GetAsset(string id) => _loadedAsset.GetValueOrDefault(id);

    /// <summary>A loaded picture by its id; none when the id is not loaded or is not a picture.</summary>
    public Sprite? Picture(string id) => _pictures.GetValueOrDefault(id);

    /// <summary>A loaded text (a script) by its id; none when the id is not loaded or is not a text.</summary>
    public string? Text(string id) => _texts.GetValueOrDefault(id);

    public IReadOnlyList<object>? GetSubAsset(string id) => _loadedSubAsset.GetValueOrDefault(id);

    public AssetLoader? GetAssetLoader(string id)
    {
        if (_cachedLoader.TryGetValue(id, out var cached) || Manager.AssetLoaders.TryGetValue(id, out cached))
        {
            return cached;
        }

        Log.Warning(nameof(UIAssetLoader), "AsyncLoadAsset >> " + id + "'s Loader doesn't exist!!");
        return null;
    }

    /// <summary>Stops listening to a bundle and lets the manager close it if no other screen still uses it.</summary>
    public void ClearLoader(string bundleId)
    {
        if (Manager.AssetLoaders.TryGetValue(bundleId, out var loader))
        {
            StopListening(loader);
        }

        if (_held.Remove(bundleId))
        {
            Manager.LetGo(bundleId, this);
        }

        Manager.UnLoad(bundleId);
    }

    public void RemoveAllLoaders()
    {
        foreach (var name in _targetBundles ?? [])
        {
            if (!string.IsNullOrEmpty(name))
            {
                ClearLoader(name);
            }
        }

        _targetBundles = null;
    }

    /// <summary>Forgets what arrived; with <paramref name="isRemoveBundles"/> the bundles go too, else the screen's own list is emptied.</summary>
    public void ClearAll(bool isRemoveBundles)
    {
        if (isRemoveBundles)
        {
            RemoveAllLoaders();
        }
        else
        {
            _targetBundles?.Clear();
            _targetBundles = null;
        }

        _cachedLoader.Clear();
        _loadedAsset.Clear();
        _pictures.Clear();
        _texts.Clear();
        _loadedSubAsset.Clear();
    }

    public void Dispose()
    {
        Manager.EventCallBack -= OnCompletedLoadBundle;
        foreach (var loader in _listening.Keys.ToArray())
        {
            StopListening(loader);
        }

        _pending.Clear();
        ClearAll(true);

        // Bundles of an earlier load, whose list the screen emptied while keeping them open.
        foreach (var name in _held.ToArray())
        {
            ClearLoader(name);
        }

        CompleteLoadBundle = null;
        CompleteLoadAsset = null;
    }

    private void RequestAsyncLoad(string loaderId, string kind, string id, string path)
    {
        var request = new Request(loaderId, kind, id, path);
        _pending.Add(request);
        if (GetAssetLoader(loaderId) is not { } loader)
        {
            // Nothing can answer it, so it is answered as empty, still in a later step.
            GameHost.Current.Scheduler.Post(() => Answered(request, null));
            return;
        }

        if (!_listening.ContainsKey(loader))
        {
            AssetLoaderEvent handler = (type, rid, rpath, asset) => OnResponse(loader, type, rid, rpath, asset);
            _listening[loader] = handler;
            loader.EventCallBack += handler;
        }

        if (kind == AssetLoader.TYPE_ASSET)
        {
            loader.LoadAssetAsync(id, path);
        }
        else
        {
            loader.LoadAssetWithSubAssetsAsync(id, path);
        }
    }

    private void OnCompletedLoadBundle(string type, string? bundleName, bool success)
    {
        if (!string.IsNullOrEmpty(bundleName) && Manager.AssetLoaders.TryGetValue(bundleName, out var loader))
        {
            _cachedLoader[bundleName] = loader;
        }

        if (type == AssetBundleManagerEventType.LOADED_ALL)
        {
            Manager.EventCallBack -= OnCompletedLoadBundle;
            var ready = (_targetBundles ?? []).TrueForAll(b => string.IsNullOrEmpty(b) || Manager.AssetLoaders.ContainsKey(b));
            CompleteLoadBundle?.Invoke(ON_READY_USE_BUNDLE, null, ready);
        }
    }

    /// <summary>Files an arrival under its id, and under its kind, so the typed getters need no cast.</summary>
    private void Keep(string id, object asset)
    {
        _loadedAsset[id] = asset;
        switch (asset)
        {
            case Sprite picture:
                _pictures[id] = picture;
                break;
            case string text:
                _texts[id] = text;
                break;
        }
    }

    private void OnResponse(AssetLoader loader, string type, string id, string? path, LoadedAsset? asset)
    {
        // Only this screen's own requests count; another screen's loads from the same bundle pass by.
        var index = type == AssetLoader.LOADED ? _pending.FindIndex(r => r.Bundle == loader.BundleName && r.Id == id && r.Path == path) : -1;
        if (index >= 0)
        {
            Answered(_pending[index], asset);
        }
    }

    private void Answered(Request request, LoadedAsset? asset)
    {
        _pending.Remove(request);
        var stored = asset is not null && asset.HasContent;
        if (stored && request.Kind == AssetLoader.TYPE_ASSET)
        {
            Keep(request.Id, asset!.Asset!);
        }
        else if (stored)
        {
            _loadedSubAsset[request.Id] = asset!.Assets!;
        }

        _failed |= !stored;
        if (!_pending.Exists(r => r.Bundle == request.Bundle) && Manager.AssetLoaders.TryGetValue(request.Bundle, out var loader))
        {
            StopListening(loader);
        }

        if (_pending.Count == 0)
        {
            var success = !_failed;
            _failed = false;
            CompleteLoadAsset?.Invoke(ON_LOAD_COMPLETE_ASSETS, request.Bundle, success);
        }
    }

    private void StopListening(AssetLoader loader)
    {
        if (_listening.Remove(loader, out var handler))
        {
            loader.EventCallBack -= handler;
        }
    }

    private sealed record Request(string Bundle, string Kind, string Id, string Path);
}
