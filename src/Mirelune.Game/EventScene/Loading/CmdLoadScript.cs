using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.EventScene.Loading;

/// <summary>
/// Loads the script of the scene's event and hands its text to the event model, which parses it. A
/// script that cannot be found, or is not text, is reported as a failed load, so the day goes on.
/// </summary>
public sealed class CmdLoadScript(CommonResourceLoader loader) : Command
{
    private string _scriptId = "";

    public override void Execute()
    {
        var presenter = Presenter as EventScenePresenter;
        if (presenter?.eventInfo is not { } eventInfo)
        {
            Log.Warning(nameof(CmdLoadScript), "CmdLoadScript :: Execute >> eventInfo is null!!");
            return;
        }

        var path = eventInfo.FilePath ?? "";
        _scriptId = ScriptIdOf(path);
        if (EventScriptTexts.Find(GameHost.Current, path) is { } text)
        {
            GameHost.Current.Scheduler.Post(() => presenter.Model?.SetLoadedScript(text, path));
            return;
        }

        if (AssetPath.GetEventScriptBundleID(path) is not { } bundle || _scriptId.Length == 0 || !AssetBundleManager.Instance.Initialized)
        {
            Log.Warning(nameof(CmdLoadScript), $"No event script bundle holds '{path}'.");
            GameHost.Current.Scheduler.Post(() => presenter.Model?.SetLoadedScript(null, path));
            return;
        }

        loader.AddTargetAsset(bundle, _scriptId, path, false);
        loader.CompletedEvent += OnCompltedAssets;
        loader.StartLoadAsset();
    }

    /// <summary>Whether a script can be played: handed in by a tool, or present in its bundle.</summary>
    public static bool CanLoad(GameHost host, string? path)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (path is not { Length: > 0 })
        {
            return false;
        }

        return EventScriptTexts.Find(host, path) is not null
            || (AssetPath.GetEventScriptBundleID(path) is { } bundle && host.Assets?.Manifest.Find(bundle)?.Assets.Any(a => a.Path == path) == true);
    }

    /// <summary>The script's asset key: the file name without ".txt", whatever folder it lies in.</summary>
    public static string ScriptIdOf(string filePath)
    {
        var name = filePath[(filePath.LastIndexOf('/') + 1)..];
        return name.EndsWith(AssetPath.EXT_TXT, StringComparison.Ordinal) ? name[..^AssetPath.EXT_TXT.Length] : name;
    }

    private void OnCompltedAssets(bool success)
    {
        loader.CompletedEvent -= OnCompltedAssets;
        var model = (Presenter as EventScenePresenter)?.Model;
        model?.SetLoadedScript(loader.Text(_scriptId), (Presenter as EventScenePresenter)?.eventInfo?.FilePath ?? _scriptId);
    }
}
