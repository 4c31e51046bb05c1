namespace Korvel_Brackle;

// Rewards go into the shell's wallet and are saved at once; the level's own counters follow through the shell's UI update.
public sealed partial class GameManager
{
    public override void OnGoldCoinCollectEffect(int goldCoinAmount, bool showEffect)
    {
        Data.AddGoldCoinCount(goldCoinAmount, BaseDataManager.NoUIUpdate);
        InvokeUIUpdate();
    }

    public override void OnGoldCoinCollectEffectMove(int goldCoinAmount)
    {
        Data.AddGoldCoinCount(goldCoinAmount, BaseDataManager.NoUIUpdate);
        InvokeUIUpdate();
    }

    public override void OnSilverCoinCollectEffect(int silverCoinAmount, bool showEffect) =>
        CollectSilver(ref Game.SilverCoinCount, silverCoinAmount, static chapter => chapter.LevelSilverCoin);

    public override void OnSilverKeyCollectEffect(int silverKeyAmount, bool showEffect) =>
        CollectSilver(ref Game.SilverKeyCount, silverKeyAmount, static chapter => chapter.LevelSilverKey);

    public override bool OnLevelRewarded() =>
        Slot() is { } found && found.Chapter.HintRewardGiven.ElementAtOrDefault(found.Slot);

    // The balance is saved with the level's tally, so a collected piece is never counted without being paid.
    private static void CollectSilver(ref int balance, int amount, Func<ChapterProgress, int[]> perLevel)
    {
        balance += amount;
        if (Slot() is { } found && found.Slot < perLevel(found.Chapter).Length)
            perLevel(found.Chapter)[found.Slot] += amount;
        Data.SaveLevelData();
        Data.SaveGameData();
        Data.InvokeUIUpdate();
    }

    private static (ChapterProgress Chapter, int Slot)? Slot() =>
        Data.levelData.Find(Game.CurrentLevelCategory) is { } chapter && chapter.SlotOf(Game.CurrentLevel) is { } slot
            ? (chapter, slot)
            : null;
}
