/*
 * Fetches content in routines that wait step by step, while completion callbacks decide between
 * success, a second attempt and final failure. A single level runs through the common bundle, its
 * text file and its own bundle, in that order. A retry starts a new routine for the other server
 * under the same number, and Replace stops the old one. The handle registries and the saved
 * "downloading" list describe the same work, so the end of a level clears it from both before
 * listeners hear of it.
 */
using UTF;

namespace Korvel_Brackle;

// The steps of a download: the common bundle, a level's text file and a level's bundle, each with two attempts.
public sealed partial class AddressableDownloadManager
{
    /// <summary>What a level step was started with; a retry repeats it on the other server.</summary>
    private sealed record LevelStep(int Chapter, int Level, string Key, bool UseAltLinkLevel, CurrentDownloadType Type, int Position, int Share, bool BLog);

    private IEnumerable<Wait> OnDownloadOnlyLevel(int chapter, int level, bool useAltLinkCommon, bool useAltLinkLevel, bool bLog)
    {
        yield return Wait.For(OnDownloadZenuCommonFile(chapter, level, useAltLinkCommon, CurrentDownloadType.LevelOnly));
        // Position and share stay 0 because they are read only for a full chapter. The lookup
        // throws for an unknown level, so callers check ZenuKeyPaths first.
        var step = new LevelStep(chapter, level, ZenuKeyPaths[chapter][level], useAltLinkLevel, CurrentDownloadType.LevelOnly, 0, 0, bLog);
        yield return Wait.For(OnDownloadZenuLevel(step));
    }

    private IEnumerable<Wait> OnDownloadZenuCommonFile(int chapter, int level, bool useAltLink, CurrentDownloadType type)
    {
        Log.Info(useAltLink ? "Downloading the common bundle again" : "Downloading the common bundle");
        DataManager.ChangeAddressableCommonLoadMethod(useAltLink);
        var size = ContentSystem.GetDownloadSizeAsync(ContentCatalog.CommonKey);
        yield return Wait.For(size);
        if (size.Status != ContentStatus.Succeeded)
            yield break;
        // Nothing is left to fetch, so no callback is attached and the waiting routine simply goes
        // on to the level.
        if (size.Result < 1)
        {
            Log.Info("The common bundle is already downloaded.");
            size.Release();
            yield break;
        }

        var download = ContentSystem.DownloadDependenciesAsync(ContentCatalog.CommonKey);
        // The callback runs before this routine resumes. On a failure it can therefore stop the
        // routine before that goes on to a level without its common bundle.
        download.Completed += handle => OnZenuCommonFileDownloadComplete(handle, chapter, level, useAltLink, type);
        while (!download.IsDone)
        {
            // While running, PercentComplete moves only between 0.9 and 0.99, so half done is
            // 0.945 and gives 50. That becomes 2 of the chapter's first 5 percent (2.5 rounds to
            // even) or 8 of a level's first 15.
            var stepPercent = RemapToInteger(download.PercentComplete, .9f, .99f, 0, 100);
            if (type == CurrentDownloadType.FullChapter)
                OnZenuChapterDownloadProgress?.Invoke(chapter, RemapToInteger(stepPercent, 0, 100, 0, 5));
            else
                OnZenuLevelDownloadProgress?.Invoke(level, RemapToInteger(stepPercent, 0, 100, 0, 15));
            yield return Wait.Frame;
        }
        if (download.IsValid)
            download.Release();
        size.Release();
    }

    private void OnZenuCommonFileDownloadComplete(ContentHandle handle, int chapter, int level, bool useAltLink, CurrentDownloadType type)
    {
        if (handle.Status == ContentStatus.Succeeded)
        {
            Log.Info("The common bundle is downloaded.");
            return;
        }

        // The first failure restarts the whole sequence with only the common bundle on the other
        // server; the level's own first attempt still uses the first one.
        if (!useAltLink)
        {
            if (type == CurrentDownloadType.LevelOnly)
                Replace(ZenuDownloadLevelHandles, level, OnDownloadOnlyLevel(chapter, level, true, false, false));
            else
                Replace(ZenuDownloadChapterHandles, chapter, OnDownloadFullChapter(chapter, true, false));
            return;
        }

        if (type == CurrentDownloadType.LevelOnly)
        {
            // The level is unlisted and its handle dropped before the event, since a new start is
            // ignored while a handle is registered.
            Game.DownloadingZenuLevels.Remove(level);
            Forget(ZenuDownloadLevelHandles, level);
            _data.SaveGameData();
            OnZenuLevelDownloadFailed?.Invoke(level, CommonFailed);
        }
        else
        {
            EndChapter(chapter, CommonFailed);
        }
    }

