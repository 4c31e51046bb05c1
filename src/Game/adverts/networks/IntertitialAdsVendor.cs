/*
 * Supplies the advert kind and placement to the load and show steps inherited from
 * VendorAdvertManager, and settles the end of each show. OnFailure and OnComplete both clear
 * isShowingAd and release the pause before they run onAdComplete, so the caller's continuation
 * starts with that state already reset.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The second network's interstitials.</summary>
public sealed class IntertitialAdsVendor : VendorAdvertManager
{
    public static IntertitialAdsVendor? Instance => Singleton<IntertitialAdsVendor>.Instance;

    protected override AdvertKind Kind => AdvertKind.Interstitial;

    protected override void OnCreated()
    {
        if (Singleton<IntertitialAdsVendor>.Claim(this))
            _adUnitId = UtilityData.VendorInterstitialPlacement;
    }

    public void LoadInterstitialAd() => Load();

    public void ShowInterstitialAd(Action completed) => Show(completed, keepStored: false);

    public void ShowInterstitialAd() => Show(null, keepStored: true);

    public override void OnFailure(string placement, AdvertError error)
    {
        Log.Info($"Interstitial {placement} failed to show: {error.Message}");
        isShowingAd = false;
        ReleasePause();
        onAdComplete?.Invoke();
    }

    /// <summary>
    /// The result is only logged: any ending reloads, restarts the last-seen time and runs the
    /// continuation.
    /// </summary>
    public override void OnComplete(string placement, VendorShowResult result)
    {
        Log.Info($"Interstitial {placement} ended: {result}");
        isShowingAd = false;
        LoadInterstitialAd();
        UtilityClass.ResetLastAdSeenTime();
        ReleasePause();
        onAdComplete?.Invoke();
    }
}
