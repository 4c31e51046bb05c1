/*
 * Keeps one record of each kind in memory and works out, from a folder and a level or puzzle name,
 * the file that it is read from and written to. A caller loads a record, changes the object that
 * the matching property returns, then calls the matching save. Nothing ties a record to the file
 * it came from: a save writes whatever is in memory under the names it is given, so load and save
 * must be given the same ones. The level's saves are held until the frame's end, while the other
 * kinds are written during the call.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>
/// The records of the level being played and of its chapter. No operation reports a failure, and none touches a file
/// during a friend challenge.
/// </summary>
public static partial class SaveManager
{
    /// <summary>
    /// A load that fails leaves an empty record here; otherwise the previous level's progress would
    /// stay in memory and the next save would put it under this level's name. A waiting write goes
    /// out early when another file is saved, or when the record is loaded, initialized or cleared.
    /// </summary>
    private static readonly SavedRecord<LevelData> Level = new("Level Data") { StartsFreshWhenUnreadable = true, WritesOncePerFrame = true };
    /// <summary>
    /// With neither option set, a load that fails leaves in memory the record that was there before
    /// it.
    /// </summary>
    private static readonly SavedRecord<LevelTimerData> Timers = new("Level Timer Data");
    private static readonly SavedRecord<LevelHintData> Hints = new("Level Hint Data");
    private static readonly SavedRecord<LevelSpotDifference> SpotDifferences = new("Level Spot Difference Data");
    private static readonly SavedRecord<LevelHiddenGameHintData> HiddenGameHints = new("Hidden Game Hint Data");
    private static readonly SavedRecord<LevelSilverManagerData> Silver = new("Silver Manager Data");
    /// <summary>
    /// Each puzzle has its own file but they share this one record, so a failed load must empty it
    /// rather than leave another puzzle's state.
    /// </summary>
    private static readonly SavedRecord<EarnedCoinsPuzzleManagerData> Puzzle = new("Earned Coins Puzzle Data") { StartsFreshWhenUnreadable = true };

    // A load replaces a record, so do not keep one, or a list of it, across calls.
    public static LevelData LevelData => Level.Value;
    public static LevelTimerData LevelTimerData => Timers.Value;
    public static LevelHintData LevelHintData => Hints.Value;
    public static LevelSpotDifference LevelSpotDifference => SpotDifferences.Value;
    public static LevelHiddenGameHintData LevelHiddenGameHintData => HiddenGameHints.Value;
    public static LevelSilverManagerData LevelSilverManagerData => Silver.Value;
    public static EarnedCoinsPuzzleManagerData EarnedCoinsPuzzleManagerData => Puzzle.Value;

    /// <summary>
    /// The path is fixed at the call but the content is taken when the write happens, so changes
    /// made later in the same frame are written too.
    /// </summary>
    public static void SaveLevelData(string folderName, string levelName) => Level.Save(LevelFile(folderName, levelName));
    /// <summary>
    /// When the level has no file yet, this starts an empty record and queues its first save.
    /// During a friend challenge it returns at once and the record in memory stays as it is.
    /// </summary>
    public static void LoadLevelData(string folderName, string levelName) => Level.Load(LevelFile(folderName, levelName));
    /// <summary>
    /// A waiting save is written before the record is replaced, so the old content still reaches
    /// its own file. The record is emptied during a friend challenge too, though nothing is written
    /// then.
    /// </summary>
    public static void InitializeLevelSaveData(string folderName, string levelName) => Level.Initialize(LevelFile(folderName, levelName));

    /// <summary>
    /// The background that a level's record was last left in, read without making it the level's record and without touching
    /// the file: 0 when there is none or it cannot be read, for the level's own load to deal with.
    /// </summary>
    public static int SavedBackground(string folderName, string levelName)
    {
        // The check is repeated here because this method reads the file directly instead of going
        // through the level's record, which makes its own.
        if (IsInMemoryOnly)
            return 0;
        // Checked throws for a folder or level name that holds "..", a slash or a backslash, so
        // the path has to be built inside the try for such a name to give 0 as well.
        try
        {
            // This reads the disk only: a background changed earlier in the same frame is not seen
            // until the waiting save has been written.
            var file = LevelFile(folderName, levelName).Checked;
            return RecordFile.Exists(file) ? RecordFile.Decode<LevelData>(RecordFile.Read(file)).currentBGIndex : 0;
        }
        catch (Exception)
        {
            return 0;
        }
    }

    public static void SaveTimerData(string folderName) => Timers.Save(TimersFile(folderName));
    public static void LoadTimerData(string folderName) => Timers.Load(TimersFile(folderName));
    public static void InitializeLevelTimerData(string folderName) => Timers.Initialize(TimersFile(folderName));

    public static void SaveHintData(string folderName) => Hints.Save(HintsFile(folderName));
    public static void LoadHintData(string folderName) => Hints.Load(HintsFile(folderName));
    public static void InitializeLevelHintData(string folderName) => Hints.Initialize(HintsFile(folderName));

    public static void SaveSpotDifferenceData(string folderName) => SpotDifferences.Save(SpotDifferencesFile(folderName));
    public static void LoadSpotDifferenceData(string folderName) => SpotDifferences.Load(SpotDifferencesFile(folderName));
    public static void InitializeLevelSpotDifferenceData(string folderName) => SpotDifferences.Initialize(SpotDifferencesFile(folderName));

    public static void SaveHiddenGameHintData(string folderName) => HiddenGameHints.Save(HiddenGameHintsFile(folderName));
    public static void LoadHiddenGameHintData(string folderName) => HiddenGameHints.Load(HiddenGameHintsFile(folderName));
    public static void InitializeLevelHiddenGameHintData(string folderName) => HiddenGameHints.Initialize(HiddenGameHintsFile(folderName));

    public static void SaveSilverManagerData(string folderName) => Silver.Save(SilverFile(folderName));
    public static void LoadSilverManagerData(string folderName) => Silver.Load(SilverFile(folderName));
    public static void InitializeLevelSilverManagerData(string folderName) => Silver.Initialize(SilverFile(folderName));

    public static void SaveEarnedCoinsPuzzleData(string fileName) => Puzzle.Save(PuzzleFile(fileName));
    public static void LoadEarnedCoinsPuzzleState(string fileName) => Puzzle.Load(PuzzleFile(fileName));
    public static void InitializeEarnedCoinsPuzzleData(string fileName) => Puzzle.Initialize(PuzzleFile(fileName));
    /// <summary>
    /// Empties the record in memory only; the puzzle's file stays, and loading it brings the state
    /// back.
    /// </summary>
    public static void ClearEarnedCoinsPuzzleData() => Puzzle.Clear();

    /// <summary>
    /// Folder "A" and level "B" give "A/A_B_Data.json".
    /// </summary>
    private static RecordPath LevelFile(string folder, string levelName) => ChapterFile(folder, $"{levelName}_Data");
    private static RecordPath TimersFile(string folder) => ChapterFile(folder, "LevelTimerData");
    private static RecordPath HintsFile(string folder) => ChapterFile(folder, "LevelHintData");
    private static RecordPath SpotDifferencesFile(string folder) => ChapterFile(folder, "LevelSpotDiffData");
    private static RecordPath HiddenGameHintsFile(string folder) => ChapterFile(folder, "LevelHiddenGameData");
    private static RecordPath SilverFile(string folder) => ChapterFile(folder, "LevelSilverManagerData");
    /// <summary>
    /// CreatesFolder stays false, so a save is skipped without a log line when the chapter's folder
    /// does not exist.
    /// </summary>
    private static RecordPath ChapterFile(string folder, string name) => new(folder, $"{folder}_{name}.json");
    /// <summary>
    /// CreatesFolder lets the write go ahead although the folder may not exist yet. Puzzle "P"
    /// gives "Earned Coins/P_Data.json", without the folder prefix that chapter files carry.
    /// </summary>
    private static RecordPath PuzzleFile(string puzzleName) => new("Earned Coins", $"{puzzleName}_Data.json", CreatesFolder: true);
}
