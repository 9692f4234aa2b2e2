using Microsoft.Data.Sqlite;
using Mirelune.Engine.Storage;

namespace Mirelune.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Root = Directory.CreateTempSubdirectory("mirelune-store-").FullName;

    public string Root { get; }

    /// <summary>A path inside the folder that does not exist yet.</summary>
    public string Store => Path.Combine(Root, "save");

    /// <summary>A read-only connection of our own to the store's file: what a restart would find.</summary>
    public SqliteConnection OpenStoreFile()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Store, DeviceStore.DatabaseFileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
