/*
 * Fills a picker row with a friend's name and portrait and passes clicks on its two buttons to the
 * owning list, which opens the amount panel.
 */
namespace Korvel_Brackle;

/// <summary>One friend in the gift panel's picker, with a button to give and one to ask.</summary>
public sealed class FriendItemForSharing : Component
{
    public Text usernameText = null!;
    public Image profilePicture = null!;
    public Button GiveButton = null!, AskButton = null!;

    public string username = "", userId = "";
    public FriendsListForSharing friendsListForSharing = null!;

    public void InitializeFriendItem(string name, string id, FriendsListForSharing list, int avatar)
    {
        (username, userId, friendsListForSharing) = (name, id, list);
        usernameText.Value = name;
        ZenuUserProfileImages.Show(profilePicture, avatar);
        // Clearing first lets a row be initialized again; otherwise one click would call
        // selectFriend once for each earlier initialization.
        GiveButton.OnClick.RemoveAllListeners();
        GiveButton.OnClick.AddListener(selectFriend);
        AskButton.OnClick.RemoveAllListeners();
        AskButton.OnClick.AddListener(selectFriendForRequest);
    }

    /// <summary>
    /// The flag tells the list the direction: false gives to this friend, true asks of them.
    /// </summary>
    public void selectFriend() => friendsListForSharing.selectFriend(this, false);

    public void selectFriendForRequest() => friendsListForSharing.selectFriend(this, true);
}
