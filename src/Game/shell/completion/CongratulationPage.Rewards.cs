/*
 * Works out the coins a finished level gives back and pays them through a chest, and pays keys
 * through the claim buttons. CheckNeedToGiveLevelCompleteReward must run before
 * RewardKeyOnComplete, because it sets coinReward and bHasHintReward, which decide between the
 * chest and the stars. Opening a common chest starts an animation that calls
 * CollectGoldCoinReward; the coins then fly, the stars appear and the counters refresh. Payments
 * are made with NoUIUpdate, so the refresh waits for the effect to finish.
 */
using UTF;

namespace Korvel_Brackle;

// The refund of hint spending, which comes in a chest, and the key claim.
public sealed partial class CongratulationPage
{
    private const int SmallestRefund = 5;
    private const int ClaimPanelKeys = 2;
    private const float CommonChestSeconds = 5, Zenu2ChestSeconds = 1.5f, ThrobberSeconds = 3;

    public Node ClickBlock = null!;

    public Node? CommonClaimRewardObject;
    public Animator? CommonClaimRewardAnimator;
    public Button? CommonClaimReward1Button, CommonClaimReward2Button, CommonClaimReward3Button;
    public CollectEffect? CommonGoldCoinCollectEffect, CommonGoldKeyCollectEffect;
    public Text? CommonGoldCoinRewardText;

    public Button? ClaimBtnReward, DoubleClaimBtnReward;
    public Node? LoadingThrobber2;

    public Button? ClaimRewardButton;
    public CollectEffect? CoinCollectEffect, KeyCollectEffect;

    public Animator? Zenu2ClaimRewardAnimator;
    public Button? Zenu2ClaimReward1Button, Zenu2ClaimReward2Button, Zenu2ClaimReward3Button;
    public CollectEffect? Zenu2CoinCollectEffect;

    /// <summary>
    /// Both stay at false and 0 unless a Zenu13 level earns its first reward on this visit.
    /// </summary>
    private bool bHasHintReward;
    private int coinReward;

    /// <summary>
    /// Whether this visit's chest gives back coins that hints cost. A first completion without a hint bought still earns the
    /// smallest amount, which the chest then offers as a reward for the level rather than as a refund.
    /// </summary>
    public bool RefundsHints { get; private set; }

    /// <summary>
    /// Built anew on each read, so it holds the buttons the scene has assigned by then; entries may
    /// be null.
    /// </summary>
    private Button?[] CommonChests => [CommonClaimReward1Button, CommonClaimReward2Button, CommonClaimReward3Button];

    private Button?[] Zenu2Chests => [Zenu2ClaimReward1Button, Zenu2ClaimReward2Button, Zenu2ClaimReward3Button];

    public void CheckNeedToGiveLevelCompleteReward()
    {
        if (Game.CurrentLevelCategory == EnumLevelCategory.Zenu13)
        {
            var chapter = Data.levelData[EnumLevelCategory.Zenu13];
            // A level outside the chapter, or one already rewarded, leaves before anything is
            // changed or saved.
            if (chapter.SlotOf(Game.CurrentLevel) is not { } slot || chapter.HintRewardGiven[slot])
                return;
            // Has to be read before HintSpent is cleared below, or it would be false every time.
            RefundsHints = chapter.HintSpent[slot] > 0;
            var share = UtilityClass.GetHintRewardValue(slot, (int)EnumLevelCategory.Zenu13) * chapter.HintSpent[slot];
            // A share of 2 is raised to 5, and so is the 0 of a level without hints. Math.Round
            // takes halves to the even number, so 12.5 gives 12.
            coinReward = Math.Max((int)Math.Round(share), SmallestRefund);
            // Marks the slot as used, so replaying the level brings no second chest. The coins
            // themselves are added later, in CollectGoldCoinReward.
            bHasHintReward = chapter.HintRewardGiven[slot] = true;
            chapter.HintSpent[slot] = 0;
        }

        CommonGoldCoinRewardText?.Value = $"{coinReward}";
        SaveBothRecords();
    }

    /// <summary>
    /// Runs a moment after the page opens. Without a chest the stars come straight away; with one
    /// they wait for OnCommonRewardCompleted.
    /// </summary>
    public void RewardKeyOnComplete()
    {
        if (bHasHintReward)
            CommonClaimRewardObject?.SetActive(true);
        else
            ShowStarAnimPage();
        ClickBlock.SetActive(false);
        GooglePlaySaveManager.Instance?.SaveGame();
    }

    public void PlayCommonRewardAnim(int chest)
    {
        if (CommonClaimRewardObject is null)
            return;
        OpenChest(chest, CommonClaimRewardAnimator, CommonChests);
        // Only lifts the click block after five seconds. Payment depends on the animation's own
        // call, not on this timer.
        After(CommonChestSeconds, CommonClaimReward);
    }

