/*
 * Tells callers whether an advert can be shown and passes show requests on. The interstitial and
 * rewarded checks ask one network only, so a switched-on network with nothing loaded gives false
 * even if a later one is ready. Requests to play an interstitial ignore that choice and go to
 * every manager.
 */
using Korvel_Brackle;

namespace UTF;

// Which network can serve: the first one switched on, in the order first, second, mediation, stub.
public static partial class UtilityClass
{
    /// <summary>
    /// With DisableGoogleAds true and DisableVendorAds false, adLoaded of IntertitialAdsVendor
    /// alone decides; a missing manager gives null, which counts as false.
    /// </summary>
    public static bool isIntertitialAdsAvailable() => !Game.noAds && (
        !UtilityData.DisableGoogleAds ? InterstitialAdManager.instance?.IsInterstitialAdAvailable() == true
        : !UtilityData.DisableVendorAds ? IntertitialAdsVendor.Instance?.adLoaded == true
        : !UtilityData.DisableMediationAds ? MediationInterstitialAdsManagerOld.instance?.IsIntertitialAdsAvailable() == true
        : AltAdsManager.Instance?.IsIntertitialAdsAvailable() == true);

    public static bool isRewardedAdsAvailable() => !Game.noAds && (
        !UtilityData.DisableGoogleAds ? RewardedAdManager.instance?.IsRewardedAdAvailable() == true
        : !UtilityData.DisableVendorAds ? RewardedAdsVendor.Instance?.adLoaded == true
        : !UtilityData.DisableMediationAds ? MediationRewardedAdsManager.instance?.IsRewardedAvailable() == true
        : AltAdsManager.Instance?.IsRewardedAdsAvailable() == true);

    public static bool isRewardedIntertitialAdsAvailable() =>
        !Game.noAds && RewardedIntertitialAds.instance?.IsRewardedInterstitialAdAvailable() == true;

    public static void PlayIntertitialAd() => AdvertRequests.Interstitial();

    private static void ShowRewardedInterstitial() => RewardedIntertitialAds.instance?.ShowRewardedIntertitialAdsCor();
}
