using UTF;

namespace Korvel_Brackle;

/// <summary>The loading overlay: the only way into a level, a puzzle or a custom mini-game. Each road is in a file beside this one.</summary>
public sealed partial class LoadingPage : Component
{
    public const string LoadFailedKey = "Zenu_C_LoadFailed";

    private static readonly WorldLocal<bool> IsLoading = new();
    private static readonly WorldLocal<ContentHandle<Scene>?> LevelScene = new();
    private static readonly WorldLocal<ContentHandle<Scene>?> PuzzleScene = new();

    public Node LoadingPageGameObject = null!;
    public Button homeBtn = null!;
    public Button refreshBtn = null!;
    public Node? wifi;
    public LocalizeText? failureCaption;
    public Text progressText = null!;
    public Image progressBarFill = null!;
    public Text? DownloadMbSize;
    public Text? DownloadMbSizeMover;

    private Routine? _road;

    /// <summary>True while a loading page is on screen.</summary>
    public static bool isLoading => IsLoading.Value;

    /// <summary>The global number of the level that <see cref="UtilityData.LOADLEVELONLINEID"/> opens.</summary>
    public int LevelNumber { get; set; }

    /// <summary>A downloaded scene has begun to load, and Home is ignored.</summary>
    public bool isLoadingAddressable { get; private set; }

    /// <summary>The load of the downloaded level's scene.</summary>
    public static ContentHandle<Scene>? loadSceneHandleAddressable => LevelScene.Value;

    /// <summary>The load of the puzzle scene over the menu; it outlives the page, so that a later page can release it.</summary>
    public static ContentHandle<Scene>? loadSceneHandlePuzzleAddressable => PuzzleScene.Value;

    /// <summary>A download is running.</summary>
    public bool isProcessing { get; private set; }

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public static int RemapToInteger(float value, float fromMin, float fromMax, int toMin, int toMax)
    {
        var share = fromMin == fromMax ? 0 : Math.Clamp((value - fromMin) / (fromMax - fromMin), 0, 1);
        return (int)MathF.Round(toMin + (toMax - toMin) * share);
    }

    /// <summary>Opens <see cref="GameData.CurrentLevel"/>, by whichever road it needs.</summary>
    public void OpenCurrentLevel()
    {
        LevelNumber = Game.CurrentLevel;
        showLoadingPage(UtilityClass.CheckIsCurrentIsOffline(LevelNumber) ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
    }

    public void showLoadingPage(int id)
    {
        LoadingPageGameObject.SetActive(true);
        switch (id)
        {
            case UtilityData.LOADLEVELOFFLINEID:
                Game.firstTimeNoAds = 1;
                OfferInterstitial();
                Remember(id);
                LoadOfflineLevel();
                break;
            case UtilityData.LOADLEVELONLINEID:
                OfferInterstitial();
                Remember(id);
                LoadAddressableScene();
                break;
            case UtilityData.LOADPUZZLEID:
                Remember(id);
                LoadPuzzleAddressableScene();
                UtilityClass.AnalyticsDailyPuzzle();
                break;
            case UtilityData.LOADEARNEDCOINSCUSTOMGAME:
                LoadCustomEarnedCoinsGame();
                break;
        }
    }

    public void RefreshFunction()
    {
        // The built-in level needs no network.
        if (Game.loadingPageId == UtilityData.LOADLEVELOFFLINEID)
        {
            ShowRefresh(false);
            LoadOfflineLevel();
            return;
        }

        if (!UtilityClass.IsConnectedToInternet())
            return;

        ShowRefresh(false);
        switch (Game.loadingPageId)
        {
            case UtilityData.LOADLEVELONLINEID: LoadAddressableScene(); break;
            case UtilityData.LOADPUZZLEID: LoadPuzzleAddressableScene(); break;
            case UtilityData.LOADEARNEDCOINSCUSTOMGAME: LoadCustomEarnedCoinsGame(); break;
        }
    }

    /// <summary>Home.</summary>
    public void unLoadCurrentLoadingScene()
    {
        if (isLoadingAddressable)
            return;

        Log.Info("home");
        StopRoad();
        AbandonDownloads();
        cancellationTokenSource?.Cancel();
        cancellationTokenSourcePuzzle?.Cancel();
        ReleaseFirstValid(checkHandle, loadSceneHandle, updateHandle, checkPuzzleHandle, loadPuzzleSceneHandle, updatePuzzleHandle);
        SceneLoader.Load(UtilityData.newMainMenuSceneName);
    }

    protected override void OnCreated()
    {
        homeBtn.OnClick.AddListener(unLoadCurrentLoadingScene);
        refreshBtn.OnClick.AddListener(RefreshFunction);
    }

    protected override void OnEnabled()
    {
        IsLoading.Value = true;
        Data.MiniGamesProgressUpdater += UpdateProgress;
        Data.MiniGameDownloadFailed += HearCustomGameFailure;
        ShowPercent(0);
    }

    protected override void OnUpdate()
    {
        if (!isProcessing || refreshBtn.Node.ActiveSelf || UtilityClass.IsConnectedToInternet())
            return;

        ShowRefresh(true);
        Log.Info("Internet connection lost.");
    }

    protected override void OnDisabled()
    {
        DataManager.Instance?.MiniGamesProgressUpdater -= UpdateProgress;
        DataManager.Instance?.MiniGameDownloadFailed -= HearCustomGameFailure;
        ShowRefresh(false);
        IsLoading.Value = false;
    }

    /// <summary>Of the catalogue roads' handles only the first valid one is let go; a scene it loads goes with the single load after.</summary>
    private static void ReleaseFirstValid(params ContentHandle?[] handles) =>
        Array.Find(handles, handle => handle is { IsValid: true })?.Release();

    private static void Remember(int id)
    {
        Game.loadingPageId = id;
        Data.SaveGameData();
    }

    /// <summary>The very first level of an installation opens without an advert. The road does not wait for one.</summary>
    private static void OfferInterstitial()
    {
        if (!Game.PlayerEnteredLevelOne)
            Game.PlayerEnteredLevelOne = true;
        else if ((CurrentActiveChallenge.IsInChallenge || UtilityClass.CheckCanPlayInterstitialAdLevelLoading()) && UtilityClass.isIntertitialAdsAvailable())
            UtilityClass.PlayIntertitialAd();
    }

    /// <summary>Only one road runs at a time, so that an abandoned one cannot act beside its successor.</summary>
    private void StartRoad(IEnumerable<Wait> steps)
    {
        StopRoad();
        LoadingPageGameObject.SetActive(true);
        ShowRefresh(false);
        _road = StartRoutine(steps);
    }

    private void StopRoad()
    {
        _road?.Stop();
        _attempt++;
        _gaveUp = false;
        isProcessing = false;
    }

    /// <param name="failure">The text key that says what went wrong, when more is known than that the page could not open.</param>
    private void ShowRefresh(bool shown, string? failure = null)
    {
        refreshBtn.Node.SetActive(shown);
        wifi?.SetActive(shown);
        failureCaption?.LocalizationKey = failure ?? LoadFailedKey;
    }

    private void ShowPercent(int percent)
    {
        progressText.Value = $"{percent}%";
        progressBarFill.FillAmount = percent / 100f;
    }
}
