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

    /// <summary>
    /// The notice, then the advert. With <paramref name="atRest"/>, something that began while the notice showed (a talk that
    /// follows a task a moment later) plays out first: the notice comes again once the scene is at rest, and the advert after it.
    /// </summary>
    internal static IEnumerable<Wait> ShowInterstitialAfterNotice(Func<bool>? atRest = null)
    {
        while (true)
        {
            DataManager.Instance!.OnShowInLevelAd?.Invoke();
            yield return Wait.Seconds(AdvertNoticeSeconds);
            if (atRest is null || atRest())
                break;
            yield return Wait.Until(atRest);
            if (!CanShowInterstitial)
                yield break;
        }

        UtilityClass.PlayInterstitialAdInLevel();
    }

    private static IEnumerable<Wait> ShowInterstitialAdIfAllowed() => CanShowInterstitial ? ShowInterstitialAfterNotice() : [];
}
