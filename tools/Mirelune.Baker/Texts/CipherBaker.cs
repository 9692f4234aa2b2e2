using System.Security.Cryptography;
using System.Text;
using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Texts;

/// <summary>
/// Bakes "NAME.enciphered": a one-line file naming a JSON source (relative to its own folder),
/// written into the bundle as NAME, enciphered the way the game reads its catalogue copies: Base64 of
/// AES-128-CBC with PKCS7 padding, key and IV both the first 16 UTF-8 bytes of the data-file key.
/// </summary>
public static class CipherBaker
{
    public const string Extension = ".enciphered";

    /// <summary>The environment variable that holds the data-file key; a build sets its own (and bakes afresh, as the cache does not know the key).</summary>
    public const string KeyVariable = "MIRELUNE_DATA_FILE_KEY";

    // The game's default data-file key (CipherSettings.Default); check-content proves the two agree.
    private const string DefaultKey = "mLn7Qe2vTz9WcR4kHs1dYp6fBx3gJu8A";

    public static string Key => Environment.GetEnvironmentVariable(KeyVariable) is { Length: > 0 } key ? key : DefaultKey;

    /// <summary>The JSON source that a pointer file names, as a full path.</summary>
    public static string Target(string pointerFile) =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(pointerFile)!, File.ReadAllText(pointerFile).Trim()));

    public static UnitOutput Bake(SourceUnit unit, BakeContext context)
    {
        var source = unit.Inputs[1];
        var json = File.ReadAllText(source);
        using (JsonFile.Parse(json, unit.Display))
        {
        }

        var bundleRelative = unit.BundleRelative[..^Extension.Length];
        var file = context.Write(unit.Bundle.Name, bundleRelative, Encoding.ASCII.GetBytes(Encipher(json, Key)));
        return UnitOutput.Of([file], [new ManifestAsset(unit.Bundle.AssetPath(bundleRelative), AssetKind.Text, file.File, unit.Key)]);
    }

    public static string Encipher(string text, string key)
    {
        var keyBytes = new byte[16];
        var utf8 = Encoding.UTF8.GetBytes(key);
        Array.Copy(utf8, keyBytes, Math.Min(utf8.Length, keyBytes.Length));
        using var aes = Aes.Create();
        aes.Key = keyBytes;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), keyBytes, PaddingMode.PKCS7));
    }
}
