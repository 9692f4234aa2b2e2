using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Help;
using Mirelune.Dev.Tours.Home;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Home;

namespace Mirelune.Dev.Bench;

/// <summary>
/// The game's own screens in the real window: the tours that spend their time in home, an event,
/// a date, the board, the capsule shop and the race are played twice over, every step timed; the
/// second round is the warm one. Then the home screen is left alone for a while, its steps timed
/// and their allocation counted.
/// </summary>
internal static class SceneBench
{
    // Each figure's name, where its frames are taken (one of several scenes), and the tour that spends its time there.
    private static readonly (string Figure, string[] Where, string Tour)[] Places =
    [
        ("home", [SceneFactory.IdleScene], "home"),
        ("event", [SceneFactory.EventScene], "event-commands"),
        ("date", [SceneFactory.DateMapScene, SceneFactory.SimpleDateScene], "date"),
        ("board", [SceneFactory.BoardGameScene], "board"),
        ("gacha", [SceneFactory.IdleScene + "/" + DialogIds.GachaShopDialog, SceneFactory.IdleScene + "/" + DialogIds.GachaResultDialog], "gacha"),
        ("race", [SceneFactory.SprintRaceScene], "sprint"),
    ];

    // Steps the home screen is left alone before and while it is measured.
    private const int IdleSettle = 120;
    private const int IdleSteps = 600;

    public sealed record PlaceFrames(string Figure, int Frames, double Median, double P99);

    public sealed record Result(IReadOnlyList<PlaceFrames> Places, double LongestWarmFrame, string LongestWhere, double IdleMedian, double IdleBytes, IReadOnlyList<string> Failures);

    /// <summary>The figures, or null with the reason when no window can be had.</summary>
    public static Result? Run(string? bundles, out string reason)
    {
        // One window for every round, as the game keeps one for its whole run: a round in a window
        // of its own would find the GPU cold again and build every program anew.
        using var window = WindowScreens.TryOpen(out reason);
        if (window is null)
        {
            return null;
        }

        var rounds = new List<TimedScreen>[] { [], [] };
        var failures = new List<string>();
        var folder = Directory.CreateTempSubdirectory("mirelune-bench-");
        try
        {
            foreach (var round in rounds)
            {
                using var output = new StringWriter();
                var runner = new TourRunner(output, folder.FullName, () => Timed(window, round), bundles, checkHelpPictures: false);
                foreach (var (_, _, name) in Places)
                {
                    if (!runner.Run(TourTable.All.First(t => t.Name == name)))
                    {
                        failures.Add(output.ToString().Trim());
                    }
                }
            }

            var idle = new List<TimedScreen>();
            using (var output = new StringWriter())
            {
                var runner = new TourRunner(output, folder.FullName, () => Timed(window, idle), bundles, checkHelpPictures: false);
                if (!runner.Run(new Tour("bench-home", "The home screen left alone.", HomeTour.Tour.Prepare, LeaveHomeAlone)))
                {
                    failures.Add(output.ToString().Trim());
                }
            }

            var warm = rounds[1].SelectMany(static s => s.Frames).ToList();
            var places = Places.Select(p => Frames(p.Figure, warm.Where(f => f.Settled && p.Where.Contains(f.Where)))).ToList();
            var longest = warm.Count == 0 ? default : warm.MaxBy(static f => f.Milliseconds);
            var alone = idle.SelectMany(static s => s.Frames).TakeLast(IdleSteps).ToList();
            return new Result(
                places,
                longest.Milliseconds,
                longest.Where ?? "none",
                alone.Count == 0 ? 0 : Median(alone.Select(static f => f.Milliseconds)),
                alone.Count == 0 ? 0 : Median(alone.Select(static f => (double)f.Bytes)),
                failures);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static TimedScreen Timed(ITourScreen window, List<TimedScreen> round)
    {
        PreviousGame.Collect();
        var screen = new TimedScreen(window);
        round.Add(screen);
        return screen;
    }

    // The morning's guide read, the lines tapped through to the day's command, and then nothing.
    private static void LeaveHomeAlone(TourDriver tour)
    {
        tour.Until(HomeTour.MorningLine(), 20).ReadGuide(HelpManager.TYPE_GOTO_SCHOOL).Until(HomeTour.Typed());
        tour.Tap(IdleSceneView.SCRIPT_FRAME).Step(10).Until(HomeTour.Typed());
        tour.Tap(IdleSceneView.SCRIPT_FRAME).Until(Condition.Shown("Go to school"));
        tour.Step(IdleSettle + IdleSteps);
    }

    private static PlaceFrames Frames(string figure, IEnumerable<FrameSample> frames)
    {
        var times = frames.Select(static f => f.Milliseconds).Order().ToList();
        return times.Count == 0
            ? new PlaceFrames(figure, 0, double.NaN, double.NaN)
            : new PlaceFrames(figure, times.Count, times[times.Count / 2], times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))]);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
