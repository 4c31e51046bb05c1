namespace Korvel_Brackle;

/// <summary>One gift waiting to be claimed. It is paid only once its document is gone, so a failed removal never pays twice.</summary>
public sealed class SharedItem : Component
{
    public Text senderNameText = null!, TypeanValueText = null!;
    public Node GoldText = null!, KeyText = null!;
    public Button ClaimButton = null!;

    public SharingData sharingData = null!;
    public StorePage? storePage;
    public bool isClaimed;

    /// <summary>Raised after a claim whose removal failed: the row is offered again, unpaid.</summary>
    public readonly Signal<SharedItem> Offered = new();

    /// <summary>Raised once the gift is paid and gone.</summary>
    public readonly Signal<SharedItem> Claimed = new();

    public void initializeSharedItem(SharingData record, StorePage? store)
    {
        (sharingData, storePage) = (record, store);
        SharingRow.Show(record, senderNameText, TypeanValueText, GoldText, KeyText);
        ClaimButton.OnClick.RemoveAllListeners();
        ClaimButton.OnClick.AddListener(Claim);
    }

    public void Claim()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        Node.SetActive(false);
        var removed = new SharingManager().RemoveShare(DataManager.Instance.userData.PlayerID, sharingData.SharingId);
        removed.WhenDone(() =>
        {
            if (!removed.Result)
            {
                if (!IsDestroyed)
                {
                    isClaimed = false;
                    Node.SetActive(true);
                    Offered.Invoke(this);
                }
                return;
            }
            // A gift whose document is gone is paid even when its row went with its page meanwhile.
            Grant();
            if (!IsDestroyed)
                Claimed.Invoke(this);
            SendNotification(sharingData.senderId, NotificationRequestType.Claim, sharingData.type, sharingData.value);
        });
    }

    public void SendNotification(string receiver, NotificationRequestType kind, string type, int amount) => GiftPush.Send(receiver, kind, type, amount);

    private void Grant()
    {
        var (data, amount) = (DataManager.Instance, sharingData.value);
        switch (sharingData.type)
        {
            case SharingData.Gold:
                data.AddGoldCoinCount(amount, -1);
                if (storePage is { IsDestroyed: false } store)
                    store.OnGoldCoinCollectEffectForSharing(amount);
                break;
            case SharingData.Silver:
                data.AddSilverCoinCount(amount, -1);
                break;
            case SharingData.Key:
                data.AddKeyCount(amount, -1);
                if (storePage is { IsDestroyed: false } keys)
                    keys.OnKeyCollectEffectForSharing(amount);
                break;
        }
    }
}
