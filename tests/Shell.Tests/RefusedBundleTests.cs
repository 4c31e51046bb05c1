/*
 * Serves wrong bytes for one level's bundle, checks that the game refuses them and leaves nothing
 * behind, then lifts the fault and opens the level through Refresh. Wrong builds each kind of bad
 * bundle in memory, and the test puts it at both addresses of the bundle. After the refusal the
 * cache, the loaded scenes and the incoming folder are checked one by one, since a leftover in one
 * would not show in the others.
 */
using System.IO.Compression;
using System.Text;

namespace Zenu.Shell.Tests;

/// <summary>Level 262's bundle served wrong by both servers: the game keeps none of it, offers Refresh, and opens once it is right.</summary>
public sealed class RefusedBundleTests
{
    private static readonly string Bundle = $"androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/zenu1level262_scenes_all.bundle";

    public static TheoryData<string> Kinds => ["tampered", "truncated", "bomb"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_bundle_that_is_not_the_listed_one_is_refused_without_being_kept_and_the_right_one_opens(string kind)
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        var wrong = Wrong(kind);
        // Both addresses have to be replaced, or the game could still get the right bundle from
        // the other one.
        foreach (var path in (string[])[$"/regional/korvelstudio/tidewatch/{Bundle}", $"/bucket/{Bundle}"])
            content.Faults.Replace(path, wrong);

        // The map numbers its levels from 1 while the ids start at 261, so Level 2 is 262.
        game.Click("Level Selection/Level 2");
        game.Find("Loading Page/Refresh", 60);
        game.Picture($"loading-refused-{kind}");

        Assert.Contains(game.Log, entry => entry.Message.Contains("is not the bundle that the level's content version lists", StringComparison.Ordinal));
        Assert.False(content.IsCached(262));
        Assert.False(SceneLoader.IsLoaded("Zenu_262"));
        // Enumerating throws if the folder is missing, so this asks for a folder that exists and
        // is empty.
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.Combine(game.DataFolder, ContentSystem.IncomingFolder)));

        // Must come before the click, or Refresh would be served the same wrong bytes again.
        content.Faults.Clear();
        game.Click("Loading Page/Refresh");
        content.PercentsUntilOpen(262);
        Assert.True(content.IsCached(262));
        Assert.Equal(AddressableBundleName.BundleName[262], DataManager.Instance.RetrieveDeleteFolderData(262));
    }

    /// <summary>
    /// Tampered: a sound bundle with its own manifest, whose picture differs. Truncated: the first half of one. Bomb: 300 MB of zeros
    /// in 300 KB, which its manifest owns up to.
    /// </summary>
    private static byte[] Wrong(string kind)
    {
        // Packed the regular way, so nothing is broken inside it; only the comparison with the
        // listed content can tell it apart.
        var tampered = BundleArchive.Pack([("levels/level_262/yard.art", Encoding.UTF8.GetBytes("not the yard"))]);
        if (kind == "tampered")
            return tampered;
        if (kind == "truncated")
            return tampered[..(tampered.Length / 2)];

        // 314,572,800 bytes, which still fits an int.
        const int size = 300 * 1024 * 1024;
        var stream = new MemoryStream();
        // A zip's directory is written when the archive is disposed, so the bytes are taken only
        // after this block; leaveOpen keeps the stream usable until then.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            // An archive being created allows one open entry at a time, so this one is closed by
            // its own block before the manifest is begun.
            using (var body = zip.CreateEntry("levels/level_262/yard.art", CompressionLevel.Optimal).Open())
            {
                var zeros = new byte[1024 * 1024];
                // Writes the same 1 MB buffer 300 times, so the full size never stands in memory.
                for (var written = 0; written < size; written += zeros.Length)
                    body.Write(zeros);
            }
            using var manifest = zip.CreateEntry(BundleArchive.ManifestName).Open();
            manifest.Write(Encoding.UTF8.GetBytes($"levels/level_262/yard.art\t{size}\t{new string('0', 64)}\n"));
        }
        return stream.ToArray();
    }
}
