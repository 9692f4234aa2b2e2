/*
 * Checks that tours spread over worker processes add up to what a single run would give. One test
 * plays two tours through the command with two jobs, one has a worker process die under a
 * TourPool, and one merges coverage by passing the text lines of two records into a third. The
 * first two write into a temporary folder that Dispose deletes after each test.
 */
using Mirelune.Dev.Commands;
using Mirelune.Dev.Tours;

namespace Mirelune.Dev.Tests;

public sealed class TourPoolTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("mirelune-pool-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Tours_played_side_by_side_report_each_tour_whole_and_count_as_one_run()
    {
        var output = new StringWriter();
        var code = TourCommand.Run(TourTable.All, ["engine", "decorations"], list: false, window: false, _folder, bundles: null, output, jobs: 2);

        var lines = output.ToString().TrimEnd().Split('\n').Select(static l => l.TrimEnd()).ToList();
        Assert.True(code == 0, output.ToString());
        // Either worker may finish first, so the names are sorted before comparing; the name is
        // the second word of a PASS line.
        Assert.Equal(["decorations", "engine"], lines.Where(static l => l.StartsWith("PASS ", StringComparison.Ordinal)).Select(static l => l.Split(' ')[1]).Order(StringComparer.Ordinal));
        Assert.Equal("tour: 2 passed, 0 failed", lines[^1]);
        Assert.True(File.Exists(Path.Combine(_folder, "engine", "01-showcase.png")), "each tour's shots go to its folder, as when played in one process");
    }

    [Fact]
    public void A_process_that_dies_fails_its_tour_and_the_rest_play_on_in_another()
    {
        // A worker knows only the tours of the table, so a tour of no table ends its process.
        var stranger = new Tour("no-such-tour", "", static _ => { }, static _ => { });
        var engine = TourTable.All.First(static t => t.Name == "engine");
        var output = new StringWriter();
        // With one worker and the stranger first in the list, the engine tour can pass only if a
        // new process takes over from the dead one.
        var pool = new TourPool(1, _folder, bundles: null, retakeHelp: false, output);

        pool.Play([stranger, engine]);

        Assert.Equal((1, 1), (pool.Passed, pool.Failed));
        Assert.Contains("FAIL no-such-tour: the process playing it ended with code", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("PASS engine", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void What_the_workers_covered_adds_up_as_if_one_process_had_played_every_tour()
    {
        var first = new TourCoverage();
        first.Registered(["Home", "Shop"]);
        first.Opened("Home");
        first.RegisteredDialogs(["Bag"]);
        var second = new TourCoverage();
        second.Registered(["Home", "Shop", "Date"]);
        second.Opened("Date");
        second.RegisteredDialogs(["Bag", "Mail"]);
        second.OpenedDialog("Bag");

        var merged = new TourCoverage();
        // Take returns true for a line it recognises as coverage, and the line itself is the
        // message if it doesn't.
        Assert.All(first.Lines().Concat(second.Lines()), line => Assert.True(merged.Take(line), line));
        // An ordinary report line must be turned down, so coverage can be told apart from other
        // output.
        Assert.False(merged.Take("PASS engine (headless): 4 screenshots"));

        // Registered scenes join to Home, Shop and Date, and the opened ones to Home and Date,
        // which leaves Shop. Home counts as opened although the second record registered it
        // without opening it.
        Assert.Equal(["Shop"], merged.UnopenedScenes);
        Assert.Equal(["Mail"], merged.UnopenedDialogs);
    }
}
