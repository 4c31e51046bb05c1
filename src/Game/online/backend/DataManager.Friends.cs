namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>The sharer of an add-friend link that came before the player had an id.</summary>
    private string _friendFromLink = "";

    /// <summary>Befriends the sharer of an add-friend link as soon as the player has an id.</summary>
    public void TakeFriendFromLink()
    {
        if (_friendFromLink.Length == 0 || userData.PlayerID.Length == 0 || userData.PlayerSecret.Length == 0)
            return;
        if (_friendFromLink != userData.PlayerID)
            AddFriendInDB(_friendFromLink);
        _friendFromLink = "";
    }

    /// <summary>Makes the other player a friend, both ways; nothing without an own id or with another that is no id.</summary>
    public void AddFriendInDB(string OtherPlayerId)
    {
        if (userData.PlayerID.Length > 0 && BackendReply.IsId(OtherPlayerId))
            StartRoutine(AcceptFriendRequestToDB(OtherPlayerId, userData.PlayerID));
    }

    public IEnumerable<Wait> AcceptFriendRequestToDB(string OtherPlayerID, string myPlayerId)
    {
        using var request = BackendReply.Post(DatabaseLink.URLAddFriendsInDBLink, new() { ["PlayerID"] = myPlayerId, ["FriendPlayerID"] = OtherPlayerID });
        yield return Wait.For(request);
        var reply = BackendReply.TextOf(request.Result, "Add friend");
        Log.Info("Add friend: " + reply);
        if (reply == "Added Friend")
            SendNotification(OtherPlayerID, (int)NotificationRequestType.FriendAdded);
    }

    /// <summary>Pushes to a friend with the player's own name; a failure on the way is only logged.</summary>
    public void SendNotification(string ReceiverPlayerID, int requestType)
    {
        if (ZenuCloudManager.Instance is not { } cloud)
        {
            Log.Warning("No push manager: the push is dropped.");
            return;
        }
        cloud.SendNotification(new NotificationData
        {
            ReceiverPlayerID = ReceiverPlayerID,
            SenderPlayerName = userData.PlayerUserName,
            RequestType = (NotificationRequestType)requestType,
        });
    }
}
