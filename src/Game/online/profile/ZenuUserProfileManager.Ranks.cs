/*
 * Runs the rank page from two values, the open tab and the friends switch, which SearchBy joins
 * into one key for the cached list, the server request and the player's own place. A change of
 * either goes to SetAllPlayersRank, which draws from the cache or starts the fetch routine; that
 * routine fills the cache and calls SetAllPlayersRank again to draw. IsRankPageRefreshing holds
 * back drawing and new fetches while one runs. Without a User.PlayerID the page does not open and
 * nothing is fetched.
 */
using UTF;

namespace Korvel_Brackle;

// The rank page: the world, the country, the state and the city, all players or friends only, and the player's own line.
// Each list is fetched once a run; a tab visited before is drawn from what came then, until the page's refresh.
public sealed partial class ZenuUserProfileManager
{
    public Node UserRankPage = null!, UserRankAllListContent = null!, UserRankLoadingAnimation = null!, RankPageFriendsOnMark = null!;
    public Text RankPagePlayerNameText = null!, RankPagePlayerStarCountText = null!, RankPagePlayerLevelCompletedText = null!, RankPagePlayerRankText = null!;
    public Text OpenRankCountryTabText = null!, OpenRankStateTabText = null!, OpenRankCityTabText = null!;
    public Image? RankPagePlayerImage, RankPagePlayerCountryImage;
    public Func<Node, ZenuRankRow> RankRowFactory = null!;
    public Button? OpenRankWorldTabButton, OpenRankCountryTabButton, OpenRankStateTabButton, OpenRankCityTabButton, OpenRankFriendsTabButton;
    /// <summary>
    /// The tab runs from 0 for the world to 3 for the city, with -1 for none open; the friends
    /// switch is 0 or 1. Both go into SearchBy as digits, so other values would match no list.
    /// </summary>
    public int RankPageActiveIndex = -1, RankPageShowFriends;
    public bool IsRankPageRefreshing;
    public int RankPageLoadingCount;

    /// <summary>The player's own place in each list, -1 until it came.</summary>
    public int PlayerWorldRank = -1, PlayerCountryRank = -1, PlayerStateRank = -1, PlayerCityRank = -1;
    public int PlayerFriendsWorldRank = -1, PlayerFriendsCountryRank = -1, PlayerFriendsStateRank = -1, PlayerFriendsCityRank = -1;

    /// <summary>
    /// Tab first, then the friends switch: the state tab with friends only gives "21".
    /// </summary>
    private string SearchBy => $"{RankPageActiveIndex}{RankPageShowFriends}";

    public void ShowUserRankPage()
    {
        if (User.PlayerID.Length == 0)
            return;
        UserRankPage.SetActive(true);
        // Cleared so that OpenRankTab(0) below does not take the world tab for already open and
        // return without drawing.
        RankPageActiveIndex = -1;
        RankPagePlayerNameText.Value = $"{User.PlayerUserName} ({LocalizationManager.Localize("Zenu_C_B313")})";
        RankPagePlayerStarCountText.Value = $"{User.PlayerStarCount}";
        RankPagePlayerLevelCompletedText.Value = $"{User.PlayerLevelCount}";
        if (RankPagePlayerImage is not null)
            ZenuUserProfileImages.Show(RankPagePlayerImage, User.PlayerUserImage);
        // A hidden country is passed as an empty name, for which Show hides the flag.
        if (RankPagePlayerCountryImage is not null)
            ZenuWorldFlags.Show(RankPagePlayerCountryImage, User.PlayerCountryVisibility == 0 ? "" : User.PlayerCountry);
        OpenRankCountryTabText.Value = PlaceLabel(User.PlayerCountry, "Zenu_C_B335");
        OpenRankStateTabText.Value = PlaceLabel(User.PlayerState, "Zenu_C_B364");
        OpenRankCityTabText.Value = PlaceLabel(User.PlayerCity, "Zenu_C_B365");
        // The friends switch keeps its value between visits, so the mark is set from it again.
        RankPageFriendsOnMark.SetActive(RankPageShowFriends == 1);
        OpenRankTab(0);
        GetPlayerRank();
    }

    public void HideUserRankPage() => UserRankPage.SetActive(false);

    public void OpenRankWorldTabPanel() => OpenRankTab(0);
    public void OpenRankCountryTabPanel() => OpenRankTab(1);
    public void OpenRankStateTabPanel() => OpenRankTab(2);
    public void OpenRankCityTabPanel() => OpenRankTab(3);

    /// <summary>Wires the rank page's tabs and its friends switch.</summary>
    private void AddRankButtonListeners()
    {
        OpenRankWorldTabButton?.OnClick.AddListener(OpenRankWorldTabPanel);
        OpenRankCountryTabButton?.OnClick.AddListener(OpenRankCountryTabPanel);
        OpenRankStateTabButton?.OnClick.AddListener(OpenRankStateTabPanel);
        OpenRankCityTabButton?.OnClick.AddListener(OpenRankCityTabPanel);
        OpenRankFriendsTabButton?.OnClick.AddListener(OpenRankFriendsTabPanel);
    }

    /// <summary>The open scope's tab takes the chosen look, the other three the plain one.</summary>
    private void SetRankTab()
    {
        // The order must follow the tab numbers, because RankPageActiveIndex picks the chosen one
        // by position.
        Image[] tabs = [.. new[] { OpenRankWorldTabButton, OpenRankCountryTabButton, OpenRankStateTabButton, OpenRankCityTabButton }
            .Select(button => button?.Node.Get<Image>()).OfType<Image>()];
        Choose(tabs, RankPageActiveIndex);
    }

