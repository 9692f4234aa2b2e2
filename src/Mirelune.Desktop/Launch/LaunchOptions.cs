namespace Mirelune.Desktop.Launch;

/// <summary>How the game was launched from the command line; the game reads its choices from here.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder of the save, the device store and the log; the platform's default when null.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>A server to talk to instead of the one the game starts inside itself.</summary>
    public Uri? ServerUrl { get; init; }

    /// <summary>The seed of the run's random source; a fresh one each launch when null.</summary>
    public ulong? Seed { get; init; }

    /// <summary>"ja" or "ko", or null for the default locale.</summary>
    public string? Locale { get; init; }

    /// <summary>Turns on the web market: deposits and retrievals of costumes, in the Japanese locale (the default).</summary>
    public bool Market { get; init; }

    /// <summary>Turns on the debug tools and the development sign-in.</summary>
    public bool Debug { get; init; }

    /// <summary>The scene to open at start; only accepted with <see cref="Debug"/>.</summary>
    public string? Scene { get; init; }

    /// <summary>Draws in memory and copies to the window, even where OpenGL works.</summary>
    public bool Raster { get; init; }

    /// <summary>Closes the window after this many drawn frames (for tests and timing).</summary>
    public int? Frames { get; init; }

    /// <summary>A file that gets one line for every press and release the game saw (for the window test).</summary>
    public string? InputLog { get; init; }
}
