using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Transitions;

/// <summary>
/// Captures what a camera draws, after the step's updates, and hands the picture to its listeners
/// in a later step. Two requests in one step make one capture, of the later request's camera.
/// </summary>
public sealed class ScreenShot : Component, IDisposable
{
    private Camera? _camera;

    public event Action<Texture>? OnCompleteCapture;

    public void StartCapture(Camera camera) => _camera = camera;

    /// <summary>Drops the listeners and any request not yet started; a capture under way finishes unheard.</summary>
    public void Dispose()
    {
        OnCompleteCapture = null;
        _camera = null;
    }

    protected override void OnLateUpdate()
    {
        if (_camera is not { } camera)
        {
            return;
        }

        _camera = null;
        Host.Graphics.Capture(camera, picture =>
        {
            if (OnCompleteCapture is { } listeners)
            {
                listeners(picture);
            }
            else
            {
                picture.Dispose();
            }
        });
    }
}
