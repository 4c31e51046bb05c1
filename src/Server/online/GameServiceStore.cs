/*
 * Builds the statements for signing in, passes, saves, achievements and boards on the caller's
 * Sql, so what one call writes commits or rolls back with the rest of that transaction. A sign-in
 * yields a token, AccountOfToken turns it back into an account, and NewCode issues a short-lived
 * code for that account. RedeemCode gives the account back, and OpenPass finds or makes the
 * services player bound to it, or an anonymous one when given null. Several methods read and then
 * write; they rely on BackendDatabase running one transaction at a time.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zenu.Server.Online;

/// <summary>
/// The game services: accounts that a player signs in to by name and password, one-time codes that an account hands to
/// the services side, services players (anonymous or bound to an account), saved games, achievements and boards.
/// Passwords are kept as salted hashes and tokens as hashes, so the database holds no credential in the clear.
/// </summary>
public static class GameServiceStore
{
    /// <summary>
    /// BackendDatabase runs these at each start, and IF NOT EXISTS leaves a present table as it is,
    /// so editing a column here does not change a database already made. NOCASE makes "Anna" and
    /// "anna" one account name. The UNIQUE account of service_players still admits many anonymous
    /// players, since SQLite treats NULLs as distinct.
    /// </summary>
    public static readonly string[] Tables =
    [
        """
        CREATE TABLE IF NOT EXISTS service_accounts (
            id TEXT PRIMARY KEY, name TEXT NOT NULL UNIQUE COLLATE NOCASE, salt BLOB NOT NULL, hash BLOB NOT NULL)
        """,
        "CREATE TABLE IF NOT EXISTS service_tokens (token_hash TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES service_accounts(id))",
        "CREATE TABLE IF NOT EXISTS service_codes (code_hash TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES service_accounts(id), expires INTEGER NOT NULL)",
        "CREATE TABLE IF NOT EXISTS service_players (id TEXT PRIMARY KEY, name TEXT NOT NULL, account TEXT UNIQUE)",
        "CREATE TABLE IF NOT EXISTS service_passes (token_hash TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES service_players(id))",
        """
        CREATE TABLE IF NOT EXISTS service_saves (
            account TEXT NOT NULL, name TEXT NOT NULL, bytes BLOB NOT NULL, description TEXT NOT NULL, PRIMARY KEY (account, name))
        """,
        """
        CREATE TABLE IF NOT EXISTS service_achievements (
            account TEXT NOT NULL, achievement TEXT NOT NULL, percent REAL NOT NULL, PRIMARY KEY (account, achievement))
        """,
        "CREATE TABLE IF NOT EXISTS service_boards (id TEXT PRIMARY KEY, highest_first INTEGER NOT NULL)",
        """
        CREATE TABLE IF NOT EXISTS service_scores (
            board TEXT NOT NULL REFERENCES service_boards(id), holder TEXT NOT NULL, score REAL NOT NULL, metadata TEXT,
            seq INTEGER NOT NULL, PRIMARY KEY (board, holder))
        """,
    ];

    /// <summary>
    /// Not stored beside the hash, so changing it makes every password hash already kept fail to
    /// match.
    /// </summary>
    private const int HashRounds = 50_000;
    private static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Holder may be an account id or a services player id; Ranked looks for its name in both
    /// tables.
    /// </summary>
    public sealed record Entry(string Holder, string Name, double Score, long Rank, string? Metadata);

    public enum SignIn { Accepted, Created, WrongPassword }

    /// <summary>Signs in to the account of that name, making it when there is none; the token is new each time.</summary>
    public static (SignIn Outcome, string Account, string Token) SignInAccount(Sql sql, string name, string password)
    {
        // The column's NOCASE collation applies to this comparison. With no match, FirstOrDefault
        // gives a default tuple whose Id is null, which is how a missing account is recognised
        // below.
        var row = sql.Rows("SELECT id, salt, hash FROM service_accounts WHERE name = @p0",
            read => (Id: read.GetString(0), Salt: (byte[])read[1], Hash: (byte[])read[2]), name).FirstOrDefault();
        var outcome = SignIn.Accepted;
        if (row.Id is null)
        {
            var salt = RandomNumberGenerator.GetBytes(16);
            row = (NewId("A"), salt, Hash(password, salt));
            sql.Exec("INSERT INTO service_accounts (id, name, salt, hash) VALUES (@p0, @p1, @p2, @p3)", row.Id, name, row.Salt, row.Hash);
            outcome = SignIn.Created;
        }
        else if (!CryptographicOperations.FixedTimeEquals(Hash(password, row.Salt), row.Hash))
            return (SignIn.WrongPassword, "", "");

        // Reached only after a match or a creation. The row is added beside earlier ones, so
        // tokens from previous sign-ins keep working.
        var token = NewSecret();
        sql.Exec("INSERT INTO service_tokens (token_hash, account) VALUES (@p0, @p1)", Digest(token), row.Id);
        return (outcome, row.Id, token);
    }

    public static string? AccountOfToken(Sql sql, string token) =>
        sql.Scalar<string>("SELECT account FROM service_tokens WHERE token_hash = @p0", Digest(token));

    public static string AccountName(Sql sql, string account) =>
        sql.Scalar<string>("SELECT name FROM service_accounts WHERE id = @p0", account) ?? "";

    public static string NewCode(Sql sql, string account, DateTimeOffset now)
    {
        var code = NewSecret();
        // Clears out expired codes of all accounts. The strict comparison mirrors the >= in
        // RedeemCode: a code expiring at second 1600 still serves at 1600 and is removable from
        // 1601.
        sql.Exec("DELETE FROM service_codes WHERE expires < @p0", now.ToUnixTimeSeconds());
        sql.Exec("INSERT INTO service_codes (code_hash, account, expires) VALUES (@p0, @p1, @p2)", Digest(code), account, (now + CodeLife).ToUnixTimeSeconds());
        return code;
    }

    /// <summary>The account a code was issued for; a code serves once, and not after it has expired.</summary>
    public static string? RedeemCode(Sql sql, string code, DateTimeOffset now)
    {
        var account = sql.Scalar<string>("SELECT account FROM service_codes WHERE code_hash = @p0 AND expires >= @p1", Digest(code), now.ToUnixTimeSeconds());
        // Deletes whether or not the code was still valid. Lookup and deletion share one
        // transaction, so two redemptions cannot both get the account; if the caller's work throws
        // later, the rollback restores the code.
        sql.Exec("DELETE FROM service_codes WHERE code_hash = @p0", Digest(code));
        return account;
    }

    /// <summary>A new pass of the account's services player (made on first use), or of a new anonymous one.</summary>
    public static (string Player, string Name, string Token) OpenPass(Sql sql, string? account)
    {
        var player = account is null ? null : sql.Scalar<string>("SELECT id FROM service_players WHERE account = @p0", account);
        // The account's name is only the starting name of a new services player. An existing
        // player's stored name replaces it below, so a Rename survives the next pass.
        var name = account is null ? "" : AccountName(sql, account);
        if (player is null)
        {
            player = NewId("P");
            // The upper bound is exclusive, so the number runs from 1000 to 9999; these names may
            // repeat, as the id alone identifies the player.
            name = account is null ? $"Traveller {RandomNumberGenerator.GetInt32(1000, 10000)}" : name;
            sql.Exec("INSERT INTO service_players (id, name, account) VALUES (@p0, @p1, @p2)", player, name, account);
        }
        else
            name = sql.Scalar<string>("SELECT name FROM service_players WHERE id = @p0", player) ?? name;

        var token = NewSecret();
        sql.Exec("INSERT INTO service_passes (token_hash, player) VALUES (@p0, @p1)", Digest(token), player);
        return (player, name, token);
    }

    public static string? PlayerOfPass(Sql sql, string token) =>
        sql.Scalar<string>("SELECT player FROM service_passes WHERE token_hash = @p0", Digest(token));

    /// <summary>
    /// Changes the services player only; the bound account keeps its own name, which is what boards
    /// show for scores held under the account's id.
    /// </summary>
    public static void Rename(Sql sql, string player, string name) => sql.Exec("UPDATE service_players SET name = @p1 WHERE id = @p0", player, name);

    /// <summary>
    /// The primary key allows at most one row, so the list pattern separates a found save from
    /// none, which gives null.
    /// </summary>
    public static (byte[] Bytes, string Description)? ReadSave(Sql sql, string account, string name) => sql.Rows(
        "SELECT bytes, description FROM service_saves WHERE account = @p0 AND name = @p1",
        read => ((byte[])read[0], read.GetString(1)), account, name) is [var save] ? save : null;

    public static void WriteSave(Sql sql, string account, string name, byte[] bytes, string description) => sql.Exec(
        "INSERT INTO service_saves (account, name, bytes, description) VALUES (@p0, @p1, @p2, @p3) ON CONFLICT(account, name) DO UPDATE SET bytes = @p2, description = @p3",
        account, name, bytes, description);

    public static bool DeleteSave(Sql sql, string account, string name) =>
        sql.Exec("DELETE FROM service_saves WHERE account = @p0 AND name = @p1", account, name) > 0;

    /// <summary>Progress only grows: a lower percent than the one kept changes nothing.</summary>
    public static void ReportAchievement(Sql sql, string account, string achievement, double percent) => sql.Exec(
        "INSERT INTO service_achievements (account, achievement, percent) VALUES (@p0, @p1, @p2) ON CONFLICT(account, achievement) DO UPDATE SET percent = max(percent, @p2)",
        account, achievement, percent);

    public static List<(string Achievement, double Percent)> Achievements(Sql sql, string account) => sql.Rows(
        "SELECT achievement, percent FROM service_achievements WHERE account = @p0 ORDER BY achievement", read => (read.GetString(0), read.GetDouble(1)), account);

    /// <summary>
    /// Keeps a holder's better score: the lower on a board of times, the higher on a board whose first score said so. A
    /// board is made by its first score.
    /// </summary>
    public static void AddScore(Sql sql, string board, bool highestFirst, string holder, double score, string? metadata)
    {
        // A later call's highestFirst is ignored once the board exists, so the direction is read
        // back from the table instead of taken from the argument.
        sql.Exec("INSERT INTO service_boards (id, highest_first) VALUES (@p0, @p1) ON CONFLICT(id) DO NOTHING", board, highestFirst ? 1 : 0);
        var higher = sql.Scalar<long>("SELECT highest_first FROM service_boards WHERE id = @p0", board) == 1;
        var kept = sql.Rows("SELECT score FROM service_scores WHERE board = @p0 AND holder = @p1", read => read.GetDouble(0), board, holder);
        // On a board of times, a kept 40 stands against a new 45 because 40 <= 45. An equal score
        // also stops here, keeping its old seq and so its place among ties.
        if (kept is [var old] && (higher ? old >= score : old <= score))
        {
            // A score that is no better can still replace the metadata, while score and seq stay.
            if (metadata is not null)
                sql.Exec("UPDATE service_scores SET metadata = @p2 WHERE board = @p0 AND holder = @p1", board, holder, metadata);
            return;
        }

        // An improvement takes a new seq, and Ranked puts the lower seq first among equal scores.
        // A null metadata keeps the text already stored.
        sql.Exec(
            "INSERT INTO service_scores (board, holder, score, metadata, seq) VALUES (@p0, @p1, @p2, @p3, @p4) ON CONFLICT(board, holder) DO UPDATE SET score = @p2, metadata = coalesce(@p3, metadata), seq = @p4",
            board, holder, score, metadata, sql.Next("service_scores"));
    }

    /// <summary>The board from its best score, ranks counted from 1; names from the accounts or the services players.</summary>
    public static List<Entry> Ranked(Sql sql, string board) => sql.Rows(
        """
        SELECT s.holder, coalesce(a.name, p.name, ''), s.score,
               ROW_NUMBER() OVER (ORDER BY CASE WHEN b.highest_first = 1 THEN -s.score ELSE s.score END, s.seq), s.metadata
        FROM service_scores s JOIN service_boards b ON b.id = s.board
        LEFT JOIN service_accounts a ON a.id = s.holder LEFT JOIN service_players p ON p.id = s.holder
        WHERE s.board = @p0 ORDER BY 4
        """,
        read => new Entry(read.GetString(0), read.GetString(1), read.GetDouble(2), read.GetInt64(3), read.IsDBNull(4) ? null : read.GetString(4)), board);

    /// <summary>
    /// Accounts are tried first; the "A" and "P" prefixes keep the two kinds of id apart. Null
    /// means neither table knows the holder.
    /// </summary>
    public static string? ProfileName(Sql sql, string holder) =>
        sql.Scalar<string>("SELECT name FROM service_accounts WHERE id = @p0", holder) ?? sql.Scalar<string>("SELECT name FROM service_players WHERE id = @p0", holder);

    /// <summary>
    /// One letter and 16 hex digits, which passes Form.IsId.
    /// </summary>
    private static string NewId(string kind) => kind + Convert.ToHexString(RandomNumberGenerator.GetBytes(8));

    /// <summary>
    /// 24 bytes make exactly 32 Base64 characters without "=" padding; the two replacements leave
    /// only characters that need no escaping in a URL.
    /// </summary>
    private static string NewSecret() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(24)).Replace('+', '-').Replace('/', '_');

    /// <summary>
    /// Unsalted on purpose of lookup: the same secret must give the same text to be found by
    /// primary key. Changing it would orphan all stored tokens, codes and passes.
    /// </summary>
    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// The salt differs by account, so a password can be checked only after its row is read, as
    /// SignInAccount does.
    /// </summary>
    private static byte[] Hash(string password, byte[] salt) => Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA256, 32);
}
