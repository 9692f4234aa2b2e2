using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Desktop.Window;

/// <summary>The size the window opens at: a portrait phone screen as tall as fits comfortably on the desktop.</summary>
public static class WindowSizing
{
    /// <summary>Share of the usable display the window may take, leaving room for the title bar and a panel.</summary>
    public const float DesktopShare = 0.85f;

    private static readonly SKSizeI Fallback = new(450, 800);

    /// <summary>The opening size in window coordinates for a display whose usable area is <paramref name="usable"/>.</summary>
    public static SKSizeI Initial(SKSizeI usable)
    {
        if (usable.Width <= 0 || usable.Height <= 0)
        {
            return Fallback;
        }

        var height = usable.Height * DesktopShare;
        var width = height * ScreenFit.DesignWidth / ScreenFit.DesignHeight;
        var room = usable.Width * DesktopShare;
        if (width > room)
        {
            height *= room / width;
            width = room;
        }

        return new SKSizeI((int)MathF.Round(width), (int)MathF.Round(height));
    }
}
