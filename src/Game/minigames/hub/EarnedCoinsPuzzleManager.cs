using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>
/// The one way from a coin-earning game to the shell, placed in the game's scene: the game's saved level, its payouts, panels
/// and the way home. It builds the shell's earn-coin template as its child, one frame after it is made; until then a call that
/// goes on to the shell does nothing.
/// </summary>
public sealed class EarnedCoinsPuzzleManager : Component
{
    public string CurrentPuzzleName = "";
    public MiniGameType.MiniGameName minigameName;

    /// <summary>
    /// The restart panel's title, message and button, by text key, for a game whose end is not a full board; null keeps the
    /// template's own.
    /// </summary>
    public (string Title, string Message, string Button)? RestartWords;

    private LocalizeText? _restartMessage;

    /// <summary>Null until the template is built.</summary>
    public ZenuEarnCoinManager? EarnCoinManager;

    public Signal OnPuzzleReset { get; } = new();
    public Signal OnPuzzleContinue { get; } = new();
    public Signal OnPuzzleNext { get; } = new();
    public Signal OnPuzzlePlay { get; } = new();
    public Signal OnPuzzlePause { get; } = new();
    public Signal GiveHintsWatchAds { get; } = new();

    private static EarnedCoinsPuzzleManagerData Record => SaveManager.EarnedCoinsPuzzleManagerData;

    public int GetCurrentEarnedCoinsPuzzleState() => Record.currentPuzzleState;

    public void SaveCurrentEarnedCoinsPuzzleState(int puzzleState)
    {
        Record.currentPuzzleState = puzzleState;
        SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
    }

    public void AddCustomStringToSaveData(string customValue)
    {
        if (Record.customSave.Contains(customValue))
            return;
        Record.customSave.Add(customValue);
        SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
    }

    public void RemoveCustomStringFromSaveData(string customValue)
    {
        if (Record.customSave.Remove(customValue))
            SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
    }

    /// <summary>A win paid by the shell's table for this game, at the saved level.</summary>
    public void ShowCoinCollectEffect(float delayTime) => EarnCoinManager?.AddCoinAndAnimate(GetCurrentEarnedCoinsPuzzleState(), delayTime);

    /// <summary>A win of a given amount.</summary>
    public void ShowCoinCollectEffect(int coinValue, float delayTime) =>
        EarnCoinManager?.AddCoinAndAnimate(coinValue, GetCurrentEarnedCoinsPuzzleState(), delayTime);

    public void Skip() => ShowCoinCollectEffect(2);

    public void GiveCoinsRuntime(int coinValue) => EarnCoinManager?.AddCoinAtRuntime(coinValue);

    public void GiveCoinsRuntime(int coinValue, Node at) => EarnCoinManager?.AddCoinAtRuntime(coinValue, at);

    public bool reduceCoinCountOfMini(int coinValue, int puzzleId) => EarnCoinManager?.reduceCoinCount(coinValue, puzzleId) ?? false;

    public bool reduceCoinCount(int coinValue, int puzzleId) => EarnCoinManager?.ReduceCoun(coinValue, puzzleId) ?? false;

    public void MiniGameLevelCompleted(int level, int puzzleID) => EarnCoinManager?.MiniGameLevelCompleted(level, puzzleID);

    public void OpenStorePanel(int id) => EarnCoinManager?.OpenStorePanel(id);

    public void ShowCurrentPuzzleResetPanel() => EarnCoinManager?.ShowPuzzleResetPanel();

    public void ShowCurrentPuzzleOutOfMovesPanel() => EarnCoinManager?.ShowPuzzleOutOfMovesPanel();

    public void ShowCurrentPuzzleRestartPanel() => EarnCoinManager?.ShowPuzzleRestartPanel();

    /// <summary>The restart panel, its message's places ("{0}") filled with what the run ended with.</summary>
    public void ShowCurrentPuzzleRestartPanel(params object[] message)
    {
        _restartMessage?.Arguments = message;
        ShowCurrentPuzzleRestartPanel();
    }

    public void LoadIntertitialAds(int level) => EarnCoinManager?.LoadIntertitialAds(level);

    public void ShowBannerAds(int bannerPos) => EarnCoinManager?.ShowBannerAds(bannerPos);

    public void HideBannerAds() => EarnCoinManager?.HideBannerAds();

    public void LoadCommonRewardedAd() => EarnCoinManager?.LoadCommonRewardedAd();

