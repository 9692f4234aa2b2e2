using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Hosting;

/// <summary>What a host is given: its chance, its calendar time, its folders and its window.</summary>
public sealed record HostOptions
{
    /// <summary>The seed of the run's one random source.</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>The outside world's time; a manual clock when not given.</summary>
    public IWallClock? WallClock { get; init; }

    /// <summary>The window's services; the headless platform when not given.</summary>
    public IPlatform? Platform { get; init; }

    /// <summary>The baked bundles folder (holding manifest.json); without it the host has no assets.</summary>
    public string? BundlesFolder { get; init; }

    /// <summary>Whether an audio device pulls the mixer's samples; without one, playback follows the step clock.</summary>
    public bool HasAudioDevice { get; init; }

    /// <summary>True in a real window. Without one, exceptions caught in callbacks fail the run.</summary>
    public bool HasWindow { get; init; }

    /// <summary>
    /// Whether cameras really draw. A run that never looks (autoplay, most tests) turns this off,
    /// and screen captures then return a blank picture of the right size.
    /// </summary>
    public bool DrawsPixels { get; init; } = true;
}
