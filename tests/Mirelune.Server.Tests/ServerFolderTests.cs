/*
 * Checks the Unix modes of what a server writes to its data folder: on a first start, and on a
 * second start over a folder whose modes were loosened in between. Both starts use the same
 * folder, and the first server is stopped before the modes are changed. Dispose removes the folder
 * after each run.
 */
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Mirelune.Server.Auth;
using Mirelune.Server.Logging;
using Mirelune.Server.Storage;

namespace Mirelune.Server.Tests;

// File modes are a Unix matter.
[UnsupportedOSPlatform("windows")]
public sealed class ServerFolderTests : IDisposable
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    /// <summary>
    /// Read for group and others: files become 0644 instead of 0600, and the folder, with execute
    /// for others added, 0745 instead of 0700.
    /// </summary>
    private const UnixFileMode OpenToAll = UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-folder-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled connections keep the database open after the server stops, so they are closed
        // before the folder is deleted.
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public async Task The_data_folder_its_database_log_and_key_are_owner_only()
    {
        await using (var server = await GameServer.StartAsync(new ServerOptions { DataFolder = _folder, Debug = true }))
        {
            using var http = new HttpClient { BaseAddress = server.BaseUrl };
            (await http.GetAsync("login?token=folder_device")).EnsureSuccessStatusCode();

            Assert.Equal(OwnerFolder, File.GetUnixFileMode(_folder));
            // Checked while the server runs, because SQLite removes the write-ahead log when the
            // last connection closes.
            Assert.Contains(Path.Combine(_folder, ServerDatabase.FileName + "-wal"), Directory.GetFiles(_folder));
            Assert.Contains(Path.Combine(_folder, SigningKeys.FileName), Directory.GetFiles(_folder));
            Assert.All(Directory.GetFiles(_folder), file => Assert.Equal(OwnerFile, File.GetUnixFileMode(file)));
        }

        // A folder and files someone opened up are closed again on the next start.
        var log = Path.Combine(_folder, FileLoggerProvider.FileName);
        // Makes sure a log exists, so the second start has one to close.
        File.WriteAllText(log, "an earlier warning\n");
        File.SetUnixFileMode(_folder, OwnerFolder | OpenToAll | UnixFileMode.OtherExecute);
        foreach (var file in Directory.GetFiles(_folder))
        {
            File.SetUnixFileMode(file, OwnerFile | OpenToAll);
        }

        await using (var again = await GameServer.StartAsync(new ServerOptions { DataFolder = _folder, Debug = true }))
        {
            Assert.Equal(OwnerFolder, File.GetUnixFileMode(_folder));
            Assert.All(Directory.GetFiles(_folder), file => Assert.Equal(OwnerFile, File.GetUnixFileMode(file)));
        }
    }
}
