using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirelune.Dev.Tours.NetworkErrors;

/// <summary>
/// A tiny loopback server for the answers the real server never gives: a fixed status, a long
/// silence, or bytes that are not HTTP at all. It stops with the tour.
/// </summary>
internal sealed class BadServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public BadServer()
    {
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>What every request gets: a status, or 0 for garbage.</summary>
    public int Status { get; set; } = 500;

    /// <summary>How long the server keeps quiet before it answers.</summary>
    public TimeSpan Delay { get; set; }

    public Uri BaseUrl => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = Task.Run(() => AnswerAsync(client));
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var buffer = new byte[8192];
                var head = new StringBuilder();
                while (!head.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
                {
                    var read = await stream.ReadAsync(buffer, _stop.Token);
                    if (read == 0)
                    {
                        return;
                    }

                    head.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }

                await Task.Delay(Delay, _stop.Token);
                var body = Encoding.UTF8.GetBytes("{\"error\":\"tour\"}");
                var reply = Status == 0
                    ? Encoding.UTF8.GetBytes("\u00bf\u00bf this is not HTTP \u00bf\u00bf\r\n\r\n")
                    : [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Tour\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];
                await stream.WriteAsync(reply, _stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or ObjectDisposedException)
            {
                // The tour moved on or stopped while this answer was still waiting.
            }
        }
    }
}
