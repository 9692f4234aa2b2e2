using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The second half of a scene change: shows the picture of the outgoing screen, loads the target
/// on top, waits for it to announce "ViewStarted", plays the move's transition from the old
/// picture to the new one, then starts the target and unloads itself. The cover of "WaitAndGo"
/// comes in before the target is loaded and goes out once it is ready.
/// </summary>
public sealed class LoadingScene : Component
{
    /// <summary>The loading scene's objects stand here, out of sight of the scene cameras (which see from -9.7 on).</summary>
    public const float LayerZ = -40f;

    /// <summary>The transition's images draw from this sort order up.</summary>
    public const int TransitionSortOrder = 300;

    private const float CameraZ = -60f;

    private SceneController? _sceneController;
    private Camera _camera = null!;
    private TransitionBase? _transition;
    private bool _isWaitAndGoTransition;
    private long _coverInStep;
    private string? _transitionType;
    private Sprite? _prevScreenShot;
    private Sprite? _nextScreenShot;
    private Node? _capturedImageView;
    private Texture? _nextPicture;

    /// <summary>Builds the scene "LoadingScene": its root with this component and its camera.</summary>
    internal static void Build(Scene scene)
    {
        var root = scene.CreateRoot(SceneController.LoadingScene);
        root.LocalPosition = new Vector3(0, 0, LayerZ);
        root.AddComponent<LoadingScene>()._camera = SceneCamera.Create(root, CameraZ, isLocal: false, farPlane: 40f);
    }

    protected override void OnCreate() => _sceneController = ApplicationContext.Instance.SceneController;

    protected override void OnStart()
    {
        ShowOutgoingScreen();
        var info = _sceneController?.GetCurrentSceneInfo();
        EventBus.Instance.Subscribe(this, ViewEvent.Started, OnViewStarted);
        _transitionType = info is { IsBackFromHistory: true } ? "" : info?.Transition;
        if (_transitionType == TransitionList.WaitAndGo && TransitionList.GetTransition(Node, TransitionList.WaitAndGo) is { } cover)
        {
            _transition = cover;
            _isWaitAndGoTransition = true;
            cover.EventHandler += OnCoverIn;
            cover.Create(_prevScreenShot, null, Node, TransitionSortOrder);

            // The outgoing picture shows while the cover's picture decodes on workers, if it must.
            void Start()
            {
                if (!Node.IsDestroying && !Node.IsDestroyed && ReferenceEquals(_transition, cover))
                {
                    cover.StartMotion();
                }
            }

            if (cover is ICoverTransition waiting)
            {
                waiting.WhenReady(Start);
            }
            else
            {
                Start();
            }

            return;
        }

        _sceneController?.LoadNextScene();
    }

    protected override void OnDestroy()
    {
        // The pictures are drawn until the scene is gone, so they are released only now.
        _prevScreenShot?.Texture.Dispose();
        _nextPicture?.Dispose();
    }

    private void ShowOutgoingScreen()
    {
        if (_sceneController?.CapturedCurrentScene is not { IsDisposed: false } picture)
        {
            return;
        }

        _prevScreenShot = Sprite.Of(picture);
        _capturedImageView = Node.CreateChild("CapturedPreviousScene");
        _capturedImageView.AddComponent<SpriteRenderer>().Sprite = _prevScreenShot;
    }

    private void OnCoverIn(string type)
    {
        _transition!.EventHandler -= OnCoverIn;
        _coverInStep = Host.Clock.Step;
        _sceneController?.LoadNextScene();
    }

    private void OnViewStarted(object? data)
    {
        EventBus.Instance.Unsubscribe(this, ViewEvent.Started);

        // A scene that moved on again while it was arriving has already replaced this cover.
        if (Node.IsDestroying || Node.IsDestroyed)
        {
            return;
        }

        _camera.Enabled = true;
        var targetCamera = _sceneController?.GetSceneContext()?.GetMainCamera();
        if (targetCamera is not null)
        {
            targetCamera.Enabled = false;
        }

        if (_isWaitAndGoTransition)
        {
            CaptureTarget(targetCamera, () =>
            {
                _transition!.EventHandler += Complete;
                var loadedSeconds = (Host.Clock.Step - _coverInStep) / (float)Engine.Timing.StepClock.StepsPerSecond;
                (_transition as ICoverTransition)?.StartGooutMotion(_nextScreenShot, loadedSeconds);
            });
            return;
        }

        _transition = TransitionList.GetTransition(Node, _transitionType);
        if (_transition is null)
        {
            if (!string.IsNullOrEmpty(_transitionType))
            {
                Log.Warning(nameof(LoadingScene), $"No transition is registered as '{_transitionType}'; the scene shows at once.");
            }

            // The outgoing picture stays while the target's pictures decode on workers.
            WhenReady(targetCamera, () => Complete(null));
            return;
        }

        CaptureTarget(targetCamera, () =>
        {
            _transition.EventHandler += Complete;
            _transition.Create(_prevScreenShot, _nextScreenShot, Node, TransitionSortOrder);
            _transition.StartMotion();
        });
    }

    // The target's pictures decode on workers and go to the GPU a few a frame while the outgoing
    // screen (or the cover) still shows; then, unless the move was overtaken meanwhile, it goes on.
    // The target plays on while it waits and may show more by then (its message window, a first
    // line's face), so after a wait it is looked at once more: a picture that fails to decode
    // never counts as ready, and the frame that draws it reports why.
    private void WhenReady(Camera? targetCamera, Action then, bool lookAgain = true)
    {
        if (targetCamera is null)
        {
            then();
            return;
        }

        var waited = false;
        Host.Graphics.Prepare(targetCamera, () =>
        {
            if (Node.IsDestroying || Node.IsDestroyed || targetCamera.IsDestroyed)
            {
                return;
            }

            if (waited && lookAgain)
            {
                WhenReady(targetCamera, then, lookAgain: false);
            }
            else
            {
                then();
            }
        });
        waited = true;
    }

    private void CaptureTarget(Camera? targetCamera, Action then)
    {
        if (targetCamera is null)
        {
            then();
            return;
        }

        // The capture finds the target's pictures all there.
        WhenReady(targetCamera, () =>
        {
            TransitionUtil.Instance.CaptureScreen(picture =>
            {
                _capturedImageView?.Destroy();
                _capturedImageView = null;
                _nextPicture = picture;
                _nextScreenShot = Sprite.Of(picture);
                then();
            }, targetCamera);
        });
    }

    private void Complete(string? type)
    {
        if (_transition is { } transition)
        {
            transition.EventHandler -= Complete;
            transition.Dispose();
            _transition = null;
        }

        if (_sceneController is { } controller)
        {
            _sceneController = null;
            controller.GetSceneContext()?.CompleteStart();
            controller.CapturedCurrentScene = null;
        }

        _isWaitAndGoTransition = false;
        _transitionType = null;
        Host.Scenes.Unload(Node.Scene);
    }
}
