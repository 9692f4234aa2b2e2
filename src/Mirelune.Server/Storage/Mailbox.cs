/*
 * Stores item grants as mails and lists, counts and uses them for one account. A mail is waiting
 * while it is unused and its expiry lies after the given time; Waiting holds that rule for the
 * listings, and HasUnread and UseAll repeat it in their own SQL, so a change to it must reach all
 * three. Rows become Mail records through Read, which then shape the replies. Using a mail only
 * sets flags and answers with the item and count; no item is added to the account here.
 */
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;
using Mirelune.Server.Auth;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;

namespace Mirelune.Server.Storage;

/// <summary>
/// The player's server mailbox. Mails last 30 days; using a mail marks it used, and using it again
/// answers the same without granting anything twice. Packages are never mailed, only their contents.
/// </summary>
internal static class Mailbox
{
    public const int KeepDays = 30;

    /// <summary>
    /// Read takes these columns by position, so their order here and the indexes there must change
    /// together.
    /// </summary>
    private const string Columns = "mail_id, item_id, count, source, added, expires, used, readed";

    /// <summary>
    /// Each grant becomes a mail of its own, with the same expiry counted from now. An item the
    /// table does not know passes the package check, because the type comparison is then false.
    /// </summary>
    public static void Send(DbSession db, long accountId, IEnumerable<ItemGrant> grants, string source, long now)
    {
        foreach (var grant in grants)
        {
            if (ItemTable.Find(grant.ItemId)?.Type == 5)
            {
                throw new InvalidOperationException($"Package {grant.ItemId} cannot be mailed; mail its contents.");
            }
            db.Execute(
                "INSERT INTO mails (mail_id, account_id, item_id, count, source, added, expires) VALUES ($m, $a, $i, $c, $s, $now, $exp)",
                ("$m", AccessTokens.NewId("m")), ("$a", accountId), ("$i", grant.ItemId), ("$c", grant.Count), ("$s", source),
                ("$now", now), ("$exp", now + (KeepDays * Times.DayMs)));
        }
    }

    /// <summary>The waiting mails, oldest first, as they were before this listing marked them read.</summary>
    public static List<object> List(DbSession db, Caller caller, long now)
    {
        // The rows are read before the update, so a new mail is listed with readed false once and
        // with true from the next listing on.
        var mails = Waiting(db, caller, now, "", []).Select(m => m.Record(caller.UserId, now)).ToList();
        // This also marks expired unused mails, which changes no listing, as those leave them out
        // by expiry.
        db.Execute("UPDATE mails SET readed = 1 WHERE account_id = $a AND used = 0", ("$a", caller.AccountId));
        return mails;
    }

    public static bool HasUnread(DbSession db, long accountId, long now) =>
        db.Scalar<long>("SELECT COUNT(*) FROM mails WHERE account_id = $a AND used = 0 AND readed = 0 AND expires > $now", ("$a", accountId), ("$now", now)) > 0;

    /// <summary>
    /// The filter is fixed text and the item id travels as a parameter, appended after the two that
    /// Waiting binds itself.
    /// </summary>
    public static List<object> OfItem(DbSession db, Caller caller, int itemId, long now) =>
        [.. Waiting(db, caller, now, "AND item_id = $i", [("$i", itemId)]).Select(m => (object)new { itemId = m.ItemId, count = m.Count })];

    /// <summary>Costumes waiting in the mailbox, which the gacha counts as owned.</summary>
    public static List<object> Costumes(DbSession db, Caller caller, long now) =>
        [.. Waiting(db, caller, now, "", []).Where(m => ItemTable.IsCostume(m.ItemId)).Select(m => m.Purchased(now))];

    public static object Use(DbSession db, Caller caller, string mailId, long now)
    {
        // Asking for the account as well makes another account's mail answer as not found, just
        // like an unknown id.
        var mail = db.Query($"SELECT {Columns} FROM mails WHERE mail_id = $m AND account_id = $a", Read, ("$m", mailId), ("$a", caller.AccountId)).SingleOrDefault()
            ?? throw ApiException.NotFound("no such mail in this mailbox");
        // Expiry counts only for an unused mail: one used in time still gives its first answer
        // when the request is repeated after the expiry date. A mail expires at the exact
        // millisecond, since Waiting asks for expires above now.
        if (!mail.Used && mail.Expires <= now)
        {
            throw new ApiException(StatusCodes.Status410Gone, "the mail has expired");
        }
        db.Execute("UPDATE mails SET used = 1, readed = 1 WHERE mail_id = $m", ("$m", mailId));
        return new { mailboxItemId = mail.MailId, itemId = mail.ItemId, count = mail.Count, used = true };
    }

    public static object UseAll(DbSession db, Caller caller, long now)
    {
        // The mails are read first because the update takes them out of Waiting. Both statements
        // use the same now and the same conditions, so the reply names exactly the mails marked; a
        // repeat answers with an empty list.
        var mails = Waiting(db, caller, now, "", []);
        db.Execute("UPDATE mails SET used = 1, readed = 1 WHERE account_id = $a AND used = 0 AND expires > $now", ("$a", caller.AccountId), ("$now", now));
        return new { used = mails.Select(m => new { mailboxItemId = m.MailId, itemId = m.ItemId, count = m.Count }).ToList() };
    }

    /// <summary>
    /// The filter is pasted into the SQL, so pass only fixed text and bind values through args,
    /// under names other than $a and $now.
    /// </summary>
    private static List<Mail> Waiting(DbSession db, Caller caller, long now, string filter, (string, object?)[] args) => db.Query(
        $"SELECT {Columns} FROM mails WHERE account_id = $a AND used = 0 AND expires > $now {filter} ORDER BY id",
        Read,
        [("$a", caller.AccountId), ("$now", now), .. args]);

    private static Mail Read(SqliteDataReader r) =>
        new(r.GetString(0), r.GetInt32(1), r.GetInt32(2), r.GetString(3), r.GetInt64(4), r.GetInt64(5), r.GetInt64(6) != 0, r.GetInt64(7) != 0);

    private sealed record Mail(string MailId, int ItemId, int Count, string Source, long Added, long Expires, bool Used, bool Readed)
    {
        /// <summary>
        /// Days left, rounded up: 1 ms left gives 1, exactly one day gives 1, and a day and 1 ms
        /// gives 2. An unused mail never shows less than 1; a used one shows 0.
        /// </summary>
        private int Remain(long now) => Used ? 0 : (int)Math.Max(1, (Expires - now + Times.DayMs - 1) / Times.DayMs);

        public object Record(string userId, long now) => View(userId, now);

        public object Purchased(long now) => View(null, now);

        /// <summary>
        /// A null userId is left out of the JSON altogether, which is how Purchased hides the
        /// owner. The added time fills both fireDate and addedDate.
        /// </summary>
        private MailView View(string? userId, long now) =>
            new(userId, ItemId, Count, Source, Times.Text(Added), Times.Text(Expires), Times.Text(Added), MailId, Used, Readed, Remain(now));
    }
}

// A mail as the game reads it; the mailbox's own listing names its owner, the gacha's list of costumes does not.
internal sealed record MailView(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? userId,
    int itemId,
    int count,
    string from,
    string fireDate,
    string expireDate,
    string addedDate,
    string mailboxItemId,
    bool used,
    bool readed,
    int remain);
