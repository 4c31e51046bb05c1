/*
 * Guards what may be deleted from or recorded about the bundle cache on disk. DataOf keeps a
 * record of the folder that belongs to each level, and DeleteFiles turns that record into a folder
 * to remove, so a bad record must not reach outside the cache. The other tests cover the clean-up
 * at the first start, the state left behind by a failed download, and the search for the newest
 * folder. They work on real folders under the driver's data folder.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

public sealed class CacheFolderTests
{
    /// <summary>
    /// The rows climb out of the cache, name an absolute path, or go a level too deep. "ab" does
    /// lie directly in the cache and is still refused, whereas the next test sees "aaaa" deleted.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("../Localization")]
    [InlineData("abc/../..")]
    [InlineData("Cache/../Localization")]
    [InlineData("/tmp")]
    [InlineData("sub/inner")]
    [InlineData("ab")]
    public void OnlyAPlainFolderDirectlyInTheCacheIsEverDeleted(string recorded)
    {
        using var content = new ContentGame();
        var data = content.Driver.DataFolder;
        // A neighbour of the cache folder with a file in it: "../Localization" would lead here if
        // the record were followed as it stands.
        Directory.CreateDirectory(Path.Combine(data, "Localization"));
        File.WriteAllText(Path.Combine(data, "Localization", "keep"), "x");
        Directory.CreateDirectory(Path.Combine(content.CacheFolder, "sub", "inner"));
        Directory.CreateDirectory(Path.Combine(content.CacheFolder, "ab"));
        Saved.levelAndFolders = [new LevelFolder(262, recorded)];

        DataOf.DeleteFiles(262);

        Assert.True(File.Exists(Path.Combine(data, "Localization", "keep")));
        Assert.True(Directory.Exists(Path.Combine(content.CacheFolder, "sub", "inner")));
        Assert.True(Directory.Exists(Path.Combine(content.CacheFolder, "ab")));
        // A refused deletion also leaves the record as it was.
        Assert.Equal(recorded, DataOf.RetrieveDeleteFolderData(262));
    }

    [Fact]
    public void ARecordIsNeverReplacedAndAMissingFolderKeepsItsRecord()
    {
        using var content = new ContentGame();
        DataOf.AddLevelFolderName(262, "aaaa");
        // A second start records the same folder again, which is worth no warning; another folder is.
        DataOf.AddLevelFolderName(262, "aaaa");
        Assert.DoesNotContain(content.Driver.Log, entry => entry.Message.Contains("already exists", StringComparison.Ordinal));
        DataOf.AddLevelFolderName(262, "bbbb");
        Assert.Contains(content.Driver.Log, entry => entry.Message.Contains("already exists", StringComparison.Ordinal));
        Assert.Equal("aaaa", DataOf.RetrieveDeleteFolderData(262));

        // The folder does not exist yet, so there is nothing to delete and the record stays. It is
        // cleared further down, once the folder exists and has really been removed.
        DataOf.DeleteFiles(262);
        Assert.Equal("aaaa", DataOf.RetrieveDeleteFolderData(262));

        Directory.CreateDirectory(Path.Combine(content.CacheFolder, "aaaa"));
        DataOf.DeleteFiles(262);
        // An absent record reads as an empty string, not null.
        Assert.Equal("", DataOf.RetrieveDeleteFolderData(262));
        Assert.False(Directory.Exists(Path.Combine(content.CacheFolder, "aaaa")));
    }

    [Fact]
    public void TheFirstStartEmptiesTheBundleCacheAndTheCustomGamesAndTheSecondDoesNot()
    {
        var seeded = new[] { "Cache/old1/file", "Cache/old2/file", "CustomGames/earnedcoins_p13" };
        using var content = new ContentGame(platform =>
        {
            // Written before the game first starts, so the start-up clean-up finds them in place.
            foreach (var file in seeded)
                platform.Storage.Write(file, [1]);
            platform.Storage.Write("Cache/loose", [1]);
        });
        var data = content.Driver.DataFolder;
        Assert.Empty(Directory.GetDirectories(content.CacheFolder));
        // The clean-up takes the folders inside the cache and leaves a file lying directly in it.
        Assert.True(File.Exists(Path.Combine(content.CacheFolder, "loose")));
        Assert.False(Directory.Exists(Path.Combine(data, "CustomGames")));
        // These two flags are set by the end of the first start; the second start below must leave
        // the files alone.
        Assert.True(DataOf.versionData.IsCurrentVersion236 && DataOf.versionData.IsCurrentVersionEarnedCoins6);

        // The same files are put back while the game is closed, so their survival shows that the
        // second start cleaned nothing.
        content.Driver.Relaunch(whileClosed: () =>
        {
            foreach (var file in seeded)
                content.Driver.Platform.Storage.Write(file, [1]);
        });
        content.Driver.Step(3);
        Assert.All(seeded, file => Assert.True(File.Exists(Path.Combine(data, file))));
    }

    [Fact]
    public void ALevelWhoseSizeCannotBeToldFailsAfterTwoAttemptsInsteadOfHanging()
    {
        using var content = new ContentGame();
        var failures = new List<(int, string)>();
        // Both events write to one list, so the first number is a level in the first entry and a
        // chapter in the second.
        Manager.OnZenuLevelDownloadFailed += (level, reason) => failures.Add((level, reason));
        Manager.OnZenuChapterDownloadFailed += (chapter, reason) => failures.Add((chapter, reason));
        // Level 299 is given a key so that a download can be asked for, though its size cannot be
        // found out.
        Manager.ZenuKeyPaths[ChapterNumber][299] = UtilityClass.GetZenuAddressableKeyForLevel(299);

        Manager.OnStartDownloadZenuLevel(ChapterNumber, 299, false);
        content.Driver.Until(() => failures.Count == 1, 30);
        Assert.Equal((299, AddressableDownloadManager.LevelFailed), failures[0]);
        // A failed level must leave neither a saved "downloading" entry nor a handle, or it would
        // still look as if it were running.
        Assert.Empty(Saved.DownloadingZenuLevels);
        Assert.Empty(Manager.ZenuDownloadLevelHandles);

        // The chapter now includes level 299, so it fails for the same reason, this time reported
        // under the chapter number.
        Manager.OnStartDownloadZenuChapter(ChapterNumber);
        content.Driver.Until(() => failures.Count == 2, 30);
        Assert.Equal((ChapterNumber, AddressableDownloadManager.LevelFailed), failures[1]);
        Assert.Empty(Saved.DownloadingZenuChapters);
        Assert.Empty(Manager.ZenuChapterLevelCount);
    }

    [Fact]
    public void ThePreDownloadToolRecordsTheNewestFolderButNeverACommonOne()
    {
        using var content = new ContentGame();
        var previous = DateTime.MinValue;
        // The order matters: a common folder is the last one made, so simply taking the newest
        // would give the wrong answer. "newer" is the latest that is not common.
        foreach (var name in (string[])["older", ContentCatalog.CommonFolder, "newer", "ZenuCommonShader_x_builtinshaders"])
        {
            // The file system's times are coarser than the loop: each folder is made again until it is the newer.
            var folder = Path.Combine(content.CacheFolder, name);
            // SpinUntil returns false if ten seconds pass without a later time stamp, which fails
            // the test here and not at the confusing comparison below.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                if (Directory.Exists(folder))
                    Directory.Delete(folder);
                Directory.CreateDirectory(folder);
                return Directory.GetCreationTimeUtc(folder) > previous;
            }, TimeSpan.FromSeconds(10)));
            previous = Directory.GetCreationTimeUtc(folder);
        }
        Assert.Equal("newer", AdsForADBlockUser.RecentAddedFiles(ContentSystem.CacheFolder));
        // A folder that does not exist gives an empty string and no exception.
        Assert.Equal("", AdsForADBlockUser.RecentAddedFiles("Nowhere"));
    }
}
