using UTF;

namespace Korvel_Brackle;

// The cache folder of each downloaded level, recorded so that the level can be deleted again, and the one-time wipes of old content.
public sealed partial class DataManager
{
    public const string CustomGamesFolder = "CustomGames";

    private const int ShortestFolderName = 3;

    public void AddDeleteFolderData(int level, string folder)
    {
        if (gameData.levelAndFolders is null)
        {
            gameData.levelAndFolders = [];
            Log.Info("Initialized levelAndFolders list.");
        }
        if (gameData.levelAndFolders.Find(record => record.Level == level) is { } existing)
        {
            // Every start records the folders again: only a level that moved to another folder is worth a word.
            if (existing.Folder != folder)
                Log.Warning($"Level {level} already exists with Folder: {existing.Folder}");
            return;
        }
        gameData.levelAndFolders.Add(new LevelFolder(level, folder));
        Log.Info($"Added: Level {level}, Folder {folder}");
        SaveGameData();
    }

    /// <summary>
    /// The cache folder recorded for the level; empty for one that has none, which is no fault: a level never downloaded here, or
    /// one whose download is deleted already (the results page deletes it, and leaving the page asks again).
    /// </summary>
    public string RetrieveDeleteFolderData(int level) =>
        gameData.levelAndFolders?.Find(record => record.Level == level)?.Folder ?? "";

    public void RemoveDeleteFolderData(int level)
    {
        if (gameData.levelAndFolders is not { Count: > 0 } records)
        {
            Log.Warning("The levelAndFolders list is empty or not initialized.");
            return;
        }
        if (records.Find(record => record.Level == level) is not { } record)
        {
            Log.Warning($"Level {level} not found in the list.");
            return;
        }
        records.Remove(record);
        Log.Info($"Level folder removed: {level}");
        SaveGameData();
    }

    public void AddLevelFolderName(int level, string folder)
    {
        Log.Info("Level " + gameData.CurrentLevelCategory);
        AddDeleteFolderData(level, folder);
        SaveGameData();
    }

    public void AddTextFolderName(int level, string folder) { }

    public void RemoveTextFolderName(int level) { }

    public string GetTextFolderName(int level) => "";

    /// <summary>
    /// Deletes the level's recorded cache folder and its record; its text bundle stays. The name comes from the save file, so only a
    /// plain name of a folder directly in the cache is deleted; anything else is left alone.
    /// </summary>
    public void DeleteFiles(int level)
    {
        var folder = RetrieveDeleteFolderData(level);
        if (folder == "")
            return;
        Log.Info($"Delete files of level {level}: {ContentSystem.CacheFolder}, {folder}");
        if (folder.Length < ShortestFolderName || !IsPlainName(folder) || !Device.Storage.FolderExists(ContentSystem.PathOf(folder)))
            return;
        try
        {
            ContentSystem.Unmount(folder);
            Device.Storage.DeleteFolder(ContentSystem.PathOf(folder));
            RemoveDeleteFolderData(level);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete {folder}: {failure.Message}");
        }
    }

    /// <summary>Deletes the level's text bundle, so that the next opening fetches the server's texts of now.</summary>
    public static void DeleteLevelTexts(int level)
    {
        try
        {
            Device.Storage.Delete(UtilityClass.LevelTextFile(level));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete the texts of level {level}: {failure.Message}");
        }
    }

    public void CheckVersionUpdate()
    {
        if (!versionData.IsCurrentVersion236)
        {
            ClearAllOldBundle();
            versionData.IsCurrentVersion236 = true;
            SaveVersionData();
        }
        if (!versionData.IsCurrentVersionEarnedCoins6)
        {
            DeleteCustomGamesFolder();
            versionData.IsCurrentVersionEarnedCoins6 = true;
            SaveVersionData();
        }
    }

    /// <summary>Deletes every folder in the bundle cache; files lying in it stay, and so do the saved lists.</summary>
    public void ClearAllOldBundle()
    {
        ContentSystem.UnmountAll();
        foreach (var folder in Device.Storage.FoldersIn(ContentSystem.CacheFolder))
            TryDelete(ContentSystem.PathOf(folder));
    }

    public void DeleteCustomGamesFolder()
    {
        var path = System.IO.Path.Combine(Device.Storage.Root, CustomGamesFolder);
        if (!Device.Storage.FolderExists(CustomGamesFolder))
        {
            Log.Warning("Folder does not exist: " + path);
            return;
        }
        Device.Storage.DeleteFolder(CustomGamesFolder);
        Log.Info("Deleted folder: " + path);
    }

    public void DeleteCommonBundle()
    {
        ContentSystem.Unmount(ContentCatalog.CommonFolder);
        TryDelete(ContentSystem.PathOf(ContentCatalog.CommonFolder));
    }

    /// <summary>No coin-earning puzzle has been published yet, so its download fails.</summary>
    public void DownloadSpecificLevel(int index)
    {
        Log.Error($"There is no coin-earning puzzle {index} to download.");
        DownloadCompleted?.Invoke(index, false);
    }

    internal static bool IsPlainName(string folder) =>
        !folder.Contains('/') && !folder.Contains('\\') && !folder.Contains("..", StringComparison.Ordinal) && !System.IO.Path.IsPathRooted(folder);

    private static void TryDelete(string folder)
    {
        try
        {
            Device.Storage.DeleteFolder(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete {folder}: {failure.Message}");
        }
    }
}
