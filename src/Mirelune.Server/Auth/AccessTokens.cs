using System.Security.Cryptography;
using System.Text;

namespace Mirelune.Server.Auth;

/// <summary>
/// The server's own access tokens: 32 random bytes, handed to the client once. Only their SHA-256
/// digests are stored, so a copy of the database lets nobody act for a player.
/// </summary>
internal static class AccessTokens
{
    public static string Create() => Base64Url.Encode(RandomNumberGenerator.GetBytes(32));

    public static byte[] Digest(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    /// <summary>A random public id, for users, mails and market items.</summary>
    public static string NewId(string prefix) => prefix + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(12));
}
