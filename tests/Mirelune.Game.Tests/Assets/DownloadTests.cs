/*
 * Checks what is fetched over HTTP and kept on disk: bundles through BundleDownload, directly or
 * by way of AssetBundleManager, and single pictures through ServerImageManager. A LoopbackServer
 * serves a folder, records the requests it gets and can answer as busy a set number of times, so
 * the tests judge both the files left behind and what was asked for. Run and Initialize start a
 * download and step the game until its callback has answered. The same data folder is used across
 * the runs within one test, which is how reuse of earlier files is seen.
 */
using Mirelune.Engine.Assets;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Assets;

[Collection(HostCollection.Name)]
public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with an empty data folder
    /// of its own.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("mirelune-assets-").FullName;

    [Fact]
    public void Bundles_come_from_the_server_into_the_data_folder_once_and_a_busy_file_is_asked_again()
    {
        using var server = new LoopbackServer(AssetsGame.BakedBundles());
        server.Busy["ui/atlas-0.png"] = 2;
        using (var game = new AssetsGame())
        {
            var ok = Initialize(game, server);
            Assert.True(ok);
            // Two busy answers and then the file itself make three requests.
            Assert.Equal(3, server.Count("ui/atlas-0.png"));
            Assert.Equal(
                File.ReadAllBytes(Path.Combine(AssetsGame.BakedBundles(), "ui", "atlas-0.png")),
                File.ReadAllBytes(Path.Combine(_data, BundleDownload.FolderName, "ui", "atlas-0.png")));

            var manager = AssetBundleManager.Instance;
            manager.StartLoadAssetBundle(["ui"]);
            game.Steps(1);
            Assert.NotNull(manager.AssetLoaders["ui"].LoadAsset<Sprite>("Assets/bundles/ui/panel.png"));
        }

        // A second start finds every file in place and fetches only the manifest.
        var before = server.Requests.Count;
        // A new game on the same data folder stands for the second start; the first one is
        // disposed by then.
        using (var game = new AssetsGame())
        {
            Assert.True(Initialize(game, server));
        }

        Assert.Equal(["manifest.json"], server.Requests.Skip(before));
    }

    [Fact]
    public void A_file_that_cannot_be_fetched_leaves_the_earlier_bake_whole_and_what_did_come_is_kept_for_next_time()
    {
        var served = Directory.CreateTempSubdirectory("mirelune-served-").FullName;
        var folder = Path.Combine(_data, BundleDownload.FolderName);
        using var server = new LoopbackServer(served);
        using var game = new AssetsGame();
        Serve(served, ("one.bin", "one"), ("two.bin", "two"));
        Assert.True(Run(game, server, folder).Ok);

        // The server's bake changes; its second file stays busy past every retry.
        Serve(served, ("one.bin", "ONE"), ("two.bin", "TWO"));
        // One first try plus MAX_RETRY_COUNT retries use up exactly this many busy answers, so
        // this run fails on the file and the next run gets it at the first request.
        server.Busy["a/two.bin"] = BundleDownload.MAX_RETRY_COUNT + 1;
        var (ok, download) = Run(game, server, folder);
        // The run still answers true, because the earlier bake is complete and usable;
        // UsedCachedManifest is what tells this apart from a real update.
        Assert.True(ok);
        Assert.True(download.UsedCachedManifest);
        // one.bin did arrive in its new form, but it must not replace the old one while two.bin is
        // missing, or files of two bakes would be mixed. The manifest likewise still lists the old
        // hash.
        Assert.Equal("one", File.ReadAllText(Path.Combine(folder, "a", "one.bin")));
        Assert.Equal("two", File.ReadAllText(Path.Combine(folder, "a", "two.bin")));
        Assert.Contains("\"" + Sha("one") + "\"", File.ReadAllText(Path.Combine(folder, BundleManifest.FileName)), StringComparison.Ordinal);

        var before = server.Requests.Count;
        (ok, download) = Run(game, server, folder);
        Assert.True(ok);
        Assert.False(download.UsedCachedManifest);
        // Only the file that was missing is asked for: the new one.bin from the failed run was
        // kept aside and is used now.
        Assert.Equal(["manifest.json", "a/two.bin"], server.Requests.Skip(before));
        Assert.Equal("ONE", File.ReadAllText(Path.Combine(folder, "a", "one.bin")));
        Assert.Equal("TWO", File.ReadAllText(Path.Combine(folder, "a", "two.bin")));
        // Once the new bake is in place, the folder for unfinished downloads has to be gone.
        Assert.False(Directory.Exists(folder + ".incoming"));
        Directory.Delete(served, true);
    }

    [Fact]
    public void Without_a_server_or_an_earlier_download_the_bundles_cannot_be_used()
    {
        using var game = new AssetsGame();
        var manager = AssetBundleManager.Instance;
        manager.DataFolder = _data;
        manager.SetBaseUri("http://127.0.0.1:9/bundles");
        bool? result = null;
        manager.Initialize(ok => result = ok);
        game.UntilAnswered(() => result is not null);
        Assert.False(result);
        // Starting AssetsGame had already set Initialized to true, so this shows that the failed
        // attempt takes it back.
        Assert.False(manager.Initialized);
    }

    [Fact]
    public void Server_pictures_are_kept_under_hashed_names_and_fetched_again_when_their_file_is_gone()
    {
        var pictures = Directory.CreateTempSubdirectory("mirelune-pictures-").FullName;
        // Both folders get a banner.png, so a cache that went by the file name alone would mix the
        // two up.
        Directory.CreateDirectory(Path.Combine(pictures, "a"));
        Directory.CreateDirectory(Path.Combine(pictures, "b"));
        var png = File.ReadAllBytes(Path.Combine(AssetsGame.BakedBundles(), "ui", "atlas-0.png"));
        File.WriteAllBytes(Path.Combine(pictures, "a", "banner.png"), png);
        File.WriteAllBytes(Path.Combine(pictures, "b", "banner.png"), png);
        File.WriteAllText(Path.Combine(pictures, "a", "broken.png"), "not a picture");
        using var server = new LoopbackServer(pictures);
        // Given the data folder, the game opens its store there, and the picture cache is expected
        // in a folder below it.
        using var game = new AssetsGame(_data);
        using var cache = new ServerImageManager();
        var got = new List<(string Id, Sprite? Picture)>();

        cache.GetImage("one", server.BaseUrl + "a/banner.png", (id, picture) => got.Add((id, picture)));
        cache.GetImage("two", server.BaseUrl + "b/banner.png", (id, picture) => got.Add((id, picture)));
        cache.GetImage("bad", server.BaseUrl + "a/broken.png", (id, picture) => got.Add((id, picture)));
        Assert.Empty(got);
        game.UntilAnswered(() => got.Count == 3);
        Assert.Equal(["bad"], got.Where(g => g.Picture is null).Select(g => g.Id));
        // Three were asked for but two are kept: the one that does not decode is answered with
        // null and not entered in the cache.
        Assert.Equal(2, cache.CacheInfos.Count);
        var file = cache.CacheFile(server.BaseUrl + "a/banner.png");
        Assert.Equal(Path.Combine(_data, ServerImageManager.FolderName), Path.GetDirectoryName(file));
        Assert.NotEqual(file, cache.CacheFile(server.BaseUrl + "b/banner.png"));
        Assert.False(File.Exists(Path.Combine(_data, "banner.png")));

        // From the cache: answered before returning, nothing sent.
        got.Clear();
        cache.GetImage("again", server.BaseUrl + "a/banner.png", (id, picture) => got.Add((id, picture)));
        Assert.Equal("again", Assert.Single(got).Id);
        Assert.Equal(1, server.Count("a/banner.png"));

        // With the file gone, the cache's own record is not enough: the picture has to be
        // requested again, which makes two requests in all, and written back.
        File.Delete(file);
        got.Clear();
        cache.GetImage("gone", server.BaseUrl + "a/banner.png", (id, picture) => got.Add((id, picture)));
        game.UntilAnswered(() => got.Count == 1);
        Assert.NotNull(got[0].Picture);
        Assert.Equal(2, server.Count("a/banner.png"));
        Assert.True(File.Exists(file));
        Directory.Delete(pictures, true);
    }

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already closed the
    /// game and server.
    /// </summary>
    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// Runs one download to its answer and also returns the download itself, so the caller can tell
    /// a fresh bake from a cached one.
    /// </summary>
    private static (bool Ok, BundleDownload Download) Run(AssetsGame game, LoopbackServer server, string folder)
    {
        var download = new BundleDownload(game.Host, server.BaseUrl, folder);
        bool? result = null;
        download.Run(ok => result = ok);
        game.UntilAnswered(() => result is not null);
        return (result!.Value, download);
    }

    /// <summary>Lays out a served bake of one bundle "a" holding the given files.</summary>
    private static void Serve(string root, params (string File, string Text)[] files)
    {
        Directory.CreateDirectory(Path.Combine(root, "a"));
        foreach (var (file, text) in files)
        {
            // Overwrites what an earlier call laid out, which is how a test changes the served
            // bake.
            File.WriteAllText(Path.Combine(root, "a", file), text);
        }

        // The text's length stands as the file size, so the texts must be plain ASCII: one
        // character is then one byte, as in "one" with 3.
        var manifest = new BundleManifest(BundleManifest.CurrentVersion, [new ManifestBundle("a", "", [.. files.Select(f => new ManifestFile(f.File, Sha(f.Text), f.Text.Length))], [])]);
        File.WriteAllText(Path.Combine(root, BundleManifest.FileName), manifest.ToJson());
    }

    /// <summary>
    /// Hashes the UTF-8 bytes, which match the written file because File.WriteAllText adds no byte
    /// order mark; the hex is in lower case.
    /// </summary>
    private static string Sha(string text) => Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)));

    private bool Initialize(AssetsGame game, LoopbackServer server)
    {
        var manager = AssetBundleManager.Instance;
        // Folder and server address have to be set before Initialize, which uses both.
        manager.DataFolder = _data;
        manager.SetBaseUri(server.BaseUrl);
        bool? result = null;
        manager.Initialize(ok => result = ok);
        game.UntilAnswered(() => result is not null);
        return result!.Value;
    }
}
