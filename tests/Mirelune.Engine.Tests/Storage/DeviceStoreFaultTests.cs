using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;

namespace Mirelune.Engine.Tests.Storage;

public sealed class DeviceStoreFaultTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_full_disk_keeps_the_earlier_save_and_the_pending_step()
    {
        using (var store = DeviceStore.Open(_temp.Store))
        {
            store.Set("day", "12");
            store.Set("money", "500");
            store.Commit();

            // The file may not grow by a single page: what a full disk looks like to SQLite.
            Pragma(store, "max_page_count = " + Pragma(store, "page_count"));
            store.Set("day", "13");
            // 256 KiB cannot fit in the pages already there, so the commit has to ask for new ones
            // and hits the cap.
            store.Set("album", new byte[256 * 1024]);

            var failed = Assert.Throws<DeviceStoreException>(store.Commit);
            Assert.Contains("is full", failed.Message);
            Assert.Contains(_temp.Store, failed.Message);
            Assert.Equal("13", store.GetText("day"));
            Assert.True(store.HasPendingWrites);

            // Nothing is set again before the second commit, so it can only store what the failed
            // one left pending.
            Pragma(store, "max_page_count = 1073741823");
            store.Commit();
        }

        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal(("13", "500"), (reopened.GetText("day"), reopened.GetText("money")));
        Assert.Equal(256 * 1024, reopened.GetBytes("album")!.Length);
    }

    [Fact]
    public void A_read_only_store_refuses_the_step_and_keeps_what_was_saved()
    {
        // The using block disposes the store once more after the explicit Dispose below has
        // thrown, so that second call must return quietly.
        using (var store = DeviceStore.Open(_temp.Store))
        {
            store.Set("day", "12");
            store.Commit();

            // query_only binds this connection alone; the file stays writable for the reopening
            // below.
            Pragma(store, "query_only = 1");
            store.Set("day", "13");
            store.Set("money", "1");

            var failed = Assert.Throws<DeviceStoreException>(store.Commit);
            Assert.Contains("read-only", failed.Message);

            // Quitting now throws the same; the folder is let go all the same.
            Assert.Throws<DeviceStoreException>(store.Dispose);
        }

        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal("12", reopened.GetText("day"));
        Assert.Null(reopened.GetText("money"));
    }

    [Fact]
    public void The_host_keeps_why_the_store_refused_until_a_save_lands_and_past_a_close_that_lost_progress()
    {
        // Declared outside the using block so that StoreFailure can be read after the host has
        // closed.
        GameHost host;
        using (host = TestHost.Start(pixels: false))
        {
            var store = host.OpenStore(_temp.Store);
            store.SimulateFailure(DeviceStoreFailure.DiskFull);
            store.Set("day", "13");
            host.Step();
            Assert.Equal(DeviceStoreFailure.DiskFull, host.StoreFailure?.Failure);

            // With this kind set the save goes through: day 13, still pending from the refused
            // step, lands and clears StoreFailure.
            store.SimulateFailure(DeviceStoreFailure.Other);
            host.Step();
            Assert.Null(host.StoreFailure);

            // No step follows, so day 14 is first tried when the host closes.
            store.SimulateFailure(DeviceStoreFailure.ReadOnly);
            store.Set("day", "14");
        }

        // The close could not store day 14: whoever closed the game hears of it.
        Assert.Equal(DeviceStoreFailure.ReadOnly, host.StoreFailure?.Failure);
        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal("13", reopened.GetText("day"));
    }

    /// <summary>
    /// Must run on the store's own connection, since both limits used here hold per connection.
    /// Returns the first value SQLite answers with, such as the page count.
    /// </summary>
    private static object? Pragma(DeviceStore store, string pragma)
    {
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA " + pragma;
        return command.ExecuteScalar();
    }
}
