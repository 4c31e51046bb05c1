namespace Korvel_Brackle;

// Another player's page, opened from a row of the friends page: their record and exactly one of add, requested and remove.
public sealed partial class ZenuUserProfileManager
{
    public Node OtherUserProfilePage = null!, OtherUserRequestedObject = null!;
    public Text OtherUserNameText = null!, OtherUserIDText = null!, OtherUserStarCountText = null!, OtherUserLevelCompletedText = null!;
    public Text OtherUserCountryText = null!;
    public Image OtherUserImage = null!, OtherUserCountryImage = null!;
    public Button OtherUserAddFriendButton = null!, OtherUserRemoveFriendButton = null!;
    public bool IsInOtherUserProfilePage;

    private string _otherPlayer = "";

    /// <summary>Opens the page of the player in a row: id, name, avatar, user id, stars, levels, then the place.</summary>
    public void ShowOtherUserProfilePage(string[] fields, string place)
    {
        if (!BackendReply.IsId(fields[0]) || fields[0] == User.PlayerID)
            return;
        _otherPlayer = fields[0];
        IsInOtherUserProfilePage = true;
        OtherUserProfilePage.SetActive(true);
        OtherUserNameText.Value = fields[1];
        OtherUserIDText.Value = fields[0];
        OtherUserStarCountText.Value = fields[4];
        OtherUserLevelCompletedText.Value = fields[5];
        OtherUserCountryText.Value = place.Length == 0 ? "-" : place;
        ZenuUserProfileImages.Show(OtherUserImage, ZenuPlayerRow.AvatarOf(fields[2]));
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

    public void OtherUserAddFriend()
    {
        var other = _otherPlayer;
        OtherUserAddFriendButton.Node.SetActive(false);
        OtherUserRequestedObject.SetActive(true);
        SendFriendRequest(other, sent =>
        {
            if (other == _otherPlayer)
                ShowOtherUserButton();
        });
    }

    public void OtherUserRemoveFriend()
    {
        var other = _otherPlayer;
        OtherUserRemoveFriendButton.Node.SetActive(false);
        var request = BackendReply.Post(DatabaseLink.URLRemoveFriendsInDBLink, new() { ["PlayerID"] = User.PlayerID, ["FriendPlayerID"] = other });
        request.WhenDone(result =>
        {
            request.Dispose();
            if (BackendReply.TextOf(result, "Remove friend") == Successful)
            {
                UserFriendIDs.Remove(other);
                OurRequestIDs.Remove(other);
                GetFriendsList();
            }
            if (other == _otherPlayer)
                ShowOtherUserButton();
        });
    }

    /// <summary>Exactly one: remove for a friend, requested for a player asked already, add for anyone else.</summary>
    private void ShowOtherUserButton()
    {
        var friend = UserFriendIDs.Contains(_otherPlayer);
        var asked = !friend && OurRequestIDs.Contains(_otherPlayer);
        OtherUserRemoveFriendButton.Node.SetActive(friend);
        OtherUserRequestedObject.SetActive(asked);
        OtherUserAddFriendButton.Node.SetActive(!friend && !asked);
    }
}
