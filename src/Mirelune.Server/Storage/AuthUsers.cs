using Mirelune.Server.Auth;
using Mirelune.Server.Http;

namespace Mirelune.Server.Storage;

/// <summary>
/// The sign-in service's own records: the account chooser's addresses with their salted passphrase
/// hashes, the identities (a guest has no address; a linked or chosen one has one), and the kept
/// sessions that let a device ask for a fresh ID token on its next start. Session tokens are stored
/// only as digests.
/// </summary>
internal static class AuthUsers
{
    /// <summary>The provider of the chooser's own tokens, which only the sign-in service takes.</summary>
    public const string ChooserProvider = "chooser";

    /// <summary>The provider of an identity that signed in with an address and passphrase.</summary>
    public const string PasswordProvider = "password";

    public const string GuestProvider = "anonymous";

    public static readonly TimeSpan IdTokenLife = TimeSpan.FromHours(1);
    public static readonly TimeSpan ChooserTokenLife = TimeSpan.FromMinutes(10);

    /// <summary>The salt and hash kept for an address, or null when the address is new.</summary>
    public static (byte[] Salt, byte[] Hash)? Credential(DbSession db, string email) =>
        db.Query("SELECT salt, hash FROM auth_credentials WHERE email = $e", r => ((byte[])r[0], (byte[])r[1]), ("$e", email)) is [var row] ? row : null;

    /// <summary>Makes an address known with its passphrase's hash; false when another request made it known first.</summary>
    public static bool AddCredential(DbSession db, string email, byte[] salt, byte[] hash, long now) =>
        db.Execute("INSERT OR IGNORE INTO auth_credentials (email, salt, hash, created) VALUES ($e, $s, $h, $now)",
            ("$e", email), ("$s", salt), ("$h", hash), ("$now", now)) == 1;

    public static string NewGuest(DbSession db, long now)
    {
        var uid = AccessTokens.NewId("a");
        db.Execute("INSERT INTO auth_users (uid, email, created) VALUES ($u, NULL, $now)", ("$u", uid), ("$now", now));
        return uid;
    }

    /// <summary>The identity that holds the address, made when there is none.</summary>
    public static string ForEmail(DbSession db, string email, long now)
    {
        if (db.Scalar<string>("SELECT uid FROM auth_users WHERE email = $e", ("$e", email)) is { } uid)
        {
            return uid;
        }

        uid = AccessTokens.NewId("p");
        db.Execute("INSERT INTO auth_users (uid, email, created) VALUES ($u, $e, $now)", ("$u", uid), ("$e", email), ("$now", now));
        return uid;
    }

    /// <summary>Gives a guest identity the address, keeping its uid; refused when the address has an identity already.</summary>
    public static void Link(DbSession db, string uid, string email)
    {
        var holder = db.Scalar<string>("SELECT uid FROM auth_users WHERE email = $e", ("$e", email));
        if (holder is not null && holder != uid)
        {
            throw ApiException.Conflict("this address already belongs to another identity");
        }

        db.Execute("UPDATE auth_users SET email = $e WHERE uid = $u", ("$e", email), ("$u", uid));
    }

    public static string OpenSession(DbSession db, string uid, long now)
    {
        var token = AccessTokens.Create();
        db.Execute("INSERT INTO auth_sessions (digest, uid, created) VALUES ($d, $u, $now)", ("$d", AccessTokens.Digest(token)), ("$u", uid), ("$now", now));
        return token;
    }

    /// <summary>The identity of a kept session; refused when the session is unknown.</summary>
    public static string SessionUid(DbSession db, string sessionToken) =>
        db.Scalar<string>("SELECT uid FROM auth_sessions WHERE digest = $d", ("$d", AccessTokens.Digest(sessionToken)))
            ?? throw new ApiException(StatusCodes.Status401Unauthorized, "this session is unknown or was ended");

    public static string? EmailOf(DbSession db, string uid) =>
        db.Scalar<string>("SELECT email FROM auth_users WHERE uid = $u", ("$u", uid));
}
