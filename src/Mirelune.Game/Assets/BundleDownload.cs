using System.Security.Cryptography;
using Mirelune.Engine.Assets;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;

namespace Mirelune.Game.Assets;

/// <summary>
/// Fetches a server's baked bundles into a folder of the data folder: its manifest, then every file
/// the manifest lists whose copy here is missing or does not match its hash, one at a time. A 503
/// is tried again after a second, three times at most. Files arrive in a folder beside it and move
/// in, manifest last, only once all of them came, so the folder only ever holds a complete bake;
/// when the server or one of its files cannot be had, an earlier complete one serves.
/// </summary>
public sealed class BundleDownload(GameHost host, string baseUrl, string folder)
{
    public const string FolderName = "bundles";
    public const int MAX_RETRY_COUNT = 3;
    public const float RETRY_WAIT_PERIOD = 1f;

    private readonly string _incoming = folder + ".incoming";
    private readonly Queue<(string Url, string Relative, string Hash)> _queue = new();
    private readonly HashSet<string> _fetched = new(StringComparer.Ordinal);
    private Action<bool>? _done;
    private BundleManifest? _manifest;
    private string? _manifestText;
    private bool _failed;

    /// <summary>Files fetched so far, and the number to fetch.</summary>
    public int DownloadCount { get; private set; }

    public int DownloadTotalCount { get; private set; }

    /// <summary>True when the server's manifest could not be had and an earlier complete download serves.</summary>
    public bool UsedCachedManifest { get; private set; }

    /// <summary>Raised after each file with the count fetched and the total.</summary>
    public event Action<int, int>? ProgressCallback;

    public void Run(Action<bool> done)
    {
        _done = done;
        Fetch(baseUrl + BundleManifest.FileName, 0, OnManifest);
    }

    private void OnManifest(byte[]? body)
    {
        try
        {
            _manifestText = body is null ? null : System.Text.Encoding.UTF8.GetString(body);
            _manifest = _manifestText is null ? null : BundleManifest.FromJson(_manifestText, baseUrl + BundleManifest.FileName);
        }
        catch (InvalidDataException e)
        {
            Log.Error(nameof(BundleDownload), e.Message);
        }

        if (_manifest is null)
        {
            ServeEarlier($"The manifest of {baseUrl} could not be fetched");
            return;
        }

        foreach (var bundle in _manifest.Bundles)
        {
            foreach (var file in bundle.Files)
            {
                var relative = bundle.Name + "/" + file.File;
                var target = BundlePaths.Resolve(folder, relative);
                if (Matches(target, file.Hash))
                {
                    continue;
                }

                // A file that an earlier, unfinished run already fetched is not asked for again.
                if (Matches(BundlePaths.Resolve(_incoming, relative), file.Hash))
                {
                    _fetched.Add(relative);
                }
                else
                {
                    _queue.Enqueue((baseUrl + relative, relative, file.Hash));
                }
            }
        }

        DownloadTotalCount = _queue.Count;
        Next();
    }

    private void Next()
    {
        if (_queue.TryDequeue(out var file))
        {
            Fetch(file.Url, 0, body => Store(file.Relative, file.Hash, file.Url, body));
            return;
        }

        if (_failed)
        {
            ServeEarlier($"Not every file of {baseUrl} could be fetched");
            return;
        }

        foreach (var relative in _fetched)
        {
            var target = BundlePaths.Resolve(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(BundlePaths.Resolve(_incoming, relative), target, overwrite: true);
        }

        if (Directory.Exists(_incoming))
        {
            Directory.Delete(_incoming, true);
        }

        Directory.CreateDirectory(folder);
        AtomicFile.Write(Path.Combine(folder, BundleManifest.FileName), _manifestText ?? "");
        _done?.Invoke(true);
    }

    private void ServeEarlier(string why)
    {
        UsedCachedManifest = File.Exists(Path.Combine(folder, BundleManifest.FileName));
        Log.Warning(nameof(BundleDownload), $"{why}; {(UsedCachedManifest ? "the last download serves" : "there is nothing to use")}.");
        _done?.Invoke(UsedCachedManifest);
    }

    private void Store(string relative, string hash, string url, byte[]? body)
    {
        if (body is null || Hash(body) != hash)
        {
            Log.Error(nameof(BundleDownload), $"{url}: {(body is null ? "not fetched" : "its hash is not the manifest's")}.");
            _failed = true;
        }
        else
        {
            var staged = BundlePaths.Resolve(_incoming, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(staged)!);
            AtomicFile.Write(staged, body);
            _fetched.Add(relative);
        }

        DownloadCount++;
        ProgressCallback?.Invoke(DownloadCount, DownloadTotalCount);
        Next();
    }

    private void Fetch(string url, int retry, Action<byte[]?> done) =>
        WebFetch.Instance.Get(url, (status, body) =>
        {
            if (status == 503 && retry < MAX_RETRY_COUNT)
            {
                host.Scheduler.After(RETRY_WAIT_PERIOD, () => Fetch(url, retry + 1, done));
                return;
            }

            done(body);
        });

    private static bool Matches(string file, string hash) => File.Exists(file) && Hash(File.ReadAllBytes(file)) == hash;

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
