namespace Mirelune.Server.Storage;

/// <summary>The account a request acts for, proved by its access token.</summary>
internal sealed record Caller(long AccountId, string UserId);
