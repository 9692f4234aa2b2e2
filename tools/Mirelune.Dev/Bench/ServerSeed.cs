/*
 * Fills a SQLite database with made-up accounts and saves, and counts the accounts it holds. Grow
 * counts first, then inserts only the shortfall through two prepared-once commands whose parameter
 * values change from row to row. All of its rows go in under one transaction, so a failure before
 * the commit leaves the database as it was.
 */
using Microsoft.Data.Sqlite;

namespace Mirelune.Dev.Bench;

/// <summary>
/// Grows a stopped server's database to many accounts with several saves each, straight in SQLite:
/// through the server it would take the bench longer than the figures it is there for.
/// </summary>
internal static class ServerSeed
{
    public static void Grow(string database, int accounts, int savesEach)
    {
        // Without pooling, disposing the connection closes it for good instead of keeping the file
        // open in a pool.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        var existing = Accounts(connection);
        using var transaction = connection.BeginTransaction();
        using var account = Command(connection, transaction, "INSERT INTO accounts (user_id, provider, uid, created, last_login) VALUES ($user, 'development', $uid, 0, 0); SELECT last_insert_rowid();");
        using var save = Command(connection, transaction, "INSERT INTO saves (save_key, account_id, reg_date, data) VALUES ($key, $account, 0, $data)");
        // The target is a total: with 3 accounts present and 10 asked for, seeds 3 to 9 are added.
        // At or above the target nothing is inserted, and accounts already there gain no saves.
        for (var i = (int)existing; i < accounts; i++)
        {
            account.Parameters["$user"].Value = $"u-seed-{i}";
            account.Parameters["$uid"].Value = $"development:seed-{i}";
            // The insert returns no rows, so the scalar comes from the second statement: the new
            // row's id, which the saves below refer to.
            var id = (long)account.ExecuteScalar()!;
            for (var s = 0; s < savesEach; s++)
            {
                save.Parameters["$key"].Value = $"s-seed-{i}-{s}";
                save.Parameters["$account"].Value = id;
                save.Parameters["$data"].Value = SaveTexts.Packed($"seed-{i}", s);
                save.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    public static long Accounts(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return Accounts(connection);
    }

    private static long Accounts(SqliteConnection connection)
    {
        using var count = connection.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM accounts";
        return (long)count.ExecuteScalar()!;
    }

    private static SqliteCommand Command(SqliteConnection connection, SqliteTransaction transaction, string sql)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        // Parameters are found in the SQL itself, so names must be lowercase letters only; a digit
        // or capital would cut the match short. Each starts as null and needs a value before the
        // command runs.
        foreach (var name in System.Text.RegularExpressions.Regex.Matches(sql, @"\$[a-z]+").Select(m => m.Value).Distinct())
        {
            command.Parameters.Add(new SqliteParameter(name, null));
        }

        return command;
    }
}
