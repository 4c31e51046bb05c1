/*
 * Reads and changes the player's counters, such as coins, keys, hints and lives. Additions go
 * through Add and removals through Take; both write the field by reference in Store, which saves
 * the game record at once. Add can schedule a UI refresh for later, while Take raises it
 * immediately. The collect methods only raise events for effects and change no counter, so
 * granting something and showing it are separate calls.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public override int GetGoldCoinCount() => gameData.GoldCoinCount;
    public override int GetSilverCoinCount() => gameData.SilverCoinCount;
    public override int GetHintCount() => gameData.HintCount;
    public override int GetVideoCount() => gameData.VideoCount;
    public override int GetSkipCount() => gameData.SkipCount;
    public override bool GetIsFreeForNow() => gameData.IsFreeForNow;

    public override void AddGoldCoinCount(int addGoldCoin, int delayTime) => Add(ref gameData.GoldCoinCount, addGoldCoin, delayTime);
    public override void AddSilverCoinCount(int addSilverCoin, int delayTime) =>
        Add(ref gameData.SilverCoinCount, addSilverCoin, delayTime);
    public override void AddSilverKeyCount(int addSilverKey, int delayTime) => Add(ref gameData.SilverKeyCount, addSilverKey, delayTime);
    public override void AddHintCount(int addHint, int delayTime) => Add(ref gameData.HintCount, addHint, delayTime);
    public override void AddVideoCount(int addVideo, int delayTime) => Add(ref gameData.VideoCount, addVideo, delayTime);
    public override void AddSkipCount(int addSkip, int delayTime) => Add(ref gameData.SkipCount, addSkip, delayTime);
    public void AddKeyCount(int addKey, int delayTime) => Add(ref gameData.KeyCount, addKey, delayTime);
    public void AddStarEarnedCoinCount(int addStarCount, int delayTime) => Add(ref gameData.TotalStarCount, addStarCount, delayTime);
    /// <summary>
    /// The duration is a float, so T becomes float and the whole number of seconds is widened:
    /// adding 30 to 12.5 gives 42.5.
    /// </summary>
    public void AddTimerCount(int addTimer, int delayTime) => Add(ref gameData.easyMemoryGameTimeData.timeDuration, addTimer, delayTime);
    public void AddLifeCount(int addLife, int delayTime) => Add(ref gameData.lifeLeftBallShooterGame.lifeleft, addLife, delayTime);

    public override void RemoveSilverCoinCount(int removeSilverCoin, int delayTime) => Take(ref gameData.SilverCoinCount, removeSilverCoin);
    public override void RemoveSilverKeyCount(int removeSilverKey, int delayTime) => Take(ref gameData.SilverKeyCount, removeSilverKey);
    public override void RemoveHintCount(int removeHint, int delayTime) => Take(ref gameData.HintCount, removeHint);
    public override void RemoveVideoCount(int removeVideo, int delayTime) => Take(ref gameData.VideoCount, removeVideo);
    public override void RemoveSkipCount(int removeSkip, int delayTime) => Take(ref gameData.SkipCount, removeSkip);

    public override void RemoveGoldCoinCount(int removeGoldCoin, int delayTime)
    {
        // Spending is booked per global level, at index level - 1: level 12 counts at index 11. A
        // level outside the array is not booked, but the coins are still taken.
        var tally = gameData.CurrentLevel - 1;
        if (tally >= 0 && tally < levelData.GoldCoinsSpent.Length)
            levelData.GoldCoinsSpent[tally] += removeGoldCoin;
        Take(ref gameData.GoldCoinCount, removeGoldCoin);
    }

    /// <summary>
    /// With no subscribers this does nothing, as with the collect events below.
    /// </summary>
    public void InvokeUIUpdate() => OnUIUpdate?.Invoke();
    public void InvokeOnGoldCoinCollect(int goldCoinCount) => OnGoldCoinCollectEffect?.Invoke(goldCoinCount);
    public void InvokeOnSilverCoinCollect(int silverCoinCount) => OnSilverCoinCollectEffect?.Invoke(silverCoinCount);
    public void InvokeOnKeyCollect(int keyCount) => OnKeyCollectEffect?.Invoke(keyCount);
    public void InvokeOnTimerCollect(int timerCount) => OnTimerCollectEffect?.Invoke(timerCount);
    public void InvokeOnLifeCollect(int lifeCount) => OnLifeCollectEffect?.Invoke(lifeCount);
    public void InvokeOnHintCollect() => OnHintCollectEffect?.Invoke();
    public void InvokeOnSkipCollect() => OnSkipCollectEffect?.Invoke();
    public void InvokeOnVideoCollect() => OnVideoCollectEffect?.Invoke();

    /// <summary>
    /// The new value is stored and saved before the delay begins, so only the display lags: 100 +
    /// 25 is 125 at once. Passing NoUIUpdate leaves the refresh to the caller. The generic type
    /// lets int and float counters share this path.
    /// </summary>
    private void Add<T>(ref T counter, T amount, int delayTime) where T : INumber<T>
    {
        Store(ref counter, counter + amount);
        if (delayTime != NoUIUpdate)
            After(delayTime, InvokeUIUpdate);
    }

    /// <summary>
    /// Nothing here stops at zero: taking 5 from 3 stores -2, so check the balance before calling.
    /// The refresh follows the save at once, whatever delayTime the removal was given.
    /// </summary>
    private void Take(ref int counter, int amount)
    {
        Store(ref counter, counter - amount);
        InvokeUIUpdate();
    }

    /// <summary>Sets a field of the game record and saves.</summary>
    private void Store<T>(ref T field, T value)
    {
        // The reference must lead into gameData, directly or through a nested record; a local
        // variable would change without reaching the save.
        field = value;
        SaveGameData();
    }
}
