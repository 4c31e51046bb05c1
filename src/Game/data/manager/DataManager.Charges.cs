/*
 * Takes payment from the player's counters: each method that pays pairs a balance with a price,
 * returns false when the balance falls short, and otherwise lowers it and returns true. Coins,
 * hints, skips and videos are priced by the CostOf overloads and go through Charge, which leaves
 * the removal to the counter's own method. Level unlocks go through PayQuietly, which stores into
 * the field of gameData directly. What was bought is given by the caller after a true result, as
 * EnableLevel does for a level.
 */
using UTF;
using static Zenu_Common.BaseZenuCommonClass;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public const int LevelUnlockCoinPrice = 10;

    public override bool DeductGoldCoinCount(DeductGoldCoinCountID goldCoinCountID)
    {
        Log.Info("deduct coins");
        var paid = Charge(GetGoldCoinCount(), CostOf(goldCoinCountID), RemoveGoldCoinCount);
        // A refused charge has changed no balance, so only a paid one is sent to the cloud.
        if (paid)
            SaveToCloud();
        return paid;
    }

    public override bool DeductHintCount(DeductHintCountID hintCountID) => Charge(GetHintCount(), CostOf(hintCountID), RemoveHintCount);

    public override bool DeductSkipCount(DeductSkipCountID skipCountID) => Charge(GetSkipCount(), CostOf(skipCountID), RemoveSkipCount);

    public override bool DeductVideoCount(DeductVideoCountID videoCountID) =>
        Charge(GetVideoCount(), CostOf(videoCountID), RemoveVideoCount);

    /// <summary>Pays keys for the level in <see cref="GameData.currentLevelForPurchase"/>.</summary>
    public bool DeductKeys()
    {
        // The level for purchase must be set before this call. Its global number is turned into
        // its number within the current chapter, and the price follows from that number and the
        // chapter's level total.
        var chapter = gameData.CurrentLevelCategory;
        var number = UtilityClass.GetCurrentLevelNumberFromCategory(chapter, gameData.currentLevelForPurchase);
        var price = UtilityClass.GetLevelUnlockKeyCountValue(number, UtilityClass.GetTotalNoOfLevels(chapter, levelData));
        return PayQuietly(ref gameData.KeyCount, price);
    }

    /// <summary>Pays gold coins for the next level.</summary>
    public bool DeductCoin() => PayQuietly(ref gameData.GoldCoinCount, LevelUnlockCoinPrice);

    /// <summary>
    /// An id with no arm of its own costs 0, here and in the overloads below; Charge then accepts
    /// any balance that is not negative and removes 0.
    /// </summary>
    internal static int CostOf(DeductGoldCoinCountID action) => action switch
    {
        DeductGoldCoinCountID.LEVEL_HINT => LEVEL_HINT_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.PUZZLE_HINT => LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.HIDDEN_GAME_HINT or DeductGoldCoinCountID.MINI_GAME_HINT => LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.PUZZLE_OUT_OF_MOVES_USE_COINS => LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.MINI_GAME_OUT_OF_MOVES_USE_COINS => LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.LEVEL_VIDEO => LEVEL_VIDEO_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.PUZZLE_VIDEO => LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.PUZZLE_SKIP => LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.MINI_GAME_SKIP => LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.SOLVING_SKIP => LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT,
        DeductGoldCoinCountID.HIDDEN_GAME_SKIP => LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT,
        _ => 0,
    };

    internal static int CostOf(DeductHintCountID action) => action switch
    {
        DeductHintCountID.SHOW_HINT => LEVEL_HINT_COUNT,
        DeductHintCountID.SHOW_PUZZLE_HINT => LEVEL_PUZZLE_HINT_COUNT,
        DeductHintCountID.SHOW_SOLVING_HINT => LEVEL_SOLVING_HINT_COUNT,
        DeductHintCountID.SHOW_HIDDEN_GAME_HINT => LEVEL_HIDDEN_GAME_HINT_COUNT,
        DeductHintCountID.SHOW_MINI_GAME_HINT => LEVEL_MINI_GAME_HINT_COUNT,
        DeductHintCountID.SHOW_PUZZLE_OUT_OF_MOVES_USE_HINT => LEVEL_PUZZLE_OUT_OF_MOVES_USE_HINT_COUNT,
        DeductHintCountID.SHOW_MINI_GAME_OUT_OF_MOVES_USE_HINT => LEVEL_MINI_GAME_OUT_OF_MOVES_USE_HINT_COUNT,
        _ => 0,
    };

    internal static int CostOf(DeductSkipCountID action) => action switch
    {
        DeductSkipCountID.SHOW_SKIP => LEVEL_SKIP_COUNT,
        DeductSkipCountID.SHOW_PUZZLE_SKIP => LEVEL_PUZZLE_SKIP_COUNT,
        DeductSkipCountID.SHOW_MINI_GAME_SKIP => LEVEL_MINI_GAME_SKIP_COUNT,
        DeductSkipCountID.SHOW_SOLVING_SKIP => LEVEL_SOLVING_SKIP_COUNT,
        DeductSkipCountID.SHOW_HIDDEN_GAME_SKIP => LEVEL_HIDDEN_GAME_SKIP_COUNT,
        _ => 0,
    };

    internal static int CostOf(DeductVideoCountID action) => action switch
    {
        DeductVideoCountID.SHOW_VIDEO => LEVEL_VIDEO_COUNT,
        DeductVideoCountID.SHOW_PUZZLE_VIDEO => LEVEL_PUZZLE_VIDEO_COUNT,
        _ => 0,
    };

    private static bool Charge(int balance, int cost, Action<int, int> remove)
    {
        // An exact balance is enough: with 5 left, a cost of 5 passes, while a cost of 6 returns
        // false before remove runs.
        if (balance < cost)
            return false;
        remove(cost, 0);
        return true;
    }

    /// <summary>Raises no event: the caller redraws once it has unlocked the level.</summary>
    private bool PayQuietly(ref int balance, int price)
    {
        if (balance < price)
            return false;
        // The ref reaches the counter in gameData itself: 12 coins at a price of 10 are stored as
        // 2.
        Store(ref balance, balance - price);
        return true;
    }
}
