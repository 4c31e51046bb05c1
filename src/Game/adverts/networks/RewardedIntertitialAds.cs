/*
 * Runs one kind of advert with three payouts, each wrapped by Paid and handed to the inherited
 * ShowSteps. Store requests and plain loads first test the player's region and may go to
 * RegionalRewardedAds instead. A finished load can start a store show by itself, and a close or a
 * failed show raises RewardedIntertitialAdsClosed, clears the level-loading flag and loads again.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The first network's rewarded interstitials, for three uses: the store pages, daily gift and spin wheel (paid by code), the
/// congratulation page's double claim, and the level. It reads no network switch. The store use goes to the regional network
/// for a player of that region.
/// </summary>
public sealed class RewardedIntertitialAds : FirstNetworkRewarded
{
    public static RewardedIntertitialAds? instance => Singleton<RewardedIntertitialAds>.Instance;

    public static RewardedIntertitialAds? Instance => instance;

    protected override AdvertKind Kind => AdvertKind.RewardedInterstitial;

    protected override string UnitId { get; } = UtilityData.rewardedInterstitialAdIdKeysAndroid;

    /// <summary>
    /// Without a DataManager this is false, and the first network is used.
    /// </summary>
    private static bool IsRegional => Data?.gameData.isInRussia == true;

    protected override void OnCreated() => Singleton<RewardedIntertitialAds>.Claim(this);

    public void ShowRewardedIntertitialAdsCor() => StartRoutine(ShowSteps(0, BeforeShow, Paid(GiveReward)));

    public void ShowRewardedIntertitialAdsCorForDouble()
    {
        showAdId = 0;
        StartRoutine(ShowSteps(1, BeforeShow, Paid(GiveRewardDouble), realTimeWait: true));
    }

    public void ShowRewardedIntertitialAdsCorForStore()
    {
        if (IsRegional)
        {
            // The pattern fails both when there is no regional instance and when it is already
            // loading. Either way the request is dropped and does not fall back to the first
            // network.
            if (RegionalRewardedAds.instance is { isRegionalAdLoading: false } regional)
                regional.LoadAndShow();
            return;
        }
        showAdId = 0;
        StartRoutine(ShowSteps(1, BeforeShow, Paid(GiveRewardStore)));
    }

    /// <summary>
    /// For a regional player this is more than a preload: LoadAndShow shows a held advert at once,
    /// and otherwise loads one that shows on arrival if a page still wants it.
    /// </summary>
    public void LoadRewardedIntertialAdsCor()
    {
        if (IsRegional)
        {
            if (RegionalRewardedAds.instance is { isRegionalAdLoading: false } regional)
                regional.LoadAndShow();
        }
        else if (!_isLoadingAd && UtilityClass.IsConnectedToInternet())
            StartLoad(0);
    }

    public bool IsRewardedInterstitialAdAvailable() => IsHeldReady;

    public void GiveReward() => AdvertPayouts.PayLevel();

    public void GiveRewardDouble() => AdvertPayouts.PayDouble();

    public void GiveRewardStore() => AdvertPayouts.PayStore();

    public void PassGame() { }

    public void ResumeGame() { }

    /// <summary>
    /// Returns an action that runs only when the show steps grant the reward, counting the success
    /// before paying.
    /// </summary>
    private static Action Paid(Action payout) => () =>
    {
        UtilityClass.AnalyticsRewardedInterstitialAdSuccess();
        payout();
    };

    private static void BeforeShow() => Data?.enableAdsBtn?.Invoke();

    protected override void LoadFailed(AdvertError error)
    {
        UtilityClass.AnalyticsRewardedInterstitialFail();
        HandleAdLoadingFailure(error);
    }

    protected override void LoadSucceeded(LoadContext context)
    {
        // The automatic show is a store show: it tests the region again and pays through PayStore.
        if (UtilityData.storePageOpen && (context.Id == 1 || showAdId == 1))
            ShowRewardedIntertitialAdsCorForStore();
        UtilityClass.AnalyticsRewardedInterstitialAdRequest();
    }

    protected override void FullScreenClosed()
    {
        // Raised after a failed show as well, so listeners hear of the end in both cases.
        Data?.RewardedIntertitialAdsClosed?.Invoke();
        UtilityData.rewardedIntertitialAdsShowInLevelLoading = false;
        StartLoad(0);
    }

    protected override void FullScreenFailed(AdvertError error)
    {
        Data?.RewardedIntertitialAdsClosed?.Invoke();
        // Shares the load's failure path, which clears the level flag, logs the cause and enables
        // the buttons again.
        HandleAdLoadingFailure(error);
        StartLoad(0);
    }

    public void HandleAdLoadingFailure(AdvertError error)
    {
        UtilityData.rewardedIntertitialAdsShowInLevelLoading = false;
        Log.Info($"Rewarded interstitial failed: {error.Message} (code {error.Code})");
        // The match is case-sensitive and the message outranks the code: "No fill" with code 0
        // logs the first warning, while "no fill" with code 0 falls through to the network error.
        if (error.Message.Contains("No fill", StringComparison.Ordinal))
            Log.Warning("No rewarded interstitial is available right now.");
        else if (error.Message.Contains("Dns", StringComparison.Ordinal))
            Log.Warning("The advert server could not be reached.");
        else
            Log.Warning(error.Code == 0 ? "A network error stopped the rewarded interstitial." : "The rewarded interstitial failed for a reason of no known kind.");
        Data?.enableAdsBtn?.Invoke();
    }
}
