using System.Diagnostics;
using System.Globalization;
using Mirelune.Game.Storage;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// The damage test: a good save is played and uploaded once, then each damage of
/// <see cref="DamageCase.All"/> is done to a copy of it, and the game is launched on the copy and
/// closed as the window closes it. Each launch must start the game, tell the player, keep the
/// damaged value aside, and leave the server holding the good save or a newer one, never a worse.
/// </summary>
internal sealed class DamageTestRun
{
    // Real seconds a damaged launch has to reach the game, and then to close.
    private const double LaunchPatience = 45;
    private const double ClosePatience = 60;

    // Phases the good save is played for before it is uploaded.
    private const int GoodPhases = 8;

    // Keys a resume and a close leave as they were, so the server's copy must keep them from the good save.
    private static readonly string[] _settled =
    [
        DataKey.GameContent.USER_FAMILY_NAME, DataKey.GameContent.USER_GIVEN_NAME, DataKey.GameContent.USER_BIRTHDAY,
        DataKey.GameContent.INVENTORY_ITEMS, DataKey.GameContent.EVENT_HISTORY_INFO, DataKey.GameContent.GAME_HISTORY_INFO,
    ];

    private readonly ulong _seed;
    private readonly string? _bundles;
    private readonly TextWriter _log;
    private readonly string _root;

    private DamageTestRun(ulong seed, string? bundles, TextWriter log, string root)
    {
        _seed = seed;
        _bundles = bundles;
        _log = log;
        _root = root;
    }

