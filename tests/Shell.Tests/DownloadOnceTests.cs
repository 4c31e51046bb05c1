/*
 * Plays the levels of InTurn, 262 to 266, on one data folder, jumping from each opened level
 * straight to the congratulation page and on with Next. The cache folder and the delete record are
 * checked on both sides of that page; the server's request list is read once at the end, so a
 * bundle fetched twice or out of order in any pass fails there.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>Levels 262 to 265 played one after another from an empty cache, as the server's request log sees them.</summary>
public sealed class DownloadOnceTests
{
    [Fact]
    public void Each_level_is_fetched_once_recorded_and_its_bundles_are_gone_after_its_results()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        var data = DataManager.Instance;

        game.Click("Level Selection/Level 2");
        foreach (var level in DownloadedLevelGame.InTurn)
        {
            content.PercentsUntilOpen(level, 120);
            Assert.True(content.IsCached(level));
            Assert.Equal(AddressableBundleName.BundleName[level], data.RetrieveDeleteFolderData(level));
            // The next level is fetched ahead while this one is open: with 262 open, 263 must be
            // recorded and cached before the results.
            if (level < DownloadedLevelGame.InTurn[^1])
                game.Until(() => data.gameData.DownloadedZenuLevels.Contains(level + 1) && content.IsCached(level + 1), 120);

            // The level's end opens its results, as a finished level does.
            data.gameData.congratulationPageId = 1;
            SceneLoader.Load(UtilityData.congratulationPage);
            game.UntilScene(UtilityData.congratulationPage);
            game.Until(() => !content.IsCached(level));
            Assert.Equal("", data.RetrieveDeleteFolderData(level));
            if (level == DownloadedLevelGame.InTurn[^1])
                break;
            game.Until(() => game.Sees("Review/No") || game.CanReach("Results/Next"), 15);
            if (game.Sees("Review/No"))
                game.Click("Review/No");
            game.Click("Results/Next");
        }

        // The suffix keeps the level bundles and drops the other served paths.
        var bundles = game.Platform.Server.Requests.ServedUnder("/").Where(path => path.EndsWith("_scenes_all.bundle", StringComparison.Ordinal)).ToList();
        Assert.Equal(DownloadedLevelGame.InTurn.Select(level => $"zenu1level{level}_scenes_all.bundle"), bundles.Select(Path.GetFileName));
    }
}
