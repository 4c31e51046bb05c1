using UTF;

namespace Korvel_Brackle;

// The rank page: the world, the country, the state and the city, all players or friends only, and the player's own line.
// Each list is fetched once a visit of the menu; a tab visited before is drawn from what came then.
public sealed partial class ZenuUserProfileManager
{
    public Node UserRankPage = null!, UserRankAllListContent = null!, UserRankLoadingAnimation = null!, RankPageFriendsOnMark = null!;
    public Text RankPagePlayerNameText = null!, RankPagePlayerStarCountText = null!, RankPagePlayerLevelCompletedText = null!, RankPagePlayerRankText = null!;
    public Text OpenRankCountryTabText = null!, OpenRankStateTabText = null!, OpenRankCityTabText = null!;
    public Func<Node, ZenuRankRow> RankRowFactory = null!;
    public int RankPageActiveIndex = -1, RankPageShowFriends;
    public bool IsRankPageRefreshing;

    private readonly Dictionary<string, (List<string[]> Rows, int Own)> _ranks = [];
    private int _rankRequests;

    private string SearchBy => $"{RankPageActiveIndex}{RankPageShowFriends}";

    public void ShowUserRankPage()
    {
        if (User.PlayerID.Length == 0)
            return;
        UserRankPage.SetActive(true);
        RankPageActiveIndex = -1;
        RankPagePlayerNameText.Value = $"{User.PlayerUserName} ({LocalizationManager.Localize("Zenu_C_B313")})";
        RankPagePlayerStarCountText.Value = $"{User.PlayerStarCount}";
        RankPagePlayerLevelCompletedText.Value = $"{User.PlayerLevelCount}";
        OpenRankCountryTabText.Value = PlaceLabel(User.PlayerCountry, "Zenu_C_B335");
        OpenRankStateTabText.Value = PlaceLabel(User.PlayerState, "Zenu_C_B364");
        OpenRankCityTabText.Value = PlaceLabel(User.PlayerCity, "Zenu_C_B365");
        RankPageFriendsOnMark.SetActive(RankPageShowFriends == 1);
        OpenRankTab(0);
    }

    public void HideUserRankPage() => UserRankPage.SetActive(false);

    public void OpenRankTab(int index)
    {
        if (RankPageActiveIndex == index)
            return;
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        RankPageActiveIndex = index;
        SetAllPlayersRank();
    }

    public void OpenRankFriendsTabPanel()
    {
        RankPageShowFriends = RankPageShowFriends == 1 ? 0 : 1;
        RankPageFriendsOnMark.SetActive(RankPageShowFriends == 1);
        SetAllPlayersRank();
    }

    private void SetAllPlayersRank()
    {
        if (User.PlayerID.Length == 0 || IsRankPageRefreshing)
            return;
        if (!_ranks.TryGetValue(SearchBy, out var cached))
        {
            StartRoutine(GetAllPlayersRankFromDB(SearchBy));
            return;
        }
        RankPagePlayerRankText.Value = cached.Own < 0 ? "-" : $"#{cached.Own}";
        Draw(cached.Rows);
    }

    private void Draw(List<string[]> rows)
    {
        UserRankAllListContent.DestroyChildren();
        foreach (var fields in rows)
        {
            var row = RankRowFactory(UserRankAllListContent);
            row.Show(fields, RankPageActiveIndex);
            if (fields[0] == User.PlayerID)
                row.Node.Scale = new System.Numerics.Vector2(1.05f);
        }
    }

    /// <summary>The scope's place fields, filled as far as the tab reaches.</summary>
    private Dictionary<string, string> RankForm(string searchBy)
    {
        var tab = searchBy[0] - '0';
        return new()
        {
            ["PlayerID"] = User.PlayerID,
            ["SearchBy"] = searchBy,
            ["PlayerCountry"] = tab >= 1 ? User.PlayerCountry : "",
            ["PlayerState"] = tab >= 2 ? User.PlayerState : "",
            ["PlayerCity"] = tab >= 3 ? User.PlayerCity : "",
        };
    }

    private IEnumerable<Wait> GetAllPlayersRankFromDB(string searchBy)
    {
        ShowRankPageLoading();
        UserRankAllListContent.DestroyChildren();
        using var table = BackendReply.Post(DatabaseLink.URLGetAllPlayersRankFromDBLink, RankForm(searchBy));
        using var own = BackendReply.Post(DatabaseLink.URLGetPlayerRankFromDBLink, RankForm(searchBy));
        yield return Wait.For(table);
        yield return Wait.For(own);
        HideRankPageLoading();
        var reply = BackendReply.TextOf(table.Result, "Ranks");
        var rank = BackendReply.TextOf(own.Result, "Own rank");
        if (reply is null || rank is null)
            yield break;
        List<string[]> rows = [.. reply == "ERROR" ? [] : BackendReply.Records(reply).Where(fields => fields.Length >= 10 && int.TryParse(fields[6], out _))];
        _ranks[searchBy] = (rows, int.TryParse(rank, out var place) ? place : -1);
        if (searchBy == SearchBy && UserRankPage.IsActive)
            SetAllPlayersRank();
    }

    private void ShowRankPageLoading()
    {
        _rankRequests++;
        IsRankPageRefreshing = true;
        UserRankLoadingAnimation.SetActive(true);
    }

    private void HideRankPageLoading()
    {
        _rankRequests = Math.Max(0, _rankRequests - 1);
        IsRankPageRefreshing = _rankRequests > 0;
        UserRankLoadingAnimation.SetActive(IsRankPageRefreshing);
    }
}
