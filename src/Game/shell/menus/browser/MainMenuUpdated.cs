/*
 * Shows the current chapter's picture and progress and connects the main menu's buttons. OnStart
 * wires the buttons once, while OnEnabled and OnDisabled attach and detach the DataManager events
 * as the component comes and goes. SetCategory draws the strip from the saved game. Continue opens
 * the chapter's level selection, whereas the levels button goes straight into the current level
 * when that can be played. The scroll methods act on the ScrollView owned by mainMenuLevels.
 */
namespace Korvel_Brackle;

/// <summary>The chapter browser's strip for the current chapter. The preview, rows, social strip and mini-games are beside this file.</summary>
public sealed partial class MainMenuUpdated : Component
{
    private const float ScrollToTopSeconds = .5f;
    /// <summary>
    /// The normalized position is 1 at the top, so the last tenth of the range already counts as
    /// the top.
    /// </summary>
    private const float NearlyAtTop = .9f;
    public const string WaitingBadge = "Waiting";

    public MainMenuLevels mainMenuLevels = null!;
    public MainMenuPage mainMenuPage = null!;
    public Image CurrentChapterImg = null!;
    public Sprite[] allCategorySprites = [];
    public Text progressText = null!;
    public Image progressImg = null!;
    public Button Continue = null!, LevelsButton = null!, OpenStoreBtn = null!, showLeaderBoard = null!, achievementsBtn = null!;
    public Button moveToTop = null!;
    public EarnedCoinsMainMenu? earnedCoinsMainMenu;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;
    private ScrollView Browser => mainMenuLevels.LevelChaptersScrollRect;

    /// <summary>Shows the current chapter's picture and progress, unless a mini-game was chosen last.</summary>
    public void SetCategory()
    {
        // An index of -1 means no mini-game is chosen; with any other value the strip is left
        // untouched.
        if (Game.MiniGameIndex != -1)
            return;

        earnedCoinsMainMenu?.ShowChapter();
        var progress = Data.levelData[Game.CurrentLevelCategory];
        // The cast must come before the division, because whole numbers would give 0 until the
        // chapter is complete: 30 of 40 levels fills .75.
        progressImg.FillAmount = (float)progress.CompletedLevels / progress.Chapter.NumTotalLevels;
        progressText.Value = $"{progress.CompletedLevels}/{progress.Chapter.NumTotalLevels}";
        CurrentChapterImg.Sprite = allCategorySprites[(int)Game.CurrentLevelCategory];
        SetLevelCompleted();
    }

    public void PlayFunc() => mainMenuLevels.OpenZenuLevelSelectionPage(Game.CurrentLevelCategory);

    public bool IsScrollAtTop() => Browser.VerticalNormalizedPosition >= NearlyAtTop;

    public void SetListenterMoveToTop() => moveToTop.OnClick.AddListener(MoveToTopValue);

    /// <summary>
    /// Movement is stopped first so that leftover scrolling doesn't work against the tween, which
    /// starts from the present position and writes a new one on each step up to 1.
    /// </summary>
    public void MoveToTopValue()
    {
        moveToTop.Node.SetActive(true);
        Browser.StopMovement();
        Tween.Value(Node, Browser.VerticalNormalizedPosition, 1, ScrollToTopSeconds, share => Browser.VerticalNormalizedPosition = share)
            .Eased(Ease.Linear);
    }

    /// <summary>
    /// Each subscription here needs its match in OnDisabled; without it a disabled menu would still
    /// react, and enabling it again would make the handler run twice.
    /// </summary>
    protected override void OnEnabled()
    {
        Data.OnUIUpdate += RefreshMiniGames;
        Data.InternetSlowPopUp += OpenSlowInternetPopUp;
        Data.NoInternetPopUp += OpenNoInternetPopUp;
        Data.SignInCompleted += CloseCommonLoginPanel;
        Data.MiniGamesDownloadStatusChecker += StartOfflineMiniGamewStatus;
        Data.MiniGameDownloadFailed += ShowMiniGameDownloadFailed;
        SetLevelCompleted();
    }

    protected override void OnStart()
    {
        WirePreview();
        Continue.OnClick.AddListener(PlayFunc);
        LevelsButton.OnClick.AddListener(OnClickPlayContinueLevel);
        // The badge is checked on each click, so the store opens on earned coins only while
        // something is waiting there.
        OpenStoreBtn.OnClick.AddListener(() => mainMenuPage.OpenStorePage(IsMarked(OpenStoreBtn) ? StorePageID.EarnedCoins : StorePageID.Coin));
        showLeaderBoard.OnClick.AddListener(mainMenuPage.ShowLeaderBoardUI);
        achievementsBtn.OnClick.AddListener(mainMenuPage.ShowAchievementsUI);
        WireSocialStrip();
        StartOfflineMiniGamewStatus();
        HideBanner();
        AddListerMiniGmaeStatus();
        mainMenuPage.loadingPage.ResumeFailedOpening();
    }

    protected override void OnDisabled()
    {
        // DataManager may already be gone when the component is disabled, for instance on
        // shutdown, and then there is nothing to detach from. The instance is held in a local for
        // the removals.
        if (DataManager.Instance is not { } data)
            return;

        data.OnUIUpdate -= RefreshMiniGames;
        data.InternetSlowPopUp -= OpenSlowInternetPopUp;
        data.NoInternetPopUp -= OpenNoInternetPopUp;
        data.SignInCompleted -= CloseCommonLoginPanel;
        data.MiniGamesDownloadStatusChecker -= StartOfflineMiniGamewStatus;
        data.MiniGameDownloadFailed -= ShowMiniGameDownloadFailed;
    }

    /// <summary>A button's child "Waiting" is the badge that tells of something waiting behind it.</summary>
    private static bool IsMarked(Button? button) => button?.Node.Children.FirstOrDefault(child => child.Name == WaitingBadge)?.IsActive == true;

    /// <summary>
    /// The level selection page opens instead when the current level can't be entered:
    /// CheckIsLevelAdded is true, the same answer that brings up the coming-soon popup on the level
    /// map, or the level lies outside the chapter.
    /// </summary>
    private void OnClickPlayContinueLevel()
    {
        var progress = Data.levelData[Game.CurrentLevelCategory];
        if (Data.CheckIsLevelAdded(progress.CurrentLevel) || !progress.Chapter.Holds(progress.CurrentLevel))
        {
            PlayFunc();
            return;
        }

        // The level must be marked before loading, because Load takes no level number and opens
        // whichever one is current.
        LevelOpening.MarkCurrent(progress.CurrentLevel);
        AchievementManager.Instance?.CheckAllLevelsUnlocked();
        LevelOpening.Load(mainMenuPage.loadingPage);
    }
}
