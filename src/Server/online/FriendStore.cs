namespace Zenu.Server.Online;

/// <summary>Friendships, always both ways, and the friend requests with their status.</summary>
public static class FriendStore
{
    public static bool AreFriends(Sql sql, string player, string friend) =>
        sql.Scalar<long>("SELECT COUNT(*) FROM friends WHERE player_id = @p0 AND friend_id = @p1", player, friend) > 0;

    public static void Befriend(Sql sql, string player, string friend)
    {
        sql.Exec("INSERT OR IGNORE INTO friends (player_id, friend_id) VALUES (@p0, @p1)", player, friend);
        sql.Exec("INSERT OR IGNORE INTO friends (player_id, friend_id) VALUES (@p0, @p1)", friend, player);
    }

    /// <summary>Ends the friendship on both sides, and the requests between the two, so that either may ask again.</summary>
    public static void Part(Sql sql, string player, string friend)
    {
        sql.Exec("DELETE FROM friends WHERE (player_id = @p0 AND friend_id = @p1) OR (player_id = @p1 AND friend_id = @p0)", player, friend);
        sql.Exec("DELETE FROM friend_requests WHERE (sender = @p0 AND receiver = @p1) OR (sender = @p1 AND receiver = @p0)", player, friend);
    }

    public static List<Player> FriendsOf(Sql sql, string player) => sql.Rows(
        $"SELECT {Prefixed("p")} FROM friends f JOIN players p ON p.id = f.friend_id WHERE f.player_id = @p0 ORDER BY p.id",
        Player.Read, player);

    public static void AddRequest(Sql sql, string requestId, string sender, string receiver, string status) => sql.Exec(
        "INSERT INTO friend_requests (request_id, sender, receiver, status, seq) VALUES (@p0, @p1, @p2, @p3, @p4) " +
        "ON CONFLICT(request_id) DO UPDATE SET status = @p3 WHERE sender = @p1 AND receiver = @p2",
        requestId, sender, receiver, status, sql.Next("friend_requests"));

    /// <summary>Answers a request that the sender made to the answering player; another player's request is left alone.</summary>
    public static bool Answer(Sql sql, string requestId, string sender, string receiver, string status) => sql.Exec(
        "UPDATE friend_requests SET status = @p3 WHERE request_id = @p0 AND sender = @p1 AND receiver = @p2",
        requestId, sender, receiver, status) == 1;

    /// <summary>The requests that the player sent, oldest first: the receiver and the status.</summary>
    public static List<(string Receiver, string Status)> SentBy(Sql sql, string sender) => sql.Rows(
        "SELECT receiver, status FROM friend_requests WHERE sender = @p0 ORDER BY seq", row => (row.GetString(0), row.GetString(1)), sender);

    internal static string Prefixed(string table) => string.Join(", ", Player.Columns.Split(", ").Select(column => $"{table}.{column}"));
}
