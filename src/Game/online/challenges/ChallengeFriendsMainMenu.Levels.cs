/*
 * Ties two lists together: choosing a finished level prepares one challenge and settles for each
 * friend's row whether it can still be sent. ShowFriendsListForLevelChallenge sets levelNo,
 * challengeFriends and the selected row, which the friend rows, inbox checks and sends then read.
 * A friend counts as challenged once the level stands in ChallengedFriendsID; a waiting challenge
 * found in the inbox is entered there too, which spares later checks the read. Friend rows come
 * from the profile data, after a backend fetch if it holds no friends. IsRefreshing refuses tab
 * changes, friend fetches and searches during a fetch.
 */
namespace Korvel_Brackle;

// The level page: the player's finished levels, newest first, and the friends to challenge on the chosen one, each once
// per level while the hub lives and never while a challenge of that level from the player still waits in their inbox.
public sealed partial class ChallengeFriendsMainMenu
{
    public int levelNo;
    /// <summary>
    /// The level numbers challenged so far, by friend id: a friend challenged on levels 12 and 15
    /// has the list 12, 15.
    /// </summary>
    public Dictionary<string, List<int>> ChallengedFriendsID = [];
    public Node ChallengeLevelListContent = null!, ChallengeFriendsListContent = null!;
    public Func<Node, ChallengeLevelItem> ChallengeLevelListItemPrefab = null!;
    public Func<Node, ChallengeLevelFriendsItem> ChallengeLevelFriendsItemPrefab = null!;
    public ChallengeLevelItem? SelectedChallengeLevelListItem;
    public Node ChallengesLevelFriendsNoLevelText = null!, ChallengesLevelFriendsNoFriendsText = null!;
    public List<ChallengeLevelFriendsItem> AllFriends = [];
    public ChallengeFriends challengeFriends = new();
    public Node ChallengeLevelSearchClearButton = null!, ChallengeLevelFriendsSearchClearButton = null!;
    public ScrollView? ChallengeLevelScrollView, ChallengeLevelFriendsScrollView;
    public InputField ChallengeLevelSearchInputField = null!, ChallengeLevelFriendsSearchInputField = null!;
    public Button? ChallengeFriendsSendAllButton;
    public Image[] ScopeTabs = [];
    public Text OpenFriendsCountryTabText = null!, OpenFriendsStateTabText = null!, OpenFriendsCityTabText = null!;
    /// <summary>
    /// Starts at -1, no tab, so that the first opening of tab 0 is not taken for a repeat and
    /// skipped.
    /// </summary>
    public int FriendsTabPageIndex = -1;

    private readonly List<ChallengeLevelItem> _levelRows = [];

    public IReadOnlyList<ChallengeLevelItem> LevelRows => _levelRows;

    /// <summary>The finished levels: those completed, the last first, then those with a best time that the first list lacks.</summary>
    public void FetchLevelCompletedList()
    {
        foreach (var row in _levelRows)
            row.Node.Destroy();
        _levelRows.Clear();
        SelectedChallengeLevelListItem = null;
        var game = Data.gameData;
        var listed = new HashSet<int>();
        // Enumerable.Reverse reads the levels backwards and leaves them as they are, whereas a
        // List's own Reverse would reorder the game data in place.
        foreach (var completed in Enumerable.Reverse(game.AllCompletedLevels))
        {
            listed.Add(completed.LevelNo);
            AddLevelRow(completed.LevelNo, completed.LevelTime);
        }
        // The array's index is the level number less one, so index 4 holds level 5. Entries
        // without initialCheck are passed over, as are levels the first loop has listed.
        for (var index = 0; index < game.bestTimeCompletions.Length; index++)
        {
            if (game.bestTimeCompletions[index] is { initialCheck: true } best && !listed.Contains(index + 1))
                AddLevelRow(index + 1, best.bestTimeCompletion);
        }
        ChallengesLevelFriendsNoLevelText.SetActive(_levelRows.Count == 0);
    }

    private void AddLevelRow(int level, int seconds)
    {
        var row = ChallengeLevelListItemPrefab(ChallengeLevelListContent);
        row.Initialize(level, seconds, this);
        _levelRows.Add(row);
    }

    public void ShowFriendsListForLevelChallenge(int level, EnumLevelCategory category, int levelTimer, ChallengeLevelItem selectedLevel)
    {
        // Set before the rows are gone through, since IsChallenged and the inbox check compare
        // with it.
        levelNo = level;
        challengeFriends = new ChallengeFriends(null, ChallengeFriends.LevelType, ChallengeFriendsCongratulationsPage.LevelName(category, level),
            ChallengeFriends.Description, User.PlayerID, User.PlayerUserName, level, levelTimer, ChallengeFriends.Pending);
        // The old row is released before the new one is marked, so choosing the same row again
        // still ends in ChangeState(false).
        SelectedChallengeLevelListItem?.ChangeState(true);
        SelectedChallengeLevelListItem = selectedLevel;
        selectedLevel.ChangeState(false);
        foreach (var row in AllFriends)
        {
            // Opened first, because the row may still show the state of the level chosen before.
            // The record then closes it at once, or the inbox check may close it when its answer
            // comes.
            row.SetChallengeState();
            if (IsChallenged(row.UserID))
                row.SetSentState();
            else
                CheckIsLevelAlreadyChallengedToFriend(row.UserID, row);
        }
        ChallengeFriendsSendAllButton?.Interactable = true;
    }

