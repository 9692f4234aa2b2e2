using System.Diagnostics;
using System.Globalization;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// The crash test: the game, in a child process on a save folder of its own, killed at seeded random
/// moments and launched again each time. Every launch must reach the game, resume no further back
/// than the phase that was in progress, and find no saved value broken; any problem it meets fails too.
/// </summary>
internal sealed class CrashTestRun
{
    // Real seconds a launch has to reach the game.
    private const double LaunchPatience = 90;

    private readonly CrashTestOptions _options;
    private readonly TextWriter _log;
    private readonly GameRandom _chance;
    private readonly RestartLedger _ledger = new();
    private readonly List<string> _failures = [];
    private PlayMark? _first;
    private int _restarts;
    private int _ended;

    private CrashTestRun(CrashTestOptions options, TextWriter log)
    {
        _options = options;
        _log = log;
        _chance = new GameRandom(options.Seed);
    }

    public static CrashTestReport Play(CrashTestOptions options, TextWriter log)
    {
        var watch = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory("mirelune-crash-");
        var keep = false;
        try
        {
            var run = new CrashTestRun(options, log);
            var kills = run.KillAll(folder.FullName);
            keep = run._failures.Count > 0;
            var days = run._first is { } first && run._ledger.Last is { } last ? last.Day.DayNumber - first.Day.DayNumber : 0;
            return new CrashTestReport(kills, run._restarts, days, run._ended, run._ledger.MostLost, run._failures.Count, Math.Round(watch.Elapsed.TotalSeconds, 1));
        }
        finally
        {
            // A failed run keeps its saves and evidence for whoever looks into it.
            if (keep)
            {
                log.WriteLine($"crash-test: the saves, the evidence and what each launch said are kept in {folder.FullName}");
            }
            else
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private int KillAll(string folder)
    {
        var kills = 0;
        var launch = 0;
        for (; kills < _options.Kills; launch++)
        {
            // Some kills land while the game is still starting; the rest once it is playing.
            var inStartup = _chance.NextFloat() < 0.3f;
            var after = TimeSpan.FromSeconds(inStartup ? _chance.Range(0.05f, 2.5f) : _chance.Range(0, 3f));
            using var child = ChildGame.Start(folder, _options.Seed + (ulong)launch, _options.Bundles, untilResumed: false);
            var reachedGame = inStartup || WaitToResume(child);
            var outcome = reachedGame ? child.WaitOrKill(after, resumed: !inStartup) : ChildOutcome.Stuck;
            Judge(folder, child, launch);
            switch (outcome)
            {
                case ChildOutcome.Killed:
                    kills++;
                    _log.WriteLine($"crash-test: kill {kills} {(inStartup ? "in start-up" : "in play")}, {after.TotalSeconds:0.00} s after {(inStartup ? "launch" : "resume")}, at {_ledger.Last?.ToString() ?? "no mark yet"}");
                    break;
                case ChildOutcome.Stuck:
                    if (reachedGame)
                    {
                        Fail($"launch {launch} ended with code {child.ExitCode}: {child.LastWords}");
                    }

                    return kills;
            }
        }

        // The last kill's restart is judged too, by a launch that stops once it has resumed.
        using (var last = ChildGame.Start(folder, _options.Seed + (ulong)launch, _options.Bundles, untilResumed: true))
        {
            if (WaitToResume(last))
            {
                last.WaitForExit();
            }

            Judge(folder, last, launch);
        }

        return kills;
    }

    private bool WaitToResume(ChildGame child)
    {
        if (child.WaitForResume(TimeSpan.FromSeconds(LaunchPatience)))
        {
            return true;
        }

        child.Kill();
        Fail($"a launch did not reach the game in {LaunchPatience} s: {child.LastWords}");
        return false;
    }

    // Reads what the launch said, in order, against what the launches before it had reached. What
    // it said is kept beside the saves, for whoever looks into a failure.
    private void Judge(string folder, ChildGame child, int launch)
    {
        var said = Directory.CreateDirectory(Path.Combine(folder, "launches")).FullName;
        File.WriteAllLines(Path.Combine(said, launch.ToString("000", CultureInfo.InvariantCulture) + ".txt"), child.Lines);
        foreach (var line in child.Lines)
        {
            var (word, rest) = Split(line);
            switch (word)
            {
                case CrashChild.Resumed:
                    _restarts++;
                    var mark = Mark(rest, line);
                    _first ??= mark;
                    if (_ledger.Resumed(mark) is { } lost)
                    {
                        Fail($"launch {launch}: {lost}");
                    }

                    break;
                case CrashChild.Reached:
                    _ledger.Reached(Mark(rest, line));
                    break;
                case CrashChild.Ended:
                    _ended++;
                    _ledger.Ended();
                    break;
                case CrashChild.Problem or CrashChild.Stuck:
                    Fail($"launch {launch}: {line}");
                    break;
                case "play:" when rest.StartsWith("autoplay: Stalled", StringComparison.Ordinal):
                    Fail($"launch {launch}: {rest}");
                    break;
            }
        }
    }

    private PlayMark Mark(string rest, string line)
    {
        if (rest.EndsWith("broken=True", StringComparison.Ordinal))
        {
            Fail($"saved data read as broken: {line}");
        }

        return PlayMark.Parse(rest);
    }

    private void Fail(string why)
    {
        _failures.Add(why);
        _log.WriteLine("crash-test: " + why);
    }

    private static (string Word, string Tail) Split(string line)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..]);
    }
}
