/*
 * Offers the shared-table payout and the doubled payout for a watched advert, using the load and
 * show steps inherited from FirstNetworkRewarded. Each public show method tests the switches and
 * busy flags, then hands ShowSteps the payout to use. The overrides below react to the load and to
 * the end of the show; a close and a failed show both release the pause and start the next load.
 * OnStart initialises the network first, and the app-open controller is started from its callback.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The first network's main rewarded adverts. It also starts that network for the whole game, and then the app-open adverts.</summary>
public sealed class RewardedAdManager : FirstNetworkRewarded
{
    private bool _isLive;

    /// <summary>A coin-game reward waiting for the advert's close, when only this network serves rewarded adverts.</summary>
    public bool giveEarnedCoinsReward;

    public static RewardedAdManager? instance => Singleton<RewardedAdManager>.Instance;

    public static RewardedAdManager? Instance => instance;

    public string AdUnitId { get; set; } = UtilityData.rewardedAdIdAndroid;

    protected override AdvertKind Kind => AdvertKind.Rewarded;

    protected override string UnitId => AdUnitId;

    private static bool MayShow => !UtilityData.DisableGoogleAds && UtilityData.CanShowRewardedAds;

    protected override void OnCreated() => _isLive = Singleton<RewardedAdManager>.Claim(this);

    protected override void OnStart()
    {
        if (_isLive)
            Adverts.First.Initialize(() => Adverts.Dispatch(() => AppOpenAdController.instance?.Initialize()));
    }

    public void ShowRewardedAdsCor()
    {
        if (!MayShow || _isShowingAd || _isLoadingAd)
            return;
        // Drops an older request: LoadSucceeded takes a 1 here as leave to show by itself.
        showAdId = 0;
        StartShow();
    }

    public void ShowRewardedAdsCorDouble()
    {
        if (!MayShow || _isShowingAd || _isLoadingAd)
            return;
        showAdId = 0;
        StartRoutine(ShowSteps(1, BeforeShow, GiveRewardDouble));
    }

    /// <summary>
    /// The level's request leaves showAdId as it stands, unlike the two methods above.
    /// </summary>
    public void ShowRewardedAdsCorLevels()
    {
        if (_isLoadingAd || !MayShow)
            return;
        StartShow();
    }

    public void LoadRewardedAdsCor()
    {
        if (!UtilityData.DisableGoogleAds && !_isLoadingAd && UtilityClass.IsConnectedToInternet())
            StartLoad(0);
    }

    public bool IsRewardedAdAvailable() => IsHeldReady;

    public void GiveReward()
    {
        // True only when the first network is on and both others are off; with the mediation
        // network also on, for example, it is false and nothing is deferred.
        var deferEarnedCoins = UtilityData.DisableMediationAds && UtilityData.DisableVendorAds && !UtilityData.DisableGoogleAds;
        // A true result means the coins are still owed, and FullScreenClosed hands them out.
        if (AdvertPayouts.PayShared(deferEarnedCoins))
            giveEarnedCoinsReward = true;
    }

    public void GiveRewardDouble() => AdvertPayouts.PayDouble();

    /// <summary>Keeps an advert as a successful load does, without showing it.</summary>
    public void HandleAdLoadingSuccess(FirstNetworkAdvert advert) => _heldAd = advert;

    private void StartShow() => StartRoutine(ShowSteps(1, BeforeShow, GiveReward));

    private static void BeforeShow()
    {
        Data?.enableAdsBtn?.Invoke();
        UtilityClass.AnalyticsRewardedAdOpen();
    }

    protected override void LoadEnded(LoadContext context)
    {
        if (context.Error is { } error)
            Log.Info("Failed to load rewarded ad: " + error.Message);
    }

    protected override void LoadFailed(AdvertError error)
    {
        Data?.enableAdsBtn?.Invoke();
        Log.Warning($"Rewarded ad failed to load: code {error.Code}, domain {error.Domain}, message {error.Message}, response {error.ResponseInfo}");
    }

    protected override void LoadSucceeded(LoadContext context)
    {
        // With both ids at 0 the new advert is just kept. With either at 1 it shows at once, but
        // only while the store page is open, since the player may have left during the load.
        if (UtilityData.storePageOpen && (context.Id == 1 || showAdId == 1) && MayShow)
        {
            // Cleared before the show starts, so one request is not honoured again by a later
            // load.
            showAdId = 0;
            StartShow();
        }
    }

    protected override void FullScreenClosed()
    {
        Log.Info("Rewarded ad closed.");
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
        if (giveEarnedCoinsReward)
        {
            // Cleared before the reward is raised, so each deferred reward is given once.
            giveEarnedCoinsReward = false;
            Data?.GiveEarnedCoinsRewardWatchAds?.Invoke();
        }
        StartLoad(0);
    }

    // A failed show must not leave the game paused nor the page's buttons dead.
    protected override void FullScreenFailed(AdvertError error)
    {
        Data?.consentCheck?.Invoke();
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
        Data?.enableAdsBtn?.Invoke();
        StartLoad(0);
    }
}
