using SDL;
using SkiaSharp;

namespace Mirelune.Desktop.Drawing;

/// <summary>Chooses how frames reach the window: OpenGL where it works, drawing in memory otherwise or when asked.</summary>
internal static unsafe class Presenters
{
    public static IPresenter? Create(SDL_Window* window, SKSizeI pixelSize, bool forceRaster)
    {
        NativeHeap.Tune();
        if (!forceRaster)
        {
            if (GlPresenter.TryCreate(window, pixelSize, out var glFailure) is { } gl)
            {
                Console.WriteLine($"Mirelune: drawing with {gl.Name}.");
                return gl;
            }

            Console.WriteLine($"Mirelune: OpenGL failed ({glFailure}); drawing in memory instead.");
        }

        return Raster(window);
    }

    /// <summary>The raster path, for a start with --raster or after OpenGL has failed.</summary>
    public static IPresenter? Raster(SDL_Window* window)
    {
        if (RasterPresenter.TryCreate(window, out var failure) is { } raster)
        {
            Console.WriteLine($"Mirelune: drawing with {raster.Name}.");
            return raster;
        }

        Console.Error.WriteLine($"Mirelune cannot draw in its window: {failure}");
        return null;
    }
}
