/*
 * Receives chat messages from the server and settles which ones are seen.
 * StartListeningForMessages opens one live listener per chat, and each batch it delivers goes to
 * Arrived, which files every new message into the friend's history, updates the latest time and
 * the unseen list, and raises the store's events. When the friend is the selected one, Arrived
 * calls MarkMessagesAsSeen, which reads the collection back, marks, deletes and empties the unseen
 * list.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Korvel_Brackle;

public sealed partial class ChatManager
{
    /// <summary>
    /// The index is the friend's place in messages and is kept by the listener, so the order of
    /// that list must not change while listeners run. A chat that already has a listener is left
    /// alone; without a live connection nothing is recorded, so a later call can still start it.
    /// </summary>
    public void StartListeningForMessages(string receiverId, int index)
    {
        var chatId = GetChatId(userId, receiverId);
        if (chatListeners.ContainsKey(chatId) || ZenuLive.Instance is not { } live)
            return;
        chatListeners[chatId] = live.Listen(Collection(chatId), documents => Arrived(receiverId, index, documents));
    }

    /// <summary>Marks every message of the chat seen by the player and deletes those both have seen; only while the chat is open.</summary>
    public void MarkMessagesAsSeen(string receiverId)
    {
        if (!InsideChat)
            return;
        var collection = Collection(GetChatId(userId, receiverId));
        var listed = _database.List(collection);
        listed.WhenDone(() =>
        {
            if (listed.Error is { } failure)
            {
                Log.Warning("The chat could not be read to mark it seen: " + failure.Message);
                return;
            }
            var unseen = GetUnseenMessages(receiverId);
            foreach (var document in listed.Result!)
            {
                var seenBy = SeenBy(document.Fields);
                if (!seenBy.Contains(userId))
                {
                    _database.MarkSeen(collection, document.Id);
                    seenBy.Add(userId);
                }
                unseen.Remove(document.Id);
                // The friend's id alone decides here, since the player's own is in the set by now.
                // With only the friend in seenBy, the message is marked and then deleted; with
                // nobody in it, it is marked and stays until the friend has seen it too.
                if (seenBy.Contains(receiverId))
                    _database.Delete(collection, document.Id);
            }
            UpdateUnseenMessages?.Invoke();
        });
    }

    private void Arrived(string friend, int index, IReadOnlyList<LiveDocument> documents)
    {
        if (!unseenMessageIds.ContainsKey(friend))
            unseenMessageIds[friend] = [];
        // Oldest first, so that the last stamped message of the batch leaves its time in
        // lastMessageTime; documents without a readable stamp go last.
        foreach (var document in documents.OrderBy(document => Stamp(document.Fields) ?? DateTime.MaxValue))
        {
            // A document delivered again is skipped whole, so it is neither filed nor counted
            // twice.
            if (!receivedMessages.Add(document.Id))
                continue;
            var fields = document.Fields;
            var sender = Text(fields, "senderId");
            DateTime time;
            if (Stamp(fields) is { } stamped)
            {
                time = stamped.ToLocalTime();
                lastMessageTime[friend] = time;
                OnLastMessageTimeUpdated?.Invoke(friend, time);
            }
            else
                time = Device.Clock.Now;
            var message = new Message { MessageId = document.Id, Sender = sender, Content = Text(fields, "message"), SendTime = ChatTime.Write(time) };
            messages.ElementAtOrDefault(index)?.AddMessage(message, userId);
            AddRecentFriends?.Invoke(friend);
            if (otherUserIds.ElementAtOrDefault(selectedId) is { } selected)
                LoadCurrentUserMessages?.Invoke(GetChatId(userId, selected));
            var unseen = unseenMessageIds[friend];
            if (!SeenBy(fields).Contains(userId) && !unseen.Contains(document.Id) && sender != userId)
                unseen.Add(document.Id);
            if (selectedUserId == friend)
                MarkMessagesAsSeen(friend);
        }
        UpdateUnseenMessages?.Invoke();
    }

    private static HashSet<string> SeenBy(JsonObject fields) =>
        fields["seenBy"] is JsonObject seen ? [.. seen.Where(entry => entry.Value is JsonValue flag && flag.TryGetValue<bool>(out var on) && on).Select(entry => entry.Key)] : [];

    private static DateTime? Stamp(JsonObject fields) =>
        DateTime.TryParse(Text(fields, "timestamp"), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time.ToUniversalTime() : null;

    private static string Text(JsonObject fields, string key) => fields[key] is JsonValue text && text.TryGetValue<string>(out var value) ? value : "";
}
