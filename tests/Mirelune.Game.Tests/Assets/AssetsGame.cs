using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Tests.Assets;

/// <summary>A real host on the real bake of content/ (out/bundles), with the assets area started.</summary>
internal sealed class AssetsGame : IDisposable
{
    // With a window, steps run as in the window, drawing pixels: pictures readied ahead decode on workers.
    public AssetsGame(string? dataFolder = null, bool audioDevice = false, bool window = false)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = window, HasWindow = window, BundlesFolder = BakedBundles(), HasAudioDevice = audioDevice });
        GameRegistry.Install(Host, [new AssetsRegistration()]);
        if (dataFolder is not null)
        {
            Host.OpenStore(dataFolder);
        }

        Assert.True(Host.StepUntil(() => AssetBundleManager.Instance.Initialized, 5));
    }

    public GameHost Host { get; }

    public static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    public static string BakedBundles()
    {
        var bundles = Path.Combine(RepoRoot(), "out", "bundles");
        return File.Exists(Path.Combine(bundles, "manifest.json"))
            ? bundles
            : throw new InvalidOperationException("Bake the content first: dotnet run --project tools/Mirelune.Baker -c Release -- bake --content content --out out");
    }

    public AssetsGame Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    public AssetsGame Until(Func<bool> condition, int maxSteps = 600)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the game did not get there in time");
        return this;
    }

    /// <summary>Steps while a loopback server answers or a worker decodes: they take real time, so the steps are paced by it, two minutes at most (the whole bake is a few hundred files, and a loaded machine is slow to answer).</summary>
    public AssetsGame UntilAnswered(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(120), "the server did not answer in time");
            Host.Step();
            Thread.Sleep(2);
        }

        return this;
    }

    public void Dispose() => Host.Dispose();
}
