/*
 * Opens levels 270 to 276, 278 and 280 in two ways: by their slot on the chapter map, and by Next
 * on the results page. Both tests begin in AtChapterMap, which returns a running game that the
 * caller has to dispose, and both end by waiting for the level's own scene. Slots count from 1
 * while these levels count from 261, so a slot is the level number minus 260, as in slot 10 for
 * level 270.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The levels that are out: each map slot and the results' Next of the level before open the level, downloaded from the game's own server.</summary>
public sealed class LevelOpeningTests
{
    private static GameDriver AtChapterMap(int level)
    {
        var game = ShellGame.AtMenu();
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.Find($"Level Selection/Level {level - 260}");
        return game;
    }

    [Theory]
    [InlineData(270, false)]
    [InlineData(271, false)]
    [InlineData(272, false)]
    [InlineData(273, false)]
    [InlineData(274, false)]
    [InlineData(275, false)]
    [InlineData(276, false)]
    [InlineData(278, false)]
    [InlineData(280, false)]
    public void Its_map_slot_downloads_and_opens_it_and_the_slot_after_it_is_still_coming_unless_out(int level, bool nextComing)
    {
        using var game = AtChapterMap(level);
        if (nextComing)
        {
            game.ScrollTo($"Level Selection/Level {level - 260 + 1}");
            game.Click($"Level Selection/Level {level - 260 + 1}");
            game.Find("ComingSoonPanel/Ok");
            game.Click("ComingSoonPanel/Ok");
        }

        game.ScrollTo($"Level Selection/Level {level - 260}");
        game.Click($"Level Selection/Level {level - 260}");
        game.UntilScene(UtilityData.sceneName + level, 120);
        Assert.Contains(level, DataManager.Instance.gameData.DownloadedZenuLevels);
        // Only the end of the path is compared, so the folder it is served from does not matter. A
        // request for it shows that the level came from the server.
        Assert.Contains(game.Platform.Server.Requests.ServedUnder("/"), path => path.EndsWith($"zenu1level{level}_scenes_all.bundle", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(270)]
    [InlineData(271)]
    [InlineData(272)]
    [InlineData(273)]
    [InlineData(274)]
    [InlineData(275)]
    [InlineData(276)]
    [InlineData(278)]
    [InlineData(280)]
    public void The_results_next_of_the_level_before_opens_it(int level)
    {
        using var game = AtChapterMap(level);
        var data = DataManager.Instance;
        // The results page is entered as if the level before had just been played: 269 here has to
        // lead to 270.
        data.gameData.CurrentLevel = level - 1;
        data.gameData.congratulationPageId = 1;
        SceneLoader.Load(UtilityData.congratulationPage);
        game.UntilScene(UtilityData.congratulationPage);
        // A review question may come up first, so the wait ends on either sight and the question
        // is answered before Next is clicked.
        game.Until(() => game.Sees("Review/No") || game.CanReach("Results/Next"), 15);
        if (game.Sees("Review/No"))
            game.Click("Review/No");
        game.Click("Results/Next");
        game.UntilScene(UtilityData.sceneName + level, 120);
    }
}