    private IEnumerable<Wait> OnDownloadZenuLevel(LevelStep step)
    {
        // Missing texts do not stop the level: this step logs its failures and returns normally.
        yield return Wait.For(DownloadZenuLocalizationFile(step.Level));

        Log.Info(step.UseAltLinkLevel ? $"Downloading level {step.Level} again" : $"Downloading level {step.Level}");
        DataManager.ChangeAddressableLoadMethod(step.UseAltLinkLevel);
        AddOnce(Game.DownloadingZenuLevels, step.Level);
        // Raised again on a retry, and for a single level also after OnStartDownloadZenuLevel has
        // raised it, so listeners must bear repeats.
        OnZenuLevelDownloadStarted?.Invoke(step.Level);
        var size = ContentSystem.GetDownloadSizeAsync(step.Key);
        yield return Wait.For(size);

        // A size that cannot be told counts as a failed attempt, so that the level does not stay "downloading" for ever.
        if (size.Status != ContentStatus.Succeeded)
        {
            OnZenuLevelDownloadComplete(false, step);
            yield return Wait.Frame;
            yield break;
        }
        if (size.Result == 0)
        {
            Log.Info($"Level {step.Level} is already downloaded.");
            // Clearing BLog keeps a level that was already in the cache from being logged as a new
            // download.
            OnZenuLevelDownloadComplete(true, step with { BLog = false });
            size.Release();
            yield return Wait.Frame;
            yield break;
        }

        var download = ContentSystem.DownloadDependenciesAsync(step.Key);
        download.Completed += handle => OnZenuLevelDownloadComplete(handle.Status == ContentStatus.Succeeded, step);
        while (!download.IsDone)
        {
            var stepPercent = RemapToInteger(download.PercentComplete, .9f, .99f, 0, 100);
            if (step.Type == CurrentDownloadType.FullChapter)
            {
                // Position counts from 1. With position 3 and share 4 the level moves the chapter
                // from 8 to 12, so a step at 50 reports 10.
                var chapterPercent = RemapToInteger(stepPercent, 0, 100, (step.Position - 1) * step.Share, step.Position * step.Share);
                OnZenuChapterDownloadProgress?.Invoke(step.Chapter, chapterPercent);
            }
            OnZenuLevelDownloadProgress?.Invoke(step.Level, stepPercent);
            yield return Wait.Frame;
        }
        if (download.IsValid)
            download.Release();
        size.Release();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Reached from the download's callback, or directly when the size query fails or finds nothing
    /// to fetch.
    /// </summary>
    private void OnZenuLevelDownloadComplete(bool succeeded, LevelStep step)
    {
        var level = step.Level;
        if (succeeded)
        {
            AddOnce(Game.DownloadedZenuLevels, level);
            Game.DownloadingZenuLevels.Remove(level);
            _data.AddLevelFolderName(level, AddressableBundleName.BundleName[level]);
            // Only removed, not stopped as Forget would do, so that the routine can still release
            // its handles.
            ZenuDownloadLevelHandles.Remove(level);
            OnZenuLevelDownloadCompleted?.Invoke(level);
            if (step.Type == CurrentDownloadType.LevelOnly && step.BLog)
                UtilityClass.AnalyticsLevelBundleDownload(level);
            if (step.Type == CurrentDownloadType.FullChapter)
                CountChapterLevel(step.Chapter, level, step.BLog);
            return;
        }

        if (!step.UseAltLinkLevel)
        {
            Log.Info($"Level {level} failed on the first server.");
            // A retry needs a routine that is still registered. The copied step differs only in
            // its server, so position, share and log flag carry over.
            if (ZenuDownloadLevelHandles.ContainsKey(level))
                Replace(ZenuDownloadLevelHandles, level, OnDownloadZenuLevel(step with { UseAltLinkLevel = true }));
            return;
        }

        Log.Info($"Level {level} failed on the retry server.");
        Forget(ZenuDownloadLevelHandles, level);
        Game.DownloadingZenuLevels.Remove(level);
        // One level that fails on both servers ends the whole chapter download; the level's own
        // failure event still follows.
        if (step.Type == CurrentDownloadType.FullChapter)
            EndChapter(step.Chapter, LevelFailed);
        else
            _data.SaveGameData();
        OnZenuLevelDownloadFailed?.Invoke(level, LevelFailed);
    }

    private IEnumerable<Wait> DownloadZenuLocalizationFile(int level)
    {
        var file = UtilityClass.LevelTextFile(level);
        Device.Storage.CreateFolder(UtilityData.LOCALIZATION_FOLDER);
        // Only the file's presence counts; its content is not compared with the server's.
        if (Device.Storage.Exists(file))
        {
            Log.Info($"The texts of level {level} are on the device.");
            yield break;
        }

        HttpResult? result = null;
        // Tries the primary address, then the alternative, whichever server the bundle uses, and
        // stops at the first success.
        foreach (var url in (string[])[UtilityData.LocalizationLevelFilePathPrimary + level, UtilityData.LocalizationLevelFilePathAlternative + level])
        {
            yield return Wait.For(ContentRequests.GetBundle(url, reply => result = reply));
            if (result!.IsSuccess)
                break;
            Log.Error($"Texts of level {level}: {result.Error}");
        }
        // The file is still absent, so the next download of this level asks for it again.
        if (result is not { IsSuccess: true })
        {
            Log.Info($"The texts of level {level} could not be fetched.");
            yield break;
        }

        try
        {
            Device.Storage.Write(file, result.Body);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The texts of level {level} could not be stored: {failure.Message}");
        }
    }

    /// <summary>Stops the routine registered under a number and registers one in its place.</summary>
    private void Replace(Dictionary<int, Routine> registry, int number, IEnumerable<Wait> steps)
    {
        // Stopping the old routine first keeps two attempts for the same number from running side
        // by side.
        Forget(registry, number);
        registry[number] = StartRoutine(steps);
    }

    private static void Forget(Dictionary<int, Routine> registry, int number)
    {
        // A number with no entry is ignored, so callers need not check first.
        if (registry.Remove(number, out var routine))
            routine.Stop();
    }
}
