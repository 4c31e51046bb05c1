/*
 * Tests the content system below the download manager: sizes, shared downloads, completion order,
 * and the mapping of bundle addresses to servers. Operations returned by ContentSystem advance
 * only as the game is stepped, so the tests start one and then run Driver.Until on its state.
 * Which server is asked depends on static settings made through DataManager, and these must be set
 * before the request is issued or the address resolved. The last test covers the pure number
 * mapping used for progress.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

public sealed class ContentSystemTests
{
    private static readonly string Key262 = UtilityClass.GetZenuAddressableKeyForLevel(262);

    [Fact]
    public void SizesCountOnlyWhatTheDiskLacks()
    {
        using var content = new ContentGame();
        // Three kinds of key: level 261 is built in and needs no download, so its size is 0, while
        // an unknown key (999) and a level the server lacks (299) fail instead of reporting 0.
        Assert.Equal(0, ContentSystem.GetDownloadSizeAsync(UtilityClass.GetZenuAddressableKeyForLevel(261)).Result);
        Assert.Equal(ContentStatus.Failed, ContentSystem.GetDownloadSizeAsync("Assets/Zenu/Level 999/Scenes/Zenu_999.scene").Status);
        Assert.Equal(ContentStatus.Failed, ContentSystem.GetDownloadSizeAsync(UtilityClass.GetZenuAddressableKeyForLevel(299)).Status);
        var both = ContentSystem.GetDownloadSizeAsync(Key262).Result;
        var common = ContentSystem.GetDownloadSizeAsync(ContentCatalog.CommonKey).Result;
        // The level's size includes the common bundle it depends on, so it must exceed the common
        // bundle's size alone.
        Assert.True(both > common && common > 0);

        Manager.OnStartDownloadZenuLevel(ChapterNumber, 262, false);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(262), 60);
        Assert.Equal(0, ContentSystem.GetDownloadSizeAsync(Key262).Result);

        // With only the common folder removed, the level's size must drop to exactly the common
        // bundle's: what is still cached is not counted again.
        Directory.Delete(Path.Combine(content.CacheFolder, ContentCatalog.CommonFolder), recursive: true);
        Assert.Equal(common, ContentSystem.GetDownloadSizeAsync(Key262).Result);
    }

    [Fact]
    public void TwoRequestsForOneKeyShareOneDownload()
    {
        using var content = new ContentGame();
        // False selects the regional server, true the bucket, as the Transforms rows below show.
        DataManager.ChangeAddressableLoadMethod(false);
        var first = ContentSystem.DownloadDependenciesAsync(Key262);
        var second = ContentSystem.DownloadDependenciesAsync(Key262);
        content.Driver.Until(() => first.IsDone && second.IsDone, 60);

        Assert.Equal((ContentStatus.Succeeded, ContentStatus.Succeeded), (first.Status, second.Status));
        // The whole request log is searched, so a second fetch on any host would also break this.
        // The dependency must be shared just as the level's bundle is.
        Assert.Single(content.Server.Requests.Under("/"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
        Assert.Single(content.Server.Requests.Under("/"), path => path.EndsWith(ContentCatalog.CommonBundle, StringComparison.Ordinal));
    }

    [Fact]
    public void TheCallbackRunsBeforeAPollingRoutineResumesAndAlsoWhenAttachedLate()
    {
        using var content = new ContentGame();
        var order = new List<string>();
        var download = ContentSystem.DownloadDependenciesAsync(Key262);
        // Attached before the routine starts, while the download is still running.
        download.Completed += _ => order.Add("callback");
        Manager.StartRoutine(Poll());
        content.Driver.Until(() => order.Count == 2, 60);
        // The download is already done, so this handler must run during the attachment itself; no
        // frame is stepped before the order is compared.
        download.Completed += _ => order.Add("late");

        Assert.Equal(["callback", "routine", "late"], order);
        Assert.Equal(1, download.PercentComplete);
        // Comes last because releasing the operation makes it invalid, and its progress is read
        // just above.
        download.Release();
        Assert.False(download.IsValid);

        IEnumerable<Wait> Poll()
        {
            while (!download.IsDone)
            {
                // A running download reports .9 to .99, never less, and jumps to 1 when done. The
                // remapping rows at the end of the class use the same range to turn it into 0 to
                // 100.
                Assert.InRange(download.PercentComplete, .9f, .99f);
                yield return Wait.Frame;
            }
            order.Add("routine");
        }
    }

    [Fact]
    public void TheTransformIsTakenWhenTheRequestIsIssued()
    {
        using var content = new ContentGame();
        DataManager.ChangeAddressableLoadMethod(true);
        var download = ContentSystem.DownloadDependenciesAsync(Key262);
        // Switched back before any frame runs. The request must still go to the bucket, so the
        // address choice cannot be put off until the download actually starts.
        DataManager.ChangeAddressableLoadMethod(false);
        content.Driver.Until(() => download.IsDone, 60);

        Assert.Contains(content.Server.Requests.Under("/bucket"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
        Assert.DoesNotContain(content.Server.Requests.Under("/regional"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
    }

    /// <summary>
    /// Columns are the transform, whether it is the retry, the address in the catalogue and the
    /// expected result; one that starts with "/" is a path on the test server. Only the level
    /// transform reads the level number, which picks the folder and version, so a name without one
    /// passes through unchanged. The common transform keeps just the file name, and leaves a file
    /// address alone.
    /// </summary>
    public static TheoryData<string, bool, string, string> Transforms => new()
    {
        { "level", false, "http://x/a/zenu1level262_scenes_all.bundle", "/regional/korvelstudio/tidewatch/androidassets/stillmarshing/version46Bundle/zenu1level262_scenes_all.bundle" },
        { "level", true, "http://x/a/zenu1level262_scenes_all.bundle", "/bucket/androidassets/stillmarshing/version46Bundle/zenu1level262_scenes_all.bundle" },
        { "level", false, "http://x/a/zenu1level1000_scenes_all.bundle", "/regional/korvelstudio/tidewatch/androidassets/lanternvale/version40Bundle/zenu1level1000_scenes_all.bundle" },
        { "level", false, "http://x/a/other.bundle", "http://x/a/other.bundle" },
        { "common", false, "http://x/a/other.bundle", "/regional/korvelstudio/tidewatch/commonassets/other.bundle" },
        { "common", true, "http://x/a/other.bundle", "/bucket/tidewatch/commonassets/other.bundle" },
        { "common", false, "file:///a/other.bundle", "file:///a/other.bundle" },
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void TheTransformsMapAddressesToTheServers(string kind, bool retry, string id, string expected)
    {
        using var content = new ContentGame();
        // ResolveAddress takes no kind: whichever of these two setters ran last decides which
        // transform it applies.
        if (kind == "level")
            DataManager.ChangeAddressableLoadMethod(retry);
        else
            DataManager.ChangeAddressableCommonLoadMethod(retry);
        var address = ContentSystem.ResolveAddress(new ContentLocation(id, ContentResourceType.AssetBundle, 1, "f"));
        Assert.Equal(expected.StartsWith('/') ? content.Server.Address + expected : expected, address);
    }

    /// <summary>
    /// The value's share of the source range is clamped, scaled and rounded. For example .945 lies
    /// halfway from .9 to .99 and gives 50, and .5 lies below the range and gives 0. An empty
    /// source range (.5 to .5) gives the target's minimum, 7, instead of dividing by zero. Halves
    /// go to the even number: 2.5 becomes 2, 7.5 becomes 8 and 12.5 becomes 12.
    /// </summary>
    [Theory]
    [InlineData(.945f, .9f, .99f, 0, 100, 50)]
    [InlineData(.5f, .9f, .99f, 0, 100, 0)]
    [InlineData(1f, .9f, .99f, 0, 100, 100)]
    [InlineData(.3f, .5f, .5f, 7, 100, 7)]
    [InlineData(50, 0, 100, 0, 5, 2)]
    [InlineData(50, 0, 100, 0, 15, 8)]
    [InlineData(50, 0, 100, 10, 15, 12)]
    public void ProgressIsRemappedToWholeNumbersWithHalvesToEven(float value, float fromMin, float fromMax, int toMin, int toMax, int expected) =>
        Assert.Equal(expected, AddressableDownloadManager.RemapToInteger(value, fromMin, fromMax, toMin, toMax));
}
