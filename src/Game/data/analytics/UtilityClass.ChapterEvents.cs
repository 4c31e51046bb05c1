/*
 * Turns what a player does in a level into an event whose name identifies the chapter and level,
 * whose parameter is the action and whose value is the detail. The public methods pass through
 * SendInLevel, directly or by way of SendLoggedInLevel and SendExit, which add log lines once the
 * event has been sent. AnalyticsRating is the exception: it has no level and builds its own event
 * name.
 */
namespace UTF;

// One event name collects all that happens in a level. "chapter" is the chapter index, "level" the number in that chapter.
public static partial class UtilityClass
{
    public static void AnalyticsLevelCategoryLevelStateEventStart(int chapter, int level) => SendInLevel(chapter, level, "LEVEL_START");
    public static void AnalyticsLevelCategoryLevelStateEventEnd(int chapter, int level) => SendInLevel(chapter, level, "LEVEL_END");
    public static void AnalyticsLevelCategoryLevelCompletedEvent(int chapter, int level) => SendInLevel(chapter, level, "LEVEL_COMPLETED");

    public static void AnalyticsLevelCategoryFirstTimeLevelCompletedEvent(int chapter, int level) =>
        SendInLevel(chapter, level, "LEVEL_COMPLETED_FIRST_TIME");

    public static void AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyBeginner(int chapter, int level) =>
        SendInLevel(chapter, level, "LEVEL_COMPLETED_BEGINNER");

    public static void AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyExpert(int chapter, int level) =>
        SendInLevel(chapter, level, "LEVEL_COMPLETED_EXPERT");

    public static void AnalyticsLevelCategoryLeaderboardShare(int chapter, int level) => SendInLevel(chapter, level, "LEADERBOARD_SHARE");
    public static void AnalyticsLevelGamePlayHintEvent(int chapter, int level) => SendInLevel(chapter, level, "GAMEPLAY_HINT");

    /// <summary>
    /// The stars are part of the event name, not of the value, so each chapter and star count has
    /// its own event, ending in _RATING_4 for four stars.
    /// </summary>
    public static void AnalyticsRating(int chapter, int star) =>
        Send($"CATEGORY_{GetLevelCategoryName(chapter)}_RATING_{star}", "RATING", "RATING");

    public static void AnalyticsLevelExitToLevelsEvent(int chapter, int level, int progress) =>
        SendExit(chapter, level, "LEVEL_EXIT_TO_LEVELS_", progress);

    public static void AnalyticsLevelExitToHomeEvent(int chapter, int level, int progress) =>
        SendExit(chapter, level, "LEVEL_EXIT_TO_HOME_", progress);

    public static void AnalyticsLevelExitToLevelQuitEvent(int chapter, int level, int progress) =>
        SendExit(chapter, level, "LEVEL_EXIT_LEVEL_QUIT_", progress);

    /// <summary>
    /// Shares event name and parameter with the variant without gold; only the _GOLD_COIN_ ending
    /// of the value tells the two apart. It writes no log lines.
    /// </summary>
    public static void AnalyticsLevelExitToLevelsWithGoldEvent(int chapter, int level, int progress, int goldCoin) =>
        SendExit(chapter, level, "LEVEL_EXIT_TO_LEVELS_", progress, goldCoin, logged: false);

    public static void AnalyticsLevelExitToHomeWithGoldEvent(int chapter, int level, int progress, int goldCoin) =>
        SendExit(chapter, level, "LEVEL_EXIT_TO_HOME_", progress, goldCoin, logged: false);

    /// <summary>
    /// Keeps the default of logging, unlike the other two variants with gold.
    /// </summary>
    public static void AnalyticsLevelExitToLevelQuitWithGoldEvent(int chapter, int level, int progress, int goldCoin) =>
        SendExit(chapter, level, "LEVEL_EXIT_LEVEL_QUIT_", progress, goldCoin);

    public static void AnalyticsLevelPuzzleSkipEvent(int chapter, int level, int puzzleNumber)
    {
        // Written before sending, so it appears even when the event is dropped; the detailed line
        // from SendLoggedInLevel follows only on success.
        Log.Info("Analytics Event Logged:");
        SendLoggedInLevel(chapter, level, "PUZZLE_SKIP", $"PUZZLE_NUMBER_{puzzleNumber}");
    }

    /// <summary>
    /// The number goes into the value and the action stays the parameter, so puzzle 2 sends
    /// PUZZLE_VIDEO with PUZZLE_NUMBER_2. The mini-game, solving and hidden-game methods below
    /// follow the same pattern.
    /// </summary>
    public static void AnalyticsLevelPuzzleVideoEvent(int chapter, int level, int puzzleNumber) =>
        SendInLevel(chapter, level, "PUZZLE_VIDEO", $"PUZZLE_NUMBER_{puzzleNumber}");

