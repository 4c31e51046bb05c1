namespace Korvel_Brackle;

// A whole chapter: the common bundle, then one level at a time, each in its share of the chapter's progress.
public sealed partial class AddressableDownloadManager
{
    private IEnumerable<Wait> OnDownloadFullChapter(int chapter, bool useAltLinkCommon, bool useAltLinkLevel)
    {
        yield return Wait.For(OnDownloadZenuCommonFile(chapter, -1, useAltLinkCommon, CurrentDownloadType.FullChapter));

        var table = ZenuKeyPaths[chapter];
        DataManager.ChangeAddressableLoadMethod(useAltLinkLevel);
        var size = ContentSystem.GetDownloadSizeAsync(table.Values);
        yield return Wait.For(size);
        if (size.Status != ContentStatus.Succeeded)
        {
            // A total that cannot be told is a failed attempt like any other: once more, then the chapter fails.
            if (!useAltLinkLevel)
                Replace(ZenuDownloadChapterHandles, chapter, OnDownloadFullChapter(chapter, useAltLinkCommon, true));
            else
                EndChapter(chapter, LevelFailed);
            yield break;
        }

        var share = table.Count == 0 ? 0 : 100 / table.Count;
        var position = 0;
        foreach (var (level, key) in table)
        {
            position++;
            if (ZenuDownloadLevelHandles.ContainsKey(level))
            {
                // Another download holds the level: wait for it, then count what it brought or fetch the level itself.
                yield return Wait.Until(() => !ZenuDownloadLevelHandles.ContainsKey(level));
                if (Game.DownloadedZenuLevels.Contains(level))
                {
                    CountChapterLevel(chapter, level, bLog: true);
                    continue;
                }
            }
            if (!ZenuChapterLevelCount.ContainsKey(chapter))
                yield break;
            if (!ZenuDownloadLevelHandles.ContainsKey(level))
            {
                var step = new LevelStep(chapter, level, key, false, CurrentDownloadType.FullChapter, position, share, true);
                ZenuDownloadLevelHandles[level] = StartRoutine(OnDownloadZenuLevel(step));
            }
            while (ZenuDownloadLevelHandles.ContainsKey(level))
                yield return Wait.Seconds(PollSeconds);
        }

        size.Release();
        if (table.Count == 0)
            CompleteChapter(chapter, bLog: false);
    }

    /// <summary>Counts a finished level towards a running chapter download, once; the last one completes the chapter.</summary>
    private void CountChapterLevel(int chapter, int level, bool bLog)
    {
        if (!ZenuChapterLevelCount.ContainsKey(chapter) || !_counted[chapter].Add(level))
            return;
        ZenuChapterLevelCount[chapter] = _counted[chapter].Count;
        if (_counted[chapter].IsSupersetOf(ZenuKeyPaths[chapter].Keys))
            CompleteChapter(chapter, bLog);
    }

    private void CompleteChapter(int chapter, bool bLog)
    {
        Log.Info($"Chapter {chapter} is downloaded.");
        ZenuDownloadChapterHandles.Remove(chapter);
        AddOnce(Game.DownloadedZenuChapters, chapter);
        Game.DownloadingZenuChapters.Remove(chapter);
        _data.SaveGameData();
        ZenuChapterLevelCount.Remove(chapter);
        _counted.Remove(chapter);
        OnZenuChapterDownloadCompleted?.Invoke(chapter);
        if (bLog)
            UTF.UtilityClass.AnalyticsChapterBundleDownload(chapter);
    }

    /// <summary>The end of a chapter download that failed for good or was cancelled; saved, so that a restart does not resume it.</summary>
    private void EndChapter(int chapter, string reason)
    {
        Game.DownloadingZenuChapters.Remove(chapter);
        Forget(ZenuDownloadChapterHandles, chapter);
        ZenuChapterLevelCount.Remove(chapter);
        _counted.Remove(chapter);
        _data.SaveGameData();
        OnZenuChapterDownloadFailed?.Invoke(chapter, reason);
    }
}
