/*
 * The menus' calls to preload adverts and hide the banner return without effect.
 */
namespace Korvel_Brackle;

public sealed partial class MainMenuPage
{
    private static void PreloadInterstitial() { }
    private static void PreloadRewardedAdvert() { }
}

public sealed partial class MainMenuUpdated
{
    private static void HideBanner() { }
}
