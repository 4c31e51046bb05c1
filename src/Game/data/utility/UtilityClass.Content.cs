/*
 * Builds the keys and paths by which level content is found, and answers which levels are built in
 * and whether a puzzle version is newer. The keys are put together from the number alone, with no
 * check that such content exists, so their spelling must match the content's own names exactly.
 */
using System.Text.RegularExpressions;
using Korvel_Brackle;
using static UTF.UtilityData;

namespace UTF;

public static partial class UtilityClass
{
    public static string GetTheAddressableKeyForLevel(int level) => $"Assets/LNV/Level {level}/Scenes/LNV_{level}{SceneExtension}";

    public static string GetZenuAddressableKeyForLevel(int level) => $"Assets/Zenu/Level {level}/Scenes/Zenu_{level}{SceneExtension}";

    public static string GetZenuLevelTextKey(int level) => $"Assets/Zenu/Level {level}/Localization/Zenu 1 Level {level}.csv";

    public static string GetZenuAddressableBundleName(int level) => $"zenu1level{level}_scenes_all.bundle";

    public static string LevelAddressableBundleName(int level) => $"level{level}_assets_all";

    public static string GetTheAddressableKeyForMiniGame(int index) =>
        $"Assets/Zenu/Earned Coins/Earned Coins P{index}/Scenes/Zenu_EarnedCoins_P{index}{SceneExtension}";

    public static string GetCurrentSceneName(int level) => sceneName + level;

    /// <summary>The keys of the downloadable levels from that one down to the first.</summary>
    public static List<string> GenerateDecreasingAndFilteredLevelNames(int startLevel) =>
        [.. Enumerable.Range(1, Math.Max(startLevel, 0)).Reverse().Except(offlineLevels).Select(GetTheAddressableKeyForLevel)];

    /// <summary>Whether the current level, whatever the argument, is built into the game.</summary>
    public static bool CheckIsCurrentIsOffline(int level) => CheckIsCurrentIsOfflineSendedData(Game.CurrentLevel);

    public static bool CheckIsCurrentIsOfflineSendedData(int level) => offlineLevels.Contains(level);

    /// <summary>
    /// Text that is no integer, null included, counts as no update, and so does a version equal to
    /// the current one.
    /// </summary>
    public static bool CheckPuzzleUpdate(string downloadedVersion) =>
        int.TryParse(downloadedVersion, out var version) && version > Game.DailyPuzzleVersion;

    /// <summary>The downloaded text bundle of a level, under the data folder.</summary>
    public static string LevelTextFile(int level) => $"{LOCALIZATION_FOLDER}/{LOCALIZATION_FILE_NAME}{level}";

    /// <summary>
    /// Joins the same folder and file name as LevelTextFile, here under the storage root, so the
    /// two must change together. A second call for the same level only logs a warning.
    /// </summary>
    public static void DeleteLocalizationFiles(int level)
    {
        var path = Path.Combine(Device.Storage.Root, LOCALIZATION_FOLDER, LOCALIZATION_FILE_NAME + level);
        if (!Device.Storage.Exists(path))
        {
            Log.Warning("File not found: " + path);
            return;
        }
        Device.Storage.Delete(path);
        Log.Info("File deleted successfully: " + path);
    }

    /// <summary>The 32-character name that ends a path, or the empty text.</summary>
    public static string ExtractIdentifier(string path) => TrailingIdentifier().Match(path).Groups[1].Value;

    /// <summary>
    /// The slash must stand directly before the 32 word characters, so a last segment of 33 does
    /// not match, nor does one with a hyphen in it.
    /// </summary>
    [GeneratedRegex(@"/(\w{32})$")]
    private static partial Regex TrailingIdentifier();
}
