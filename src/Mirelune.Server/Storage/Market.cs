using System.Text.Json;
using System.Text.Json.Nodes;
using Mirelune.Server.Auth;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;

namespace Mirelune.Server.Storage;

/// <summary>
/// The web market's stand-in: every account has a market account of ten slots; costumes can be
/// deposited and retrieved, and each accomplishment is credited with points once.
/// </summary>
internal static class Market
{
    public const int DepositLimit = 10;

    public static object Account(DbSession db, Caller caller)
    {
        var remaining = Remaining(db, caller.AccountId);
        return new { hasAccount = true, deposit_limit = DepositLimit, deposit_remaining = remaining };
    }

    /// <summary>
    /// Stores a costume in the market account. A deposit carries an id chosen by the client; sent
    /// again under the same id it answers the first reply and stores nothing, so a reply lost on the
    /// way back never leaves the costume both in the market and in the bag.
    /// </summary>
    public static object Deposit(DbSession db, Caller caller, int itemId, string requestId, long now)
    {
        if (requestId.Length > 0)
        {
            var earlier = db.Query("SELECT item_id, reply FROM market_requests WHERE account_id = $a AND request_id = $r",
                r => (ItemId: r.GetInt32(0), Reply: r.GetString(1)), ("$a", caller.AccountId), ("$r", requestId)).SingleOrDefault();
            if (earlier.Reply is not null)
            {
                return earlier.ItemId == itemId
                    ? JsonNode.Parse(earlier.Reply)!
                    : throw ApiException.Conflict("this deposit id was used for another item");
            }
        }
        if (!ItemTable.IsCostume(itemId))
        {
            throw ApiException.BadRequest($"item {itemId} is not a costume and cannot be deposited");
        }
        if (Remaining(db, caller.AccountId) <= 0)
        {
            throw ApiException.Conflict("the market account has no free slot");
        }
        var marketId = AccessTokens.NewId("k");
        db.Execute("INSERT INTO market_items (market_id, account_id, item_id, deposited) VALUES ($k, $a, $i, $now)",
            ("$k", marketId), ("$a", caller.AccountId), ("$i", itemId), ("$now", now));
        var record = Record(db, caller.AccountId, itemId, marketId);
        if (requestId.Length > 0)
        {
            db.Execute("INSERT INTO market_requests (account_id, request_id, item_id, reply, at) VALUES ($a, $r, $i, $reply, $now)",
                ("$a", caller.AccountId), ("$r", requestId), ("$i", itemId), ("$reply", JsonSerializer.Serialize(record, ServerContext.Json)), ("$now", now));
        }
        return record;
    }

    /// <summary>Takes a deposited costume back; asking again for one already taken answers the same.</summary>
    public static object Retrieve(DbSession db, Caller caller, string marketId)
    {
        var itemId = db.Scalar<int?>("SELECT item_id FROM market_items WHERE market_id = $k AND account_id = $a", ("$k", marketId), ("$a", caller.AccountId))
            ?? throw ApiException.NotFound("no such item in this market account");
        db.Execute("UPDATE market_items SET retrieved = 1 WHERE market_id = $k", ("$k", marketId));
        return Record(db, caller.AccountId, itemId, marketId);
    }

    public static List<object> OutBox(DbSession db, Caller caller) =>
        [.. db.Query("SELECT item_id, market_id FROM market_items WHERE account_id = $a AND retrieved = 0 ORDER BY id",
            r => (r.GetInt32(0), r.GetString(1)), ("$a", caller.AccountId))
            .Select(item => Record(db, caller.AccountId, item.Item1, item.Item2))];

    /// <summary>
    /// Credits an accomplishment step the points the catalogue gives it, once. Reported again, it is
    /// answered with the points it was credited, so a claim whose answer was lost and that the game
    /// sends again still shows the player what was earned, and nothing is credited twice.
    /// </summary>
    public static List<object> Credit(DbSession db, Caller caller, int stepId, IReadOnlyDictionary<int, int> stepPoints)
    {
        if (!stepPoints.TryGetValue(stepId, out var points))
        {
            throw ApiException.NotFound($"no accomplishment step has the id {stepId}");
        }
        db.Execute("INSERT OR IGNORE INTO market_points (account_id, achievement_id, point) VALUES ($a, $id, $p)",
            ("$a", caller.AccountId), ("$id", stepId), ("$p", points));
        var point = db.Scalar<long>("SELECT point FROM market_points WHERE account_id = $a AND achievement_id = $id",
            ("$a", caller.AccountId), ("$id", stepId));
        return [new { game_user_id = caller.UserId, game_achievement_master_id = stepId, point = (int)point }];
    }

    private static object Record(DbSession db, long accountId, int itemId, string marketId) => new
    {
        game_item_master_id = itemId.ToString(System.Globalization.CultureInfo.InvariantCulture),
        game_item_id = marketId,
        deposit_remaining = Remaining(db, accountId),
        deposit_limit = DepositLimit,
    };

    private static int Remaining(DbSession db, long accountId) =>
        DepositLimit - (int)db.Scalar<long>("SELECT COUNT(*) FROM market_items WHERE account_id = $a AND retrieved = 0", ("$a", accountId));
}
