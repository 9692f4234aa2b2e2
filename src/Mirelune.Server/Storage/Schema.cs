/*
 * Holds the SQL script that creates the server's SQLite tables and their indexes. Player data
 * hangs on accounts.id, while the auth_ tables stand apart, with sessions pointing to auth_users
 * by uid. Each statement skips a table or index that already exists, so the script can run again
 * on a filled database; for the same reason, a column added here does not reach a table created
 * earlier. The storage classes rely on the keys as well as the columns, so a key cannot be changed
 * without checking their statements.
 */
namespace Mirelune.Server.Storage;

/// <summary>The tables. Times are milliseconds since 1970 UTC; days are whole UTC days since then.</summary>
internal static class Schema
{
    /// <summary>
    /// Several keys carry rules of the storage classes. The pair (account_id, item_id) lets
    /// Packages.Buy extend a package through ON CONFLICT and lets costumes ignore a repeated
    /// insert; market_points does the same per achievement. The pairs with draw_id, purchase_id and
    /// request_id allow one stored row per client id and account. An INTEGER PRIMARY KEY is
    /// SQLite's rowid, normally one above the largest present, so ordering by id gives insertion
    /// order. NOCASE makes the auth_ emails unique regardless of ASCII case, and auth_users may
    /// hold several NULL emails, as UNIQUE treats NULLs as distinct.
    /// </summary>
    public const string Create = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY,
            user_id TEXT NOT NULL UNIQUE,
            provider TEXT NOT NULL,
            uid TEXT NOT NULL UNIQUE,
            email TEXT NOT NULL DEFAULT '',
            device_id TEXT NOT NULL DEFAULT '',
            push_token TEXT NOT NULL DEFAULT '',
            push_enabled INTEGER NOT NULL DEFAULT 0,
            status INTEGER NOT NULL DEFAULT 0,
            created INTEGER NOT NULL,
            last_login INTEGER NOT NULL,
            last_reset INTEGER NOT NULL DEFAULT 0,
            login_day INTEGER NOT NULL DEFAULT -1,
            login_count INTEGER NOT NULL DEFAULT 0,
            notices_seen INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS accounts_email ON accounts(email);
        CREATE TABLE IF NOT EXISTS tokens (
            digest BLOB PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            created INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_account ON tokens(account_id);
        CREATE TABLE IF NOT EXISTS saves (
            id INTEGER PRIMARY KEY,
            save_key TEXT NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            reg_date INTEGER NOT NULL,
            data TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS saves_account ON saves(account_id, id);
        CREATE TABLE IF NOT EXISTS mails (
            id INTEGER PRIMARY KEY,
            mail_id TEXT NOT NULL UNIQUE,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            item_id INTEGER NOT NULL,
            count INTEGER NOT NULL,
            source TEXT NOT NULL,
            added INTEGER NOT NULL,
            expires INTEGER NOT NULL,
            used INTEGER NOT NULL DEFAULT 0,
            readed INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS mails_account ON mails(account_id, used);
        CREATE TABLE IF NOT EXISTS packages (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            item_id INTEGER NOT NULL,
            added INTEGER NOT NULL,
            expires INTEGER NOT NULL,
            daily_day INTEGER NOT NULL,
            PRIMARY KEY (account_id, item_id));
        CREATE TABLE IF NOT EXISTS purchases (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            item_id INTEGER NOT NULL,
            at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS purchases_account ON purchases(account_id, item_id);
        CREATE TABLE IF NOT EXISTS bookings (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            purchase_id TEXT NOT NULL,
            item_id INTEGER NOT NULL,
            at INTEGER NOT NULL,
            PRIMARY KEY (account_id, purchase_id));
        CREATE TABLE IF NOT EXISTS costumes (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            item_id INTEGER NOT NULL,
            source TEXT NOT NULL,
            added INTEGER NOT NULL,
            PRIMARY KEY (account_id, item_id));
        CREATE TABLE IF NOT EXISTS draws (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            draw_id TEXT NOT NULL,
            request TEXT NOT NULL,
            results TEXT NOT NULL,
            count INTEGER NOT NULL,
            price INTEGER NOT NULL,
            at INTEGER NOT NULL,
            UNIQUE (account_id, draw_id));
        CREATE TABLE IF NOT EXISTS market_items (
            id INTEGER PRIMARY KEY,
            market_id TEXT NOT NULL UNIQUE,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            item_id INTEGER NOT NULL,
            deposited INTEGER NOT NULL,
            retrieved INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS market_items_account ON market_items(account_id, retrieved);
        CREATE TABLE IF NOT EXISTS market_points (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            achievement_id INTEGER NOT NULL,
            point INTEGER NOT NULL,
            PRIMARY KEY (account_id, achievement_id));
        CREATE TABLE IF NOT EXISTS market_requests (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            request_id TEXT NOT NULL,
            item_id INTEGER NOT NULL,
            reply TEXT NOT NULL,
            at INTEGER NOT NULL,
            PRIMARY KEY (account_id, request_id));
        CREATE TABLE IF NOT EXISTS auth_credentials (
            email TEXT PRIMARY KEY COLLATE NOCASE,
            salt BLOB NOT NULL,
            hash BLOB NOT NULL,
            created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS auth_users (
            uid TEXT PRIMARY KEY,
            email TEXT UNIQUE COLLATE NOCASE,
            created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS auth_sessions (
            digest BLOB PRIMARY KEY,
            uid TEXT NOT NULL REFERENCES auth_users(uid),
            created INTEGER NOT NULL);
        """;
}