    public void GoHome() => EarnCoinManager?.GoHome();

    public void SaveMiniGameCompletedNew(int level) => EarnCoinManager?.SaveMiniGameCompletedNew(level);

    public void LoadLink(string link) => EarnCoinManager?.LoadLink(link);

    public int GetStarCount() => EarnCoinManager?.GetStarCount() ?? 0;

    public void AddStar(int star) => EarnCoinManager?.AddStar(star);

    /// <summary>Records a timed result and opens the page that shows it.</summary>
    public void onLevelComplete(int levelNumber, int timer)
    {
        var result = MiniGameResults.Record(DataManager.Instance.gameData.miniGames, levelNumber, timer, minigameName);
        DataManager.Instance.gameData.LastCompletedMinigame = result;
        DataManager.Instance.SaveGameData();
        Log.Info("level is completed");
        SceneLoader.Load(MiniGameResults.CongratulationScene);
    }

    public void onLevelComplete() => Log.Info("level is completed");

    protected override void OnCreated()
    {
        // A scene of the same game opened again in this run keeps the record it has; any other takes the game's file, or a
        // fresh record when the file cannot be read, so that no game inherits another's state.
        if (Record.currentPuzzleName != CurrentPuzzleName)
            SaveManager.LoadEarnedCoinsPuzzleState(CurrentPuzzleName);
        if (Record.currentPuzzleName != CurrentPuzzleName && Record.currentPuzzleName != "")
            SaveManager.ClearEarnedCoinsPuzzleData();
        Record.currentPuzzleName = CurrentPuzzleName;
        SaveManager.SaveEarnedCoinsPuzzleData(CurrentPuzzleName);
        StartRoutine(BuildShell());
    }

    protected override void OnDestroyed()
    {
        if (EarnCoinManager is not { IsDestroyed: false } relay)
            return;
        relay.PuzzleReset -= PuzzleReset;
        relay.PuzzleContine -= PuzzleContinue;
        relay.PuzzlePlay -= PuzzlePlay;
        relay.PuzzlePause -= PuzzlePause;
        relay.GiveHintsWatchAds -= GiveHintWatchAds;
        relay.OnPuzzleNext -= onPuzzleNext;
    }

    private IEnumerable<Wait> BuildShell()
    {
        var load = Resources.LoadAsync<Template<ZenuEarnCoinManager>>(BaseZenuCommonClass.EarnedCoinsPuzzleManagerPath);
        yield return Wait.For(load);
        if (load.Result is not { } template)
        {
            Log.Error($"There is no \"{BaseZenuCommonClass.EarnedCoinsPuzzleManagerPath}\": the game runs without payouts.");
            yield break;
        }
        var relay = template.Instantiate(Node);
        relay.Node.Name = "Zenu Earn Coin Manager";
        EarnCoinManager = relay;
        relay.InitializeEarnCoinManager();
        Reword(relay.Node);
        relay.PuzzleReset += PuzzleReset;
        relay.PuzzleContine += PuzzleContinue;
        relay.PuzzlePlay += PuzzlePlay;
        relay.PuzzlePause += PuzzlePause;
        relay.GiveHintsWatchAds += GiveHintWatchAds;
        relay.OnPuzzleNext += onPuzzleNext;
    }

    private void Reword(Node shell)
    {
        if (RestartWords is not { } words || shell.Find("Restart Panel") is not { } panel)
            return;
        foreach (var caption in panel.GetAllBelow<LocalizeText>(includeInactive: true))
        {
            if (caption.LocalizationKey == "Zenu_MG_Restart_Text")
                _restartMessage = caption;
            caption.LocalizationKey = caption.LocalizationKey switch
            {
                "Zenu_MG_Restart_Title" => words.Title,
                "Zenu_MG_Restart_Text" => words.Message,
                "Zenu_MG_Restart" => words.Button,
                var other => other,
            };
        }
    }

    private void PuzzleReset()
    {
        OnPuzzleReset.Invoke();
        DataManager.Instance.InvokeUIUpdate();
    }

    private void PuzzleContinue() => OnPuzzleContinue.Invoke();

    private void PuzzlePlay() => OnPuzzlePlay.Invoke();

    private void PuzzlePause() => OnPuzzlePause.Invoke();

    private void GiveHintWatchAds() => GiveHintsWatchAds.Invoke();

    private void onPuzzleNext() => OnPuzzleNext.Invoke();
}
