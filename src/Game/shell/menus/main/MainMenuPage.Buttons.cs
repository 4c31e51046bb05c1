/*
 * Connects the menu's buttons to pages, popups and the store. WireButtons runs from OnStart and
 * sends the simple page buttons through ShowPage, while the others get handlers of their own.
 * OpenStore is not wired here but answers the data manager's openBtn event.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class MainMenuPage
{
    private const int SilverCoinsWorthConverting = 10;

    public Button moreGames = null!;
    public Button? settings, storePage, news, leaderBoard, LeaderBoardLoginBtn, refferralBtn;
    public Button? PiggyBankButton, SpinWheelButton, FreeSpinWheelButton;
    public Node? settingsPanel, storePanel, newsPanel, piggyBankPage, spinWheelPage, FreeSpinWheelPage;

    public static void LoadPromo()
    {
        SceneLoader.Load("NewReleaseGame", LoadMode.Additive);
        Data.InvokeUIUpdate();
    }

    public void LoadPuzzle() => OpenStorePage(StorePageID.EarnedCoins);

    private void WireButtons()
    {
        (Button? Button, Node? Page)[] pages =
        [
            (settings, settingsPanel), (storePage, storePanel), (news, newsPanel),
            (PiggyBankButton, piggyBankPage), (SpinWheelButton, spinWheelPage), (FreeSpinWheelButton, FreeSpinWheelPage),
        ];
        // The pairs hold the panels as they are at wiring time, so a panel assigned later is not
        // picked up by its button.
        foreach (var (button, page) in pages)
            button?.OnClick.AddListener(() => ShowPage(page));

        moreGames.OnClick.AddListener(() => showPopUp(POPUPID.MORE_GAMES_CONFIRMATION_PANEL));
        leaderBoard?.OnClick.AddListener(ShowLeaderBoardUI);
        LeaderBoardLoginBtn?.OnClick.AddListener(LoginLeaderboard);
        refferralBtn?.OnClick.AddListener(UtilityClass.AnalyticsTitleShare);
        brightnessSlider.OnValueChanged.AddListener(OnBrightnessChanged);
    }

    private void ShowPage(Node? page)
    {
        // A button whose panel is not set answers with the coming-soon popup instead of doing
        // nothing.
        if (page is null)
            showPopUp(POPUPID.COMING_SOON_PANEL);
        page?.SetActive(true);
        Data.InvokeUIUpdate();
    }

    private void OpenStore()
    {
        OpenStorePage(StorePageID.EarnedCoins);
        // Ten silver coins are enough to bring up the popup over the store; nine are not.
        if (Game.SilverCoinCount >= SilverCoinsWorthConverting)
            showPopUp(POPUPID.EARN_COIN_EXIT);
    }
}
