/*
 * Checks that account values survive damage to the device store through a copy kept in a file
 * beside it. Most tests follow one path: write values in a first run, close it, harm the database
 * or the copy, then open the same folder again and see what came back. The first run must be
 * disposed before the files are touched, and the second must use the same folder, since that is
 * where the copy is found. One test stays within a single run and watches the copy file itself.
 */
using Mirelune.Engine.Storage;
using Mirelune.Game.Accounts.Service;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

/// <summary>
/// The data classes are static and work on the current game. Tests in one xUnit collection do not
/// run in parallel, so they cannot switch it under each other.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class AccountCopyTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Identity = "{\"uid\":\"guest-7\",\"anonymous\":true,\"refreshToken\":\"s\"}";

    // What the disk can do to the store's file between two runs.
    [Theory]
    [InlineData("emptied")]
    [InlineData("header")]
    [InlineData("truncated")]
    public void A_rebuilt_store_gets_the_account_back_from_the_copy_beside_it(string damage)
    {
        var folder = server.NewStoreFolder();
        using (var first = new StorageGame(folder, null))
        {
            AppDataDao.PutData(AuthService.CURRENT_USER_KEY, Identity);
            AppDataDao.PutData(DataKey.Application.GUEST_ACCOUNT_UID, "guest-7");
            AppDataDao.PutData(DataKey.Application.SERVER_TOKEN, "token-1");
            GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "{\"mire\":12}");
            first.Step();
        }

        // Done only after the using block has closed the store, so the damage meets a finished
        // file and not one still being written.
        Damage(Path.Combine(folder, DeviceStore.DatabaseFileName), damage);

        using var second = new StorageGame(folder, null);
        // Shows that the second run did notice the damage; without this, values read from an
        // intact database would pass too.
        Assert.NotNull(second.Host.Store!.Repair);
        Assert.Equal(Identity, AppDataDao.GetData(AuthService.CURRENT_USER_KEY, ""));
        Assert.Equal("guest-7", AppDataDao.GetData(DataKey.Application.GUEST_ACCOUNT_UID, ""));
        Assert.Equal("token-1", AppDataDao.GetData(DataKey.Application.SERVER_TOKEN, ""));
        Assert.Equal("Sunny", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, ""));

        // Play itself is not in the copy: it comes back from the server, or not at all.
        Assert.Equal("", GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, ""));
    }

    [Fact]
    public void The_copy_follows_changes_and_deletes_and_a_full_reset_empties_it()
    {
        var folder = server.NewStoreFolder();
        using var game = new StorageGame(folder, null);
        AppDataDao.PutData(DataKey.Application.SERVER_TOKEN, "token-1");
        AppDataDao.PutData(DataKey.Application.SERVER_TOKEN, "token-2");
        AppDataDao.PutData(DataKey.Application.GUEST_ACCOUNT_UID, "guest-7");
        AppDataDao.Delete(DataKey.Application.GUEST_ACCOUNT_UID);
        // No step is taken before this read, so the copy must already be on disk when PutData and
        // Delete return.
        var copy = File.ReadAllText(AccountCopy.PathIn(folder));
        Assert.Contains("token-2", copy, StringComparison.Ordinal);
        Assert.DoesNotContain("guest-7", copy, StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
        {
            // Only the owner may read and write the copy, as it holds a token. Windows has no such
            // file modes, hence the condition.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(AccountCopy.PathIn(folder)));
        }

        LocalDataBase.Instance.DeleteAll();
        // The reset empties the copy but leaves the file in place: reading a deleted file would
        // throw.
        Assert.DoesNotContain("token-2", File.ReadAllText(AccountCopy.PathIn(folder)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The three texts fail at different depths: not JSON at all, JSON but not an object, and an
    /// object with a number where text belongs plus a key the copy does not cover.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"serverToken\":5,\"hasBrokenData\":\"false\"}")]
    public void A_garbled_copy_or_a_key_outside_it_puts_nothing_back(string text)
    {
        var folder = server.NewStoreFolder();
        using (var first = new StorageGame(folder, null))
        {
            AppDataDao.PutData(DataKey.Application.SERVER_TOKEN, "token-1");
            first.Step();
        }

        File.WriteAllText(AccountCopy.PathIn(folder), text);
        Damage(Path.Combine(folder, DeviceStore.DatabaseFileName), "emptied");

        using var second = new StorageGame(folder, null);
        Assert.NotNull(second.Host.Store!.Repair);
        Assert.Equal("", AppDataDao.GetData(DataKey.Application.SERVER_TOKEN, ""));
        // Reads the store directly, so the absence of the entry itself is checked and not a
        // default supplied by the data class.
        Assert.Null(second.Host.Store!.GetText(DataKey.Application.HAS_BROKEN_DATA));
        // Calling the restore by hand reports 0 values put back, which rules out a partial one.
        Assert.Equal(0, AccountCopy.Restore(second.Host.Store!));
    }

    // A guest whose flag or uid no longer reads would be signed in as nobody, and a new guest made over the account.
    [Theory]
    [InlineData("1")]
    [InlineData("x'74727565'")]
    public void An_account_value_of_the_wrong_kind_comes_back_from_the_copy(string sql)
    {
        var folder = server.NewStoreFolder();
        using (var first = new StorageGame(folder, null))
        {
            AppDataDao.PutData(DataKey.Application.CONNECTED_GUEST_ACCOUNT, true);
            AppDataDao.PutData(DataKey.Application.GUEST_ACCOUNT_UID, "guest-7");
            first.Step();
        }

        // Without pooling, disposing the connection really closes the database file, so the second
        // run finds no handle left open.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder, DeviceStore.DatabaseFileName)};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"UPDATE entries SET value = {sql} WHERE key IN ('{DataKey.Application.CONNECTED_GUEST_ACCOUNT}', '{DataKey.Application.GUEST_ACCOUNT_UID}')";
            // Two changed rows prove that both entries existed and now hold a number or a blob
            // instead of text.
            Assert.Equal(2, command.ExecuteNonQuery());
        }

        using var second = new StorageGame(folder, null);
        // The database file is still sound here, so the values are replaced one by one, with no
        // rebuild to rely on.
        Assert.True(AppDataDao.GetData(DataKey.Application.CONNECTED_GUEST_ACCOUNT, false));
        Assert.Equal("guest-7", AppDataDao.GetData(DataKey.Application.GUEST_ACCOUNT_UID, ""));
        second.Step();
        // The stored entry itself is text again after a step, so the correction is not limited to
        // what the reader returns.
        Assert.Equal("true", second.Host.Store!.GetText(DataKey.Application.CONNECTED_GUEST_ACCOUNT));
    }

    private static void Damage(string path, string how)
    {
        switch (how)
        {
            case "emptied":
                File.WriteAllBytes(path, []);
                break;
            case "header":
                // SQLite's file header is 100 bytes long. Opening without truncating blanks just
                // that part and leaves the pages behind it.
                using (var file = new FileStream(path, FileMode.Open, FileAccess.Write))
                {
                    file.Write(new byte[100]);
                }

                break;
            // Any other word cuts the file to a third: 12288 bytes become 4096, so the header
            // survives but later pages are gone.
            default:
                using (var file = new FileStream(path, FileMode.Open, FileAccess.Write))
                {
                    file.SetLength(file.Length / 3);
                }

                break;
        }
    }
}
