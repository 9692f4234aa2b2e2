using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>How a launch of the game came to its end.</summary>
internal enum ChildOutcome
{
    Killed,
    Exited,
    Stuck,
}

/// <summary>One launch of the game in a process of its own, whose lines are kept and which can be killed outright.</summary>
internal sealed class ChildGame : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ManualResetEventSlim _resumed = new();
    private readonly ManualResetEventSlim _uploaded = new();
    private readonly Stopwatch _since = Stopwatch.StartNew();

    private ChildGame(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) => Heard(e.Data);
        _process.ErrorDataReceived += (_, e) => Heard(e.Data is null ? null : "stderr: " + e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>What it said, in order; whole once it has ended.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    public string LastWords => _lines.LastOrDefault() ?? "nothing";

    /// <summary>Launches this same tool as the game the test kills.</summary>
    public static ChildGame Start(string folder, ChildPlan plan, string? bundles)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var tool = typeof(ChildGame).Assembly.Location;
        if (!string.Equals(Path.GetFileNameWithoutExtension(start.FileName), Path.GetFileNameWithoutExtension(tool), StringComparison.Ordinal))
        {
            start.ArgumentList.Add(tool);
        }

        foreach (var arg in new[] { "crash-test", "--child", folder }.Concat(plan.Arguments()))
        {
            start.ArgumentList.Add(arg);
        }

        if (bundles is not null)
        {
            start.ArgumentList.Add("--bundles");
            start.ArgumentList.Add(bundles);
        }

        return new ChildGame(Process.Start(start) ?? throw new InvalidOperationException("The game's process did not start."));
    }

    public bool WaitForResume(TimeSpan patience) => _resumed.Wait(patience) || _resumed.IsSet;

    /// <summary>Waits until it says that it has been to the background and uploaded.</summary>
    public bool WaitForUpload(TimeSpan patience) => _uploaded.Wait(patience) || _uploaded.IsSet;

    /// <summary>
    /// Lets it run for <paramref name="after"/>, counted from its launch or from its resume, then
    /// kills it unless it has ended on its own by then.
    /// </summary>
    public ChildOutcome WaitOrKill(TimeSpan after, bool resumed)
    {
        var left = resumed ? after : after - _since.Elapsed;
        if (_process.WaitForExit(left < TimeSpan.Zero ? TimeSpan.Zero : left))
        {
            _process.WaitForExit();
            return _process.ExitCode == 0 ? ChildOutcome.Exited : ChildOutcome.Stuck;
        }

        Kill();
        return ChildOutcome.Killed;
    }

    public void WaitForExit() => _process.WaitForExit();

    public void Kill()
    {
        try
        {
            _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It ended on its own just before.
        }

        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Kill();
        }

        _process.Dispose();
        _resumed.Dispose();
        _uploaded.Dispose();
    }

    private void Heard(string? line)
    {
        if (line is null)
        {
            return;
        }

        _lines.Enqueue(line);
        if (line.StartsWith(CrashChild.Resumed + " ", StringComparison.Ordinal))
        {
            _resumed.Set();
        }
        else if (line.StartsWith(CrashChild.Uploaded + " ", StringComparison.Ordinal))
        {
            _uploaded.Set();
        }
    }
}
