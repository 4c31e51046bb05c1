/*
 * Prepares the loaded records for play; OnStart runs StartUp on the live instance, after OnCreated
 * has loaded them. Glitter flags and level progress are repaired first, then the remaining checks
 * run and the game record is saved. The server date, region and advert-blocker routines start last
 * and finish on their own time.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    private const int English = 1;
    private const int LeastGlitterFlags = 100;
    private const int LastChapterOnceNumberedFromOne = 14;

    /// <summary>Brings the level progress into this build's shape, wherever the record came from, and saves it.</summary>
    public void SetNewLevelData()
    {
        foreach (var chapter in levelData.Chapters)
            chapter.Repair();
        OtherLevelData();
        SaveLevelData();
    }

    public void GlitterDataCheck()
    {
        // A null or shorter array is replaced by 2000 cleared flags; one with 100 entries or more
        // is kept as loaded, at its own length.
        if (gameData.LevelGlitterSave is not { Length: >= LeastGlitterFlags })
            gameData.LevelGlitterSave = new bool[GameData.FlagCount];
    }

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.EndOfFrame;

        GlitterDataCheck();
        SetNewLevelData();
        CheckVersionUpdate();
        CheckPurchaseTimerEasyP1(gameData.easyMemoryGameTimeData);
        CheckMoveGameLifeLeft(gameData.lifeLeftBallShooterGame);
        LoadMusicGroupVolume();
        CheckAchievementData();
        // StartInEnglish sets IsOldUsers and the save below stores it, so later starts keep the
        // player's language.
        if (!gameData.IsOldUsers)
            StartInEnglish();
        gameData.CurrentLevelCategory = UtilityData.CurrentCategory;
        SaveGameData();

        CheckNewVariable();
        CheckFirstTimeChapterEntry();
        CheckMiniGameData();
        GetServerDateTime(LoggedTimeAddress(), OnAppOpenDate);
        StartRoutine(CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(OnRegionKnown));
        StartRoutine(CheckAdBlocker());
        SetRatingString();
        if (UtilityData.isInRussia)
            SetUpRussian();
    }

    private void StartInEnglish()
    {
        gameData.currentLanguage = English;
        gameData.currentLang = "ENGLISH";
        StartRoutine(LoadLocalizationFromResources($"{English}"));
        gameData.IsOldUsers = true;
    }

    private void OtherLevelData()
    {
        // Keeps the existing counts, adds zeros for new levels, and creates the array if it is
        // null.
        Array.Resize(ref levelData.GoldCoinsSpent, UtilityData.totalLevels);
        // In these chapters 1 means the first level of the chapter: where FirstLevel is 76, a
        // CurrentLevel of 1 becomes 76. A second run changes nothing.
        foreach (var progress in levelData.Chapters.Take(LastChapterOnceNumberedFromOne).Where(each => each.CurrentLevel == 1))
            progress.CurrentLevel = progress.Chapter.FirstLevel;
    }

    private void CheckNewVariable() => gameData.earnedCoinsLevelCompleteCheck ??= new EarnedCoinsLevelCompleteCheck();
}
