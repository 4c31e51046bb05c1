using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The mediation network's rewarded videos, the network that serves the general rewarded adverts. It starts the network with
/// the app key, polls for a video with a time-out and pays through the shared table. Once the network is ready it asks for
/// the first interstitial and starts the banner.
/// </summary>
public sealed class MediationRewardedAdsManager : Component
{
    private const float PollSeconds = 0.5f;

    private bool _isLive;
    private bool _subscribed;
    private bool _showPending;

    public bool isAdLoading;

    /// <summary>The longest a load or a show polls for a video.</summary>
    public float timeOut = 10;

    public static MediationRewardedAdsManager? instance => Singleton<MediationRewardedAdsManager>.Instance;

    public static MediationRewardedAdsManager? Instance => instance;

    private static MediationAdNetwork Sdk => Adverts.Mediation;

    private static DataManager? Data => DataManager.Instance;

    protected override void OnCreated() => _isLive = Singleton<MediationRewardedAdsManager>.Claim(this);

    protected override void OnEnabled()
    {
        if (!_isLive || UtilityData.DisableMediationAds || _subscribed)
            return;
        _subscribed = true;
        Sdk.Initialized += SdkInitialized;
        Sdk.RewardedOpened += RewardedVideoOnAdOpenedEvent;
        Sdk.RewardedClosed += RewardedVideoOnAdClosedEvent;
        Sdk.RewardedAvailable += RewardedVideoOnAdAvailable;
        Sdk.RewardedUnavailable += RewardedVideoOnAdUnavailable;
        Sdk.RewardedShowFailed += RewardedVideoOnAdShowFailedEvent;
        Sdk.RewardedRewarded += RewardedVideoOnAdRewardedEvent;
        Sdk.RewardedClicked += RewardedVideoOnAdClickedEvent;
    }

    protected override void OnDisabled()
    {
        if (!_subscribed)
            return;
        _subscribed = false;
        Sdk.Initialized -= SdkInitialized;
        Sdk.RewardedOpened -= RewardedVideoOnAdOpenedEvent;
        Sdk.RewardedClosed -= RewardedVideoOnAdClosedEvent;
        Sdk.RewardedAvailable -= RewardedVideoOnAdAvailable;
        Sdk.RewardedUnavailable -= RewardedVideoOnAdUnavailable;
        Sdk.RewardedShowFailed -= RewardedVideoOnAdShowFailedEvent;
        Sdk.RewardedRewarded -= RewardedVideoOnAdRewardedEvent;
        Sdk.RewardedClicked -= RewardedVideoOnAdClickedEvent;
    }

    protected override void OnStart()
    {
        if (_isLive && !UtilityData.DisableMediationAds)
            StartNetwork();
    }

    protected override void OnSuspendChanged(bool suspended)
    {
        if (!UtilityData.DisableMediationAds)
            Sdk.OnApplicationPause(suspended);
    }

    /// <summary>A start without the switch test.</summary>
    public void InitializeMediation() => StartNetwork();

    public void LoadRewarded()
    {
        if (!UtilityData.DisableMediationAds)
            StartRoutine(LoadSteps());
    }

    public bool IsRewardedAvailable() => Sdk.IsRewardedVideoAvailable();

    /// <summary>
    /// Shows the video at once when one is held. Otherwise the request waits for a video, joining a load that is already
    /// running (the reload after the last close, say), so a press is never dropped while that load is still being polled.
    /// A second request while one waits is refused: the waiting one shows the video.
    /// </summary>
    public void ShowRewarded()
    {
        if (UtilityData.DisableMediationAds)
            return;
        if (_showPending)
        {
            Log.Info("A rewarded video is already asked for.");
            return;
        }
        StartRoutine(ShowSteps());
    }

    private void StartNetwork()
    {
        Log.Info("Starting the mediation network.");
        Sdk.ValidateIntegration();
        Sdk.Init(UtilityData.MediationAppKey);
        Sdk.SetAdaptersDebug(true);
        LoadRewarded();
    }

