/*
 * Drives interstitials that the mediation network holds itself, so this class keeps only flags and
 * reacts to events. InitializeIntertitialAds subscribes once; the Initialized event then starts
 * the first load and each close starts another. LoadSteps probes the connection, asks for an
 * advert and waits until a ready or failed event clears isLoadingAd. ShowSteps shows a ready
 * advert, or runs those load steps in place of a show.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The mediation network's interstitials. Every load ends in ready or failed; a show releases the game's pause.</summary>
public sealed class MediationInterstitialAdsManagerOld : Component
{
    private const float ProbeTimeOut = 3;

    /// <summary>
    /// True only for the instance whose claim succeeded; another one does not subscribe from
    /// OnEnabled.
    /// </summary>
    private bool _isLive;
    private bool _subscribed;

    public bool isLoadingAd;

    public static MediationInterstitialAdsManagerOld? instance => Singleton<MediationInterstitialAdsManagerOld>.Instance;

    private static MediationAdNetwork Sdk => Adverts.Mediation;

    private static DataManager? Data => DataManager.Instance;

    protected override void OnCreated() => _isLive = Singleton<MediationInterstitialAdsManagerOld>.Claim(this);

    protected override void OnEnabled()
    {
        if (_isLive && !UtilityData.DisableMediationAds)
            InitializeIntertitialAds();
    }

    protected override void OnSuspendChanged(bool suspended) => Sdk.OnApplicationPause(suspended);

    public void InitializeIntertitialAds()
    {
        // The component can be enabled again while its handlers stay attached. A second
        // subscription would make one close start two loads.
        if (_subscribed)
            return;
        _subscribed = true;
        Sdk.Initialized += SdkInitialized;
        Sdk.InterstitialReady += () => isLoadingAd = false;
        Sdk.InterstitialLoadFailed += _ => isLoadingAd = false;
        Sdk.InterstitialShowSucceeded += ReleasePause;
        Sdk.InterstitialShowFailed += _ => ReleasePause();
        Sdk.InterstitialClosed += () =>
        {
            LoadInterstitialAds();
            ReleasePause();
        };
    }

    public void LoadInterstitialAds()
    {
        if (!UtilityData.DisableMediationAds)
            StartRoutine(LoadSteps());
    }

    public bool IsIntertitialAdsAvailable()
    {
        if (Sdk.IsInterstitialReady())
            return true;
        LoadInterstitialAds();
        return false;
    }

    public void ShowInterstitialAds()
    {
        if (!UtilityData.DisableMediationAds)
            StartRoutine(ShowSteps());
    }

    private void SdkInitialized()
    {
        Log.Info("The mediation network is ready for interstitials.");
        LoadInterstitialAds();
    }

    // The connection is probed in the background and waited for frame by frame, so the game never stalls on it.
    private IEnumerable<Wait> LoadSteps()
    {
        var network = Device.Network;
        var probe = Operation.Run(network.Probe);
        var waited = 0f;
        // With frames of 0.5 s, the sixth brings waited to 3 and ends the wait even if the probe
        // has not answered.
        while (!probe.IsDone && waited < ProbeTimeOut)
        {
            waited += Time.RealDelta;
            yield return Wait.Frame;
        }
        // Result is read only from a finished probe. Leaving here has not touched isLoadingAd, so
        // a later call can try again.
        if (!probe.IsDone || probe.Result != true)
            yield break;
        // Tested after the probe because several routines may be probing at once; the first to
        // arrive sets the flag and the others stop.
        if (isLoadingAd)
        {
            Log.Info("An interstitial is already loading.");
            yield break;
        }
        Log.Info("Loading an interstitial.");
        isLoadingAd = true;
        Sdk.LoadInterstitial();
        while (isLoadingAd)
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> ShowSteps()
    {
        if (!Sdk.IsInterstitialReady())
        {
            Log.Info("Interstitial not ready! Loading...");
            // This request ends with the load and shows nothing; the caller has to ask again.
            yield return Wait.For(LoadSteps());
            yield break;
        }
        UtilityClass.ResetLastAdSeenTime();
        Sdk.ShowInterstitial();
    }

    private static void ReleasePause()
    {
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
    }
}
