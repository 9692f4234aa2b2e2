using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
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

    // Real seconds a launch may take to reach the game before the test calls it stuck.
    private const double LaunchPatience = 60;

    /// <summary>Plays until killed; with <paramref name="untilResumed"/> it quits cleanly once the game has resumed. The exit code.</summary>
    public static int Run(string folder, ulong seed, string? bundles, bool untilResumed, TextWriter output)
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
            return Play(folder, seed, bundles, untilResumed, wall, server, output);
        }
        finally
        {
            server.StopAsync().GetAwaiter().GetResult();
        }
    }

    private static int Play(string folder, ulong seed, string? bundles, bool untilResumed, SavedClock wall, GameServer server, TextWriter output)
    {
        using var screen = new HeadlessScreen();
        var options = new AutoplayOptions { Seed = seed, Days = int.MaxValue, Bundles = bundles, OutFolder = Path.Combine(folder, "evidence") };
        using var host = new GameHost(screen.Prepare(new HostOptions { Seed = seed, BundlesFolder = bundles, WallClock = wall.Clock }) with { DrawsPixels = false });
        wall.Clock.Follow(host.Clock);
        host.OpenStore(Path.Combine(folder, "save"));
        ServerSettings.Current = ServerSettings.For(server.BaseUrl);
        var driver = new TourDriver(host, screen, options.OutFolder);
        var problems = new ProblemReporter(host, output);

        GameRegistry.InstallAll(host);
        Localization.Instance.Locale = Localization.Japanese;
        host.Scenes.Load(SplashSceneContext.Name);
        if (!Launch(driver, problems))
        {
            output.WriteLine($"{Stuck} the launch did not reach the game in {LaunchPatience} s");
            return 1;
        }

        var mark = Now();
        output.WriteLine($"{Resumed} {mark} broken={GameDataDao.HasBrokenData}");
        if (untilResumed)
        {
            return 0;
        }

        var player = new AutoPlayer(driver, Autoplay.Policies.Policies.Find("loner")!, wall.Clock, options, new PrefixedWriter(output, "play: "));
        while (!player.Finished)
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
                output.WriteLine($"{Reached} {mark} broken={GameDataDao.HasBrokenData}");
            }
        }

        output.WriteLine(Ended);
        return 0;
    }

    private static bool Launch(TourDriver driver, ProblemReporter problems)
    {
        try
        {
            return SplashWalk.ToGame(driver, LaunchPatience);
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
