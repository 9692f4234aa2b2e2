namespace Mirelune.Dev.Autoplay;

/// <summary>What a run of autoplay is asked for: its seed, how many game days, the locale and the way of playing.</summary>
public sealed record AutoplayOptions
{
    public ulong Seed { get; init; } = 1;

    /// <summary>Game days to play, over all playthroughs; the run ends sooner when the last playthrough reaches its end.</summary>
    public int Days { get; init; } = 60;

    /// <summary>Playthroughs to play to their end; after each epilogue but the last the run follows the game into the next.</summary>
    public int Playthroughs { get; init; } = 1;

    /// <summary>"ja" (the default) or "ko".</summary>
    public string? Locale { get; init; }

    public string Policy { get; init; } = "loner";

    /// <summary>The baked bundles folder; without one the game has no pictures, texts or scripts.</summary>
    public string? Bundles { get; init; }

    /// <summary>Where the evidence of a stall or a problem goes.</summary>
    public string OutFolder { get; init; } = Path.Combine("out", "autoplay");

    /// <summary>Game seconds without any change on screen, while acting, before the run counts a stall.</summary>
    public double StallSeconds { get; init; } = 90;

    /// <summary>Where the frames go; without one the run plays in memory and draws nothing.</summary>
    internal Func<Tours.Screens.ITourScreen>? Screen { get; init; }
}
