using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Gacha.Fixtures;

/// <summary>The player's server mailbox seen from outside the game: what waits, and mails put in as a server feature would.</summary>
internal static class ServerMail
{
    /// <summary>The waiting mails as (id, item, count).</summary>
    public static async Task<List<(string Id, int ItemId, int Count)>> WaitingAsync(ServerFixture server, string token)
    {
        using var client = new HttpClient { BaseAddress = server.BaseUrl };
        client.DefaultRequestHeaders.Add("access-token", token);
        var mails = await client.GetFromJsonAsync<JsonElement>("me/mail-box/items");
        return [.. mails.EnumerateArray().Select(m => (m.GetProperty("mailboxItemId").GetString()!, m.GetProperty("itemId").GetInt32(), m.GetProperty("count").GetInt32()))];
    }

    /// <summary>Mails <paramref name="count"/> of an item to the owner of the waiting mail <paramref name="besideMailId"/>.</summary>
    public static void Send(ServerFixture server, string besideMailId, int itemId, int count, string source = "buy")
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(server.DataFolder, "server.db")}");
        db.Open();
        using var insert = db.CreateCommand();
        insert.CommandText = """
            INSERT INTO mails (mail_id, account_id, item_id, count, source, added, expires)
            SELECT $id, account_id, $item, $count, $source, added, expires FROM mails WHERE mail_id = $beside
            """;
        insert.Parameters.AddWithValue("$id", "m" + Guid.NewGuid().ToString("N"));
        insert.Parameters.AddWithValue("$item", itemId);
        insert.Parameters.AddWithValue("$count", count);
        insert.Parameters.AddWithValue("$beside", besideMailId);
        insert.Parameters.AddWithValue("$source", source);
        Assert.Equal(1, insert.ExecuteNonQuery());
    }
}
