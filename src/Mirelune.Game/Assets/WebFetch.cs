using System.Collections.Concurrent;
using System.Net;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Assets;

/// <summary>
/// Plain HTTP GETs for pictures and bundle files. The request runs off the game thread; its answer
/// is handed back to the game thread and delivered in a later step, never inside the call.
/// </summary>
public sealed class WebFetch : IDisposable
{
    private static readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(5) };

    private readonly ConcurrentQueue<Action> _answers = new();
    private readonly CancellationTokenSource _closing = new();

    private WebFetch(GameHost host) => host.Scheduler.Every(1f / 60f, Drain);

    public static WebFetch Instance => GameHost.Current.Singletons.Get(static () => new WebFetch(GameHost.Current));

    /// <summary>Fetches a URL; <paramref name="done"/> hears the status (0 for no answer at all) and the body of a success.</summary>
    public Request Get(string url, Action<int, byte[]?> done)
    {
        var request = new Request(CancellationTokenSource.CreateLinkedTokenSource(_closing.Token));
        _ = Task.Run(async () =>
        {
            int status;
            byte[]? body = null;
            try
            {
                using var response = await _client.GetAsync(new Uri(url), request.Token.Token).ConfigureAwait(false);
                status = (int)response.StatusCode;
                if (response.StatusCode == HttpStatusCode.OK)
                {
                    body = await response.Content.ReadAsByteArrayAsync(request.Token.Token).ConfigureAwait(false);
                }
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or UriFormatException)
            {
                status = 0;
            }

            _answers.Enqueue(() =>
            {
                if (!request.IsAborted)
                {
                    done(status, body);
                }
            });
        });
        return request;
    }

    public void Dispose() => _closing.Cancel();

    private void Drain()
    {
        while (_answers.TryDequeue(out var answer))
        {
            answer();
        }
    }

    /// <summary>A request in flight; an aborted one never answers.</summary>
    public sealed class Request(CancellationTokenSource token)
    {
        internal CancellationTokenSource Token { get; } = token;

        public bool IsAborted { get; private set; }

        public void Abort()
        {
            IsAborted = true;
            Token.Cancel();
        }
    }
}
