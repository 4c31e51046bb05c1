using System.Text.Json.Nodes;

namespace Zenu.Server.Online;

/// <summary>
/// Who may leave a document in whose collection. Gifts, borrow requests and challenges go only to a friend, a chat message
/// only from one of the chat's two players to the other, who must be friends; each is signed with its sender's own id.
/// Friend requests stay open to everyone, as they are how two players become friends.
/// </summary>
public static class SocialRules
{
    private static readonly (string Top, string Sub, string SenderField)[] FriendsOnly =
    [
        ("ZenuPlayers", "Sharing", "senderId"),
        ("ZenuPlayers", "Requests", "senderId"),
        ("ZenuPlayerChallenges", "", "ChallengerID"),
        ("ZenuChat", "messages", "senderId"),
    ];

    /// <summary>Refuses a write that the caller may not make, and stamps a chat message with the server's time.</summary>
    public static void CheckWrite(Sql sql, string collection, string caller, JsonObject fields, DateTimeOffset now)
    {
        var (top, document, sub) = Split(collection);
        if (Array.Find(FriendsOnly, rule => rule.Top == top && (rule.Sub.Length == 0 || rule.Sub == sub)) is not { Top: not null } rule)
            return;
        if (fields[rule.SenderField] is { } sender && sender.ToString() != caller)
            throw Refusal.NotYours("sign a document");
        var receiver = top == "ZenuChat" ? ChatPartner(document, caller) : document;
        if (receiver == caller || !FriendStore.AreFriends(sql, caller, receiver))
            throw Refusal.NotYours("leave documents with their friends");
        if (top != "ZenuChat")
            return;
        if (fields["receiverId"] is { } named && named.ToString() != receiver)
            throw Refusal.Malformed("A chat message goes to the other player of its chat.");
        fields["senderId"] = caller;
        fields["receiverId"] = receiver;
        fields["timestamp"] = now.UtcDateTime.ToString("o");
        fields["seenBy"] = new JsonObject();
    }

    /// <summary>
    /// The challenges that the caller left in a friend's inbox, which the caller may read to see what still waits there; null
    /// for any other collection of another player's.
    /// </summary>
    public static List<DocumentStore.Document>? SignedBy(Sql sql, string collection, string caller)
    {
        var (top, document, sub) = Split(collection);
        if (top != "ZenuPlayerChallenges" || sub != "Challenges" || !FriendStore.AreFriends(sql, caller, document))
            return null;
        return [.. DocumentStore.List(sql, collection).Where(entry => entry.Fields["ChallengerID"]?.ToString() == caller)];
    }

    /// <summary>Sets the caller's seen flag on a message of their chat, and lets the message go once both players have seen it.</summary>
    public static bool MarkSeen(Sql sql, string collection, string id, string caller)
    {
        if (DocumentStore.Get(sql, collection, id) is not { } fields)
            return false;
        var seen = fields["seenBy"] as JsonObject ?? [];
        seen[caller] = true;
        // Two players who mark at once may each miss the other's flag; the second flag lets the message go here, whoever set it.
        if (DocumentStore.Owners(collection).All(owner => seen[owner] is JsonValue flag && flag.TryGetValue<bool>(out var on) && on))
            return DocumentStore.Delete(sql, collection, id);
        fields["seenBy"] = seen.DeepClone();
        DocumentStore.Put(sql, collection, id, fields);
        return true;
    }

    private static string ChatPartner(string chat, string caller) =>
        chat.Split('_') is [var first, var second] && (first == caller || second == caller) ? (first == caller ? second : first)
            : throw Refusal.NotYours("write to a chat");

    private static (string Top, string Document, string Sub) Split(string collection) =>
        collection.Split('/') is [var top, var document, var sub] ? (top, document, sub) : throw Refusal.Malformed("A collection has three parts.");
}
