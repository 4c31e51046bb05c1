namespace Korvel_Brackle;

/// <summary>
/// The chat store, kept across scenes: one live listener per friend's chat from the moment the friends are known, each new
/// message filed into that friend's history, the unseen messages and the latest time of each friend, and the marking that
/// deletes a message from the server once both players have seen it. The chat screen hears of it through four events.
/// </summary>
public sealed partial class ChatManager : Component
{
    public readonly Dictionary<string, ZenuLive.Listening> chatListeners = [];
    public string userId = "";
    public int selectedId;
    public string selectedUserId = "";
    public int selectedAvator;
    public readonly HashSet<string> receivedMessages = [];
    public readonly List<NewContainer> messages = [];
    public List<string> otherUserIds = [];
    public List<string> playerNames = [];
    public List<int> playerAvator = [];
    public readonly Dictionary<string, List<string>> unseenMessageIds = [];
    public readonly Dictionary<string, DateTime> lastMessageTime = [];

    /// <summary>A message arrived; the chat id is that of the selected friend.</summary>
    public event Action<string>? LoadCurrentUserMessages;
    public event Action? UpdateUnseenMessages;
    public event Action<string, DateTime>? OnLastMessageTimeUpdated;
    public event Action<string>? AddRecentFriends;

    /// <summary>True while the chat screen is open: only then are messages marked seen.</summary>
    public bool InsideChat;

    private readonly DocumentDatabase _database = new();

    public static ChatManager? Instance => Singleton<ChatManager>.Instance;

    private static DataManager Data => DataManager.Instance;

    protected override void OnCreated() => Singleton<ChatManager>.Claim(this);

    protected override void OnDisabled() => StopAllDocStoreListeners();

    protected override void OnDestroyed() => StopAllDocStoreListeners();

    public void Initialize()
    {
        userId = Data.userData.PlayerID;
        SetPlayerIds();
    }

    /// <summary>Reads the friend set once a run: the first call that finds friends fixes the chats and their listeners.</summary>
    public void SetPlayerIds()
    {
        if (otherUserIds.Count > 0 || userId.Length == 0)
            return;
        Data.GetFriendsData(out otherUserIds, out playerNames, out playerAvator);
        messages.Clear();
        for (var index = 0; index < otherUserIds.Count; index++)
        {
            messages.Add(new NewContainer(GetChatId(userId, otherUserIds[index])));
            StartListeningForMessages(otherUserIds[index], index);
        }
    }

    /// <summary>The two ids in ordinal order joined by "_": the same chat from either side, whatever the device's culture.</summary>
    public static string GetChatId(string user1, string user2) =>
        string.CompareOrdinal(user1, user2) < 0 ? user1 + "_" + user2 : user2 + "_" + user1;

    public static string Collection(string chatId) => $"ZenuChat/{chatId}/messages";

    public void StopAllDocStoreListeners()
    {
        foreach (var listening in chatListeners.Values)
            listening.Stop();
        chatListeners.Clear();
    }

    /// <summary>Forgets everything of the player, whose account is gone; the next player's friends start afresh.</summary>
    public void ResetStore()
    {
        StopAllDocStoreListeners();
        (userId, selectedId, selectedUserId, selectedAvator) = ("", 0, "", 0);
        receivedMessages.Clear();
        messages.Clear();
        (otherUserIds, playerNames, playerAvator) = ([], [], []);
        unseenMessageIds.Clear();
        lastMessageTime.Clear();
    }

    public List<string> GetUnseenMessages(string friend) => unseenMessageIds.TryGetValue(friend, out var unseen) ? unseen : [];

    public int GetUnseenMessageCount(string friend) => GetUnseenMessages(friend).Count;

    /// <summary>The number of friends with unseen messages, not of messages.</summary>
    public int GetTotalUnseenMessages() => unseenMessageIds.Values.Count(unseen => unseen.Count > 0);

    public void AddUnseenMessage(string friend, string messageId)
    {
        if (!unseenMessageIds.TryGetValue(friend, out var unseen))
            unseenMessageIds[friend] = unseen = [];
        unseen.Add(messageId);
    }

    /// <summary>Moves the friend to the front of the recent list and saves it.</summary>
    public void AddRecentFriendsInChat(string friend)
    {
        var recent = Data.chatData.RecentFriends;
        recent.Remove(friend);
        recent.Insert(0, friend);
        Data.SaveChatData();
    }

    public void AddLastSeen()
    {
        if (lastMessageTime.TryGetValue(selectedUserId, out var time))
            OnLastMessageTimeUpdated?.Invoke(selectedUserId, time);
    }

    public List<string> GetOtherUserIds() => otherUserIds;

    public List<string> GetPlayerNames() => playerNames;

    public List<int> GetPlayerAvator() => playerAvator;

    public Dictionary<string, DateTime> GetLastSeen() => lastMessageTime;

    public string GetPlayerName(int index) => index >= 0 && index < playerNames.Count ? playerNames[index] : "";

    public int GetPlayerAvator(int index) => index >= 0 && index < playerNames.Count && index < playerAvator.Count ? playerAvator[index] : 0;
}
