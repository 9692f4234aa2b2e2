using System.Net.Http.Headers;
using System.Text;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Newtonsoft.Json;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Carries requests over real HTTP. Each attempt runs on the thread pool with its own time-out;
/// its outcome waits in a queue that a timer empties on the game thread, handing each to
/// <see cref="Scheduler.Post"/>, so a result always arrives in a later step and never inline.
/// Retries wait on the step clock. The game thread never blocks.
/// </summary>
internal sealed class HttpTransport : IDisposable
{
    private const long MaxBodyBytes = 16 * 1024 * 1024;

    private readonly GameHost _host;
    private readonly HttpClient _client;
    private readonly Queue<Action> _finished = new();
    private readonly object _gate = new();
    private int _inFlight;
    private TimerHandle? _pump;

    public HttpTransport(GameHost host)
    {
        _host = host;
        _client = new HttpClient(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        };
    }

    /// <summary>Attempts whose outcome has not reached the game thread yet.</summary>
    public int InFlight
    {
        get
        {
            lock (_gate)
            {
                return _inFlight + _finished.Count;
            }
        }
    }

    /// <summary>Sends with the request's retries; exactly one of the two callbacks runs, in a later step, unless the request is released.</summary>
    public void Send(RestRequest request, Action<RestResponse> resolve, Action<RequestError> reject) => Attempt(request, 0, resolve, reject);

    /// <summary>
    /// For tests and tools that step a host without a window: waits, in real time and at most
    /// <paramref name="max"/>, until an attempt's outcome is ready for the game thread. False when none is under way.
    /// </summary>
    public bool WaitForOutcome(TimeSpan max)
    {
        var until = TimeProvider.System.GetTimestamp() + (long)(max.TotalSeconds * TimeProvider.System.TimestampFrequency);
        lock (_gate)
        {
            while (_finished.Count == 0 && _inFlight > 0)
            {
                var left = TimeProvider.System.GetElapsedTime(TimeProvider.System.GetTimestamp(), until);
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(_gate, left);
            }

            return _finished.Count > 0;
        }
    }

    public void Dispose()
    {
        _pump?.Cancel();
        _client.Dispose();
    }

    private void Attempt(RestRequest request, int attempt, Action<RestResponse> resolve, Action<RequestError> reject)
    {
        if (request.IsDisposed)
        {
            return;
        }

        if (request.IsAborted || request.Uri is null)
        {
            var error = new RequestError(request, 0, request.IsAborted ? "aborted" : $"'{request.Api}' is no address of a configured server");
            _host.Scheduler.Post(() => Report(request, () => reject(error)));
            return;
        }

        var token = request.BeginAttempt();
        lock (_gate)
        {
            _inFlight++;
            _pump ??= _host.Scheduler.Every(StepClock.StepSeconds, Pump);
        }

        _ = Task.Run(async () =>
        {
            var outcome = await Transfer(request, token).ConfigureAwait(false);
            lock (_gate)
            {
                _inFlight--;
                _finished.Enqueue(() => Finish(request, attempt, outcome, resolve, reject));
                Monitor.PulseAll(_gate);
            }
        }, CancellationToken.None);
    }

    private void Finish(RestRequest request, int attempt, (long Status, string Text, byte[]? Bytes, string? Failure) outcome, Action<RestResponse> resolve, Action<RequestError> reject)
    {
        if (outcome.Failure is null && !request.IsAborted)
        {
            Report(request, () => resolve(new RestResponse(request, outcome.Status, outcome.Text) { Bytes = outcome.Bytes }));
            return;
        }

        var error = new RequestError(request, request.IsAborted ? 0 : outcome.Status, request.IsAborted ? "aborted" : outcome.Failure!) { Text = outcome.Text };
        if (attempt < request.Retries && !request.IsAborted)
        {
            Report(request, () => request.OnRetry(error, attempt + 1));
            _host.Scheduler.After(request.RetryDelay, () => Attempt(request, attempt + 1, resolve, reject));
            return;
        }

        Report(request, () => reject(error));
    }

    private static void Report(RestRequest request, Action report)
    {
        if (!request.IsDisposed)
        {
            report();
        }
    }

    // On the game thread, once a step while anything is under way.
    private void Pump()
    {
        lock (_gate)
        {
            while (_finished.TryDequeue(out var outcome))
            {
                _host.Scheduler.Post(outcome);
            }

            if (_inFlight == 0)
            {
                _pump?.Cancel();
                _pump = null;
            }
        }
    }

    // An attempt fails on no answer, a time-out or a status of 400 or more.
    private async Task<(long Status, string Text, byte[]? Bytes, string? Failure)> Transfer(RestRequest request, CancellationToken token)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Uri);
            foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }

            if (request.Body is { } body)
            {
                message.Content = new StringContent(JsonConvert.SerializeObject(body), Encoding.UTF8);
                message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
            }

            using var reply = await _client.SendAsync(message, token).ConfigureAwait(false);
            var bytes = await reply.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            var status = (long)reply.StatusCode;
            var text = request.WantsBytes && status < 400 ? "" : Encoding.UTF8.GetString(bytes);
            return (status, text, request.WantsBytes ? bytes : null, status >= 400 ? $"the server answered {status}" : null);
        }
        catch (OperationCanceledException)
        {
            return (0, "", null, request.IsAborted ? "aborted" : $"no answer within {request.TimeoutSeconds} s");
        }
        catch (HttpRequestException e)
        {
            return (0, "", null, e.Message);
        }
    }
}
