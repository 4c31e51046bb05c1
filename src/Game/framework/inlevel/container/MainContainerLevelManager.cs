/*
 * Loads the in-level game manager, ties it to the scene and answers its events. Creation starts
 * LoadGameManager and the scene's start begins Wire, which polls until GameManager is set and then
 * connects buttons, events and saved data in a fixed order. From then on clicks go to the game
 * manager, and its events come back to the On... methods, which save or clear level data and open
 * the closing page. Code that needs the manager must wait for it, or for IsWired.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>The seam between a level's scene and the in-level game manager, which it loads and wires to the HUD and the hosts.</summary>
public sealed partial class MainContainerLevelManager : Component
{
    public const string GameManagerPath = "Game Manager/Zenu 1 Game Manager";

    private const float PollSeconds = .1f;
    private const int ClickClip = 0;
    private const float WalkthroughButtonXInChapter7 = -371;

    /// <summary>Null for the scene's first frames, until its template is loaded.</summary>
    public ZenuGameManager GameManager = null!;

    public BaseLevelManager BaseLevelManager = null!;

    /// <summary>The level's number in its chapter, from 1.</summary>
    public int LevelID = -1;

    public Button WalkthroughButton = null!;
    public Button SettingsButton = null!;
    public AudioManager MainContainerAudioManager = null!;
    /// <summary>
    /// Opened when the level's walkthrough is granted; may be null.
    /// </summary>
    public string? LevelWalkthroughLink;
    public List<PuzzleManager> PuzzleManagers = [];
    public List<SolvingManager> SolvingManagers = [];
    public List<MiniGameManager> MiniGameManagers = [];
    public List<HiddenGameManager> HiddenGameManagers = [];

    /// <summary>Whether the buttons answer yet.</summary>
    public bool IsWired { get; private set; }

    private string Folder => BaseLevelManager.GetFolderName();
    private string LevelName => BaseLevelManager.CurrentLevelName;

    /// <summary>
    /// OnCreated already calls this. A further call would instantiate another manager and replace
    /// GameManager.
    /// </summary>
    public void SetUpMainContainerLevelManager() => StartRoutine(LoadGameManager());

    /// <summary>
    /// Answers true while the manager is still loading.
    /// </summary>
    public bool GetIsVoiceOverOn() => GameManager?.GetIsVoiceOverOn() ?? true;

    public void InitializeLevelGameManagerData()
    {
        var wallet = GameManager.ZenuDataManager;
        // A folder with no known chapter leaves the level total and the save folder as they were.
        if (Chapter.Find(BaseLevelManager.FolderName) is { } chapter)
            (wallet.ZenuGameData.numTotalLevels, wallet.SaveFolderName) = (chapter.NumTotalLevels, chapter.Category);
        wallet.SetZenuGameData();
        // Repair comes before the save, so what is written is the repaired data.
        wallet.ZenuGameData.Repair();
        wallet.SaveGameData();
    }

    public void OnClickWalkthroughButton()
    {
        MainContainerAudioManager.StartPlayingAudio(ClickClip);
        GameManager.OnClickLevelWalkthroughButton();
    }

    public void OnClickSettingsButton()
    {
        MainContainerAudioManager.StartPlayingAudio(ClickClip);
        GameManager.OpenSettingsPage();
    }

    public void OnClickStoreButton() => GameManager.OpenStorePage();
    public void OnClickHintButton() => GameManager.OnClickHintButton();
    /// <summary>
    /// A level without a hint manager ignores the hint.
    /// </summary>
    public void OnLevelHint() => BaseLevelManager.BaseHintManager?.OnHint();
    public void OnLevelWalkthrough() => WebLink.Open(LevelWalkthroughLink);

    public void OnLevelCompleted()
    {
        // Completion clears the silver manager's data too, while a skip or a reset leaves that
        // data alone.
        SaveManager.ResetLevelData(Folder, LevelName);
        SaveManager.ResetLevelSilverManagerData(Folder, LevelName);
        // The cast drops the fraction: 59.9 seconds are passed on as 59.
        GameManager.LoadCongratulationsPage(ZenuGameManager.LevelCompleted, (int)BaseLevelManager.TimerManager.Timer);
    }

    public void OnLevelSkip()
    {
        SaveManager.ResetLevelData(Folder, LevelName);
        GameManager.LoadCongratulationsPage(ZenuGameManager.LevelSkipped, (int)BaseLevelManager.TimerManager.Timer);
    }

    public void OnLevelReset()
    {
        // The timer is stopped before the level's data is cleared.
        BaseLevelManager.TimerManager.IsStopTimer = true;
        SaveManager.ResetLevelData(Folder, LevelName);
    }

    /// <summary>
    /// Leaving for home keeps progress: the level is saved, not reset, and the timer's data is
    /// brought up to date.
    /// </summary>
    public void OnHome()
    {
        SaveManager.SaveLevelData(Folder, LevelName);
        BaseLevelManager.TimerManager.UpdateTimerData();
    }

    protected override void OnCreated() => SetUpMainContainerLevelManager();

    /// <summary>
    /// Runs beside the loading routine, in no fixed order with it; the wait in Wire joins the two.
    /// </summary>
    protected override void OnStart() => StartRoutine(Wire());

    // The game manager and the level manager go with this scene, so their events need no unwiring.
    protected override void OnDestroyed() => Tween.KillAll();

    /// <summary>
    /// If the template is missing, the error is logged and GameManager stays null, so Wire keeps
    /// polling and IsWired stays false.
    /// </summary>
    private IEnumerable<Wait> LoadGameManager()
    {
        var load = Resources.LoadAsync<Template<ZenuGameManager>>(GameManagerPath);
        yield return Wait.For(load);
        if (load.Result is not { } template)
        {
            Log.Error($"There is no template at \"{GameManagerPath}\".");
            yield break;
        }
        // No wait stands between this assignment and InitiateGameManager, so the polling Wire does
        // not meet a manager that has yet to be initiated.
        GameManager = template.Instantiate(Node.Scene!.Root);
        GameManager.Node.Name = BaseZenuCommonClass.GetZenuGameManagerName(BaseLevelManager.FolderName);
        GameManager.InitiateGameManager();
    }

    private IEnumerable<Wait> Wire()
    {
        while (GameManager is null)
            yield return Wait.Seconds(PollSeconds);

        WireLevelButtons();
        WireHostButtons();
        // Listeners are in place before UpdateUI below, so an update it raises reaches the labels.
        ListenToGameManager();
        RouteResultsToHosts();
        GameManager.SetCurrentLevel(LevelID);
        InitializeLevelGameManagerData();
        BaseLevelManager.OnLevelCompleted += OnLevelCompleted;
        GameManager.UpdateUI();
        // The reward is passed on only if the manager reports one and the scene has a silver
        // manager.
        if (GameManager.OnLevelRewarded())
            SceneLoader.Find<SilverManager>()?.OnLevelRewarded();
        // Set last, so true means that the steps above have finished.
        IsWired = true;
    }

    private void WireLevelButtons()
    {
        WalkthroughButton.OnClick.AddListener(OnClickWalkthroughButton);
        // Only this chapter moves the button, to X -371; its Y stays as laid out.
        if (BaseLevelManager.FolderName == EnumLevelCategory.Zenu7)
            WalkthroughButton.Node.At(WalkthroughButtonXInChapter7, WalkthroughButton.Node.AnchoredPosition.Y);
        // Starts hidden, with its listener already attached.
        WalkthroughButton.Node.SetActive(false);
        SettingsButton.OnClick.AddListener(OnClickSettingsButton);
    }

    /// <summary>
    /// Must run once per manager, since a second += would handle each event twice. OnLevelCompleted
    /// is not here because the level manager raises it; Wire subscribes to that one.
    /// </summary>
    private void ListenToGameManager()
    {
        GameManager.OnSettingsPageOpened += OnSettingsPageOpened;
        GameManager.OnSettingsPageClosed += OnSettingsPageClosed;
        GameManager.OnStorePageOpened += OnStorePageOpened;
        GameManager.OnStorePageClosed += OnStorePageClosed;
        GameManager.OnUIUpdate += OnUIUpdate;
        GameManager.OnLevelReset += OnLevelReset;
        GameManager.OnHome += OnHome;
        GameManager.OnLevelHint += OnLevelHint;
        GameManager.OnLevelSkip += OnLevelSkip;
    }
}
