using UTF;

namespace Zenu.Shell.Tests;

/// <summary>Level 262 kept from an earlier download, whose server has a newer one since: opening it fetches the newer one.</summary>
public sealed class StaleDownloadTests
{
    private const int Level = 262;
    private static readonly string Levels = $"/regional/korvelstudio/tidewatch/androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/";

    /// <summary>The renewed level's content version.</summary>
    private byte[] _version = [];

    /// <summary>
    /// The kept texts and bundle are both as their own manifests say, so nothing but the server's content version of now can tell
    /// that they are old; while the server packs the new one, the bar shows its share. The player's coins and the level's place
    /// on the map stay as they were.
    /// </summary>
    [Fact]
    public void A_kept_level_that_the_server_has_renewed_is_fetched_again_behind_the_loading_page_when_its_slot_is_clicked()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        game.Click("Level Selection/Level 2");
        content.PercentsUntilOpen(Level);
        var cached = Path.Combine(game.DataFolder, ContentSystem.CacheFolder, AddressableBundleName.BundleName[Level]);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        Renew(content, cached);

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Click("Current Chapter/Levels");
        var version = Levels + ContentVersion.FileName(Level);
        content.Faults.Reply(version, PackingReply.Status, System.Text.Encoding.UTF8.GetBytes(PackingReply.Write(.5f)));
        // The game asks a packing server again a few hundred times before it gives up and opens the kept copy: at 0.1 s a
        // reply that is a minute, time enough for a loaded machine to get past the advert before the server is done packing.
        content.Faults.Lag(version, TimeSpan.FromMilliseconds(100));
        game.WaitsForBackgroundWork = false;
        game.Click("Level Selection/Level 2");
        game.Until(() => game.Sees("Loading Page/Percent") && game.TextOf("Loading Page/Percent") == "10%");
        game.Until(() => !game.Sees("Close Early"), 20);
        game.Wait(1);
        Assert.Equal("10%", game.TextOf("Loading Page/Percent"));
        game.Picture("loading-renewed-level");
        content.Faults.Replace(version, _version);
        content.PercentsUntilOpen(Level);

        Assert.Equal("The renewed door", LocalizationManager.Localize($"Zenu_{Level}_Door"));
        Assert.True(File.Exists(Path.Combine(cached, $"levels/level_{Level}/renewed.txt")));
        Assert.Equal(coins, DataManager.Instance.gameData.GoldCoinCount);
        Assert.Contains(Level, DataManager.Instance.gameData.DownloadedZenuLevels);
        Assert.False(game.Sees("Loading Page"));
    }

    /// <summary>The server's bundle and texts of the level change together with the content version that lists them.</summary>
    private void Renew(DownloadedLevelGame content, string cached)
    {
        var files = Directory.EnumerateFiles(cached, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(cached, file).Replace('\\', '/'))
            .Where(file => file is not (BundleArchive.ManifestName or BundleArchive.HashName)).Select(file => (file, File.ReadAllBytes(Path.Combine(cached, file))));
        var bundle = BundleArchive.Pack([.. files, ($"levels/level_{Level}/renewed.txt", "new"u8.ToArray())]);
        var sheet = new LocalizationScriptableObject
        {
            languages = [new() { languageCode = $"{DataManager.Instance.gameData.currentLanguage}", keyValues = [new() { key = $"Zenu_{Level}_Door", value = "The renewed door" }] }],
        };
        var texts = BundleArchive.Pack([(LocalizationScriptableObject.PathOf($"Localization_Level_{Level}"), sheet.ToBytes())]);
        var served = new Uri(UtilityData.LocalizationLevelFilePathPrimary + Level).AbsolutePath;
        var common = File.ReadAllText(Path.Combine(Path.GetDirectoryName(cached)!, ContentCatalog.CommonFolder, BundleArchive.HashName));
        var version = ContentVersion.Write(
        [
            ($"zenu1level{Level}_scenes_all.bundle", ContentVersion.HashOf(bundle)),
            (ContentCatalog.CommonBundle, common),
            (Path.GetFileName(served), ContentVersion.HashOf(texts)),
        ]);
        content.Faults.Replace($"{Levels}zenu1level{Level}_scenes_all.bundle", bundle);
        _version = version;
        content.Faults.Replace(Levels + ContentVersion.FileName(Level), version);
        content.Faults.Replace(served, texts);
        content.Faults.Replace(served[..(served.LastIndexOf('/') + 1)] + ContentVersion.FileName(Level), version);
    }
}
