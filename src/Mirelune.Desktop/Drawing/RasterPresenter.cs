/*
 * Draws frames into a Skia surface in memory, then uploads them to a streaming SDL texture that
 * the renderer shows. After TryCreate, each frame runs BeginFrame, drawing on the canvas,
 * ReadFrame if wanted, then EndFrame. Surface and texture share one size, last from frame to
 * frame, and are replaced together when the pixel size changes.
 */
using SDL;
using SkiaSharp;

namespace Mirelune.Desktop.Drawing;

/// <summary>Draws with Skia in memory and copies each frame to the window through SDL's renderer.</summary>
internal sealed unsafe class RasterPresenter : IPresenter
{
    private readonly SDL_Renderer* _renderer;
    private SDL_Texture* _texture;
    private SKSurface? _surface;
    private SKSizeI _size;

    private RasterPresenter(SDL_Renderer* renderer, bool vsync)
    {
        _renderer = renderer;
        Name = $"raster (SDL renderer {SDL3.SDL_GetRendererName(renderer)}, {(vsync ? "vsync" : "no vsync")})";
    }

    public string Name { get; }

    public GRContext? Gpu => null;

    /// <summary>Makes SDL's renderer for the window, falling back to its software one; null with the reason when neither works.</summary>
    public static RasterPresenter? TryCreate(SDL_Window* window, out string failure)
    {
        var renderer = SDL3.SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            renderer = SDL3.SDL_CreateRenderer(window, "software");
        }

        if (renderer is null)
        {
            failure = $"no SDL renderer: {SDL3.SDL_GetError()}";
            return null;
        }

        failure = "";
        // The vsync result only ends up in the name; a renderer that refuses it is still used.
        return new RasterPresenter(renderer, SDL3.SDL_SetRenderVSync(renderer, 1));
    }

    /// <summary>
    /// While the size stays the same this is the same canvas with the last frame's pixels still on
    /// it, so the caller must paint over them. A size change disposes the surface behind any canvas
    /// handed out earlier.
    /// </summary>
    public SKCanvas? BeginFrame(SKSizeI pixelSize)
    {
        // A failed attempt leaves the surface null, so the next call tries again even at the same
        // size.
        if (_surface is null || pixelSize != _size)
        {
            Release();
            _size = pixelSize;
            _texture = SDL3.SDL_CreateTexture(_renderer, SDL3.SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, pixelSize.Width, pixelSize.Height);
            if (_texture is null)
            {
                return null;
            }

            // SDL's BGRA32 names the bytes in memory, as Skia's Bgra8888 does.
            _surface = SKSurface.Create(new SKImageInfo(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }

        return _surface?.Canvas;
    }

    public SKImage? ReadFrame()
    {
        _surface?.Flush();
        using var frame = _surface?.Snapshot();
        return frame?.ToRasterImage(ensurePixelData: true);
    }

    public void EndFrame()
    {
        if (_surface is null || _texture is null)
        {
            return;
        }

        _surface.Flush();
        using var pixels = _surface.PeekPixels();
        // SDL steps through the source by RowBytes: at 4 bytes a pixel, a row 720 wide takes at
        // least 2880.
        SDL3.SDL_UpdateTexture(_texture, null, pixels.GetPixels(), pixels.RowBytes);
        SDL3.SDL_RenderClear(_renderer);
        SDL3.SDL_RenderTexture(_renderer, _texture, null, null);
        SDL3.SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        // The texture goes first, because destroying the renderer also frees its textures and
        // would leave the pointer dangling.
        Release();
        SDL3.SDL_DestroyRenderer(_renderer);
    }

    private void Release()
    {
        _surface?.Dispose();
        _surface = null;
        if (_texture is not null)
        {
            SDL3.SDL_DestroyTexture(_texture);
            _texture = null;
        }
    }
}
