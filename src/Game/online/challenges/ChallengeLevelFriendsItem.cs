/*
 * Represents one friend who can be challenged, built from the text fields of a friend record. Its
 * look and its behaviour both follow from Show, which the three state setters call with different
 * flags. A click on the challenge button goes to SendChallenge, which locks the row first and then
 * hands the friend's id to the hub, where the challenge is made.
 */
namespace Korvel_Brackle;

/// <summary>
/// A friend on the hub's level page: greyed until a level is chosen, then a challenge button, which turns into "sent" once
/// the challenge of that level is on its way or already waits in the friend's inbox.
/// </summary>
public sealed class ChallengeLevelFriendsItem : Component
{
    public int FriendUserProfileImageIndex, FriendUserPlayerStarCount, FriendUserPlayerLevelCount;
    public string FriendUserPlayerUserID = "", FriendUserPlayerCountry = "", FriendUserPlayerState = "", FriendUserPlayerCity = "";
    public string UserID = "", UserName = "";
    public LocalizeText Status = null!;
    public Text UserNameText = null!, LevelCountText = null!, StarCountText = null!;
    /// <summary>
    /// Set only through Show, together with the label and the button; SendChallenge relies on it to
    /// refuse a second send.
    /// </summary>
    public bool IsSent;
    public Button ChallengeButton = null!, FriendUserProfileButton = null!;
    public Image UserImage = null!, CountryImage = null!;
    public Node CountryImageParent = null!;
    public ChallengeFriendsMainMenu ChallengeFriendsMainMenu = null!;

    /// <summary>The friend record's fields: id, name, avatar, user id, stars, levels, country, state, city.</summary>
    public void Initialize(ChallengeFriendsMainMenu hub, string[] fields, int scope)
    {
        // The record needs at least its first field, the id, which is read directly. Missing later
        // fields become an empty text or 0.
        ChallengeFriendsMainMenu = hub;
        (UserID, UserName) = (fields[0], Field(fields, 1));
        FriendUserProfileImageIndex = ZenuPlayerRow.AvatarOf(Field(fields, 2));
        FriendUserPlayerUserID = Field(fields, 3);
        FriendUserPlayerStarCount = Number(Field(fields, 4));
        FriendUserPlayerLevelCount = Number(Field(fields, 5));
        (FriendUserPlayerCountry, FriendUserPlayerState, FriendUserPlayerCity) = (Field(fields, 6), Field(fields, 7), Field(fields, 8));
        Node.Name = "Friend " + UserName;
        UserNameText.Value = UserName;
        LevelCountText.Value = $"{FriendUserPlayerLevelCount}";
        StarCountText.Value = $"{FriendUserPlayerStarCount}";
        ZenuUserProfileImages.Show(UserImage, FriendUserProfileImageIndex);
        // The flag is shown only for scope 0; for other scopes its parent is hidden and the flag
        // is not loaded.
        CountryImageParent.SetActive(scope == 0);
        if (scope == 0)
            SetCountryImage();
    }

    /// <summary>
    /// The only one of the three states in which the button can be clicked.
    /// </summary>
    public void SetChallengeState() => Show(sent: false, interactable: true);

    public void SetSentState() => Show(sent: true, interactable: false);

    /// <summary>
    /// Has the same label as the challenge state but a dead button, for when there is nothing to
    /// send yet.
    /// </summary>
    public void SetInActiveState() => Show(sent: false, interactable: false);

    public void SendChallenge()
    {
        if (IsSent)
            return;
        // Locks the row before the hub is called, so another click finds IsSent true and can't
        // send the same challenge twice.
        SetSentState();
        ChallengeFriendsMainMenu.AddChallengedFriends(UserID);
        ChallengeFriendsMainMenu.AddNewChallenge(UserID);
    }

    public void SetCountryImage() => ZenuWorldFlags.Show(CountryImage, FriendUserPlayerCountry);

    public void OpenOtherUserProfilePage() => ChallengeFriendsMainMenu.OpenProfileOf(UserID);

    /// <summary>
    /// Changes flag, button and label together, so that the row can't say "sent" while it still
    /// accepts a click.
    /// </summary>
    private void Show(bool sent, bool interactable)
    {
        IsSent = sent;
        ChallengeButton.Interactable = interactable;
        Status.LocalizationKey = sent ? "Zenu_C_Sent" : "Zenu_C_Challenge";
    }

    /// <summary>
    /// Added on enable and removed on disable, in pairs, so that a row shown again does not send
    /// twice for one click.
    /// </summary>
    protected override void OnEnabled()
    {
        ChallengeButton.OnClick.AddListener(SendChallenge);
        FriendUserProfileButton.OnClick.AddListener(OpenOtherUserProfilePage);
    }

    protected override void OnDisabled()
    {
        ChallengeButton.OnClick.RemoveListener(SendChallenge);
        FriendUserProfileButton.OnClick.RemoveAllListeners();
    }

    private static string Field(string[] fields, int index) => index < fields.Length ? fields[index] : "";

    /// <summary>
    /// Accepts plain digits only: "12" gives 12, while "-3", "1,200", an empty text or a number too
    /// large for int gives 0 without an exception.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;
}
