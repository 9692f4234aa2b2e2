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

    public const int SqliteCorrupt = 11;
    public const int SqliteNotADatabase = 26;

    /// <summary>
    /// Written beside the store's file once the file has opened whole. Without it, an empty file is
    /// a first start cut short before SQLite wrote its header; with it, a save the disk lost.
    /// </summary>
    public const string WholeMarkFileName = "device.whole";

    /// <summary>
    /// Opens the store's file, creating it if need be. A file that is damaged (empty where SQLite
    /// always leaves a header, missing where one opened whole, a header or page that does not
    /// read) is not opened over: it is moved aside untouched, and a new file is made from every
    /// entry that could still be read; <paramref name="repair"/> then says so.
    /// </summary>
    public static SqliteConnection Open(string folder, string fileName, out DeviceStoreRepair? repair)
    {
        var path = Path.Combine(folder, fileName);
        repair = null;

        // SQLite writes its header as it makes the file, so an empty one was cut short: by the disk,
        // or by a first start killed before the header, which had no save to lose.
        if (File.Exists(path) && new FileInfo(path).Length == 0)
        {
            if (HeldASave(folder, path))
            {
                return Marked(folder, Rebuild(folder, fileName, "the save file is empty", out repair));
            }

            DeleteEmpty(path);
        }
        else if (!File.Exists(path) && File.Exists(Path.Combine(folder, WholeMarkFileName)))
        {
            // The file is gone from beside the mark of one that opened whole: the disk or someone lost the save.
            return Marked(folder, Rebuild(folder, fileName, "the save file is missing", out repair));
        }

        try
        {
            var connection = Connect(folder, path);
            if (QuickCheck(connection) is { } problem)
            {
                connection.Dispose();
                return Marked(folder, Rebuild(folder, fileName, problem, out repair));
            }

            return Marked(folder, connection);
        }
        catch (DeviceStoreException e) when (e.InnerException is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } damage)
        {
            return Marked(folder, Rebuild(folder, fileName, damage.Message, out repair));
        }
    }

    // A file that once opened whole, or a log that holds writes, is a save and not a first start.
    private static bool HeldASave(string folder, string path) =>
        File.Exists(Path.Combine(folder, WholeMarkFileName))
        || (File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0);

    private static void DeleteEmpty(string path)
    {
        foreach (var file in new[] { path, path + "-wal", path + "-shm" })
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
    }

    // The mark goes down only after the file's header is on the disk, so a power cut cannot leave
    // the mark beside a file that never got whole.
    private static SqliteConnection Marked(string folder, SqliteConnection connection)
    {
        var mark = Path.Combine(folder, WholeMarkFileName);
        if (File.Exists(mark))
        {
            return connection;
        }

        try
        {
            using (var file = new FileStream(connection.DataSource, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
            {
                file.Flush(flushToDisk: true);
            }

            AtomicFile.Write(mark, []);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the mark a lost file is taken for a first start; it is tried again at the next open.
        }

        return connection;
    }

    /// <summary>A string, a byte array, or another stored type, or null for a key that is not stored.</summary>
    public static object? Read(SqliteConnection connection, string key)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        return reader.Read() ? reader.GetValue(0) : null;
    }

    private static SqliteConnection Connect(string folder, string path)
    {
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

    // SQLite's own check of every page's structure; null when the file is whole.
    private static string? QuickCheck(SqliteConnection connection)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check";
            using var reader = command.ExecuteReader();
            var problems = new List<string>();
            while (reader.Read())
            {
                problems.Add(reader.GetString(0));
            }

            return problems is ["ok"] ? null : string.Join("; ", problems.Take(3));
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return e.Message;
        }
    }

    // The damaged files go aside as they are; the entries are read from a copy, since SQLite may
    // write to a file it reads, and the new file gets every one that still reads.
    private static SqliteConnection Rebuild(string folder, string fileName, string reason, out DeviceStoreRepair repair)
    {
        try
        {
            return MoveAsideAndRebuild(folder, fileName, reason, out repair);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw DeviceStoreMessages.NotWritable(folder, e);
        }
    }

    private static SqliteConnection MoveAsideAndRebuild(string folder, string fileName, string reason, out DeviceStoreRepair repair)
    {
        var aside = DamagedFolder(folder);
        OwnerOnly.EnsureFolder(aside);
        string[] suffixes = ["", "-wal", "-shm"];
        foreach (var suffix in suffixes.Where(suffix => File.Exists(Path.Combine(folder, fileName + suffix))))
        {
            File.Move(Path.Combine(folder, fileName + suffix), Path.Combine(aside, fileName + suffix));
        }

        var salvaged = DeviceStoreSalvage.FromAside(aside, fileName);
        var connection = Connect(folder, Path.Combine(folder, fileName));
        if (salvaged.Count > 0)
        {
            Write(connection, salvaged, durable: true);
        }

        repair = new DeviceStoreRepair(reason, aside, salvaged.Count);
        return connection;
    }

    /// <summary>
    /// A commit found the open file damaged: the file, its log and its index are copied aside as the
    /// disk holds them, the connection lets them go, and a new file takes every entry that still
    /// reads with <paramref name="changes"/> over them, written to last through a power cut. When the
    /// disk refuses any of it, <paramref name="failure"/> reports the damage as a failed write, the
    /// changes are not stored, and the connection returned is to the file the store had.
    /// </summary>
    public static SqliteConnection RebuildInPlay(
        SqliteConnection damaged, string folder, string fileName, SqliteException damage,
        IReadOnlyList<(string Key, object? Value)> changes, out DeviceStoreRepair? repair, out DeviceStoreException? failure)
    {
        repair = null;
        failure = null;
        string[] suffixes = ["", "-wal", "-shm"];
        var path = Path.Combine(folder, fileName);
        var aside = DamagedFolder(folder);
        List<(string Key, object? Value)> salvaged;
        try
        {
            // Copied rather than moved: SQLite writes its log into the file when the connection closes.
            OwnerOnly.EnsureFolder(aside);
            foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            {
                CopyShared(path + suffix, Path.Combine(aside, fileName + suffix));
            }

            salvaged = DeviceStoreSalvage.FromAside(aside, fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(aside);
            failure = DeviceStoreMessages.WriteFailed(folder, damage);
            return damaged;
        }

        damaged.Dispose();
        try
        {
            foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            {
                File.Delete(path + suffix);
            }

            var connection = Connect(folder, path);
            try
            {
                Write(connection, [.. salvaged, .. changes], durable: true);
            }
            catch
            {
                connection.Dispose();
                throw;
            }

            repair = new DeviceStoreRepair(damage.Message, aside, salvaged.Count);
            return connection;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or DeviceStoreException)
        {
            // Put the damaged file back as it was, so that nothing is lost that the next start's own repair can still read.
            foreach (var suffix in suffixes)
            {
                var kept = Path.Combine(aside, fileName + suffix);
                if (File.Exists(kept))
                {
                    File.Copy(kept, path + suffix, overwrite: true);
                }
                else if (File.Exists(path + suffix))
                {
                    File.Delete(path + suffix);
                }
            }

            failure = DeviceStoreMessages.WriteFailed(folder, damage);
            return Connect(folder, path);
        }
    }

    // The open file is shared with SQLite, which holds it for writing.
    private static void CopyShared(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = OwnerOnly.CreateFile(to);
        source.CopyTo(target);
        target.Flush(flushToDisk: true);
    }

    private static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An empty damaged folder left behind costs only its name.
        }
    }

    private static string DamagedFolder(string folder)
    {
        for (var n = 1; ; n++)
        {
            var aside = Path.Combine(folder, $"damaged-{n}");
            if (!Directory.Exists(aside))
            {
                return aside;
            }
        }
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

    /// <summary>
    /// Writes every change in one transaction; a null value deletes its key. A durable write reaches
    /// the disk before this returns, so a power loss cannot take it back; the others may be lost
    /// to one, never half written.
    /// </summary>
    public static void Write(SqliteConnection connection, IEnumerable<(string Key, object? Value)> changes, bool durable)
    {
        using (var level = connection.CreateCommand())
        {
            level.CommandText = durable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = NORMAL";
            level.ExecuteNonQuery();
        }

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
