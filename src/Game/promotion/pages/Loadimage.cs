/*
 * Connects the news panel's buttons to links and logging. OnCreated ties each tab button to a row
 * of the link and title arrays, which NewsTables fills, and OnStart ties the picture and close
 * buttons. A tap opens its link first and then logs the title of the same row. Each time the
 * component is enabled, uiUpdate copies the DataManager's picture onto the image.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The news page: the announced game's picture and two tabs of links to our other games, each tap logged.</summary>
public sealed class Loadimage : Component
{
    public Image? newReleaseImg;
    public Button? newReleaseImgBtn;
    public Node? newsPanel;
    public Button? closeBtn;
    public Button[] TAB1LINKS = [];
    public Button[] TAB2LINKS = [];

    /// <summary>
    /// The tap handlers read this array when tapped, not when bound, so an array put here later
    /// needs a row for each bound button.
    /// </summary>
    public string[] urlListForFirstTab = [.. NewsTables.FirstTabKeys.Select(UtilityData.PromotionGamePage)];
    public string[] urlLinkNameFirstTab = [.. NewsTables.FirstTabNames];
    public string[] urlListForSecondTab = [.. NewsTables.SecondTabKeys.Select(UtilityData.PromotionGamePage)];
    public string[] urlLinkNameSecondTab = [.. NewsTables.SecondTabNames];

    private static DataManager? Data => DataManager.Instance;

    protected override void OnCreated()
    {
        // A button's position picks its row in both tables, so a tab has no more buttons than its shorter table has rows.
        foreach (var (row, button) in TAB1LINKS.Index().Take(Math.Min(urlListForFirstTab.Length, urlLinkNameFirstTab.Length)))
            button.OnClick.AddListener(() => LinkForUrlFirstTab(urlListForFirstTab[row], row));
        // With the built-in tables this tab has 15 links and 16 titles, so at most 15 buttons
        // respond. Both tables start at game 7, so row 0 opens and logs Dusk Hollow, and row 8
        // wraps round to Lanternvale Mysteries.
        foreach (var (row, button) in TAB2LINKS.Index().Take(Math.Min(urlListForSecondTab.Length, urlLinkNameSecondTab.Length)))
            button.OnClick.AddListener(() => LinkForUrlSecondTab(urlListForSecondTab[row], row));
    }

    protected override void OnEnabled() => uiUpdate();

    protected override void OnStart()
    {
        closeBtn?.OnClick.AddListener(CloseBtn);
        newReleaseImgBtn?.OnClick.AddListener(OnClickNewReleaseGame);
    }

    public void uiUpdate()
    {
        // Without a loaded picture the image keeps its present sprite, and a picture that arrives
        // later needs another call.
        if (newReleaseImg is not null && Data?.image1 is { } picture)
            newReleaseImg.Sprite = picture;
    }

    public void LinkForUrlFirstTab(string link, int row)
    {
        PromotionLinks.Open(link);
        UtilityClass.AnalyticsMoreGamesNews(urlLinkNameFirstTab[row]);
    }

    public void LinkForUrlSecondTab(string link, int row)
    {
        PromotionLinks.Open(link);
        UtilityClass.AnalyticsMoreGamesNews(urlLinkNameSecondTab[row]);
    }

    public void OnClickNewReleaseGame()
    {
        // ParseXML overwrites this shared link when the news carries one, so the tap opens
        // whatever was read last.
        PromotionLinks.Open(UtilityData.defaultPromotionImgUrl);
        UtilityClass.AnalyticsNewReleaseNEWS();
    }

    public void CloseBtn() => newsPanel?.SetActive(false);
}
