/*
 * Shows one sent challenge as a row that is filled in two steps. Initialize writes what the
 * history itself knows, with the player's id standing in for the name, and turns the status into a
 * coloured result through Result. The hub's CheckChallengerImage can then supply name, avatar and
 * flag through the setters.
 */
namespace Korvel_Brackle;

/// <summary>A challenge the player sent, on the hub's history page: the friend, the level, the time to beat and how it went.</summary>
public sealed class ChallengeHistoryListItem : Component
{
    public string PlayerID = "";
    public Text ChallengerNameText = null!, ChallengeTargetText = null!, LevelNameText = null!, ResultTextText = null!;
    public Image UserImage = null!, CountryImage = null!;
    public Sprite? UserTexture;
    public Button FriendUserProfileButton = null!;
    public ChallengeFriendsMainMenu ChallengeFriendsMainMenu = null!;

    private static readonly Color Red = new(1, 0, 0, 1), Green = new(0, 1, 0, 1), White = new(1, 1, 1, 1);

    /// <summary>The result seen from the challenger's side of the status the friend's game recorded: their win is our loss.</summary>
    public static (string Key, Color Colour)? Result(string status) => status switch
    {
        ChallengeFriends.Victory => ("Zenu_C_B50", Red),
        ChallengeFriends.Defeat => ("Zenu_C_B10", Green),
        ChallengeFriends.Pending => ("Zenu_C_B339", White),
        ChallengeFriends.Quit => ("Zenu_C_B340", Red),
        ChallengeFriends.Declined => ("Zenu_C_B341", Red),
        _ => null,
    };

    public void Initialize(string playerId, string target, int seconds, string status, ChallengeFriendsMainMenu hub)
    {
        (PlayerID, ChallengeFriendsMainMenu) = (playerId, hub);
        // The id is shown until SetChallengerName replaces it, so a row whose player can't be
        // found still has a label.
        ChallengerNameText.Value = playerId;
        LevelNameText.Value = target;
        ChallengeTargetText.Value = UTF.UtilityClass.SecondsToHoursFormat(seconds);
        // The raw status goes in first as a fallback: one that Result does not know stays visible
        // as it is, in the text's existing colour.
        ResultTextText.Value = status;
        // Result gives null for an unknown status, and null does not match the pair. Defeat, for
        // example, matches and continues with key Zenu_C_B10 and green.
        if (Result(status) is not var (key, colour))
            return;
        ResultTextText.Value = LocalizationManager.Localize(key);
        ResultTextText.Color = colour;
    }

    public void SetUserImage(Sprite picture) => UserImage.Sprite = UserTexture = picture;

    public void SetChallengerName(string name) => ChallengerNameText.Value = name;

    public void SetCountryImage(string country) => ZenuWorldFlags.Show(CountryImage, country);

    public void OpenOtherUserProfilePage() => ChallengeFriendsMainMenu?.OpenProfileOf(PlayerID);

    /// <summary>
    /// Added once at start and removed at destruction, so hiding and showing the row does not touch
    /// the listener.
    /// </summary>
    protected override void OnStart() => FriendUserProfileButton.OnClick.AddListener(OpenOtherUserProfilePage);

    protected override void OnDestroyed() => FriendUserProfileButton.OnClick.RemoveAllListeners();
}
