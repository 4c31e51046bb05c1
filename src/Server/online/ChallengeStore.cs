namespace Zenu.Server.Online;

/// <summary>The history of friend challenges, the tally of each player and the claims that challengers have to collect.</summary>
public static class ChallengeStore
{
    public static void Add(Sql sql, string id, string receiver, string challenger, int level, string targetName, int targetTime,
        string targetType, string description, string status) => sql.Exec(
        "INSERT INTO challenges (challenge_id, receiver, challenger, level, target_name, target_time, target_type, description, status, seq) " +
        "VALUES (@p0, @p1, @p2, @p3, @p4, @p5, @p6, @p7, @p8, @p9) ON CONFLICT(challenge_id) DO NOTHING",
        id, receiver, challenger, level, targetName, targetTime, targetType, description, status, sql.Next("challenges"));

    /// <summary>Only the challenge's receiver answers it.</summary>
    public static bool SetStatus(Sql sql, string id, string receiver, string challenger, string status) => sql.Exec(
        "UPDATE challenges SET status = @p3 WHERE challenge_id = @p0 AND receiver = @p1 AND challenger = @p2", id, receiver, challenger, status) == 1;

    /// <summary>The challenges that the player sent, oldest first: the receiver, the target's name and time, the status.</summary>
    public static List<string> SentBy(Sql sql, string challenger) => sql.Rows(
        "SELECT receiver, target_name, target_time, status FROM challenges WHERE challenger = @p0 ORDER BY seq",
        row => Replies.Record(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetString(3)), challenger);

    /// <summary>
    /// Challenges won and lost: a receiver wins by "Victory" and loses by "Defeat" or "Quit"; the challenger, the other way
    /// round. Open and declined ones count for neither.
    /// </summary>
    public static (int Won, int Lost) Tally(Sql sql, string player) => sql.Rows(
        """
        SELECT
          COALESCE(SUM(CASE WHEN (receiver = @p0 AND status = 'Victory') OR (challenger = @p0 AND status IN ('Defeat', 'Quit')) THEN 1 ELSE 0 END), 0),
          COALESCE(SUM(CASE WHEN (receiver = @p0 AND status IN ('Defeat', 'Quit')) OR (challenger = @p0 AND status = 'Victory') THEN 1 ELSE 0 END), 0),
          COUNT(*)
        FROM challenges WHERE receiver = @p0 OR challenger = @p0
        """, row => (row.GetInt32(0), row.GetInt32(1), row.GetInt32(2)), player) is [var (won, lost, count)] && count > 0 ? (won, lost) : (-1, -1);
}
