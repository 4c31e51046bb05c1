using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The challenge side of the level-completion page. After any level it lists the player's friends, by place and by name, to
/// challenge with the level just finished; after a level played as a friend's challenge it shows who won, pays a win's
/// reward, tells the challenger, and leaves home, to more challenges or to another try.
/// </summary>
public sealed partial class ChallengeFriendsCongratulationsPage : Component
{
    public const float ResultPopUpSeconds = 1.5f, RewardPopUpCloseSeconds = .5f;
    public static readonly Vector2 WinnerEffectAt = new(-600, 200), LoserEffectAt = new(600, 200);

    /// <summary>A guest has no friends to challenge and is offered the sign-in.</summary>
    public readonly Signal SignInNeeded = new();

    public List<string> ChallengedFriendsID = [];
    public int FriendsTabPageIndex = -1;
    public ChallengeFriends currentChallenge = new();
    public ChallengeFriendsManager? challengeFriendsManager;
    public bool IsRefreshing;

    public CongratulationPage CongratulationPage = null!;

    // The friends list.
    public Node ChallengeFriendsListPanel = null!, NoFriendsText = null!, LoadingAnimation = null!, ChallengeFriendsListContent = null!;
    public Node? OpenChallengeButton;
    public Func<Node, ChallengeFriendsItem> ChallengeFriendsItemPrefab = null!;
    public ScrollView? UserFriendsScrollRect;
    public InputField SearchOurFriendsSearchInputField = null!;
    public Node SearchOurFriendsSearchClearButton = null!;
    /// <summary>The world, country, state and city tabs, whose looks mark the chosen one.</summary>
    public Image[] TabButtons = [];

    public Text OpenFriendsCountryTabText = null!, OpenFriendsStateTabText = null!, OpenFriendsCityTabText = null!;
    public Sprite[] ButtonTabSprite = [];

    private readonly List<ChallengeFriendsItem> _rows = [];

    private static DataManager Data => DataManager.Instance;

    private static UserData User => Data.userData;

    public IReadOnlyList<ChallengeFriendsItem> Rows => _rows;

    protected override void OnStart()
    {
        OpenChallengeButton?.SetActive(true);
        challengeFriendsManager ??= new ChallengeFriendsManager();
        if (!CurrentActiveChallenge.IsInChallenge)
            return;
        try
        {
            CompareChallenge();
        }
        catch (NullReferenceException missing)
        {
            Log.Error("The challenge's result could not be shown: " + missing.Message);
        }
    }

    protected override void OnEnabled() => WireResult();

    public void OpenChallengeFriendsList()
    {
        if (User.PlayerID.Length == 0)
        {
            SignInNeeded.Invoke();
            return;
        }
        ChallengeFriendsListPanel.SetActive(true);
        FriendsTabPageIndex = -1;
        OpenFriendsWorldTabPanel();
        FriendPlaces.Label(OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText, User);
    }

    public void HideChallengeFriendsList()
    {
        ChallengeFriendsListPanel.SetActive(false);
        ClearSearch();
    }

    public void OpenFriendsWorldTabPanel() => OpenTab(0);

    public void OpenFriendsCountryTabPanel() => OpenTab(1);

    public void OpenFriendsStateTabPanel() => OpenTab(2);

    public void OpenFriendsCityTabPanel() => OpenTab(3);

    private void OpenTab(int tab)
    {
        if (IsRefreshing || FriendsTabPageIndex == tab)
            return;
        FriendsTabPageIndex = tab;
        FriendPlaces.Choose(TabButtons, tab, ButtonTabSprite);
        FetchFriendsList();
        ClearSearch();
    }

    public void FetchFriendsList()
    {
        if (User.PlayerID.Length == 0)
        {
            NoFriendsText.SetActive(true);
            return;
        }
        if (!BeginBuild())
            return;
        if (Data.ZenuUserProfileData.PlayerFriends.Count == 0)
        {
            StartRoutine(FetchFromBackend());
            return;
        }
        foreach (var record in Data.ZenuUserProfileData.PlayerFriends.Values)
            AddRow(BackendReply.Fields(record));
        EndBuild();
    }

