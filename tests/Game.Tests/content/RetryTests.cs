/*
 * Downloads levels through ContentGame while faults are planted on the two hosts, /regional and
 * /bucket, and checks the fallback from the first to the second. A test calls
 * OnStartDownloadZenuLevel, pumps the game with Driver.Until until the saved state or the failure
 * event shows an outcome, then reads the server's request log, the cache and the data folder. The
 * bad bundles are built here by Zip and Damaged and served in place of the real ones.
 */
using System.IO.Compression;
using Korvel_Brackle;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

public sealed class RetryTests
{
    private const int Level = 262;
    private const string LevelBundle = "zenu1level262_scenes_all.bundle";

    [Fact]
    public void WithTheRegionalServerDownTheLevelComesFromTheBucket()
    {
        using var content = new ContentGame(platform => platform.Server.Faults.Fail("/regional"));

        Manager.OnStartDownloadZenuLevel(ChapterNumber, Level, true);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(Level), 60);

        Assert.Contains(content.ContentRequests("/bucket"), path => path.EndsWith("/androidassets/" + AddressableLink.FolderOf(13) + "/version46Bundle/" + LevelBundle, StringComparison.Ordinal));
        Assert.True(content.IsCached(Level));
    }

    [Fact]
    public void WithBothServersDownALevelFailsAfterExactlyTwoAttempts()
    {
        // Level 263 is downloaded while both hosts still answer, and the faults are set only after
        // it is saved, so they hit the download of Level alone.
        using var content = new ContentGame();
        Manager.OnStartDownloadZenuLevel(ChapterNumber, 263, true);
        content.Driver.Until(() => Saved.DownloadedZenuLevels.Contains(263), 60);
        content.Server.Faults.Fail("/regional");
        content.Server.Faults.Fail("/bucket");
        var failures = new List<(int, string)>();
        Manager.OnZenuLevelDownloadFailed += (level, reason) => failures.Add((level, reason));

        Manager.OnStartDownloadZenuLevel(ChapterNumber, Level, true);
        content.Driver.Until(() => failures.Count > 0, 60);
        // The wait above ends at the first failure. These further steps give a third request or a
        // second failure event time to appear, which the exact counts below would then catch.
        content.Driver.Step(30);

        Assert.Equal([(Level, AddressableDownloadManager.LevelFailed)], failures);
        var attempts = content.Server.Requests.Under("/").Where(path => path.EndsWith(LevelBundle, StringComparison.Ordinal)).ToList();
        Assert.Equal(2, attempts.Count);
        Assert.StartsWith("/regional/", attempts[0]);
        Assert.StartsWith("/bucket/", attempts[1]);
        Assert.Empty(Saved.DownloadingZenuLevels);
        Assert.DoesNotContain(Level, Saved.DownloadedZenuLevels);
        Assert.False(content.IsCached(Level));
    }

    /// <summary>
    /// These names pick the arms of the switch in the test. "not a bundle" has no arm and takes the
    /// default, as would a misspelt name.
    /// </summary>
    public static TheoryData<string> BadBundles => ["truncated", "damaged", "escaping", "unlisted", "not a bundle"];

    [Theory]
    [MemberData(nameof(BadBundles))]
    public void ABadBundleIsAFailedAttemptAndLeavesNothingBehind(string kind)
    {
        // Only "truncated" and "damaged" start from this archive. Cutting it in half loses the zip
        // directory, which sits at the end. "escaping" lists its climbing path in the manifest
        // too, while "unlisted" has entries that its empty manifest doesn't name.
        var good = BundleArchive.Pack([("levels/level_262/yard.art", [1, 2, 3, 4, 5, 6, 7, 8]), ("levels/level_262/yard@a.webp", new byte[4000])]);
        var bad = kind switch
        {
            "truncated" => good[..(good.Length / 2)],
            "damaged" => Damaged(good),
            "escaping" => Zip(("../../escaped.txt", [1]), (BundleArchive.ManifestName, "../../escaped.txt\t1\tx\n"u8.ToArray())),
            "unlisted" => Zip(("levels/extra.txt", [1]), (BundleArchive.ManifestName, []), ("x", [])),
            _ => "<html>Not found</html>"u8.ToArray(),
        };
        using var content = new ContentGame(platform =>
        {
            // Both hosts must serve the bad bytes, or the second attempt would succeed. They keep
            // the assets under different prefixes, hence the choice of path.
            foreach (var host in (string[])["/regional", "/bucket"])
                platform.Server.Faults.Replace(host + "/" + (host == "/regional" ? "korvelstudio/tidewatch/androidassets" : "androidassets"), bad);
        });
        var failures = new List<int>();
        Manager.OnZenuLevelDownloadFailed += (level, _) => failures.Add(level);

        Manager.OnStartDownloadZenuLevel(ChapterNumber, Level, true);
        content.Driver.Until(() => failures.Count > 0, 60);

        Assert.Equal([Level], failures);
        Assert.Equal(2, content.Server.Requests.Under("/").Count(path => path.EndsWith(LevelBundle, StringComparison.Ordinal)));
        Assert.False(content.IsCached(Level));
        Assert.DoesNotContain(Directory.EnumerateFiles(content.Driver.DataFolder, "*", SearchOption.AllDirectories), path =>
            path.Contains(ContentSystem.IncomingFolder, StringComparison.Ordinal) || path.Contains("escaped", StringComparison.Ordinal)
            || path.Contains(FolderOf(Level), StringComparison.Ordinal));
        // The entry name climbs two folders, so it could land beside the data folder, where the
        // search above doesn't look.
        Assert.False(File.Exists(Path.Combine(content.Driver.DataFolder, "..", "escaped.txt")));
    }

    /// <summary>The same entries and manifest, with one byte of a file changed.</summary>
    private static byte[] Damaged(byte[] bundle)
    {
        using var zip = new ZipArchive(new MemoryStream(bundle), ZipArchiveMode.Read);
        var entries = zip.Entries.Select(entry =>
        {
            using var body = entry.Open();
            var bytes = new MemoryStream();
            body.CopyTo(bytes);
            var content = bytes.ToArray();
            // In yard.art the third byte goes from 3 to 252. Repacking through Zip gives the entry
            // a matching CRC, so the archive still opens normally and the mismatch is left between
            // the file and its unchanged manifest.
            if (entry.FullName.EndsWith(".art", StringComparison.Ordinal))
                content[2] ^= 0xFF;
            return (entry.FullName, content);
        }).ToArray();
        return Zip(entries);
    }

    /// <summary>
    /// Names are written exactly as given, which is what lets a test build an entry such as
    /// "../../escaped.txt".
    /// </summary>
    private static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        var stream = new MemoryStream();
        // The zip directory is written when the archive is disposed, so this block must end before
        // the stream is turned into bytes.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries)
            {
                // An archive in Create mode allows one open entry at a time, so the body has to
                // close before the next turn of the loop.
                using var body = zip.CreateEntry(name).Open();
                body.Write(bytes);
            }
        }
        return stream.ToArray();
    }
}
