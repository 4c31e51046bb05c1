namespace Korvel_Brackle;

public sealed partial class DocStoreChatManager
{
    private readonly DocumentDatabase _database = new();

    /// <summary>
    /// Writes the typed line as one message; the line empties at once. A write that fails puts the text back, so nothing typed
    /// is lost. The message reaches the history through the store's listener, like any other.
    /// </summary>
    public void SendChatMessage(string receiverId)
    {
        var text = InputField.Value;
        if (text.Length == 0 || receiverId.Length == 0)
            return;
        var written = _database.Add(ChatManager.Collection(GetChatId(User.PlayerID, receiverId)), new()
        {
            ["message"] = text,
            ["senderId"] = User.PlayerID,
            ["receiverId"] = receiverId,
        });
        InputField.Value = "";
        written.WhenDone(() =>
        {
            if (written.Error is { } failure)
            {
                Log.Warning("The message was not sent: " + failure.Message);
                if (!IsDestroyed)
                    InputField.Value = text + InputField.Value;
                return;
            }
            if (IsDestroyed)
                return;
            chatNotificationManager.SendNotification(new ChatNotificationData
            {
                ReceiverPlayerID = receiverId,
                SenderPlayerName = User.PlayerUserName,
                message = text,
                RequestType = NotificationRequestType.Chat,
            });
            Store?.AddRecentFriendsInChat(receiverId);
        });
    }
}
