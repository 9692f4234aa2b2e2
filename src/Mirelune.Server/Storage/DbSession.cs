/*
 * Runs SQL for the storage classes on one connection and inside one transaction, neither of which
 * it opens, commits or disposes. The public methods build their command through Command, which
 * binds values as parameters, and differ only in what they read back. Query reads its rows into a
 * list before returning, so a caller can run further statements while going through the result.
 */
using Microsoft.Data.Sqlite;

namespace Mirelune.Server.Storage;

/// <summary>One transaction's view of the database, with parameters given as name and value pairs.</summary>
internal sealed class DbSession(SqliteConnection connection, SqliteTransaction transaction)
{
    public int Execute(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        return command.ExecuteNonQuery();
    }

    public long Insert(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql + "; SELECT last_insert_rowid();", args);
        // SQLite returns integers as long, so the boxed rowid is unboxed as exactly that type.
        return (long)command.ExecuteScalar()!;
    }

    public T? Scalar<T>(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        var value = command.ExecuteScalar();
        // Convert.ChangeType cannot target a nullable type, so int? is unwrapped first and a
        // stored 5L becomes 5. No row and NULL both give default: null for long?, but 0 for long.
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return value is null or DBNull ? default : (T)Convert.ChangeType(value, type, System.Globalization.CultureInfo.InvariantCulture);
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> map, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(map(reader));
        }
        return rows;
    }

    private SqliteCommand Command(string sql, (string Name, object? Value)[] args)
    {
        var command = connection.CreateCommand();
        // Microsoft.Data.Sqlite refuses a command without the transaction while one is open on its
        // connection.
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in args)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }
        return command;
    }
}
