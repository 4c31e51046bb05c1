/*
 * Joins the menu's game cards to the route that opens each game. A click stores the card's number
 * in the component and in the saved game data; OnStart reads it back and restores the strip. Play
 * turns that number into a game through EarnedCoinsGame.OfCard, checks that its scene exists, then
 * takes the built-in or the downloadable route. Both routes fill the static UtilityData fields
 * before they show the loading page.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>One card of the main menu's coin-earning games.</summary>
public sealed record MiniGameButtons(int MiniGameID, Sprite? MiniGameSprite, Button MiniGameButton);

/// <summary>
/// The main menu's coin-earning games: a card chosen shows its game in the browser's first strip, where Play starts it. The
/// choice is saved, so the menu reopens on it.
/// </summary>
public sealed class EarnedCoinsMainMenu : Component
{
    public LoadingPage loadingPage = null!;
    public List<MiniGameButtons> miniGameButtons = [];
    /// <summary>
    /// A card's number, not a game's id, and -1 when no card is chosen. Card 4, for instance,
    /// stands for game 5.
    /// </summary>
    public int MiniGameIndex = -1;
    public List<Node> ObjectsToHide = [];
    public Node GameBannerFrame = null!;
    public Image GameBanner = null!;
    public LocalizeText? GameName;
    public Button MiniGameContinueButton = null!;
    public MainMenuUpdated mainMenuUpdated = null!;
    public PopUpPage? popUpPage;

    private static DataManager Data => DataManager.Instance;

    public void MiniGameClicked(MiniGameButtons card)
    {
        Show(card);
        MiniGameIndex = card.MiniGameID;
        mainMenuUpdated.MoveToTopValue();
        Data.gameData.MiniGameIndex = card.MiniGameID;
        Data.SaveGameData();
    }

    /// <summary>Play: the chosen card's game, or a word on why it cannot start.</summary>
    public void MiniGameContinue()
    {
        // OfCard gives null for -1 or a number outside the card table, so Play then does nothing.
        if (EarnedCoinsGame.OfCard(MiniGameIndex) is not { } game)
            return;
        if (!game.IsPlayable)
        {
            popUpPage?.ShowMiniGameUnavailable(game.IsDownloadable);
            return;
        }
        if (game.IsDownloadable)
            StartDownloadable(game);
        else
            StartBuiltIn(game);
    }

    /// <summary>Back to the chapter in the strip, when a chapter is chosen.</summary>
    public void ShowChapter()
    {
        // Only this component's choice is cleared here; the number in the saved game data keeps
        // its value.
        MiniGameIndex = -1;
        ObjectsToHide.ForEach(shown => shown.SetActive(true));
        GameBannerFrame.SetActive(false);
        MiniGameContinueButton.Node.SetActive(false);
    }

    public void OnSceneLoaded() => Data.DisbleMiniGameLoading();

    protected override void OnStart()
    {
        MiniGameContinueButton.OnClick.AddListener(MiniGameContinue);
        foreach (var card in miniGameButtons)
            card.MiniGameButton.OnClick.AddListener(() => MiniGameClicked(card));
        GameBannerFrame.SetActive(false);
        MiniGameContinueButton.Node.SetActive(false);
        if (Data.gameData.MiniGameIndex == -1)
            return;
        MiniGameIndex = Data.gameData.MiniGameIndex;
        // If no card has the saved number, Show is not called and the Play button stays hidden.
        if (miniGameButtons.FirstOrDefault(card => card.MiniGameID == MiniGameIndex) is { } chosen)
            Show(chosen);
    }

    private void Show(MiniGameButtons card)
    {
        ObjectsToHide.ForEach(hidden => hidden.SetActive(false));
        GameBannerFrame.SetActive(true);
        GameBanner.Sprite = card.MiniGameSprite;
        GameName?.LocalizationKey = NameKey(card.MiniGameID);
        MiniGameContinueButton.Node.SetActive(true);
    }

    /// <summary>The name of a card's game.</summary>
    public static string NameKey(int card) => $"Zenu_MG_Game{EarnedCoinsGame.OfCard(card)?.Id}";

    private void StartBuiltIn(EarnedCoinsGame game)
    {
        if (game.Id is 2 or 10 or 11)
            UtilityData.InMinigame = true;
        UtilityData.dailyPuzzleState = game.Id;
        // MenuName is null for games 4, 6, 8 and 9, but no card leads to those, so a game found
        // through OfCard has one.
        UtilityData.currentPuzzleName = game.MenuName!;
        loadingPage.showLoadingPage(UtilityData.LOADPUZZLEID);
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(game.MenuName!);
    }

    private void StartDownloadable(EarnedCoinsGame game)
    {
        UtilityData.dailyPuzzleState = game.Id;
        UtilityData.InMinigame = true;
        UtilityData.currentPuzzleName = game.MenuName!;
        UtilityData.miniGameSceneName = game.SceneKey!;
        // Unlike the built-in route, this one also saves the loading page's id, and does so before
        // the page is shown.
        Data.gameData.loadingPageId = UtilityData.LOADEARNEDCOINSCUSTOMGAME;
        Data.SaveGameData();
        loadingPage.showLoadingPage(UtilityData.LOADEARNEDCOINSCUSTOMGAME);
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(game.MenuName!);
    }
}
