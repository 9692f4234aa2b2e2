using Mirelune.Engine.Assets;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Assets;

/// <summary>
/// The owner of every open bundle of the run, one <see cref="AssetLoader"/> each. Bundles are the
/// baked folders beside the program (or fetched from a server into the data folder first), so
/// opening one is a look-up in the manifest. Every request is answered in a later step: one
/// "LoadedAssetBundle" per name, true only when the bundle opened, then "LoadedAllAssetBundle"
/// once nothing is pending, true only when every name since the last such event opened.
/// </summary>
public sealed class AssetBundleManager : IDisposable
{
    private readonly GameHost _host;
    private readonly Dictionary<string, AssetLoader> _activeBundles = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _startLoadBundles = [];

    // The screens' loaders that still use each bundle: a shared bundle such as "common" stays open
    // until the last of them lets it go, instead of closing under the others at the first goodbye.
    private readonly Dictionary<string, HashSet<UIAssetLoader>> _holders = new(StringComparer.OrdinalIgnoreCase);
    private BundleStore? _store;
    private string? _baseUri;
    private bool _batchFailed;

    private AssetBundleManager(GameHost host) => _host = host;

    /// <summary>Raised for every report; handlers added during a report hear only later ones.</summary>
    public event AssetBundleManagerEventHandler? EventCallBack;

    public static AssetBundleManager Instance => GameHost.Current.Singletons.Get(static () => new AssetBundleManager(GameHost.Current));

    public bool Initialized { get; private set; }

    public bool IsUseStreamingAssetPath { get; private set; }

    /// <summary>The open bundles by name, names compared without regard to case.</summary>
    public IReadOnlyDictionary<string, AssetLoader> AssetLoaders => _activeBundles;

    /// <summary>The bundles in use: the host's own, or those fetched from a server.</summary>
    public BundleStore? Store => _store;

    /// <summary>Where bundles fetched from a server are kept, a folder of their own under the data folder.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Takes the bundles baked beside the program, which the host opened.</summary>
    public void UseStreamingAssetPath()
    {
        IsUseStreamingAssetPath = true;
        _baseUri = null;
    }

    /// <summary>Takes the bundles from a server instead: its manifest and files are fetched into <see cref="DataFolder"/>.</summary>
    public void SetBaseUri(string uri)
    {
        IsUseStreamingAssetPath = false;
        _baseUri = uri.EndsWith('/') ? uri : uri + "/";
    }

    /// <summary>Reads the manifest; <paramref name="onCompleted"/> hears in a later step whether bundles can be used.</summary>
    public void Initialize(Action<bool> onCompleted)
    {
        if (_baseUri is null)
        {
            _store = _host.Assets;
            Initialized = _store is not null;
            if (!Initialized)
            {
                Log.Error(nameof(AssetBundleManager), "There are no baked bundles: the host was started without a bundles folder.");
            }

            var ok = Initialized;
            _host.Scheduler.Post(() => onCompleted(ok));
            return;
        }

        if (DataFolder is null)
        {
            throw new InvalidOperationException("Set DataFolder before initialising from a server: the bundles are fetched into it.");
        }

        var folder = Path.Combine(DataFolder, BundleDownload.FolderName);
        new BundleDownload(_host, _baseUri, folder).Run(ok =>
        {
            if (ok)
            {
                _store = new BundleStore(folder, _host.Scheduler, message => Log.Warning(nameof(BundleStore), message));
                _store.MissingAsset += m => _host.Problems.Report(ProblemKind.MissingAsset, $"{m.Bundle}:{m.Path}", m.Reason);
            }

            Initialized = ok;
            onCompleted(ok);
        });
    }

    /// <summary>Asks for bundles by name; each is reported in a later step, the same name twice twice.</summary>
    public void StartLoadAssetBundle(IReadOnlyList<string>? bundles)
    {
        if (bundles is null)
        {
            Log.Warning(nameof(AssetBundleManager), "StartLoadAssetBundle >> bundles doesn't exist!!");
            return;
        }

        // Without bundles to open (no bake, or the manager not yet set up) every name still hears, false.
        var usable = Initialized && _store is not null;
        if (!usable)
        {
            Log.Warning(nameof(AssetBundleManager), "StartLoadAssetBundle >> Initialized : false");
        }

        foreach (var name in bundles)
        {
            if (!string.IsNullOrEmpty(name) && !_startLoadBundles.Contains(name))
            {
                _startLoadBundles.Add(name);
            }
        }

        foreach (var name in bundles)
        {
            if (string.IsNullOrEmpty(name))
            {
                continue;
            }

            var opened = usable && (_activeBundles.ContainsKey(name) || Open(name));
            _host.Scheduler.Post(() => Notify(name, opened));
        }
    }

    /// <summary>
    /// Closes an idle bundle: one that no screen's loader still holds, no loader handler listens to
    /// and no load waits on. Sprites already handed out keep drawing.
    /// </summary>
    public void UnLoad(string bundleName)
    {
        if (!_holders.ContainsKey(bundleName) && _activeBundles.TryGetValue(bundleName, out var loader) && !loader.HasHandlers && loader.Dispose())
        {
            _activeBundles.Remove(bundleName);
        }
    }

    /// <summary>Closes every idle bundle and forgets the rest and everything pending.</summary>
    public void UnLoadAll()
    {
        foreach (var name in _activeBundles.Keys.ToArray())
        {
            UnLoad(name);
        }

        _activeBundles.Clear();
        _startLoadBundles.Clear();
    }

    /// <summary>A screen's loader starts using a bundle; it stays open while any holds it.</summary>
    internal void Hold(string bundleName, UIAssetLoader holder)
    {
        if (!_holders.TryGetValue(bundleName, out var holders))
        {
            _holders[bundleName] = holders = [];
        }

        holders.Add(holder);
    }

    /// <summary>A screen's loader is done with a bundle.</summary>
    internal void LetGo(string bundleName, UIAssetLoader holder)
    {
        if (_holders.TryGetValue(bundleName, out var holders) && holders.Remove(holder) && holders.Count == 0)
        {
            _holders.Remove(bundleName);
        }
    }

    public void Dispose()
    {
        _holders.Clear();
        foreach (var loader in _activeBundles.Values)
        {
            _store?.Unload(loader.BundleName);
        }

        _activeBundles.Clear();
        _startLoadBundles.Clear();
        EventCallBack = null;
    }

    private bool Open(string name)
    {
        if (_store!.Manifest.Find(name) is null)
        {
            Log.Error(nameof(AssetBundleManager), name + " doesn't exit in the Manifest information");
            _host.Problems.Report(ProblemKind.MissingAsset, name, "no such bundle in the manifest");
            return false;
        }

        if (!_store.Open(name))
        {
            return false;
        }

        _activeBundles[name] = new AssetLoader(name, _store, _host.Scheduler, readsOnWorkers: _host.Options.HasWindow);
        return true;
    }

    private void Notify(string name, bool opened)
    {
        if (!opened)
        {
            _batchFailed = true;
        }
        else if (_activeBundles.TryGetValue(name, out var loader))
        {
            loader.References++;
        }

        _startLoadBundles.Remove(name);
        var left = _startLoadBundles.Count;
        EventCallBack?.Invoke(AssetBundleManagerEventType.LOADED, name, opened);
        if (left == 0)
        {
            var success = !_batchFailed;
            _batchFailed = false;
            EventCallBack?.Invoke(AssetBundleManagerEventType.LOADED_ALL, null, success);
        }
    }
}
