/*
 * Keeps at most one loaded advert in interstitialAd and moves it through load, show and reload.
 * LoadSteps asks the network and waits frame by frame until Loaded, posted through
 * Adverts.Dispatch, stores the advert and clears _isLoadingAd. ShowSteps shows what is held, or
 * starts a load when nothing can show. The handlers attached in Loaded start the next load after a
 * close or a failed show, so one successful load keeps the cycle going.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The first network's interstitials. The block panel is raised around the show; the 480 s gap counts from the close.</summary>
public sealed class InterstitialAdManager : Component
{
    private bool _isLoadingAd;
    /// <summary>
    /// Raised when a show routine starts and dropped two seconds later by ShowSteps; it does not
    /// follow the advert's real time on screen.
    /// </summary>
    private bool _isShowingAd;
    private readonly string _adUnitId = UtilityData.intertitialAdIdAndroid;

    public FirstNetworkAdvert? interstitialAd;

    public static InterstitialAdManager? instance => Singleton<InterstitialAdManager>.Instance;

    public bool IsShowingAd => _isShowingAd;

    private static DataManager? Data => DataManager.Instance;

    private static bool Stopped => UtilityData.DisableGoogleAds || UtilityData.STOP_INTERTITIAL_ADS;

    protected override void OnCreated() => Singleton<InterstitialAdManager>.Claim(this);

    public void LoadIntertialAdsCor()
    {
        // Without a DataManager the noAds test is null == true, which is false, so the load goes
        // on.
        if (UtilityData.DisableGoogleAds || Data?.gameData.noAds == true || UtilityData.STOP_INTERTITIAL_ADS)
            return;
        if (!_isLoadingAd && UtilityClass.IsConnectedToInternet())
            StartRoutine(LoadSteps());
    }

    public void ShowIntertitialAdsCor()
    {
        if (!Stopped)
            StartRoutine(ShowSteps());
    }

    /// <summary>
    /// A false answer also starts a load, so the same question can succeed a little later.
    /// </summary>
    public bool IsInterstitialAdAvailable()
    {
        if (interstitialAd?.CanShowAd() == true)
            return true;
        LoadIntertialAdsCor();
        return false;
    }

    public bool IsIntertitialAdsAvailable() => !UtilityData.STOP_INTERTITIAL_ADS && IsInterstitialAdAvailable();

    /// <summary>True when no interstitial is held; the main menu then asks for one.</summary>
    public bool CheckAdAvailable() => interstitialAd is null;

    private IEnumerable<Wait> LoadSteps()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        // Set before Load is called, so that a callback clearing it cannot be overwritten here.
        _isLoadingAd = true;
        Adverts.First.Load(AdvertKind.Interstitial, _adUnitId, (advert, error) => Adverts.Dispatch(() => Loaded(advert, error)));
        while (_isLoadingAd)
            yield return Wait.Frame;
    }

    private void Loaded(FirstNetworkAdvert? advert, AdvertError? error)
    {
        if (advert is not null && error is null)
        {
            interstitialAd = advert;
            advert.OnAdFullScreenContentClosed += () => Adverts.Dispatch(FullScreenContentClosedFunc);
            advert.OnAdFullScreenContentFailed += _ => Adverts.Dispatch(FullScreenContentClosedFailureFunc);
            UtilityClass.AnalyticsInterstitialAdRequest();
        }
        // Cleared on failure too; otherwise LoadSteps would wait for ever and later loads would be
        // turned away.
        _isLoadingAd = false;
    }

    private IEnumerable<Wait> ShowSteps()
    {
        _isShowingAd = true;
        if (interstitialAd?.CanShowAd() == true)
        {
            // 0 goes out before the show, and both end handlers send 1 to undo it.
            Data?.AdsBlockPanelInvoke?.Invoke(0);
            interstitialAd.Show();
            UtilityClass.AnalyticsInterstitialAdSuccess();
        }
        else
            LoadIntertialAdsCor();
        yield return Wait.Seconds(2);
        _isShowingAd = false;
    }

    private void FullScreenContentClosedFunc()
    {
        Data?.AdsBlockPanelInvoke?.Invoke(1);
        LoadIntertialAdsCor();
        Data?.TaskAdsReward?.Invoke();
        Data?.popUpExit?.Invoke();
        UtilityClass.ResetLastAdSeenTime();
        ReleasePause();
    }

    /// <summary>
    /// A failed show gives no task reward and leaves the last-seen time alone, as no advert was
    /// watched.
    /// </summary>
    private void FullScreenContentClosedFailureFunc()
    {
        Data?.AdsBlockPanelInvoke?.Invoke(1);
        LoadIntertialAdsCor();
        ReleasePause();
    }

    private static void ReleasePause()
    {
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
    }
}
