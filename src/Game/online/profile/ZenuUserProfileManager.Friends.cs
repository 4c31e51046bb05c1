using UTF;

namespace Korvel_Brackle;

// The friends page: the friends, players to ask, the requests received, and the pop-up that asks a player by id.
public sealed partial class ZenuUserProfileManager
{
    private const string InboxTop = "ZenuFriendRequest";
    private const float ResultSeconds = 5;

    public Node UserFriendsPage = null!, UserAddFriendPopUp = null!, UserAddFriendResultAlphaObject = null!;
    public Node UserFriendsListContent = null!, FindFriendsListContent = null!, FriendRequestListContent = null!;
    public Node FriendsTab = null!, FindFriendsTab = null!, RequestFriendsTab = null!;
    public Node UserFriendsNoFriendsText = null!, FriendRequestNoRequestText = null!, SearchUserNotFoundText = null!, FriendsPageLoadingAnimation = null!;
    public Text UserFriendsCountText = null!, UserAddFriendResultText = null!;
    public Text? FriendsPageUserNameText, FriendsPageUserIDText;
    public Text OpenFriendsCountryTabText = null!, OpenFriendsStateTabText = null!, OpenFriendsCityTabText = null!;
    public Text OpenFindFriendsCountryTabText = null!, OpenFindFriendsStateTabText = null!, OpenFindFriendsCityTabText = null!;

    /// <summary>The look of a tab button: [0] not chosen, [1] chosen.</summary>
    public Sprite[] ButtonTabSprite = [];

    /// <summary>The three main tabs, the friends tab's four places and the find tab's four places, world first.</summary>
    public Image[] FriendsTabButtons = [], FriendsPlaceButtons = [], FindFriendsPlaceButtons = [];
    public InputField UserAddFriendIDInputField = null!, SearchFriendsSearchInputField = null!;
    public Node[] CountObject = [];
    public Text[] CountText = [];

    /// <summary>Makes a row under a list.</summary>
    public Func<Node, ZenuPlayerRow> RowFactory = null!;

    public readonly List<string> UserFriendIDs = [], OurRequestIDs = [];
    public int FriendsPageActiveIndex = -1, FriendsTabPageIndex = -1, FindFriendsTabPageIndex = -1;
    public bool IsFriendsPageRefreshing, IsInAddFriendIDPopUp, IsInFriendsPage;

    private readonly DocumentDatabase db = new();
    private ZenuLive.Listening? listener;
    private DelayedCall? _resultTimer;

    /// <summary>The friends as the backend last listed them, in its order; the friends tab filters them by place.</summary>
    /// <summary>The friends tab's local search by name, its clear button and the list it reorders.</summary>
    public InputField SearchOurFriendsSearchInputField = null!;
    public Node SearchOurFriendsSearchClearButton = null!;
    public ScrollView? UserFriendsScrollRect;

    private readonly List<(Node Row, string Name)> _friendRows = [];

    /// <summary>The friends as the last friends-list reply gave them, whichever page asked.</summary>
    private IEnumerable<string[]> CachedFriends => Data.ZenuUserProfileData.PlayerFriends.Values.Select(BackendReply.Fields);

    private static string Inbox(string player) => $"{InboxTop}/{player}/Requests";

    public void ShowUserFriendsPage() => OpenFriendsPage(OpenFriendsTabPanel);

    public void ShowUserFriendsRequestPage() => OpenFriendsPage(OpenRequestFriendsTabPanel);

    public void CloseFriendsPage()
    {
        IsInFriendsPage = false;
        IsFriendsPageRefreshing = false;
        FriendsPageLoadingAnimation.SetActive(false);
        ClearFriendsSearch();
        SearchFriendsSearchInputField.Value = "";
        HideAddUserFriendPopUp();
        UserFriendsPage.SetActive(false);
    }

