/*
 * Connects the chat store to the widgets of the chat screen. Open runs once: it initializes the
 * store, takes over its friend lists, adds a button per friend and selects the first. From then on
 * a click goes through SelectedPlayerListener, which records the selection in the store and
 * refreshes history, badges and header, while the store's events call the same refresh methods
 * when messages arrive. Lists and buttons share one index per friend, so their order must stay the
 * same.
 */
namespace Korvel_Brackle;

/// <summary>
/// The chat screen, "ChatSystem", over the main menu: the friends as buttons, the selected friend's history as bubbles read
/// from its file, and the input line. It is a view over the chat store, whose friend lists it shares; while it is open the
/// store marks the shown chat seen.
/// </summary>
public sealed partial class DocStoreChatManager : Component
{
    public const string SceneName = "ChatSystem";

    public InputField InputField = null!;
    public Button sendButton = null!;
    public MessageContainer messageContainer = null!;
    public Func<Node, FriendsButtonCreator> friendsButtonCreator = null!;
    public Node friendsButtonCreatorObj = null!;
    public readonly List<FriendsButtonCreator> FriendsButtonCreators = [];
    public ChatSearchFriends chatSearchFriends = null!;
    public ChatUIManager chatUIManager = null!;
    public ChatNotificationManager chatNotificationManager = null!;

    public List<string> otherUserIds = [], playerNames = [];
    public List<int> playerAvator = [];
    public Dictionary<string, DateTime> lastMessageTime = [];

    private bool _opened;

    private static ChatManager? Store => ChatManager.Instance;
    private static UserData User => DataManager.Instance.userData;

    protected override void OnStart() => Open();

    /// <summary>
    /// The store outlives this screen, so each handler added here has to be removed in OnDisabled;
    /// one left behind would be called for a closed screen, or twice after the next opening.
    /// InsideChat goes with them, because the store marks nothing seen while it is false.
    /// </summary>
    protected override void OnEnabled()
    {
        if (Store is not { } store)
            return;
        store.InsideChat = true;
        store.LoadCurrentUserMessages += LoadTheCurrentMessages;
        store.UpdateUnseenMessages += UpdateUnseenMessagesUI;
        store.OnLastMessageTimeUpdated += UpdateLastMessageTimeUI;
        store.AddRecentFriends += AddRecentTimeFriends;
    }

    protected override void OnDisabled()
    {
        if (Store is not { } store)
            return;
        store.InsideChat = false;
        store.LoadCurrentUserMessages -= LoadTheCurrentMessages;
        store.UpdateUnseenMessages -= UpdateUnseenMessagesUI;
        store.OnLastMessageTimeUpdated -= UpdateLastMessageTimeUI;
        store.AddRecentFriends -= AddRecentTimeFriends;
    }

    protected override void OnDestroyed() => BannerAdsManager.Instance?.HideBannerAd();

    /// <summary>Builds the buttons, selects the first friend and wires the line; without the live connection the screen stays empty.</summary>
    private void Open()
    {
        if (_opened || Store is not { } store || ZenuLive.Instance is null || User.PlayerSecret.Length == 0)
            return;
        _opened = true;
        store.userId = User.PlayerID;
        // Must come before the lists are taken: the first load replaces the store's friend lists
        // with new ones, and references taken earlier would stay empty.
        store.Initialize();
        (otherUserIds, playerNames, playerAvator, lastMessageTime) = (store.GetOtherUserIds(), store.GetPlayerNames(), store.GetPlayerAvator(), store.GetLastSeen());
        for (var index = 0; index < otherUserIds.Count; index++)
            AddButton(index);
        // With no friends this returns at once and nothing is selected.
        SelectedPlayerListener(0);
        // The id is read at the click, not now, so the message goes to whichever friend is
        // selected then.
        sendButton.OnClick.AddListener(() => SendChatMessage(store.selectedUserId));
        InputField.OnSubmit.AddListener(_ => SendChatMessage(store.selectedUserId));
        if (DataManager.Instance.chatData.RecentFriends.Count == 0)
            chatSearchFriends.AllFriends();
        else
            chatSearchFriends.RecentChatPerson();
    }

