/*
 * Answers HTTP requests on a free loopback port with the files under a folder, so tests can drive
 * downloads without a network. The constructor starts listening and launches one background loop,
 * which handles requests one after another: it notes the path, then sends 503, the file or 404.
 * Tests share two concurrent collections with that loop, filling Busy beforehand and reading
 * Requests afterwards. Disposing closes the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Mirelune.Game.Tests.Assets;

/// <summary>A tiny HTTP server on 127.0.0.1 that serves files from a folder, counts requests, and can answer 503 a few times first.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly string _root;

    public LoopbackServer(string root)
    {
        _root = root;
        // A listener prefix needs a concrete port number, so a probe bound to port 0 lets the
        // system pick a free one and is released before that number is used.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string BaseUrl { get; }

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Paths answered with 503 that many times before they are served.</summary>
    public ConcurrentDictionary<string, int> Busy { get; } = new();

    public int Count(string path) => Requests.Count(r => r == path);

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending wait throw, which is the normal end of
                // the loop.
                return;
            }

            var path = context.Request.Url!.AbsolutePath.TrimStart('/');
            // Noted before the answer is chosen, so attempts that get 503 or 404 count too.
            Requests.Enqueue(path);
            var file = Path.Combine(_root, path);
            if (Busy.TryGetValue(path, out var left) && left > 0)
            {
                // With a count of 2, two requests get 503 and leave 1, then 0; the third goes on
                // to the file.
                Busy[path] = left - 1;
                context.Response.StatusCode = 503;
            }
            else if (File.Exists(file))
            {
                var bytes = await File.ReadAllBytesAsync(file);
                await context.Response.OutputStream.WriteAsync(bytes);
            }
            else
            {
                context.Response.StatusCode = 404;
            }

            context.Response.Close();
        }
    }
}
