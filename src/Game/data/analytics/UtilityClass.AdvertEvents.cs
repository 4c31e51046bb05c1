/*
 * Reports what happens with rewarded and interstitial ads, with a fixed event name per method.
 * SendType files the value under the shared type parameter, while Send uses the event name as
 * parameter when none is given. The methods return nothing, so a caller cannot tell whether an
 * event was sent or dropped.
 */
namespace UTF;

public static partial class UtilityClass
{
    public static void AnalyticsRewardedAdOpen() => SendType("REWARDED_AD_OPEN");
    public static void AnalyticsRewardedBtnClicked() => SendType("REWARDED_AD_CLICKED");
    public static void AnalyticsRewardedAltAdsBtnClicked() => SendType("REWARDED_AD_CLICKED_HUAWEI");
    /// <summary>
    /// Has the event name of AnalyticsRewardedBtnClicked and differs only in the value, so a count
    /// by name alone includes the spin wheel's clicks.
    /// </summary>
    public static void AnalyticsRewardedBtnFreeSpinWheelClicked() => SendType("REWARDED_AD_CLICKED", "REWARDED_AD_CLICKED_FREE_SPIN_WHEEL");
    public static void AnalyticsRewardedAdKeyOpen() => SendType("REWARDED_AD_OPEN_KEY");
    public static void AnalyticsRewardedKeyBtnClicked() => SendType("REWARDED_AD_CLICKED_KEY");
    public static void AnalyticsInterstitialAdSuccess() => Send("INTERSTITIAL_AD_SUCCESS", value: "INTERSTITIAL_AD");
    public static void AnalyticsInterstitialAdRequest() => Send("INTERSTITIAL_AD_REQUEST", value: "INTERSTITIAL_AD");
    public static void AnalyticsInterstitialFail() => Send("INTERSTITIAL_AD_FAIL", value: "INTERSTITIAL_AD");
    /// <summary>
    /// The parameter says REWARD where the event name says REWARDED, so it must be passed; left
    /// out, it would take the event name.
    /// </summary>
    public static void AnalyticsRewardedAdSuccess() => Send("REWARDED_AD_SUCCESS", "REWARD_AD_SUCCESS", "REWARDED_AD");
    public static void AnalyticsRewardedAd_Key_Success() => Send("REWARDED_AD_SUCCESS_KEY", "REWARD_AD_SUCCESS_KEY", "REWARDED_AD");

    public static void AnalyticsRewardedInterstitialAdSuccess() =>
        Send("REWARDED_INTERSTITIAL_AD_SUCCESS", value: "REWARDED_INTERSTITIAL_AD");

    public static void AnalyticsRewardedInterstitialAdRequest() =>
        Send("REWARDED_INTERSTITIAL_AD_REQUEST", value: "REWARDED_INTERSTITIAL_AD");

    public static void AnalyticsRewardedInterstitialFail() => Send("REWARDED_INTERSTITIAL_AD_FAIL", value: "REWARDED_INTERSTITIAL_AD");
    /// <summary>
    /// The count becomes part of the text: 5 sends ADS_WATCHED_COUNT_5.
    /// </summary>
    public static void AnalyticsAdsCount(int value) => Send("ADS_WATCHED_COUNT", value: $"ADS_WATCHED_COUNT_{value}");
    public static void AnalyticsAdNetwork(string adnetwork) => Send("ADNETWORK", value: $"ADNETWORK_{adnetwork}");
}