    /// <summary>Plays every case whose name contains <paramref name="only"/> (all when null); the failures of each, by case.</summary>
    public static IReadOnlyList<(string Case, List<string> Failures)> Play(ulong seed, string? bundles, string? only, IReadOnlySet<string> except, bool keep, TextWriter log)
    {
        var folder = Directory.CreateTempSubdirectory("mirelune-damage-");
        try
        {
            return new DamageTestRun(seed, bundles, log, folder.FullName).PlayAll(only, except);
        }
        finally
        {
            if (keep)
            {
                log.WriteLine($"damage-test: the saves and what each launch said are kept in {folder.FullName}");
            }
            else
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private List<(string, List<string>)> PlayAll(string? only, IReadOnlySet<string> except)
    {
        var results = new List<(string, List<string>)>();
        var good = Path.Combine(_root, "good");
        var prepared = Launch(good, new ChildPlan { Seed = _seed, CloseAfter = GoodPhases }, "good");
        var goodClose = prepared.Closed();
        if (goodClose is not { Differs.Count: 0 })
        {
            results.Add(("good save", [$"the good save was not uploaded whole: {prepared.LastWords}"]));
            return results;
        }

        var control = Play(DamageCase.Control, good, goodClose, told: []);
        results.Add((DamageCase.Control.Name, control.Failures));
        var ordinary = control.Told;
        foreach (var damage in DamageCase.All.Where(d => (only is null || d.Name.Contains(only, StringComparison.Ordinal)) && !except.Contains(d.Name)))
        {
            results.Add((damage.Name, Play(damage, good, goodClose, ordinary).Failures));
        }

        if ((only is null || DamageCase.LostLog.Name.Contains(only, StringComparison.Ordinal)) && !except.Contains(DamageCase.LostLog.Name))
        {
            results.Add((DamageCase.LostLog.Name, PlayLostLog(good, goodClose, ordinary)));
        }

        return results;
    }

    private (List<string> Failures, HashSet<string> Told) Play(DamageCase damage, string good, ChildClose goodClose, HashSet<string> told)
    {
        var folder = Path.Combine(_root, damage.Name);
        Copy(good, folder);
        // The server's copy is judged for the good save's account, whichever the damaged launch signs in as.
        var account = StoreSurgery.GetText(Path.Combine(good, "save"), DataKey.Application.SERVER_TOKEN);
        var left = damage.Apply(Path.Combine(folder, "save"));
        var launch = Launch(folder, new ChildPlan { Seed = _seed + 1, CloseAfter = 0, LaunchPatience = LaunchPatience, JudgedAccount = account }, damage.Name);
        var failures = Judge(damage, launch, goodClose, told);
        if (left is not null && !Kept(Path.Combine(folder, "save"), left))
        {
            failures.Add("the damaged value is not kept anywhere in the store");
        }

        Report(damage, failures);
        return (failures, launch.Told);
    }

    // The device is played on past the good save and uploads, then its log is lost: what is left on
    // the device is older than the server's copy.
    private List<string> PlayLostLog(string good, ChildClose goodClose, HashSet<string> told)
    {
        var damage = DamageCase.LostLog;
        var folder = Path.Combine(_root, damage.Name);
        Copy(good, folder);
        long uploaded;
        using (var child = ChildGame.Start(folder, new ChildPlan { Seed = _seed + 2, UploadAfter = 4 }, _bundles))
        {
            var ready = child.WaitForResume(TimeSpan.FromSeconds(90)) && child.WaitForUpload(TimeSpan.FromSeconds(120));
            // It plays on a moment past the upload, so the log holds play that the server lacks too.
            child.WaitOrKill(TimeSpan.FromSeconds(0.5), resumed: true);
            File.WriteAllLines(Path.Combine(folder, "played.txt"), child.Lines.Where(static l => !l.StartsWith("play: ", StringComparison.Ordinal)));
            var line = child.Lines.FirstOrDefault(static l => l.StartsWith(CrashChild.Uploaded + " ", StringComparison.Ordinal));
            if (!ready || line is null)
            {
                var failures = new List<string> { $"the play before the log was lost did not upload: {child.LastWords}" };
                Report(damage, failures);
                return failures;
            }

            uploaded = long.Parse(line[(line.LastIndexOf('=') + 1)..], CultureInfo.InvariantCulture);
        }

        var save = Path.Combine(folder, "save");
        damage.Apply(save);
        // Read before the launch: a player who takes the server's copy resumes from it, not from the file.
        var left = WholeSave.ClockOf(StoreSurgery.GetText(save, DataKey.GameContent.GAME_INNER_TIME));
        var launch = Launch(folder, new ChildPlan { Seed = _seed + 3, CloseAfter = 0, LaunchPatience = LaunchPatience }, damage.Name);
        var result = Judge(damage, launch, goodClose with { ServerClock = uploaded }, told);
        if (left >= uploaded)
        {
            // The log held nothing that the file lacked: the case did not come about.
            result.Add($"the lost log held nothing newer than the file (the file holds play time {left}, uploaded {uploaded})");
        }

        Report(damage, result);
        return result;
    }

    private List<string> Judge(DamageCase damage, ChildRun launch, ChildClose good, HashSet<string> ordinary)
    {
        var failures = new List<string>();
        if (launch.Resumed is null)
        {
            failures.Add($"the game did not start: {launch.LastWords}");
        }

        var told = launch.Told.Except(ordinary).ToList();
        if (damage != DamageCase.Control && told.Count == 0)
        {
            failures.Add("the player was not told");
        }
        else if (damage == DamageCase.Control && told.Count > 0)
        {
            failures.Add($"an undamaged save raised {string.Join("; ", told)}");
        }

        if (launch.Closed() is { } close)
        {
            if (close.ServerClock < good.ServerClock)
            {
                failures.Add($"the server now holds a save of play time {close.ServerClock}, older than its good one of {good.ServerClock}");
            }

            // The day's phase is written afresh by every resume; the play time above stands for it.
            var spoiled = damage.Keys.Concat(_settled).Distinct().Where(static key => key != DataKey.GameContent.GAME_STATUS)
                .Where(key => close.Server.GetValueOrDefault(key) != good.Server.GetValueOrDefault(key))
                .ToList();
            // After a lost log the server already holds a newer save than the good one; only its clock is judged.
            if (spoiled.Count > 0 && damage != DamageCase.LostLog)
            {
                failures.Add($"the close uploaded over the good save on the server: {string.Join(", ", spoiled)} changed");
            }
        }

        return failures;
    }

    private ChildRun Launch(string folder, ChildPlan plan, string name)
    {
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(folder);
        using var child = ChildGame.Start(folder, plan, _bundles);
        if (child.WaitOrKill(TimeSpan.FromSeconds(plan.LaunchPatience + ClosePatience), resumed: false) == ChildOutcome.Killed)
        {
            _log.WriteLine($"damage-test: {name}: the launch was stopped after {watch.Elapsed.TotalSeconds:0} s");
        }

        var lines = child.Lines.ToList();
        File.WriteAllLines(Path.Combine(folder, "launch.txt"), lines);
        return new ChildRun(lines);
    }

    // Kept as it was, or as the text that says what it was: bytes in Base64 after "bytes:", a number in figures.
    private static bool Kept(string save, object left) =>
        StoreSurgery.Holds(save, left) || left switch
        {
            byte[] bytes => StoreSurgery.Holds(save, "bytes:" + Convert.ToBase64String(bytes)),
            long number => StoreSurgery.Holds(save, number.ToString(CultureInfo.InvariantCulture)),
            _ => false,
        };

    private void Report(DamageCase damage, List<string> failures) =>
        _log.WriteLine(failures.Count == 0
            ? $"damage-test: {damage.Name} ({damage.What}): passed"
            : $"damage-test: {damage.Name} ({damage.What}): FAILED: {string.Join("; ", failures)}");

    // The save, the server and the clock; not what the good launch said or left as evidence, which
    // would be taken for the damaged launch's own.
    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(from, file) is var relative && relative != "launch.txt" && !relative.StartsWith("evidence", StringComparison.Ordinal)))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
