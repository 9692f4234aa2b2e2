/*
 * Ties verified identities to accounts, and access tokens to callers, through the DbSession that
 * is passed in. Login finds, creates or takes over an account by the identity's uid, records the
 * sign-in, lets Attend count the day, and then replaces the account's token. Later requests send
 * that token back, and Authenticate or TryAuthenticate finds the account by its digest. Login's
 * steps build on each other's writes, so they belong in one transaction.
 */
using Mirelune.Server.Auth;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;

namespace Mirelune.Server.Storage;

/// <summary>Accounts, their access tokens and their sign-ins.</summary>
internal static class Accounts
{
    public static Caller Authenticate(DbSession db, string token) =>
        token.Length == 0
            ? throw new ApiException(StatusCodes.Status401Unauthorized, "the access-token header is missing")
            : TryAuthenticate(db, token) ?? throw new ApiException(StatusCodes.Status401Unauthorized, "the access token is not recognised");

    /// <summary>
    /// An overlong token is turned away before it is hashed or looked up. The table holds digests,
    /// so the token is digested the same way as in Login; no matching row gives null, which
    /// Authenticate turns into a 401.
    /// </summary>
    public static Caller? TryAuthenticate(DbSession db, string token) =>
        token.Length > 256 ? null : db.Query(
            "SELECT a.id, a.user_id FROM tokens t JOIN accounts a ON a.id = t.account_id WHERE t.digest = $d",
            r => new Caller(r.GetInt64(0), r.GetString(1)),
            ("$d", AccessTokens.Digest(token))).SingleOrDefault();

    /// <summary>
    /// Signs in the identity of a verified ID token and answers the login record. A takeover moves
    /// that identity onto the caller's current account, which is how a guest keeps its progress
    /// when it links a credential.
    /// </summary>
    public static object Login(DbSession db, IdTokenClaims identity, LoginRequest request, Caller? current, long now)
    {
        var accountId = db.Scalar<long?>("SELECT id FROM accounts WHERE uid = $u", ("$u", identity.Uid));
        var newUser = false;
        if (request.IsTakeover)
        {
            if (current is null)
            {
                throw new ApiException(StatusCodes.Status401Unauthorized, "a takeover needs the current account's access token");
            }
            // Repeating a takeover is harmless: if the uid already sits on the caller's own
            // account, the ids match and the update below writes the same uid again. Only a
            // different account's claim is a conflict.
            if (accountId is { } other && other != current.AccountId)
            {
                throw ApiException.Conflict("this sign-in already belongs to another account");
            }
            accountId = current.AccountId;
            // The account keeps its id and changes its uid, so the uid it had before no longer
            // leads to it; a plain login with that one would create a new account.
            db.Execute("UPDATE accounts SET uid = $u WHERE id = $id", ("$u", identity.Uid), ("$id", accountId));
        }
        else if (accountId is null)
        {
            newUser = true;
            accountId = db.Insert(
                "INSERT INTO accounts (user_id, provider, uid, created, last_login) VALUES ($user, $p, $u, $now, $now)",
                ("$user", AccessTokens.NewId("u")), ("$p", identity.Provider), ("$u", identity.Uid), ("$now", now));
        }
        // Set on every path by now: found by uid, taken from the caller, or just inserted.
        var id = accountId.Value;
        // Read before the update below overwrites device_id, as the reply's newDevice compares the
        // two.
        var previousDevice = db.Scalar<string>("SELECT device_id FROM accounts WHERE id = $id", ("$id", id))!;
        // An empty e-mail or push token in this sign-in keeps the stored one, while provider and
        // device are always replaced.
        db.Execute(
            """
            UPDATE accounts SET provider = $p, last_login = $now, device_id = $d,
                email = CASE WHEN $e <> '' THEN $e ELSE email END,
                push_token = CASE WHEN $push <> '' THEN $push ELSE push_token END
            WHERE id = $id
            """,
            ("$p", identity.Provider), ("$now", now), ("$d", request.DeviceId), ("$e", identity.Email), ("$push", request.PushToken), ("$id", id));
        // Runs before the reply's query, so that dailyLoginCount already includes today.
        var firstToday = Attend(db, id, now);
        Packages.MailDailyParts(db, id, now);
        var token = AccessTokens.Create();
        // Each login ends the account's earlier tokens, so only the latest sign-in stays valid.
        // The plain token leaves in this reply alone; the table gets its digest.
        db.Execute("DELETE FROM tokens WHERE account_id = $id", ("$id", id));
        db.Execute("INSERT INTO tokens (digest, account_id, created) VALUES ($d, $id, $now)", ("$d", AccessTokens.Digest(token)), ("$id", id), ("$now", now));
        return db.Query(
            "SELECT user_id, email, created, last_login, login_count, status FROM accounts WHERE id = $id",
            r => new
            {
                userId = r.GetString(0),
                email = r.GetString(1),
                created = Times.Text(r.GetInt64(2)),
                lastLogin = Times.Text(r.GetInt64(3)),
                dailyLoginCount = r.GetInt32(4),
                todayFirstLogin = firstToday,
                accessToken = token,
                newDevice = !newUser && previousDevice != request.DeviceId,
                newUser,
                now,
                status = r.GetInt32(5),
            },
            ("$id", id)).Single();
    }

    /// <summary>The account that holds an e-mail address, as the account-link check reads it.</summary>
    public static object? FindByEmail(DbSession db, string email) => db.Query(
        """
        SELECT user_id, email, device_id, login_count, last_login, last_reset, created, status
        FROM accounts WHERE email = $e COLLATE NOCASE ORDER BY last_login DESC LIMIT 1
        """,
        r => new
        {
            userId = r.GetString(0),
            email = r.GetString(1),
            nickname = "",
            gender = 0,
            imageUrl = "",
            country = "",
            deviceId = r.GetString(2),
            dailyLoginCount = r.GetInt32(3),
            lastLogin = Times.Text(r.GetInt64(4)),
            lastReset = r.GetInt64(5) == 0 ? "" : Times.Text(r.GetInt64(5)),
            created = Times.Text(r.GetInt64(6)),
            status = r.GetInt32(7),
        },
        ("$e", email)).FirstOrDefault();

    // The first sign-in of a day counts one attendance day and mails that day's reward; the count
    // runs through the reward list and starts again after its last day.
    private static bool Attend(DbSession db, long accountId, long now)
    {
        var today = Times.Day(now);
        var (lastDay, count) = db.Query("SELECT login_day, login_count FROM accounts WHERE id = $id", r => (r.GetInt64(0), r.GetInt32(1)), ("$id", accountId)).Single();
        if (lastDay == today)
        {
            return false;
        }
        // The stored count is the 1-based day last rewarded. If the list held 7 rewards, a count
        // of 6 would give day 7 and index 6, and a count of 7 would wrap to day 1 and index 0.
        // Missed days do not reset it.
        var day = (count % ItemTable.DailyRewards.Count) + 1;
        // Storing today along with the count makes the next login of the same day return early, so
        // the reward is mailed once.
        db.Execute("UPDATE accounts SET login_day = $t, login_count = $c WHERE id = $id", ("$t", today), ("$c", day), ("$id", accountId));
        Mailbox.Send(db, accountId, [ItemTable.DailyRewards[day - 1]], "attendance", now);
        return true;
    }
}
