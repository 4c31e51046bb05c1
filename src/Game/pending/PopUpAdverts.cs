namespace Korvel_Brackle;

/// <summary>What the pop-up page asks of the advert networks. None is connected yet, so nothing is shown and nothing is paid.</summary>
internal static class PopUpAdverts
{
    public static void ShowInterstitial() { }
    public static void ShowDoubleReward() { }
    public static void ShowLevelReward() { }
}
