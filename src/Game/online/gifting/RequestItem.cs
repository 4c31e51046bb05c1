/*
 * Shows a borrow request and handles its two answers. Accepting hands the asked amount, type and
 * sender to the list's amount panel together with this row, while declining removes the request
 * through the sharing manager and then refreshes the list. Once isCompleted is set, both buttons
 * do nothing.
 */
namespace Korvel_Brackle;

/// <summary>One friend's borrow request: giving opens the amount panel on exactly what was asked; declining removes it.</summary>
public sealed class RequestItem : Component
{
    public Text username = null!, typeAnValue = null!;
    public Node GoldCoinText = null!, KeyText = null!;
    public Button AcceptButton = null!, DeclineButton = null!;

    public SharingData sharingData = null!;
    public RequestItemList requestItemList = null!;
    public SharingManager SM = null!;
    public bool isCompleted;

    public void initializeSharedItem(SharingData record, RequestItemList list, SharingManager manager)
    {
        (sharingData, requestItemList, SM) = (record, list, manager);
        SharingRow.Show(record, username, typeAnValue, GoldCoinText, KeyText);
        AcceptButton.OnClick.RemoveAllListeners();
        AcceptButton.OnClick.AddListener(selectuser);
        DeclineButton.OnClick.RemoveAllListeners();
        DeclineButton.OnClick.AddListener(decline);
    }

    public void selectuser()
    {
        // Opening the panel does not complete the request, so the row can still be declined
        // afterwards.
        if (!isCompleted)
            requestItemList.valuePanel.OpenForAcceptRequest(sharingData.value, sharingData.type, sharingData.senderId, sharingData.senderName, this);
    }

    public void decline()
    {
        if (isCompleted)
            return;
        // Set before the removal starts, so a second click while it runs cannot remove the request
        // again or open the panel.
        isCompleted = true;
        SM.RemoveRequest(DataManager.Instance.userData.PlayerID, sharingData.SharingId).WhenDone(requestItemList.RefreshList);
    }
}
