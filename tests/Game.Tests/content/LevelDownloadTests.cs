/*
 * Follows one level from an empty cache to an open scene, and checks that without the download the
 * scene does not open. The download manager fetches the common bundle, the texts and the level's
 * bundle, and records the level in the saved game; ContentSystem then loads the scene from the
 * cache.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Content.ContentGame;

namespace Zenu.Game.Tests.Content;

public sealed class LevelDownloadTests
{
    private const int Level = 262;

    [Fact]
    public void ALevelComesFromTheRegionalServerAndOpensFromItsBundle()
    {
        using var content = new ContentGame();
        var game = content.Driver;
        var progress = new List<float>();
        // Attached before the start so that the first report is not missed.
        Manager.OnZenuLevelDownloadProgress += (level, percent) => progress.Add(percent);

        Manager.OnStartDownloadZenuLevel(ChapterNumber, Level, true);
        game.Until(() => Saved.DownloadedZenuLevels.Contains(Level), 60);

        var levels = $"/regional/korvelstudio/tidewatch/androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/";
        // Requests repeated during packing collapse into one, and the order of first requests is
        // kept, which the comparison below depends on.
        var asked = content.ContentRequests("/regional").Distinct().ToList();
        // The version files are left out of the ordered list and checked on their own afterwards.
        Assert.Equal(
        [
            "/regional/korvelstudio/tidewatch/commonassets/" + ContentCatalog.CommonBundle,
            "/regional/korvelstudio/tidewatch/androidassets/languagesheet/localization_assetbundle_level_262",
            levels + "zenu1level262_scenes_all.bundle",
        ], asked.Where(path => !path.EndsWith(ContentVersion.FileName(Level), StringComparison.Ordinal)));
        // Each of the level's downloads is checked against its content version, asked of the server beside it.
        Assert.Contains("/regional/korvelstudio/tidewatch/androidassets/languagesheet/" + ContentVersion.FileName(Level), asked);
        Assert.Contains(levels + ContentVersion.FileName(Level), asked);
        Assert.Empty(content.ContentRequests("/bucket"));
        Assert.NotEmpty(progress);
        Assert.All(progress, percent => Assert.InRange(percent, 0, 100));
        Assert.Empty(Saved.DownloadingZenuLevels);
        // The saved record names the level's cache folder, which a later deletion looks up.
        Assert.Equal(FolderOf(Level), DataOf.RetrieveDeleteFolderData(Level));
        Assert.True(content.IsCached(Level));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "Localization", "localization_assetbundle_level_262")));

        var open = ContentSystem.LoadSceneAsync(UtilityClass.GetZenuAddressableKeyForLevel(Level));
        game.Until(() => open.IsDone);
        Assert.Equal(ContentStatus.Succeeded, open.Status);
        // The door node is named after the level in the drawing, so finding it shows that the
        // right bundle was opened.
        Assert.NotNull(SceneLoader.FindNode("door262"));
    }

    [Fact]
    public void ALevelWithoutItsBundleDoesNotOpen()
    {
        using var content = new ContentGame();
        var open = ContentSystem.LoadSceneAsync(UtilityClass.GetZenuAddressableKeyForLevel(Level));
        // The load has to end as failed instead of waiting for a download that nobody started.
        content.Driver.Until(() => open.IsDone);
        Assert.Equal(ContentStatus.Failed, open.Status);
        Assert.False(SceneLoader.IsLoaded("Zenu_262"));
    }
}
