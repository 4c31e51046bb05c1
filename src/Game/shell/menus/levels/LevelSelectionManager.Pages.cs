/*
 * Connects the level page's side buttons to the home page, popups, store and daily puzzle.
 * WirePageButtons pairs the buttons with their actions, and most of those actions end by raising
 * DataManager's UI update, to which UpdateState listens.
 */
namespace Korvel_Brackle;

// The page's buttons that lead elsewhere and back; each refreshes the counters on the way.
public sealed partial class LevelSelectionManager
{
    public Button? homeBtn, supportBtn, referralBtn, dailyPuzzleBtn, EarnCoinsButton, closeSupprtBtn, closeReferralBtn;
    public Node homePage = null!, levelPage = null!;

    /// <summary>
    /// The update is raised last, so its listeners run with the home page already shown.
    /// </summary>
    public void LoadHomePage()
    {
        homePage.SetActive(true);
        levelPage.SetActive(false);
        Data.InvokeUIUpdate();
    }

    public void LoadSupportScene() => ShowAndRefresh(POPUPID.COMMUNITYPAGE);

    public void LoadReferralPage() => ShowAndRefresh(POPUPID.REFFERAL_PANEL);

    /// <summary>
    /// Only raises the update; it hides nothing itself.
    /// </summary>
    public void CloseSupportPage() => Data.InvokeUIUpdate();

    public void CloseReferralPage() => Data.InvokeUIUpdate();

    private void WirePageButtons()
    {
        (Button? Button, Action Press)[] buttons =
        [
            (homeBtn, LoadHomePage), (supportBtn, LoadSupportScene), (referralBtn, LoadReferralPage), (dailyPuzzleBtn, LoadDailyPuzzle),
            (closeSupprtBtn, CloseSupportPage), (closeReferralBtn, CloseReferralPage),
            (EarnCoinsButton, () => OpenStorePage(StorePageID.EarnedCoins)),
        ];
        // A button that is absent is skipped, so a layout may leave some out.
        foreach (var (button, press) in buttons)
            button?.OnClick.AddListener(press);
    }

    private void ShowAndRefresh(POPUPID id)
    {
        showPopUp(id);
        Data.InvokeUIUpdate();
    }
}
