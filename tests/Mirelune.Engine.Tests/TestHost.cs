using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests;

/// <summary>A fresh host for one test; hosts are one per process at a time, so tests that use one do not run in parallel.</summary>
internal static class TestHost
{
    public static GameHost Start(ulong seed = 1, bool pixels = true) => new(new HostOptions { Seed = seed, DrawsPixels = pixels });
}
