using Korvel_Brackle;

namespace Zenu_Common;

public static partial class SaveManager
{
    private static readonly WorldLocal<bool> ChallengeScene = new();

    /// <summary>A level that began as a challenge stays off the disk until it closes, even if the challenge ends first.</summary>
    internal static bool IsChallengeScene { get => ChallengeScene.Value; set => ChallengeScene.Value = value; }

    internal static bool IsInMemoryOnly => CurrentActiveChallenge.IsInChallenge || IsChallengeScene;

    /// <summary>Saves never create a chapter's folder, so a level does this before its first one.</summary>
    public static void CreateChapterFolder(string folderName)
    {
        if (!IsInMemoryOnly)
            TimersFile(folderName).TryCreateFolder();
    }

    public static void ResetLevelData(string folderName, string levelName)
    {
        if (IsInMemoryOnly)
            return;

        InitializeLevelSaveData(folderName, levelName);
        ResetLevelTimer(folderName, levelName);
        ResetLevelHintData(folderName, levelName);
        ResetHiddenGameHintData(folderName, levelName);
    }

    public static void ResetLevelTimer(string folderName, string levelName) =>
        Timers.Edit(TimersFile(folderName), record => record.JSONLevelTimer.RemoveEntry(levelName));

    public static void ResetLevelHintData(string folderName, string levelName) =>
        Hints.Edit(HintsFile(folderName), record => record.JSONShownHint.RemoveEntry(levelName));

    public static void ResetHiddenGameHintData(string folderName, string levelName) =>
        HiddenGameHints.Edit(HiddenGameHintsFile(folderName), record => record.JSONShownHint.RemoveEntry(levelName));

    public static void ResetLevelSilverManagerData(string folderName, string levelName) => Silver.Edit(SilverFile(folderName), record =>
    {
        record.JSONCoins.RemoveEntry(levelName);
        record.JSONKeys.RemoveEntry(levelName);
    });

    /// <summary>In memory only; the file follows with its next save.</summary>
    public static void ResetSpotDifference(string folderName, string levelName)
    {
        LoadSpotDifferenceData(folderName);
        LevelSpotDifference.JSONSpotDifference.Remove(levelName);
    }

    public static void ResetAllStaticData()
    {
        Level.Clear();
        Timers.Clear();
        Hints.Clear();
        SpotDifferences.Clear();
        HiddenGameHints.Clear();
        Silver.Clear();
        Puzzle.Clear();
    }
}
