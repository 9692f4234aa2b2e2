using Microsoft.Data.Sqlite;

namespace Mirelune.Engine.Storage;

/// <summary>The SQL of the device store: one table of keys and values in a WAL-mode file.</summary>
internal static class DeviceStoreDatabase
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, value NOT NULL);
        """;

    public static SqliteConnection Open(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        SqliteConnection? connection = null;
        try
        {
            // SQLite gives its -wal and -shm files the mode of the database file, so that one is
            // made owner-only before SQLite first touches it.
            OwnerOnly.OpenFile(path, FileShare.ReadWrite).Dispose();
            OwnerOnly.Tighten(path + "-wal");
            OwnerOnly.Tighten(path + "-shm");

            connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                Pooling = false,
            }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException e)
        {
            connection?.Dispose();
            throw DeviceStoreMessages.OpenFailed(folder, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            throw DeviceStoreMessages.NotWritable(folder, e);
        }
    }

    /// <summary>A string, a byte array, or null for a key that is not stored.</summary>
    public static object? Read(SqliteConnection connection, string key)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        return reader.Read() ? reader.GetValue(0) : null;
    }

    public static List<string> Keys(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key FROM entries";
        using var reader = command.ExecuteReader();
        var keys = new List<string>();
        while (reader.Read())
        {
            keys.Add(reader.GetString(0));
        }

        return keys;
    }

    /// <summary>Writes every change in one transaction; a null value deletes its key.</summary>
    public static void Write(SqliteConnection connection, IEnumerable<(string Key, object? Value)> changes)
    {
        using var transaction = connection.BeginTransaction(deferred: false);
        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = "INSERT INTO entries (key, value) VALUES ($key, $value) "
            + "ON CONFLICT (key) DO UPDATE SET value = excluded.value";
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Text);

        using var delete = connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM entries WHERE key = $key";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
                continue;
            }

            upsertKey.Value = key;
            upsertValue.SqliteType = value is string ? SqliteType.Text : SqliteType.Blob;
            upsertValue.Value = value;
            upsert.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
