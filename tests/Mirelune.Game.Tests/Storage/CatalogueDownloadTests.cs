/*
 * Checks how the catalogue archive is fetched into a local folder and when it is refused. One test
 * runs GameInfoDownloadHelper against the real server: it reads the service status for the
 * expected hashes, then calls CheckAndDownload on the same folder in different states. The other
 * hands ReadArchive archives built in memory by Zip, with no server involved.
 */
using System.IO.Compression;
using System.Text;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class CatalogueDownloadTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private static readonly string[] Names = ["items.json", "all-items.json", "achievements.json", "gacha-event.json"];

    [Fact]
    public void An_empty_or_partial_folder_fetches_the_archive_and_a_whole_current_one_does_not()
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, "");
        // A failed request answers null, so the wait still ends; the checks below need a real
        // status with its hashes.
        var status = game.Await<ServerAppInfo?>(done => HttpRequestManager.Instance.RequestGet("status", APIList.ServiceStatus("1.0"),
            r => done(ServerAppInfo.Read(r.Text)), _ => done(null)))!;
        var folder = Path.Combine(LocalDataBase.Instance.PersistentDataPath, LocalDataBase.CatalogueFolderName);
        var helper = new GameInfoDownloadHelper();

        Assert.True(game.Await<bool>(done => helper.CheckAndDownload(status, folder, done)));
        Assert.Equal(Names.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());

        // One file missing makes the folder incomplete, and the stray one shows that a fetch
        // leaves exactly the four names, not the new files added to whatever was there.
        File.Delete(Path.Combine(folder, "achievements.json"));
        File.WriteAllText(Path.Combine(folder, "stray.txt"), "left over");
        Assert.True(game.Await<bool>(done => helper.CheckAndDownload(status, folder, done)));
        Assert.Equal(Names.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(status.json!.hash!["achievements"], CatalogueFiles.Digest(File.ReadAllBytes(Path.Combine(folder, "achievements.json"))));

        // Await is not used here because it would step the game. The answer must already be in the
        // list when the call returns, with no transfer started.
        var answers = new List<bool>();
        helper.CheckAndDownload(status, folder, answers.Add);
        Assert.Equal([true], answers);
        Assert.Equal(0, HttpRequestManager.Instance.TransfersInFlight);
    }

    [Fact]
    public void An_archive_is_taken_only_whole_and_matching_and_only_its_four_names_are_read()
    {
        var files = Names.ToDictionary(n => n, n => Encoding.UTF8.GetBytes($"[\"{n}\"]"));
        // The hash keys are not simply the file names without their ending: gacha-event.json is
        // looked up as "gachaevents".
        var hashes = new Dictionary<string, string>
        {
            ["items"] = CatalogueFiles.Digest(files["items.json"]),
            ["all-items"] = CatalogueFiles.Digest(files["all-items.json"]),
            ["achievements"] = CatalogueFiles.Digest(files["achievements.json"]),
            ["gachaevents"] = CatalogueFiles.Digest(files["gacha-event.json"]),
        };

        // Entries with a path in their name are passed over and do not spoil the archive:
        // "sub/items.json" is not taken for items.json, and "../outside.json" is not returned.
        var whole = GameInfoDownloadHelper.ReadArchive(Zip(files.Append(new("../outside.json", [1])).Append(new("sub/items.json", [2]))), hashes);
        Assert.Equal(Names.Order(), whole!.Keys.Order());

        Assert.Null(GameInfoDownloadHelper.ReadArchive(Zip(files.Where(f => f.Key != "gacha-event.json")), hashes));
        // All four names are present but one content no longer matches its hash, and that refuses
        // the whole archive, not just the one file.
        var tampered = new Dictionary<string, byte[]>(files) { ["all-items.json"] = Encoding.UTF8.GetBytes("{\"tampered\":1}") };
        Assert.Null(GameInfoDownloadHelper.ReadArchive(Zip(tampered), hashes));
        // Hashes are compared as exact text, so the same digest in capitals does not match.
        Assert.Null(GameInfoDownloadHelper.ReadArchive(Zip(files), hashes.ToDictionary(h => h.Key, h => h.Value.ToUpperInvariant())));
        // Bytes that are no zip archive give null like the other refusals, so a caller needs no
        // separate handling for an exception.
        Assert.Null(GameInfoDownloadHelper.ReadArchive([1, 2, 3], hashes));
    }

    private static byte[] Zip(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var buffer = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // buffer is copied; leaveOpen keeps the buffer usable afterwards.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries)
            {
                // An archive being created can have just one entry open for writing, so each
                // stream is closed before the next entry is made.
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
