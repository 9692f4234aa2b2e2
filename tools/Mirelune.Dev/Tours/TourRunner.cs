using System.Diagnostics;
using System.Globalization;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Dev.Tours;

/// <summary>
/// Plays tours one after another, each on a fresh host, and reports each as it ends. The guide
/// pictures the tours take are written into content only when <paramref name="retakeHelpPictures"/> is set,
/// and held to content unless <paramref name="checkHelpPictures"/> is cleared.
/// </summary>
public sealed class TourRunner(TextWriter output, string outFolder, Func<ITourScreen> openScreen, string? bundlesFolder = null, bool retakeHelpPictures = false, bool checkHelpPictures = true)
{
    private readonly TourCoverage _coverage = new();

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    /// <summary>Scenes that the tours run so far registered and none of them opened.</summary>
    public IReadOnlyList<string> UnopenedScenes => _coverage.UnopenedScenes;

    public IReadOnlyList<string> UnopenedDialogs => _coverage.UnopenedDialogs;

    internal TourCoverage Coverage => _coverage;

    /// <summary>Plays one tour; true when it passed.</summary>
    public bool Run(Tour tour)
    {
        var clock = Stopwatch.StartNew();
        var folder = Path.Combine(outFolder, tour.Name);
        try
        {
            var shots = Play(tour, folder, out var gameSeconds, out var screenName);
            Passed++;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"PASS {tour.Name} ({screenName}): {shots} screenshots, {gameSeconds:0.0} s of game time in {clock.Elapsed.TotalSeconds:0.0} s, in {folder}"));
            return true;
        }
        catch (Exception failure)
        {
            Failed++;
            var message = failure is TourFailure ? failure.Message : failure.ToString();
            output.WriteLine($"FAIL {tour.Name}: {message}");
            return false;
        }
    }

    private int Play(Tour tour, string folder, out double gameSeconds, out string screenName)
    {
        using var screen = openScreen();
        screenName = screen.Name;
        var options = screen.Prepare(new HostOptions { Seed = 1, BundlesFolder = bundlesFolder });
        var data = Directory.CreateTempSubdirectory("mirelune-tour-");
        try
        {
            return Play(tour, folder, screen, options, data.FullName, out gameSeconds);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // Every tour plays on a save folder of its own, empty unless the tour prepares one.
    private int Play(Tour tour, string folder, ITourScreen screen, HostOptions options, string dataFolder, out double gameSeconds)
    {
        var earlierShots = tour.Earlier is { } earlier ? PlayEarlier(earlier, folder, dataFolder) : 0;
        using var host = new GameHost(options);
        host.OpenStore(Path.Combine(dataFolder, "save"));
        screen.Attach(host);
        host.Scenes.Loaded += scene => _coverage.Opened(scene.Name);
        tour.Prepare(host);
        _coverage.Registered(host.Scenes.Registered);
        if (host.Singletons.Peek<GameRegistry>() is { } registry)
        {
            _coverage.RegisteredDialogs(registry.DialogIds);
            registry.DialogMade += _coverage.OpenedDialog;
        }

        var driver = new TourDriver(host, screen, folder) { TourName = tour.Name, RetakesHelpPictures = retakeHelpPictures, ChecksHelpPictures = checkHelpPictures };
        tour.Walk(driver);

        // A last step, so that a problem met by the walk's final action is not missed.
        driver.Step();
        gameSeconds = driver.GameSeconds;
        return earlierShots + driver.Shots.Count;
    }

    // The earlier run plays headless on its own host, which is gone before the tour's host opens the data.
    private int PlayEarlier(EarlierRun earlier, string folder, string dataFolder)
    {
        var shots = Path.Combine(folder, "earlier");
        Directory.CreateDirectory(shots);
        var save = Path.Combine(earlier.SameData ? dataFolder : Path.Combine(dataFolder, "earlier"), "save");
        int count;
        using (var screen = new HeadlessScreen())
        using (var host = new GameHost(screen.Prepare(new HostOptions { Seed = 1, BundlesFolder = bundlesFolder })))
        {
            host.OpenStore(save);
            screen.Attach(host);
            earlier.Prepare(host);
            var driver = new TourDriver(host, screen, shots) { TourName = earlier.GetType().Name, RetakesHelpPictures = retakeHelpPictures, ChecksHelpPictures = checkHelpPictures };
            earlier.Walk(driver);
            driver.Step();
            count = driver.Shots.Count;
        }

        earlier.ThenOnDisk?.Invoke(save);
        return count;
    }
}
