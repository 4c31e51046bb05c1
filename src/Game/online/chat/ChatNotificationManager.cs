namespace Korvel_Brackle;

/// <summary>One chat push: to whom, from which name; the text itself is never sent.</summary>
public sealed class ChatNotificationData
{
    public string ReceiverPlayerID = "";
    public string SenderPlayerName = "";
    public string message = "";
    public NotificationRequestType RequestType = NotificationRequestType.Chat;
}

/// <summary>Pushes a friend who may not be on the chat screen; a push still asking for its address when the screen closes ends with it.</summary>
public sealed class ChatNotificationManager : Component
{
    public ChatNotificationData? chatNotificationData;

    public void SendNotification(ChatNotificationData notification)
    {
        chatNotificationData = notification;
        StartRoutine(GetPlayerTokenID(notification));
    }

    private IEnumerable<Wait> GetPlayerTokenID(ChatNotificationData notification)
    {
        if (notification.ReceiverPlayerID.Length == 0)
            yield break;
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerTokenIDLink, new() { ["PlayerID"] = notification.ReceiverPlayerID });
        yield return Wait.For(request);
        if (BackendReply.TextOf(request.Result, "Chat push token") is { Length: > 0 } token)
            SendNotificationToUser(notification, token);
    }

    public static void SendNotificationToUser(ChatNotificationData notification, string token) =>
        BackendReply.Post(DatabaseLink.URLGetPushManagerLink, new()
        {
            ["TokenID"] = token,
            ["Body"] = notification.SenderPlayerName + " Sent a message",
            ["Type"] = notification.RequestType.ToString(),
        }).WhenDone(_ => { });
}
