/*
 * Declares the SQLite tables of the online store and hands out rising sequence numbers. Each
 * statement skips a table that exists, so running the list again keeps its rows, but a column
 * added here does not reach a table made earlier. Next needs the counters table: the first call
 * for a name inserts 1 and returns it, later calls return 2, 3 and so on. Raising and reading
 * happen in one statement, so two callers cannot draw the same number.
 */
namespace Zenu.Server.Online;

/// <summary>The tables, made when missing. Ids are those of the backend's players; a friendship is kept as two rows.</summary>
internal static class Schema
{
    /// <summary>
    /// Deleting a player cascades to their devices, their push address, the requests they sent and
    /// the friends rows naming them in either column. The receiver of a request and both players of
    /// a challenge are plain text without a reference, so no cascade reaches those rows. SQLite
    /// follows cascades only while foreign key enforcement is on for the connection. The table of
    /// chapter ratings is declared in RatingStore instead.
    /// </summary>
    public static readonly string[] Tables =
    [
        """
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, secret TEXT NOT NULL UNIQUE, user_id TEXT NOT NULL, name TEXT NOT NULL,
            avatar INTEGER NOT NULL DEFAULT 0, stars INTEGER NOT NULL DEFAULT 0, levels INTEGER NOT NULL DEFAULT 0,
            country TEXT NOT NULL DEFAULT '', state TEXT NOT NULL DEFAULT '', city TEXT NOT NULL DEFAULT '',
            visibility INTEGER NOT NULL DEFAULT 1, gold INTEGER NOT NULL DEFAULT 0, ad_block INTEGER NOT NULL DEFAULT -1,
            claims INTEGER NOT NULL DEFAULT 0, push_token TEXT NOT NULL DEFAULT '')
        """,
        "CREATE TABLE IF NOT EXISTS devices (device_id TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players(id) ON DELETE CASCADE)",
        """
        CREATE TABLE IF NOT EXISTS friends (
            player_id TEXT NOT NULL REFERENCES players(id) ON DELETE CASCADE,
            friend_id TEXT NOT NULL REFERENCES players(id) ON DELETE CASCADE,
            PRIMARY KEY (player_id, friend_id))
        """,
        """
        CREATE TABLE IF NOT EXISTS friend_requests (
            request_id TEXT PRIMARY KEY, sender TEXT NOT NULL REFERENCES players(id) ON DELETE CASCADE,
            receiver TEXT NOT NULL, status TEXT NOT NULL, seq INTEGER NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS challenges (
            challenge_id TEXT PRIMARY KEY, receiver TEXT NOT NULL, challenger TEXT NOT NULL, level INTEGER NOT NULL,
            target_name TEXT NOT NULL, target_time INTEGER NOT NULL, target_type TEXT NOT NULL, description TEXT NOT NULL,
            status TEXT NOT NULL, seq INTEGER NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL, id TEXT NOT NULL, body TEXT NOT NULL, seq INTEGER NOT NULL,
            PRIMARY KEY (collection, id))
        """,
        "CREATE TABLE IF NOT EXISTS realtime (path TEXT PRIMARY KEY, value TEXT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS pushes (seq INTEGER PRIMARY KEY AUTOINCREMENT, token TEXT NOT NULL, type TEXT NOT NULL, body TEXT)",
        """
        CREATE TABLE IF NOT EXISTS tracking (
            seq INTEGER PRIMARY KEY AUTOINCREMENT, kind TEXT NOT NULL, device TEXT NOT NULL, game TEXT NOT NULL,
            level TEXT NOT NULL, detail TEXT NOT NULL, country TEXT NOT NULL)
        """,
        "CREATE TABLE IF NOT EXISTS counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL)",
        PushAddresses.Table,
    ];

    /// <summary>The next number of a counter, for the order of rows that have no other.</summary>
    public static long Next(this Sql sql, string counter) =>
        sql.Scalar<long>("INSERT INTO counters (name, value) VALUES (@p0, 1) ON CONFLICT(name) DO UPDATE SET value = value + 1 RETURNING value", counter);
}
