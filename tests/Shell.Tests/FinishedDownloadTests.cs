/*
 * Opens level 262 from a fresh download, sets the state of a finished level by hand and goes to
 * the results page. Leaving by Home or by Next has to end the same way: cache folder gone, record
 * empty, nothing but Info logged.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>A downloaded level finished: the results page and leaving it delete the level's download, each once and quietly.</summary>
public sealed class FinishedDownloadTests
{
    private const int Level = 262;

    [Theory]
    [InlineData("Home")]
    [InlineData("Next")]
    public void Leaving_the_results_of_a_downloaded_level_deletes_its_download_without_a_warning(string button)
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        game.Click("Level Selection/Level 2");
        content.PercentsUntilOpen(Level);
        var data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        data.gameData.CurrentLevel = Level;
        data.gameData.congratulationPageId = 1;
        // Marks the log's end, so that entries from the download itself do not count.
        var before = game.Log.Count;

        SceneLoader.Load(UtilityData.congratulationPage);
        game.UntilScene(UtilityData.congratulationPage);
        game.Click($"Results/Buttons/{button}");
        game.Until(() => !SceneLoader.IsLoaded(UtilityData.congratulationPage));
        // Ten more steps let late warnings in before the log is read.
        game.Step(10);

        Assert.False(content.IsCached(Level));
        Assert.Equal("", data.RetrieveDeleteFolderData(Level));
        Assert.DoesNotContain(game.Log.Skip(before), entry => entry.Level != LogLevel.Info);
    }
}
