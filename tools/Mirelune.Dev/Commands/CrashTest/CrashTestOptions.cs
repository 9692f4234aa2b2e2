namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>What a crash test is asked for: how many kills, the seed of their moments and of the play, and the bake.</summary>
internal sealed record CrashTestOptions
{
    public int Kills { get; init; } = 100;

    public ulong Seed { get; init; } = 1;

    public string? Bundles { get; init; }
}
