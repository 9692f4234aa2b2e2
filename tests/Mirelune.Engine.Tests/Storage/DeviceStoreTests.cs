/*
 * Covers the store's everyday contract: writes wait in memory until Commit or Dispose, reads
 * already see them, and a reopened store finds them. Tests that need to know what is really in the
 * file use ReadOutside, which reads through its own connection, or query the store's connection
 * directly. Each test works in its own temp folder, and its stores close before that folder is
 * deleted.
 */
using System.Text;
using Mirelune.Engine.Storage;

namespace Mirelune.Engine.Tests.Storage;

public sealed class DeviceStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Committed_values_are_there_after_a_restart()
    {
        using (var store = DeviceStore.Open(_temp.Store))
        {
            store.Set("player/name", "민수");
            store.Set("heroine/01/portrait", [0, 1, 2, 255]);
            store.Set("day", "12");
            store.Commit();
            // The second commit overwrites one saved key and deletes another, so the state found
            // later is the sum of both commits.
            store.Set("day", "13");
            store.Delete("player/name");
            store.Commit();
        }

        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal("13", reopened.GetText("day"));
        Assert.Equal([0, 1, 2, 255], reopened.GetBytes("heroine/01/portrait"));
        Assert.Null(reopened.GetText("player/name"));
        Assert.Equal(["day", "heroine/01/portrait"], reopened.Keys());
    }

    [Fact]
    public void Reads_see_writes_that_wait_for_the_end_of_the_step()
    {
        using var store = DeviceStore.Open(_temp.Store);
        store.Set("a", "1");
        store.Set("b", "2");
        store.Commit();

        store.Set("a", "changed");
        store.Delete("b");
        store.Set("c", "new");

        Assert.True(store.HasPendingWrites);
        Assert.Equal("changed", store.GetText("a"));
        Assert.False(store.Contains("b"));
        Assert.Equal(["a", "c"], store.Keys());
        // The outside connection still sees the last commit: a and b with their old values, and no
        // c.
        Assert.Equal(("1", "2", null), ReadOutside("a", "b", "c"));

        store.Commit();
        Assert.False(store.HasPendingWrites);
        Assert.Equal(("changed", null, "new"), ReadOutside("a", "b", "c"));
    }

    [Fact]
    public void Closing_commits_what_is_pending()
    {
        using (var store = DeviceStore.Open(_temp.Store))
        {
            // No Commit follows; the save rests on Dispose alone.
            store.Set("quit", "saved");
        }

        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal("saved", reopened.GetText("quit"));
    }

    [Fact]
    public void Bytes_are_copied_in_and_out()
    {
        using var store = DeviceStore.Open(_temp.Store);
        byte[] picture = [1, 2, 3];
        store.Set("picture", picture);
        // Changes the caller's array after Set, then the array a read handed out. Neither may
        // reach the stored value, whether it is still pending or already committed.
        picture[0] = 9;
        store.GetBytes("picture")![1] = 9;

        Assert.Equal([1, 2, 3], store.GetBytes("picture"));
        store.Commit();
        Assert.Equal([1, 2, 3], store.GetBytes("picture"));
    }

    [Fact]
    public void Reading_a_value_as_the_wrong_kind_says_what_it_holds()
    {
        using var store = DeviceStore.Open(_temp.Store);
        store.Set("text", "x");
        // One byte, 0x78, which is eA== in Base64; the expected "1 bytes" and "bytes:eA==" below
        // come from it.
        store.Set("bytes", Encoding.UTF8.GetBytes("x"));
        store.Commit();
        using (var command = store.Connection.CreateCommand())
        {
            // What a tool or a damaged page may leave: values the store itself never writes.
            command.CommandText = "INSERT INTO entries (key, value) VALUES ('number', 42), ('decimal', 0.5)";
            // These rows bypass Set, yet GetText finds them below, so a key with no pending write
            // is read from the table.
            command.ExecuteNonQuery();
        }

        // The message names the getter that would have worked. Assert.Throws wants exactly this
        // exception type, so asking for bytes fails differently from asking for text, which gives
        // a DeviceStoreValueException with the key and a printable value.
        Assert.Contains(nameof(DeviceStore.GetText), Assert.Throws<InvalidOperationException>(() => store.GetBytes("text")).Message);
        foreach (var (key, holds, printable) in new[] { ("bytes", "1 bytes", "bytes:eA=="), ("number", "a whole number", "42"), ("decimal", "a decimal number", "0.5") })
        {
            var e = Assert.Throws<DeviceStoreValueException>(() => store.GetText(key));
            Assert.Equal((key, $"'{key}' holds {holds} where text belongs.", printable), (e.Key, e.Message, e.Printable));
        }
    }

    [Fact]
    public void The_store_runs_in_wal_mode()
    {
        using var store = DeviceStore.Open(_temp.Store);
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Fact]
    public void A_closed_store_refuses_use()
    {
        var store = DeviceStore.Open(_temp.Store);
        store.Dispose();
        // A second Dispose must do nothing, not even throw.
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.GetText("a"));
        Assert.Throws<ObjectDisposedException>(() => store.Set("a", "1"));
    }

    /// <summary>
    /// Gives what a separate reader finds in the file for three keys. A missing row comes back as
    /// null, and so would a blob because of the cast, so it suits text values only.
    /// </summary>
    private (string?, string?, string?) ReadOutside(string a, string b, string c)
    {
        using var connection = _temp.OpenStoreFile();
        string? Read(string key)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM entries WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            return command.ExecuteScalar() as string;
        }

        return (Read(a), Read(b), Read(c));
    }
}
