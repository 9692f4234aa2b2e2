using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.EventScene.Loading;

/// <summary>
/// The preloader of the scripted scenes (simple events, choices, simple dates, outings): loads a
/// list of pictures with the scene's loader, then the one heroine model the list asks for, and
/// calls back once. A model request names its bundle "model01" to "model03" and carries the heroine
/// id; it never goes to the bundle loader, which knows no such picture.
/// </summary>
public sealed class CmdLoadAssetInfo(CommonResourceLoader loader, IReadOnlyList<AssetInfo>? assetInfo, Action onResultCallback) : Command
{
    private Action? _callback = onResultCallback;

    /// <summary>The heroine whose model the list asks for; the last such request wins.</summary>
    public string? puppetModelId { get; private set; }

    public override void Execute()
    {
        // A scene without a list still has to stand up: it hears at once, in the next step.
        if (assetInfo is not { Count: > 0 } list)
        {
            Log.Debug(nameof(CmdLoadAssetInfo), "execute >> assetInfo is null!!");
            GameHost.Current.Scheduler.Post(Finish);
            return;
        }

        foreach (var info in list)
        {
            if (IsModelRequest(info))
            {
                puppetModelId = info.Id;
            }
            else if (info.Bundle.Length > 0 && info.Path.Length > 0)
            {
                loader.AddTargetAsset(info);
            }
        }

        if (loader.HasTargetBundles() && AssetBundleManager.Instance.Initialized)
        {
            loader.CompletedEvent += OnCompltedLoadAsset;
            loader.StartLoadAsset();
            return;
        }

        GameHost.Current.Scheduler.Post(LoadPuppetModel);
    }

    /// <summary>Whether a request asks for a heroine's model rather than a picture.</summary>
    public static bool IsModelRequest(AssetInfo info) =>
        info.Bundle is AssetPath.ID_ASSET_BUNDLE_01_MODEL or AssetPath.ID_ASSET_BUNDLE_02_MODEL or AssetPath.ID_ASSET_BUNDLE_03_MODEL;

    // A picture that did not come leaves its part of the stage empty; the scene plays on without it
    // rather than waiting for a callback that would never come.
    private void OnCompltedLoadAsset(bool success)
    {
        loader.CompletedEvent -= OnCompltedLoadAsset;
        if (!success)
        {
            Log.Warning(nameof(CmdLoadAssetInfo), "Some pictures of the scene did not load; it plays on without them.");
        }

        LoadPuppetModel();
    }

    private void LoadPuppetModel()
    {
        if (puppetModelId is not { } heroineId)
        {
            Finish();
            return;
        }

        loader.LoadPuppetModel(heroineId, null, _ =>
        {
            // The model waits off stage until the script shows her; without one she is only heard.
            if (loader.GetPuppetModel(heroineId) is { } model)
            {
                model.SetVisible(false);
            }
            else
            {
                Log.Warning(nameof(CmdLoadAssetInfo), "AttachTempPuppetModel's puppetModel is null!!");
            }

            Finish();
        });
    }

    private void Finish()
    {
        var callback = _callback;
        _callback = null;
        if (GameHost.IsRunning)
        {
            callback?.Invoke();
        }
    }
}
