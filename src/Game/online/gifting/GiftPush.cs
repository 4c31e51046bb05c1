namespace Korvel_Brackle;

/// <summary>Tells a friend of a gift, a request or a claim, with the player's own name; a failure on the way is only logged.</summary>
internal static class GiftPush
{
    public static void Send(string receiver, NotificationRequestType kind, string type, int amount)
    {
        if (ZenuCloudManager.Instance is not { } cloud)
        {
            Log.Warning("No push manager: the push is dropped.");
            return;
        }
        cloud.SendNotification(new NotificationData
        {
            ReceiverPlayerID = receiver,
            SenderPlayerName = DataManager.Instance.userData.PlayerUserName,
            RequestCoinKey = type,
            RequestType = kind,
            Amount = amount,
        });
    }
}
