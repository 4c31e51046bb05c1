using Korvel_Brackle;
using static Korvel_Brackle.EnumLevelCategory;

namespace UTF;

/// <summary>Small operations that all parts of the game share. Those on chapters answer fixed values for one that does not exist.</summary>
public static partial class UtilityClass
{
    private const int FirstVendorBoardOfChapter10 = 20;

    public static int GetFirstLevelNumberFromCategory(EnumLevelCategory category) => Chapter.Find(category)?.FirstLevel ?? 0;

    /// <summary>A global level's number in the chapter, from 1.</summary>
    public static int GetCurrentLevelNumberFromCategory(EnumLevelCategory category, int levelID) =>
        Chapter.Find(category)?.NumberOf(levelID) ?? 0;

    public static int ReturnCurrentLevelFromCatagory(GameData gameData) =>
        Chapter.Find(gameData.CurrentLevelCategory)?.NumberOf(gameData.CurrentLevel) ?? 1;

    /// <summary>The first chapter for a number that is no level.</summary>
    public static EnumLevelCategory GetCategoryFromLevelNumber(int levelNumber) =>
        Chapter.All.FirstOrDefault(chapter => chapter.Holds(levelNumber))?.Category ?? Zenu1;

    /// <param name="chapter">The chapter's number, from 1.</param>
    public static (int First, int Last) GetChapterStartEndIndex(int chapter) =>
        Chapter.Find((EnumLevelCategory)(chapter - 1)) is { } found ? (found.FirstLevel, found.LastLevel) : (0, 0);

    public static int GetTotalNoOfLevels(EnumLevelCategory category, LevelData levelData) =>
        levelData.Find(category)?.Chapter.NumTotalLevels ?? 0;

    public static bool CheckItIsLastLevelOfCategory(EnumLevelCategory category, LevelData levelData, int currentLevel) =>
        levelData.Find(category)?.Chapter.LastLevel == currentLevel;

    /// <summary>The number that the player sees: the second part of a story counts on from the first.</summary>
    public static int GetCurrentLevelNumber(EnumLevelCategory category, int levelID) =>
        GetCurrentLevelNumberFromCategory(category is Zenu3 or Zenu5 or Zenu18 ? category - 1 : category, levelID);

    public static int GetCurrentLevelNumberForWalkThrough(EnumLevelCategory category, int levelID) =>
        GetCurrentLevelNumberFromCategory(category is Zenu3 or Zenu5 ? category - 1 : category, levelID);

    public static bool CheckIsChapterAvailable(EnumLevelCategory category, LevelData levelData) =>
        levelData.Find(category)?.Chapter.ComingSoon > 0;

    public static bool CheckIsLevelAvailable(EnumLevelCategory category, int level, LevelData levelData) =>
        levelData.Find(category)?.Chapter.IsReleased(level) ?? true;

    public static bool IsComingSoonLevel(int level) => level > UtilityData.comingSoon;

    public static bool IsEarlyAccessCategory(EnumLevelCategory category) => UtilityData.earlyAccessCategory.Contains(category);

    public static bool IsNewCategory(EnumLevelCategory category) => UtilityData.newCategory.Contains(category);

    /// <summary>Whether the chapter is the second part of a story.</summary>
    public static bool IsCategoryAvailable(int category) => GetChapterData(category) is not null;

    public static ChapterDataPart? GetChapterData(int category) =>
        UtilityData.partTwoChapters.FirstOrDefault(part => (int)part.levelCategory == category);

    /// <param name="levelId">The level's number in its chapter.</param>
    public static bool IsVendorLeaderboardChapter(EnumLevelCategory levelCategory, int levelId) =>
        levelCategory == Zenu10 ? levelId >= FirstVendorBoardOfChapter10 : levelCategory >= Zenu9;

    public static string GetLevelCategoryProperName(EnumLevelCategory category) => Chapter.Find(category)?.Title ?? "";
}
