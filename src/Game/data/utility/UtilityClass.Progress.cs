/*
 * Reads the player's saved progress and merges another copy into the live record. Lookups by
 * chapter give null or a fixed number when the category names none. The three Gain methods share
 * one merge, which writes into the target array and returns that same array; each supplies only
 * the rule for a pair of entries. Nothing here saves, so a caller that wants a change kept must
 * save the record.
 */
using Korvel_Brackle;
using static UTF.UtilityData;

namespace UTF;

public static partial class UtilityClass
{
    /// <summary>
    /// Fetched from the manager on each use, so the methods follow whichever record it holds at
    /// that moment.
    /// </summary>
    private static GameData Game => DataManager.Instance.gameData;

    // The three selectors hand out the record's own arrays: whoever writes through one saves the record.
    public static int[]? GetLevelStateArrayLevelState(EnumLevelCategory category, LevelData levelData) =>
        levelData.Find(category)?.LevelState;

    public static int[]? GetLevelStateArrayLevelStars(EnumLevelCategory category, LevelData levelData) =>
        levelData.Find(category)?.LevelStars;

    public static int[]? GetLevelStateArrayLevelCompleted(EnumLevelCategory category, LevelData levelData) =>
        levelData.Find(category)?.LevelCompleted;

    public static int GetCurrentLevelFromCategoryValue(EnumLevelCategory category, LevelData levelData) =>
        levelData.Find(category)?.CurrentLevel ?? 1;

    public static int GetTotalNoOfLevelCompleted(EnumLevelCategory category, LevelData levelData) =>
        levelData.Find(category)?.CompletedLevels ?? 0;

    public static int NoOfLevelsCompleted(int[] levels) => levels.AsSpan().Count(COMPLETED_STATE);

    /// <summary>
    /// Levels count from 1 and the list from 0; a level below 1 or past the end gives 0.
    /// </summary>
    public static int GetBestTimeCompletion(int level) => Game.bestTimeCompletions.ElementAtOrDefault(level - 1)?.bestTimeCompletion ?? 0;

    /// <summary>Adds the completions of another record to the live one, passing over chapters that it holds too little of.</summary>
    public static void ChangeZenuLevelState(LevelData levelData)
    {
        // Take trims a longer array to the live length, since the merge skips arrays of unequal
        // length; a shorter one stays short and is skipped. The result needs no assignment because
        // the live array is changed in place.
        foreach (var (live, other) in DataManager.Instance.levelData.Chapters.Zip(levelData.Chapters))
            GainLevelComplete([.. other.LevelCompleted.Take(live.LevelCompleted.Length)], live.LevelCompleted);
    }

    /// <summary>
    /// Completion is only ever gained: an entry completed in either array ends completed, and the
    /// others keep the target's value.
    /// </summary>
    public static int[] GainLevelComplete(int[] current, int[] target) =>
        Merge(current, target, (from, kept) => from == COMPLETED_STATE ? from : kept);

    public static int[] GainWalkthroughComplete(int[] current, int[] target) =>
        Merge(current, target, (from, kept) => from == 1 ? from : kept);

    /// <summary>
    /// The target's old value plays no part here, so the other array decides outright and can also
    /// lower an entry. A level being played or resumed comes over as merely unlocked.
    /// </summary>
    public static int[] GainLevelState(int[] current, int[] target) => Merge(current, target, (from, _) => from switch
    {
        UNLOCK_STATE or CURRENTLY_PLAYING_STATE or RESUME_STATE => UNLOCK_STATE,
        COMPLETED_STATE => COMPLETED_STATE,
        _ => LOCK_STATE,
    });

    /// <summary>
    /// The cases are the enum's numeric values, so reordering its members would shift these
    /// ratings.
    /// </summary>
    public static ChapterState GetChapterState(EnumLevelCategory category) => (int)category switch
    {
        0 or 3 or 11 or 12 or 26 or 38 => ChapterState.Expert,
        2 or 4 or 9 => ChapterState.Easy,
        13 or 16 or 17 or 21 => ChapterState.Beginner,
        _ => ChapterState.Intermediate,
    };

    /// <summary>How many of the chapter's achievements are earned.</summary>
    public static int CompletedAchievement(EnumLevelCategory category) => (int)category switch
    {
        0 or 17 or 18 => AcheivementCheck(23, 30),
        1 => AcheivementCheck(31, 37),
        2 => AcheivementCheck(38, 42),
        3 => AcheivementCheck(13, 17),
        4 => AcheivementCheck(18, 22),
        5 => AcheivementCheck(0, 6),
        6 => AcheivementCheck(7, 12),
        7 => AcheivementCheck(53, 63),
        8 => AcheivementCheck(64, 75),
        9 => AcheivementCheck(76, 86),
        10 => AcheivementCheck(87, 91),
        11 => AcheivementCheck(94, 97),
        12 => AcheivementCheck(98, 102),
        14 => AcheivementCheck(107, 111),
        15 => AcheivementCheck(112, 116),
        16 => AcheivementCheck(103, 106),
        _ => 0,
    };

    /// <summary>The earned achievements between two ids, both included.</summary>
    public static int AcheivementCheck(int start, int end) =>
        Game.achievementData.allAchievements.Take(end + 1).Skip(start).Count(earned => earned);

    private static int[] Merge(int[] current, int[] target, Func<int, int, int> rule)
    {
        // Unequal lengths leave the target untouched, which also keeps the loop's index within
        // both arrays.
        if (current.Length != target.Length)
            return target;
        for (var i = 0; i < target.Length; i++)
            target[i] = rule(current[i], target[i]);
        return target;
    }
}