    public bool IsChallenged(string userID) => ChallengedFriendsID.TryGetValue(userID, out var levels) && levels.Contains(levelNo);

    /// <summary>Looks in the friend's inbox for a challenge of the chosen level from this player, still waiting.</summary>
    public void CheckIsLevelAlreadyChallengedToFriend(string friendID, ChallengeLevelFriendsItem row)
    {
        var loaded = (challengeFriendsManager ??= new ChallengeFriendsManager()).LoadChallenge(friendID);
        loaded.WhenDone(() =>
        {
            if (loaded.Error is { } failure)
            {
                // On a failed read the row stays as it was and nothing is recorded, so choosing
                // the level again repeats the check.
                Log.Error($"The inbox of {friendID} could not be read: {failure.Message}");
                return;
            }
            // Both parts must match: another player's challenge of this level, or this player's
            // challenge of another level, does not close the row.
            if (loaded.Result!.Any(challenge => challenge.ChallengerID == User.PlayerID && challenge.LevelNo == levelNo))
            {
                AddChallengedFriends(friendID);
                row.SetSentState();
            }
            else
                row.SetChallengeState();
        });
    }

    public void AddChallengedFriends(string userID)
    {
        // For a friend's first level the new list goes into the dictionary and into the local
        // variable alike, so the Add below reaches the stored list.
        if (!ChallengedFriendsID.TryGetValue(userID, out var levels))
            ChallengedFriendsID[userID] = levels = [];
        levels.Add(levelNo);
    }

    /// <summary>The prepared challenge, copied for this send, into the friend's inbox; then the push and the backend's record.</summary>
    public Operation AddNewChallenge(string userID)
    {
        // One prepared challenge serves many friends, so each send has its own copy, and the push
        // and the backend's record describe the same copy that was saved.
        var copy = challengeFriends.Copy();
        var saved = (challengeFriendsManager ??= new ChallengeFriendsManager()).SaveChallenge(userID, copy);
        saved.WhenDone(() =>
        {
            if (saved.Error is { } failure)
            {
                Log.Error($"The challenge to {userID} was not sent: {failure.Message}");
                return;
            }
            SendNotification(userID, NotificationRequestType.ChallengeFriends, DataManager.LevelSuffix(copy));
            Data.AddChallengeToDB(userID, copy);
        });
        // Handed back so that SendToAll can wait for the save and look at its error before the
        // next friend.
        return saved;
    }

    public void OpenFriendsWorldTabPanel() => OpenScope(0);

    public void OpenFriendsCountryTabPanel() => OpenScope(1);

    public void OpenFriendsStateTabPanel() => OpenScope(2);

    public void OpenFriendsCityTabPanel() => OpenScope(3);

    private void OpenScope(int scope)
    {
        if (IsRefreshing || FriendsTabPageIndex == scope)
            return;
        // Set before the list is built, because AddFriendRow filters by it and passes it to each
        // row.
        FriendsTabPageIndex = scope;
        FriendPlaces.Choose(ScopeTabs, scope, ButtonTabSprite);
        SetLevelFriendsList();
        ChallengeLevelFriendsSearchInputField.Value = "";
        ChallengeLevelFriendsSearchClearButton.SetActive(false);
    }

    public void SetLevelFriendsList()
    {
        if (User.PlayerID.Length == 0)
        {
            ChallengesLevelFriendsNoFriendsText.SetActive(true);
            return;
        }
        if (Data.ZenuUserProfileData.PlayerFriends.Count == 0)
        {
            FetchLevelFriendsList();
            return;
        }
        BeginFriends();
        foreach (var record in Data.ZenuUserProfileData.PlayerFriends.Values)
            AddFriendRow(BackendReply.Fields(record));
        IsRefreshing = false;
        HideLoadingAnimation();
    }

    public void FetchLevelFriendsList()
    {
        if (IsRefreshing)
            return;
        BeginFriends();
        // BeginFriends has already raised IsRefreshing, so this early exit must lower it, or later
        // tab changes, fetches and searches would be refused.
        if (User.PlayerID.Length == 0)
        {
            ChallengesLevelFriendsNoFriendsText.SetActive(true);
            IsRefreshing = false;
            HideLoadingAnimation();
            return;
        }
        StartRoutine(FetchFriends());
    }

