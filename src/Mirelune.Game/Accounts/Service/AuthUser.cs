namespace Mirelune.Game.Accounts.Service;

/// <summary>
/// An identity of the sign-in service: its uid, its address (empty for a guest), and the kept
/// session that gets it a fresh ID token on a later start. <see cref="IdToken"/> is the token of
/// this run, when one has been issued.
/// </summary>
public sealed record AuthUser(string Uid, string Email, bool IsAnonymous, string Session)
{
    public string? IdToken { get; init; }
}
