/*
 * Keeps two separate key prices for a level. The real cost is 1 or 2 keys and depends on the level
 * number and the player's total of completed levels. The listed price comes from a table of bands
 * chosen by chapter size; the overload for global levels first turns the level into its number in
 * the chapter, then borrows the table for 20 or 25.
 */
using Korvel_Brackle;
using static UTF.UtilityData;

namespace UTF;

public static partial class UtilityClass
{
    /// <summary>
    /// Levels 1 to 5 cost 1 key while at most 9 levels are completed; from the tenth completion, or
    /// from level 6, the cost is 2.
    /// </summary>
    private const int LastCheapLevel = 5;
    private const int MostCompletionsForCheapLevels = 9;

    /// <summary>The keys that unlocking a level really costs.</summary>
    public static int GetLevelUnlockKeyCountValue(int levelNumber, int totalLevels) =>
        levelNumber > LastCheapLevel || DataManager.Instance.GetTotalLevelsCompleted() > MostCompletionsForCheapLevels ? 2 : 1;

    /// <summary>The listed price of a level, by its number in a chapter of that size.</summary>
    public static int GetLevelUnlockKeyValue(int levelNumber, int levelCount) =>
        levelNumber < 1 ? 0 : Array.Find(PriceBands(levelCount), band => levelNumber <= band.LastLevel).Keys;

    /// <summary>The listed price of a global level of the first ten chapters, which use the list nearest to their size.</summary>
    public static int GetLevelUnlockKeyValue(int levelNumber, EnumLevelCategory levelCategory)
    {
        // The chapter is looked up before Holds is asked, so the numbering below only meets a
        // level that the chapter has.
        if (levelCategory > EnumLevelCategory.Zenu10 || Chapter.Find(levelCategory) is not { } chapter || !chapter.Holds(levelNumber))
            return 0;
        var listSize = chapter.NumTotalLevels > 20 ? 25 : 20;
        // Without the cap a level past the end of the list would match no band and cost 0. In a
        // chapter of 35, level 30 is priced as level 25.
        return GetLevelUnlockKeyValue(Math.Min(chapter.NumberOf(levelNumber), listSize), listSize);
    }

    /// <summary>
    /// Counts blocks of levels from 1: with 5 levels per key, level 5 gives 1 and level 6 gives 2.
    /// Zero is answered first because it would divide by zero.
    /// </summary>
    public static int CalculateKey(int level, int levelsPerKey) => levelsPerKey == 0 ? 1 : (level - 1) / levelsPerKey + 1;

    /// <summary>
    /// The bands must stay in ascending order, as the lookup takes the first whose last level is
    /// not below the number: for 20 levels, level 3 passes 1 and 2 and lands on 4. Past the last
    /// band, or with no list for the size, the lookup yields a default pair, whose price is 0.
    /// </summary>
    private static (int LastLevel, int Keys)[] PriceBands(int levelCount) => levelCount switch
    {
        10 =>
        [
            (1, Level10_1_1KeyValue), (2, Level10_2_2KeyValue), (3, Level10_3_3KeyValue), (4, Level10_4_4KeyValue),
            (5, Level10_5_5KeyValue), (6, Level10_6_6KeyValue), (7, Level10_7_7KeyValue), (8, Level10_8_8KeyValue),
            (9, Level10_9_9KeyValue), (10, Level10_10_10KeyValue),
        ],
        20 =>
        [
            (1, Level20_1_1KeyValue), (2, Level20_2_2KeyValue), (4, Level20_3_4KeyValue), (6, Level20_5_6KeyValue),
            (8, Level20_7_8KeyValue), (10, Level20_9_10KeyValue), (12, Level20_11_12KeyValue), (14, Level20_13_14KeyValue),
            (16, Level20_15_16KeyValue), (18, Level20_17_18KeyValue), (20, Level20_19_20KeyValue),
        ],
        25 =>
        [
            (1, Level25_1_1KeyValue), (2, Level25_2_2KeyValue), (4, Level25_3_4KeyValue), (6, Level25_5_6KeyValue),
            (8, Level25_7_8KeyValue), (10, Level25_9_10KeyValue), (12, Level25_11_12KeyValue), (14, Level25_13_14KeyValue),
            (16, Level25_15_16KeyValue), (18, Level25_17_18KeyValue), (25, Level25_19_25KeyValue),
        ],
        35 =>
        [
            (1, Level35_1_1KeyValue), (3, Level35_2_3KeyValue), (6, Level35_4_6KeyValue), (9, Level35_7_9KeyValue),
            (12, Level35_10_12KeyValue), (15, Level35_13_15KeyValue), (18, Level35_16_18KeyValue), (21, Level35_19_21KeyValue),
            (24, Level35_22_24KeyValue), (27, Level35_25_27KeyValue), (30, Level35_28_30KeyValue), (35, Level35_31_35KeyValue),
        ],
        50 =>
        [
            (1, Level50_1_1KeyValue), (3, Level50_2_3KeyValue), (6, Level50_4_6KeyValue), (9, Level50_7_9KeyValue),
            (12, Level50_10_12KeyValue), (15, Level50_13_15KeyValue), (18, Level50_16_18KeyValue), (21, Level50_19_21KeyValue),
            (24, Level50_22_24KeyValue), (28, Level50_25_28KeyValue), (32, Level50_29_32KeyValue), (36, Level50_33_36KeyValue),
            (40, Level50_37_40KeyValue), (44, Level50_41_44KeyValue), (50, Level50_45_50KeyValue),
        ],
        _ => [],
    };
}
