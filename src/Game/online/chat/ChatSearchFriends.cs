/*
 * Decides which friend buttons are visible, in what order, and which tab looks selected. The
 * buttons belong to the chat screen; here they are only shown, hidden and reordered, never
 * created. Typing leads through a short delay to SearchLevelsFriends, while the two tabs set
 * selectedTab, choose the buttons themselves and finish in SetUIUpdate.
 */
namespace Korvel_Brackle;

/// <summary>The chat screen's friend list: the recent tab, the all tab and a search by name.</summary>
public sealed class ChatSearchFriends : Component
{
    public DocStoreChatManager cloudChatManager = null!;
    public bool IsRefreshing;
    public Node clearButtonObj = null!;
    public ScrollView? scrollRect;
    public InputField inputField = null!;
    public Button clearButton = null!, RecentBtn = null!, AllPeople = null!;
    public int selectedTab;
    public Image recentImg = null!, allPeopleImg = null!;
    public Sprite? selectedSprite, defaultSprite;

    private IEnumerable<FriendsButtonCreator> Buttons => cloudChatManager.FriendsButtonCreators;

    protected override void OnCreated()
    {
        inputField.OnValueChanged.AddListener(SearchLevelFriendsCompletedList);
        clearButton.OnClick.AddListener(RemoveSearchLevelFriendsCompletedList);
        RecentBtn.OnClick.AddListener(RecentChatPerson);
        AllPeople.OnClick.AddListener(AllFriends);
    }

    public void SearchLevelFriendsCompletedList(string text)
    {
        // A change made while IsRefreshing is set is dropped, not queued. Otherwise each change
        // schedules its own filter with the text it had at that moment.
        if (!IsRefreshing)
            After(.01f, () => SearchLevelsFriends(text));
    }

    public void RemoveSearchLevelFriendsCompletedList()
    {
        inputField.Value = "";
        SearchLevelsFriends("");
    }

    public void SearchLevelsFriends(string text)
    {
        if (text.Length == 0)
        {
            ResetSearchLevelFriendsCompletedList();
            return;
        }
        clearButtonObj.SetActive(true);
        // The search runs over every button, whichever tab is selected, and matches any part of
        // the name regardless of case: "an" finds both "Anna" and "Ivan".
        foreach (var button in Buttons)
            button.Node.SetActive(button.playerName.Contains(text, StringComparison.OrdinalIgnoreCase));
        scrollRect?.VerticalNormalizedPosition = 1;
    }

    public void ResetSearchLevelFriendsCompletedList()
    {
        clearButtonObj.SetActive(false);
        foreach (var button in Buttons)
            button.Node.SetActive(true);
    }

    /// <summary>Exactly the recent friends, the most recent on top.</summary>
    public void RecentChatPerson()
    {
        selectedTab = 0;
        foreach (var button in Buttons)
            button.Node.SetActive(false);
        // Each match is placed behind the ones before it, so the list keeps the order of
        // RecentFriends: with A, B saved, A is moved last, then B after it, which leaves A above
        // B. An id without a button is passed over.
        foreach (var friend in DataManager.Instance.chatData.RecentFriends)
        {
            if (Buttons.FirstOrDefault(button => button.playerID == friend) is { } shown)
            {
                shown.Node.SetActive(true);
                shown.Node.BringToFront();
            }
        }
        SetUIUpdate();
    }

    public void AllFriends()
    {
        selectedTab = 1;
        foreach (var button in Buttons)
            button.Node.SetActive(true);
        SetUIUpdate();
    }

    public void SetUIUpdate()
    {
        // Tab 0 is recent and tab 1 is all; any other value leaves both images as they are.
        if (selectedTab is not (0 or 1))
            return;
        recentImg.Sprite = selectedTab == 0 ? selectedSprite : defaultSprite;
        allPeopleImg.Sprite = selectedTab == 1 ? selectedSprite : defaultSprite;
    }

    public void AddRecentFriends(string friend) => ChatManager.Instance?.AddRecentFriendsInChat(friend);
}
