/*
 * Makes the device store's commits fail with a simulated disk fault and follows one value through
 * the failure, the retries and the recovery. Values go in through GameDataDao, and stepping the
 * game gives the host its chance to commit them. The outcome is then read from three places: the
 * dialog on screen, the game's own view through GameDataDao, and the database file through a
 * separate connection.
 */
using Microsoft.Data.Sqlite;
using Mirelune.Engine.Storage;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class SaveFailureTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-savefail-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(DeviceStoreFailure.DiskFull, "save_failed_disk_full")]
    [InlineData(DeviceStoreFailure.ReadOnly, "save_failed_read_only")]
    public void A_refused_save_is_told_once_keeps_the_earlier_save_and_lands_when_the_disk_is_back(DeviceStoreFailure fault, string message)
    {
        var key = DataKey.GameContent.GAME_STATUS;
        var later = "{\"day\":13}";
        using (var game = new StorageGame(_folder, null).WithScene())
        {
            GameDataDao.PutData(key, "{\"day\":12}");
            game.Step();

            // The fault is in place before the value changes, so day 12 is committed and day 13
            // can only wait in memory.
            Break(game.Host.Store!, fault, broken: true);
            GameDataDao.PutData(key, later);
            game.Step(3);
            var dialog = Assert.IsType<SimpleErrorDialog>(DialogManager.Instance.GetDialog());
            Assert.Equal((Texts.Get("save_failed_title"), Texts.Get(message)), (dialog.TitleText, dialog.MessageText));
            // Read while the fault still holds: the failed write must leave the committed day 12
            // whole in the file.
            Assert.Equal("{\"day\":12}", OnDisk(key));

            // Play goes on: the dialog closes, and the steps that keep failing do not open it again.
            DialogManager.Instance.Close(DialogIds.CommonErrorDialog, ErrorDialogRows.ButtonClose);
            game.Step(30);
            Assert.Null(DialogManager.Instance.GetDialog());
            Assert.Equal(later, GameDataDao.GetData(key, null));

            Break(game.Host.Store!, fault, broken: false);
            game.Step();
            Assert.Equal(later, OnDisk(key));

            // A new spell of failures is told again.
            Break(game.Host.Store!, fault, broken: true);
            // The added space leaves the JSON meaning the same but makes the text differ, so the
            // last assertion can tell this value from the one already committed.
            GameDataDao.PutData(key, later + " ");
            game.Step(2);
            Assert.IsType<SimpleErrorDialog>(DialogManager.Instance.GetDialog());
            // No step follows, so the value has to be written while the game is disposed; with the
            // fault still on it would be lost.
            Break(game.Host.Store!, fault, broken: false);
        }

        using var reopened = DeviceStore.Open(_folder);
        Assert.Equal(later + " ", reopened.GetText(key));
    }

    /// <summary>
    /// Setting the simulated failure to Other is how these tests lift the fault again.
    /// </summary>
    private static void Break(DeviceStore store, DeviceStoreFailure fault, bool broken) =>
        store.SimulateFailure(broken ? fault : DeviceStoreFailure.Other);

    // What another reader of the file sees: only what was committed.
    private string? OnDisk(string key)
    {
        // Read-only mode cannot create or change the file, and without pooling the handle is
        // released as soon as the connection is disposed.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(_folder, DeviceStore.DatabaseFileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    public void Dispose()
    {
        // A pooled connection can keep the database file open, which on Windows makes deleting the
        // folder fail.
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
