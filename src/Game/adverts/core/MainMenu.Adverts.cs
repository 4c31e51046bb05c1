/*
 * Lets the two main menu pages preload adverts and hide the banner; each call is skipped while its
 * manager does not exist.
 */
namespace Korvel_Brackle;

public sealed partial class MainMenuPage
{
    private static void PreloadInterstitial()
    {
        if (InterstitialAdManager.instance is { } manager && manager.CheckAdAvailable())
            manager.LoadIntertialAdsCor();
    }

    private static void PreloadRewardedAdvert() => RewardedAdManager.instance?.LoadRewardedAdsCor();
}

public sealed partial class MainMenuUpdated
{
    private static void HideBanner() => BannerAdsManager.Instance?.HideBannerAd();
}
