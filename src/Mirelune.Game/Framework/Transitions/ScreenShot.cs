using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Transitions;

/// <summary>
/// Captures what a camera draws, or the whole screen, after the step's updates, and hands the
/// picture to its listeners in a later step. Two requests in one step make one capture, of the
/// later request's kind and camera.
/// </summary>
public sealed class ScreenShot : Component, IDisposable
{
    private bool _isTakeScreenShot;
    private Camera? _camera;

    public event Action<Texture>? OnCompleteCapture;

    /// <summary>Asks for a capture of what <paramref name="camera"/> draws, or of the whole screen without one.</summary>
    public void StartCapture(Camera? camera)
    {
        _isTakeScreenShot = true;
        _camera = camera;
    }

    /// <summary>Drops the listeners and any request not yet started; a capture under way finishes unheard.</summary>
    public void Dispose()
    {
        OnCompleteCapture = null;
        _isTakeScreenShot = false;
        _camera = null;
    }

    protected override void OnLateUpdate()
    {
        if (!_isTakeScreenShot)
        {
            return;
        }

        var camera = _camera;
        _isTakeScreenShot = false;
        _camera = null;
        if (camera is null)
        {
            Host.Graphics.CaptureScreen(Deliver);
        }
        else
        {
            Host.Graphics.Capture(camera, Deliver);
        }
    }

    private void Deliver(Texture picture)
    {
        if (OnCompleteCapture is { } listeners)
        {
            listeners(picture);
        }
        else
        {
            picture.Dispose();
        }
    }
}
