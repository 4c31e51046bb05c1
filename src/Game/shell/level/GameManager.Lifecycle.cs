/*
 * Ties the HUD to the data manager's events and to its own buttons. The handlers for adverts and
 * the store button are attached while the component is enabled, whereas the two for the in-level
 * advert and UI updates last from OnStart to OnDestroyed. OnStart also reports the level's start,
 * fills the counters and shows the challenger.
 */
using UTF;

namespace Korvel_Brackle;

// What the HUD listens to while the level runs, and what it sets up on its first frame.
public sealed partial class GameManager
{
    public Node? NoadsAvailable;
    public Node? AdsBlockPanelObjs;

    public void OnEarnCoinClosed()
    {
        OpenStorePage(StorePageID.EarnedCoins);
        // The offer to convert opens over the store page just requested, and only from 10 silver
        // coins up.
        if (DataManager.Instance is not null && Game.SilverCoinCount > 9)
            ShowPopUpPage(PopUpPageID.EARN_COIN_PUZZLE_CONVERT);
    }

    public void OpenNoAdsAvailablePopUp() => NoadsAvailable?.SetActive(true);

    public void ShowInLevelAdPopUp() => PopUpPage?.ShowInLevelAdPopUp();

    public void RewardedIntertialAdsTaskClaim() => Log.Info("claim rewarded");

    public void TaskAdsReward() { }

    public void AdBlockPanel(int id) { }

    /// <summary>Over the listed levels, a player who has not rated the game yet is asked to.</summary>
    public void CheckIsRateUsPop(int[] levels)
    {
        foreach (var level in levels)
        {
            if (level == Game.CurrentLevel && Game.rateUs < 1)
                Data.LoadSceneAsync(UtilityData.popSceneName, 2);
        }
    }

    protected override void OnEnabled()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.openBtn += OnEarnCoinClosed;
        data.GiveRewardedIntertitialAds += RewardedIntertialAdsEffect;
        data.RewardedIntertitialAdsDoubleEvent += RewardedIntertialAdsTaskClaim;
        data.TaskAdsReward += TaskAdsReward;
        data.AdsBlockPanelInvoke += AdBlockPanel;
        data.NoAdsAvailable += OpenNoAdsAvailablePopUp;
    }

    /// <summary>
    /// Mirrors OnEnabled handler for handler. One left out here would be added again at the next
    /// enabling, and a single event would then run it twice.
    /// </summary>
    protected override void OnDisabled()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.openBtn -= OnEarnCoinClosed;
        data.GiveRewardedIntertitialAds -= RewardedIntertialAdsEffect;
        data.RewardedIntertitialAdsDoubleEvent -= RewardedIntertialAdsTaskClaim;
        data.TaskAdsReward -= TaskAdsReward;
        data.AdsBlockPanelInvoke -= AdBlockPanel;
        data.NoAdsAvailable -= OpenNoAdsAvailablePopUp;
    }

    protected override void OnStart()
    {
        StartAnalytics();
        (Button? Button, StorePageID Tab)[] shortcuts =
        [
            (GoldCoinButton, StorePageID.Coin), (HintCountButton, StorePageID.Hint), (SkipCountButton, StorePageID.Skip),
            (VideoCountButton, StorePageID.Video), (SilverCoinCountButton, StorePageID.SilverCoin), (SilverKeyCountButton, StorePageID.SilverKey),
        ];
        // Each pass has its own tab variable, so every button opens its own store tab and not the
        // last one in the list. Buttons the scene lacks are passed over.
        foreach (var (button, tab) in shortcuts)
            button?.OnClick.AddListener(() => OpenStorePage(tab));
        PopGlitterButton?.OnClick.AddListener(ShowGlitterPopUP);
        Data.OnShowInLevelAd += ShowInLevelAdPopUp;
        Data.OnUIUpdate += UpdateUI;
        // The subscription above brings only later changes, so the first values are drawn by hand.
        UpdateUI();
        SetChallengerInfo();
    }

    /// <summary>
    /// A HUD that is merely disabled still hears these two events; they end here. The data manager
    /// may already be gone at this point, and then there is nothing to detach from.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.OnShowInLevelAd -= ShowInLevelAdPopUp;
        data.OnUIUpdate -= UpdateUI;
    }

    /// <summary>Events count only once the analytics service is ready; the level's start is the first of them.</summary>
    private static void StartAnalytics()
    {
        if (UtilityData.cloudInstantiated == 1)
        {
            UtilityClass.AnalyticsLevelStart(Game.CurrentLevel);
            return;
        }

        var check = Operation.From(Device.Analytics.Prepare());
        // The level does not wait for the service. On an error the flag stays unset, so this start
        // goes unreported and the next level's OnStart prepares the service again.
        check.WhenDone(() =>
        {
            if (check.Error is not null)
                return;
            UtilityData.cloudInstantiated = 1;
            UtilityClass.AnalyticsLevelStart(Game.CurrentLevel);
        });
    }
}
