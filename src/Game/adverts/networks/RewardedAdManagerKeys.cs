/*
 * Runs the free-key adverts on their own unit id, with PayFreeKey as the payout handed to the
 * inherited ShowSteps. It signals enableAdsKeysBtn instead of the general button event, so the key
 * button recovers separately. A close or a failed show starts the next load.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The first network's rewarded adverts of the store's free-key button. It reads no switch: the page tests the busy flags.</summary>
public sealed class RewardedAdManagerKeys : FirstNetworkRewarded
{
    public static RewardedAdManagerKeys? instance => Singleton<RewardedAdManagerKeys>.Instance;

    public static RewardedAdManagerKeys? Instance => instance;

    protected override AdvertKind Kind => AdvertKind.Rewarded;

    protected override string UnitId { get; } = UtilityData.rewardedAdIdKeysAndroid;

    protected override void OnCreated() => Singleton<RewardedAdManagerKeys>.Claim(this);

    public void ShowRewardedAdsCor()
    {
        showAdId = 0;
        StartRoutine(ShowSteps(1, BeforeShow, GiveReward));
    }

    public void GiveReward() => AdvertPayouts.PayFreeKey();

    private static void BeforeShow()
    {
        Data?.enableAdsKeysBtn?.Invoke();
        UtilityClass.AnalyticsRewardedAdKeyOpen();
    }

    protected override void LoadFailed(AdvertError error) => Data?.enableAdsKeysBtn?.Invoke();

    protected override void LoadSucceeded(LoadContext context)
    {
        // An advert that arrives after the store page has closed is kept, not shown; an id of 1
        // marks a load that someone is waiting to see.
        if (UtilityData.storePageOpen && (context.Id == 1 || showAdId == 1))
            ShowRewardedAdsCor();
    }

    /// <summary>
    /// The payout went to ShowSteps with the request, so the close has only to refill.
    /// </summary>
    protected override void FullScreenClosed() => StartLoad(0);

    protected override void FullScreenFailed(AdvertError error)
    {
        Data?.consentCheck?.Invoke();
        Data?.CloseGamePause();
        Data?.CloseGamePauseCongratulations();
        Data?.enableAdsKeysBtn?.Invoke();
        StartLoad(0);
    }
}
