using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>A picture that a camera draws into and an image shows.</summary>
public sealed class RenderTexture : IDisposable
{
    private SKSurface? _surface;

    public RenderTexture(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bumped every time a camera draws into it.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The surface to draw on, made on first use (on the GPU when the window has one).</summary>
    internal SKSurface Surface(GRContext? gpu)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (_surface is null)
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = (gpu is null ? null : SKSurface.Create(gpu, false, info)) ?? SKSurface.Create(info);
        }

        return _surface;
    }

    /// <summary>The current picture, or null if nothing has drawn yet.</summary>
    public SKImage? Snapshot() => _surface?.Snapshot();

    internal void MarkDrawn() => Version++;

    public void Dispose()
    {
        IsDisposed = true;
        _surface?.Dispose();
        _surface = null;
    }
}
