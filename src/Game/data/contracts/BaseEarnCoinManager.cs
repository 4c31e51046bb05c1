/*
 * Defines the two-way link between a coin-earning game and its hub: the game calls the abstract
 * methods to pay, charge, show panels and report progress, and the hub answers through the
 * delegates.
 */
namespace Korvel_Brackle;

/// <summary>What a coin-earning game needs of the hub that started it; the events go from the hub to the game.</summary>
public abstract class BaseEarnCoinManager : Component
{
    /// <summary>
    /// These are plain delegate fields, null until a game subscribes, so raising one needs a null
    /// check. Subscribe with += and leave with -=, since a plain assignment drops the other
    /// subscribers.
    /// </summary>
    public Action? OnPuzzleReset;
    public Action? OnPuzzleContinue;
    public Action? OnPuzzlePlay;
    public Action? OnPuzzlePause;
    public Action? OnPuzzleNext;
    public Action? GiveHintsWatchAds;

    public abstract void InitialzeManager();
    public abstract void OpenHomePage();
    /// <summary>
    /// Takes no amount, so the implementation has to choose it. With two arguments the first is the
    /// puzzle's id, not a coin count: (5, 2) means puzzle 5 after a delay of 2.
    /// </summary>
    public abstract void AddCoinAndAnimate(int puzzleID, float delayTime);
    public abstract void AddCoinAndAnimate(int coinValue, int puzzleID, float delayTime);
    public abstract bool CoinReduce(int coinValue, int puzzleID);
    public abstract bool reduceCoinCount(int coinValue, int puzzleID);
    public abstract void MiniGameLevelCompleted(int level, int puzzleID);
    public abstract void AddCoinAndAnimateRuntime(int coinValue);
    public abstract void OpenStorePanel(int id);
    public abstract void AddCoinAndAnimateRuntime(int coinValue, Node transform);
    public abstract void ShowPuzzleResetPanel();
    public abstract void ShowPuzzleOutOfMovesPanel();
    public abstract void ShowPuzzleRestartPanel();
    public abstract void UpdateUi();
    public abstract void LoadIntertitialAds(int levelIndex);
    public abstract void SaveMiniGameCompletedNew(int levelIndex);
    public abstract void ShowBannerAd(MiniGameBannerPos pos);
    public abstract void HideBannerAd();
    public abstract void GoHome();
    public abstract void LoadLink(string link);
    public abstract int GetStarCount();
    public abstract void AddStar(int star);
    public abstract void LoadCommonRewardedAd();
}
