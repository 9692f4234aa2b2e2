using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Storage;

namespace Mirelune.Game.Assets;

/// <summary>
/// Pictures the server names by address (notices, the gacha banner): the last ten are kept as files
/// in a folder of their own, each named by a hash of its whole address, so that two addresses never
/// share a file and no address can name a file outside the folder. A cached picture whose file has
/// gone is fetched again. The index is kept in the device store under "ServerImageCacheInfos".
/// </summary>
public sealed class ServerImageManager : IDisposable
{
    public const string CACHE_INFOS = "ServerImageCacheInfos";
    public const int CACHE_COUNT = 10;
    public const string FolderName = "server-images";

    private readonly GameHost _host;
    private readonly string _folder;
    private readonly Dictionary<string, ServerImageInfo> _cacheInfos;
    private readonly Dictionary<string, WebFetch.Request> _requested = new(StringComparer.Ordinal);

    /// <summary>Keeps the pictures under <paramref name="dataFolder"/>; by default beside the device store.</summary>
    public ServerImageManager(string? dataFolder = null)
    {
        _host = GameHost.Current;
        var data = dataFolder ?? _host.Store?.Folder ?? throw new InvalidOperationException("Open the device store first, or give the server image cache a data folder.");
        _folder = Path.Combine(data, FolderName);
        _cacheInfos = ReadIndex();
    }

    public IReadOnlyDictionary<string, ServerImageInfo> CacheInfos => _cacheInfos;

    /// <summary>The file a picture is kept in.</summary>
    public string CacheFile(string url) => Path.Combine(_folder, Key(url) + ".img");

    /// <summary>
    /// Gives the picture at <paramref name="url"/> to <paramref name="callback"/>, or null when it
    /// cannot be had; from the cache before returning, else from the server in a later step.
    /// </summary>
    public void GetImage(string uniqueId, string url, Action<string, Sprite?> callback)
    {
        var key = Key(url);
        var file = CacheFile(url);
        if (_cacheInfos.ContainsKey(key) && File.Exists(file) && Decode(File.ReadAllBytes(file)) is { } cached)
        {
            callback(uniqueId, cached);
            return;
        }

        if (!_cacheInfos.ContainsKey(key) && _cacheInfos.Count >= CACHE_COUNT)
        {
            Evict();
        }

        _requested[uniqueId] = WebFetch.Instance.Get(url, (status, body) =>
        {
            _requested.Remove(uniqueId);
            var sprite = body is null ? null : Decode(body);
            if (sprite is null)
            {
                Log.Warning(nameof(ServerImageManager), $"{url}: no picture (status {status}).");
                callback(uniqueId, null);
                return;
            }

            Directory.CreateDirectory(_folder);
            AtomicFile.Write(file, body!);
            _cacheInfos[key] = new ServerImageInfo(key, _host.Wall.Now.ToUnixTimeMilliseconds());
            WriteIndex();
            callback(uniqueId, sprite);
        });
    }

    /// <summary>Aborts every download in flight; their callbacks are not called.</summary>
    public void CancelAll()
    {
        foreach (var request in _requested.Values)
        {
            request.Abort();
        }

        _requested.Clear();
    }

    public void Dispose()
    {
        CancelAll();
        _cacheInfos.Clear();
    }

    private static string Key(string url) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    private static Sprite? Decode(byte[] bytes)
    {
        var texture = DrawnTextures.Decode(bytes);
        return texture is null ? null : Sprite.Of(texture);
    }

    // The oldest stored picture goes first; use does not renew it.
    private void Evict()
    {
        var oldest = _cacheInfos.Values.OrderBy(i => i.GetTime).First();
        _cacheInfos.Remove(oldest.Id);
        File.Delete(Path.Combine(_folder, oldest.Id + ".img"));
        WriteIndex();
    }

    private Dictionary<string, ServerImageInfo> ReadIndex()
    {
        if (_host.Store?.GetText(CACHE_INFOS) is not { } json)
        {
            return new Dictionary<string, ServerImageInfo>(StringComparer.Ordinal);
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, ServerImageInfo>>(json) ?? new Dictionary<string, ServerImageInfo>(StringComparer.Ordinal);
        }
        catch (JsonException e)
        {
            Log.Warning(nameof(ServerImageManager), "The stored picture index is broken and starts afresh: " + e.Message);
            return new Dictionary<string, ServerImageInfo>(StringComparer.Ordinal);
        }
    }

    private void WriteIndex() => _host.Store?.Set(CACHE_INFOS, JsonSerializer.Serialize(_cacheInfos));
}
