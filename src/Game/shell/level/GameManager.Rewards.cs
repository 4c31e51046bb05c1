namespace Korvel_Brackle;

// Rewards go into the shell's wallet and are saved at once; their icons then fly to the counters. While gold flies the HUD is
// raised above the pages, so that the coins land on a counter that can be seen.
public sealed partial class GameManager
{
    private const float GoldLabelDelay = 2;

    public Canvas LevelInGameCanvas = null!;
    public Canvas? LevelCollectEffectCanvas;
    public CollectEffect? GoldCoinCollectEffect, SilverCoinCollectEffect, SilverKeyCollectEffect, GoldCoinCollectMoveEffect;
    public CollectEffect? SilverKeyCollectEffectRI;

    /// <summary>The HUD's order above the pages while gold flies, and its own order otherwise.</summary>
    public int RaisedSortingOrder, RestingSortingOrder;

    public override void OnGoldCoinCollectEffect(int goldCoinAmount, bool showEffect)
    {
        LevelInGameCanvas.SortingOrder = RaisedSortingOrder;
        Data.AddGoldCoinCount(goldCoinAmount, BaseDataManager.NoUIUpdate);
        if (!showEffect)
        {
            OnLevelCompleteCollect();
            return;
        }
        GoldCoinCollectEffect?.ScaleAndMove(OnLevelCompleteCollect, goldCoinAmount);
        After(GoldLabelDelay, SetGoldCoin);
    }

    public void OnLevelCompleteCollect()
    {
        LevelInGameCanvas.SortingOrder = RestingSortingOrder;
        InvokeUIUpdate();
    }

    public override void OnGoldCoinCollectEffectMove(int goldCoinAmount)
    {
        Data.AddGoldCoinCount(goldCoinAmount, BaseDataManager.NoUIUpdate);
        GoldCoinCollectMoveEffect?.ScaleAndMoveNew(InvokeUIUpdate);
    }

    public override void OnSilverCoinCollectEffect(int silverCoinAmount, bool showEffect) =>
        CollectSilver(ref Game.SilverCoinCount, silverCoinAmount, static chapter => chapter.LevelSilverCoin, showEffect ? SilverCoinCollectEffect : null);

    public override void OnSilverKeyCollectEffect(int silverKeyAmount, bool showEffect) =>
        CollectSilver(ref Game.SilverKeyCount, silverKeyAmount, static chapter => chapter.LevelSilverKey, showEffect ? SilverKeyCollectEffect : null);

    public override bool OnLevelRewarded() =>
        Slot() is { } found && found.Chapter.HintRewardGiven.ElementAtOrDefault(found.Slot);

    /// <summary>The silver keys that a rewarded break between levels pays fly in.</summary>
    public void RewardedIntertialAdsEffect() => DelayMove();

    public void DelayMove() => SilverKeyCollectEffectRI?.ScaleAndMove(InvokeUIUpdate, UTF.UtilityData.rewardedIntertitialAdsSilverKeys);

    // The balance is saved with the level's tally, so a collected piece is never counted without being paid.
    private static void CollectSilver(ref int balance, int amount, Func<ChapterProgress, int[]> perLevel, CollectEffect? effect)
    {
        balance += amount;
        if (Slot() is { } found && found.Slot < perLevel(found.Chapter).Length)
            perLevel(found.Chapter)[found.Slot] += amount;
        Data.SaveLevelData();
        Data.SaveGameData();
        if (effect is null)
            Data.InvokeUIUpdate();
        else
            effect.ScaleAndMove(Data.InvokeUIUpdate, amount);
    }

    private static (ChapterProgress Chapter, int Slot)? Slot() =>
        Data.levelData.Find(Game.CurrentLevelCategory) is { } chapter && chapter.SlotOf(Game.CurrentLevel) is { } slot
            ? (chapter, slot)
            : null;
}
