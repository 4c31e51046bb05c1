/*
 * Handles the presses that claim a gift and the adverts that pay for one. A free claim pays at
 * once through the Collect methods. A paid step goes through ClaimStep, which remembers it in
 * CurrentRewardType and asks for an advert; OnDailyGiftAdWatched then sends that step to its
 * track, where CountAdvert pays once enough adverts were seen.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class DailyGiftPage
{
    // A track's free claim pays once: a press after it, while its effect still flies, does nothing.
    public void OnGoldCoinFreeClaim()
    {
        if (Gold.CollectCount > 0)
            return;
        // Raised before the reward is collected, because a track without a CollectEffect runs
        // CheckAutoClose at once, and that reads the count.
        claimCount += 1;
        CollectGoldCoinReward(GoldCountValue);
        UtilityClass.AnalyticsDailyCoinFree();
        CompleteDailyGift();
        Game.dailyrewardCount += 1;
        UtilityClass.AnalyticsDailyRewardCount(Game.dailyrewardCount);
    }

    public void OnKeyFreeClaim()
    {
        if (Key.CollectCount > 0)
            return;
        claimCount += 1;
        CollectKeyReward(KeyCountValue);
        UtilityClass.AnalyticsDailyKeyFree();
        CompleteDailyGift();
    }

    /// <summary>
    /// Timer and life claims leave claimCount alone, so they do not count towards the automatic
    /// close, and the offer is marked completed only when the page is hidden.
    /// </summary>
    public void OnTimerFreeClaim()
    {
        if (Timer.CollectCount > 0)
            return;
        CollectTimerReward(TimerFreeMinutes);
        UtilityClass.AnalyticsDailyTimerFree();
    }

    public void OnLifeFreeClaim()
    {
        if (Life.CollectCount > 0)
            return;
        CollectLifeReward(LifeFreeLives);
        UtilityClass.AnalyticsDailyLifeFree();
    }

    public void OnGoldCoinDailyGiftClaim(RewardType step) => ClaimStep(step);
    public void OnKeyDailyGiftClaim(RewardType step) => ClaimStep(step);
    public void OnTimerDailyGiftClaim(RewardType step) => ClaimStep(step);
    public void OnLifeDailyGiftClaim(RewardType step) => ClaimStep(step);

    public void OnDailyGiftAdWatched()
    {
        if (CurrentRewardType is not { } step)
            return;
        switch (step.ID)
        {
            case 0 or 1 or 2 or 3: OnGoldCoinDailyGiftAdWatched(step); break;
            case 4 or 5 or 6 or 7: OnKeyDailyGiftAdWatched(step); break;
            case 8 or 9 or 18 or 19: OnTimerDailyGiftAdWatched(step); break;
            case 10 or 11 or 12 or 20: OnLifeDailyGiftAdWatched(step); break;
        }
    }

    /// <summary>
    /// Step 3 draws its coins at random instead of using its RewardValue.
    /// </summary>
    public void OnGoldCoinDailyGiftAdWatched(RewardType step) =>
        CountAdvert(step, () => CollectGoldCoinReward(step.ID == 3 ? Rng.Range(5, 10) : step.RewardValue), UtilityClass.AnalyticsDailyCoinAds);

    public void OnKeyDailyGiftAdWatched(RewardType step) =>
        CountAdvert(step, () => CollectKeyReward(step.ID == 7 ? 1 : step.RewardValue), UtilityClass.AnalyticsDailyKeyAds);

    public void OnTimerDailyGiftAdWatched(RewardType step) => CountAdvert(step, () => CollectTimerReward(step.RewardValue), UtilityClass.AnalyticsDailyTimerAds);

    public void OnLifeDailyGiftAdWatched(RewardType step) => CountAdvert(step, () => CollectLifeReward(step.RewardValue), UtilityClass.AnalyticsDailyLifeAds);

    public void Key5Claim() => CollectKeyReward(5);

    public void Key10Claim() => CollectKeyReward(10);

    private void ClaimStep(RewardType step)
    {
        if (step.TotalWatched == step.AdCount)
            return;
        // The watched event carries no step, so the step is kept here for OnDailyGiftAdWatched to
        // find.
        CurrentRewardType = step;
        Game.RewardedAdID = 17;
        RewardedIntertitialAds.Instance?.ShowRewardedIntertitialAdsCorForStore();
        ShowLoadingThrobber();
    }

    private void CountAdvert(RewardType step, Action pay, Action<int> analytics)
    {
        step.TotalWatched += 1;
        // With an AdCount of 3, the first two adverts only refresh the labels and the third pays
        // and is reported.
        if (step.TotalWatched == step.AdCount)
        {
            pay();
            analytics(step.AdCount);
        }
        else
        {
            UpdateUI();
        }
        // Cleared so that another watched event without a new press pays nothing.
        CurrentRewardType = null;
    }
}
