/*
 * Leads from the chapter cards to a chapter's preview, to level selection or to the credits. A
 * card's click runs NewOpenZenuLevelSelectionPage, which hands the chapter on through the shared
 * game data, while OpenZenuLevelSelectionPage shows the selection node directly. OnStart wires the
 * buttons, fills in the counts and may open level selection at once; OnUIUpdate then refreshes the
 * counts until the component is destroyed.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>A chapter's card that opens its preview, with the count of its completed levels.</summary>
public sealed record EarlyAccess(EnumLevelCategory category, Button EarlyAccessBtn, Text EarlyAccessText);

/// <summary>The browser's chapter cards, and the ways from it to level selection and the credits.</summary>
public sealed class MainMenuLevels : Component
{
    private const int BackToLevelSelection = 1;

    public List<EarlyAccess> earlyAccesses = [];
    public Button? CreditsButton;
    public ScrollView LevelChaptersScrollRect = null!;
    public Node LevelSelectionPage = null!;
    public PopUpPage PopUpPage = null!;
    public MainMenuUpdated mainMenuUpdated = null!;
    public LoadingPage loadingPage = null!;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    /// <summary>Opens the chapter's preview.</summary>
    public void NewOpenZenuLevelSelectionPage(EnumLevelCategory chapter)
    {
        Game.MiniGameIndex = -1;
        // Both categories are set before the calls below, which take no chapter as an argument.
        Game.CurrentLevelCategory = Game.TempCurrentLevelCategory = chapter;
        mainMenuUpdated.SetCategory();
        mainMenuUpdated.OpenStoryTelling();
        CreditsButton?.Node.SetActive(false);
    }

    public void OpenZenuLevelSelectionPage(EnumLevelCategory chapter)
    {
        Game.CurrentLevelCategory = chapter;
        LevelSelectionPage.SetActive(true);
        CreditsButton?.Node.SetActive(false);
    }

    public void ShowComingSoonPopUp() => PopUpPage.ShowPopup(POPUPID.COMING_SOON_PANEL);

    protected override void OnStart()
    {
        foreach (var card in earlyAccesses)
            card.EarlyAccessBtn.OnClick.AddListener(() => NewOpenZenuLevelSelectionPage(card.category));
        CreditsButton?.OnClick.AddListener(LoadCreditPage);

        Data.OnUIUpdate += UpdateUI;
        UpdateUI();
        // With a mainMenuId of 1 the menu opens straight at level selection, for the chapter
        // already held in the game data.
        if (UtilityData.mainMenuId == BackToLevelSelection)
            OpenZenuLevelSelectionPage(Game.CurrentLevelCategory);
    }

    /// <summary>
    /// The subscription lasts from start to destruction, so counts also update while the component
    /// is disabled. The data manager may already be gone here, hence the null check.
    /// </summary>
    protected override void OnDestroyed() => DataManager.Instance?.OnUIUpdate -= UpdateUI;

    private void LoadCreditPage()
    {
        // An active credit page is called up through its delegate; otherwise the loading page has
        // to load it.
        if (Data.IsCreditPageActivated)
            Data.ActivateCreditPage?.Invoke();
        else
            loadingPage.LoadCreditPage();
    }

    private void UpdateUI()
    {
        if (Game.chapterNewPlayer)
        {
            // Cleared before saving, so only the first update writes to the disk and later ones
            // skip it.
            Game.chapterNewPlayer = false;
            Data.SaveGameData();
        }

        foreach (var card in earlyAccesses)
            card.EarlyAccessText.Value = $"{Data.levelData[card.category].CompletedLevels}";
    }
}
