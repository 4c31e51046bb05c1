/*
 * Fills one row of the page's friends list from a friend record and turns a click on its button
 * into a single send. The click marks the row as sent first and only then hands the friend's id to
 * the page, which does the saving. Initialize has to run before a click can work, because it sets
 * both the page and the id.
 */
namespace Korvel_Brackle;

/// <summary>One friend in the level-completion page's list, with the button that challenges them to the level just finished.</summary>
public sealed class ChallengeFriendsItem : Component
{
    public Text UserNameText = null!, LevelCountText = null!, StarCountText = null!, CountryText = null!;

    /// <summary>The challenge button's caption.</summary>
    public LocalizeText Status = null!;

    public Button ChallengeButton = null!;
    public Image UserImage = null!, CountryImage = null!;
    public Node CountryImageParent = null!;

    public string UserID = "", UserName = "";
    public bool IsSent;
    public ChallengeFriendsCongratulationsPage Page = null!;

    /// <summary>The friend record's fields: id, name, avatar, user id, stars, levels, country, state, city.</summary>
    public void Initialize(string[] fields, bool sent, ChallengeFriendsCongratulationsPage page, int scope)
    {
        (UserID, UserName, Page) = (fields[0], fields[1], page);
        Node.Name = "Friend " + UserName;
        UserNameText.Value = UserName;
        LevelCountText.Value = Field(fields, 5);
        StarCountText.Value = Field(fields, 4);
        ZenuUserProfileImages.Show(UserImage, ZenuPlayerRow.AvatarOf(Field(fields, 2)));
        // The text is one step finer than the tab: the country tab (1) shows the state, the state
        // tab (2) the city. On the city tab (3) the country is filled in but hidden.
        var place = scope switch { 1 => Field(fields, 7), 2 => Field(fields, 8), _ => Field(fields, 6) };
        CountryText.Value = place;
        CountryText.Node.SetActive(scope != 3);
        CountryImageParent.SetActive(scope == 0);
        if (scope == 0)
            ZenuWorldFlags.Show(CountryImage, Field(fields, 6));
        if (sent)
            SetButtonState();
    }

    public void SendChallenge()
    {
        if (IsSent)
            return;
        // Marked before the send, so a second click stops at the check above.
        SetButtonState();
        Page.SendChallengeTo(UserID);
    }

    public void SetButtonState()
    {
        IsSent = true;
        ChallengeButton.Interactable = false;
        Status.LocalizationKey = "Zenu_C_Sent";
    }

    protected override void OnEnabled() => ChallengeButton.OnClick.AddListener(SendChallenge);

    protected override void OnDisabled() => ChallengeButton.OnClick.RemoveListener(SendChallenge);

    /// <summary>
    /// A short record gives empty texts here, but Initialize reads fields 0 and 1 directly, so
    /// those two must exist.
    /// </summary>
    private static string Field(string[] fields, int index) => index < fields.Length ? fields[index] : "";
}