    private void OpenFriendsPage(Action tab)
    {
        IsInFriendsPage = true;
        UserFriendsPage.SetActive(true);
        // The own name and id, for a player who tells a friend what to type.
        FriendsPageUserNameText?.Value = User.PlayerUserName;
        FriendsPageUserIDText?.Value = User.PlayerID;
        FriendsPageActiveIndex = -1;
        tab();
    }

    /// <summary>Counts the requests received on every badge, live, from the moment the player has an id.</summary>
    public void AddFriendRequestListener()
    {
        if (User.PlayerID.Length == 0 || ZenuLive.Instance is not { } live)
            return;
        var previous = listener;
        listener = live.Listen(Inbox(User.PlayerID), documents =>
        {
            for (var index = 0; index < CountObject.Length; index++)
            {
                CountObject[index].SetActive(documents.Count > 0);
                if (index < CountText.Length)
                    CountText[index].Value = $"{documents.Count}";
            }
        });
        previous?.Stop();
    }

    /// <summary>Each opening of a tab starts in the whole world.</summary>
    /// <summary>The friends tab works from the friends at hand, with or without a connection; it asks only when it has none.</summary>
    public void OpenFriendsTabPanel() => OpenTab(0, () =>
    {
        FriendsTabPageIndex = -1;
        OpenFriendsWorldTabPanel();
    }, needsConnection: false);

    public void OpenFindFriendsTabPanel() => OpenTab(1, () =>
    {
        FindFriendsTabPageIndex = 0;
        Choose(FindFriendsPlaceButtons, 0);
        SearchFriendsSearchInputField.Value = "";
        StartRoutine(GetPlayersListFromDB(null));
    });

    public void OpenRequestFriendsTabPanel() => OpenTab(2, GetFriendRequestList);

