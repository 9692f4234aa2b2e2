using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Events;
using SkiaSharp;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The root component of a scene, on the object "RootScene". It builds the scene's camera, view,
/// model and presenter, relays pause, resume and quit to them, and sends notifications to the
/// application context. Scenes derive from <see cref="BaseSceneContext"/>.
/// </summary>
public abstract class SceneContext : Component, ILifecycleListener
{
    public const string MainCameraTag = "MainCamera";
    public const string SceneRoot = "RootScene";

    /// <summary>Where a scene's camera stands; it sees from just in front of it to 60 units away.</summary>
    public const float CameraZ = -10f;

    private Camera? _mainCamera;
    private SceneInfo? _sceneInfo;
    private ApplicationContext? _appContext;
    private bool _torndown;

    public int ScreenWidth => ScreenFit.DesignWidth;

    public int ScreenHeight => ScreenFit.DesignHeight;

    public SceneView? SceneView { get; private set; }

    public SceneModel? SceneModel { get; private set; }

    public ScenePresenter? ScenePresenter { get; private set; }

    public bool IsPause { get; private set; }

    /// <summary>Whether this scene hears the application's pause and return: from its creation until it is destroyed.</summary>
    public bool HearsLifecycle { get; private set; }

    public Camera? GetMainCamera() => _mainCamera;

    public SceneInfo? GetSceneInfo() => _sceneInfo;

    public ApplicationContext? GetApplicationContext() => _appContext;

    public SKRect GetContentRect() => SKRect.Create(ScreenWidth, ScreenHeight);

    public Vector2 GetScreenResolution() => new(ScreenWidth, ScreenHeight);

    /// <summary>The application context's answer; false with a warning before the scene is initialised.</summary>
    public bool SendNotification(UINotification notification)
    {
        if (_appContext is null)
        {
            Log.Warning(nameof(SceneContext), $"'{notification.Type}' sent before the scene was initialised.");
            return false;
        }

        return _appContext.SendNotification(notification);
    }

    /// <summary>Builds the scene: camera, then view, model and presenter, then their set-up and the presenter's start.</summary>
    public void Initialize(ApplicationContext context, SceneInfo sceneInfo)
    {
        _sceneInfo = sceneInfo;
        _appContext = context;
        SetupMainCamera();
        SceneView = CreateSceneView();
        SceneModel = CreateSceneModel();
        ScenePresenter = CreateScenePresenter();
        ScenePresenter.Create(this, SceneView, SceneModel, sceneInfo);
        SceneView.Create(this, sceneInfo);
        ScenePresenter.Init();
    }

    /// <summary>The last step of a scene's start: its camera comes on and its presenter's late set-up runs.</summary>
    public void CompleteStart()
    {
        if (_mainCamera is { Enabled: false })
        {
            _mainCamera.Enabled = true;
        }

        ScenePresenter?.LateInit();
    }

    void ILifecycleListener.OnApplicationPause(bool paused)
    {
        if (paused)
        {
            IsPause = true;
            ScenePresenter?.Pause();
            OnPause();
        }
        else
        {
            if (IsPause)
            {
                OnHasPause();
            }

            IsPause = false;
            ScenePresenter?.Resume();
            OnResume();
        }
    }

    void ILifecycleListener.OnApplicationQuit()
    {
        OnQuit();
        Teardown();
    }

    protected abstract SceneView CreateSceneView();

    protected virtual SceneModel CreateSceneModel() => new();

    protected abstract ScenePresenter CreateScenePresenter();

    /// <summary>Runs as the root is created, before anything else of the scene exists.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnPause()
    {
    }

    /// <summary>The application comes back after a pause (before <see cref="OnResume"/>).</summary>
    protected virtual void OnHasPause()
    {
    }

    protected virtual void OnResume()
    {
    }

    /// <summary>The scene goes away; the model and presenter are already disposed.</summary>
    protected virtual void OnDispose()
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected sealed override void OnCreate()
    {
        Node.Name = SceneRoot;
        Host.AddLifecycleListener(this);
        HearsLifecycle = true;
        OnAwake();
    }

    protected sealed override void OnDestroy()
    {
        Host.RemoveLifecycleListener(this);
        HearsLifecycle = false;
        Teardown();
    }

    private void SetupMainCamera()
    {
        _mainCamera = SceneCamera.Create(Node, CameraZ, isLocal: true, farPlane: 60f);
        foreach (var hook in Areas.GameRegistry.Current.SceneHooks)
        {
            hook.OnCameraMade(this, _mainCamera.Node);
        }

        // Only a scene started without a move shows at once; otherwise whoever completes the move switches it on.
        _mainCamera.Enabled = _sceneInfo?.IsFirstScene == true;
    }

    private void Teardown()
    {
        if (_torndown)
        {
            return;
        }

        _torndown = true;
        SceneModel?.Dispose();
        ScenePresenter?.Dispose();
        EventBus.Instance.UnsubscribeScene(Node.Scene);
        OnDispose();
        _sceneInfo = null;
        SceneModel = null;
        SceneView = null;
        ScenePresenter = null;
    }
}
