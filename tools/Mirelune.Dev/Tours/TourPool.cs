using System.Diagnostics;

namespace Mirelune.Dev.Tours;

/// <summary>
/// Plays tours in several processes of this same tool at once, as a process holds one game host at a
/// time. Each process takes the next tour as soon as it has finished one, and each tour's report is
/// written whole when it ends, so that the reports of tours played side by side never mix. A process
/// that dies fails the tour it was playing, and a new one takes up the rest.
/// </summary>
internal sealed class TourPool(int processes, string outFolder, string? bundles, bool retakeHelp, TextWriter output)
{
    /// <summary>The line a worker writes after each tour's report, followed by "passed" or "failed".</summary>
    public const string Ended = "tour-worker: ended ";

    private readonly Lock _gate = new();
    private readonly TourCoverage _coverage = new();
    private readonly Queue<Tour> _waiting = new();

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    public TourCoverage Coverage => _coverage;

    public void Play(IReadOnlyList<Tour> tours)
    {
        foreach (var tour in tours)
        {
            _waiting.Enqueue(tour);
        }

        var workers = Enumerable.Range(0, Math.Clamp(processes, 1, tours.Count))
            .Select(_ => new Thread(Work) { IsBackground = true })
            .ToList();
        workers.ForEach(static w => w.Start());
        workers.ForEach(static w => w.Join());
    }

    /// <summary>
    /// The worker's side: plays each tour named on a line of standard input, in this process, then
    /// writes what all of them covered once the input ends.
    /// </summary>
    public static int Serve(TextReader input, TextWriter output, string outFolder, string? bundles, bool retakeHelp)
    {
        var runner = new TourRunner(output, outFolder, static () => new Screens.HeadlessScreen(), bundles, retakeHelp);
        while (input.ReadLine() is { } name)
        {
            var passed = runner.Run(TourTable.All.First(t => t.Name == name));
            output.WriteLine(Ended + (passed ? "passed" : "failed"));
            output.Flush();
        }

        foreach (var line in runner.Coverage.Lines())
        {
            output.WriteLine(line);
        }

        return 0;
    }

    private void Work()
    {
        while (Next() is { } tour)
        {
            using var worker = Start();
            for (var current = tour; current is not null; current = Next())
            {
                if (!Play(worker, current))
                {
                    // The process has gone: the tours left go to a new one.
                    break;
                }
            }

            worker.StandardInput.Close();
            Finish(worker);
        }
    }

    private Tour? Next()
    {
        lock (_gate)
        {
            return _waiting.TryDequeue(out var tour) ? tour : null;
        }
    }

    // Hands one tour to the worker and writes its report once it has ended; false when the worker died.
    private bool Play(Process worker, Tour tour)
    {
        var report = new List<string>();
        bool? passed = null;
        try
        {
            worker.StandardInput.WriteLine(tour.Name);
            worker.StandardInput.Flush();
            while (worker.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(Ended, StringComparison.Ordinal))
                {
                    passed = line[Ended.Length..] == "passed";
                    break;
                }

                report.Add(line);
            }
        }
        catch (IOException)
        {
            // A worker that died between two tours: its pipe is closed.
        }

        if (passed is null)
        {
            worker.WaitForExit();
            report.Add($"FAIL {tour.Name}: the process playing it ended with code {worker.ExitCode} before the tour did");
        }

        lock (_gate)
        {
            foreach (var line in report)
            {
                output.WriteLine(line);
            }

            if (passed == true)
            {
                Passed++;
            }
            else
            {
                Failed++;
            }
        }

        return passed is not null;
    }

    // Takes what the worker's tours covered and waits for it to end.
    private void Finish(Process worker)
    {
        var lines = new List<string>();
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        worker.WaitForExit();
        lock (_gate)
        {
            foreach (var line in lines.Where(l => !_coverage.Take(l)))
            {
                output.WriteLine(line);
            }
        }
    }

    private Process Start()
    {
        var start = new ProcessStartInfo(Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(TourPool).Assembly.Location);
        foreach (var arg in new[] { "tour", "--worker", "--out", outFolder })
        {
            start.ArgumentList.Add(arg);
        }

        if (bundles is not null)
        {
            start.ArgumentList.Add("--bundles");
            start.ArgumentList.Add(bundles);
        }

        if (retakeHelp)
        {
            start.ArgumentList.Add("--retake-help");
        }

        return Process.Start(start) ?? throw new InvalidOperationException("A process to play tours in did not start.");
    }
}