    private void OpenTab(int index, Action load, bool needsConnection = true)
    {
        if (FriendsPageActiveIndex == index)
            return;
        if (needsConnection && !UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        FriendsPageActiveIndex = index;
        SetPlaceLabels();
        Choose(FriendsTabButtons, index);
        FriendsTab.SetActive(index == 0);
        FindFriendsTab.SetActive(index == 1);
        RequestFriendsTab.SetActive(index == 2);
        load();
    }

    public void OpenFriendsWorldTabPanel() => SetFriendsPageTab(0);

    public void OpenFriendsCountryTabPanel() => SetFriendsPageTab(1);

    public void OpenFriendsStateTabPanel() => SetFriendsPageTab(2);

    public void OpenFriendsCityTabPanel() => SetFriendsPageTab(3);

    public void OpenFindFriendsWorldTabPanel() => SetFindFriendsTab(0);

    public void OpenFindFriendsCountryTabPanel() => SetFindFriendsTab(1);

    public void OpenFindFriendsStateTabPanel() => SetFindFriendsTab(2);

    public void OpenFindFriendsCityTabPanel() => SetFindFriendsTab(3);

    /// <summary>Shows the friends of one place (0 the world, then the player's own country, state and city), from the list at hand.</summary>
    private void SetFriendsPageTab(int place)
    {
        if (IsFriendsPageRefreshing || FriendsTabPageIndex == place)
            return;
        FriendsTabPageIndex = place;
        Choose(FriendsPlaceButtons, place);
        SetFriendsList();
        ClearFriendsSearch();
    }

    /// <summary>Asks the backend afresh for the open tab's list; the friends tab's places are labelled again first.</summary>
    public void ClickFriendsPageRefresh()
    {
        SetPlaceLabels();
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        switch (FriendsPageActiveIndex)
        {
            case 0:
                GetFriendsList();
                break;
            case 1:
                StartRoutine(GetPlayersListFromDB(SearchFriendsSearchInputField.Value.Trim() is { Length: > 0 } name ? name : null));
                break;
            case 2:
                GetFriendRequestList();
                break;
        }
    }

    /// <summary>Moves the friends whose names hold the text to the end of the list, the closest last; rows are never hidden.</summary>
    public void SearchOurFriendsList(string text)
    {
        if (IsFriendsPageRefreshing)
            return;
        After(.01f, () => FriendSearch.Apply(SearchOurFriendsSearchInputField.Value, _friendRows, SearchOurFriendsSearchClearButton, UserFriendsScrollRect));
    }

    public void RemoveSearchFriendsList(InputField field)
    {
        field.Value = "";
        SearchOurFriendsList("");
    }

    public void ResetSearchLevelFriendsCompletedList() => FriendSearch.Apply("", _friendRows, SearchOurFriendsSearchClearButton, UserFriendsScrollRect);

    private void ClearFriendsSearch()
    {
        SearchOurFriendsSearchInputField.Value = "";
        SearchOurFriendsSearchClearButton.SetActive(false);
    }

    /// <summary>Lists the players to ask in one place, asking the backend afresh; a typed name is let go.</summary>
    private void SetFindFriendsTab(int place)
    {
        if (IsFriendsPageRefreshing || FindFriendsTabPageIndex == place)
            return;
        SetPlaceLabels();
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        FindFriendsTabPageIndex = place;
        Choose(FindFriendsPlaceButtons, place);
        SearchFriendsSearchInputField.Value = "";
        StartRoutine(GetPlayersListFromDB(null));
    }

    /// <summary>The friends, fetched whole from the backend; their number goes on the tab and the profile.</summary>
    public void GetFriendsList() => StartRoutine(GetFriends());

    private IEnumerable<Wait> GetFriends()
    {
        if (User.PlayerID.Length == 0 || IsFriendsPageRefreshing)
            yield break;
        IsFriendsPageRefreshing = true;
        FriendsPageLoadingAnimation.SetActive(true);
        UserFriendsNoFriendsText.SetActive(false);
        Clear(UserFriendsListContent);
        _friendRows.Clear();
        foreach (var wait in FetchFriends())
            yield return wait;
        IsFriendsPageRefreshing = false;
        FriendsPageLoadingAnimation.SetActive(false);
        BuildFriendRows();
    }

    private IEnumerable<Wait> FetchFriends()
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetFriendsListFromDBLink, new() { ["PlayerID"] = User.PlayerID });
        yield return Wait.For(request);
        var reply = BackendReply.TextOf(request.Result, "Friends list");
        // A reply that never came leaves the friends at hand as they were, rather than saying the player has none.
        if (reply is null)
            yield break;
        UserFriendIDs.Clear();
        var friends = new List<string[]>();
        foreach (var fields in reply is "You Have No Friends" ? [] : BackendReply.Records(reply))
        {
            if (fields.Length < 9 || !BackendReply.IsId(fields[0]) || UserFriendIDs.Contains(fields[0]))
                continue;
            UserFriendIDs.Add(fields[0]);
            friends.Add(fields);
        }
        Data.CacheFriends(friends);
        ProfileUserFriendsCountText?.Value = $"{Data.ZenuUserProfileData.PlayerFriends.Count}";
        if (friends.Count > 0)
            ChatManager.Instance?.Initialize();
    }

    /// <summary>Rebuilds the friends tab's rows from the friends at hand, asking the backend only when there are none.</summary>
    public void SetFriendsList()
    {
        if (User.PlayerID.Length == 0 || IsFriendsPageRefreshing)
            return;
        if (Data.ZenuUserProfileData.PlayerFriends.Count == 0)
            GetFriendsList();
        else
            BuildFriendRows();
    }

    /// <summary>The rows of the chosen place alone; the count is of all the friends.</summary>
    private void BuildFriendRows()
    {
        Clear(UserFriendsListContent);
        _friendRows.Clear();
        foreach (var fields in CachedFriends.Where(fields => fields.Length >= 9 && InPlace(fields, FriendsTabPageIndex)))
        {
            var row = RowFactory(UserFriendsListContent);
            ShowPlace(row, fields, FriendsTabPageIndex);
            OpensOtherPage(row, fields, fields[6]);
            var friend = fields[0];
            row.Offer("Zenu_C_Remove", () => RemoveFriend(row, friend));
            _friendRows.Add((row.Node, fields[1]));
        }
        UserFriendsNoFriendsText.SetActive(Data.ZenuUserProfileData.PlayerFriends.Count == 0);
        UserFriendsCountText.Value = $"({Data.ZenuUserProfileData.PlayerFriends.Count})";
        ProfileUserFriendsCountText?.Value = $"{Data.ZenuUserProfileData.PlayerFriends.Count}";
    }

    private bool InPlace(string[] fields, int place) => FriendPlaces.InPlace(fields, place, User);

    /// <summary>A row names the place one step finer than the list it is in: the country in the world, and so on; none in a city.</summary>
    private static void ShowPlace(ZenuPlayerRow row, string[] fields, int place)
    {
        row.Show(fields, fields[6 + Math.Clamp(place, 0, 2)], place <= 0 ? fields[6] : "");
        row.PlayerProfileCountryText.Node.SetActive(place != 3);
    }

    /// <summary>The place tabs read the player's own country, state and city, or the word for each while it is unknown.</summary>
    private void SetPlaceLabels()
    {
        foreach (var (label, own, unknown) in new[]
        {
            (OpenFriendsCountryTabText, User.PlayerCountry, "Zenu_C_B335"), (OpenFindFriendsCountryTabText, User.PlayerCountry, "Zenu_C_B335"),
            (OpenFriendsStateTabText, User.PlayerState, "Zenu_C_B364"), (OpenFindFriendsStateTabText, User.PlayerState, "Zenu_C_B364"),
            (OpenFriendsCityTabText, User.PlayerCity, "Zenu_C_B365"), (OpenFindFriendsCityTabText, User.PlayerCity, "Zenu_C_B365"),
        })
            label.Value = PlaceLabel(own, unknown);
    }

    private static string PlaceLabel(string own, string unknown) => FriendPlaces.Label(own, unknown);

    public static bool CheckPlayerLocation(string place) => place.Length > 0;

    private void Choose(Image[] buttons, int chosen) => FriendPlaces.Choose(buttons, chosen, ButtonTabSprite);

    private void RemoveFriend(ZenuPlayerRow row, string friend)
    {
        row.Mark(true);
        var request = BackendReply.Post(DatabaseLink.URLRemoveFriendsInDBLink, new() { ["PlayerID"] = User.PlayerID, ["FriendPlayerID"] = friend });
        request.WhenDone(result =>
        {
            request.Dispose();
            if (BackendReply.Says(result, "Remove friend", Successful))
                GetFriendsList();
            else
                row.Mark(false);
        });
    }

    /// <summary>Players to ask: neither the player, nor friends, nor those asked already; by name when one is typed.</summary>
    private IEnumerable<Wait> GetPlayersListFromDB(string? name)
    {
        if (User.PlayerID.Length == 0 || IsFriendsPageRefreshing)
            yield break;
        IsFriendsPageRefreshing = true;
        FriendsPageLoadingAnimation.SetActive(true);
        SearchUserNotFoundText.SetActive(false);
        Clear(FindFriendsListContent);
        foreach (var wait in GetOurFriendRequestsFromDB())
            yield return wait;
        foreach (var wait in FetchFriends())
            yield return wait;
        var place = Math.Max(FindFriendsTabPageIndex, 0);
        var form = new Dictionary<string, string>
        {
            ["SearchIndex"] = $"{place}",
            ["PlayerCountry"] = place >= 1 ? User.PlayerCountry : "",
            ["PlayerState"] = place >= 2 ? User.PlayerState : "",
            ["PlayerCity"] = place >= 3 ? User.PlayerCity : "",
        };
        if (name is null)
            form["PlayerID"] = User.PlayerID;
        else
            form["PlayerUserName"] = name;
        using var request = BackendReply.Post(name is null ? DatabaseLink.URLGetAllPlayersListFromDBLink : DatabaseLink.URLSearchPlayerInDBLink, form);
        yield return Wait.For(request);
        IsFriendsPageRefreshing = false;
        FriendsPageLoadingAnimation.SetActive(false);
        if (!IsInFriendsPage)
            yield break;
        var reply = BackendReply.TextOf(request.Result, "Find players");
        var shown = 0;
        foreach (var fields in reply is null or "ERROR" or "Player does not exist" ? [] : BackendReply.Records(reply))
        {
            if (fields.Length < 9 || !BackendReply.IsId(fields[0]) || fields[0] == User.PlayerID || fields[1].Length == 0
                || UserFriendIDs.Contains(fields[0]) || OurRequestIDs.Contains(fields[0]) || (name is null && fields[6].Length == 0))
                continue;
            var row = RowFactory(FindFriendsListContent);
            ShowPlace(row, fields, place);
            OpensOtherPage(row, fields, fields[6]);
            var other = fields[0];
            row.Offer("Zenu_C_AddFriend", () =>
            {
                row.Mark(true);
                SendFriendRequest(other, sent => row.Mark(sent));
            });
            shown++;
        }
        SearchUserNotFoundText.SetActive(name is not null && shown == 0);
    }

    public void SearchFriends(string text)
    {
        if (!IsFriendsPageRefreshing)
            StartRoutine(GetPlayersListFromDB(text.Trim().Length == 0 ? null : text.Trim()));
    }

    /// <summary>Whom the player has asked and not been answered by.</summary>
    private IEnumerable<Wait> GetOurFriendRequestsFromDB()
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetFriendRequestFromDBLink, new() { ["PlayerID"] = User.PlayerID });
        yield return Wait.For(request);
        if (BackendReply.TextOf(request.Result, "Sent requests") is not { } reply || reply == "ERROR")
            yield break;
        OurRequestIDs.Clear();
        OurRequestIDs.AddRange(BackendReply.Records(reply).Where(fields => fields.Length >= 2 && fields[1] == "Pending").Select(fields => fields[0]));
    }

    /// <summary>Leaves a request in the other player's inbox, records it on the backend and pushes it; tells whether it went.</summary>
    public void SendFriendRequest(string other, Action<bool>? done = null)
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            done?.Invoke(false);
            return;
        }
        if (OurRequestIDs.Contains(other))
        {
            done?.Invoke(true);
            return;
        }
        var written = db.Add(Inbox(other), new() { ["SenderPlayerID"] = User.PlayerID, ["RequestStatus"] = "Pending" });
        written.WhenDone(() =>
        {
            if (written.Error is { } failure)
            {
                Log.Warning("The friend request was not sent: " + failure.Message);
                done?.Invoke(false);
                return;
            }
            OurRequestIDs.Add(other);
            StartRoutine(AddFriendRequest(written.Result!, other, done));
            Data.SendNotification(other, (int)NotificationRequestType.FriendRequest);
        });
    }

    private IEnumerable<Wait> AddFriendRequest(string requestId, string other, Action<bool>? done)
    {
        using var request = BackendReply.Post(DatabaseLink.URLAddFriendRequestInDBLink, new()
        {
            ["FriendRequestID"] = requestId,
            ["PlayerID"] = User.PlayerID,
            ["FriendPlayerID"] = other,
            ["RequestStatus"] = "Pending",
        });
        yield return Wait.For(request);
        var stored = BackendReply.Says(request.Result, "Friend request", "Added Friend Request");
        done?.Invoke(stored);
        if (stored && IsInAddFriendIDPopUp)
        {
            UserAddFriendShowResultText("Zenu_C_B287");
            UserAddFriendIDInputField.Value = "";
            GetFriendsList();
        }
    }

    /// <summary>The requests received, each shown with its sender's record.</summary>
    public void GetFriendRequestList() => StartRoutine(GetFriendRequests());

    private IEnumerable<Wait> GetFriendRequests()
    {
        var inbox = db.List(Inbox(User.PlayerID));
        yield return Wait.For(inbox);
        Clear(FriendRequestListContent);
        var requests = inbox.Error is null ? inbox.Result! : [];
        FriendRequestNoRequestText.SetActive(requests.Count == 0);
        foreach (var document in requests)
        {
            if (document.Fields["SenderPlayerID"]?.ToString() is not { } sender || !BackendReply.IsId(sender))
                continue;
            using var record = BackendReply.Post(DatabaseLink.URLGetPlayerFromDBLink, new() { ["PlayerID"] = sender });
            yield return Wait.For(record);
            if (BackendReply.TextOf(record.Result, "Request sender") is not { } reply || BackendReply.Records(reply).FirstOrDefault() is not { Length: >= 8 } fields)
                continue;
            var row = RowFactory(FriendRequestListContent);
            row.Show(fields, fields[7], fields[7]);
            OpensOtherPage(row, fields, fields[7]);
            var id = document.Id;
            row.Offer("Zenu_C_Accept", () => Answer(row, sender, id, accepted: true), () => Answer(row, sender, id, accepted: false));
        }
    }

    private void Answer(ZenuPlayerRow row, string sender, string requestId, bool accepted)
    {
        row.Mark(true);
        row.DeclineButton.Node.SetActive(false);
        if (accepted)
            Data.AddFriendInDB(sender);
        BackendReply.Post(DatabaseLink.URLUpdateFriendRequestInDBLink, new()
        {
            ["FriendRequestID"] = requestId,
            ["PlayerID"] = sender,
            ["FriendPlayerID"] = User.PlayerID,
            ["RequestStatus"] = accepted ? "Accepted" : "Rejected",
        }).WhenDone(result => Log.Info("Request answered: " + (BackendReply.TextOf(result, "Answer request") ?? "failed")));
        var removed = db.Delete(Inbox(User.PlayerID), requestId);
        removed.WhenDone(() =>
        {
            if (removed.Error is not null)
                row.Mark(false);
            else
                row.Node.Destroy();
        });
    }

    public void ShowAddUserFriendPopUp()
    {
        UserAddFriendPopUp.SetActive(true);
        UserAddFriendIDInputField.Value = "";
        UserAddFriendResultAlphaObject.SetActive(false);
        IsInAddFriendIDPopUp = true;
    }

    public void HideAddUserFriendPopUp()
    {
        UserAddFriendPopUp.SetActive(false);
        UserAddFriendIDInputField.Value = "";
        UserAddFriendResultAlphaObject.SetActive(false);
        _resultTimer?.Cancel();
        IsInAddFriendIDPopUp = false;
    }

    /// <summary>Asks the player whose id was typed; an own, empty or malformed id, or a friend's, gets its notice instead.</summary>
    public void UserAddFriendID()
    {
        var id = UserAddFriendIDInputField.Value.Trim();
        if (id == User.PlayerID)
            UserAddFriendShowResultText("Zenu_C_B290");
        else if (!BackendReply.IsId(id))
            UserAddFriendShowResultText("Zenu_C_B285");
        else if (UserFriendIDs.Contains(id))
            UserAddFriendShowResultText("Zenu_C_B287");
        else
            SendFriendRequest(id);
    }

    public void UserAddFriendShowResultText(string key)
    {
        _resultTimer?.Cancel();
        UserAddFriendResultAlphaObject.SetActive(true);
        UserAddFriendResultText.Value = LocalizationManager.Localize(key);
        _resultTimer = After(ResultSeconds, () =>
        {
            UserAddFriendResultText.Value = "";
            UserAddFriendResultAlphaObject.SetActive(false);
        });
    }

    private void OpensOtherPage(ZenuPlayerRow row, string[] fields, string place)
    {
        row.RowButton.OnClick.RemoveAllListeners();
        row.RowButton.OnClick.AddListener(() => ShowOtherUserProfilePage(fields, place));
    }

    private static void Clear(Node list) => list.DestroyChildren();
}