    /// <summary>
    /// Being a parameter, index is separate for each button's click handler; a handler made
    /// directly in the caller's loop would share the loop variable and see its final value.
    /// </summary>
    private void AddButton(int index)
    {
        var button = friendsButtonCreator(friendsButtonCreatorObj);
        FriendsButtonCreators.Add(button);
        button.currentButton.OnClick.AddListener(() => SelectedPlayerListener(index));
        (button.FriendName.Value, button.playerName, button.playerID, button.playerAvatarId) = (playerNames[index], playerNames[index], otherUserIds[index], playerAvator[index]);
        button.SetProfileImg();
        // Each new button goes to the top, so friends 0, 1, 2 appear as 2, 1, 0 until a tab or a
        // badge reorders them.
        button.Node.SiblingIndex = 0;
        if (lastMessageTime.TryGetValue(otherUserIds[index], out var time))
            button.UpdateLastMessageTime(ChatTime.Shown(time));
    }

    /// <summary>
    /// The selection is stored first because the badges, the latest time and the header all read it
    /// from the store. Marking finishes later, when the server has answered, and then refreshes the
    /// badges again through UpdateUnseenMessages.
    /// </summary>
    public void SelectedPlayerListener(int index)
    {
        if (Store is not { } store || index < 0 || index >= otherUserIds.Count)
            return;
        (store.selectedId, store.selectedUserId, store.selectedAvator) = (index, otherUserIds[index], store.GetPlayerAvator(index));
        LoadTheCurrentMessages(GetChatId(User.PlayerID, otherUserIds[index]));
        store.MarkMessagesAsSeen(otherUserIds[index]);
        UpdateUnseenMessagesUI();
        store.AddLastSeen();
        chatUIManager.SetUI();
    }

    /// <summary>Shows a chat's history from its file, all of it, afresh.</summary>
    public void LoadTheCurrentMessages(string chatId)
    {
        messageContainer.ClearMessages();
        foreach (var message in NewContainer.Read(NewContainer.PathOf(chatId), keepAsideWhenUnreadable: false))
            messageContainer.AddMessageUI(message, User.PlayerID);
    }

    public void UpdateUnseenMessagesUI()
    {
        if (Store is not { } store)
            return;
        // Both bounds are needed: the ids are taken over before the buttons exist, so there can be
        // more ids than buttons.
        for (var index = 0; index < otherUserIds.Count && index < FriendsButtonCreators.Count; index++)
        {
            var button = FriendsButtonCreators[index];
            var count = store.GetUnseenMessageCount(otherUserIds[index]);
            // The selected friend's badge is left unchanged while its count is above zero, as
            // marking is about to clear it. Another friend with unseen messages also moves to the
            // front of the recent list; if friends 0 and 2 have some, 2 is moved last and ends up
            // first.
            if (count < 1)
                button.DisableMessageCount();
            else if (otherUserIds[index] != store.selectedUserId)
            {
                button.EnableMessageCount(count);
                store.AddRecentFriendsInChat(otherUserIds[index]);
            }
            if (index == store.selectedId)
                button.SetSelected();
            else
                button.SetDefault();
        }
    }

    public void AddRecentTimeFriends(string receiverId)
    {
        if (receiverId != User.PlayerID)
            Store?.AddRecentFriendsInChat(receiverId);
    }

    public void UpdateLastMessageTimeUI(string receiverId, DateTime time)
    {
        // An id that is not in the list gives -1 and is ignored.
        var index = otherUserIds.IndexOf(receiverId);
        if (index >= 0 && index < FriendsButtonCreators.Count)
            FriendsButtonCreators[index].UpdateLastMessageTime(ChatTime.Shown(time));
    }

    public string GetPlayerName(int index) => Store?.GetPlayerName(index) ?? "";

    public int GetPlayerAvator(int index) => Store?.GetPlayerAvator(index) ?? 0;

    public static string GetChatId(string user1, string user2) => ChatManager.GetChatId(user1, user2);

    public void UnloadChat() => SceneLoader.Unload(SceneName);
}