    public void ClickRefreshChallengeFriends()
    {
        if (BeginBuild())
            StartRoutine(FetchFromBackend());
    }

    /// <summary>Starts a list build: refused while one runs; the prepared challenge is made anew and the rows go.</summary>
    private bool BeginBuild()
    {
        if (IsRefreshing)
            return false;
        IsRefreshing = true;
        LoadingAnimation.SetActive(true);
        NoFriendsText.SetActive(false);
        currentChallenge = Prepared();
        foreach (var row in _rows)
            row.Node.Destroy();
        _rows.Clear();
        return true;
    }

    private void EndBuild()
    {
        IsRefreshing = false;
        LoadingAnimation.SetActive(false);
    }

    /// <summary>The challenge of the level just finished, in the time it took.</summary>
    public static ChallengeFriends Prepared()
    {
        var game = Data.gameData;
        return new ChallengeFriends(null, ChallengeFriends.LevelType, LevelName(game.CurrentLevelCategory, game.CurrentLevel), ChallengeFriends.Description,
            User.PlayerID, User.PlayerUserName, game.CurrentLevel, game.lastLevelCompletedTime, ChallengeFriends.Pending);
    }

    /// <summary>A level as a challenge names it: its chapter's title, " Level " and its number within the chapter.</summary>
    public static string LevelName(EnumLevelCategory chapter, int level) =>
        $"{UtilityClass.GetLevelCategoryProperName(chapter)} Level {UtilityClass.GetCurrentLevelNumber(chapter, level)}";

    private IEnumerable<Wait> FetchFromBackend()
    {
        string? reply = null;
        yield return Wait.For(Data.GetFriendsListFromDB("Friends to challenge", text => reply = text));
        if (reply is null or "You Have No Friends")
            NoFriendsText.SetActive(true);
        foreach (var record in Data.ZenuUserProfileData.PlayerFriends.Values)
            AddRow(BackendReply.Fields(record));
        EndBuild();
    }

    private void AddRow(string[] fields)
    {
        if (!FriendPlaces.InPlace(fields, FriendsTabPageIndex, User))
            return;
        var row = ChallengeFriendsItemPrefab(ChallengeFriendsListContent);
        row.Initialize(fields, ChallengedFriendsID.Contains(fields[0]), this, FriendsTabPageIndex);
        _rows.Add(row);
    }

    /// <summary>The row has marked itself sent: the challenge goes into the friend's inbox, then the push and the backend's record.</summary>
    public void SendChallengeTo(string friend)
    {
        ChallengedFriendsID.Add(friend);
        var challenge = currentChallenge;
        var saved = (challengeFriendsManager ??= new ChallengeFriendsManager()).SaveChallenge(friend, challenge);
        saved.WhenDone(() =>
        {
            if (saved.Error is { } failure)
            {
                Log.Error($"The challenge to {friend} was not sent: {failure.Message}");
                return;
            }
            Data.SendNotification(friend, NotificationRequestType.ChallengeFriends, DataManager.LevelSuffix(challenge));
            Data.AddChallengeToDB(friend, challenge);
        });
    }

    public void SearchOurFriendsList(string text)
    {
        if (IsRefreshing)
            return;
        After(.01f, () => FriendSearch.Apply(SearchOurFriendsSearchInputField.Value, [.. _rows.Select(row => (row.Node, row.UserName))],
            SearchOurFriendsSearchClearButton, UserFriendsScrollRect));
    }

    public void RemoveSearchFriendsList(InputField field)
    {
        field.Value = "";
        SearchOurFriendsList("");
    }

    private void ClearSearch()
    {
        SearchOurFriendsSearchInputField.Value = "";
        SearchOurFriendsSearchClearButton.SetActive(false);
    }
}
