/*
 * Supplies the rewarded kind and placement to the inherited vendor steps and decides from the
 * show's result whether to pay. OnComplete pays first, then starts the next load and runs the
 * caller's continuation, so that continuation already sees the reward.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The second network's rewarded adverts; a skipped one pays nothing.</summary>
public sealed class RewardedAdsVendor : VendorAdvertManager
{
    public static RewardedAdsVendor? Instance => Singleton<RewardedAdsVendor>.Instance;

    protected override AdvertKind Kind => AdvertKind.Rewarded;

    protected override void OnCreated()
    {
        if (Singleton<RewardedAdsVendor>.Claim(this))
            _adUnitId = UtilityData.VendorRewardedPlacement;
    }

    public void LoadAd() => Load();

    public void ShowAd(Action? completed = null) => Show(completed, keepStored: false);

    public void GiveReward()
    {
        Log.Info("Second network: reward earned.");
        AdvertPayouts.PayShared(deferEarnedCoins: false);
        ReleasePause();
    }

    public override void OnFailure(string placement, AdvertError error)
    {
        Log.Info($"Rewarded {placement} failed to show: {error.Message}");
        ReleasePause();
        isShowingAd = false;
        // The continuation runs after a failure too, so a caller waiting on it is not left
        // hanging; it is not told that nothing was paid.
        onAdComplete?.Invoke();
    }

    public override void OnComplete(string placement, VendorShowResult result)
    {
        Log.Info($"Rewarded {placement} ended: {result}");
        isShowingAd = false;
        if (result == VendorShowResult.Completed)
            GiveReward();
        LoadAd();
        onAdComplete?.Invoke();
        UtilityClass.ResetLastAdSeenTime();
        // GiveReward has already released the pause for a completed advert; this call covers the
        // results that pay nothing.
        ReleasePause();
    }
}
