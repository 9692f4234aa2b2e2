using SDL;
using SkiaSharp;

namespace Mirelune.Desktop.Drawing;

/// <summary>Draws with Skia on the GPU straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    // GL_RGBA8: the default framebuffer's colour format as Skia needs to hear it.
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// What Skia may keep on the GPU between frames for itself: layers, masks, glyph and gradient
    /// textures, and uploads of the few pictures drawn from memory. The pictures of the bundles are
    /// not in it; the engine uploads them and keeps them on the GPU as long as they are shown. With a
    /// software driver every byte here is also a byte of the process, so the cache is kept small.
    /// </summary>
    public const long ResourceCacheBytes = 64L * 1024 * 1024;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _interface;
    private readonly GRContext _gpu;
    private readonly int _stencilBits;
    private readonly int _samples;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface glInterface, GRContext gpu, string description)
    {
        _window = window;
        _context = context;
        _interface = glInterface;
        _gpu = gpu;
        int stencil = 0, samples = 0;
        SDL3.SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
        SDL3.SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, &samples);
        _stencilBits = stencil;
        _samples = samples;
        Name = $"OpenGL ({description})";
    }

    public string Name { get; }

    public GRContext? Gpu => _gpu;

    /// <summary>Makes the GL context and Skia's GPU context; null, with the reason, where any part fails.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, SKSizeI pixelSize, out string failure)
    {
        var context = SDL3.SDL_GL_CreateContext(window);
        if (context is null)
        {
            failure = $"no OpenGL context: {SDL3.SDL_GetError()}";
            return null;
        }

        SDL3.SDL_GL_MakeCurrent(window, context);
        var vsync = SDL3.SDL_GL_SetSwapInterval(1);
        var isX11 = SDL3.SDL_GetCurrentVideoDriver() == "x11";
        var glInterface = GRGlInterface.Create(name => GlProcLookup.Resolve(name, isX11, n => SDL3.SDL_GL_GetProcAddress(n)));
        if (glInterface is null || !glInterface.Validate())
        {
            failure = "Skia could not assemble an OpenGL interface";
            return Abandon(window, context, glInterface);
        }

        var gpu = GRContext.CreateGl(glInterface);
        if (gpu is null)
        {
            failure = "Skia could not make a GPU context";
            return Abandon(window, context, glInterface);
        }

        gpu.SetResourceCacheLimit(ResourceCacheBytes);
        var presenter = new GlPresenter(window, context, glInterface, gpu, $"{RendererName()}, {(vsync ? "vsync" : "no vsync")}");
        if (presenter.BeginFrame(pixelSize) is null)
        {
            presenter.Dispose();
            failure = "Skia could not wrap the window's framebuffer";
            return null;
        }

        failure = "";
        return presenter;
    }

    public SKCanvas? BeginFrame(SKSizeI pixelSize)
    {
        if (_surface is null || pixelSize != _size)
        {
            ReleaseSurface();
            _size = pixelSize;
            _target = new GRBackendRenderTarget(pixelSize.Width, pixelSize.Height, _samples, _stencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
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
        _surface?.Flush();
        _gpu.Submit();
        SDL3.SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _gpu.Dispose();
        _interface.Dispose();
        SDL3.SDL_GL_MakeCurrent(_window, null);
        SDL3.SDL_GL_DestroyContext(_context);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _surface = null;
        _target?.Dispose();
        _target = null;
    }

    private static GlPresenter? Abandon(SDL_Window* window, SDL_GLContextState* context, GRGlInterface? glInterface)
    {
        glInterface?.Dispose();
        SDL3.SDL_GL_MakeCurrent(window, null);
        SDL3.SDL_GL_DestroyContext(context);
        return null;
    }

    private static string RendererName()
    {
        // glGetString(GL_RENDERER): says whether the driver is a real GPU or a software one.
        var getString = (delegate* unmanaged<uint, byte*>)SDL3.SDL_GL_GetProcAddress("glGetString");
        return (getString is null ? null : SDL3.PtrToStringUTF8(getString(0x1F01), false)) ?? "unknown renderer";
    }
}
