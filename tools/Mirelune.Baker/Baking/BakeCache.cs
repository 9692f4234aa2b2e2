using System.Text.Json;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Baking;

/// <summary>
/// What the last bake made, kept in the out folder: for each source its content hash, the size and
/// time of its files (so that an untouched file is not even read), and what it produced; for each
/// bundle its atlas. A different baker version starts from nothing.
/// </summary>
public sealed record BakeCache(string Version, Dictionary<string, CachedUnit> Units, Dictionary<string, CachedAtlas> Atlases)
{
    public const string FileName = "cache.json";

    private static readonly JsonSerializerOptions _json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static BakeCache Load(string folder, string version)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var cache = File.Exists(path) ? JsonSerializer.Deserialize<BakeCache>(File.ReadAllText(path), _json) : null;
            if (cache is { Units: not null, Atlases: not null } && cache.Version == version)
            {
                return cache;
            }
        }
        catch (JsonException)
        {
            // A damaged cache only costs a full bake.
        }

        return new BakeCache(version, [], []);
    }

    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(this, _json));
        File.Move(path + ".tmp", path, overwrite: true);
    }
}

/// <summary>One source as last baked.</summary>
public sealed record CachedUnit(string Hash, string Bundle, string Display, IReadOnlyList<FileStamp> Stamps, UnitOutput Output);

/// <summary>A file's length and last write, enough to tell that it has not been touched.</summary>
public sealed record FileStamp(string Path, long Length, long Ticks)
{
    public static FileStamp Of(string path)
    {
        var info = new FileInfo(path);
        return new FileStamp(path, info.Exists ? info.Length : -1, info.Exists ? info.LastWriteTimeUtc.Ticks : 0);
    }
}

/// <summary>A bundle's atlas pages and sprites, and the key of the sprites they were packed from.</summary>
public sealed record CachedAtlas(string Key, IReadOnlyList<BakedFile> Files, IReadOnlyList<ManifestAsset> Sprites);
