using UTF;

namespace Korvel_Brackle;

// Leaving a game: over the menu it is let go of; a game that replaced the menu loads it again, upright screens turning back.
public sealed partial class EarnCoinManager
{
    private bool isLoading, GoingHome;

    /// <summary>Home from a game opened over the main menu.</summary>
    public override void OpenHomePage()
    {
        // A downloaded game took the menu's place: there is nothing beneath it to show.
        if (OpenGame > 12)
        {
            GoHome();
            return;
        }
        UtilityData.InMinigame = false;
        HideBannerAd();
        Data.InvokeUIUpdate();
        Data.SaveGameData();
        LoadingPage.ReleaseloadedScene();
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(UtilityData.currentPuzzleName);
    }

    /// <summary>Home from a game that took the main menu's place.</summary>
    public override void GoHome()
    {
        if (GoingHome || isLoading)
            return;
        StartRoutine(GoingHomeSteps());
    }

    public void HomeScene() => GoHome();

    /// <summary>
    /// The back key over a coin-earning game: it closes the store panel, and otherwise leaves the game as Home does. An
    /// uncollected win keeps the player on its panel, so that nothing won is left behind.
    /// </summary>
    public void Back()
    {
        if (winPanel.ActiveSelf || isInCoinEffect)
            return;
        if (EarnedCoins10Objs.ActiveSelf)
        {
            EarnedCoins10Objs.SetActive(false);
            return;
        }
        OpenHomePage();
    }

    public override void LoadCommonRewardedAd()
    {
        Game.RewardedAdID = EarnedCoinStore.RewardCode;
        if (UtilityClass.IsConnectedToInternet())
            UtilityClass.AnalyticsRewardedBtnClicked();
        RewardedAdManager.Instance?.ShowRewardedAdsCor();
        MediationRewardedAdsManager.Instance?.ShowRewarded();
        RewardedAdsVendor.Instance?.ShowAd();
        AltAdsManager.Instance?.ShowRewardedAd();
    }

    private IEnumerable<Wait> GoingHomeSteps()
    {
        GoingHome = true;
        UtilityData.InMinigame = false;
        Data.EnableMiniGameLoading();
        HideBannerAd();
        if (!UtilityData.DisableMediationAds)
            yield return Wait.Seconds(.5f);
        UtilityData.SetPortrait = false;
        Data.SetLandscape();
        GoingHome = false;
        isLoading = true;
        var load = SceneLoader.Load(UtilityData.newMainMenuSceneName);
        yield return Wait.For(load);
        Data.DisbleMiniGameLoading();
        isLoading = false;
    }
}
