using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Transitions;

/// <summary>
/// Takes the screen captures that transitions start from, on an object of its own that outlives
/// scenes. One capture is pending at a time; a second request replaces the first one's callback.
/// </summary>
public sealed class TransitionUtil : Component
{
    private ScreenShot? _screenShot;
    private Action<Texture>? _onCompletedCaptureScreen;

    public static TransitionUtil Instance => GameHost.Current.Singletons.Get(static () =>
        GameHost.Current.World.CreatePersistent(nameof(TransitionUtil)).AddComponent<TransitionUtil>());

    /// <summary>
    /// Hands <paramref name="resultCallback"/> what <paramref name="camera"/> draws, or the whole
    /// screen without a camera, once, in a later step.
    /// </summary>
    public void CaptureScreen(Action<Texture> resultCallback, Camera? camera)
    {
        if (_screenShot is null)
        {
            _screenShot = Node.AddComponent<ScreenShot>();
            _screenShot.OnCompleteCapture += OnCompletedCapture;
        }

        _onCompletedCaptureScreen = resultCallback;
        _screenShot.StartCapture(camera);
    }

    private void OnCompletedCapture(Texture capture)
    {
        var callback = _onCompletedCaptureScreen;
        _onCompletedCaptureScreen = null;
        if (_screenShot is { } shot)
        {
            shot.Dispose();
            shot.Destroy();
            _screenShot = null;
        }

        if (callback is null)
        {
            capture.Dispose();
            return;
        }

        callback(capture);
    }
}
