using System.Security.Cryptography;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>The four catalogue files by their digest keys, and the check that a set of them is whole and matches the service status.</summary>
public static class CatalogueFiles
{
    /// <summary>Digest key and file name of each catalogue; a good archive holds exactly these four.</summary>
    public static readonly IReadOnlyList<(string Key, string File)> All =
    [
        (ServerAppInfo.HashKey.ITEMS, ServerAppInfo.FileName.ITEMS + ".json"),
        (ServerAppInfo.HashKey.ALL_ITEMS, ServerAppInfo.FileName.ALL_ITEMS + ".json"),
        (ServerAppInfo.HashKey.ACHIEVEMENTS, ServerAppInfo.FileName.ACHIEVEMENTS + ".json"),
        (ServerAppInfo.HashKey.GACHA_EVENTS, ServerAppInfo.FileName.GACHA_EVENTS + ".json"),
    ];

    public const int MAX_FILE_COUNT = 4;

    /// <summary>The lower-case hexadecimal MD5 digest the status gives for a file.</summary>
    public static string Digest(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string Digest(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));

    /// <summary>True when every one of the four is given and matches its digest exactly (an upper-case digest never does).</summary>
    public static bool AllMatch(Func<string, string?> digestOfFile, IReadOnlyDictionary<string, string>? hashes) =>
        hashes is not null && All.All(f => digestOfFile(f.File) is { } digest && hashes.TryGetValue(f.Key, out var expected) && digest == expected);
}
