/*
 * Plays the game unattended for a set number of days and sums up the result in a report. The
 * public entry looks up the policy by name, the internal one sets up a temporary folder and a
 * server, and the private one builds the host, starts a new game and hands control to the
 * AutoPlayer. One wall clock is shared by server and host, and it follows the host's clock once
 * that exists. Teardown runs inside out: host, game log and screen are disposed first, then the
 * server stops, and only then is the folder holding its data deleted.
 */
using System.Diagnostics;
using Mirelune.Dev.Autoplay.Policies;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// One run of autoplay from a fresh install: a save folder and a built-in server of its own, a host
/// without a window on the given seed, the new game, then the policy's play until the days are done.
/// </summary>
public static class AutoplayRun
{
    /// <summary>The day the run's wall clock starts on, the first Monday of a school year.</summary>
    public static readonly DateTimeOffset FirstMorning = new(2026, 4, 6, 8, 0, 0, TimeSpan.Zero);

    public static AutoplayReport Play(AutoplayOptions options, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(options);
        // An unknown name throws here, before any folder or server has been created.
        var policy = Policies.Policies.Find(options.Policy) ?? throw new ArgumentException($"There is no policy '{options.Policy}'; there are {string.Join(", ", Policies.Policies.Names)}.", nameof(options));
        return Play(options, policy, log);
    }

    /// <summary>A run with a way of playing of the caller's own.</summary>
    internal static AutoplayReport Play(AutoplayOptions options, IAutoplayPolicy policy, TextWriter log)
    {
        // Started before the server, so the report's seconds are real time and include the setup.
        var watch = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory("mirelune-autoplay-");
        try
        {
            var wall = new PlayWallClock(FirstMorning);
            var server = GameServer.StartAsync(new ServerOptions
            {
                DataFolder = Path.Combine(folder.FullName, "server"),
                CatalogueFolder = Baked(options.Bundles, "catalogues"),
                NoticeFolder = Baked(options.Bundles, "notices"),
                Clock = wall,
            }).GetAwaiter().GetResult();
            // The inner try begins only once the server is up; if starting it throws, just the
            // folder is left to clean up.
            try
            {
                return Play(options, policy, wall, server, Path.Combine(folder.FullName, "save"), log, watch);
            }
            finally
            {
                server.StopAsync().GetAwaiter().GetResult();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static AutoplayReport Play(AutoplayOptions options, IAutoplayPolicy policy, PlayWallClock wall, GameServer server, string save, TextWriter log, Stopwatch watch)
    {
        using var screen = options.Screen?.Invoke() ?? new HeadlessScreen();
        var hostOptions = screen.Prepare(new HostOptions { Seed = options.Seed, BundlesFolder = options.Bundles, WallClock = wall });
        // Done after Prepare, so that without a screen of the caller's nothing is drawn, whatever
        // Prepare returned.
        if (options.Screen is null)
        {
            hostOptions = hostOptions with { DrawsPixels = false };
        }

        // Seed 7 with the default folder gives out/autoplay/seed-7. It lies outside the temporary
        // folder, so it outlives the run, and runs with the same seed share it.
        var evidence = Path.Combine(options.OutFolder, "seed-" + options.Seed);
        // Declared before the host and so disposed after it, which keeps the log open while the
        // host shuts down.
        using var gameLog = new GameLogFile(Path.Combine(evidence, "game.log"));
        using var host = new GameHost(hostOptions);
        screen.Attach(host);
        wall.Follow(host.Clock);
        gameLog.Follow(host.Clock);
        host.Scenes.Loaded += scene => gameLog.Note($"scene {scene.Name} on {CalendarManager.Instance.date:yyyy-MM-dd HH:mm}, phase {GameEngine.DAY_PHASE}");
        host.OpenStore(save);
        ServerSettings.Current = ServerSettings.For(server.BaseUrl);
        var driver = new TourDriver(host, screen, evidence) { ChecksLayoutOnTap = true };
        var player = new AutoPlayer(driver, policy, wall, options, log);

        int days = 0;
        // A TourFailure ends the play but still yields a report; other exceptions pass through to
        // the caller after the cleanup.
        try
        {
            // Only "ko" selects Korean; null or any other value plays in Japanese.
            NewGame.Begin(driver, options.Locale == "ko" ? Localization.Korean : Localization.Japanese);
            days = player.Play(CalendarManager.Instance.date);
        }
        catch (TourFailure failure)
        {
            log.WriteLine("autoplay: " + failure.Message);
        }

        log.WriteLine(FormattableString.Invariant($"autoplay: waited {player.WaitedForActingPower.TotalMinutes:0.0} min for acting power over {days} days; {player.DrinksUsed} drinks from the bag, {player.DrinksBought} bought with ruby; {player.MailsOpened} mailbox visits, {player.GoalsClaimed} goals claimed"));
        foreach (var line in player.Ledger.Lines())
        {
            log.WriteLine("autoplay: acting power " + line);
        }

        var problems = host.Problems.Seen;
        // Logs the full count of each kind but at most five subjects, so twelve of a kind print as
        // 12 with the first five.
        foreach (var kind in problems.GroupBy(static p => p.Kind))
        {
            log.WriteLine($"autoplay: {kind.Count()} × {kind.Key}: {string.Join("; ", kind.Take(5).Select(static p => p.Subject))}");
        }

        // A finished playthrough counts as "epilogue" whatever phase the game is in now, since the
        // run may have gone on to the next. Waiting 600 seconds over 60 days gives 300 per month.
        return new AutoplayReport(
            days,
            player.Playthroughs > 0 ? "epilogue" : Ending(),
            problems.Count(static p => p.Kind == ProblemKind.Exception),
            player.Stalls,
            problems.Count(static p => p.Kind is ProblemKind.MissingAsset or ProblemKind.MissingText),
            problems.Count(static p => p.Kind is ProblemKind.TextOverflow or ProblemKind.LayoutCut or ProblemKind.LayoutOverlap),
            Math.Round(watch.Elapsed.TotalSeconds, 1),
            player.Ending?.Heroine,
            player.Ending is { } ending ? (ending.Success ? "success" : "failure") : null,
            player.Playthroughs,
            Math.Round(player.WaitedForActingPower.TotalSeconds, 1),
            AutoplayReport.PerMonth(player.WaitedForActingPower, days),
            player.Ledger.WorstMonth);
    }

    /// <summary>
    /// Asked only when no playthrough was finished; a run that stops in any other phase has a null
    /// ending.
    /// </summary>
    private static string? Ending() => GameEngine.DAY_PHASE switch
    {
        DayPhase.PHASE_ENDING => "career_decision",
        DayPhase.PHASE_AFTER_EPILOGUE => "epilogue",
        _ => null,
    };

    /// <summary>
    /// Gives null both without a bundles folder and when the named subfolder does not exist.
    /// </summary>
    private static string? Baked(string? bundles, string name) =>
        bundles is not null && Directory.Exists(Path.Combine(bundles, name)) ? Path.Combine(bundles, name) : null;
}
