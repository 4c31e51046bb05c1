/*
 * Holds the advert configuration in two forms. The switches are ref properties over PerRun, so a
 * component can assign to them and each later reader in the same world sees the change. The unit
 * ids are plain getters that go back to Device.Settings at each read and store nothing. Both forms
 * need a current world, because Device finds its services through it.
 */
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
    /// <summary>
    /// The argument is worked out at each access, but PerRun keeps only the first result. A setting
    /// that changes after the first read therefore has no effect on the switch, while an assignment
    /// to the property does.
    /// </summary>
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

    /// <summary>Hashed ids of the maker's test phones, comma-separated in ZENU_CONSENT_TEST_DEVICES.</summary>
    public static IReadOnlyList<string> ConsentTestDeviceIds =>
        Device.Settings.Get("ZENU_CONSENT_TEST_DEVICES", "3f9a0c51e7d24b6880a1c2d3e4f50617,9b1e4d7a2c3f4e5d8a6b7c9d0e1f2a3b,"
            + "c4d5e6f708192a3b4c5d6e7f80910a1b,0d1c2b3a49586776a5b4c3d2e1f00f1e").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// The name gives both the setting and the fallback text: "REWARDED_KEYS" asks for
    /// ZENU_AD_REWARDED_KEYS and passes korvel/rewarded_keys as the second argument.
    /// ToLowerInvariant keeps that text the same under every system language.
    /// </summary>
    private static string AdUnit(string name) => Device.Settings.Get("ZENU_AD_" + name, "korvel/" + name.ToLowerInvariant());
}
