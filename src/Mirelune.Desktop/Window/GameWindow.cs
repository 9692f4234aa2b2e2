using SDL;
using SkiaSharp;

namespace Mirelune.Desktop.Window;

/// <summary>
/// The game's window: portrait, as tall as fits the desktop, resizable, and drawn at the display's
/// full pixel density. Its sizes are read fresh whenever asked, as the player may resize it at any time.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // Small enough for any desktop, big enough that text stays readable.
    private const int MinimumWidth = 180;
    private const int MinimumHeight = 320;

    private GameWindow(SDL_Window* handle) => Handle = handle;

    public SDL_Window* Handle { get; private set; }

    public SDL_WindowID Id => SDL3.SDL_GetWindowID(Handle);

    public bool IsMinimised => (SDL3.SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// The shortest time between two frames the display the window is on can show: its refresh
    /// period, or a step where it does not say or refreshes faster than the game steps.
    /// </summary>
    public long FrameNanoseconds
    {
        get
        {
            var mode = SDL3.SDL_GetCurrentDisplayMode(SDL3.SDL_GetDisplayForWindow(Handle));
            var hertz = mode is null ? 0f : mode->refresh_rate;
            return hertz > 1f ? Math.Max(StepPacer.StepNanoseconds, (long)(1_000_000_000d / hertz)) : StepPacer.StepNanoseconds;
        }
    }

    /// <summary>Window coordinates and pixels as they are now.</summary>
    public WindowMapping Mapping
    {
        get
        {
            int w = 0, h = 0, pw = 0, ph = 0;
            SDL3.SDL_GetWindowSize(Handle, &w, &h);
            SDL3.SDL_GetWindowSizeInPixels(Handle, &pw, &ph);
            return new WindowMapping(new SKSizeI(w, h), new SKSizeI(pw, ph));
        }
    }

    /// <summary>Opens the window, ready for OpenGL unless <paramref name="openGl"/> is false; null with SDL's reason on failure.</summary>
    public static GameWindow? Open(bool openGl, out string failure)
    {
        SDL_Rect usable;
        var size = SDL3.SDL_GetDisplayUsableBounds(SDL3.SDL_GetPrimaryDisplay(), &usable)
            ? WindowSizing.Initial(new SKSizeI(usable.w, usable.h))
            : WindowSizing.Initial(default);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (openGl)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
            SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        }

        var handle = SDL3.SDL_CreateWindow("Mirelune", size.Width, size.Height, flags);
        if (handle is null)
        {
            failure = SDL3.SDL_GetError() ?? "no reason given";
            return null;
        }

        SDL3.SDL_SetWindowMinimumSize(handle, MinimumWidth, MinimumHeight);
        WindowIcon.Apply(handle);
        failure = "";
        return new GameWindow(handle);
    }

    public void Dispose()
    {
        if (Handle is not null)
        {
            SDL3.SDL_DestroyWindow(Handle);
            Handle = null;
        }
    }
}
