using Microsoft.Data.Sqlite;
using Mirelune.Dev.Tours.Shops;

namespace Mirelune.Dev.Tours.Mailbox;

/// <summary>Mail put into the tour player's server mailbox, as the shop or the lucky draw would send it.</summary>
internal static class TourMail
{
    /// <summary>Mails a count of an item from a feature to the player who got the day's login mail.</summary>
    public static void Send(ShopsServer server, int itemId, int count, string source)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(server.ServerFolder, "server.db")};Pooling=False");
        db.Open();
        using var insert = db.CreateCommand();
        insert.CommandText = """
            INSERT INTO mails (mail_id, account_id, item_id, count, source, added, expires)
            SELECT $id, account_id, $item, $count, $source, added + 1, expires FROM mails WHERE source = 'attendance' LIMIT 1
            """;
        insert.Parameters.AddWithValue("$id", "tour" + Guid.NewGuid().ToString("N"));
        insert.Parameters.AddWithValue("$item", itemId);
        insert.Parameters.AddWithValue("$count", count);
        insert.Parameters.AddWithValue("$source", source);
        if (insert.ExecuteNonQuery() != 1)
        {
            throw new TourFailure("The tour's player has no login mail to send beside");
        }
    }
}
