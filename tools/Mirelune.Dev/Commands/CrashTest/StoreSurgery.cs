using Microsoft.Data.Sqlite;
using Mirelune.Engine.Storage;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// Damage done to a closed save folder from outside the game, as a failing disk, a careless copy or
/// another program might do it: values written over with SQL, and the files cut, emptied or scribbled on.
/// </summary>
internal static class StoreSurgery
{
    public static string DatabasePath(string saveFolder) => Path.Combine(saveFolder, DeviceStore.DatabaseFileName);

    /// <summary>Stores <paramref name="value"/> (text, bytes or a number, as SQLite takes it) under <paramref name="key"/>; the value.</summary>
    public static object SetValue(string saveFolder, string key, object value)
    {
        using var connection = Open(saveFolder);
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO entries (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
        return value;
    }

    /// <summary>The text stored under <paramref name="key"/>; null when there is none or it is not text.</summary>
    public static string? GetText(string saveFolder, string key)
    {
        using var connection = Open(saveFolder);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Whether any key of the store holds exactly <paramref name="value"/>; false when the store does not open.</summary>
    public static bool Holds(string saveFolder, object value)
    {
        try
        {
            using var connection = Open(saveFolder);
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT COUNT(*) FROM entries WHERE value = $value";
            command.Parameters.AddWithValue("$value", value);
            return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Overwrites <paramref name="count"/> bytes of the file from <paramref name="offset"/> with a pattern no page holds.</summary>
    public static void Scribble(string path, long offset, int count)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.Position = offset;
        file.Write(Enumerable.Repeat((byte)0xA5, count).ToArray());
    }

    public static void Truncate(string path, long length)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.SetLength(length);
    }

    /// <summary>The size of one page of the store's file.</summary>
    public static int PageSize(string saveFolder)
    {
        using var connection = Open(saveFolder);
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA page_size";
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static SqliteConnection Open(string saveFolder)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = DatabasePath(saveFolder),
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }
}
