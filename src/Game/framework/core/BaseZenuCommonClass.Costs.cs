/*
 * Holds the prices of paid actions inside a level as pairs: an amount of counters and an amount of
 * gold coins. UseOnlyCoins tells which side is charged, and starts as true. The prices and
 * completion rewards are compile-time constants, while the two switches can be changed at run time
 * and live in WorldLocal holders.
 */
namespace Zenu_Common;

// Base prices: each paid action in hint, skip or video counters, and in gold coins.
public static partial class BaseZenuCommonClass
{
    /// <summary>
    /// The two sides follow no fixed rate, so neither can be worked out from the other: a level
    /// hint is 1 counter or 5 coins, a level skip 5 or 25, and the out-of-moves pairs 5 or 5.
    /// </summary>
    public const int LEVEL_HINT_COUNT = 1, LEVEL_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_PUZZLE_HINT_COUNT = 2, LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_SOLVING_HINT_COUNT = 1, LEVEL_SOLVING_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_HIDDEN_GAME_HINT_COUNT = 1, LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_MINI_GAME_HINT_COUNT = 2, LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_PUZZLE_OUT_OF_MOVES_USE_HINT_COUNT = 5, LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = 5;
    public const int LEVEL_MINI_GAME_OUT_OF_MOVES_USE_HINT_COUNT = 5, LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = 5;
    public const int LEVEL_SKIP_COUNT = 5, LEVEL_SKIP_GOLD_COIN_COUNT = 25;
    public const int LEVEL_PUZZLE_SKIP_COUNT = 5, LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT = 10;
    public const int LEVEL_MINI_GAME_SKIP_COUNT = 2, LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT = 10;
    public const int LEVEL_SOLVING_SKIP_COUNT = 2, LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT = 5;
    public const int LEVEL_HIDDEN_GAME_SKIP_COUNT = 2, LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT = 10;
    /// <summary>
    /// The level video is the one price with more counters than coins, 15 against 10.
    /// </summary>
    public const int LEVEL_VIDEO_COUNT = 15, LEVEL_VIDEO_GOLD_COIN_COUNT = 10;
    public const int LEVEL_PUZZLE_VIDEO_COUNT = 1, LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT = 5;

    public const int SOLVING_COMPLETE_REWARD_VALUE = 1;
    public const int PUZZLE_COMPLETE_REWARD_VALUE = 2;
    public const int MINI_GAME_COMPLETE_REWARD_VALUE = 2;
    public const int HIDDEN_GAME_COMPLETE_REWARD_VALUE = 2;

    private static readonly WorldLocal<bool> OnlyCoins = new(() => true);
    private static readonly WorldLocal<bool> RewardOnComplete = new();

    /// <summary>Whether every paid action is charged in gold coins rather than in counters.</summary>
    public static bool UseOnlyCoins { get => OnlyCoins.Value; set => OnlyCoins.Value = value; }

    public static bool GiveRewardOnComplete { get => RewardOnComplete.Value; set => RewardOnComplete.Value = value; }
}
