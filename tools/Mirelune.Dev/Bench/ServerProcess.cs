using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Mirelune.Dev.Bench;

/// <summary>
/// The game server run on its own, as a separate process on a loopback port with the development
/// login, so that its memory is its own and a bench can stop and start it on the same folder.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    private ServerProcess(Process process, Uri baseUrl)
    {
        _process = process;
        BaseUrl = baseUrl;
        Http = Client(baseUrl, 64);
    }

    public Uri BaseUrl { get; }

    /// <summary>A client shared by the bench's callers, with enough connections for fifty at once.</summary>
    public HttpClient Http { get; }

    /// <summary>The process's resident memory in megabytes.</summary>
    public double ResidentMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / (1024.0 * 1024.0);
        }
    }

    public static ServerProcess Start(string dataFolder)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, "Mirelune.Server.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { assembly, "--data", dataFolder, "--urls", "http://127.0.0.1:0", "--debug" })
        {
            start.ArgumentList.Add(arg);
        }

        var process = new Process { StartInfo = start };
        var listening = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var errors = new System.Text.StringBuilder();
        // Everything the server prints is read, so that a full pipe never stalls it.
        process.OutputDataReceived += (_, line) =>
        {
            const string marker = "listening on ";
            if (line.Data is { } text && text.IndexOf(marker, StringComparison.Ordinal) is var at and >= 0)
            {
                listening.TrySetResult(text[(at + marker.Length)..].Split(' ')[0]);
            }
            else if (line.Data is null)
            {
                listening.TrySetException(new InvalidOperationException("The server process ended before it listened: " + errors));
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!listening.Task.Wait(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException("The server process did not listen within a minute.");
        }

        return new ServerProcess(process, new Uri(listening.Task.GetAwaiter().GetResult()));
    }

    public static HttpClient Client(Uri baseUrl, int connections) => new(new SocketsHttpHandler { MaxConnectionsPerServer = connections, PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
        BaseAddress = baseUrl,
        Timeout = TimeSpan.FromSeconds(30),
    };

    /// <summary>Signs a player in with the development login and answers its access token.</summary>
    public async Task<string> SignInAsync(string device)
    {
        var login = await Http.GetFromJsonAsync<JsonObject>("login?token=" + Uri.EscapeDataString(device));
        return (string)login!["accessToken"]!;
    }

    public void Dispose()
    {
        Http.Dispose();
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(10_000);
        }

        _process.Dispose();
    }
}
