using System.Security.Cryptography;
using System.Text;

namespace Mirelune.Game.Framework.Util;

public static partial class StringUtil
{
    private const int CipherKeyBytes = 16;

    /// <summary>
    /// Deciphers a catalogue copy: Base64 of AES-128-CBC with PKCS7 padding, key and IV both the key's
    /// first 16 UTF-8 bytes (zero-filled when shorter). Malformed Base64 or a wrong key throws.
    /// </summary>
    public static string Decrypt(string textToDecrypt, string key)
    {
        ArgumentNullException.ThrowIfNull(textToDecrypt);
        var keyBytes = CipherKey(key);
        using var aes = Aes.Create();
        aes.Key = keyBytes;
        var plain = aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), keyBytes, PaddingMode.PKCS7);
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>The inverse of <see cref="Decrypt(string, string)"/>: what the baker writes into the bundles.</summary>
    public static string Encrypt(string textToEncrypt, string key)
    {
        ArgumentNullException.ThrowIfNull(textToEncrypt);
        var keyBytes = CipherKey(key);
        using var aes = Aes.Create();
        aes.Key = keyBytes;
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), keyBytes, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    public static string Decrypt(string textToDecrypt, CipherSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return Decrypt(textToDecrypt, settings.DataFileKey);
    }

    public static string Encrypt(string textToEncrypt, CipherSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return Encrypt(textToEncrypt, settings.DataFileKey);
    }

    private static byte[] CipherKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var bytes = Encoding.UTF8.GetBytes(key);
        var result = new byte[CipherKeyBytes];
        Array.Copy(bytes, result, Math.Min(bytes.Length, CipherKeyBytes));
        return result;
    }
}
