/*
 * Builds one row per friend and routes a row's choice to the amount panel. Rows come from the
 * cached profile data when it holds friends, and otherwise from a fetch that fills the same cache.
 * Both paths clear the old rows first and hold isRefreshing while they work, which makes searches
 * and further fetches return at once. Without a player id nothing is loaded and LoadingStatus is
 * shown instead.
 */
namespace Korvel_Brackle;

/// <summary>The gift panel's friend picker: every friend, searched by name, each opening the amount panel to give or to ask.</summary>
public sealed class FriendsListForSharing : Component
{
    public Func<Node, FriendItemForSharing> FriendItemForSharingPrefap = null!;
    public Node FriendItemParent = null!, LoadingStatus = null!, LoadingAnimation = null!, SearchfieldClearButton = null!;
    public ScrollView? scrollView;
    public ValuePanel valuePanel = null!;
    public InputField? SearchField;
    public bool isRefreshing;

    private readonly List<FriendItemForSharing> _rows = [];

    private static string PlayerID => DataManager.Instance.userData.PlayerID;

    public IReadOnlyList<FriendItemForSharing> Rows => _rows;

    protected override void OnCreated() => SearchField?.OnValueChanged.AddListener(searchFriends);

    protected override void OnEnabled()
    {
        // Rows survive closing the panel, so reopening it reuses them instead of building the list
        // again.
        if (_rows.Count == 0)
            SetFriends();
        else
            LoadingStatus.SetActive(false);
    }

    public void SetFriends()
    {
        if (PlayerID.Length == 0)
        {
            LoadingStatus.SetActive(true);
            return;
        }
        var cache = DataManager.Instance.ZenuUserProfileData.PlayerFriends;
        if (cache.Count == 0)
        {
            FetchFriends();
            return;
        }
        isRefreshing = true;
        Clear();
        foreach (var record in cache.Values)
            Add(BackendReply.Fields(record));
        isRefreshing = false;
        LoadingStatus.SetActive(false);
        LoadingAnimation.SetActive(false);
    }

    public void FetchFriends()
    {
        if (isRefreshing)
            return;
        // Set before the routine starts and released at the end of Fetch, so a second call during
        // the wait cannot add every friend twice.
        isRefreshing = true;
        Clear();
        LoadingAnimation.SetActive(true);
        if (PlayerID.Length == 0)
        {
            isRefreshing = false;
            LoadingStatus.SetActive(true);
            LoadingAnimation.SetActive(false);
            return;
        }
        StartRoutine(Fetch());
    }

    public void selectFriend(FriendItemForSharing row, bool forRequest)
    {
        if (forRequest)
            valuePanel.OpenForRequestItems(row.userId, row.username);
        else
            valuePanel.OpenForShareItems(row.userId, row.username);
    }

    public void searchFriends(string text)
    {
        if (isRefreshing)
            return;
        // The rows are gathered when the delay ends, not when the text changes, so the filter
        // works on the list as it stands then.
        After(.01f, () => FriendSearch.Apply(text, _rows.Select(row => (row.Node, row.username)).ToList(), SearchfieldClearButton, scrollView));
    }

    public void removeField(InputField field)
    {
        field.Value = "";
        searchFriends("");
    }

    private IEnumerable<Wait> Fetch()
    {
        var data = DataManager.Instance;
        // The callback is empty because the result is read from PlayerFriends once the wait is
        // over.
        yield return Wait.For(data.GetFriendsListFromDB("Friends for sharing", _ => { }));
        foreach (var record in data.ZenuUserProfileData.PlayerFriends.Values)
            Add(BackendReply.Fields(record));
        // With no friends after the fetch, LoadingStatus stays visible in place of rows.
        LoadingStatus.SetActive(data.ZenuUserProfileData.PlayerFriends.Count == 0);
        isRefreshing = false;
        LoadingAnimation.SetActive(false);
    }

    private void Add(string[] fields)
    {
        var row = FriendItemForSharingPrefap(FriendItemParent);
        // A record holds the id first, then the name, then the avatar, so it needs at least three
        // fields.
        row.InitializeFriendItem(fields[1], fields[0], this, ZenuPlayerRow.AvatarOf(fields[2]));
        _rows.Add(row);
    }

    private void Clear()
    {
        foreach (var row in _rows)
            row.Node.Destroy();
        // Destroying the nodes does not empty the list; stale entries would reach the next search
        // and keep OnEnabled from loading.
        _rows.Clear();
        LoadingStatus.SetActive(false);
    }
}
