namespace Zenu.Server.Online;

/// <summary>
/// Where a list looks: a tab (0 the world, 1 the country, 2 the state, 3 the city) and, for ranks, whether only the
/// player and their friends count. The place fields name the place, filled as far as the tab reaches.
/// </summary>
public sealed record Scope(int Tab, bool FriendsOnly, string Country, string State, string City)
{
    public const int MostRows = 100;

    /// <summary>"SearchBy": the tab, then 1 for friends only or 0 for all.</summary>
    public static Scope FromSearchBy(string searchBy, string country, string state, string city) =>
        searchBy is [>= '0' and <= '3', '0' or '1'] ? new(searchBy[0] - '0', searchBy[1] == '1', country, state, city)
            : throw Refusal.Malformed("\"SearchBy\" is not a tab and a friends flag.");

    public static Scope FromIndex(int index, string country, string state, string city) =>
        index is >= 0 and <= 3 ? new(index, false, country, state, city) : throw Refusal.Malformed("\"SearchIndex\" is not a tab.");

    /// <summary>The SQL condition on the players table aliased "p", and its values from @p1 on (@p0 is the asking player).</summary>
    internal string Where => FriendsOnly ? Place + " AND (p.id = @p0 OR p.id IN (SELECT friend_id FROM friends WHERE player_id = @p0))" : Place;

    // A player who hides their place is found in the world's list but in no place's, so that a place cannot be guessed.
    private string Place => Tab switch
    {
        0 => "1 = 1",
        1 => Shown + " AND p.country = @p1",
        2 => Shown + " AND p.country = @p1 AND p.state = @p2",
        _ => Shown + " AND p.country = @p1 AND p.state = @p2 AND p.city = @p3",
    };

    private const string Shown = "(p.visibility = 1 OR p.id = @p0)";

    internal object[] Values(string player) => [player, Country, State, City];
}

/// <summary>Ranks by stars, then levels, both descending, then id; the first is rank 1.</summary>
public static class Ranks
{
    private const string Order = "ORDER BY p.stars DESC, p.levels DESC, p.id";

    public static List<(Player Player, int Rank)> Table(Sql sql, string player, Scope scope) => sql.Rows(
        $"SELECT {FriendStore.Prefixed("p")}, ROW_NUMBER() OVER ({Order}) FROM players p WHERE {scope.Where} {Order} LIMIT {Scope.MostRows}",
        row => (Player.Read(row), row.GetInt32(10)), scope.Values(player));

    public static int? RankOf(Sql sql, string player, Scope scope) => sql.Rows(
        $"SELECT id, place FROM (SELECT p.id, ROW_NUMBER() OVER ({Order}) AS place FROM players p WHERE {scope.Where}) WHERE id = @p0",
        row => row.GetInt32(1), scope.Values(player)).Cast<int?>().FirstOrDefault();

    /// <summary>Players in the place, best first; by name when one is given (part of it, in any case).</summary>
    public static List<Player> Find(Sql sql, Scope scope, string? name) =>
    [
        .. sql.Rows($"SELECT {FriendStore.Prefixed("p")} FROM players p WHERE {scope.Where} {Order}", Player.Read, scope.Values(""))
            .Where(player => name is null || player.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
            .Take(Scope.MostRows),
    ];
}
