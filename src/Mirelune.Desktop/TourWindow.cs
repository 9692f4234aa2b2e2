using Mirelune.Desktop.Drawing;
using Mirelune.Desktop.Window;
using Mirelune.Engine.Hosting;
using SDL;
using SkiaSharp;

namespace Mirelune.Desktop;

/// <summary>
/// The real window, driven from outside: a tour owns the host and its steps, and the window shows
/// each step and can read back what it shows. The player's own input is drained and ignored, so
/// only the tour's taps reach the game.
/// </summary>
public sealed unsafe class TourWindow : IDisposable
{
    private readonly GameWindow _window;
    private readonly IPresenter _presenter;

    private TourWindow(GameWindow window, IPresenter presenter)
    {
        _window = window;
        _presenter = presenter;
        Platform = new DesktopPlatform(window);
    }

    /// <summary>"window (OpenGL …)" or "window (memory …)", for the tour's report.</summary>
    public string Name => $"window ({_presenter.Name})";

    public IPlatform Platform { get; }

    /// <summary>Opens the window, drawing with OpenGL unless <paramref name="raster"/>; null with the reason when there is no display.</summary>
    public static TourWindow? Open(bool raster, out string failure)
    {
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            failure = $"no display: {SDL3.SDL_GetError()}";
            return null;
        }

        var window = GameWindow.Open(openGl: !raster, out failure);
        if (window is null)
        {
            SDL3.SDL_Quit();
            return null;
        }

        var presenter = Presenters.Create(window.Handle, window.Mapping.PixelSize, raster);
        if (presenter is null)
        {
            window.Dispose();
            SDL3.SDL_Quit();
            failure = "the window cannot be drawn on";
            return null;
        }

        return new TourWindow(window, presenter);
    }

    /// <summary>Hands the window's GPU to the host, so render textures are made where the window draws.</summary>
    public void Attach(GameHost host)
    {
        host.Graphics.Gpu = _presenter.Gpu;
        host.Scenes.Loaded += static _ => NativeHeap.Trim();
    }

    /// <summary>The GPU the window draws with, or null when it draws in memory.</summary>
    internal GRContext? Gpu => _presenter.Gpu;

    /// <summary>True when frames go through OpenGL rather than memory.</summary>
    public bool IsGpu => _presenter.Gpu is not null;

    /// <summary>Draws one frame of anything into the window and shows it; for measuring drawing apart from the game.</summary>
    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        DrainEvents();
        var size = _window.Mapping.PixelSize;
        if (_presenter.BeginFrame(size) is { } canvas)
        {
            draw(canvas, size);
            _presenter.EndFrame();
        }
    }

    /// <summary>Runs one step of the host and shows it.</summary>
    public void Step(GameHost host)
    {
        DrainEvents();
        var size = _window.Mapping.PixelSize;
        var canvas = _presenter.BeginFrame(size);
        host.Step(canvas, size);
        if (canvas is not null)
        {
            _presenter.EndFrame();
        }
    }

    /// <summary>Draws the current screen in the window once more and reads it back at the game's 720 by 1280.</summary>
    public SKBitmap Capture(GameHost host)
    {
        var size = _window.Mapping.PixelSize;
        var bitmap = new SKBitmap(ScreenFit.DesignWidth, ScreenFit.DesignHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var canvas = _presenter.BeginFrame(size);
        if (canvas is null)
        {
            return bitmap;
        }

        host.Graphics.DrawScreen(canvas, size);
        using var frame = _presenter.ReadFrame();
        _presenter.EndFrame();
        if (frame is not null)
        {
            using var target = new SKCanvas(bitmap);
            using var paint = new SKPaint();
            target.DrawImage(frame, ScreenFit.For(size).Viewport, SKRect.Create(ScreenFit.DesignWidth, ScreenFit.DesignHeight), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        return bitmap;
    }

    public void Dispose()
    {
        _presenter.Dispose();
        _window.Dispose();
        SDL3.SDL_Quit();
    }

    private void DrainEvents()
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
        }
    }
}
