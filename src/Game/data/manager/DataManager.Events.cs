namespace Korvel_Brackle;

// The shell's notifications. Anyone may subscribe to them or raise them.
public sealed partial class DataManager
{
    // Flying rewards. The number is what the effect counts up; raising one changes no counter.
    public Action<int>? OnGoldCoinCollectEffect;
    public Action<int>? OnSilverCoinCollectEffect;
    public Action<int>? OnSilverKeyCollectEffect;
    public Action<int>? OnKeyCollectEffect;
    public Action<int>? OnTimerCollectEffect;
    public Action<int>? OnLifeCollectEffect;
    public Action? OnHintCollectEffect;
    public Action? OnSkipCollectEffect;
    public Action? OnVideoCollectEffect;

    // Outcomes of adverts.
    public Action? OnDailyGiftAdWatched;
    public Action? OnFreeSilverCoinWatchedAd;
    public Action? OnFreeGoldCoinWatchedAd;
    public Action? OnFreeKeyDoubleWatchedAd;
    public Action? WatchAdSpin;
    public Action? GiveEarnedCoinsRewardWatchAds;
    public Action? GiveRewardedIntertitialAds;
    public Action? RewardedIntertitialAdsClosed;
    public Action? RewardedIntertitialAdsDoubleEvent;
    public Action? TaskAdsReward;
    public Action<int>? AdsBlockPanelInvoke;
    public Action? enableAdsBtn;
    public Action? enableAdsKeysBtn;
    public Action? NoAdsAvailable;

    /// <summary>Raised once something was handed to the share sheet or the clipboard, so that a page can say where it went.</summary>
    public Action? OnShared;

    // Pages and pop-ups.
    public Action? popUpExit;
    public Action? OpenPromotionGames;
    public Action? OpenConvertPage;
    public Action? showConfirmationLoadingCloud;
    public Action? showConfirmationLoadingDevice;
    public Action? openBtn;
    public Action? popUpAddtiveGameQuit;
    public Action? popUpAddtiveLevelQuit;
    public Action? popUpAdditiveRateUs;
    public Action? ActivateCreditPage;
    public Action? InternetSlowPopUp;
    public Action? NoInternetPopUp;
    public Action? OnShowInLevelAd;

    // Progress and online services.
    public Action? OnLevelUnlocked;
    public Action<int>? AchievementUnlocked;
    public Action? SignInCompleted;
    public Action<bool>? LeaderBoardDataFetched;

    // Downloads. The first number is the index of a mini-game.
    public Action<string>? UrlShow;
    public Action<int, float>? MiniGamesProgressUpdater;
    public Action? MiniGamesDownloadStatusChecker;
    public Action<int, bool>? DownloadCompleted;

    // Confirmed requests from inside a level.
    public Action? showHint;
    public Action? showWalkthrough;
    public Action? showPuzzleVideoPaid;
    public Action? skipPuzzle;
    public Action? bgHint;
    public Action? miniGameSkip;
    public Action? showPuzzleEasy;
    public Action? showPuzzleMedium;
    public Action? showOnlinePuzzleHint;
    public Action? showPuzzleHint;
    public Action? showMiniGameSpecial;
    public Action? levelSkip;
    public Action? levelSkipPaid;
    public Action? solvingSkip;
    public Action? consentCheck;
    public Action<bool>? OnSetGlitter;
}
