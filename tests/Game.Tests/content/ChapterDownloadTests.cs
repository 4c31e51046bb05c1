/*
 * Downloads a chapter and its levels from the test server and checks what is saved, cached and
 * requested. The manager fetches the levels one after another and moves their numbers from the
 * Downloading lists in Saved to the Downloaded ones. Several tests write an interrupted state into
 * those lists, save it, and restart with kill, so the start-up code has to pick it up from disk.
 * The server's request log shows whether a bundle was really fetched or came from the cache.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

public sealed class ChapterDownloadTests
{
    [Fact]
    public void TheChapterComesOneLevelAtATimeInItsSharesAndCountsTheBuiltInLevel()
    {
        using var content = new ContentGame();
        var progress = new List<float>();
        var completed = 0;
        Manager.OnZenuChapterDownloadProgress += (chapter, percent) => progress.Add(percent);
        Manager.OnZenuChapterDownloadCompleted += chapter => completed++;

        // Level 261 is built in, so it is listed for the chapter although the server does not
        // serve it. It must still end up among the downloaded levels below.
        Assert.Equal([261, .. ContentGame.Served], Manager.ZenuKeyPaths[ChapterNumber].Keys);
        Manager.OnStartDownloadZenuChapter(ChapterNumber);
        content.Driver.Until(() => completed == 1, 60);

        Assert.Contains(ChapterNumber, Saved.DownloadedZenuChapters);
        Assert.Empty(Saved.DownloadingZenuChapters);
        Assert.Equal([261, .. ContentGame.Served], Saved.DownloadedZenuLevels.Order());
        Assert.True(content.IsCached(262) && content.IsCached(263));
        // Each downloaded level takes its share: no report goes past all of them.
        Assert.All(progress, percent => Assert.InRange(percent, 0, 99));
        Assert.Equal("472 MB", $"{AddressableDownloadProgress.GetLevelBundleSize(ChapterNumber)} MB");
    }

    [Fact]
    public void TheChapterCompletesAlsoWhileItsNextLevelIsBeingPrefetched()
    {
        using var content = new ContentGame();
        var completed = 0;
        Manager.OnZenuChapterDownloadCompleted += chapter => completed++;

        Manager.OnStartDownloadZenuLevel(ChapterNumber, 262, false);
        // No step runs between the two calls, so the chapter starts while level 262 is still being
        // fetched for its own sake.
        Manager.OnStartDownloadZenuChapter(ChapterNumber);
        content.Driver.Until(() => completed == 1, 60);

        Assert.Contains(ChapterNumber, Saved.DownloadedZenuChapters);
        // The chapter must wait for the running download and share its result; a second request
        // for the bundle would make Single fail.
        Assert.Single(content.Server.Requests.Under("/"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
    }

    [Fact]
    public void ARunningChapterResumesAfterACrashWithoutFetchingCachedLevelsAgain()
    {
        using var content = new ContentGame();
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 262, false);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(262), 60);
        // Builds by hand the state of a chapter cut off during level 263, with 262 already
        // complete.
        Saved.DownloadingZenuChapters.Add(ChapterNumber);
        Saved.DownloadingZenuLevels.Add(263);
        // The restart below kills the game, so the lists have to be on disk beforehand.
        DataOf.SaveGameData();
        // Drops the requests of the first run; what is found later was asked for after the
        // restart.
        content.Server.Requests.Clear();

        content.Restart(kill: true);
        // Copied straight after the restart, before further steps can change the list. It shows
        // which levels the resumed chapter began with, and 262 must not be among them.
        var started = Saved.DownloadingZenuLevels.ToList();
        content.Driver.Until(() => Saved.DownloadedZenuChapters.Contains(ChapterNumber), 60);

        Assert.DoesNotContain(content.Server.Requests.Under("/"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
        Assert.Contains(content.Server.Requests.Under("/"), path => path.EndsWith("zenu1level263_scenes_all.bundle", StringComparison.Ordinal));
        Assert.DoesNotContain(262, started);
    }

    [Fact]
    public void ACancelledChapterStaysCancelledAfterACrash()
    {
        // The one-second lag keeps the first files from arriving within the two steps below, so
        // the cancel meets a chapter still busy with its common part.
        using var content = new ContentGame(platform => platform.Server.Faults.Lag("/regional/korvelstudio/tidewatch/androidassets/", TimeSpan.FromSeconds(1)));
        var failures = new List<string>();
        Manager.OnZenuChapterDownloadFailed += (chapter, reason) => failures.Add(reason);
        Manager.OnStartDownloadZenuChapter(ChapterNumber);
        content.Driver.Step(2);

        Manager.CancelZenuChapter(ChapterNumber);
        // The failure is reported inside the cancel call itself, without another step, and names
        // the common part as the one that was stopped.
        Assert.Equal([AddressableDownloadManager.CommonFailed], failures);
        content.Restart(kill: true);
        // Gives a wrongly resumed chapter time to show itself before the lists are checked.
        content.Driver.Step(30);

        Assert.DoesNotContain(ChapterNumber, Saved.DownloadingZenuChapters);
        Assert.Empty(Manager.ZenuChapterLevelCount);
    }

    [Fact]
    public void ALevelLeftDownloadingByAQuitCanBeFetchedAndDeletedAfterwards()
    {
        using var content = new ContentGame();
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 262, false);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(262), 60);
        // Level 262 is now listed as both downloaded and downloading, which is the contradiction a
        // quit can leave behind.
        Saved.DownloadingZenuLevels.Add(262);
        DataOf.SaveGameData();

        content.Restart(kill: true);
        // The start must clear the stale entry by itself before the level is deleted.
        Assert.Empty(Saved.DownloadingZenuLevels);
        Manager.DeleteZenuLevel(ChapterNumber, 262);

        Assert.DoesNotContain(262, Saved.DownloadedZenuLevels);
        Assert.False(content.IsCached(262));
        // Deleting removes the folder and the record of it together, so no record is left pointing
        // at a missing folder.
        Assert.Equal("", DataOf.RetrieveDeleteFolderData(262));
    }

    [Fact]
    public void ARemovedLevelIsFetchedAgainWhenNextDownloaded()
    {
        using var content = new ContentGame();
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 262, false);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(262), 60);

        Manager.DeleteZenuLevel(ChapterNumber, 262);
        Assert.False(content.IsCached(262));
        Assert.DoesNotContain(DataOf.gameData.levelAndFolders!, record => record.Level == 262);
        var size = ContentSystem.GetDownloadSizeAsync(UtilityClass.GetZenuAddressableKeyForLevel(262));
        // A size above zero means the content system also regards the bundle as missing, so the
        // next download will go to the server and not be skipped.
        Assert.True(size.Result > 0);

        // The first download asked for the same bundle; without clearing, its request would
        // satisfy the check below.
        content.Server.Requests.Clear();
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 262, false);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(262), 60);
        Assert.Contains(content.Server.Requests.Under("/"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
        Assert.True(content.IsCached(262));
    }
}
