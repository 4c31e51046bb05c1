/*
 * Starts at the menu with level 273 not yet downloaded and opens it in two ways, from its map slot
 * and from the results page of level 272. Both tests begin in AtChapterMap, which leaves the
 * player at the level selection of Chapter 13. Each ends when the level's own scene has loaded,
 * with up to 120 seconds allowed for the download.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>Level 273 is out: its map slot and the results' Next of the level before it open it, downloaded from the game's own server.</summary>
public sealed class Level273OpeningTests
{
    private const int Level = 273;

    private static GameDriver AtChapterMap()
    {
        var game = ShellGame.AtMenu();
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.Find($"Level Selection/Level {Level - 260}");
        return game;
    }

    [Fact]
    public void Its_map_slot_downloads_and_opens_it_and_the_slot_after_it_is_still_coming()
    {
        using var game = AtChapterMap();
        // Slots count from 1 within the chapter, so level 273 is slot 273 - 260 = 13, and this is
        // slot 14. Its panel is closed before the map is used again.
        game.ScrollTo($"Level Selection/Level {Level - 260 + 1}");
        game.Click($"Level Selection/Level {Level - 260 + 1}");
        game.Find("ComingSoonPanel/Ok");
        game.Click("ComingSoonPanel/Ok");

        game.ScrollTo($"Level Selection/Level {Level - 260}");
        game.Click($"Level Selection/Level {Level - 260}");
        game.UntilScene(UtilityData.sceneName + Level, 120);
        Assert.Contains(Level, DataManager.Instance.gameData.DownloadedZenuLevels);
        Assert.Contains(game.Platform.Server.Requests.ServedUnder("/"), path => path.EndsWith($"zenu1level{Level}_scenes_all.bundle", StringComparison.Ordinal));
    }

    [Fact]
    public void The_results_next_of_the_level_before_opens_it()
    {
        using var game = AtChapterMap();
        var data = DataManager.Instance;
        // Puts the game by hand in the state that the end of level 272 leaves, so that the level
        // need not be played.
        data.gameData.CurrentLevel = Level - 1;
        data.gameData.congratulationPageId = 1;
        SceneLoader.Load(UtilityData.congratulationPage);
        game.UntilScene(UtilityData.congratulationPage);
        // A request for a review may come up before Next can be reached, so either one ends the
        // wait.
        game.Until(() => game.Sees("Review/No") || game.CanReach("Results/Next"), 15);
        if (game.Sees("Review/No"))
            game.Click("Review/No");
        game.Click("Results/Next");
        game.UntilScene(UtilityData.sceneName + Level, 120);
    }
}
