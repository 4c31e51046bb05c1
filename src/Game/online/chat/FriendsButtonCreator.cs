/*
 * Holds one friend's identity and changes the widgets of that friend's button on request; the chat
 * screen fills the fields and decides when to call. The id and name kept here are also what the
 * tabs and the search match against, so they must be set before the list is filtered.
 */
using System.Globalization;

namespace Korvel_Brackle;

/// <summary>One friend on the chat screen: name, avatar, time of the latest message and a badge of unseen messages.</summary>
public sealed class FriendsButtonCreator : Component
{
    private static readonly Color Unseen = new(0, 1, 0, 1);

    public Button currentButton = null!;
    public Text FriendName = null!, messgaeCount = null!, lastMessageTimeText = null!;
    public Node messageObj = null!;
    public Image messageImg = null!, SelectedImg = null!, ProfileImg = null!;
    public Sprite? selectedSprite, defaultSprite;

    public string playerName = "", playerID = "";
    public int playerAvatarId;

    public void SetProfileImg() => ZenuUserProfileImages.Show(ProfileImg, playerAvatarId);

    public void UpdateLastMessageTime(string time) => lastMessageTimeText.Value = time;

    public void EnableMessageCount(int count)
    {
        messageObj.SetActive(true);
        messgaeCount.Value = count.ToString(CultureInfo.InvariantCulture);
        messageImg.Color = Unseen;
        // A friend with unseen messages jumps to the top of the list; DisableMessageCount does not
        // move the button back.
        Node.SiblingIndex = 0;
    }

    public void DisableMessageCount()
    {
        messageObj.SetActive(false);
        messageImg.Color = Color.White;
    }

    public void SetSelected() => SelectedImg.Sprite = selectedSprite;

    public void SetDefault() => SelectedImg.Sprite = defaultSprite;
}
