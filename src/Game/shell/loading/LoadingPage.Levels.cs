using UTF;

namespace Korvel_Brackle;

// Downloaded levels: the level's texts, its bundles with one retry on the other server, and its scene.
public sealed partial class LoadingPage
{
    private const int RetryWindowStart = 30;
    private const int DownloadWindowEnd = 80;

    /// <summary>The bar's share for learning whether what is kept of a level is still the server's, which may pack it anew.</summary>
    private const int VersionWindowEnd = 20;

    /// <summary>Opens <see cref="LevelNumber"/>: the number is read once here, and the whole road, its retry included, is for it.</summary>
    public void LoadAddressableScene() => StartRoad(CheckCatalogs(LevelNumber));

    private IEnumerable<Wait> CheckCatalogs(int level)
    {
        var key = UtilityClass.GetZenuAddressableKeyForLevel(level);
        if (!Device.Storage.Exists(UtilityClass.LevelTextFile(level)) && !UtilityClass.IsConnectedToInternet())
        {
            GiveUp();
            yield break;
        }

        // A level kept from an older download may not be the one this build's code asks for: the server's content version of
        // now tells, and whatever of it is not as listed is fetched again on the way. A level never fetched learns it as it comes.
        var kept = Device.Storage.Exists(UtilityClass.LevelTextFile(level)) || ContentSystem.LevelFolderOf(key) is { } folder && ContentSystem.IsCached(folder);
        var downloadFrom = 0;
        if (kept && UtilityClass.IsConnectedToInternet())
        {
            DataManager.ChangeAddressableLoadMethod(false);
            var version = ContentSystem.LearnLevelVersionAsync(key);
            while (!version.IsDone)
            {
                ShowPercent(RemapToInteger(version.PercentComplete, .9f, .99f, 0, VersionWindowEnd));
                yield return Wait.Frame;
            }
            downloadFrom = VersionWindowEnd;
        }

        var loaded = false;
        yield return Wait.For(DownloadAndLoadAssetBundle(UtilityData.LocalizationLevelFilePathPrimary + level,
            UtilityData.LocalizationLevelFilePathAlternative + level, UtilityData.LOCALIZATION_FILE_NAME + level, $"{Game.currentLanguage}", ok => loaded = ok));
        if (!loaded)
        {
            Log.Error("Failed to load AssetBundle.");
            GiveUp();
            yield break;
        }
        Log.Info("AssetBundle loaded successfully, proceeding...");

        DataManager.ChangeAddressableLoadMethod(false);
        yield return Wait.For(DownloadStage(key, downloadFrom, DownloadWindowEnd, () => MarkDownloading(level), handle => SaveDownloadFolderName(handle, level)));
        if (!_gaveUp)
            yield return Wait.For(LoadLevelScene(key));
    }

    /// <summary>The retry on the other server, for the level bundle and the common bundle alike.</summary>
    private IEnumerable<Wait> DownloadAgain(int level)
    {
        DataManager.ChangeAddressableLoadMethod(true);
        var levelServer = ContentSystem.InternalIdTransformFunc!;
        ContentSystem.InternalIdTransformFunc = location =>
            location.Folder == ContentCatalog.CommonFolder ? DataManager.UseKorvelServerCommonURL(location) : levelServer(location);

        var key = UtilityClass.GetZenuAddressableKeyForLevel(level);
        yield return Wait.For(DownloadStage(key, RetryWindowStart, DownloadWindowEnd, null, handle => SaveAlternateDownloadFolderName(handle, level)));
        if (!_gaveUp)
            yield return Wait.For(LoadLevelScene(key));
    }

    private void MarkDownloading(int level)
    {
        if (!Game.DownloadingZenuLevels.Contains(level))
            Game.DownloadingZenuLevels.Add(level);
    }

    private void SaveDownloadFolderName(ContentHandle handle, int level)
    {
        if (handle.Status == ContentStatus.Succeeded)
        {
            Record(level);
            UtilityClass.AnalyticsLoadKorvelServer();
            AddressableDownloadManager.Instance?.OnZenuLevelDownloadCompleted?.Invoke(level);
        }
        else if (handle.Status == ContentStatus.Failed)
        {
            StartRoad(DownloadAgain(level));
        }
    }

    private void SaveAlternateDownloadFolderName(ContentHandle handle, int level)
    {
        if (handle.Status != ContentStatus.Succeeded)
            return;
        Record(level);
        UtilityClass.AnalyticsLoadCloudServer();
    }

    /// <summary>The folder recorded is the one this download wrote, never merely the newest, which may be another level's.</summary>
    private static void Record(int level)
    {
        var folder = AddressableBundleName.BundleName[level];
        Log.Info("FOLDER NAME : " + folder);
        Data.AddLevelFolderName(level, folder);
        Game.DownloadingZenuLevels.Remove(level);
        if (!Game.DownloadedZenuLevels.Contains(level))
            Game.DownloadedZenuLevels.Add(level);
        Data.SaveGameData();
    }

    /// <summary>
    /// Loads the level over everything. A load that fails leaves the overlay up with Refresh and Home, and fetches nothing ahead.
    /// </summary>
    private IEnumerable<Wait> LoadLevelScene(string key)
    {
        ReleaseShared();
        isLoadingAddressable = true;
        if (LevelScene.Value is { IsValid: true } previous)
            previous.Release();
        var load = LevelScene.Value = ContentSystem.LoadSceneAsync(key, LoadMode.Single);
        load.Completed += LevelLoadingPage_Completed;
        yield return Wait.For(ShowSceneLoad(load));
        if (load.Status == ContentStatus.Succeeded)
            yield break;

        Log.Error("Failed to load the addressable scene: " + load.OperationException?.Message);
        isLoadingAddressable = false;
        ShowRefresh(true);
    }

    /// <param name="handle">Runs also when the single load has already ended this page.</param>
    private void LevelLoadingPage_Completed(ContentHandle handle)
    {
        if (handle.Status == ContentStatus.Failed)
            LevelNotOpened(LevelNumber, UtilityData.LOADLEVELONLINEID, UtilityClass.GetZenuAddressableKeyForLevel(LevelNumber), handle.OperationException);
        if (handle.Status != ContentStatus.Succeeded)
            return;
        AsyncDownloadNextLevel();
        if (LoadingPageGameObject is { IsDestroyed: false } overlay)
            overlay.SetActive(false);
    }
}
