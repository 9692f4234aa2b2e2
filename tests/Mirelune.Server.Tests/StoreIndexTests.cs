/*
 * Asks SQLite how it would look up one account's rows in each table that has an account_id column.
 * The tables are read from the schema, so a new one is covered without a change here.
 */
using Microsoft.Data.Sqlite;

namespace Mirelune.Server.Tests;

public sealed class StoreIndexTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    // Every request reads its own account's rows; a table that is scanned for them slows every player as players are added.
    [Fact]
    public void Every_table_with_an_account_column_is_found_by_account_without_a_scan()
    {
        // Read-only and unpooled, so the check cannot alter the server's data and leaves no open
        // handle.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(server.DataFolder, "server.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        var tables = Column(connection, "SELECT m.name FROM sqlite_master m JOIN pragma_table_info(m.name) c WHERE m.type = 'table' AND c.name = 'account_id'");
        // Without these two checks an empty list would pass, as the loop would have nothing to
        // test.
        Assert.Contains("saves", tables);
        Assert.Contains("tokens", tables);
        foreach (var table in tables)
        {
            // Column 3 of the plan is its detail text, which says SEARCH for an indexed lookup and
            // SCAN for a walk through the rows.
            var plan = string.Join(" | ", Column(connection, $"EXPLAIN QUERY PLAN SELECT * FROM {table} WHERE account_id = 1 ORDER BY rowid DESC", 3));
            Assert.True(!plan.Contains("SCAN", StringComparison.Ordinal), $"{table}: {plan}");
        }
    }

    private static List<string> Column(SqliteConnection connection, string sql, int column = 0)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
        {
            values.Add(reader.GetString(column));
        }

        return values;
    }
}
