/*
 * Shows one received challenge and carries out the player's answer to it. Accept, and the admin's
 * win and lose buttons, first make this row's record the current challenge through MakeCurrent,
 * because the hub's methods take no argument and read it from CurrentActiveChallenge. Decline
 * works on the record directly: it reports the status, removes the inbox document, then reloads
 * the list and tells the challenger.
 */
namespace Korvel_Brackle;

/// <summary>A challenge a friend sent, on the hub's inbox page: accept leads to the versus page, decline ends it.</summary>
public sealed class ChallengeListItem : Component
{
    public Text ChallengerName = null!, ChallengeTarget = null!, LevelName = null!;
    public ChallengeFriends ChallengeFriends = null!;
    public ChallengeFriendsManager ChallengeFriendsManager = null!;
    public ChallengeFriendsMainMenu ChallengeFriendsMainMenu = null!;
    public Button AcceptButton = null!, DeclineButton = null!, WinButton = null!, LoseButton = null!, FriendUserProfileButton = null!;
    public Image UserImage = null!, CountryImage = null!;
    public Sprite? UserTexture;

    public void Initialize(ChallengeFriends challenge, ChallengeFriendsManager store, ChallengeFriendsMainMenu hub)
    {
        (ChallengeFriends, ChallengeFriendsManager, ChallengeFriendsMainMenu) = (challenge, store, hub);
        ChallengerName.Value = challenge.ChallengerName;
        LevelName.Value = challenge.TargetName;
        ChallengeTarget.Value = UTF.UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer);
    }

    public void SetUserImage(Sprite picture)
    {
        // The picture is also kept in the challenge record, where the versus page finds it and
        // needs no lookup of its own.
        UserTexture = ChallengeFriends.ChallengerImage = picture;
        UserImage.Sprite = picture;
    }

    /// <summary>
    /// Updates the record with the label, so that the versus page shows the looked-up name and not
    /// the one stored when the challenge was sent.
    /// </summary>
    public void SetCharacterName(string name) => ChallengerName.Value = ChallengeFriends.ChallengerName = name;

    public void SetCountryImage(string country) => ZenuWorldFlags.Show(CountryImage, country);

    /// <summary>
    /// The hub calls this for admins only; the buttons end the challenge without a game.
    /// </summary>
    public void ShowCheat()
    {
        WinButton.Node.SetActive(true);
        LoseButton.Node.SetActive(true);
    }

    /// <summary>Makes the challenge the one being played and shows the versus page; a level this build lacks asks for an update.</summary>
    public void AcceptChallenge()
    {
        // True is the answer that stops here: the update popup opens and the current challenge is
        // left unchanged.
        if (DataManager.Instance.CheckIsLevelAddedChallenge(ChallengeFriends.LevelNo))
        {
            ChallengeFriendsMainMenu.ShowUpdateGamePopUp();
            return;
        }
        MakeCurrent();
        ChallengeFriendsMainMenu.ShowVersusPage();
    }

    public void DeclineChallenge()
    {
        var challenge = ChallengeFriends;
        // The field and its type share a name; Declined is the type's constant. It must be set
        // before UpdateChallengeStatus, which sends the record's status as it is then.
        challenge.ChallengeStatus = ChallengeFriends.Declined;
        var data = DataManager.Instance;
        data.UpdateChallengeStatus(data.userData.PlayerID, challenge);
        // The callback runs even if the delete failed, since RemoveChallenge logs the failure and
        // still completes. The list is therefore reloaded and the challenger told in both cases;
        // no reward claim is added for a decline.
        ChallengeFriendsManager.RemoveChallenge(data.userData.PlayerID, challenge.ChallengeID).WhenDone(() =>
        {
            ChallengeFriendsMainMenu.FetchChallengesList();
            ChallengeFriendsMainMenu.SendNotification(challenge.ChallengerID, NotificationRequestType.DeclineChallengeFriends, DataManager.LevelSuffix(challenge));
        });
    }

    /// <summary>
    /// The win is the challenger's: the hub records Defeat for this player and adds a claim for the
    /// challenger.
    /// </summary>
    public void WinChallenge()
    {
        MakeCurrent();
        ChallengeFriendsMainMenu.SkipWinChallenge();
    }

    /// <summary>
    /// The opposite case: Victory is recorded for this player, and the challenger gets no claim.
    /// </summary>
    public void LoseChallenge()
    {
        MakeCurrent();
        ChallengeFriendsMainMenu.SkipLoseChallenge();
    }

    public void OpenOtherUserProfilePage() => ChallengeFriendsMainMenu?.OpenProfileOf(ChallengeFriends.ChallengerID);

    /// <summary>
    /// Sets both values together because DataManager.OnChallengeLeftAsync acts only when the flag
    /// is true and a record is present. The retry flag is not touched.
    /// </summary>
    private void MakeCurrent() => (CurrentActiveChallenge.IsInChallenge, CurrentActiveChallenge.CurrentChallenge) = (true, ChallengeFriends);

    protected override void OnEnabled()
    {
        AcceptButton.OnClick.AddListener(AcceptChallenge);
        DeclineButton.OnClick.AddListener(DeclineChallenge);
        WinButton.OnClick.AddListener(WinChallenge);
        LoseButton.OnClick.AddListener(LoseChallenge);
        FriendUserProfileButton.OnClick.AddListener(OpenOtherUserProfilePage);
    }

    /// <summary>
    /// Mirrors OnEnabled; a listener left behind would make the next click after showing the row
    /// again act twice, for instance declining twice.
    /// </summary>
    protected override void OnDisabled()
    {
        AcceptButton.OnClick.RemoveListener(AcceptChallenge);
        DeclineButton.OnClick.RemoveListener(DeclineChallenge);
        WinButton.OnClick.RemoveListener(WinChallenge);
        LoseButton.OnClick.RemoveListener(LoseChallenge);
        FriendUserProfileButton.OnClick.RemoveAllListeners();
    }
}
