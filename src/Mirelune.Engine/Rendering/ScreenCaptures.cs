using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Pictures taken of what is drawn: of one camera at the design size, or of the whole screen at
/// the size the window last showed it, now or at the end of a step.
/// </summary>
internal sealed class ScreenCaptures
{
    private readonly GameHost _host;
    private readonly Graphics _graphics;

    public ScreenCaptures(GameHost host, Graphics graphics)
    {
        _host = host;
        _graphics = graphics;
    }

    /// <summary>The size of the target the screen was last drawn into, which a capture of the whole screen takes.</summary>
    public SKSizeI ScreenSize { get; set; } = new(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    // How many times a camera is looked at again for pictures that came on screen while the last
    // ones decoded, before it is captured with whatever it shows.
    private const int Looks = 4;

    /// <summary>
    /// At the end of this step, draws what <paramref name="camera"/> sees into a new texture of the
    /// design size and hands it over in a later step. Without pixels, the texture is blank. In a
    /// window, pictures it shows that are not decoded yet decode on workers and go to the GPU a few
    /// a frame first, and the capture waits for them: drawn now, they would be decoded and sent
    /// whole inside the frame.
    /// </summary>
    public void Capture(Camera camera, Action<Texture> done) => WhenDrawn(camera, Looks, () => AtEndOfStep(() => CaptureNow(camera), done));

    private void WhenDrawn(Camera camera, int looks, Action then)
    {
        var missing = camera.IsDestroyed || looks == 0 ? [] : _graphics.MissingPictures(camera);
        if (missing.Count == 0)
        {
            then();
            return;
        }

        // Not tied to the camera: a capture is answered even when its camera has gone meanwhile.
        _graphics.Prepare(missing, () => WhenDrawn(camera, looks - 1, then));
    }

    /// <summary>
    /// At the end of this step, draws the whole screen, every camera as the window shows them, into a
    /// new texture of the window's own size (the design size before the first frame or without a
    /// window), and hands it over in a later step. Without pixels, the texture is blank.
    /// </summary>
    public void CaptureScreen(Action<Texture> done) => AtEndOfStep(CaptureScreenNow, done);

    /// <summary>Draws the whole screen into a new texture of the window's own size, now.</summary>
    public Texture CaptureScreenNow()
    {
        // A window shrunk to nothing has no screen to take: the design size stands in.
        var size = ScreenSize is { Width: > 0, Height: > 0 } ? ScreenSize : new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        using var surface = NewSurface(size.Width, size.Height);
        if (_host.Options.DrawsPixels)
        {
            _graphics.DrawCameras(surface.Canvas, ScreenFit.For(size));
        }
        else
        {
            surface.Canvas.Clear(SKColors.Black);
        }

        return Texture.FromImage(surface.Snapshot());
    }

    /// <summary>
    /// Draws what the camera sees into a new texture of the design size, now; on the GPU where the
    /// window draws with one, since the pictures it shows are kept there. The game's screen always
    /// has the design's shape (a window of another shape shows it between bars), so a camera's
    /// picture is never taller than that.
    /// </summary>
    public Texture CaptureNow(Camera camera, float density = 1f)
    {
        var width = (int)(ScreenFit.DesignWidth * density);
        var height = (int)(ScreenFit.DesignHeight * density);
        using var surface = NewSurface(width, height);
        surface.Canvas.Clear(SKColors.Black);
        if (_host.Options.DrawsPixels && !camera.IsDestroyed)
        {
            _graphics.DrawCamera(surface.Canvas, camera, camera.WorldToTarget(width, height), SKRect.Create(width, height), holds: SKColors.Black);
        }

        return Texture.FromImage(surface.Snapshot());
    }

    private void AtEndOfStep(Func<Texture> capture, Action<Texture> done)
    {
        _host.Scheduler.AtEndOfStep(() =>
        {
            var texture = capture();
            _host.Scheduler.Post(() => done(texture));
        });
    }

    // On the GPU where the window draws with one and pixels are drawn at all, else in memory.
    private SKSurface NewSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (_graphics.Gpu is { } gpu && _host.Options.DrawsPixels ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
    }
}
