/*
 * Stands last in the advert requests with empty show methods and availability checks that are
 * false, so callers need no special case for it.
 */
namespace Korvel_Brackle;

/// <summary>The place of a fourth network that this game does not carry. Every fan-out asks it too; it does nothing.</summary>
public sealed class AltAdsManager : Component
{
    public static AltAdsManager? Instance => Singleton<AltAdsManager>.Instance;

    protected override void OnCreated()
    {
        // The first instance keeps the place. A later one removes only itself, not the node it
        // shares with the other managers.
        if (Instance is { } other && other != this)
            Destroy();
        else
            Singleton<AltAdsManager>.Instance = this;
    }

    public void ShowInterstitialAd() { }
    public void ShowRewardedAd() { }
    /// <summary>
    /// With the three other networks switched off, this answer makes UtilityClass report no
    /// interstitial.
    /// </summary>
    public bool IsIntertitialAdsAvailable() => false;
    public bool IsRewardedAdsAvailable() => false;
    public void ShowBannerAd() { }
    public void HideBannerAd() { }
    public void ShowSplashImage() { }
    public void ShowSplashVideo() { }
    public void OnRewardedAdLoaded() { }
    public void OnInterstitialAdClosed() { }
    public void SetTestAdStatus() { }
    public void BeforeBuildManager() { }
    public void AssignLoadRewardAdWithConfig() { }
    public void OnConsentFail(string description) => Log.Warning("Consent failed: " + description);
}
