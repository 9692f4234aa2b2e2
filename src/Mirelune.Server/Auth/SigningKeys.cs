using System.Security.Cryptography;
using Mirelune.Engine.Storage;

namespace Mirelune.Server.Auth;

/// <summary>
/// Where the ID-token signing key comes from when the options give none: a random key made on the
/// server's first start and kept, readable by its owner only, in the data folder. No key is built
/// into the program, and the key is never logged.
/// </summary>
internal static class SigningKeys
{
    public const string FileName = "signing.key";

    public static string Resolve(ServerOptions options, string dataFolder)
    {
        if (!string.IsNullOrEmpty(options.SigningKey))
        {
            return options.SigningKey;
        }

        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: >= 16 } kept)
        {
            OwnerOnly.Tighten(path);
            return kept;
        }

        var key = Base64Url.Encode(RandomNumberGenerator.GetBytes(32));

        // Written beside it and moved into place: a server killed half-way through must not keep half
        // a key, or every token signed with the whole one would be refused after the restart.
        var part = path + ".part";
        using (var file = OwnerOnly.CreateFile(part))
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(key));
            file.Flush(flushToDisk: true);
        }

        File.Move(part, path, overwrite: true);
        return key;
    }
}
