/*
 * Stands between EarnedCoinsPuzzleManager, which instantiates it, and an optional
 * BaseEarnCoinManager. Calls go down to the manager, and its events come back up through the
 * action fields, which the bridge subscribes to. InitializeEarnCoinManager has to run before any
 * manager event can get through, and OnDestroyed undoes its subscriptions. When the manager is
 * absent, payouts and panels fall back to StandIn, while the other calls do nothing or return
 * false or zero.
 */
namespace Korvel_Brackle;

/// <summary>
/// The relay on the earn-coin template: the bridge's calls go through it to the shell's manager, and the manager's events come
/// back through it. Without a manager it plays a short stand-in panel, so that a game still moves on.
/// </summary>
public sealed class ZenuEarnCoinManager : Component
{
    private const float StandInSeconds = 2;

    public BaseEarnCoinManager? BaseEarnCoinManager;
    public Node? CoinCollectPanel;

    public Action? PuzzleReset, PuzzleContine, OnPuzzleNext, PuzzlePlay, PuzzlePause, GiveHintsWatchAds;

    /// <summary>
    /// Set once the handlers are attached, so that OnDestroyed detaches only what was attached.
    /// </summary>
    private bool _subscribed;

    public void InitializeEarnCoinManager()
    {
        if (BaseEarnCoinManager is not { } manager)
            return;
        // The manager is initialised before the handlers are attached, so an event it raised
        // during this call would not reach them.
        manager.InitialzeManager();
        manager.OnPuzzleReset += OnPuzzleReset;
        manager.OnPuzzleContinue += OnPuzzleContinue;
        manager.OnPuzzlePlay += OnPuzzlePlay;
        manager.OnPuzzlePause += OnPuzzlePause;
        manager.GiveHintsWatchAds += OnGiveHintWatchAds;
        manager.OnPuzzleNext += onPuzzleNext;
        _subscribed = true;
    }

    /// <summary>
    /// The bridge passes the saved level as puzzleID. Without a manager, delayTime is not used: the
    /// game continues after StandInSeconds and no coins are added.
    /// </summary>
    public void AddCoinAndAnimate(int puzzleID, float delayTime)
    {
        if (BaseEarnCoinManager is { } manager)
            manager.AddCoinAndAnimate(puzzleID, delayTime);
        else
            StandIn(() => PuzzleContine?.Invoke());
    }

    public void AddCoinAndAnimate(int coinValue, int puzzleID, float delayTime)
    {
        if (BaseEarnCoinManager is { } manager)
            manager.AddCoinAndAnimate(coinValue, puzzleID, delayTime);
        else
            StandIn(() => PuzzleContine?.Invoke());
    }

    public void AddCoinAtRuntime(int coinValue) => BaseEarnCoinManager?.AddCoinAndAnimateRuntime(coinValue);

    public void AddCoinAtRuntime(int coinValue, Node at) => BaseEarnCoinManager?.AddCoinAndAnimateRuntime(coinValue, at);

    public bool reduceCoinCount(int coinValue, int puzzleId) => BaseEarnCoinManager?.reduceCoinCount(coinValue, puzzleId) ?? false;

    /// <summary>
    /// The names cross over: the bridge's reduceCoinCount arrives here, while its
    /// reduceCoinCountOfMini goes to reduceCoinCount above. False also means that there is no
    /// manager.
    /// </summary>
    public bool ReduceCoun(int coinValue, int puzzleId) => BaseEarnCoinManager?.CoinReduce(coinValue, puzzleId) ?? false;

    public void MiniGameLevelCompleted(int level, int puzzleID) => BaseEarnCoinManager?.MiniGameLevelCompleted(level, puzzleID);

    public void OpenStorePanel(int id) => BaseEarnCoinManager?.OpenStorePanel(id);

    public void ShowPuzzleResetPanel() => Panel(manager => manager.ShowPuzzleResetPanel());

    public void ShowPuzzleOutOfMovesPanel() => Panel(manager => manager.ShowPuzzleOutOfMovesPanel());

    public void ShowPuzzleRestartPanel() => Panel(manager => manager.ShowPuzzleRestartPanel());

    public void LoadIntertitialAds(int level) => BaseEarnCoinManager?.LoadIntertitialAds(level);

    public void ShowBannerAds(int position) => BaseEarnCoinManager?.ShowBannerAd((MiniGameBannerPos)position);

    public void HideBannerAds() => BaseEarnCoinManager?.HideBannerAd();

    public void LoadCommonRewardedAd() => BaseEarnCoinManager?.LoadCommonRewardedAd();

    public void GoHome() => BaseEarnCoinManager?.GoHome();

    public void SaveMiniGameCompletedNew(int level) => BaseEarnCoinManager?.SaveMiniGameCompletedNew(level);

    public void LoadLink(string link) => BaseEarnCoinManager?.LoadLink(link);

    public int GetStarCount() => BaseEarnCoinManager?.GetStarCount() ?? 0;

    public void AddStar(int star) => BaseEarnCoinManager?.AddStar(star);

    protected override void OnDestroyed()
    {
        if (!_subscribed || BaseEarnCoinManager is not { } manager)
            return;
        manager.OnPuzzleReset -= OnPuzzleReset;
        manager.OnPuzzleContinue -= OnPuzzleContinue;
        manager.OnPuzzlePlay -= OnPuzzlePlay;
        manager.OnPuzzlePause -= OnPuzzlePause;
        manager.GiveHintsWatchAds -= OnGiveHintWatchAds;
        manager.OnPuzzleNext -= onPuzzleNext;
    }

    private void OnPuzzleReset() => PuzzleReset?.Invoke();

    private void OnPuzzleContinue() => PuzzleContine?.Invoke();

    private void OnPuzzlePlay() => PuzzlePlay?.Invoke();

    private void OnPuzzlePause() => PuzzlePause?.Invoke();

    private void OnGiveHintWatchAds() => GiveHintsWatchAds?.Invoke();

    private void onPuzzleNext() => OnPuzzleNext?.Invoke();

    /// <summary>
    /// Without a manager, each panel request ends in PuzzleReset. In the level shooter, a lost
    /// level is thus laid out again after two seconds, with no button to press.
    /// </summary>
    private void Panel(Action<BaseEarnCoinManager> show)
    {
        if (BaseEarnCoinManager is { } manager)
            show(manager);
        else
            StandIn(() => PuzzleReset?.Invoke());
    }

    /// <summary>
    /// Hiding the panel and running the follow-up are two separate timers of the same length, so
    /// the follow-up also runs when CoinCollectPanel is null.
    /// </summary>
    private void StandIn(Action then)
    {
        CoinCollectPanel?.SetActive(true);
        After(StandInSeconds, () => CoinCollectPanel?.SetActive(false));
        After(StandInSeconds, then);
    }
}