    public void CommonClaimReward() => ClickBlock.SetActive(false);

    /// <summary>The chest's animation calls this; it is the step that pays the refund.</summary>
    public void CollectGoldCoinReward()
    {
        Data.AddGoldCoinCount(coinReward, BaseDataManager.NoUIUpdate);
        ShowCommonGoldCoinCollectEffect();
    }

    public void ShowCommonGoldCoinCollectEffect()
    {
        CommonGoldCoinRewardText?.Node.SetActive(false);
        Fly(CommonGoldCoinCollectEffect, OnCommonRewardCompleted);
    }

    public void OnCommonRewardCompleted()
    {
        ShowStarAnimPage();
        InvokeUIUpdate();
    }

    public void CloseRewardPanel() => CommonClaimRewardObject?.SetActive(false);

    public void InvokeUIUpdate()
    {
        CloseRewardPanel();
        Data.InvokeUIUpdate();
    }

    public void NormalClaim()
    {
        ClaimBtnReward?.Node.SetActive(false);
        PayKeys(1);
    }

    /// <summary>
    /// Pays nothing itself: the two keys come from DoubleAdCompleted, when DataManager raises the
    /// double-reward event. The same button also starts the throbber, through a second listener.
    /// </summary>
    public void DoubleClaim()
    {
        Game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        RewardedIntertitialAds.instance?.ShowRewardedIntertitialAdsCorForDouble();
    }

    public void DoubleAdCompleted() => PayKeys(2);

    public void ShowGoldKeyEffect() => CommonGoldKeyCollectEffect?.ScaleAndMove(OnCommonRewardCompleted, UtilityData.LEVEL_END_REWARD_VALUE);

    public void ShowLoadingThrobber2()
    {
        LoadingThrobber2?.SetActive(true);
        After(ThrobberSeconds, HideLoadingThrobber2);
    }

    public void HideLoadingThrobber2() => LoadingThrobber2?.SetActive(false);

    /// <summary>
    /// Adds two keys and the coins at once, then plays the key effect, the coin effect and the
    /// counter refresh one after another.
    /// </summary>
    public void ClaimReward()
    {
        ClaimRewardButton?.Node.SetActive(false);
        Game.KeyCount += ClaimPanelKeys;
        Data.AddGoldCoinCount(coinReward, BaseDataManager.NoUIUpdate);
        Fly(KeyCollectEffect, RewardCoinOnCompleted);
    }

    public void RewardCoinOnCompleted() => Fly(CoinCollectEffect, InvokeUIUpdate);

    public void PlayRewardAnim(int chest)
    {
        OpenChest(chest, Zenu2ClaimRewardAnimator, Zenu2Chests);
        After(Zenu2ChestSeconds, Zenu2ClaimReward);
    }

    /// <summary>
    /// Unlike the common chest, this one is paid by the timer that PlayRewardAnim starts, not by a
    /// call from the animation.
    /// </summary>
    public void Zenu2ClaimReward()
    {
        ClickBlock.SetActive(false);
        Data.AddGoldCoinCount(coinReward, BaseDataManager.NoUIUpdate);
        Fly(Zenu2CoinCollectEffect, InvokeUIUpdate);
    }

    /// <summary>
    /// A missing effect runs the next step immediately, so the chain still reaches the refresh in a
    /// scene without it.
    /// </summary>
    private static void Fly(CollectEffect? effect, Action then)
    {
        if (effect is null)
            then();
        else
            effect.ScaleAndMove(then);
    }

    private void WireChests()
    {
        // Each pass captures its own index, and adding 1 gives the chest numbers 1 to 3 that
        // OpenChest uses as trigger names.
        foreach (var (index, chest) in CommonChests.Index())
            chest?.OnClick.AddListener(() => PlayCommonRewardAnim(index + 1));
        foreach (var (index, chest) in Zenu2Chests.Index())
            chest?.OnClick.AddListener(() => PlayRewardAnim(index + 1));
        // Leaves the third common chest as the one that can be chosen.
        CommonClaimReward1Button?.Node.SetActive(false);
        CommonClaimReward2Button?.Node.SetActive(false);
    }

    private void OpenChest(int chest, Animator? animator, Button?[] chests)
    {
        ClickBlock.SetActive(true);
        animator?.SetTrigger($"{chest}");
        // All the buttons of the set are disabled, not just the chosen one, so a second chest
        // cannot be opened.
        foreach (var button in chests)
            button?.Enabled = false;
    }

    private void PayKeys(int keys)
    {
        // Set before the effect starts, because ShowGoldKeyEffect passes this value on.
        UtilityData.LEVEL_END_REWARD_VALUE = keys;
        Data.AddKeyCount(keys, BaseDataManager.NoUIUpdate);
        ShowGoldKeyEffect();
    }
}
