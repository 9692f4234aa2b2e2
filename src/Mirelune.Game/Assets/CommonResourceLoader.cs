using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets.Models;

namespace Mirelune.Game.Assets;

/// <summary>
/// The batch loader of most screens: list the assets, start, and hear once when every one has been
/// answered, true only when all of them came; then take them by key. It also hands the heroines'
/// models through to the model manager.
/// </summary>
public sealed class CommonResourceLoader : IDisposable
{
    private readonly List<string> _targetBundles = [];
    private UIAssetLoader? _assetLoader = new();
    private List<AssetInfo>? _assetlist;
    private readonly List<IDisposable> _kept = [];

    /// <summary>Raised once per completed load.</summary>
    public event Action<bool>? CompletedEvent;

    public bool IsRunning { get; private set; }

    public void AddTargetAsset(string bundle, string id, string path, bool subAsset) => AddTargetAsset(new AssetInfo(bundle, id, path, subAsset));

    public void AddTargetAsset(AssetInfo info)
    {
        AddBundle(info.Bundle);
        (_assetlist ??= []).Add(info);
    }

    /// <summary>Adopts the caller's list itself; it is emptied when the load completes.</summary>
    public void AddTargetAsset(List<AssetInfo> assets)
    {
        foreach (var info in assets)
        {
            AddBundle(info.Bundle);
        }

        _assetlist = assets;
    }

    public bool HasTargetBundles() => _targetBundles.Count > 0;

    /// <summary>Starts the load; ignored while one runs or when nothing is listed.</summary>
    public void StartLoadAsset()
    {
        if (IsRunning || _assetLoader is null)
        {
            Log.Debug(nameof(CommonResourceLoader), "Running to load assets!!");
            return;
        }

        if (_targetBundles.Count == 0)
        {
            Log.Warning(nameof(CommonResourceLoader), "StartLoad >> The list of assetInfo doesn't exist anymore.");
            return;
        }

        IsRunning = true;
        _assetLoader.CompleteLoadBundle += OnReadyUseBundle;
        _assetLoader.LoadBundles(_targetBundles);
    }

    public object? GetAsset(string key) => _assetLoader?.GetAsset(key);

    /// <summary>The sprites of a sheet loaded with its sub-assets.</summary>
    public IReadOnlyList<object>? GetPackImage(string key) => _assetLoader?.GetSubAsset(key);

    /// <summary>The loaded picture of a key; none when it is missing or is no picture.</summary>
    public Sprite? Picture(string key) => _assetLoader?.Picture(key);

    /// <summary>The loaded text of a key (a script); none when it is missing or is no text.</summary>
    public string? Text(string key) => _assetLoader?.Text(key);

    /// <summary>The loaded sheet of a key, its pictures in order; empty when it is missing.</summary>
    public IReadOnlyList<Sprite> Sheet(string key) => GetPackImage(key)?.OfType<Sprite>().ToList() ?? [];

    public AssetLoader? GetAssetLoader(string id) => _assetLoader?.GetAssetLoader(id);

    /// <summary>
    /// Readies pictures that the screen shows only later (a background at a scene change, a heroine
    /// when she steps in): they decode on workers and go on a few a frame, and stay decoded while
    /// the loader lives rather than going idle before they are shown. Without a window nothing is done.
    /// </summary>
    public void Ready(IEnumerable<Texture> textures)
    {
        if (PicturesAhead.ReadyAndKeep(textures) is { } kept)
        {
            _kept.Add(kept);
        }
    }

    /// <summary>Forgets the objects and the list, keeping the bundles open, ready for a new list.</summary>
    public void Clear()
    {
        LetGoOfReadied();
        CompletedEvent = null;
        _assetLoader?.ClearAll(false);
        IsRunning = false;
    }

    public void Dispose()
    {
        LetGoOfReadied();
        CompletedEvent = null;
        RemoveUILoader();
        IsRunning = false;
    }

    public void RemoveUILoader()
    {
        _assetLoader?.Dispose();
        _assetLoader = null;
    }

    public void LoadPuppetModel(string heroineId, string? costumeId, Action<bool>? callback) =>
        PuppetModelManager.Instance.Load(heroineId, costumeId, ok => callback?.Invoke(ok), ignoreFixedCostume: false);

    public void ChangePuppetModel(string heroineId, string costumeId, Action<bool>? callback) =>
        PuppetModelManager.Instance.ChangeCostume(heroineId, costumeId, ok => callback?.Invoke(ok), isFixed: false);

    public FrontModelView? GetPuppetModel(string heroineId) => PuppetModelManager.Instance.GetPuppetModel(heroineId);

    public string? GetPuppetCostumeId(string heroineId) => PuppetModelManager.Instance.GetCostumeId(heroineId);

    public void DisposePuppetModel() => PuppetModelManager.Instance.Dispose();

    public void RemovePuppetModel(string heroineId) => PuppetModelManager.Instance.Remove(heroineId, isClear: false);

    private void LetGoOfReadied()
    {
        foreach (var hold in _kept)
        {
            hold.Dispose();
        }

        _kept.Clear();
    }

    private void AddBundle(string bundle)
    {
        if (!_targetBundles.Contains(bundle))
        {
            _targetBundles.Add(bundle);
        }
    }

    private void OnReadyUseBundle(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_READY_USE_BUNDLE || _assetLoader is not { } loader)
        {
            return;
        }

        loader.CompleteLoadBundle -= OnReadyUseBundle;
        if (_assetlist is not { Count: > 0 } list)
        {
            // A screen that asked for bundles alone still hears that its load is done, rather than waiting for ever.
            Log.Warning(nameof(CommonResourceLoader), "LoadAssetList >> The list of assetInfo doesn't exist!");
            GameHost.Current.Scheduler.Post(() => Complete(success));
            return;
        }

        loader.CompleteLoadAsset += OnCompleteLoadAsset;
        foreach (var info in list.ToArray())
        {
            if (info.SubAsset)
            {
                loader.RequestAsyncLoadSubAsset(info.Bundle, info.Id, info.Path);
            }
            else
            {
                loader.RequestAsyncLoadAsset(info.Bundle, info.Id, info.Path);
            }
        }
    }

    private void OnCompleteLoadAsset(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_LOAD_COMPLETE_ASSETS || _assetLoader is not { } loader)
        {
            return;
        }

        loader.CompleteLoadAsset -= OnCompleteLoadAsset;
        Complete(success);
    }

    private void Complete(bool success)
    {
        IsRunning = false;
        _assetlist?.Clear();
        CompletedEvent?.Invoke(success);
    }
}