    private void BeginFriends()
    {
        IsRefreshing = true;
        ShowLoadingAnimation();
        ChallengesLevelFriendsNoFriendsText.SetActive(false);
        foreach (var row in AllFriends)
            row.Node.Destroy();
        AllFriends.Clear();
    }

    private IEnumerable<Wait> FetchFriends()
    {
        string? reply = null;
        yield return Wait.For(Data.GetFriendsListFromDB("Friends to challenge", text => reply = text));
        if (reply is null or "You Have No Friends")
            ChallengesLevelFriendsNoFriendsText.SetActive(true);
        // The rows come from the profile data; the reply only decides whether the no-friends text
        // shows.
        foreach (var record in Data.ZenuUserProfileData.PlayerFriends.Values)
            AddFriendRow(BackendReply.Fields(record));
        IsRefreshing = false;
        HideLoadingAnimation();
    }

    private void AddFriendRow(string[] fields)
    {
        if (!FriendPlaces.InPlace(fields, FriendsTabPageIndex, User))
            return;
        var row = ChallengeLevelFriendsItemPrefab(ChallengeFriendsListContent);
        row.Initialize(this, fields, FriendsTabPageIndex);
        // Without a chosen level there is nothing to send, so the row is inactive until
        // ShowFriendsListForLevelChallenge sets its state.
        if (SelectedChallengeLevelListItem is null)
            row.SetInActiveState();
        else if (IsChallenged(row.UserID))
            row.SetSentState();
        else
        {
            row.SetChallengeState();
            CheckIsLevelAlreadyChallengedToFriend(row.UserID, row);
        }
        AllFriends.Add(row);
    }

    /// <summary>For an admin: the chosen level's challenge to every friend not yet challenged, one after the other.</summary>
    public void SendChallengeToAllButton()
    {
        ChallengeFriendsSendAllButton?.Interactable = false;
        if (SelectedChallengeLevelListItem is not null)
            StartRoutine(SendToAll());
    }

    private IEnumerable<Wait> SendToAll()
    {
        // ToList fixes the rows before the first wait: a tab change between two sends clears and
        // refills AllFriends, and enumerating the changed list would throw.
        foreach (var row in AllFriends.Where(row => !row.IsSent).ToList())
        {
            // Marked and recorded before the save, so that a row rebuilt while it runs already
            // shows the friend as challenged.
            row.SetSentState();
            AddChallengedFriends(row.UserID);
            var sent = AddNewChallenge(row.UserID);
            yield return Wait.For(sent);
            // The first failed save ends the run, and the friends after it are not tried.
            if (sent.Error is not null)
                yield break;
        }
    }

    public void SearchLevelCompletedList(string text)
    {
        if (IsRefreshing)
            return;
        // The search text is read from the field once the short delay is over; the argument is not
        // used.
        After(.01f, () =>
        {
            var search = ChallengeLevelSearchInputField.Value;
            ChallengeLevelSearchClearButton.SetActive(search.Length > 0);
            // Rows are reordered, not hidden. An empty search sorts by level number. Otherwise
            // names beginning with the text lead, names merely containing it follow, both
            // alphabetically, and the rest keep their present order: "is" puts Island first, then
            // Crystal Isle, then Desert.
            var ordered = search.Length == 0
                ? [.. _levelRows.OrderBy(row => row.LevelNo)]
                : _levelRows.Where(row => row.ChapterName.Contains(search, StringComparison.OrdinalIgnoreCase))
                    .OrderByDescending(row => row.ChapterName.StartsWith(search, StringComparison.OrdinalIgnoreCase))
                    .ThenBy(row => row.ChapterName, StringComparer.CurrentCulture)
                    .Concat(_levelRows.Where(row => !row.ChapterName.Contains(search, StringComparison.OrdinalIgnoreCase)).OrderBy(row => row.Node.SiblingIndex))
                    .ToList();
            // The order is complete in a list before an index is written, because the rows that do
            // not match are sorted by the very SiblingIndex this loop changes.
            foreach (var (index, row) in ordered.Index())
                row.Node.SiblingIndex = index;
            // The matches now stand first, so the view is scrolled back to the top to show them.
            if (search.Length > 0)
                ChallengeLevelScrollView?.VerticalNormalizedPosition = 1;
        });
    }

    public void RemoveSearchLevelCompletedList(InputField field)
    {
        field.Value = "";
        SearchLevelCompletedList("");
    }

    public void SearchLevelFriendsCompletedList(string text)
    {
        if (IsRefreshing)
            return;
        After(.01f, () => FriendSearch.Apply(ChallengeLevelFriendsSearchInputField.Value, [.. AllFriends.Select(row => (row.Node, row.UserName))],
            ChallengeLevelFriendsSearchClearButton, ChallengeLevelFriendsScrollView));
    }

    public void RemoveSearchLevelFriendsCompletedList(InputField field)
    {
        field.Value = "";
        SearchLevelFriendsCompletedList("");
    }
}
