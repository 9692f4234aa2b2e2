using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirelune.Game.Tests.Storage.Fixtures;

/// <summary>
/// A tiny loopback HTTP server that answers every request with one fixed status and body, and
/// records what it was sent: for the answers the real server never gives.
/// </summary>
public sealed class StubServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public StubServer(int status, string body = "{}")
    {
        Status = status;
        Body = body;
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public int Status { get; set; }

    public string Body { get; set; }

    /// <summary>
    /// When set, answers each request from its head and body in place of <see cref="Status"/> and
    /// <see cref="Body"/>: for a server whose answers depend on what came before.
    /// </summary>
    public Func<string, string, (int Status, string Body)>? Answer { get; set; }

    /// <summary>When it gives bytes for a request's head, they are sent as a 200 in place of any text answer: for archives and pictures.</summary>
    public Func<string, byte[]?>? RawAnswer { get; set; }

    /// <summary>How long each answer keeps the game waiting.</summary>
    public TimeSpan Delay { get; set; }

    public Uri BaseUrl => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");

    /// <summary>Each request's first line and headers, in arrival order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Each request's body as text (empty without one), in arrival order.</summary>
    public ConcurrentQueue<string> Bodies { get; } = new();

    public void Dispose()
    {
        if (_stop.IsCancellationRequested)
        {
            return;
        }

        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }

            _ = Task.Run(() => AnswerAsync(client));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var received = new List<byte>();
            var buffer = new byte[8192];
            int end;
            while ((end = HeadEnd(received)) < 0)
            {
                var read = await stream.ReadAsync(buffer);
                if (read == 0)
                {
                    return;
                }

                received.AddRange(buffer.AsSpan(0, read));
            }

            var head = Encoding.ASCII.GetString([.. received.Take(end)]);
            var length = ContentLength(head);
            while (received.Count - end < length)
            {
                var read = await stream.ReadAsync(buffer);
                if (read == 0)
                {
                    return;
                }

                received.AddRange(buffer.AsSpan(0, read));
            }

            var text = Encoding.UTF8.GetString([.. received.Skip(end).Take(length)]);
            Requests.Enqueue(head);
            Bodies.Enqueue(text);
            await Task.Delay(Delay);
            var raw = RawAnswer?.Invoke(head);
            var (status, answer) = raw is not null ? (200, "") : Answer is { } answerOf ? answerOf(head, text) : (Status, Body);
            var body = raw ?? Encoding.UTF8.GetBytes(answer);
            var reply = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Stub\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(reply);
            await stream.WriteAsync(body);
        }
    }

    // Where the body starts: just past the blank line that ends the head; -1 while it has not come.
    private static int HeadEnd(List<byte> received)
    {
        for (var i = 3; i < received.Count; i++)
        {
            if (received[i - 3] == '\r' && received[i - 2] == '\n' && received[i - 1] == '\r' && received[i] == '\n')
            {
                return i + 1;
            }
        }

        return -1;
    }

    private static int ContentLength(string head)
    {
        foreach (var line in head.Split("\r\n"))
        {
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            {
                return int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return 0;
    }
}
