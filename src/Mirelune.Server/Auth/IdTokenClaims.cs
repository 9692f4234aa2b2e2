namespace Mirelune.Server.Auth;

/// <summary>
/// What a signed ID token says: which identity of the sign-in service signed in, through which
/// provider ("anonymous" for a guest, "google", "apple"), until when the token holds, and the
/// verified e-mail address (empty for a guest).
/// </summary>
public sealed record IdTokenClaims(string Uid, string Provider, DateTimeOffset ExpiresAt, string Email = "");
