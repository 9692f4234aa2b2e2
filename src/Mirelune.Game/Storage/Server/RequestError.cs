namespace Mirelune.Game.Storage.Server;

/// <summary>A request that failed for good: its status (0 when no HTTP status came back: no answer, time-out or abort) and what went wrong.</summary>
public sealed record RequestError(RestRequest Request, long StatusCode, string Message)
{
    public string UniqueId => Request.UniqueId;

    /// <summary>The body of an error answer, when there was one.</summary>
    public string? Text { get; init; }
}
