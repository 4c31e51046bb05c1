/*
 * Shows one other player at a time and lets the user ask for or end a friendship. Opening the page
 * stores the shown id in OtherUserProfilePlayerID, which the button handlers and
 * ShowOtherUserButton then read. Both handlers hide their button before posting, and
 * ShowOtherUserButton picks the button again from UserFriendIDs and OurRequestIDs once the answer
 * is in.
 */
namespace Korvel_Brackle;

// Another player's page, opened from a row of the friends page: their record and exactly one of add, requested and remove.
public sealed partial class ZenuUserProfileManager
{
    public Node OtherUserProfilePage = null!, OtherUserRequestedButton = null!;
    public Text OtherUserProfileUserNameText = null!, OtherUserProfileUserIDText = null!, OtherUserProfileUserStarCountText = null!, OtherUserProfileUserLevelCompletedText = null!;
    public Text OtherUserProfileUserCountryText = null!;
    public Image OtherUserProfileUserImage = null!, OtherUserCountryImage = null!;
    public Button OtherUserAddFriendButton = null!, OtherUserRemoveFriendButton = null!;
    public bool IsInOtherUserProfilePage;

    /// <summary>The id of the player whose page is open.</summary>
    public string OtherUserProfilePlayerID = "";

    /// <summary>Opens the page of the player in a row: id, name, avatar, user id, stars, levels, then the place.</summary>
    public void ShowOtherUserProfilePage(string[] fields, string place)
    {
        // A malformed id or the player's own row leaves the page as it was. A row that passes
        // needs at least six fields, as fields[5] is read below.
        if (!BackendReply.IsId(fields[0]) || fields[0] == User.PlayerID)
            return;
        // Must be set before ShowOtherUserButton, which looks this id up.
        OtherUserProfilePlayerID = fields[0];
        IsInOtherUserProfilePage = true;
        OtherUserProfilePage.SetActive(true);
        OtherUserProfileUserNameText.Value = fields[1];
        OtherUserProfileUserIDText.Value = fields[0];
        OtherUserProfileUserStarCountText.Value = fields[4];
        OtherUserProfileUserLevelCompletedText.Value = fields[5];
        OtherUserProfileUserCountryText.Value = place.Length == 0 ? "-" : place;
        ZenuUserProfileImages.Show(OtherUserProfileUserImage, ZenuPlayerRow.AvatarOf(fields[2]));
        ZenuWorldFlags.Show(OtherUserCountryImage, place);
        ShowOtherUserButton();
        FetchOtherPlayerFigures(fields[0]);
    }

    public void HideOtherUserProfilePage()
    {
        IsInOtherUserProfilePage = false;
        OtherUserProfilePage.SetActive(false);
        StopOtherPlayerFigures();
        ResetOtherPlayerFigures();
    }

    public void OtherUserProfilePageAddFriend()
    {
        // Captured because another player's page may be open when the answer comes; that page's
        // buttons must then stay untouched.
        var other = OtherUserProfilePlayerID;
        OtherUserAddFriendButton.Node.SetActive(false);
        OtherUserRequestedButton.SetActive(true);
        SendFriendRequest(other, sent =>
        {
            if (other == OtherUserProfilePlayerID)
                ShowOtherUserButton();
        });
    }

    public void OtherUserProfilePageRemoveFriend()
    {
        var other = OtherUserProfilePlayerID;
        OtherUserRemoveFriendButton.Node.SetActive(false);
        var request = BackendReply.Post(DatabaseLink.URLRemoveFriendsInDBLink, new() { ["PlayerID"] = User.PlayerID, ["FriendPlayerID"] = other });
        request.WhenDone(result =>
        {
            request.Dispose();
            // Without the backend's confirmation both collections stay as they are, so the remove
            // button comes back below.
            if (BackendReply.Says(result, "Remove friend", Successful))
            {
                UserFriendIDs.Remove(other);
                // A request id left here would make the page show requested instead of add.
                OurRequestIDs.Remove(other);
                GetFriendsList();
            }
            if (other == OtherUserProfilePlayerID)
                ShowOtherUserButton();
        });
    }

    /// <summary>Exactly one: remove for a friend, requested for a player asked already, add for anyone else.</summary>
    private void ShowOtherUserButton()
    {
        var friend = UserFriendIDs.Contains(OtherUserProfilePlayerID);
        // Friendship wins: an id in both collections gives friend true and asked false, so just
        // remove shows.
        var asked = !friend && OurRequestIDs.Contains(OtherUserProfilePlayerID);
        OtherUserRemoveFriendButton.Node.SetActive(friend);
        OtherUserRequestedButton.SetActive(asked);
        OtherUserAddFriendButton.Node.SetActive(!friend && !asked);
    }
}
