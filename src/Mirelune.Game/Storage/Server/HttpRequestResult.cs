namespace Mirelune.Game.Storage.Server;

/// <summary>What a screen's request callback is given: the request, and its response or only a status.</summary>
public sealed class HttpRequestResult
{
    private long _statusCode;

    public HttpRequestResult(RestRequest? request, RestResponse? response)
    {
        this.request = request;
        this.response = response;
    }

    public HttpRequestResult(RestRequest? request, long statusCode)
    {
        this.request = request;
        _statusCode = statusCode;
    }

    public RestRequest? request { get; }

    public RestResponse? response { get; }

    public long StatusCode
    {
        get => response?.StatusCode ?? _statusCode;
        set => _statusCode = value;
    }

    public bool IsSuccess => response is not null && NetworkStatus.IsSuccess(response.StatusCode);

    public string ID => response?.UniqueId ?? "";

    /// <summary>The body of a successful response; null otherwise.</summary>
    public string? GetJsonData() => IsSuccess ? response!.Text : null;

    /// <summary>The body of a successful response that belongs to <paramref name="id"/>; null otherwise.</summary>
    public string? GetJsonData(string id) => string.Equals(ID, id, StringComparison.Ordinal) ? GetJsonData() : null;
}
