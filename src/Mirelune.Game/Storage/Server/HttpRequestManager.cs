using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// The one front through which every request to the game server leaves the game. It builds each
/// request from a path or a whole address, attaches the identity headers (the access token only
/// for the configured server roots), keeps pending requests by the caller's unique id, and reports
/// each through exactly one of two callbacks in a later step.
/// </summary>
public sealed class HttpRequestManager : IDisposable
{
    private readonly Dictionary<string, RestRequest> _pending = new(StringComparer.Ordinal);
    private readonly HttpTransport _transport;

    private HttpRequestManager(GameHost host) => _transport = new HttpTransport(host);

    public static HttpRequestManager Instance => GameHost.Current.Singletons.Get(static () => new HttpRequestManager(GameHost.Current));

    /// <summary>The "User-Agent" value; null until the service loader sets it.</summary>
    public string? userAgent { get; set; }

    /// <summary>The access token sent as "access-token"; null until the service loader or the sign-in sets it.</summary>
    public string? serverToken { get; set; }

    public IReadOnlyDictionary<string, RestRequest> Pending => _pending;

    /// <summary>Attempts under way or finished but not yet handed to the game thread.</summary>
    public int TransfersInFlight => _transport.InFlight;

    /// <summary>A GET of a path on the game server (or of a whole address); <paramref name="extraHeaders"/> go only to the configured roots.</summary>
    public RestRequest? RequestGet(string uniqueId, string api, Action<RestResponse> OnResponse, Action<RequestError> OnError,
        Action<RequestError, int>? OnRetry = null, bool useBaseUrl = true, int retryCount = Configuration.RETRY_COUNT,
        IReadOnlyDictionary<string, string>? extraHeaders = null) =>
        Send(Build(uniqueId, api, Method.GET, null, OnRetry, useBaseUrl, retryCount, wantsBytes: false, extraHeaders), OnResponse, OnError);

    /// <summary>A POST of <paramref name="parameters"/> as a JSON object; null parameters send nothing, register nothing and call nothing.</summary>
    public RestRequest? RequestPost(string uniqueId, string api, IReadOnlyDictionary<string, object?>? parameters, Action<RestResponse> OnResponse,
        Action<RequestError> OnError, Action<RequestError, int>? OnRetry = null, bool useBaseUrl = true, int retryCount = Configuration.RETRY_COUNT) =>
        parameters is null ? null : Send(Build(uniqueId, api, Method.POST, parameters, OnRetry, useBaseUrl, retryCount, wantsBytes: false), OnResponse, OnError);

    /// <summary>A picture by its whole address; the response carries its bytes (<see cref="RestResponse.Bytes"/>).</summary>
    public RestRequest? RequestGetTexture(string uniqueId, string api, Action<RestResponse> OnResponse, Action<RequestError> OnError,
        Action<RequestError, int>? OnRetry = null, int retryCount = Configuration.RETRY_COUNT) =>
        Send(Build(uniqueId, api, Method.GET, null, OnRetry, useBaseUrl: false, retryCount, wantsBytes: true), OnResponse, OnError);

    /// <summary>Aborts the request; its key stays until its error arrives.</summary>
    public void AbortRequest(RestRequest? request) => request?.Abort();

    public void AbortRequest(string key)
    {
        if (_pending.Remove(key, out var request))
        {
            request.Abort();
        }
    }

    /// <summary>Forgets the request's id and releases it, so nothing more is reported for it.</summary>
    public void DisposeRequest(RestRequest? request)
    {
        if (request is null)
        {
            return;
        }

        Forget(request);
        request.Dispose();
    }

    public void DisposeRequest(string key)
    {
        if (_pending.Remove(key, out var request))
        {
            request.Dispose();
        }
    }

    public void RemoveTask(string key) => _pending.Remove(key);

    public void AbortAllRequest()
    {
        foreach (var request in _pending.Values.ToArray())
        {
            request.Abort();
        }

        _pending.Clear();
    }

    public void DisposeAllRequest()
    {
        foreach (var request in _pending.Values.ToArray())
        {
            request.Dispose();
        }

        _pending.Clear();
    }

    /// <summary>For tests and tools without a window: waits in real time until a transfer's outcome is ready for the game thread.</summary>
    public bool WaitForTransfer(TimeSpan max) => _transport.WaitForOutcome(max);

    public void Dispose()
    {
        DisposeAllRequest();
        _transport.Dispose();
    }

    /// <summary>
    /// The identity headers for an address: the token, the package name and the agent where one is
    /// set; none while the token is unset. A missing agent never costs the token, or every call of a
    /// signed-in player would be refused as anonymous. An address outside the configured roots never gets the token.
    /// </summary>
    public IReadOnlyDictionary<string, string>? HeadersFor(Uri? uri)
    {
        if (serverToken is null || uri is null)
        {
            return null;
        }

        var headers = new Dictionary<string, string>(StringComparer.Ordinal);
        if (userAgent is not null)
        {
            headers[KEY.USER_AGENTS] = userAgent;
        }

        var settings = ServerSettings.Current;
        if (settings.IsOwnServer(uri))
        {
            headers[KEY.SERVER_TOKEN] = serverToken;
            headers[KEY.PACKAGE_NAME] = settings.PackageName;
        }

        return headers;
    }

    private RestRequest Build(string uniqueId, string api, string method, IReadOnlyDictionary<string, object?>? body,
        Action<RequestError, int>? onRetry, bool useBaseUrl, int retryCount, bool wantsBytes, IReadOnlyDictionary<string, string>? extraHeaders = null)
    {
        var uri = useBaseUrl ? APIList.GetUri(api) : Uri.TryCreate(api, UriKind.Absolute, out var whole) ? whole : null;
        var headers = HeadersFor(uri);
        if (extraHeaders is not null && headers is not null && uri is not null && ServerSettings.Current.IsOwnServer(uri))
        {
            headers = new Dictionary<string, string>(headers.Concat(extraHeaders), StringComparer.Ordinal);
        }

        return new RestRequest
        {
            UniqueId = uniqueId,
            Api = api,
            Uri = uri,
            Method = method,
            Headers = headers,
            Body = body,
            Retries = Math.Max(0, retryCount),
            OnRetry = onRetry ?? (static (_, _) => { }),
            WantsBytes = wantsBytes,
        };
    }

    private RestRequest Send(RestRequest request, Action<RestResponse> onResponse, Action<RequestError> onError)
    {
        _pending[request.UniqueId] = request;
        _transport.Send(
            request,
            response =>
            {
                Forget(request);
                onResponse(response);
            },
            error =>
            {
                Forget(request);
                onError(error);
            });
        return request;
    }

    // Only the request itself leaves its id: a later one sent under the same id stays pending.
    private void Forget(RestRequest request)
    {
        if (_pending.TryGetValue(request.UniqueId, out var pending) && ReferenceEquals(pending, request))
        {
            _pending.Remove(request.UniqueId);
        }
    }

    public static class Configuration
    {
        public const int TIMEOUT_SECS = 5;
        public const int RETRY_COUNT = 1;
        public const int RETRY_DELAY = 3;
        public const string CONTENT_TYPE = "application/json;charset=utf-8";
    }

    public static class KEY
    {
        public const string USER_AGENTS = "User-Agent";
        public const string SERVER_TOKEN = "access-token";
        public const string PACKAGE_NAME = "package-name";
    }

    public static class Method
    {
        public const string GET = "GET";
        public const string POST = "POST";
    }
}
