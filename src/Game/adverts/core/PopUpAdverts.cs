namespace Korvel_Brackle;

/// <summary>What the pop-up page asks of the advert networks.</summary>
internal static class PopUpAdverts
{
    public static void ShowInterstitial() => AdvertRequests.Interstitial();

    public static void ShowDoubleReward() => AdvertRequests.DoubleClaim();

    public static void ShowLevelReward() => AdvertRequests.LevelRewarded();
}
