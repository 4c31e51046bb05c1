/*
 * Hands out free packs, runs the advert countdown and pays the task reward. Claim asks for a
 * double-reward advert, and Continue raises Data.TaskAdsReward; the page subscribes to the
 * matching events in OnEnabled, and both roads end in PayTaskReward. _isTaskRewardTaken bars Claim
 * and Continue after a payment until OnDisabled clears it. stopAdTimer is the signal by which a
 * claim or payment ends the running countdown.
 */
using UTF;

namespace Korvel_Brackle;

// Free packs, the advert offer with its countdown, and the task reward.
public sealed partial class PopUpPage
{
    private const int CountdownSeconds = 5;
    private const int PuzzleSkipAd = 12, MiniGameSkipAd = 13, SolvingSkipAd = 14, HiddenGameSkipAd = 15, DoubleClaimAd = 19;

    public Text? RewardedIntertitialAdsTimerText;
    public Text? GoldCoinText;
    public CollectEffect? GoldCoinCollectEffect;

    private Routine? showRewardedIntertitialAdsCor;
    private bool stopAdTimer;
    private bool _isTaskRewardTaken;

    public void OnClickClaimFreeOfferPackBeginner()
    {
        Data.OnClaimDifficultPackBeginner();
        Close();
    }

    public void OnClickClaimFreeOfferPackExpert()
    {
        Data.OnClaimDifficultPanelExpert();
        Close();
    }

    public void ShowAdsAfterPopUp()
    {
        RewardedIntertitialAdsPopUp?.SetActive(true);
        // A stop request left from an earlier showing would end the new countdown after its first
        // second. The old routine is stopped too, so that two never write the same text.
        stopAdTimer = false;
        showRewardedIntertitialAdsCor?.Stop();
        showRewardedIntertitialAdsCor = StartRoutine(ShowsRIAds());
    }

    public void SkipFuncRIAds()
    {
        PopUpAdverts.ShowInterstitial();
        Close();
    }

    public void Claim()
    {
        if (_isTaskRewardTaken)
            return;
        // The countdown ends so that its own advert does not start over the rewarded one. The
        // reward is marked as taken only in PayTaskReward.
        stopAdTimer = Game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        Game.RewardedAdID = DoubleClaimAd;
        PopUpAdverts.ShowDoubleReward();
    }

    public void Continue()
    {
        if (!_isTaskRewardTaken)
            Data.TaskAdsReward?.Invoke();
    }

    public void TaskAdsReward() => PayTaskReward(UtilityData.TASK_REWARD_VALUE, TaskRewardUI);

    public void RewardedIntertialAdsTaskClaim() => PayTaskReward(2 * UtilityData.TASK_REWARD_VALUE, InvokeUIUpdate);

    public void TaskRewardUI()
    {
        GoldCoinText?.Value = $"{Game.GoldCoinCount}";
        InvokeUIUpdate();
        CallAds();
    }

    public void InvokeUIUpdate()
    {
        // Texts are refreshed first, because popUpExit runs Close on this page while it is
        // enabled.
        Data.InvokeUIUpdate();
        Data.popUpExit?.Invoke();
    }

    public void CallAds()
    {
        if (UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable())
            UtilityClass.PlayInterstitialAdInLevel();
    }

    public void WatchAdPuzzleNeedSkip() => WatchAdForSkip(PuzzleSkipAd);
    public void WatchAdMiniGameNeedSkip() => WatchAdForSkip(MiniGameSkipAd);
    public void WatchAdSolvingNeedSkip() => WatchAdForSkip(SolvingSkipAd);
    public void WatchAdHiddenGameNeedSkip() => WatchAdForSkip(HiddenGameSkipAd);

    private void WatchAdForSkip(int rewardedAdId)
    {
        // The id is not an argument of ShowLevelReward, so it has to be in the game data before
        // the advert is shown.
        Game.RewardedAdID = rewardedAdId;
        PopUpAdverts.ShowLevelReward();
        Close();
    }

    private void PayTaskReward(int coins, Action then)
    {
        // The coins are booked at once, while then is handed to the collect effect. With no effect
        // assigned the coins are still added, but then is not passed on.
        stopAdTimer = _isTaskRewardTaken = true;
        Data.AddGoldCoinCount(coins, BaseDataManager.NoUIUpdate);
        GoldCoinCollectEffect?.ScaleAndMoveNew(then, coins);
    }

    private IEnumerable<Wait> ShowsRIAds()
    {
        // Shows 5, 4, 3, 2, 1 for a second each, then plays the advert and closes. The stop flag
        // is read only after each wait, so a stop takes up to a second to show.
        for (var left = CountdownSeconds; left > 0; left--)
        {
            RewardedIntertitialAdsTimerText?.Value = $"{left}";
            yield return Wait.Seconds(1);
            if (stopAdTimer)
            {
                RewardedIntertitialAdsTimerText?.Value = "Ad Stopped";
                stopAdTimer = false;
                yield break;
            }
        }

        UtilityClass.PlayInterstitialAdInLevel();
        Close();
    }
}
