/*
 * Works out the rewards for levels and tells whether a game id is in one of three lists. Level
 * indices count from 0 here. The stepped reward starts at 20 keys and grows by 5 per step up to a
 * ceiling; the overloads choose the step length and ceiling by level count or by chapter.
 */
using Korvel_Brackle;

namespace UTF;

public static partial class UtilityClass
{
    private const int BaseSilverKeys = 20;
    private const int SilverKeysPerStep = 5;

    /// <summary>The share of a level's spending that comes back as gold when it is completed.</summary>
    public static float GetHintRewardValue(int levelNumber, int type) => 0.1f;

    /// <summary>The reward grows in steps through a chapter, whose last level pays nothing.</summary>
    public static int GetSilverKeyRewardValue(int levelIndex, int levelCount) => levelCount switch
    {
        10 => SteppedSilverKeys(levelIndex, levelCount, levelsPerStep: 2, most: 40),
        20 or 25 => SteppedSilverKeys(levelIndex, levelCount, levelsPerStep: 3, most: 55),
        35 or 50 => SteppedSilverKeys(levelIndex, levelCount, levelsPerStep: 4, most: 75),
        _ => 0,
    };

    /// <summary>
    /// Uses the chapter's own size, so it is not tied to the sizes listed above.
    /// </summary>
    public static int GetSilverKeyRewardValue(int levelIndex, EnumLevelCategory levelCategory) =>
        levelCategory <= EnumLevelCategory.Zenu3 && Chapter.Find(levelCategory) is { } chapter
            ? SteppedSilverKeys(levelIndex, chapter.NumTotalLevels, levelsPerStep: 3, most: 55)
            : 0;

    /// <summary>The flat reward of the first five chapters.</summary>
    public static int GetSilverKeyRewardValue(int levelIndex, EnumLevelCategory levelCategory, bool sameValue)
    {
        // The highest index that is paid; -1 can satisfy neither bound together, so other chapters
        // give 0.
        var lastPaidIndex = (int)levelCategory switch { 0 or 4 => 23, 1 => 24, 2 => 22, 3 => 33, _ => -1 };
        return levelIndex >= 0 && levelIndex <= lastPaidIndex ? BaseSilverKeys : 0;
    }

    public static int GetCommonSilverKeyRewardValue() => 0;

    public static int GetRandomSilverCoinRewardValue() => Rng.Range(25, 50);

    public static bool IsInLifeLeft(int gameId) => UtilityData.allLifeLeftSatte.Contains(gameId);

    public static bool IsInTimerState(int gameId) => UtilityData.allTimerState.Contains(gameId);

    public static bool IsInGiveCoinsRuntime(int gameId) => UtilityData.allGiveCoinsRuntime.Contains(gameId);

    /// <summary>
    /// The integer division runs first and makes the steps: with 3 levels per step, index 7 gives
    /// 20 + 2 * 5 = 30.
    /// </summary>
    private static int SteppedSilverKeys(int levelIndex, int levelCount, int levelsPerStep, int most) =>
        levelIndex < 0 || levelIndex >= levelCount - 1
            ? 0
            : Math.Min(BaseSilverKeys + levelIndex / levelsPerStep * SilverKeysPerStep, most);
}
