/*
 * Walks one timed level from the manager's completion call, through the single record saved in the
 * game data, to the congratulation page and back to the main menu.
 */
namespace Zenu.Shell.Tests;

/// <summary>A coin-earning game's timed result, recorded through its bridge and shown on its own page.</summary>
public sealed class TimedResultTests
{
    [Fact]
    public void A_level_done_in_five_minutes_shows_its_time_five_thousand_points_three_stars_and_the_star_total()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(1);
        // The arguments are the level and the seconds taken: level 5 in 300 seconds, which the
        // page must render as 00:05:00.
        game.Find<EarnedCoinsPuzzleManager>().onLevelComplete(5, 300);
        game.UntilScene(MiniGameResults.CongratulationScene);
        game.Wait(2);
        Assert.Equal("00:05:00", game.TextOf("Mini Game Congratulation/Plate/Time/Value"));
        Assert.Equal("5000", game.TextOf("Mini Game Congratulation/Plate/Score/Value"));
        Assert.Equal(3, game.Visible("Mini Game Congratulation/Plate/Stars").Single().Children.Count(star => star.Find("Star")!.IsActive));
        Assert.Equal($"{game.Find<DataManager>().gameData.TotalStarCount}", game.TextOf("Mini Game Congratulation/Counters/Stars"));
        // Single also proves that the completion was recorded once, not merely that a matching
        // record exists.
        var result = Assert.Single(game.Find<DataManager>().gameData.miniGames);
        Assert.Equal((5, 300, Zenu_Common.MiniGameType.MiniGameName.CardFlipEasy), (result.LevelNumber, result.Timing, result.minigameName));
        game.Picture("minigame-congratulation");
        game.NoTextProblems();

        game.Click("Mini Game Congratulation/Plate/Home");
        game.UntilScene("NewMainMenu");
    }
}
