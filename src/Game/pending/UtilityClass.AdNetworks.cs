/*
 * Reports each kind of advert as unavailable, so callers that ask first go on without one; the
 * play and show calls do nothing.
 */
namespace UTF;

public static partial class UtilityClass
{
    public static bool isIntertitialAdsAvailable() => false;
    public static bool isRewardedAdsAvailable() => false;
    public static bool isRewardedIntertitialAdsAvailable() => false;
    public static void PlayIntertitialAd() { }
    private static void ShowRewardedInterstitial() { }
}
