using UTF;

namespace Korvel_Brackle;

// Levels are given by their global number and looked up in the current chapter; one of another chapter changes no slot.
public sealed partial class DataManager
{
    private const int LevelsPerMilestone = 25;

    private ChapterProgress? CurrentChapter => levelData.Find(gameData.CurrentLevelCategory);

    private int[] FirstTaskFlags =>
        gameData.FirstTimeTaskShown is { Length: > 0 } flags ? flags : gameData.FirstTimeTaskShown = new int[GameData.FlagCount];

    public override int GetCurrentLevel() => gameData.CurrentLevel;

    public override void SetCurrentLevel(int currentLevel) => Store(ref gameData.CurrentLevel, currentLevel);

    public void SetCurrentLevelOnOpen(int level)
    {
        ChangeSlot(level, (chapter, slot) =>
        {
            chapter.CurrentLevel = level;
            chapter.LevelState[slot] = UtilityData.CURRENTLY_PLAYING_STATE;
        });
        SaveToCloud();
    }

    public void UpdateLevelStateOnComplete() => ChangeSlot(gameData.CurrentLevel, (chapter, slot) =>
    {
        chapter.LevelCompleted[slot] = chapter.LevelState[slot] = UtilityData.COMPLETED_STATE;
        if (slot + 1 < chapter.LevelState.Length)
            chapter.LevelState[slot + 1] = UtilityData.UNLOCK_STATE;
        chapter.CurrentLevel++;
    });

    /// <summary>Unlocks the level that has just been paid for.</summary>
    public void EnableLevel()
    {
        ChangeSlot(gameData.currentLevelForPurchase, (chapter, slot) =>
        {
            if (chapter.LevelState[slot] == UtilityData.LOCK_STATE)
                chapter.LevelState[slot] = UtilityData.UNLOCK_STATE;
        });
        InvokeUIUpdate();
        SaveToCloud();
        OnLevelUnlocked?.Invoke();
    }

    public void OnHintUsed() => OnCoinUsed(1);

    /// <summary>Coins count in the same tally as hints.</summary>
    public void OnCoinUsed(int addCoinUsed) => ChangeSlot(gameData.CurrentLevel, (chapter, slot) => chapter.HintSpent[slot] += addCoinUsed);

    /// <summary>True when the level is still to come.</summary>
    public bool CheckIsLevelAdded(int level) => !UtilityClass.CheckIsLevelAvailable(gameData.CurrentLevelCategory, level, levelData);

    /// <summary>True when the level, of whichever chapter, is still to come.</summary>
    public bool CheckIsLevelAddedChallenge(int level) =>
        !UtilityClass.CheckIsLevelAvailable(UtilityClass.GetCategoryFromLevelNumber(level), level, levelData);

    public int GetTotalLevelsCount() => Chapter.All.Sum(chapter => chapter.ComingSoon) + MiniGameLevelData.ReleasedLevels;

    public int GetTotalChapterLevelsCompleted() => levelData.CompletedLevels;

    /// <summary>Chapter levels and mini-game levels together.</summary>
    public int GetTotalLevelsCompleted() => GetTotalLevelsCompleted(levelData);

    public int GetTotalLevelsCompleted(LevelData record) => record.CompletedLevels + gameData.miniLevelData.CompletedLevels;

    public void AddCompletedLevels(int level) => (gameData.CompletedLevels ??= []).Add(level);

    public void CheckFirstTimeChapterEntry() => gameData.ChaperFirstTimeEntry ??= new bool[GameData.FlagCount];

    public void SetFirstTaskShown(int currentLevel) => Store(ref FirstTaskFlags[currentLevel], 1);

    public void ResetFirstTaskShown(int currentLevel) => Store(ref FirstTaskFlags[currentLevel], 0);

    /// <summary>True while the first task's pop-up has <b>not</b> been shown.</summary>
    public bool GetIsFirstTaskAlreadyShownTask(int currentLevel) => FirstTaskFlags[currentLevel] == 0;

    public bool HandleLevelActions(int levelCount)
    {
        var isMilestone = levelCount % LevelsPerMilestone == 0;
        if (isMilestone)
            Log.Info($"Handling level {levelCount}");
        return isMilestone;
    }

    /// <summary>A developer's check of the milestone rule.</summary>
    public void CheckLevelCompleted() => Log.Info($"{HandleLevelActions(2 * LevelsPerMilestone)}");

    private static void SaveToCloud() => GooglePlaySaveManager.Instance?.SaveGame();

    private void ChangeSlot(int level, Action<ChapterProgress, int> change)
    {
        if (CurrentChapter is { } chapter && chapter.SlotOf(level) is { } slot)
            change(chapter, slot);
        SaveLevelData();
    }
}
