namespace Korvel_Brackle;

public sealed class RewardedIntertitialAds : Component
{
    public static RewardedIntertitialAds? instance => null;

    public void ShowRewardedIntertitialAdsCorForDouble() { }
}
