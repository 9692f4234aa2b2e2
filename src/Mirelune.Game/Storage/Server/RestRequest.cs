namespace Mirelune.Game.Storage.Server;

/// <summary>
/// One request as the transport carries it: address, method, headers, JSON body, retries and
/// time-out, and the two tags (the caller's unique id and the API text) that come back unchanged
/// on its response and its error.
/// </summary>
public sealed class RestRequest
{
    private CancellationTokenSource? _transfer;

    public required string UniqueId { get; init; }

    /// <summary>The API text as the caller gave it: a path without the root, or a whole address.</summary>
    public required string Api { get; init; }

    /// <summary>The address; null when the API text makes none (no server root configured, or not an address).</summary>
    public Uri? Uri { get; init; }

    public required string Method { get; init; }

    /// <summary>The identity headers; null when none are attached.</summary>
    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    public string ContentType { get; init; } = HttpRequestManager.Configuration.CONTENT_TYPE;

    /// <summary>The body, sent as a JSON object; null for a GET.</summary>
    public IReadOnlyDictionary<string, object?>? Body { get; init; }

    public int Retries { get; init; }

    public float RetryDelay { get; init; } = HttpRequestManager.Configuration.RETRY_DELAY;

    public int TimeoutSeconds { get; init; } = HttpRequestManager.Configuration.TIMEOUT_SECS;

    /// <summary>Told of every failed attempt that is tried again, with its error and the attempt's number.</summary>
    public Action<RequestError, int> OnRetry { get; init; } = static (_, _) => { };

    /// <summary>An image is asked for; its response carries the picture's bytes.</summary>
    public bool WantsBytes { get; init; }

    public bool IsAborted { get; private set; }

    /// <summary>Released: nothing more is reported for it.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Ends the request: no further attempt, and its error comes back with status 0.</summary>
    public void Abort()
    {
        IsAborted = true;
        _transfer?.Cancel();
    }

    /// <summary>Ends the request silently.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        Abort();
    }

    internal CancellationToken BeginAttempt()
    {
        _transfer?.Dispose();
        _transfer = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds));
        return _transfer.Token;
    }
}
