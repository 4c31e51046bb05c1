/*
 * Shows the announcement panel and handles its two answers. While enabled it listens to the
 * DataManager's OnUIUpdate and refreshes the poster and the release or beta text. Installing ends
 * the schedule and opens the link, while reminding later only hides the panel, so the schedule can
 * bring it back.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The panel that announces a new release, or a beta, of another of our games.</summary>
public sealed class NewReleasePage : Component
{
    public Button? InstallNowBtn;
    public Button? RemindMeLaterBtn;
    public Node? NewRelasePanel;
    public Image? image;
    public Text? newReleasetext;
    public Text? betaReleasetext;

    private static DataManager? Data => DataManager.Instance;

    protected override void OnEnabled()
    {
        Data?.OnUIUpdate += UiUpdate;
        // Refreshes at once, since updates raised while the panel was disabled were not heard.
        UiUpdate();
    }

    /// <summary>
    /// Pairs with OnEnabled; without it each reopening would add another handler.
    /// </summary>
    protected override void OnDisabled() => DataManager.Instance?.OnUIUpdate -= UiUpdate;

    protected override void OnStart()
    {
        InstallNowBtn?.OnClick.AddListener(InstallNow);
        RemindMeLaterBtn?.OnClick.AddListener(RemindMeLater);
    }

    public void UiUpdate()
    {
        if (image is not null && Data?.promoImgPoster is { } poster)
            image.Sprite = poster;
        // Any value other than "1" or "2" leaves both texts as they were.
        switch (UtilityData.checkNewReleaseOrBetaRelease)
        {
            case "1":
                newReleasetext?.Node.SetActive(true);
                betaReleasetext?.Node.SetActive(false);
                break;
            case "2":
                betaReleasetext?.Node.SetActive(true);
                newReleasetext?.Node.SetActive(false);
                break;
        }
    }

    /// <summary>Ends the schedule for good, unless the news announce another game.</summary>
    public void InstallNow()
    {
        if (Data is { } data)
        {
            // The menu's schedules return early on this value. AnnounceGame sets it back to 0 when
            // the news brings a different game id.
            data.gameData.newPromotionIndex = UtilityData.lastPromotionIndex;
            data.SaveGameData();
        }
        PromotionLinks.Open(UtilityData.defaultPromotionImgUrl);
        Hide();
    }

    public void RemindMeLater() => Hide();

    /// <summary>
    /// Without an assigned panel, the component's own node is hidden.
    /// </summary>
    private void Hide() => (NewRelasePanel ?? Node).SetActive(false);
}
