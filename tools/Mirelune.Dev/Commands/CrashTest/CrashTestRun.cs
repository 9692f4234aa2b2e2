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
    // The share of launches that close as the window closes, and of kills in play that cut the power too.
    private const float CloseShare = 0.15f;
    private const float PowerCutShare = 0.25f;

    private PlayMark? _first;
    private readonly ServerLedger _server = new();
    private bool _powerCut;
    private int _cuts;
    private int _closes;
    private int _launch;
    private readonly HashSet<int> _failedLaunches = [];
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
            return new CrashTestReport(kills, run._cuts, run._closes, run._restarts, days, run._ended, run._ledger.MostLost, run._failures.Count, Math.Round(watch.Elapsed.TotalSeconds, 1))
            {
                Launches = run._launch + 1,
                FailedLaunches = run._failedLaunches.Count,
            };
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
            _launch = launch;
            var plan = new ChildPlan { Seed = _options.Seed + (ulong)launch };
            // Now and then the game is played a little and closed as the window closes it, which
            // saves and uploads; the server's copy is judged then.
            if (launch > 0 && _chance.NextFloat() < CloseShare)
            {
                Close(folder, plan with { CloseAfter = 1 + (int)(_chance.NextFloat() * 3) }, launch);
                continue;
            }

            // Some kills land while the game is still starting; the rest once it is playing.
            var inStartup = _chance.NextFloat() < 0.3f;
            var after = TimeSpan.FromSeconds(inStartup ? _chance.Range(0.05f, 2.5f) : _chance.Range(0, 3f));
            var cut = !inStartup && _chance.NextFloat() < PowerCutShare;
            using var child = ChildGame.Start(folder, plan, _options.Bundles);
            var reachedGame = inStartup || WaitToResume(child);
            var outcome = reachedGame ? child.WaitOrKill(after, resumed: !inStartup) : ChildOutcome.Stuck;
            Judge(folder, child, launch);
            switch (outcome)
            {
                case ChildOutcome.Killed:
                    kills++;
                    var how = $"{(inStartup ? "in start-up" : "in play")}, {after.TotalSeconds:0.00} s after {(inStartup ? "launch" : "resume")}, at {_ledger.Last?.ToString() ?? "no mark yet"}";
                    if (cut && PowerCut.Apply(folder, _chance) is { } left)
                    {
                        _cuts++;
                        _powerCut = true;
                        how += $", with the power off: the log cut to {left.Kept} of its {left.Had} bytes ({left.Durable} made to last)";
                    }

                    _log.WriteLine($"crash-test: kill {kills} {how}");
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
        _launch = launch;
        using (var last = ChildGame.Start(folder, new ChildPlan { Seed = _options.Seed + (ulong)launch, UntilResumed = true }, _options.Bundles))
        {
            if (WaitToResume(last))
            {
                last.WaitForExit();
            }

            Judge(folder, last, launch);
        }

        return kills;
    }

    private void Close(string folder, ChildPlan plan, int launch)
    {
        using var child = ChildGame.Start(folder, plan, _options.Bundles);
        if (!WaitToResume(child))
        {
            Judge(folder, child, launch);
            return;
        }

        if (child.WaitOrKill(TimeSpan.FromSeconds(LaunchPatience), resumed: true) != ChildOutcome.Exited)
        {
            Fail($"launch {launch} did not close within {LaunchPatience} s of its resume: {child.LastWords}");
        }

        _closes++;
        Judge(folder, child, launch);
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
                    if ((_powerCut ? _ledger.ResumedAfterPowerCut(mark) : _ledger.Resumed(mark)) is { } lost)
                    {
                        Fail($"launch {launch}: {lost}");
                    }

                    _powerCut = false;
                    break;
                case CrashChild.Differs:
                    Fail($"launch {launch}: {rest}");
                    break;
                case CrashChild.Closed:
                    JudgeClose(rest, launch);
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

    private void JudgeClose(string rest, int launch)
    {
        var fields = rest.Split(' ').Select(static f => f.Split('=', 2)).Where(static f => f.Length == 2).ToDictionary(static f => f[0], static f => f[1], StringComparer.Ordinal);
        var differs = fields["server-differs"].Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (_server.Closed(long.Parse(fields["clock"], CultureInfo.InvariantCulture), differs) is { } failure)
        {
            Fail($"launch {launch}: {failure}");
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
        _failedLaunches.Add(_launch);
        _log.WriteLine("crash-test: " + why);
    }

    private static (string Word, string Tail) Split(string line)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..]);
    }
}
