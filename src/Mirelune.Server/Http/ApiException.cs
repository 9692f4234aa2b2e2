namespace Mirelune.Server.Http;

/// <summary>A refused request: its status and the reason the caller is told. Nothing has been changed.</summary>
internal sealed class ApiException(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    /// <summary>How long the caller should wait before asking again, sent as Retry-After.</summary>
    public TimeSpan? RetryAfter { get; init; }

    public static ApiException BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static ApiException NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static ApiException Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);
}
