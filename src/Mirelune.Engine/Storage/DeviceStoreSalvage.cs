using Microsoft.Data.Sqlite;

namespace Mirelune.Engine.Storage;

/// <summary>What can still be read from a damaged store file, entry by entry, around its bad pages.</summary>
internal static class DeviceStoreSalvage
{
    /// <summary>
    /// Every entry that still reads from the damaged files moved or copied into <paramref name="aside"/>.
    /// They are read from a copy, since SQLite may write to a file it reads, and stay as they were.
    /// </summary>
    public static List<(string Key, object? Value)> FromAside(string aside, string fileName)
    {
        string[] suffixes = ["", "-wal", "-shm"];
        var scratch = Path.Combine(aside, "reading");
        OwnerOnly.EnsureFolder(scratch);
        try
        {
            foreach (var suffix in suffixes.Where(suffix => File.Exists(Path.Combine(aside, fileName + suffix))))
            {
                File.Copy(Path.Combine(aside, fileName + suffix), Path.Combine(scratch, fileName + suffix));
            }

            return Salvage(Path.Combine(scratch, fileName));
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    // Every entry that still reads. The table is walked from both ends up to its bad pages, the
    // key index likewise, and each key found so is asked for its value alone, so one bad page
    // costs only the entries on it. Values of a kind the store never writes stay with the damage.
    private static List<(string Key, object? Value)> Salvage(string path)
    {
        var found = new Dictionary<string, object>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        if (!File.Exists(path) || !PadToHeaderSize(path))
        {
            return [];
        }

        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
            connection.Open();
            foreach (var query in new[] { "SELECT key, value FROM entries NOT INDEXED", "SELECT key, value FROM entries NOT INDEXED ORDER BY rowid DESC" })
            {
                ReadRows(connection, query, reader =>
                {
                    if (reader.GetValue(0) is string key && reader.GetValue(1) is var value && Whole(value))
                    {
                        found.TryAdd(key, value);
                    }
                });
            }

            foreach (var query in new[] { "SELECT key FROM entries ORDER BY key", "SELECT key FROM entries ORDER BY key DESC" })
            {
                ReadRows(connection, query, reader => keys.Add(reader.GetString(0)));
            }

            foreach (var key in keys.Where(key => !found.ContainsKey(key)))
            {
                ReadRows(connection, "SELECT value FROM entries WHERE key = " + Quote(key), reader =>
                {
                    if (reader.GetValue(0) is var value && Whole(value))
                    {
                        found.TryAdd(key, value);
                    }
                });
            }
        }
        catch (SqliteException)
        {
            // Not even the table can be found: nothing is left to read.
        }

        return [.. found.Select(static p => (p.Key, (object?)p.Value))];
    }

    private static void ReadRows(SqliteConnection connection, string query, Action<SqliteDataReader> row)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = query;
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (!reader.IsDBNull(0))
                {
                    row(reader);
                }
            }
        }
        catch (SqliteException)
        {
            // The rest of this walk is past a bad page; another walk may reach beyond it.
        }
    }

    // A cell cut short by the damage reads with the lost part as zero bytes; the game's text never holds one.
    private static bool Whole(object value) => value is byte[] || (value is string text && !text.Contains('\0', StringComparison.Ordinal));

    private static string Quote(string key) => "'" + key.Replace("'", "''", StringComparison.Ordinal) + "'";

    // SQLite refuses outright a file shorter than its header says; filled up with empty pages,
    // the pages that were cut off fail alone. False when there is no header to go by.
    private static bool PadToHeaderSize(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        var header = new byte[100];
        if (file.Read(header) < header.Length)
        {
            return false;
        }

        var pageSize = (header[16] << 8) | header[17];
        var pages = ((long)header[28] << 24) | ((long)header[29] << 16) | ((long)header[30] << 8) | header[31];
        var size = (pageSize == 1 ? 65536 : pageSize) * pages;
        if (size > file.Length && size < 1L << 32)
        {
            file.SetLength(size);
        }

        return true;
    }
}
