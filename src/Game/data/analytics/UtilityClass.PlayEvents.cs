/*
 * Reports level starts and ends, puzzle steps, and spending on coins, hints and moves, without the
 * chapter in the event name. Most methods pack level and puzzle into one text value and hand it to
 * Send or SendType. Level starts and ends with a number go through SendLevelNumber instead, which
 * keeps the level numeric.
 */
namespace UTF;

public static partial class UtilityClass
{
    /// <summary>
    /// Joins both texts as given: "50" and "12" send 50_in_L12.
    /// </summary>
    public static void AnalyticsCoinsSpent(string coinCount, string level) => SendType("COINS_SPENT", $"{coinCount}_in_L{level}");
    public static void AnalyticsHintCash() => SendType("HINT_CASH");
    public static void AnalyticsWalkthrough(int currentLevel) => SendType("WALKTHROUGH_CLICKED", $"Level_{currentLevel}");

    /// <summary>
    /// There is no separator between the two parts: level 7 and puzzle 2 send Level_7Puzzle_2.
    /// </summary>
    public static void AnalyticsPuzzleSkip(int currentLevel, int puzzleNumber) =>
        SendType("PUZZLE_SKIPED", $"Level_{currentLevel}Puzzle_{puzzleNumber}");

    public static void AnalyticsPuzzleVideo(int currentLevel, int puzzleNumber) =>
        SendType("PUZZLE_VIDEO", $"Level_{currentLevel}Puzzle_{puzzleNumber}");

    /// <summary>
    /// Only the parameter is given, so the value falls back to the event name: LEVEL_STARTED
    /// carries LEVEL_START. The overload with a number uses the same event name but other
    /// parameters.
    /// </summary>
    public static void AnalyticsLevelStart() => Send("LEVEL_START", "LEVEL_STARTED");
    public static void AnalyticsLevelStart(int levelNumber) => SendLevelNumber("LEVEL_START", levelNumber);
    public static void AnalyticsLevelEnd() => Send("LEVEL_END", "LEVEL_ENDED");
    public static void AnalyticsLevelEnd(int levelNumber) => SendLevelNumber("LEVEL_END", levelNumber);
    public static void AnalyticsCLICK_GLITTER() => Send("CLICK_GLITTER");
    public static void AnalyticsPURCHASE_YES_GLITTER() => Send("PURCHASE_YES_GLITTER");
    public static void AnalyticsPURCHASE_NO_GLITTER() => Send("PURCHASE_NO_GLITTER");

    /// <summary>
    /// Here currentLevel is text and goes in front unchanged, without the Level_ prefix that the
    /// methods with an int level add.
    /// </summary>
    public static void AnalyticsPuzzleOpened(string currentLevel, int puzzleNumber) =>
        Send("PUZZLE_OPENED", value: $"{currentLevel}Puzzle_{puzzleNumber}");

    public static void AnalyticsPuzzleClosed(string currentLevel, int puzzleNumber) =>
        Send("PUZZLE_CLOSED", value: $"{currentLevel}Puzzle_{puzzleNumber}");

    public static void AnalyticsPuzzleCompleted(string currentLevel, int puzzleNumber) =>
        Send("PUZZLE_COMPLETED", value: $"{currentLevel}Puzzle_{puzzleNumber}");

    public static void AnalyticsPuzzleTimerChallengeAccepted(string currentLevel, int puzzleNumber) =>
        Send("PUZZLE_TIMER_CHALLENGE_ACCEPT", value: $"{currentLevel}Puzzle_{puzzleNumber}");

    public static void AnalyticsPuzzleTimerChallengeDecline(string currentLevel, int puzzleNumber) =>
        Send("PUZZLE_TIMER_CHALLENGE_DECLINE", value: $"{currentLevel}Puzzle_{puzzleNumber}");

    /// <summary>
    /// The three PUZZLE_MOVES_BUY methods share one event name; the parameter tells watching an ad,
    /// paying with coins and the plain purchase apart.
    /// </summary>
    public static void AnalyticsPuzzleMovesBuyMovesWatchAD(string currentLevel, int puzzleNumber) =>
        Send("PUZZLE_MOVES_BUY", "PUZZLE_MOVES_BUY_WATCH_AD", $"{currentLevel}Puzzle_{puzzleNumber}");

    public static void AnalyticsPuzzleMovesBuyMovesUseCoins(string currentLevel, int puzzleNumber) =>
        Send("PUZZLE_MOVES_BUY", "PUZZLE_MOVES_BUY_USE_COINS", $"{currentLevel}Puzzle_{puzzleNumber}");

    /// <summary>
    /// The parameter repeats the event name, and the number of moves follows the puzzle directly:
    /// "L3", 2 and 5 send L3Puzzle_2MOVES_5.
    /// </summary>
    public static void AnalyticsPuzzleMovesBuyMoves(string currentLevel, int puzzleNumber, int movesCount) =>
        Send("PUZZLE_MOVES_BUY", value: $"{currentLevel}Puzzle_{puzzleNumber}MOVES_{movesCount}");

    /// <summary>
    /// Builds the event itself because it needs two parameters, and the text helper takes just one.
    /// The level travels as a long, while "Level" always carries the fixed word "number". The event
    /// still passes the same readiness check and exception guard as the others.
    /// </summary>
    private static void SendLevelNumber(string name, long levelNumber) =>
        Send(new AnalyticsEvent(name, new("Level", "number"), new("LevelNumber", levelNumber)));
}
