/*
 * Removes downloaded chapters and levels, from the device and from the saved lists, and ends a
 * running chapter download. Both deletes go through TryIdleChapter first and stop there when the
 * chapter is downloading or unknown. They raise the same Completed events as a finished download,
 * so a listener has to look at the saved lists to tell the two apart.
 */
using UTF;

namespace Korvel_Brackle;

// Removing downloaded content, and stopping a chapter download.
public sealed partial class AddressableDownloadManager
{
    /// <summary>The level table of a chapter that no download is filling now; logs why there is none.</summary>
    private bool TryIdleChapter(int chapter, out SortedDictionary<int, string> table)
    {
        table = [];
        if (ZenuChapterLevelCount.ContainsKey(chapter))
        {
            Log.Info($"Chapter {chapter} is still downloading.");
            return false;
        }
        if (ZenuKeyPaths.TryGetValue(chapter, out var found))
        {
            table = found;
            return true;
        }
        Log.Error($"Chapter {chapter} was not found.");
        return false;
    }

    public void DeleteZenuChapter(int chapter)
    {
        if (!TryIdleChapter(chapter, out var table))
            return;
        if (!Game.DownloadedZenuChapters.Contains(chapter))
        {
            Log.Info($"Chapter {chapter} is not downloaded.");
            return;
        }

        Log.Info($"Deleting chapter {chapter}.");
        Game.DownloadedZenuChapters.Remove(chapter);
        foreach (var level in table.Keys)
        {
            _data.DeleteFiles(level);
            // DeleteFiles runs for listed and unlisted levels alike, but only a real change to the
            // list is saved here.
            if (Game.DownloadedZenuLevels.Remove(level))
                _data.SaveGameData();
            OnZenuLevelDownloadCompleted?.Invoke(level);
        }
        _data.SaveGameData();
        OnZenuChapterDownloadCompleted?.Invoke(chapter);
        Log.Info($"Chapter {chapter} is deleted.");
        UtilityClass.AnalyticsChapterBundleDelete(chapter);
    }

    public void DeleteZenuLevel(int chapter, int level)
    {
        if (!TryIdleChapter(chapter, out var table))
            return;
        if (!Game.DownloadedZenuLevels.Contains(level))
        {
            Log.Info($"Level {level} is not downloaded.");
            return;
        }
        // A level can stand in both lists, because starting a download does not check whether the
        // level is already downloaded.
        if (Game.DownloadingZenuLevels.Contains(level))
        {
            Log.Info($"Level {level} is still downloading.");
            return;
        }
        // The saved list holds only global level numbers, so this rejects a level paired with the
        // wrong chapter.
        if (!table.ContainsKey(level))
            return;

        Log.Info($"Deleting level {level}.");
        _data.DeleteFiles(level);
        if (Game.DownloadedZenuLevels.Remove(level))
            OnZenuLevelDownloadCompleted?.Invoke(level);
        _data.SaveGameData();
        Log.Info($"Level {level} is deleted.");
        UtilityClass.AnalyticsLevelBundleDelete(level);
    }

    /// <summary>The level step that the chapter was waiting for runs on to its end.</summary>
    public void CancelZenuChapter(int chapter) => EndChapter(chapter, CommonFailed);
}
