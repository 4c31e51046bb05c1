/*
 * Holds the mixer group names and, for each kind of level, number pairs that set a count of hints,
 * skips or videos beside a count of gold coins. The pairs share no single rate: a level skip has 5
 * beside 25 coins, a puzzle skip 5 beside 10. As constants they are copied into the calling code
 * when it is compiled, so another assembly must be rebuilt after a change.
 */
namespace Zenu_Common;

public static class BaseZenuCommonClass
{
    public const string AudioMixerMusicGroupName = "Music";
    public const string AudioMixerSFXGroupName = "SFX";
    public const int LEVEL_HINT_COUNT = 1;
    public const int LEVEL_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_PUZZLE_HINT_COUNT = 2;
    public const int LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_SOLVING_HINT_COUNT = 1;
    public const int LEVEL_SOLVING_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_HIDDEN_GAME_HINT_COUNT = 1;
    public const int LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT = 5;
    public const int LEVEL_MINI_GAME_HINT_COUNT = 2;
    public const int LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT = 5;
    /// <summary>
    /// Puzzles and mini games hold the same out-of-moves numbers in separate constants, so changing
    /// one pair leaves the other as it is.
    /// </summary>
    public const int LEVEL_PUZZLE_OUT_OF_MOVES_USE_HINT_COUNT = 5;
    public const int LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = 5;
    public const int LEVEL_MINI_GAME_OUT_OF_MOVES_USE_HINT_COUNT = 5;
    public const int LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT = 5;
    public const int LEVEL_SKIP_COUNT = 5;
    public const int LEVEL_SKIP_GOLD_COIN_COUNT = 25;
    public const int LEVEL_PUZZLE_SKIP_COUNT = 5;
    public const int LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT = 10;
    public const int LEVEL_MINI_GAME_SKIP_COUNT = 2;
    public const int LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT = 10;
    public const int LEVEL_SOLVING_SKIP_COUNT = 2;
    public const int LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT = 5;
    public const int LEVEL_HIDDEN_GAME_SKIP_COUNT = 2;
    public const int LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT = 10;
    public const int LEVEL_VIDEO_COUNT = 15;
    public const int LEVEL_VIDEO_GOLD_COIN_COUNT = 10;
    public const int LEVEL_PUZZLE_VIDEO_COUNT = 1;
    public const int LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT = 5;
}
