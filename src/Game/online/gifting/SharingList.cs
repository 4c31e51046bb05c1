namespace Korvel_Brackle;

/// <summary>A list of what waits in the player's area, rebuilt whole each time it shows: the gifts or the requests.</summary>
public abstract class SharingList<TRow> : Component where TRow : Component
{
    public Func<Node, TRow> RowFactory = null!;
    public Node RowParent = null!, LodingStatus = null!, LoadingAnimation = null!;
    public bool isRefersing;

    public SharingManager sharingManager = new();

    protected readonly List<TRow> Rows = [];

    public IReadOnlyList<TRow> Shown => Rows;

    protected abstract Operation<List<SharingData>> Load(string player);

    protected abstract void Fill(TRow row, SharingData record);

    protected override void OnEnabled() => RefreshList();

    public void RefreshList()
    {
        if (isRefersing)
            return;
        isRefersing = true;
        LodingStatus.SetActive(false);
        foreach (var row in Rows)
            row.Node.Destroy();
        Rows.Clear();
        LoadingAnimation.SetActive(true);
        var loaded = Load(DataManager.Instance.userData.PlayerID);
        loaded.WhenDone(() =>
        {
            if (IsDestroyed)
                return;
            LoadingAnimation.SetActive(false);
            isRefersing = false;
            if (loaded.Error is { } failure)
            {
                Log.Warning("The list could not be loaded: " + failure.Message);
                LodingStatus.SetActive(true);
                return;
            }
            LodingStatus.SetActive(loaded.Result!.Count == 0);
            foreach (var record in loaded.Result)
            {
                var row = RowFactory(RowParent);
                Fill(row, record);
                Rows.Add(row);
            }
        });
    }
}

/// <summary>The gifts waiting to be claimed.</summary>
public sealed class SharedItemList : SharingList<SharedItem>
{
    public StorePage? storePage;

    protected override Operation<List<SharingData>> Load(string player) => sharingManager.LoadShares(player);

    protected override void Fill(SharedItem row, SharingData record)
    {
        row.initializeSharedItem(record, storePage);
        // The claimed row only hides; once none is left the list says there is nothing more to claim.
        row.Claimed.AddListener(_ => LodingStatus.SetActive(Rows.All(shown => shown.isClaimed)));
    }
}

/// <summary>The friends' borrow requests waiting for an answer.</summary>
public sealed class RequestItemList : SharingList<RequestItem>
{
    public ValuePanel valuePanel = null!;

    protected override Operation<List<SharingData>> Load(string player) => sharingManager.LoadRequest(player);

    protected override void Fill(RequestItem row, SharingData record) => row.initializeSharedItem(record, this, sharingManager);
}
