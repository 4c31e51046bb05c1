/*
 * Runs the friend-challenge hub as a small state machine around CurrentActivePageIndex: the open
 * methods go through OpenPage, which switches panel and tab and then runs that page's loader.
 * Inbox rows are built from ChallengeFriendsManager's records and filled in later with avatar,
 * name and flag by ResolvePlayer. Accepting a row stores its record in CurrentActiveChallenge,
 * which ShowVersusPage, PlayLevel and Skip then read, so that must be set before they are called.
 * StartListening keeps the badges up to date until the component is destroyed.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The main menu's challenge hub: the challenges friends sent (to accept or decline), the player's own finished levels to
/// challenge friends with, and the history of the challenges the player sent; it also pays out the rewards of friends who
/// lost the player's challenges. Five pages behind tabs, a versus page before a challenge's level, and a claim page.
/// </summary>
public sealed partial class ChallengeFriendsMainMenu : Component
{
    /// <summary>
    /// These values index ChallengesPanel and are passed as the tab index for PageTabs, so both
    /// arrays must be in this order: opening History (4) activates ChallengesPanel[4] and
    /// deactivates the others.
    /// </summary>
    public const int Inbox = 0, Levels = 1, FriendsPage = 2, AddFriend = 3, History = 4;
    public const int DefeatGold = 5, DefeatStars = 1;

    public ZenuUserProfileManager? ZenuUserProfileManager;
    public bool IsRefreshing;
    public ChallengeFriendsManager? challengeFriendsManager;
    public LoadingPage LoadingPage = null!;
    public Node[] CountObject = [];
    public Text[] CountText = [];
    public Node LoadingAnimation = null!;
    public Sprite[] ButtonTabSprite = [];

    public Node ChallengesPage = null!, VersusPage = null!, UpdateGamePopUp = null!;
    public Node[] ChallengesPanel = [];
    public Image[] PageTabs = [];
    /// <summary>
    /// Holds one of the page constants, or -1 while no page is open. OpenPage ignores a request for
    /// the page already stored here, so -1 is what lets the next open go through.
    /// </summary>
    public int CurrentActivePageIndex = -1;
    public Button PlayButton = null!;
    public Text OurName = null!, ChallengerName = null!, TargetName = null!, TargetTimer = null!;
    public Image OurImage = null!, ChallengerImage = null!;

    /// <summary>
    /// Makes one inbox row under the node it is given; FetchChallengesList calls it once for each
    /// loaded challenge.
    /// </summary>
    public Func<Node, ChallengeListItem> ChallengeListItemPrefab = null!;
    public Node ChallengesListContent = null!, NoChallengesText = null!;

    public Node ChallengesVictoryClaimPage = null!;
    public CollectEffect? ChallengesVictoryClaimEffect, ChallengesVictoryStarClaimEffect;
    public Text ChallengesVictoryCountText = null!, ChallengesVictoryCountText2 = null!, ChallengeVictoryGoldCoinText = null!, ChallengeVictoryStarText = null!;
    public Text ChallengeVictoryPlayerNameText = null!;
    public Image ChallengeVictoryPlayerImage = null!;
    public int ChallengeRewardCount;
    public Button ChallengeVictoryClaimButton = null!;

    /// <summary>
    /// The rows now on the inbox page. A successful load destroys and replaces them together; a
    /// failed one leaves them as they are.
    /// </summary>
    private readonly List<ChallengeListItem> _inboxRows = [];

    private static DataManager Data => DataManager.Instance;

    private static UserData User => Data.userData;

    /// <summary>
    /// This is the live list and not a copy, so a reference kept by a caller empties and refills
    /// with each successful load.
    /// </summary>
    public IReadOnlyList<ChallengeListItem> InboxRows => _inboxRows;

    /// <summary>
    /// The manager is created only if nothing made it earlier, so a listener it already holds is
    /// kept.
    /// </summary>
    protected override void OnEnabled()
    {
        challengeFriendsManager ??= new ChallengeFriendsManager();
        // Removing before adding keeps a second enable from stacking another PlayLevel on the
        // button, which would start the level twice for one click.
        PlayButton.OnClick.RemoveListener(PlayLevel);
        PlayButton.OnClick.AddListener(PlayLevel);
        CurrentActivePageIndex = -1;
    }

    protected override void OnStart() => StartListening();

    /// <summary>The inbox badge and the check for rewards to collect; once the player has an id, and again when a new one arrives.</summary>
    public void StartListening()
    {
        // Without an id there is no inbox path to listen to and no player to check, so neither
        // starts. A later call with an id does the work; the manager then stops its previous
        // listener, which makes repeated calls replace it and not add to it.
        if (User.PlayerID.Length == 0)
            return;
        (challengeFriendsManager ??= new ChallengeFriendsManager()).ListenToChallengeRequest(User.PlayerID, ShowInboxCount);
        StartRoutine(CheckClaimCount());
    }

    /// <summary>
    /// Ends the count callback, which would otherwise go on writing to badge nodes after the hub is
    /// gone. The manager may still be null if the hub was neither enabled nor started.
    /// </summary>
    protected override void OnDestroyed() => challengeFriendsManager?.StopListening();

    private void ShowInboxCount(int count)
    {
        // Every badge gets the same count. CountText may be shorter than CountObject: with three
        // objects and two texts, the third badge is only shown or hidden. A count of 0 hides the
        // badges.
        for (var index = 0; index < CountObject.Length; index++)
        {
            CountObject[index].SetActive(count > 0);
            if (index < CountText.Length)
                CountText[index].Value = $"{count}";
        }
    }

    /// <summary>Opens on the challenges waiting for the player, or on the player's own levels when none waits.</summary>
    public void OnClickChallengeButton()
    {
        // This load only decides which page to open; OpenChallengesList reads the inbox again to
        // build its rows. A failed load is logged and leads to the levels page, the same as an
        // empty inbox.
        var loaded = (challengeFriendsManager ??= new ChallengeFriendsManager()).LoadChallenge(User.PlayerID);
        loaded.WhenDone(() =>
        {
            if (loaded.Error is { } failure)
                Log.Error("The challenge inbox could not be read: " + failure.Message);
            // Error is tested first because Result is only meaningful for a load that succeeded.
            if (loaded.Error is null && loaded.Result!.Count > 0)
                OpenChallengesList();
            else
                OpenChallengeLevelList();
        });
    }

    public void OpenChallengesList() => OpenPage(Inbox, FetchChallengesList);

    public void OpenChallengeLevelList() => OpenPage(Levels, () =>
    {
        FetchLevelCompletedList();
        // The send-to-all button is shown to admins only, and the hub also works without one.
        ChallengeFriendsSendAllButton?.Node.SetActive(UtilityData.bIsAdmin == 1);
        // Forgets the friends tab left from the last visit, so the world tab is opened from a
        // state in which no tab counts as chosen.
        FriendsTabPageIndex = -1;
        OpenFriendsWorldTabPanel();
        FriendPlaces.Label(OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText, User);
    });

    public void OpenChallengeFriendsList() => OpenPage(FriendsPage, FetchFriendsList);

    /// <summary>
    /// This page has nothing to load, hence the empty action; ClickRefresh has no case for it
    /// either.
    /// </summary>
    public void OpenChallengeAddFriendList() => OpenPage(AddFriend, () => { });

    public void OpenChallengesHistoryList() => OpenPage(History, SetChallengesHistoryList);

    private void OpenPage(int page, Action load)
    {
        // Clicking the tab of the open page does nothing, so it does not reload; ClickRefresh is
        // the way to do that.
        if (CurrentActivePageIndex == page)
            return;
        // The index is stored before load runs, so the loader already sees the new page as the
        // current one.
        CurrentActivePageIndex = page;
        ChallengesPage.SetActive(true);
        for (var index = 0; index < ChallengesPanel.Length; index++)
            ChallengesPanel[index].SetActive(index == page);
        FriendPlaces.Choose(PageTabs, page, ButtonTabSprite);
        load();
    }

    /// <summary>
    /// Reloads only what the open page needs. On the levels page that is the friends list, while
    /// the finished levels stay as they are; history uses a fetch here, where opening the page runs
    /// SetChallengesHistoryList. With no page open (-1) or on the add-friend page nothing happens.
    /// </summary>
    public void ClickRefresh()
    {
        switch (CurrentActivePageIndex)
        {
            case Inbox:
                FetchChallengesList();
                break;
            case Levels:
                FetchLevelFriendsList();
                break;
            case FriendsPage:
                FetchFriendsList();
                break;
            case History:
                FetchChallengesHistoryList();
                break;
        }
    }

    public void ClickClose()
    {
        // Back to -1, so that reopening the page shown last passes OpenPage's check and loads it
        // afresh.
        CurrentActivePageIndex = -1;
        ChallengesPage.SetActive(false);
        foreach (var panel in ChallengesPanel)
            panel.SetActive(false);
        VersusPage.SetActive(false);
        // Pairs each search box with its own clear button, so an emptied box does not keep a
        // button for text that is gone.
        foreach (var (field, clear) in new[] { (ChallengeLevelSearchInputField, ChallengeLevelSearchClearButton), (ChallengeLevelFriendsSearchInputField, ChallengeLevelFriendsSearchClearButton) })
        {
            field.Value = "";
            clear.SetActive(false);
        }
    }

    public void ShowLoadingAnimation() => LoadingAnimation.SetActive(true);

    public void HideLoadingAnimation() => LoadingAnimation.SetActive(false);

    /// <summary>The challenges waiting in the player's inbox, one row each.</summary>
    public void FetchChallengesList()
    {
        // One load at a time: a second request while one is under way is dropped, not queued, so
        // two answers can't both fill the list.
        if (IsRefreshing)
            return;
        IsRefreshing = true;
        ShowLoadingAnimation();
        // Hidden while loading, and it stays hidden after a failure, since a failed read does not
        // prove that the inbox is empty.
        NoChallengesText.SetActive(false);
        var loaded = (challengeFriendsManager ??= new ChallengeFriendsManager()).LoadChallenge(User.PlayerID);
        loaded.WhenDone(() =>
        {
            if (loaded.Error is { } failure)
                Log.Error("The challenge inbox could not be read: " + failure.Message);
            else
            {
                // The old rows go only once the new list has arrived, so the page keeps its
                // content while loading. Their nodes must be destroyed before the list is cleared,
                // because the list is what leads to them.
                foreach (var row in _inboxRows)
                    row.Node.Destroy();
                _inboxRows.Clear();
                foreach (var challenge in loaded.Result!)
                {
                    var row = ChallengeListItemPrefab(ChallengesListContent);
                    row.Initialize(challenge, challengeFriendsManager, this);
                    // The row already shows the name stored in the challenge; this lookup replaces
                    // it and adds the picture and flag when the player's record is found.
                    CheckFriendImage(challenge.ChallengerID, row);
                    if (UtilityData.bIsAdmin == 1)
                        row.ShowCheat();
                    _inboxRows.Add(row);
                }
                NoChallengesText.SetActive(loaded.Result.Count == 0);
            }
            // Runs after success and failure alike; if the flag stayed set, every later refresh
            // would be refused.
            IsRefreshing = false;
            HideLoadingAnimation();
        });
    }

    /// <summary>The friends page lists nobody by itself: its buttons lead to the player's friends.</summary>
    public void FetchFriendsList()
    {
        if (IsRefreshing)
            return;
        ShowLoadingAnimation();
        HideLoadingAnimation();
    }

    public void ShowVersusPage()
    {
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge)
            return;
        OurName.Value = User.PlayerUserName;
        ChallengerName.Value = challenge.ChallengerName;
        TargetTimer.Value = UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer);
        // The chapter is worked out from the overall level number first, because the number shown
        // to the player depends on both.
        var chapter = UtilityClass.GetCategoryFromLevelNumber(challenge.LevelNo);
        TargetName.Value = $"{LocalizationManager.Localize("Zenu_C_B6")} {UtilityClass.GetCurrentLevelNumber(chapter, challenge.LevelNo)}";
        VersusPage.SetActive(true);
        ZenuUserProfileImages.Show(OurImage, User.PlayerUserImage);
        // The record already has a picture when the inbox row resolved it through SetUserImage.
        // Otherwise it is looked up here and stored in the record, so showing the page again needs
        // no second lookup.
        if (challenge.ChallengerImage is { } picture)
            ChallengerImage.Sprite = picture;
        else
            StartRoutine(ResolvePlayer(challenge.ChallengerID, (avatar, _, _) =>
            {
                if (avatar is not null)
                    ChallengerImage.Sprite = challenge.ChallengerImage = avatar;
            }));
    }

    /// <summary>The challenge's level, played against the friend's time; its end shows the challenge's result.</summary>
    public void PlayLevel()
    {
        // Only reads the current challenge and leaves it set: DataManager.OnChallengeLeftAsync
        // needs it to record a quit if the player leaves the level.
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge)
            return;
        var game = Data.gameData;
        game.CurrentLevelCategory = UtilityClass.GetCategoryFromLevelNumber(challenge.LevelNo);
        game.CurrentLevel = game.currentlyPlayingLevel = challenge.LevelNo;
        game.isPlayerInLevel = 1;
        LoadingPage.LevelNumber = challenge.LevelNo;
        Zenu_Common.SaveManager.ResetAllStaticData();
        // A level built into the game opens as such; only a downloaded one comes through the download path.
        LoadingPage.showLoadingPage(UtilityClass.CheckIsCurrentIsOffline(challenge.LevelNo) ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
        SendNotification(challenge.ChallengerID, NotificationRequestType.AcceptChallengeFriends, DataManager.LevelSuffix(challenge));
        UtilityClass.AnalyticsChallengeFriendsStarted();
    }

    public void ShowUpdateGamePopUp() => UpdateGamePopUp.SetActive(true);

    public void UpdateGame() => Device.Links.Open(UtilityData.rateUsUrl);

    public void SendNotification(string receiverPlayerID, NotificationRequestType type, string suffix) => Data.SendNotification(receiverPlayerID, type, suffix);

    /// <summary>An admin ends a received challenge as a loss without playing it: the challenger wins.</summary>
    public void SkipWinChallenge() => Skip(ChallengeFriends.Defeat, NotificationRequestType.ChallengeFriendsDefeat, claims: true);

    /// <summary>An admin ends a received challenge as a win without playing it: the challenger loses.</summary>
    public void SkipLoseChallenge() => Skip(ChallengeFriends.Victory, NotificationRequestType.ChallengeFriendsVictory, claims: false);

    /// <summary>
    /// The status is the result from this player's side, so Defeat means that the challenger won.
    /// Only that case passes claims as true and gives the challenger a reward to collect.
    /// </summary>
    private void Skip(string status, NotificationRequestType push, bool claims)
    {
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge)
            return;
        // Must come before UpdateChallengeStatus, which sends whatever status the record holds at
        // that moment.
        challenge.ChallengeStatus = status;
        SendNotification(challenge.ChallengerID, push, DataManager.LevelSuffix(challenge));
        if (claims)
            Data.UpdatePlayerChallengeClaimCount(challenge.ChallengerID);
        // The posts read the record and the retry flag before the removal below, whose end clears
        // the current challenge and retry flag. Only then is the inbox fetched again, so the list
        // is read after the delete attempt.
        Data.UpdateChallengeStatus(User.PlayerID, challenge);
        (challengeFriendsManager ??= new ChallengeFriendsManager()).RemoveChallenge(User.PlayerID, challenge.ChallengeID).WhenDone(FetchChallengesList);
    }

    /// <summary>The name, avatar and flag of an inbox row's challenger.</summary>
    public void CheckFriendImage(string playerId, ChallengeListItem row) => StartRoutine(ResolvePlayer(playerId, (avatar, name, country) =>
    {
        // A missing avatar or name leaves what the row shows already; the flag is always set, with
        // an empty country when the record has none.
        if (avatar is not null)
            row.SetUserImage(avatar);
        if (name is not null)
            row.SetCharacterName(name);
        row.SetCountryImage(country ?? "");
    }));

    /// <summary>The name, avatar and flag of a history row's other player.</summary>
    public void CheckChallengerImage(string playerId, ChallengeHistoryListItem row) => StartRoutine(ResolvePlayer(playerId, (avatar, name, country) =>
    {
        // The history row starts out with the player's id as its name, and that id stays if no
        // name is found.
        if (avatar is not null)
            row.SetUserImage(avatar);
        if (name is not null)
            row.SetChallengerName(name);
        row.SetCountryImage(country ?? "");
    }));

    /// <summary>A player's avatar, name and country: from the friends cache, or else from the backend's player record.</summary>
    private static IEnumerable<Wait> ResolvePlayer(string playerId, Action<Sprite?, string?, string?> resolved)
    {
        // A cached friend is answered without a request. The two records differ in layout: the
        // country is field 6 in the cache but field 7 in the backend's reply, while name (1) and
        // avatar (2) agree.
        if (Data.ZenuUserProfileData.PlayerFriends.TryGetValue(playerId, out var record))
        {
            var fields = BackendReply.Fields(record);
            resolved(Avatar(fields), Field(fields, 1), Field(fields, 6));
            yield break;
        }
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerFromDBLink, new() { ["PlayerID"] = playerId });
        yield return Wait.For(request);
        // For an empty reply or an unknown player the callback is not called at all, so callers
        // keep whatever they showed before.
        if (BackendReply.TextOf(request.Result, "A challenge's player") is not { Length: > 0 } reply || reply == "Player does not exist")
            yield break;
        var player = BackendReply.Fields(reply);
        resolved(Avatar(player), Field(player, 1), Field(player, 7));
    }

    /// <summary>
    /// Null when the record has fewer than three fields or no image store exists; callers then
    /// leave the picture alone.
    /// </summary>
    private static Sprite? Avatar(string[] fields) =>
        fields.Length > 2 ? ZenuUserProfileImages.Instance?.GetUserProfileImages(ZenuPlayerRow.AvatarOf(fields[2])) : null;

    /// <summary>
    /// Gives null for a field that a short record lacks, where indexing would throw.
    /// </summary>
    private static string? Field(string[] fields, int index) => index < fields.Length ? fields[index] : null;

    /// <summary>The player's profile page for a friend, when the friends cache knows them.</summary>
    public void OpenProfileOf(string playerId)
    {
        // Without a profile manager, with an empty id or for a player outside the friends cache
        // the click does nothing; no backend request is made.
        if (ZenuUserProfileManager is not { } profiles || playerId.Length == 0 || !Data.ZenuUserProfileData.PlayerFriends.TryGetValue(playerId, out var record))
            return;
        var fields = BackendReply.Fields(record);
        // The profile page needs at least six fields. The country is the seventh and optional: a
        // record of exactly six opens the page with an empty country.
        if (fields.Length > 5)
            profiles.ShowOtherUserProfilePage(fields, Field(fields, 6) ?? "");
    }
}
