using Korvel_Brackle;

namespace UTF;

public static partial class UtilityData
{
    /// <summary>The least seconds between two interstitials.</summary>
    public const float AdIntervalTime = 480;

    public const int rewardedIntertitialAdsSilverKeys = 5;

    public static ref bool CanShowAds => ref PerRun(true);
    public static ref bool CanShowRewardedAds => ref PerRun(true);
    // The four network switches, settings named ZENU_ADS_FIRST, _VENDOR, _MEDIATION and _ALT ("on" or "off").
    public static ref bool DisableGoogleAds => ref PerRun(!AdvertScript.IsOn(Device.Settings, "FIRST", false));
    public static ref bool DisableVendorAds => ref PerRun(!AdvertScript.IsOn(Device.Settings, "VENDOR", false));
    public static ref bool DisableMediationAds => ref PerRun(!AdvertScript.IsOn(Device.Settings, "MEDIATION", true));
    public static ref bool DisableAltAds => ref PerRun(!AdvertScript.IsOn(Device.Settings, "ALT", false));
    public static ref bool STOP_INTERTITIAL_ADS => ref PerRun(false);
    public static ref bool NeedBannerAds => ref PerRun(false);

    public static string intertitialAdIdAndroid => AdUnit("INTERSTITIAL");
    public static string rewardedAdIdAndroid => AdUnit("REWARDED");
    public static string rewardedAdIdKeysAndroid => AdUnit("REWARDED_KEYS");
    public static string rewardedInterstitialAdIdKeysAndroid => AdUnit("REWARDED_INTERSTITIAL");
    public static string intertitialAdIdIOS => AdUnit("INTERSTITIAL_IOS");
    public static string rewardedAdIdIOS => AdUnit("REWARDED_IOS");
    public static string rewardedInterstitialAdIdIOS => AdUnit("REWARDED_INTERSTITIAL_IOS");
    public static string BannerAdsId => AdUnit("BANNER");
    public static string AppOpenAdId => AdUnit("APP_OPEN");
    public static string VendorGameId => AdUnit("VENDOR_GAME");
    public static string VendorInterstitialPlacement => AdUnit("VENDOR_INTERSTITIAL");
    public static string VendorRewardedPlacement => AdUnit("VENDOR_REWARDED");
    public static string RewardedAdIdRegional => AdUnit("REWARDED_REGIONAL");
    public static string IntertitialAdIdRegional => AdUnit("INTERSTITIAL_REGIONAL");
    public static string MediationAppKey => Device.Settings.MediationAppKey;

    private static string AdUnit(string name) => Device.Settings.Get("ZENU_AD_" + name, "korvel/" + name.ToLowerInvariant());
}
