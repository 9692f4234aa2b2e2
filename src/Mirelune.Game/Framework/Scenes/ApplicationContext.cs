using System.Reflection;
using System.Runtime.InteropServices;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The root of the running game: one per host, on an object that outlives every scene. It owns the
/// scene controller, handles the three navigation notifications itself, and forwards commands to
/// the presenter of the live scene. The game's subclass does its start-up in <see cref="Initialize"/>
/// and handles every other notification.
/// </summary>
public abstract class ApplicationContext : Component, ILifecycleListener
{
    private SceneController? _sceneController;
    private bool _pauseRelayed;

    /// <summary>The host's application context, made on first use on a persistent object named after its class.</summary>
    public static ApplicationContext Instance => GameHost.Current.Singletons.Get(static () =>
    {
        var registry = GameRegistry.Current;
        return registry.ApplicationContextFactory(GameHost.Current.World.CreatePersistent(registry.ApplicationContextName));
    });

    public SceneController SceneController => _sceneController ?? throw new InvalidOperationException("The application context has not been created yet; reach it through ApplicationContext.Instance.");

    public virtual string ApplicationName => "Mirelune";

    public virtual string ApplicationVersion =>
        typeof(ApplicationContext).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";

    public virtual string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>What the server request layer sends as its user agent.</summary>
    public string UserAgent => $"{ApplicationName}/{ApplicationVersion} ({OperatingSystem})";

    /// <summary>Handles "moveScene", "backScene" and "clearSceneHistory"; false for every other type.</summary>
    public virtual bool SendNotification(UINotification notification)
    {
        switch (notification.Type)
        {
            case UINotification.MoveScene:
                SceneController.MoveToScene(notification.Data as SceneInfo);
                return true;
            case UINotification.BackScene:
                SceneController.GotoBackScene(notification.Data as string);
                return true;
            case UINotification.ClearSceneHistory:
                SceneController.ClearSceneHistory();
                return true;
            default:
                return false;
        }
    }

    public void ExecuteCommand(ICommand command) => LivePresenter?.ExecuteCommand(command);

    public bool HasRunningAsyncCommand() => LivePresenter?.HasRunningAsyncCommand() ?? false;

    public void AbortAsyncCommand(string cmdTag) => LivePresenter?.AbortAsyncCommand(cmdTag);

    public void Quit() => Host.RequestQuit();

    protected sealed override void OnCreate()
    {
        _sceneController = new SceneController(Host);
        Host.AddLifecycleListener(this);
        Initialize();
    }

    protected sealed override void OnDestroy() => Host.RemoveLifecycleListener(this);

    // The live scene tells the game of a pause and a return. Between two scenes (the old one gone,
    // the next not yet made) nobody would, so the game hears them from here.
    void ILifecycleListener.OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (_sceneController?.GetSceneContext() is not { HearsLifecycle: true })
            {
                _pauseRelayed = true;
                SendNotification(new UINotification(UINotification.PauseApplication));
            }

            return;
        }

        if (!_pauseRelayed)
        {
            return;
        }

        // A scene made during the pause did not hear it go, so the return is told from here as well.
        _pauseRelayed = false;
        SendNotification(new UINotification(UINotification.HasPauseApplication));
        if (_sceneController?.GetSceneContext() is not { HearsLifecycle: true })
        {
            SendNotification(new UINotification(UINotification.ResumeApplication));
        }
    }

    void ILifecycleListener.OnApplicationQuit()
    {
    }

    /// <summary>The game's own start-up; the scene controller exists already.</summary>
    protected abstract void Initialize();

    private ScenePresenter? LivePresenter => _sceneController?.GetSceneContext()?.ScenePresenter;
}
