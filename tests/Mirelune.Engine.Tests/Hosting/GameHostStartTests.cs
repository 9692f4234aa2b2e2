/*
 * Checks that a host constructor which throws for an empty bundles folder leaves no host marked as
 * running, so that the next one can start and become the current host.
 */
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Hosting;

public sealed class GameHostStartTests
{
    [Fact]
    public void A_host_whose_bundles_cannot_open_leaves_the_way_free_for_the_next()
    {
        var empty = Directory.CreateTempSubdirectory("mirelune-nobake-").FullName;
        try
        {
            Assert.Throws<FileNotFoundException>(() => new GameHost(new HostOptions { BundlesFolder = empty }));
            Assert.False(GameHost.IsRunning);

            using var next = TestHost.Start();
            Assert.Same(next, GameHost.Current);
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }
}
