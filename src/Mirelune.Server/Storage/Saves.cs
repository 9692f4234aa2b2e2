using System.Buffers;
using System.IO.Compression;
using System.Text.Json;
using System.Text.Unicode;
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
    private const int Kept = 5;

    // A save unpacks to a few times its packed size. These bounds stop a small text that unpacks
    // to gigabytes long before it gets there; the unpacked save is read as it streams, never held.
    private const long MaxUnpackedBytes = 64 * 1024 * 1024;
    private const long FreeUnpackedBytes = 4 * 1024 * 1024;
    private const int MaxRatio = 200;

    /// <summary>Refuses, as a 400, a text that is not Base64 of a zlib stream of one JSON array.</summary>
    public static void Check(string data)
    {
        // Decoded into a pooled buffer, a quarter smaller than the text, that the next upload reuses.
        var bytes = ArrayPool<byte>.Shared.Rent(data.Length / 4 * 3 + 3);
        try
        {
            if (!Convert.TryFromBase64String(data, bytes, out var written))
            {
                throw ApiException.BadRequest("\"data\" is not Base64");
            }
            var bound = Math.Min(MaxUnpackedBytes, Math.Max(FreeUnpackedBytes, (long)written * MaxRatio));
            using var zlib = new ZLibStream(new MemoryStream(bytes, 0, written), CompressionMode.Decompress);
            CheckArray(zlib, bound);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            throw ApiException.BadRequest("\"data\" is not a packed save");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static void CheckArray(Stream unpacked, long bound)
    {
        var buffer = new byte[64 * 1024];
        var state = new JsonReaderState(new JsonReaderOptions { MaxDepth = 64 });
        var held = 0;
        var total = 0L;
        var started = false;
        var final = false;
        while (!final)
        {
            if (held == buffer.Length)
            {
                // One token longer than the buffer: a long value. The bound on the whole still holds.
                Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, bound + 1));
            }
            var read = unpacked.Read(buffer, held, buffer.Length - held);
            final = read == 0;
            total += read;
            if (total > bound)
            {
                throw ApiException.BadRequest($"the save unpacks to more than {bound / (1024 * 1024)} MiB");
            }
            held += read;
            var reader = new Utf8JsonReader(buffer.AsSpan(0, held), final, state);
            while (reader.Read())
            {
                if (!started && reader.TokenType != JsonTokenType.StartArray)
                {
                    throw ApiException.BadRequest("the save does not hold a JSON array");
                }
                started = true;

                // The reader takes a string's bytes as they come; a save handed back must decode as it was sent.
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName && !Utf8.IsValid(reader.ValueSpan))
                {
                    throw ApiException.BadRequest("the save holds text that is not UTF-8");
                }
            }
            state = reader.CurrentState;
            var consumed = (int)reader.BytesConsumed;
            buffer.AsSpan(consumed, held - consumed).CopyTo(buffer);
            held -= consumed;
        }
        if (!started)
        {
            throw ApiException.BadRequest("the save does not hold a JSON array");
        }
    }

    /// <summary>
    /// Keeps the save as the account's newest. With <paramref name="lastKey"/> (the key of the newest
    /// save the client compared its own with, "" for none) the save is taken only while that is still
    /// the newest: one another device uploaded since is not replaced unseen (409). A client that sends
    /// no key replaces whatever is there, as clients always did.
    /// </summary>
    public static object Upload(DbSession db, Caller caller, string data, string? lastKey, long now)
    {
        if (lastKey is not null && Newest(db, caller) is var newest && (newest?.Key ?? "") != lastKey)
        {
            // The very save the client sends is already the newest: an answer lost on the way and the
            // upload sent again. It went through the first time.
            if (newest is not null && string.Equals(newest.Value.Data, data, StringComparison.Ordinal))
            {
                return new { regDate = newest.Value.RegDate };
            }
            throw ApiException.Conflict("the account's last save has changed since it was read; read it again before replacing it");
        }
        db.Execute("INSERT INTO saves (save_key, account_id, reg_date, data) VALUES ($k, $a, $now, $d)",
            ("$k", AccessTokens.NewId("s")), ("$a", caller.AccountId), ("$now", now), ("$d", data));
        db.Execute("DELETE FROM saves WHERE account_id = $a AND id NOT IN (SELECT id FROM saves WHERE account_id = $a ORDER BY id DESC LIMIT $n)",
            ("$a", caller.AccountId), ("$n", Kept));
        return new { regDate = now };
    }

    /// <summary>The newest save; without one, a reply with empty data.</summary>
    public static object Last(DbSession db, Caller caller) => Newest(db, caller) is { } save
        ? new { key = save.Key, userId = caller.UserId, regDate = save.RegDate, data = save.Data }
        : new { key = "", userId = caller.UserId, regDate = 0L, data = "" };

    private static (string Key, long RegDate, string Data)? Newest(DbSession db, Caller caller) => db.Query(
        "SELECT save_key, reg_date, data FROM saves WHERE account_id = $a ORDER BY id DESC LIMIT 1",
        r => ((string Key, long RegDate, string Data)?)(r.GetString(0), r.GetInt64(1), r.GetString(2)),
        ("$a", caller.AccountId)).FirstOrDefault();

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
