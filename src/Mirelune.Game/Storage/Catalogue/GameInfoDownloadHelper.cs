/*
 * Brings the catalogue folder in line with the digests the server gives. CheckAndDownload first
 * compares the files on disk; if they match it reports true without a request, otherwise Fetch
 * gets the archive and ReadArchive checks it in memory before the folder is touched. Each outcome
 * goes through Report to the stored callback. Success also fills the table of paths that
 * GetGameInfoFromPath hands out.
 */
using System.IO.Compression;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Storage;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>
/// Keeps the four current catalogue files in the catalogue folder: when one is missing or differs
/// from its digest, the archive is fetched, and it is written only when it holds all four under
/// their names with matching digests. Anything else in the archive is never written.
/// </summary>
public sealed class GameInfoDownloadHelper
{
    public const string ID_REQUEST_ARCHIVE = "id_download_gameinfo";
    public const int MAX_FILE_COUNT = CatalogueFiles.MAX_FILE_COUNT;

    /// <summary>
    /// Held while the archive request runs so that CancelDownload can dispose it; both the success
    /// and the error handler set it back to null.
    /// </summary>
    private RestRequest? _donwloadRequest;
    private string _downloadPath = "";
    private ServerAppInfo? _serverInfo;
    private Dictionary<string, string>? _gameInfoUrls;
    private Action<bool>? _resultCallback;

    public void CheckAndDownload(ServerAppInfo? serverInfo, string downloadUrl, Action<bool>? callback)
    {
        // A null callback keeps the one from an earlier call, so a repeated check can still report
        // to it.
        _resultCallback = callback ?? _resultCallback;
        if (serverInfo is null)
        {
            Report(false);
            return;
        }

        _downloadPath = downloadUrl;
        _serverInfo = serverInfo;
        // IsCurrent reads the folder and the digests from the fields, so both must be set before
        // this call.
        if (IsCurrent())
        {
            _gameInfoUrls = Table();
            Report(true);
            return;
        }

        Fetch();
    }

    /// <summary>Catalogue key to file path; null until the folder holds the four files.</summary>
    public Dictionary<string, string>? GetGameInfoFromPath()
    {
        if (_gameInfoUrls is { Count: > 0 })
        {
            return _gameInfoUrls;
        }

        // Only the presence of the files is tested here, not their digests. An empty path means no
        // check has set the folder yet, and the answer is null.
        return _downloadPath.Length > 0 && CatalogueFiles.All.All(f => File.Exists(Path.Combine(_downloadPath, f.File))) ? _gameInfoUrls = Table() : null;
    }

    public void CancelDownload()
    {
        HttpRequestManager.Instance.DisposeRequest(_donwloadRequest);
        _donwloadRequest = null;
    }

    /// <summary>The four files of an archive, by name, when it holds all four and each matches its digest; null otherwise.</summary>
    public static Dictionary<string, byte[]>? ReadArchive(byte[] data, IReadOnlyDictionary<string, string>? hashes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read);
            var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var entry in zip.Entries)
            {
                // The full entry name must equal a catalogue file name, so no path chosen by the
                // archive reaches the disk. An entry above 32 MiB (33,554,432 bytes) is skipped
                // and then counts as missing.
                if (CatalogueFiles.All.Any(f => f.File == entry.FullName) && entry.Length <= 32 * 1024 * 1024)
                {
                    using var stream = entry.Open();
                    using var copy = new MemoryStream();
                    stream.CopyTo(copy);
                    // If a name occurs twice, the later entry replaces the earlier one, and its
                    // bytes are the ones checked.
                    files[entry.FullName] = copy.ToArray();
                }
            }

            return CatalogueFiles.AllMatch(name => files.TryGetValue(name, out var bytes) ? CatalogueFiles.Digest(bytes) : null, hashes) ? files : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private bool IsCurrent()
    {
        // Does nothing when the folder exists; otherwise it makes sure that Fetch can list and
        // write there later.
        Directory.CreateDirectory(_downloadPath);
        return CatalogueFiles.AllMatch(FileDigest, _serverInfo?.json?.hash);
    }

    private string? FileDigest(string name)
    {
        var path = Path.Combine(_downloadPath, name);
        if (!File.Exists(path))
        {
            return null;
        }

        using var stream = File.OpenRead(path);
        return CatalogueFiles.Digest(stream);
    }

    private void Fetch()
    {
        if (_serverInfo?.json?.url is not { Length: > 0 } url)
        {
            Report(false);
            return;
        }

        _donwloadRequest = HttpRequestManager.Instance.RequestGetTexture(ID_REQUEST_ARCHIVE, url, response =>
        {
            _donwloadRequest = null;
            if (response.Bytes is not { Length: > 0 } body || ReadArchive(body, _serverInfo?.json?.hash) is not { } files)
            {
                Log.Warning(nameof(GameInfoDownloadHelper), "The catalogue archive is empty, incomplete or does not match its digests.");
                Report(false);
                return;
            }

            // Deleting starts only after the new files have passed their digests, so a failed
            // download leaves the old ones in place. Every file directly in the folder goes,
            // whatever its name; subfolders stay.
            foreach (var old in Directory.GetFiles(_downloadPath))
            {
                File.Delete(old);
            }

            foreach (var (name, bytes) in files)
            {
                AtomicFile.Write(Path.Combine(_downloadPath, name), bytes);
            }

            // Set before the report, so that the callback can already ask for the paths.
            _gameInfoUrls = Table();
            Report(true);
        }, _ =>
        {
            _donwloadRequest = null;
            Report(false);
        });
    }

    /// <summary>
    /// Builds the paths without looking at the disk; callers make sure first that the files are
    /// there.
    /// </summary>
    private Dictionary<string, string> Table() =>
        CatalogueFiles.All.ToDictionary(f => f.Key, f => Path.Combine(_downloadPath, f.File), StringComparer.Ordinal);

    private void Report(bool result) => _resultCallback?.Invoke(result);
}
