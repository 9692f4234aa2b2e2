using System.Net;
using System.Net.Sockets;

namespace Mirelune.Game.Tests.Gacha.Fixtures;

/// <summary>
/// A loopback relay in front of the real server that loses traffic on purpose: it can fail a
/// request before the server sees it, or pass it on and fail it in place of the server's answer.
/// </summary>
internal sealed class DroppingProxy : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly HttpClient _client;
    private int _relayed;

    public DroppingProxy(Uri server)
    {
        _client = new HttpClient { BaseAddress = server };
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = new Uri($"http://127.0.0.1:{port}/");
        _listener.Prefixes.Add(BaseUrl.ToString());
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri BaseUrl { get; }

    /// <summary>Requests whose path starts with this are dropped as <see cref="Mode"/> says.</summary>
    public string? Path { get; set; }

    public DropMode Mode { get; set; }

    /// <summary>Watched requests that the server has answered.</summary>
    public int Relayed => Volatile.Read(ref _relayed);

    // The relay's own failure: the game cannot tell it from a connection that broke.
    private static void Lost(HttpListenerContext context)
    {
        context.Response.StatusCode = 502;
        context.Response.Close();
    }

    public void Dispose()
    {
        _listener.Close();
        _client.Dispose();
    }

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
                return;
            }

            _ = Task.Run(() => Relay(context));
        }
    }

    private async Task Relay(HttpListenerContext context)
    {
        var path = context.Request.Url!.PathAndQuery.TrimStart('/');
        var watched = Mode != DropMode.None && Path is not null && path.StartsWith(Path, StringComparison.Ordinal);
        if (watched && Mode == DropMode.Request)
        {
            Lost(context);
            return;
        }

        using var request = new HttpRequestMessage(new HttpMethod(context.Request.HttpMethod), path);
        foreach (var name in context.Request.Headers.AllKeys)
        {
            if (name is not null && !name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase) && name != "Host")
            {
                request.Headers.TryAddWithoutValidation(name, context.Request.Headers[name]);
            }
        }

        if (context.Request.HasEntityBody)
        {
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            request.Content = new ByteArrayContent(body.ToArray());
            request.Content.Headers.TryAddWithoutValidation("Content-Type", context.Request.ContentType);
        }

        using var reply = await _client.SendAsync(request);
        var bytes = await reply.Content.ReadAsByteArrayAsync();
        if (watched)
        {
            Interlocked.Increment(ref _relayed);
            if (Mode is DropMode.Reply or DropMode.HoldReply)
            {
                // Held: the game is stopped before it could hear the answer.
                if (Mode == DropMode.HoldReply)
                {
                    await Task.Delay(TimeSpan.FromSeconds(30));
                }

                Lost(context);
                return;
            }
        }

        context.Response.StatusCode = (int)reply.StatusCode;
        context.Response.ContentType = reply.Content.Headers.ContentType?.ToString();
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }
}

/// <summary>What <see cref="DroppingProxy"/> does to the watched requests.</summary>
public enum DropMode
{
    None,
    Request,
    Reply,
    HoldReply,
}
