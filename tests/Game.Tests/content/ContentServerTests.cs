/*
 * Checks the content server over HTTP: which addresses it serves, which it refuses, and how the
 * game behaves while a bundle is still being packed. The tests build a ContentGame, whose
 * constructor writes the level assets and starts the server, then mostly ask that server directly
 * through Http; the last one drives the game's download manager and reads the server's request log
 * instead. A bundle request may first be answered with PackingReply.Status, so Finished repeats it
 * until another status arrives. Each test disposes its own game, which deletes its folder of
 * packed bundles.
 */
using System.Net;
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

public sealed class ContentServerTests
{
    /// <summary>
    /// One client serves all tests here. The proxy is turned off so that requests reach the local
    /// server directly, whatever the machine's proxy settings are.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The address folder of chapter 13, looked up by the game's own table so that the paths below
    /// follow it.
    /// </summary>
    private static string Folder => AddressableLink.FolderOf(13);

    /// <summary>
    /// Each kind selects a list of addresses in the test's switch, where "text" falls to the
    /// default arm.
    /// </summary>
    public static TheoryData<string> Kinds => ["level", "common", "text"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task EachKindIsOneFileUnderTheFoldersOfAllFourHostsAndEverySpellingOfItsNumber(string kind)
    {
        using var content = new ContentGame();
        // All addresses of one kind must lead to the same file. The lists vary the host folder
        // and, for levels and texts, pad the number with zeros, so 262, 0262 and 00262 have to be
        // read as one level. The first entry must stay the plain spelling, because its file name
        // is compared with the packed file's name below.
        string[] paths = kind switch
        {
            "level" =>
            [
                $"/regional/korvelstudio/tidewatch/androidassets/{Folder}/version46Bundle/zenu1level262_scenes_all.bundle",
                $"/bucket/androidassets/{Folder}/version46Bundle/zenu1level262_scenes_all.bundle",
                $"/content/tidewatch/androidassets/{Folder}/version46Bundle/zenu1level262_scenes_all.bundle",
                $"/web/plumcrest/tidewatch/androidassets/{Folder}/version46Bundle/zenu1level262_scenes_all.bundle",
                $"/regional/korvelstudio/tidewatch/androidassets/{Folder}/version46Bundle/zenu1level0262_scenes_all.bundle",
                $"/bucket/androidassets/{Folder}/version46Bundle/zenu1level00262_scenes_all.bundle",
            ],
            "common" =>
            [
                "/regional/korvelstudio/tidewatch/commonassets/" + ContentCatalog.CommonBundle,
                "/bucket/tidewatch/commonassets/" + ContentCatalog.CommonBundle,
                "/content/tidewatch/commonassets/" + ContentCatalog.CommonBundle,
                "/web/plumcrest/tidewatch/androidassets/commonassets/" + ContentCatalog.CommonBundle,
            ],
            _ =>
            [
                "/regional/korvelstudio/tidewatch/androidassets/languagesheet/localization_assetbundle_level_262",
                "/bucket/tidewatch/androidassets/languagesheet/localization_assetbundle_level_262",
                "/web/plumcrest/tidewatch/androidassets/languagesheet/localization_assetbundle_level_262",
                "/content/tidewatch/androidassets/languagesheet/localization_assetbundle_level_262",
                "/regional/korvelstudio/tidewatch/androidassets/languagesheet/localization_assetbundle_level_0262",
            ],
        };

        var bodies = new List<byte[]>();
        foreach (var path in paths)
        {
            // The first request for a bundle can meet a server that is still packing, so a plain
            // GetAsync could return the packing status here.
            using var reply = await Finished(content.Server.Address + path);
            Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
            var body = await reply.Content.ReadAsByteArrayAsync();
            // The declared length has to match the bytes received.
            Assert.Equal(body.Length, reply.Content.Headers.ContentLength);
            // TryRead gives null for bytes that are not a sound archive, so this rejects an error
            // page sent with status 200.
            Assert.NotNull(BundleArchive.TryRead(body));
            bodies.Add(body);
        }
        Assert.All(bodies, body => Assert.Equal(bodies[0], body));
        // Kept as "<name>.<hash of its sources>", once.
        Assert.Equal([Path.GetFileName(paths[0])], Directory.GetFiles(content.BundlesFolder).Select(Path.GetFileNameWithoutExtension));
        // Reading one entry back shows that the text bundle was made from the level's own
        // text.csv, which WriteLevel fills with this sentence.
        if (kind == "text")
            Assert.Contains("The door of level 262", System.Text.Encoding.UTF8.GetString(BundleArchive.TryRead(bodies[0])!["Localization/Localization_Level_262.asset"]));
    }

    /// <summary>
    /// Near misses of valid addresses: a level the server has no assets for (299), a file of
    /// another type in a level folder, encoded steps out of the folder, a level bundle asked of the
    /// common folder, raw assets, and walkthrough pages whose number or chapter does not exist.
    /// Attribute arguments must be constants, so {F} holds the place of the chapter's folder until
    /// the test fills it in.
    /// </summary>
    [Theory]
    [InlineData("/regional/korvelstudio/tidewatch/androidassets/lanternvale/version40Bundle/zenu1level1_scenes_all.bundle")]
    [InlineData("/regional/korvelstudio/tidewatch/androidassets/{F}/version46Bundle/zenu1level299_scenes_all.bundle")]
    [InlineData("/regional/korvelstudio/tidewatch/androidassets/{F}/version46Bundle/level262.txt")]
    [InlineData("/regional/korvelstudio/tidewatch/androidassets/{F}/version46Bundle/..%2F..%2F..%2Fwalkthrough.txt")]
    [InlineData("/regional/korvelstudio/tidewatch/androidassets/{F}/version46Bundle/%2e%2e%2flevels%2flevel_262%2fyard.svg")]
    [InlineData("/regional/korvelstudio/tidewatch/commonassets/zenu1level262_scenes_all.bundle")]
    [InlineData("/regional/korvelstudio/tidewatch/androidassets/languagesheet/localization_assetbundle_level_299")]
    [InlineData("/regional/korvelstudio/tidewatch/androidassets/earncoingames1/puzzle1.bundle")]
    [InlineData("/content/tidewatch/androidassets/earncoingamesnew3/earnedcoins_p13")]
    [InlineData("/regional/korvelstudio/levels/level_262/yard.svg")]
    [InlineData("/web/walkthrough/zenu13/21")]
    [InlineData("/web/walkthrough/zenu13/0")]
    [InlineData("/web/walkthrough/zenu99/2")]
    public async Task AnythingElseIsNotFound(string path)
    {
        using var content = new ContentGame();
        // Asked once, without Finished: an address that is refused must give 404 at once and not a
        // packing reply first.
        using var reply = await Http.GetAsync(content.Server.Address + path.Replace("{F}", Folder, StringComparison.Ordinal));
        Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
    }

    [Fact]
    public async Task TheWalkthroughLinksOfThisChapterOpenPagesWrittenFromTheLevelsStepLists()
    {
        using var content = new ContentGame();
        foreach (var regional in (bool[])[false, true])
        {
            // The await at the end of the previous round may resume on another thread, so the
            // game's world is made current again before the static Saved is used.
            content.Driver.World.MakeCurrent();
            Saved.isInRussia = regional;
            var link = WalkthroughLink.GetLink(UtilityClass.GetCurrentLevelNumberForWalkThrough(EnumLevelCategory.Zenu13, 262), EnumLevelCategory.Zenu13)!;
            // The table starts at level 261, so a level's index is its number less 261: 262 is
            // entry 1 and 270 is entry 9.
            Assert.Equal(WalkthroughLink.Table("Zenu13", regional)[1], link);
            Assert.Equal(WalkthroughLink.Table("Zenu13", regional)[9], WalkthroughLink.GetLink(UtilityClass.GetCurrentLevelNumberForWalkThrough(EnumLevelCategory.Zenu13, 270), EnumLevelCategory.Zenu13));

            // GetStringAsync throws on an error status, so a missing page fails here. The page is
            // built from walkthrough.txt: its "# " line becomes the heading, each other line a
            // list item, and the angle brackets of <ball> must come out escaped.
            var page = await Http.GetStringAsync(link);
            Assert.Contains("<h2>The yard</h2>", page);
            Assert.Contains("<li>Open the door of level 262.</li>", page);
            Assert.Contains("<li>Take the &lt;ball&gt;.</li>", page);
        }
    }

    [Fact]
    public void AServerStillPackingIsAskedAgainWithinTheSameAttempt()
    {
        using var content = new ContentGame();
        // Level 263 goes first so that the common bundle is already on disk and the faults below
        // meet only level 262's own requests.
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 263, false);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(263), 60);
        var levels = $"/regional/korvelstudio/tidewatch/androidassets/{Folder}/version46Bundle/";
        // The level folder now answers as a server that is packing, with a short lag so that the
        // repeated requests are spaced out.
        content.Server.Faults.Fail(levels, PackingReply.Status);
        content.Server.Faults.Lag(levels, TimeSpan.FromMilliseconds(20));
        content.Driver.WaitsForBackgroundWork = false;

        Manager.OnStartDownloadZenuLevel(ChapterNumber, 262, false);
        // Several requests must reach the folder before the fault is lifted; otherwise the
        // download could succeed without having been asked to wait.
        content.Driver.Until(() => content.Server.Requests.Under(levels).Count >= 4, 30);
        content.Server.Faults.Clear();
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(262), 60);

        // The bucket is where a second attempt goes. No request there shows that the packing
        // replies were not counted as a failure of the first server.
        Assert.DoesNotContain(content.Server.Requests.Under("/bucket"), path => path.Contains("zenu1level262", StringComparison.Ordinal));
        Assert.True(content.IsCached(262));
    }

    /// <summary>Asks again while the server is still packing.</summary>
    private static async Task<HttpResponseMessage> Finished(string url)
    {
        // Ends only on a status other than packing. Replies that are dropped are disposed here;
        // the one returned belongs to the caller.
        while (true)
        {
            var reply = await Http.GetAsync(url);
            if ((int)reply.StatusCode != PackingReply.Status)
                return reply;
            reply.Dispose();
        }
    }
}
