using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

// Adverts, the leaderboard and the developer's operations.
public partial class BaseLevelManager
{
    private const float AdvertNoticeSeconds = 1.5f;

    public Languages LocalizationLanguage;
    public GetTopInLeaderBoard? getTopInLeaderBoard;

    internal static bool CanShowInterstitial =>
        !CurrentActiveChallenge.IsInChallenge && UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable();

    public void OnShowTaskAd() => StartRoutine(ShowInterstitialAdIfAllowed());

    public void OnShowLeaderboard()
    {
        var data = DataManager.Instance!;
        var level = data.gameData.CurrentLevel;
        if (CurrentActiveChallenge.IsInChallenge || !data.GetIsFirstTaskAlreadyShownTask(level))
            return;

        data.SetFirstTaskShown(level);
        getTopInLeaderBoard?.Loadtop3Player();
    }

    public void Debug_CompleteLevel() => OnLevelCompleted?.Invoke();

    public void Debug_OpenNextBG() => ChangeToBG((CurrentBGIndex + 1) % Math.Max(1, BGs.Count), useEffect: false);

    public void Debug_ResetCurrentLevelData() => SaveManager.ResetLevelData(GetFolderName(), CurrentLevelName);

    public void Debug_LocalizeText()
    {
        LocalizationManager.Language = LocalizationLanguage.ToString();
    }

    public void Debug_SetGameFrameRate() => App.TargetFrameRate = LevelFrameRate;

    internal static IEnumerable<Wait> ShowInterstitialAfterNotice()
    {
        DataManager.Instance!.OnShowInLevelAd?.Invoke();
        yield return Wait.Seconds(AdvertNoticeSeconds);
        UtilityClass.PlayInterstitialAdInLevel();
    }

    private static IEnumerable<Wait> ShowInterstitialAdIfAllowed() => CanShowInterstitial ? ShowInterstitialAfterNotice() : [];
}
