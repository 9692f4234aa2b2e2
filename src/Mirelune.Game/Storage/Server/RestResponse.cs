namespace Mirelune.Game.Storage.Server;

/// <summary>What the server answered to a request: its status, its body as text, and the picture bytes of an image request.</summary>
public sealed record RestResponse(RestRequest Request, long StatusCode, string Text)
{
    public string UniqueId => Request.UniqueId;

    public byte[]? Bytes { get; init; }
}
