using System.IO.Compression;
using System.Text.Json;
using Mirelune.Server.Auth;
using Mirelune.Server.Http;

namespace Mirelune.Server.Storage;

/// <summary>
/// Uploaded saves. A save is checked before it is kept: Base64 of a zlib stream of a JSON array.
/// The last few saves of each account are kept; the newest is the one handed back.
/// </summary>
internal static class Saves
{
    public const int MaxTextLength = 4 * 1024 * 1024;
    private const int MaxUnpackedBytes = 64 * 1024 * 1024;
    private const int Kept = 5;

    public static void Check(string data)
    {
        var bytes = new byte[data.Length];
        if (!Convert.TryFromBase64String(data, bytes, out var written))
        {
            throw ApiException.BadRequest("\"data\" is not Base64");
        }
        try
        {
            using var zlib = new ZLibStream(new MemoryStream(bytes, 0, written), CompressionMode.Decompress);
            using var unpacked = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = zlib.Read(chunk)) > 0)
            {
                unpacked.Write(chunk, 0, read);
                if (unpacked.Length > MaxUnpackedBytes)
                {
                    throw ApiException.BadRequest("the save unpacks to more than 64 MiB");
                }
            }
            using var document = JsonDocument.Parse(unpacked.ToArray());
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                throw ApiException.BadRequest("the save does not hold a JSON array");
            }
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            throw ApiException.BadRequest("\"data\" is not a packed save");
        }
    }

    public static object Upload(DbSession db, Caller caller, string data, long now)
    {
        db.Execute("INSERT INTO saves (save_key, account_id, reg_date, data) VALUES ($k, $a, $now, $d)",
            ("$k", AccessTokens.NewId("s")), ("$a", caller.AccountId), ("$now", now), ("$d", data));
        db.Execute("DELETE FROM saves WHERE account_id = $a AND id NOT IN (SELECT id FROM saves WHERE account_id = $a ORDER BY id DESC LIMIT $n)",
            ("$a", caller.AccountId), ("$n", Kept));
        return new { regDate = now };
    }

    /// <summary>The newest save; without one, a reply with empty data.</summary>
    public static object Last(DbSession db, Caller caller) => db.Query(
        "SELECT save_key, reg_date, data FROM saves WHERE account_id = $a ORDER BY id DESC LIMIT 1",
        r => new { key = r.GetString(0), userId = caller.UserId, regDate = r.GetInt64(1), data = r.GetString(2) },
        ("$a", caller.AccountId)).FirstOrDefault() ?? new { key = "", userId = caller.UserId, regDate = 0L, data = "" };

    /// <summary>Forgets everything the account has played, but keeps the account and its sign-in.</summary>
    public static void Reset(DbSession db, Caller caller, long now)
    {
        foreach (var table in new[] { "saves", "mails", "packages", "purchases", "costumes", "draws", "market_items", "market_requests", "market_points" })
        {
            db.Execute($"DELETE FROM {table} WHERE account_id = $a", ("$a", caller.AccountId));
        }
        db.Execute("UPDATE accounts SET last_reset = $now WHERE id = $a", ("$now", now), ("$a", caller.AccountId));
    }
}
