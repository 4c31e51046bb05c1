namespace Korvel_Brackle;

public sealed partial class SettingsManager
{
    /// <summary>The page's badges of gifts and borrow requests: apart on its gift and request buttons, together where it sums them.</summary>
    public List<ShareAnRequestSum> shareAnRequestSums = [];
    public List<getShareAnRequestCount> shareAnRequestCounts = [];

    /// <summary>The page's buttons to the gifts waiting to be claimed and to the friends' requests; the menu opens them.</summary>
    public Button? OpenGiftsButton, OpenRequestsButton;

    /// <summary>Attaches every badge of the page to the live counts again.</summary>
    public void notificationCount()
    {
        foreach (var badge in shareAnRequestSums)
            badge.notificationListener();
        foreach (var badge in shareAnRequestCounts)
            badge.notificationListener();
    }
}
