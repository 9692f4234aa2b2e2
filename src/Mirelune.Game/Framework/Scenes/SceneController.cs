using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// Carries out every move between scenes: keeps the current scene's descriptor, the history that
/// "backScene" returns through, and the scenes kept loaded underneath the next one. A normal move
/// captures the screen and hands over to the loading scene; a move away from a kept scene puts the
/// target on top at once and completes its start itself.
/// </summary>
public sealed class SceneController
{
    public const string LoadingScene = "LoadingScene";

    private readonly GameHost _host;
    private readonly Stack<SceneInfo> _historyStack = new();
    private readonly Dictionary<string, SceneInfo> _sceneMap = new(StringComparer.Ordinal);
    private SceneInfo? _currentSceneInfo;
    private SceneContext? _sceneContext;
    private SceneContext? _coveredContext;

    internal SceneController(GameHost host) => _host = host;

    /// <summary>The picture of the outgoing scene, shown by the loading scene until the target is ready.</summary>
    public Texture? CapturedCurrentScene { get; set; }

    /// <summary>Descriptors to return to, most recent first.</summary>
    public IReadOnlyCollection<SceneInfo> History => _historyStack;

    /// <summary>The descriptors of scenes that stayed loaded, by scene name.</summary>
    public IReadOnlyDictionary<string, SceneInfo> KeptScenes => _sceneMap;

    public SceneInfo? GetCurrentSceneInfo() => _currentSceneInfo;

    public SceneContext? GetSceneContext() => _sceneContext;

    /// <summary>Every scene root registers itself here as it is created: it is the live scene from then on.</summary>
    public void SetSceneContext(SceneContext context) => _sceneContext = context;

    public void MoveToScene(SceneInfo? next)
    {
        if (next is null)
        {
            Log.Debug(nameof(SceneController), "MoveToScene: no scene info, nothing moves.");
            return;
        }

        var capture = false;
        if (_currentSceneInfo is { } current)
        {
            if (current.KeepCondition)
            {
                _sceneMap[current.SceneName] = current;
            }
            else
            {
                capture = true;
                _sceneMap.Remove(current.SceneName);
            }

            if (current.UseHistoryStack)
            {
                current.IsBackFromHistory = false;
                _historyStack.Push(current);
            }

            next.PrevSceneName = current.SceneName;
        }

        _currentSceneInfo = next;
        if (capture)
        {
            CaptureAndLoadScene(next.SceneName, _sceneContext?.GetMainCamera());
            return;
        }

        // No loading scene comes in between, so nothing else would switch the target's camera on
        // or start it: do that when it announces it is ready, and let the kept scene stop drawing.
        _coveredContext = _sceneContext;
        EventBus.Instance.Subscribe(this, ViewEvent.Started, CompleteStartOnTop);
        LoadScene(next.SceneName, LoadMode.Additive);
    }

    /// <summary>Returns to the last remembered scene, always through the loading scene.</summary>
    public void GotoBackScene(string? transition)
    {
        if (!_historyStack.TryPop(out var back))
        {
            Log.Debug(nameof(SceneController), "GotoBackScene: the history is empty.");
            return;
        }

        back.PrevSceneName = _currentSceneInfo?.SceneName;
        _currentSceneInfo = back;
        if (string.IsNullOrEmpty(transition))
        {
            back.IsBackFromHistory = true;
        }
        else
        {
            back.IsBackFromHistory = false;
            back.Transition = transition;
        }

        CaptureAndLoadScene(back.SceneName, _sceneContext?.GetMainCamera());
    }

    public void ClearSceneHistory() => _historyStack.Clear();

    /// <summary>Makes a scene started without a move the current one: first scene, no history, not kept.</summary>
    public void SetInitSceneInfo(SceneInfo info)
    {
        info.IsFirstScene = true;
        info.UseHistoryStack = false;
        info.KeepCondition = false;
        _currentSceneInfo = info;
    }

    /// <summary>Loads the current descriptor's scene on top of the loading scene.</summary>
    public void LoadNextScene()
    {
        if (!string.IsNullOrEmpty(_currentSceneInfo?.SceneName))
        {
            LoadScene(_currentSceneInfo.SceneName, LoadMode.Additive);
        }
    }

    /// <summary>Captures what the outgoing scene's camera draws, then replaces every scene with the loading scene.</summary>
    public void CaptureAndLoadScene(string sceneName, Camera? camera)
    {
        // A scene loaded on top that moves on before it is ready is started by the loading scene
        // instead; the wait for it to announce itself must not start the next scene as well.
        EventBus.Instance.Unsubscribe(this, ViewEvent.Started);
        _coveredContext = null;
        Log.Debug(nameof(SceneController), $"Moving to {sceneName} through the loading scene.");
        if (camera is null || camera.IsDestroyed)
        {
            CapturedCurrentScene = null;
            LoadScene(LoadingScene, LoadMode.Single);
            return;
        }

        // A capture of its own: a scene that moves on while the loading scene still captures its
        // arrival must not have its picture, and with it the move, taken by that capture.
        _host.Graphics.Capture(camera, picture =>
        {
            CapturedCurrentScene = picture;
            LoadScene(LoadingScene, LoadMode.Single);
        });
    }

    public void LoadScene(string sceneName, LoadMode mode) => _host.Scenes.Load(sceneName, mode);

    private void CompleteStartOnTop(object? data)
    {
        EventBus.Instance.Unsubscribe(this, ViewEvent.Started);
        var covered = _coveredContext;
        var arriving = _sceneContext;
        if (arriving?.GetMainCamera() is not { IsDestroyed: false } camera)
        {
            ShowOnTop(covered, arriving);
            return;
        }

        // The kept scene stays on screen while the arriving one's pictures decode on workers.
        _host.Graphics.Prepare(camera, () =>
        {
            // A move that came in between has taken over the screen.
            if (ReferenceEquals(_coveredContext, covered) && ReferenceEquals(_sceneContext, arriving))
            {
                ShowOnTop(covered, arriving);
            }
        });
    }

    private void ShowOnTop(SceneContext? covered, SceneContext? arriving)
    {
        if (covered?.GetMainCamera() is { IsDestroyed: false } below && !ReferenceEquals(covered, arriving))
        {
            below.Enabled = false;
        }

        _coveredContext = null;
        arriving?.CompleteStart();
    }
}
