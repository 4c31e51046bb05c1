namespace Korvel_Brackle;

/// <summary>
/// What the social pages share for the run, never saved: the friends of the last friends-list reply, the rank lists of
/// each scope and filter, and the challenges this player sent. A deleted account takes all of it along.
/// </summary>
public sealed class ZenuUserProfileData
{
    /// <summary>Each friend's whole record under their id, in reply order, whoever asked for it.</summary>
    public OrderedDictionary<string, string> PlayerFriends { get; } = [];

    /// <summary>The challenges this player sent, as the backend last listed them: the receiver, level, time and status of each.</summary>
    public List<string> PlayerChallengeHistory { get; } = [];

    // Each rank list holds its rows under the players' ids, in rank order.
    public OrderedDictionary<string, string[]> PlayersInWorldRank { get; } = [];
    public OrderedDictionary<string, string[]> PlayersInCountryRank { get; } = [];
    public OrderedDictionary<string, string[]> PlayersInStateRank { get; } = [];
    public OrderedDictionary<string, string[]> PlayersInCityRank { get; } = [];
    public OrderedDictionary<string, string[]> PlayersFriendsInWorldRank { get; } = [];
    public OrderedDictionary<string, string[]> PlayersFriendsInCountryRank { get; } = [];
    public OrderedDictionary<string, string[]> PlayersFriendsInStateRank { get; } = [];
    public OrderedDictionary<string, string[]> PlayersFriendsInCityRank { get; } = [];

    /// <summary>The rank list of a scope and filter, as the rank page names them: the tab's digit, then 1 for friends only.</summary>
    public OrderedDictionary<string, string[]> Ranks(string searchBy) => searchBy switch
    {
        "00" => PlayersInWorldRank,
        "10" => PlayersInCountryRank,
        "20" => PlayersInStateRank,
        "30" => PlayersInCityRank,
        "01" => PlayersFriendsInWorldRank,
        "11" => PlayersFriendsInCountryRank,
        "21" => PlayersFriendsInStateRank,
        "31" => PlayersFriendsInCityRank,
        _ => throw new ArgumentOutOfRangeException(nameof(searchBy), searchBy, "no such rank list"),
    };

    public void Clear()
    {
        PlayerFriends.Clear();
        PlayerChallengeHistory.Clear();
        foreach (var scope in "0123")
        {
            Ranks($"{scope}0").Clear();
            Ranks($"{scope}1").Clear();
        }
    }
}
