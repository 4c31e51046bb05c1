using UTF;

namespace Korvel_Brackle;

/// <summary>Starts the second network. The advert layer runs it when that network is switched on.</summary>
public sealed class VendorAdsInitializer : Component
{
    public string _androidGameId = UtilityData.VendorGameId;
    public string _iOsGameId = UtilityData.VendorGameId;
    public bool _testMode;
    public string _gameId = "";

    protected override void OnStart()
    {
        if (!UtilityData.DisableVendorAds)
            InitializeAds();
    }

    public void InitializeAds()
    {
        if (!CommonInitializeAds())
            return;
        if (IntertitialAdsVendor.Instance is { } interstitials)
        {
            Log.Info("Second network: loading the first interstitial.");
            interstitials.LoadInterstitialAd();
        }
    }

    /// <summary>False when the network was started already or cannot run here.</summary>
    public bool CommonInitializeAds()
    {
        _gameId = _androidGameId;
        if (Adverts.Vendor.IsInitialized || !Adverts.Vendor.IsSupported)
            return false;
        Adverts.Vendor.Initialize(_gameId, () => Log.Info("Second network started."));
        return true;
    }
}
