/*
 * Describes a push from one player to a friend and supplies its wording on both ends. A feature
 * fills in a NotificationData and hands it to ZenuCloudManager.SendNotification, which looks up
 * the receiver's token and posts Body together with the type's name. On arrival only that name is
 * used: BannerKey turns it into a text key, which is localized for the banner. The sender's device
 * therefore fixes the English body, while the receiver's device picks the banner.
 */
namespace Korvel_Brackle;

/// <summary>
/// The member names travel as text: the sender posts RequestType.ToString() and BannerKey compares
/// the arriving string with nameof. Renaming a member makes devices with the old name fall to
/// BannerKey's default key; reordering members does not affect that exchange.
/// </summary>
public enum NotificationRequestType
{
    Borrow,
    Donate,
    Claim,
    ChallengeFriends,
    AcceptChallengeFriends,
    DeclineChallengeFriends,
    RetryChallengeFriends,
    ChallengeFriendsVictory,
    ChallengeFriendsDefeat,
    /// <summary>
    /// Shares its Body text with ChallengeFriendsDefeat but has a banner key of its own.
    /// </summary>
    ChallengeFriendsQuit,
    FriendAdded,
    FriendRequest,
    /// <summary>
    /// Body is null for this type, so the sender leaves the Body entry out of the form.
    /// </summary>
    Chat,
}

/// <summary>One push to a friend, built by the feature that sends it.</summary>
public sealed class NotificationData
{
    /// <summary>
    /// Must pass BackendReply.IsId, or the send ends before any request is made.
    /// </summary>
    public string ReceiverPlayerID = "";
    public string SenderPlayerName = "";
    public NotificationRequestType RequestType;
    /// <summary>
    /// Put into the Borrow, Donate and Claim texts as it stands, without localization, as is
    /// Amount; the other types ignore both.
    /// </summary>
    public string RequestCoinKey = "";
    public int Amount;

    /// <summary>The text that the friend's device shows; none for a chat, whose push carries its own.</summary>
    public string? Body => RequestType switch
    {
        NotificationRequestType.Borrow => $"Your friend {SenderPlayerName} requests {Amount} {RequestCoinKey}. Please check it now!.",
        NotificationRequestType.Donate => $"Your friend {SenderPlayerName} sent {Amount} {RequestCoinKey}. Please claim it now!.",
        NotificationRequestType.Claim => $"Your friend {SenderPlayerName} has claimed your gift!! Thank you for sending {Amount} {RequestCoinKey}, You are Great!!!",
        NotificationRequestType.ChallengeFriends => "Your friend " + SenderPlayerName + " sent a challenge. Lets beat them!.",
        NotificationRequestType.AcceptChallengeFriends => "Your friend " + SenderPlayerName + " has accepted your challenge!.",
        NotificationRequestType.DeclineChallengeFriends => "Your friend " + SenderPlayerName + " has declined your challenge!.",
        NotificationRequestType.RetryChallengeFriends => "Your friend " + SenderPlayerName + " is trying the challenge again!.",
        NotificationRequestType.ChallengeFriendsVictory => "Your friend " + SenderPlayerName + " has won the challenge!.",
        NotificationRequestType.ChallengeFriendsDefeat or NotificationRequestType.ChallengeFriendsQuit => "Your friend " + SenderPlayerName + " has lost the challenge!.",
        NotificationRequestType.FriendAdded => SenderPlayerName + " has added you as a friend!.",
        NotificationRequestType.FriendRequest => SenderPlayerName + " has sent you a friend request!.",
        _ => null,
    };

    /// <summary>The banner's text key for an arriving push of the type.</summary>
    public static string BannerKey(string type) => type switch
    {
        nameof(NotificationRequestType.Borrow) => "Zenu_C_B351",
        nameof(NotificationRequestType.Donate) => "Zenu_C_B352",
        nameof(NotificationRequestType.Claim) => "Zenu_C_B353",
        nameof(NotificationRequestType.ChallengeFriends) => "Zenu_C_B354",
        nameof(NotificationRequestType.AcceptChallengeFriends) => "Zenu_C_B355",
        nameof(NotificationRequestType.DeclineChallengeFriends) => "Zenu_C_B356",
        nameof(NotificationRequestType.RetryChallengeFriends) => "Zenu_C_B357",
        nameof(NotificationRequestType.ChallengeFriendsVictory) => "Zenu_C_B358",
        nameof(NotificationRequestType.ChallengeFriendsDefeat) => "Zenu_C_B359",
        nameof(NotificationRequestType.ChallengeFriendsQuit) => "Zenu_C_B360",
        nameof(NotificationRequestType.FriendAdded) => "Zenu_C_B361",
        nameof(NotificationRequestType.FriendRequest) => "Zenu_C_B362",
        nameof(NotificationRequestType.Chat) => "Zenu_C_B398",
        _ => "Zenu_C_B363",
    };
}
