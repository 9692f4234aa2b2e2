/*
 * Hashes a passphrase with PBKDF2 under a fresh random salt, and checks one by deriving again with
 * the stored salt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mirelune.Server.Auth;

/// <summary>Salted, slow hashes of the account chooser's passphrases; the passphrase itself is never stored.</summary>
internal static class Passphrases
{
    /// <summary>
    /// The count is not returned with the salt and hash, so changing it, or HashBytes, stops every
    /// hash made before from matching.
    /// </summary>
    private const int Iterations = 100_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static (byte[] Salt, byte[] Hash) Hash(string passphrase)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return (salt, Derive(passphrase, salt));
    }

    public static bool Matches(string passphrase, byte[] salt, byte[] hash) =>
        CryptographicOperations.FixedTimeEquals(Derive(passphrase, salt), hash);

    private static byte[] Derive(string passphrase, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passphrase), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
}
