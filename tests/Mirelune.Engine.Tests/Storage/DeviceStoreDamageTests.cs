using Microsoft.Data.Sqlite;
using Mirelune.Engine.Storage;

namespace Mirelune.Engine.Tests.Storage;

/// <summary>A store whose file the disk damaged between two runs: nothing that still reads is lost, and nothing is opened over.</summary>
public sealed class DeviceStoreDamageTests : IDisposable
{
    private const int Entries = 120;
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private string File(string suffix = "") => Path.Combine(_temp.Store, DeviceStore.DatabaseFileName + suffix);

    public static TheoryData<string> Damages => ["empty", "header", "truncated", "page"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_moved_aside_untouched_and_the_store_rebuilt_from_what_reads(string damage)
    {
        WriteSave();
        var bytes = System.IO.File.ReadAllBytes(File());
        var damaged = damage switch
        {
            "empty" => [],
            "header" => [.. "not a save at all"u8, .. bytes[17..]],
            "truncated" => bytes[..(bytes.Length / 2)],
            _ => Garble(bytes, page: bytes.Length / 4096 / 2),
        };
        System.IO.File.WriteAllBytes(File(), damaged);

        using var store = DeviceStore.Open(_temp.Store);

        var repair = Assert.IsType<DeviceStoreRepair>(store.Repair);
        Assert.Equal(damaged, System.IO.File.ReadAllBytes(Path.Combine(repair.AsideFolder, DeviceStore.DatabaseFileName)));
        var kept = store.Keys();
        Assert.Equal(repair.Salvaged, kept.Count);
        Assert.All(kept, key => Assert.Equal(Value(key), store.GetText(key)));
        if (damage is "truncated" or "page")
        {
            // Both ends of the table still read: most of the save is kept.
            Assert.InRange(kept.Count, Entries / 3, Entries - 1);
            Assert.Contains(Key(0), kept);
        }

        // The rebuilt store is whole, and opens as such from then on.
        store.Set("after", "1");
        store.Commit();
        store.Dispose();
        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Null(reopened.Repair);
        Assert.Equal("1", reopened.GetText("after"));
    }

    [Fact]
    public void A_second_damage_goes_to_a_folder_of_its_own()
    {
        WriteSave();
        System.IO.File.WriteAllBytes(File(), []);
        DeviceStore.Open(_temp.Store).Dispose();
        System.IO.File.WriteAllBytes(File(), []);

        using var store = DeviceStore.Open(_temp.Store);

        Assert.EndsWith("damaged-2", store.Repair!.AsideFolder, StringComparison.Ordinal);
        Assert.True(System.IO.Directory.Exists(Path.Combine(_temp.Store, "damaged-1")));
    }

    // A first start killed after the file was made and before SQLite wrote its header leaves it
    // empty: no save was ever in it, so the next start begins afresh without a word of damage.
    [Fact]
    public void An_empty_file_that_never_held_a_save_is_a_fresh_start()
    {
        System.IO.Directory.CreateDirectory(_temp.Store);
        System.IO.File.WriteAllBytes(File(), []);

        using (var store = DeviceStore.Open(_temp.Store))
        {
            Assert.Null(store.Repair);
            Assert.Empty(store.Keys());
            store.Set("terms", "true");
            store.Commit();
        }

        Assert.False(System.IO.Directory.Exists(Path.Combine(_temp.Store, "damaged-1")));
        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal("true", reopened.GetText("terms"));
    }

    // Once a store has opened whole, an empty file, or none, is a save the disk lost, however little it held.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_empty_or_missing_file_after_a_store_that_opened_whole_is_damage(bool empty)
    {
        DeviceStore.Open(_temp.Store).Dispose();
        SqliteConnection.ClearAllPools();
        if (empty)
        {
            System.IO.File.WriteAllBytes(File(), []);
        }
        else
        {
            System.IO.File.Delete(File());
        }

        using var store = DeviceStore.Open(_temp.Store);

        Assert.NotNull(store.Repair);
    }

    [Fact]
    public void A_whole_file_is_opened_as_it_is()
    {
        WriteSave();

        using var store = DeviceStore.Open(_temp.Store);

        Assert.Null(store.Repair);
        Assert.Equal(Entries, store.Keys().Count);
        Assert.False(System.IO.Directory.Exists(Path.Combine(_temp.Store, "damaged-1")));
    }

    [Fact]
    public void A_durable_step_waits_for_the_disk_and_the_next_step_does_not()
    {
        using var store = DeviceStore.Open(_temp.Store);

        store.Set("bag", "ruby");
        store.RequireDurable();
        store.Commit();
        var durable = Synchronous(store);
        store.Set("scroll", "3");
        store.Commit();

        // FULL is 2, NORMAL 1.
        Assert.Equal((2L, 1L), (durable, Synchronous(store)));
    }

    // A page that goes bad while the game runs must not refuse that step and every later one.
    [Fact]
    public void A_page_gone_bad_in_play_is_set_aside_and_the_step_that_met_it_is_saved()
    {
        WriteSave();
        var bytes = System.IO.File.ReadAllBytes(File());
        var page = bytes.Length / 4096 / 2;
        var onPage = Enumerable.Range(0, Entries).Select(Key)
            .First(key => bytes.AsSpan(page * 4096, 4096).IndexOf(System.Text.Encoding.UTF8.GetBytes(key + "vvvv")) >= 0);
        var store = DeviceStore.Open(_temp.Store);
        DeviceStoreRepair? told = null;
        store.Repaired += repair => told = repair;
        Assert.Null(store.Repair);
        BreakPage(page);

        store.Set(onPage, "changed");
        store.Set("new", "1");
        store.Delete(Key(0));
        store.Commit();

        var aside = Assert.IsType<DeviceStoreRepair>(told);
        Assert.Same(aside, store.Repair);
        Assert.Equal(Path.Combine(_temp.Store, "damaged-1"), aside.AsideFolder);
        var kept = System.IO.File.ReadAllBytes(Path.Combine(aside.AsideFolder, DeviceStore.DatabaseFileName));
        Assert.All(kept.AsSpan(page * 4096, 4096).ToArray(), b => Assert.Equal(0xA5, b));
        Assert.False(store.HasPendingWrites);
        Assert.Equal("changed", store.GetText(onPage));

        // The next steps save as usual, and the new file opens whole.
        store.Set("later", "2");
        store.Commit();
        store.Dispose();
        SqliteConnection.ClearAllPools();
        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Null(reopened.Repair);
        Assert.Equal(("changed", "1", "2", null), (reopened.GetText(onPage), reopened.GetText("new"), reopened.GetText("later"), reopened.GetText(Key(0))));
        Assert.InRange(reopened.Keys().Count, Entries / 3, Entries + 1);
        Assert.Equal(Value(Key(Entries - 1)), reopened.GetText(Key(Entries - 1)));
    }

    [Theory]
    [InlineData(DeviceStoreFailure.DiskFull)]
    [InlineData(DeviceStoreFailure.ReadOnly)]
    public void A_disk_that_refuses_is_not_taken_for_damage(DeviceStoreFailure failure)
    {
        using var store = DeviceStore.Open(_temp.Store);
        store.SimulateFailure(failure);
        store.Set("step", "1");

        Assert.Equal(failure, Assert.Throws<DeviceStoreException>(store.Commit).Failure);
        Assert.Null(store.Repair);
        Assert.False(System.IO.Directory.Exists(Path.Combine(_temp.Store, "damaged-1")));
        Assert.True(store.HasPendingWrites);
        store.SimulateFailure(DeviceStoreFailure.Other);
    }

    // Overwrites a page of the open file, and has another connection commit, so the store's
    // connection drops its cached pages and meets the bad one on the disk.
    private void BreakPage(int page)
    {
        using (var file = new FileStream(File(), FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            file.Seek(page * 4096L, SeekOrigin.Begin);
            file.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
        }

        using var other = new SqliteConnection($"Data Source={File()};Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = "PRAGMA user_version = 7";
        command.ExecuteNonQuery();
    }

    private static string Key(int i) => $"key{i:D3}";

    private static string Value(string key) => key + new string('v', 600);

    // Checkpointed into the main file on close, as a game that quit leaves it.
    private void WriteSave()
    {
        using var store = DeviceStore.Open(_temp.Store);
        for (var i = 0; i < Entries; i++)
        {
            store.Set(Key(i), Value(Key(i)));
        }

        store.Commit();
        store.Dispose();
        SqliteConnection.ClearAllPools();
        Assert.False(System.IO.File.Exists(File("-wal")) && new FileInfo(File("-wal")).Length > 0);
    }

    private static byte[] Garble(byte[] bytes, int page)
    {
        var copy = (byte[])bytes.Clone();
        Array.Fill(copy, (byte)0xA5, page * 4096, 4096);
        return copy;
    }

    private static long Synchronous(DeviceStore store)
    {
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA synchronous";
        return (long)command.ExecuteScalar()!;
    }
}