    private IEnumerable<Wait> LoadSteps()
    {
        if (isAdLoading)
        {
            Log.Info("A rewarded video is already loading.");
            yield break;
        }
        isAdLoading = true;
        Log.Info("Loading a rewarded video.");
        Sdk.LoadRewardedVideo();
        for (var elapsed = 0f; !Sdk.IsRewardedVideoAvailable() && elapsed < timeOut; elapsed += PollSeconds)
            yield return Wait.Seconds(PollSeconds);
        isAdLoading = false;
        if (Sdk.IsRewardedVideoAvailable())
            Log.Info("Rewarded video loaded.");
        else
            Log.Warning("The rewarded video did not load within the time-out.");
    }

    private IEnumerable<Wait> ShowSteps()
    {
        if (Sdk.IsRewardedVideoAvailable())
        {
            ShowNow();
            yield break;
        }
        _showPending = true;
        Sdk.RewardedAvailable += ShowAdWhenReady;
        if (isAdLoading)
            Log.Info("A rewarded video is loading; it shows when it comes.");
        else
        {
            Log.Warning("No rewarded video is ready; loading one.");
            LoadRewarded();
        }
        for (var elapsed = 0f; _showPending && !Sdk.IsRewardedVideoAvailable() && elapsed < timeOut; elapsed += PollSeconds)
            yield return Wait.Seconds(PollSeconds);
        Sdk.RewardedAvailable -= ShowAdWhenReady;
        if (!_showPending)
            yield break;
        _showPending = false;
        if (Sdk.IsRewardedVideoAvailable())
        {
            Log.Info("The rewarded video came; showing it.");
            ShowNow();
        }
        else
        {
            Log.Warning("The rewarded video did not load within the time-out.");
            GiveUp();
        }
    }

    private static void ShowNow()
    {
        Log.Info("Showing a rewarded video.");
        Sdk.ShowRewardedVideo();
    }

    // On a store page or the pop-up page the video shows the moment it comes, not at the next poll.
    private void ShowAdWhenReady()
    {
        Log.Info("A rewarded video became available.");
        Sdk.RewardedAvailable -= ShowAdWhenReady;
        if (_showPending && (UtilityData.isStoreOpen || UtilityData.popUp) && Sdk.IsRewardedVideoAvailable())
        {
            _showPending = false;
            ShowNow();
        }
    }

    // Nothing came or nothing could show: the game must not stay paused, and the page's buttons must work again.
    private static void GiveUp()
    {
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
        Data?.enableAdsBtn?.Invoke();
    }

    private void SdkInitialized()
    {
        Log.Info("The mediation network is ready.");
        MediationInterstitialAdsManagerOld.instance?.LoadInterstitialAds();
        BannerAdsManager.instance?.Initialize();
    }

    private void RewardedVideoOnAdOpenedEvent()
    {
        isAdLoading = false;
        UtilityClass.AnalyticsAdNetwork("MEDIATION");
    }

    private void RewardedVideoOnAdClosedEvent()
    {
        isAdLoading = false;
        Log.Info("Rewarded video closed.");
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
        LoadRewarded();
    }

    private void RewardedVideoOnAdRewardedEvent()
    {
        Log.Info("Rewarded video watched.");
        AdvertPayouts.PayShared(deferEarnedCoins: false);
    }

    private void RewardedVideoOnAdShowFailedEvent(AdvertError error)
    {
        Log.Warning("Rewarded video failed to show: " + error.Message);
        GiveUp();
    }

    private void RewardedVideoOnAdAvailable() => Log.Info("Rewarded video available.");

    private void RewardedVideoOnAdUnavailable() => Log.Info("Rewarded video unavailable.");

    private void RewardedVideoOnAdClickedEvent() => Log.Info("Rewarded video clicked.");
}
