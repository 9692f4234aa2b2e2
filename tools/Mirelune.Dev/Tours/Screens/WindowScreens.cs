namespace Mirelune.Dev.Tours.Screens;

/// <summary>
/// Opens the real desktop window for <c>--window</c>. A tour needs from the desktop host a window it
/// can hand its own host to, step once per frame, and read the last frame back from; this is the one
/// place that opens it, as an <see cref="ITourScreen"/>.
/// </summary>
internal static class WindowScreens
{
    /// <summary>The exit code of a tour asked for a window that this build cannot open.</summary>
    public const int Unavailable = 3;

    public static ITourScreen? TryOpen(out string failure)
    {
        failure = "--window needs a desktop window that a tour can step and read back, from src/Mirelune.Desktop; "
            + "this build's desktop host offers none yet. Run the tour without --window.";
        return null;
    }
}
