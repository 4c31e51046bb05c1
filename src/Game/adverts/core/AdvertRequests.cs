namespace Korvel_Brackle;

/// <summary>
/// How a caller asks every network at once. Each manager decides for itself from its switch and its busy state; with the
/// shipped switches one network per kind answers. Write the reward code into the game record before a rewarded request.
/// </summary>
public static class AdvertRequests
{
    public static void Interstitial()
    {
        MediationInterstitialAdsManagerOld.instance?.ShowInterstitialAds();
        InterstitialAdManager.instance?.ShowIntertitialAdsCor();
        IntertitialAdsVendor.Instance?.ShowInterstitialAd();
        AltAdsManager.Instance?.ShowInterstitialAd();
    }

    /// <summary>The general rewarded request: first network, mediation, second network, stub.</summary>
    public static void Rewarded()
    {
        RewardedAdManager.instance?.ShowRewardedAdsCor();
        MediationRewardedAdsManager.instance?.ShowRewarded();
        RewardedAdsVendor.Instance?.ShowAd();
        AltAdsManager.Instance?.ShowRewardedAd();
    }

    /// <summary>The pop-up page's double claim: mediation first.</summary>
    public static void DoubleClaim()
    {
        MediationRewardedAdsManager.instance?.ShowRewarded();
        RewardedAdManager.instance?.ShowRewardedAdsCorDouble();
        RewardedAdsVendor.Instance?.ShowAd();
        AltAdsManager.Instance?.ShowRewardedAd();
    }

    /// <summary>The need-skip panels and the level's own rewarded request.</summary>
    public static void LevelRewarded() => RewardedAdManager.instance?.ShowRewardedAdsCorLevels();

    /// <summary>The store pages, the daily gift and the spin wheel: the store entry of the rewarded interstitials.</summary>
    public static void Store() => RewardedIntertitialAds.instance?.ShowRewardedIntertitialAdsCorForStore();
}