    /// <summary>
    /// Logged when sent, unlike the paid hint events of mini-games, solving and hidden games.
    /// </summary>
    public static void AnalyticsLevelPuzzlePaidHintEvent(int chapter, int level, int puzzleNumber) =>
        SendLoggedInLevel(chapter, level, "PUZZLE_PAID_HINT", $"PUZZLE_NUMBER_{puzzleNumber}");

    public static void AnalyticsLevelMiniGameSkipEvent(int chapter, int level, int minigameNumber) =>
        SendInLevel(chapter, level, "MINIGAME_SKIP", $"MINIGAME_NUMBER_{minigameNumber}");

    public static void AnalyticsLevelMiniGameVideoEvent(int chapter, int level, int minigameNumber) =>
        SendInLevel(chapter, level, "MINIGAME_VIDEO", $"MINIGAME_NUMBER_{minigameNumber}");

    public static void AnalyticsLevelMiniGamePaidHintEvent(int chapter, int level, int minigameNumber) =>
        SendInLevel(chapter, level, "MINIGAME_PAID_HINT", $"MINIGAME_NUMBER_{minigameNumber}");

    public static void AnalyticsLevelSolvingSkipEvent(int chapter, int level, int solvingNumber) =>
        SendInLevel(chapter, level, "SOLVING_SKIP", $"SOLVING_NUMBER_{solvingNumber}");

    public static void AnalyticsLevelSolvingVideoEvent(int chapter, int level, int solvingNumber) =>
        SendInLevel(chapter, level, "SOLVING_VIDEO", $"SOLVING_NUMBER_{solvingNumber}");

    public static void AnalyticsLevelSolvingPaidHintEvent(int chapter, int level, int solvingNumber) =>
        SendInLevel(chapter, level, "SOLVING_PAID_HINT", $"SOLVING_NUMBER_{solvingNumber}");

    public static void AnalyticsLevelHiddenGameSkipEvent(int chapter, int level, int hiddenGameNumber) =>
        SendInLevel(chapter, level, "HIDDEN_GAME_SKIP", $"HIDDEN_GAME_NUMBER_{hiddenGameNumber}");

    public static void AnalyticsLevelHiddenGameVideoEvent(int chapter, int level, int hiddenGameNumber) =>
        SendInLevel(chapter, level, "HIDDEN_GAME_VIDEO", $"HIDDEN_GAME_NUMBER_{hiddenGameNumber}");

    public static void AnalyticsLevelHiddenGamePaidHintEvent(int chapter, int level, int hiddenGameNumber) =>
        SendInLevel(chapter, level, "HIDDEN_GAME_PAID_HINT", $"HIDDEN_GAME_NUMBER_{hiddenGameNumber}");

    /// <summary>
    /// The chapter's name arrives in upper case with underscores for spaces: a chapter called "Old
    /// Mill" and level 4 give CATEGORY_OLD_MILL_LEVEL_4. Renaming a chapter therefore changes its
    /// event names.
    /// </summary>
    private static string LevelEventName(int chapter, int level) => $"CATEGORY_{GetLevelCategoryName(chapter)}_LEVEL_{level}";

    /// <summary>
    /// Without a value the action is sent twice, as parameter and as value, as in LEVEL_START with
    /// LEVEL_START. The result is false when the service is not ready or sending threw; most
    /// callers here discard it.
    /// </summary>
    private static bool SendInLevel(int chapter, int level, string parameter, string? value = null) =>
        Send(LevelEventName(chapter, level), parameter, value ?? parameter);

    private static void SendLoggedInLevel(int chapter, int level, string parameter, string value)
    {
        // Logs only what was really handed to the service, so a missing line means that the event
        // was dropped.
        if (SendInLevel(chapter, level, parameter, value))
            Log.Info($"Analytics Event Logged: {LevelEventName(chapter, level)}, {parameter} = {value}");
    }

    /// <summary>
    /// The level number is appended to the kind, so the parameter also differs per level. Leaving
    /// level 4 for home at progress 25 with 120 gold sends LEVEL_EXIT_TO_HOME_4 with
    /// LEVEL_PROGRESS_21-30%_GOLD_COIN_120.
    /// </summary>
    private static void SendExit(int chapter, int level, string kind, int progress, int? goldCoin = null, bool logged = true)
    {
        // Only null leaves out the gold part; an amount of 0 is still sent as _GOLD_COIN_0. A
        // negative progress falls into the 91_100% band, and 0 into 1_10%.
        var value = $"LEVEL_PROGRESS_{ReturnProgressToString(progress)}" + (goldCoin is null ? "" : $"_GOLD_COIN_{goldCoin}");
        // The send has to stay the left operand: with the two swapped, calls with logged set to
        // false would return before sending anything.
        if (!SendInLevel(chapter, level, kind + level, value) || !logged)
            return;
        Log.Info("Events :" + LevelEventName(chapter, level));
        Log.Info("EventName :" + kind + level);
        Log.Info("EventValue :" + value);
    }
}
