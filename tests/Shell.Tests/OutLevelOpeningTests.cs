/*
 * Both tests open the same five levels by different ways: the first clicks the level's slot on the
 * chapter map, the second stands on the results page of the level before and clicks Next.
 * AtChapterMap brings a new game to the map for both. Success is the level's scene being loaded,
 * with a long limit because the download is part of the wait.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>Levels that are out: their map slots and the results' Next of the level before each open them, downloaded from the game's own server.</summary>
public sealed class OutLevelOpeningTests
{
    /// <summary>
    /// Slots count from one while levels count from 261, so level 268 is slot 8 and level 279 is
    /// slot 19. The caller owns the returned game and has to dispose it.
    /// </summary>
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
    [InlineData(268)]
    [InlineData(273)]
    [InlineData(274)]
    [InlineData(279)]
    [InlineData(277)]
    public void Its_map_slot_downloads_and_opens_it(int level)
    {
        using var game = AtChapterMap(level);
        game.ScrollTo($"Level Selection/Level {level - 260}");
        game.Click($"Level Selection/Level {level - 260}");
        game.UntilScene(UtilityData.sceneName + level, 120);
        Assert.Contains(level, DataManager.Instance.gameData.DownloadedZenuLevels);
        // The scene alone would not tell where it came from. A served path ending in the level's
        // bundle name shows that it was downloaded.
        Assert.Contains(game.Platform.Server.Requests.ServedUnder("/"), path => path.EndsWith($"zenu1level{level}_scenes_all.bundle", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(268)]
    [InlineData(273)]
    [InlineData(274)]
    [InlineData(279)]
    [InlineData(277)]
    public void The_results_next_of_the_level_before_opens_it(int level)
    {
        using var game = AtChapterMap(level);
        var data = DataManager.Instance;
        // The results page is opened directly, without playing a level, so its inputs are set
        // before the scene loads. With 267 as the current level, Next must open 268.
        data.gameData.CurrentLevel = level - 1;
        data.gameData.congratulationPageId = 1;
        SceneLoader.Load(UtilityData.congratulationPage);
        game.UntilScene(UtilityData.congratulationPage);
        // A review prompt may cover the results. The wait ends on whichever comes first, the
        // prompt or a Next that can be reached, and the prompt is declined if it is there.
        game.Until(() => game.Sees("Review/No") || game.CanReach("Results/Next"), 15);
        if (game.Sees("Review/No"))
            game.Click("Review/No");
        game.Click("Results/Next");
        game.UntilScene(UtilityData.sceneName + level, 120);
    }
}
