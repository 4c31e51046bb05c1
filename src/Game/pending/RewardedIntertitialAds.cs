/*
 * Both spellings of Instance give null, so callers must check first; the show calls leave the
 * flags and showAdId as they were.
 */
namespace Korvel_Brackle;

public sealed class RewardedIntertitialAds : Component
{
    public static RewardedIntertitialAds? Instance => null;
    public static RewardedIntertitialAds? instance => Instance;

    public bool IsLoadingAd, IsShowingAd;
    public int showAdId;

    public void ShowRewardedIntertitialAdsCorForDouble() { }
    public void ShowRewardedIntertitialAdsCorForStore() { }
}
