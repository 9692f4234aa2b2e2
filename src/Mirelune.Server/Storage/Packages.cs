using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;

namespace Mirelune.Server.Storage;

/// <summary>
/// Purchases in the currency shop and the timed packages they start. The client adds the bought
/// item itself and pays for it once the server has accepted; the server mails the item's contents,
/// and each day a 15-day package lasts it mails that day's part. A purchase may carry an id chosen
/// by the client: sent again under the same id it answers as the first time and books nothing,
/// so a lost answer never costs a second booking.
/// </summary>
internal static class Packages
{
    public static List<object> Offers(DbSession db, Caller? caller) =>
        [.. ItemTable.Shop.Select(offer => (object)new
        {
            itemId = offer.ItemId,
            category = offer.Category,
            lockPurchase = caller is not null && offer.OnceOnly && Bought(db, caller.AccountId, offer.ItemId),
            sortIndex = offer.SortIndex,
        })];

    public static object Buy(DbSession db, Caller caller, int itemId, string purchaseId, long now)
    {
        var offer = ItemTable.FindOffer(itemId) ?? throw ApiException.NotFound($"item {itemId} is not sold in the shop");
        if (purchaseId.Length > 0)
        {
            var booked = db.Scalar<long?>("SELECT item_id FROM bookings WHERE account_id = $a AND purchase_id = $p", ("$a", caller.AccountId), ("$p", purchaseId));
            if (booked is not null)
            {
                return booked == itemId ? new { itemId, result = 1 } : throw ApiException.Conflict("this purchase id was used for another item");
            }
            db.Execute("INSERT INTO bookings (account_id, purchase_id, item_id, at) VALUES ($a, $p, $i, $now)",
                ("$a", caller.AccountId), ("$p", purchaseId), ("$i", itemId), ("$now", now));
        }
        if (offer.OnceOnly && Bought(db, caller.AccountId, itemId))
        {
            throw ApiException.Conflict($"item {itemId} can be bought only once");
        }
        db.Execute("INSERT INTO purchases (account_id, item_id, at) VALUES ($a, $i, $now)", ("$a", caller.AccountId), ("$i", itemId), ("$now", now));
        Mailbox.Send(db, caller.AccountId, offer.Contents, "buy", now);
        if (offer.DailyDays > 0)
        {
            // Buying a package that still runs lengthens it; its daily part starts today.
            var expires = db.Scalar<long?>("SELECT expires FROM packages WHERE account_id = $a AND item_id = $i AND expires > $now",
                ("$a", caller.AccountId), ("$i", itemId), ("$now", now)) ?? now;
            db.Execute(
                """
                INSERT INTO packages (account_id, item_id, added, expires, daily_day) VALUES ($a, $i, $now, $exp, -1)
                ON CONFLICT (account_id, item_id) DO UPDATE SET added = $now, expires = $exp
                """,
                ("$a", caller.AccountId), ("$i", itemId), ("$now", now), ("$exp", expires + (offer.DailyDays * Times.DayMs)));
            MailDailyParts(db, caller.AccountId, now);
        }
        return new { itemId, result = 1 };
    }

    /// <summary>Mails today's part of every running package that has not had it yet today.</summary>
    public static void MailDailyParts(DbSession db, long accountId, long now)
    {
        var today = Times.Day(now);
        var due = db.Query(
            "SELECT item_id FROM packages WHERE account_id = $a AND expires > $now AND daily_day < $today",
            r => r.GetInt32(0), ("$a", accountId), ("$now", now), ("$today", today));
        foreach (var itemId in due)
        {
            if (ItemTable.FindOffer(itemId)?.Daily is { } daily)
            {
                Mailbox.Send(db, accountId, daily, "package_15days", now);
            }
            db.Execute("UPDATE packages SET daily_day = $today WHERE account_id = $a AND item_id = $i", ("$today", today), ("$a", accountId), ("$i", itemId));
        }
    }

    /// <summary>The running package that lasts longest, as the status panel shows it.</summary>
    public static object? Current(DbSession db, long accountId, long now) => db.Query(
        "SELECT added, expires FROM packages WHERE account_id = $a AND expires > $now ORDER BY expires DESC LIMIT 1",
        r => new { addedDate = r.GetInt64(0), expireDate = r.GetInt64(1), remain = (r.GetInt64(1) - now) / Times.DayMs },
        ("$a", accountId), ("$now", now)).FirstOrDefault();

    private static bool Bought(DbSession db, long accountId, int itemId) =>
        db.Scalar<long>("SELECT COUNT(*) FROM purchases WHERE account_id = $a AND item_id = $i", ("$a", accountId), ("$i", itemId)) > 0;
}
