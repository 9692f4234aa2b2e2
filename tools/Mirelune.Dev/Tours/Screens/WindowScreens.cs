using Mirelune.Desktop;

namespace Mirelune.Dev.Tours.Screens;

/// <summary>Opens the real desktop window for <c>--window</c>, as an <see cref="ITourScreen"/>.</summary>
internal static class WindowScreens
{
    /// <summary>The exit code of a tour asked for a window that cannot be opened (no display).</summary>
    public const int Unavailable = 3;

    public static ITourScreen? TryOpen(out string failure)
    {
        var window = TourWindow.Open(raster: false, out var reason);
        if (window is null)
        {
            failure = $"--window cannot open a window: {reason}. Run the tour under a display (xvfb-run) or without --window.";
            return null;
        }

        failure = "";
        return new WindowScreen(window);
    }
}
