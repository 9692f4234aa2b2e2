using System.Diagnostics;

namespace Mirelune.Desktop.Tests;

/// <summary>A private X server for one test, on a display number it picks itself, and the X tools run against it.</summary>
internal sealed class XvfbDisplay : IDisposable
{
    private static readonly string[] Tools = ["Xvfb", "xdotool", "import"];

    private readonly Process _server;

    private XvfbDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>Why the real-window tests cannot run here, or null when they can.</summary>
    public static string? Missing
    {
        get
        {
            var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            var missing = Tools.Where(tool => !path.Any(dir => File.Exists(Path.Combine(dir, tool)))).ToArray();
            return missing.Length == 0
                ? null
                : $"needs {string.Join(", ", missing)} (apt-get install -y xvfb xdotool x11-utils imagemagick)";
        }
    }

    /// <summary>The DISPLAY value, such as ":3".</summary>
    public string Name { get; }

    public static XvfbDisplay Start()
    {
        // -displayfd 1 makes the server choose a free display and print its number when it is ready.
        var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var ready = server.StandardOutput.ReadLineAsync();
        if (!ready.Wait(TimeSpan.FromSeconds(10)) || ready.Result is not { Length: > 0 } number)
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not report a display within 10 s.");
        }

        return new XvfbDisplay(server, ":" + number.Trim());
    }

    /// <summary>Runs an X tool on this display and returns what it printed; fails if it fails or hangs.</summary>
    public string Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(15)))
        {
            process.Kill();
            throw new TimeoutException($"{tool} {string.Join(' ', args)} did not finish within 15 s.");
        }

        Assert.True(process.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {error.Result}");
        return output.Result;
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server.Dispose();
    }
}
