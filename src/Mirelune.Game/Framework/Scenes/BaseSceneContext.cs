using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The base of every scene's context. It joins the application context, starts the scene from the
/// descriptor of the move that brought it (or, opened directly, starts it by itself), owns the
/// scene's dialog stack, and turns pause and resume into the game's notifications.
/// </summary>
public abstract class BaseSceneContext : SceneContext
{
    /// <summary>How long a scene opened directly waits after its set-up before it completes its start.</summary>
    public const float SelfStartDelaySeconds = 1f;

    /// <summary>The scene's dialogs. It exists before the presenter's set-up so that the presenter can listen to it there.</summary>
    public DialogManager DialogManager { get; } = new();

    /// <summary>The descriptor a scene opened directly starts with: its own name; scenes that need a sample parameter add one.</summary>
    protected virtual SceneInfo GetDummySceneInfo() => new(Node.Scene.Name);

    /// <summary>
    /// A scene opened directly (a debug start, a test): the game is prepared first, then the scene is
    /// set up as the first scene and completes its start a second later.
    /// </summary>
    protected virtual void OnInitializedBySelf(ApplicationContext context, SceneInfo sceneInfo)
    {
        GameRegistry.Current.PrepareSelfStart(context, _ =>
        {
            context.SceneController.SetInitSceneInfo(sceneInfo);
            InitializeCovered(context, sceneInfo, CompleteStart);
        });
    }

    protected sealed override void OnAwake()
    {
        var context = ApplicationContext.Instance;
        var info = context.SceneController.GetCurrentSceneInfo();
        context.SceneController.SetSceneContext(this);
        if (info is { IsFirstScene: true })
        {
            // Loaded again on its own descriptor, with no move to bring it: nobody covers it either.
            InitializeCovered(context, info, complete: null);
        }
        else if (info is not null)
        {
            Initialize(context, info);
        }
        else
        {
            OnInitializedBySelf(context, GetDummySceneInfo());
        }

        DialogManager.Initialize(Node, new DialogFactory(), this, allowMultiOpen: true);
    }

    /// <summary>
    /// Sets up a scene that starts without a move, which has no loading scene to cover it: in a
    /// window its camera stays off while the pictures it shows decode on workers, from when its
    /// view has started until they are ready, so that no frame decodes them all at once; a view
    /// that never says it has started shows a second on. <paramref name="complete"/> (when given)
    /// runs a second after the set-up or once the pictures are ready, whichever is later.
    /// </summary>
    private void InitializeCovered(ApplicationContext context, SceneInfo info, Action? complete)
    {
        if (!Host.Options.HasWindow || !Host.Options.DrawsPixels)
        {
            Initialize(context, info);
            if (complete is not null)
            {
                Host.Scheduler.After(SelfStartDelaySeconds, complete, Node);
            }

            return;
        }

        var ready = false;
        var due = false;
        void Show()
        {
            ready = true;
            if (GetMainCamera() is { IsDestroyed: false } camera)
            {
                camera.Enabled = true;
            }

            if (due)
            {
                complete?.Invoke();
            }
        }

        var viewStarted = false;
        EventBus.Instance.Subscribe(this, ViewEvent.Started, _ =>
        {
            EventBus.Instance.Unsubscribe(this, ViewEvent.Started);
            viewStarted = true;
            if (GetMainCamera() is { IsDestroyed: false } camera)
            {
                camera.Enabled = false;
                Host.Graphics.Prepare(camera, Show);
            }
            else
            {
                Show();
            }
        });
        Initialize(context, info);
        if (!viewStarted && GetMainCamera() is { } shown)
        {
            shown.Enabled = false;
        }

        Host.Scheduler.After(SelfStartDelaySeconds, () =>
        {
            if (!viewStarted)
            {
                EventBus.Instance.Unsubscribe(this, ViewEvent.Started);
                Show();
                complete?.Invoke();
            }
            else if (ready)
            {
                complete?.Invoke();
            }
            else
            {
                due = true;
            }
        }, Node);
    }

    // Late, after everything that may have opened a dialog this step, and before the frame is drawn.
    protected override void OnLateUpdate() => DialogManager.LookAgainAtOpened();

    protected override void OnPause() => SendIfLive(UINotification.PauseApplication);

    protected override void OnHasPause() => SendIfLive(UINotification.HasPauseApplication);

    protected override void OnResume() => SendIfLive(UINotification.ResumeApplication);

    protected override void OnDispose()
    {
        DialogManager.CloseAll(null);
        DialogManager.Dispose();
    }

    // A kept scene underneath hears the pause too; only the scene on top speaks for the game.
    private void SendIfLive(string type)
    {
        if (ReferenceEquals(ApplicationContext.Instance.SceneController.GetSceneContext(), this))
        {
            SendNotification(new UINotification(type));
        }
    }
}
