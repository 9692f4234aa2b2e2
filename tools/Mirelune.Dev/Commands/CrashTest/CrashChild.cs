using System.Diagnostics;
using Mirelune.Desktop.Boot;
using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// The game that the crash test kills: a launch on the test's save folder and server folder, into the
/// game however far the last one got, then play by autoplay's loner for as long as it is let live.
/// It tells the test on its standard output where it resumed and each phase it reaches.
/// </summary>
internal static class CrashChild
{
    public const string Resumed = "resumed";
    public const string Reached = "reached";
    public const string Ended = "ended";
    public const string Problem = "problem";
    public const string Stuck = "stuck";
    public const string Differs = "differs";
    public const string Closed = "closed";
    public const string DeviceSave = "device-save";
    public const string ServerCopy = "server-save";
    public const string Told = "told";
    public const string Uploaded = "uploaded";

    // The bottles of milk that the store sells, one for each of the first three subjects.
    private static readonly int[] _gifts = [207, 208, 209];

    /// <summary>
    /// Plays until killed. With <see cref="ChildPlan.UntilResumed"/> it quits cleanly once the game
    /// has resumed; with <see cref="ChildPlan.CloseAfter"/> it plays that many phases, then goes to the
    /// background and back and closes as the window closes, and tells how the server's copy compares.
    /// The exit code.
    /// </summary>
    public static int Run(string folder, ChildPlan plan, string? bundles, TextWriter output)
    {
        var wall = SavedClock.Load(Path.Combine(folder, SavedClock.FileName), AutoplayRun.FirstMorning);
        var server = GameServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(folder, "server"),
            CatalogueFolder = Baked(bundles, "catalogues"),
            NoticeFolder = Baked(bundles, "notices"),
            Clock = wall.Clock,
        }).GetAwaiter().GetResult();
        try
        {
            return Play(folder, plan, bundles, wall, server, output);
        }
        finally
        {
            server.StopAsync().GetAwaiter().GetResult();
        }
    }

    private static int Play(string folder, ChildPlan plan, string? bundles, SavedClock wall, GameServer server, TextWriter output)
    {
        using var screen = new HeadlessScreen();
        var options = new AutoplayOptions { Seed = plan.Seed, Days = int.MaxValue, Bundles = bundles, OutFolder = Path.Combine(folder, "evidence") };
        using var host = new GameHost(screen.Prepare(new HostOptions { Seed = plan.Seed, BundlesFolder = bundles, WallClock = wall.Clock }) with { DrawsPixels = false });
        wall.Clock.Follow(host.Clock);
        try
        {
            host.OpenStore(Path.Combine(folder, "save"));
        }
        catch (DeviceStoreException refused)
        {
            output.WriteLine($"{Stuck} the store would not open: {refused.Message}");
            return 1;
        }

        DurableMarks.Watch(host, folder, static () => GameHost.Current.Singletons.Peek<CalendarManager>() is null ? "starting" : Now().ToString());
        ServerSettings.Current = ServerSettings.For(server.BaseUrl);
        var driver = new TourDriver(host, screen, options.OutFolder);
        var problems = new ProblemReporter(host, output);

        GameRegistry.InstallAll(host);
        Localization.Instance.Locale = Localization.Japanese;
        host.Scenes.Load(SplashSceneContext.Name);
        // What the managers read back is judged the moment they have loaded, before the resumed phase
        // plays on from it; the start-up clears its own listeners as it hears this, and this one first.
        GameDataManager.Instance.OnCompletedLoad += loaded =>
        {
            if (loaded)
            {
                TellDifferences(host, output, "read back");
            }
        };
        if (!Launch(driver, problems, plan.LaunchPatience, output))
        {
            output.WriteLine($"{Stuck} the launch did not reach the game in {plan.LaunchPatience} s");
            return 1;
        }

        var mark = Now();
        output.WriteLine($"{Resumed} {mark} clock={WholeSave.OfStore(host.Store!).Clock} broken={GameDataDao.HasBrokenData}");
        if (plan.UntilResumed)
        {
            return 0;
        }

        HeldSave.WatchPhaseSaves(host, difference => output.WriteLine($"{Differs} saved with the phase: {difference}"));

        // A gift into the bag on each launch that plays, as the mailbox grants one, so that the bag
        // has something to keep and a game that loses it shows.
        if (plan.CloseAfter != 0)
        {
            InventoryManager.Instance.PushItem(_gifts[(int)(plan.Seed % (ulong)_gifts.Length)], 1, source: null);
        }

        var player = new AutoPlayer(driver, Autoplay.Policies.Policies.Find("loner")!, wall.Clock, options, new PrefixedWriter(output, "play: "));
        var phases = 0;
        while (!player.Finished && (plan.CloseAfter is not { } limit || phases < limit))
        {
            try
            {
                player.Turn();
            }
            catch (TourFailure)
            {
                // The host keeps the problem; it is told below.
            }

            problems.Tell();
            wall.Keep();
            // A phase is what a restart may lose. The exam week and the vacation turn the calendar's
            // days within one phase, and those days are not marks of their own.
            if (Now() is var now && now.Phase != mark.Phase)
            {
                mark = now;
                phases++;
                output.WriteLine($"{Reached} {mark} broken={GameDataDao.HasBrokenData}");
                if (phases == plan.UploadAfter)
                {
                    Background(driver);
                    // What the server holds after the pause, not what the device holds: a pause with
                    // nothing changed since the last upload sends nothing.
                    var token = AppDataDao.GetData(DataKey.Application.SERVER_TOKEN, "");
                    var held = string.IsNullOrEmpty(token) ? null : WholeSave.Newest(server.BaseUrl, token);
                    output.WriteLine($"{Uploaded} {mark} clock={held?.Clock ?? -1}");
                }
            }
        }

        if (player.Finished)
        {
            output.WriteLine(Ended);
            return 0;
        }

        CloseLikeTheWindow(driver, problems);
        TellServerCopy(host, server, plan.JudgedAccount, output);
        return 0;
    }

    // What a restart read back against what its store holds.
    private static void TellDifferences(GameHost host, TextWriter output, string when)
    {
        if (host.Store is not { } store)
        {
            return;
        }

        foreach (var difference in HeldSave.Differences(store, HeldSave.RecomputedOnResume, readBack: true))
        {
            output.WriteLine($"{Differs} {when}: {difference}");
        }
    }

    // The window goes to the background and comes back (an upload when the save has changed), then
    // closes as the window closes it: the game saves and uploads, asks to quit, and may hold the close
    // while its last work ends.
    private static void CloseLikeTheWindow(TourDriver driver, ProblemReporter problems)
    {
        var host = driver.Host;
        Background(driver);
        if (GameBoot.CloseWithSave(host))
        {
            StepWhile(driver, () => !host.QuitRequested, seconds: MireluneManager.CloseUploadLimit + 5);
        }

        host.BeginClose();
        StepWhile(driver, () => !host.IsReadyToClose, seconds: 3);
        problems.Tell();
    }

    private static void Background(TourDriver driver)
    {
        driver.Host.SetPaused(true);
        driver.Step();
        StepWhile(driver, () => GameDataDao.IsUploading, seconds: 10);
        driver.Host.SetPaused(false);
        driver.Step(10);
    }

    private static void StepWhile(TourDriver driver, Func<bool> busy, double seconds)
    {
        var clock = Stopwatch.StartNew();
        for (var steps = 0; busy() && steps < seconds * 60 && clock.Elapsed.TotalSeconds < seconds * 4; steps++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromMilliseconds(100));
            }

            driver.Step();
        }
    }

    // After the close: the device's save and the server's newest, each by the play time it was saved
    // at and a fingerprint of every key, for the test to judge.
    private static void TellServerCopy(GameHost host, GameServer server, string? account, TextWriter output)
    {
        if (host.Store is not { } store)
        {
            return;
        }

        var device = WholeSave.OfStore(store);
        var token = account ?? AppDataDao.GetData(DataKey.Application.SERVER_TOKEN, "");
        var newest = string.IsNullOrEmpty(token) ? null : WholeSave.Newest(server.BaseUrl, token);
        output.WriteLine($"{Closed} {Now()} clock={device.Clock} server-clock={newest?.Clock ?? -1} server-differs={(newest is null ? "all" : string.Join(',', newest.Differences(device)))}");
        output.WriteLine($"{DeviceSave} {device.Fingerprints()}");
        output.WriteLine($"{ServerCopy} {newest?.Fingerprints() ?? ""}");
    }

    private static bool Launch(TourDriver driver, ProblemReporter problems, double patience, TextWriter output)
    {
        try
        {
            return SplashWalk.ToGame(driver, patience, told => output.WriteLine($"{Told} {told}"));
        }
        catch (TourFailure)
        {
            problems.Tell();
            return false;
        }
    }

    private static PlayMark Now() => new(DateOnly.FromDateTime(CalendarManager.Instance.date), GameEngine.DAY_PHASE);

    private static string? Baked(string? bundles, string name) =>
        bundles is not null && Directory.Exists(Path.Combine(bundles, name)) ? Path.Combine(bundles, name) : null;

    /// <summary>Tells each problem the host meets once, as it comes, since the game may be killed at any moment.</summary>
    private sealed class ProblemReporter(GameHost host, TextWriter output)
    {
        private int _told;

        public void Tell()
        {
            var seen = host.Problems.Seen;
            for (; _told < seen.Count; _told++)
            {
                output.WriteLine($"{Problem} {seen[_told].Kind}: {seen[_told].Subject}: {seen[_told].Detail.Split('\n')[0]}");
            }
        }
    }

    /// <summary>Autoplay's notes, marked so the test tells them from its own lines.</summary>
    private sealed class PrefixedWriter(TextWriter inner, string prefix) : TextWriter
    {
        public override System.Text.Encoding Encoding => inner.Encoding;

        public override void WriteLine(string? value) => inner.WriteLine(prefix + value);
    }
}
