/*
 * Issues and checks signed ID tokens with one symmetric key, so whoever can verify a token can
 * also issue one. Issue serialises the claims and signs the prefix and payload together. TryVerify
 * goes the other way: it checks the shape, then the signature, and only then lets ReadPayload
 * parse the JSON, so unsigned content never reaches the parser. Bad tokens give false rather than
 * an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Auth;

/// <summary>
/// Issues and verifies the ID tokens of the sign-in service: "mlid1." + base64url(JSON payload
/// {uid, provider, exp, email}) + "." + base64url(HMAC-SHA256 over everything before the last dot).
/// "exp" is in Unix seconds. The sign-in service and the game server share the key.
/// </summary>
public sealed class IdTokenSigner
{
    /// <summary>The longest token accepted; longer input is refused before any work is done.</summary>
    public const int MaxTokenLength = 4096;

    private const string Prefix = "mlid1.";
    private readonly byte[] _key;

    public IdTokenSigner(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Counts characters, not bytes; the UTF-8 form used as the key may be longer.
        if (key.Length < 16)
        {
            throw new ArgumentException("The ID-token signing key needs at least 16 characters.", nameof(key));
        }
        _key = Encoding.UTF8.GetBytes(key);
    }

    public string Issue(IdTokenClaims claims)
    {
        ArgumentNullException.ThrowIfNull(claims);
        // "exp" keeps whole seconds only, so a fraction in ExpiresAt is dropped and the token ends
        // up to a second early.
        var payload = new JsonObject
        {
            ["uid"] = claims.Uid,
            ["provider"] = claims.Provider,
            ["exp"] = claims.ExpiresAt.ToUnixTimeSeconds(),
            ["email"] = claims.Email,
        };
        var signed = Prefix + Base64Url.Encode(Encoding.UTF8.GetBytes(payload.ToJsonString()));
        return signed + "." + Base64Url.Encode(Sign(signed));
    }

    /// <summary>True when the token is well formed, signed with this key and not expired at <paramref name="now"/>.</summary>
    public bool TryVerify(string? token, DateTimeOffset now, [NotNullWhen(true)] out IdTokenClaims? claims)
    {
        claims = null;
        if (string.IsNullOrEmpty(token) || token.Length > MaxTokenLength || !token.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }
        var dot = token.LastIndexOf('.');
        // The prefix is 6 characters and ends in a dot at index 5. A last dot at 5 means there is
        // no signature part, and one at 6 means the payload is empty.
        if (dot <= Prefix.Length)
        {
            return false;
        }
        var signed = token[..dot];
        // FixedTimeEquals takes the same time wherever the bytes differ, and returns false for a
        // signature of the wrong length.
        if (!Base64Url.TryDecode(token[(dot + 1)..], out var signature)
            || !CryptographicOperations.FixedTimeEquals(signature, Sign(signed))
            || !Base64Url.TryDecode(signed[Prefix.Length..], out var payload))
        {
            return false;
        }
        claims = ReadPayload(payload);
        // A token expiring exactly at now is already refused. The claims are cleared again so that
        // a false result never hands out expired ones.
        if (claims is null || claims.ExpiresAt <= now)
        {
            claims = null;
            return false;
        }
        return true;
    }

    private byte[] Sign(string signed) => HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(signed));

    private static IdTokenClaims? ReadPayload(byte[] payload)
    {
        try
        {
            using var document = JsonDocument.Parse(payload);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("uid", out var uid) || uid.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("provider", out var provider) || provider.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("exp", out var exp) || exp.ValueKind != JsonValueKind.Number || !exp.TryGetInt64(out var seconds))
            {
                return null;
            }
            // The address is optional: a missing or non-string "email" reads as empty, the same as
            // a guest's.
            var email = root.TryGetProperty("email", out var e) && e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
            var id = uid.GetString()!;
            var kind = provider.GetString()!;
            // The range check on seconds must come before FromUnixTimeSeconds, which throws
            // ArgumentOutOfRangeException for a value too large, and the catch below takes only
            // JsonException.
            if (id.Length is 0 or > 128 || kind.Length is 0 or > 32 || email.Length > 254
                || seconds < 0 || seconds > DateTimeOffset.MaxValue.ToUnixTimeSeconds())
            {
                return null;
            }
            return new IdTokenClaims(id, kind, DateTimeOffset.FromUnixTimeSeconds(seconds), email);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
