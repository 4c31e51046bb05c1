namespace Zenu.Server.Online;

/// <summary>The players' star ratings of the chapters: one string of 50 digits a player for each range of 50 chapters.</summary>
public static class RatingStore
{
    public const int RangeLength = 50;

    public static readonly string[] Tables =
    [
        """
        CREATE TABLE IF NOT EXISTS chapter_ratings (
            player_id TEXT NOT NULL REFERENCES players(id) ON DELETE CASCADE, range_start INTEGER NOT NULL, ratings TEXT NOT NULL,
            PRIMARY KEY (player_id, range_start))
        """,
    ];

    public static void Submit(Sql sql, string player, int rangeStart, string ratings) => sql.Exec(
        "INSERT INTO chapter_ratings (player_id, range_start, ratings) VALUES (@p0, @p1, @p2) ON CONFLICT(player_id, range_start) DO UPDATE SET ratings = @p2",
        player, rangeStart, ratings);

    /// <summary>The mean of the players' ratings of the chapter, leaving out those who have not rated it; 0 when nobody has.</summary>
    public static double Average(Sql sql, int chapter)
    {
        var start = chapter / RangeLength * RangeLength;
        var stars = sql.Rows("SELECT substr(ratings, @p1, 1) FROM chapter_ratings WHERE range_start = @p0",
            read => read.GetString(0), start, chapter - start + 1)
            .Where(digit => digit is [>= '1' and <= '9']).Select(digit => digit[0] - '0').ToList();
        return stars.Count == 0 ? 0 : stars.Average();
    }
}
