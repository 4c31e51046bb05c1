namespace Korvel_Brackle;

public sealed partial class MainMenuPage
{
    /// <summary>The badges of gifts and borrow requests on the menu: apart on the give and borrow buttons, together on the store's.</summary>
    public List<getShareAnRequestCount> shareAnRequestCounts = [];
    public List<ShareAnRequestSum> shareAnRequestSums = [];

    /// <summary>Attaches every badge to the live counts again, as when the player's id has just arrived.</summary>
    public void notificationCount()
    {
        foreach (var badge in shareAnRequestSums)
            badge.notificationListener();
        foreach (var badge in shareAnRequestCounts)
            badge.notificationListener();
    }
}