    private void OpenRankTab(int index)
    {
        if (RankPageActiveIndex == index)
            return;
        // Checked before the index changes, so offline the page stays on the tab it had.
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        RankPageActiveIndex = index;
        SetRankTab();
        SetAllPlayersRank();
    }

    public void OpenRankFriendsTabPanel()
    {
        // Flips only the second digit of SearchBy, "10" to "11", so the same place is shown from
        // another list.
        RankPageShowFriends = RankPageShowFriends == 1 ? 0 : 1;
        RankPageFriendsOnMark.SetActive(RankPageShowFriends == 1);
        SetAllPlayersRank();
    }

    /// <summary>Fetches the open tab's list and own place afresh, in place of what the run had of them.</summary>
    public void ClickRankPageRefresh()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        // The index is still -1 when the page was opened offline, and then there is no list to
        // fetch.
        if (RankPageActiveIndex is >= 0 and <= 3)
            GetAllPlayersRank();
        // Asks the server only while PlayerWorldRank is -1; otherwise it just rewrites the rank
        // texts.
        GetPlayerRank();
    }

    /// <summary>
    /// Returns the field itself by reference, so the fetch can assign through it and the drawing
    /// can read it. "31" is served by the default case.
    /// </summary>
    private ref int OwnRank(string searchBy)
    {
        switch (searchBy)
        {
            case "00": return ref PlayerWorldRank;
            case "10": return ref PlayerCountryRank;
            case "20": return ref PlayerStateRank;
            case "30": return ref PlayerCityRank;
            case "01": return ref PlayerFriendsWorldRank;
            case "11": return ref PlayerFriendsCountryRank;
            case "21": return ref PlayerFriendsStateRank;
            default: return ref PlayerFriendsCityRank;
        }
    }

    private void SetAllPlayersRank()
    {
        if (User.PlayerID.Length == 0 || IsRankPageRefreshing)
            return;
        var cached = Data.ZenuUserProfileData.Ranks(SearchBy);
        // An empty list counts as not fetched, so a tab whose fetch failed is asked for again when
        // next opened.
        if (cached.Count == 0)
        {
            GetAllPlayersRank();
            return;
        }
        var own = OwnRank(SearchBy);
        RankPagePlayerRankText.Value = own < 0 ? "-" : $"#{own}";
        Draw(cached.Values);
    }

    private void GetAllPlayersRank()
    {
        if (User.PlayerID.Length == 0 || IsRankPageRefreshing)
            return;
        StartRoutine(GetAllPlayersRankFromDB(SearchBy));
    }

    private void Draw(IEnumerable<string[]> rows)
    {
        UserRankAllListContent.DestroyChildren();
        foreach (var fields in rows)
        {
            var row = RankRowFactory(UserRankAllListContent);
            row.Show(fields, RankPageActiveIndex);
            // The first field is the player's id; their own row is drawn 5 percent larger.
            if (fields[0] == User.PlayerID)
                row.Node.Scale = new System.Numerics.Vector2(1.05f);
        }
    }

    /// <summary>The scope's place fields, filled as far as the tab reaches.</summary>
    private Dictionary<string, string> RankForm(string searchBy)
    {
        // Turns the first digit into a number: "21" gives 2, so country and state are sent and the
        // city stays empty.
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

    /// <summary>
    /// The key is fixed when the fetch starts, because the player may change tab or switch before
    /// the answers come.
    /// </summary>
    private IEnumerable<Wait> GetAllPlayersRankFromDB(string searchBy)
    {
        ShowRankPageLoading();
        UserRankAllListContent.DestroyChildren();
        var cache = Data.ZenuUserProfileData.Ranks(searchBy);
        cache.Clear();
        using var table = BackendReply.Post(DatabaseLink.URLGetAllPlayersRankFromDBLink, RankForm(searchBy));
        using var own = BackendReply.Post(DatabaseLink.URLGetPlayerRankFromDBLink, RankForm(searchBy));
        yield return Wait.For(table);
        yield return Wait.For(own);
        // Comes before the null check so that a failed answer also ends the loading, and before
        // the redraw below, which would return at once while the refreshing flag is set.
        HideRankPageLoading();
        var reply = BackendReply.TextOf(table.Result, "Ranks");
        var rank = BackendReply.TextOf(own.Result, "Own rank");
        if (reply is null || rank is null)
            yield break;
        // Records with fewer than ten fields or a seventh that is no whole number are dropped. A
        // later record with the same id replaces the earlier one.
        foreach (var fields in reply == "ERROR" ? [] : BackendReply.Records(reply).Where(fields => fields.Length >= 10 && int.TryParse(fields[6], out _)))
            cache[fields[0]] = fields;
        if (int.TryParse(rank, out var place))
            OwnRank(searchBy) = place;
        // A rank that did not parse leaves place at 0, so it stops here too. UpdatePlayerRank
        // reads PlayerWorldRank, which the assignment above has just set: "57" shows as "#57".
        if (searchBy == "00" && place > 0)
        {
            PlayerRank = place;
            UpdatePlayerRank();
        }
        // An answer for a list the player has left is kept in the cache but not drawn over the
        // open one.
        if (searchBy == SearchBy && UserRankPage.IsActive)
            SetAllPlayersRank();
    }

    private void ShowRankPageLoading()
    {
        RankPageLoadingCount++;
        IsRankPageRefreshing = true;
        UserRankLoadingAnimation.SetActive(true);
    }

    private void HideRankPageLoading()
    {
        // With two loads counted, the first to end leaves 1 and the animation on; the second
        // brings 0 and hides it. The count never falls below zero.
        RankPageLoadingCount = Math.Max(0, RankPageLoadingCount - 1);
        IsRankPageRefreshing = RankPageLoadingCount > 0;
        UserRankLoadingAnimation.SetActive(IsRankPageRefreshing);
    }
}
