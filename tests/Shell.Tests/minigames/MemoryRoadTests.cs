namespace Zenu.Shell.Tests;

/// <summary>The memory games played by clicks from their card in the main menu to the payout and home, and again after a relaunch.</summary>
public sealed class MemoryRoadTests
{
    [Fact]
    public void The_easy_game_pays_five_stars_on_collect_and_remembers_its_level_and_its_card()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(1);
        Assert.Equal(4, game.Cards().Count);
        game.Picture("memory-easy-1");
        var stars = Data(game).TotalStarCount;

        game.PlayMemoryToWin();
        Assert.Equal("5", game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
        game.Picture("memory-easy-win");
        Assert.Equal(stars, Data(game).TotalStarCount);

        game.CollectWin();
        Assert.Equal(stars + 5, Data(game).TotalStarCount);
        Assert.Equal(6, game.Cards().Count);
        Assert.Equal("2", game.TextOf("Memory Game/Level Plate/Level"));
        game.LeaveGame();
        Assert.True(game.CanReach("Current Chapter/Play Game"));

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => game.CanReach("Current Chapter/Play Game") || game.Sees("Daily Gift"), 30);
        if (game.Sees("Daily Gift"))
            game.Click("Daily Gift/Close");
        game.Until(() => game.CanReach("Current Chapter/Play Game"));
        game.Click("Current Chapter/Play Game");
        game.Find(MemoryWalk.Canvas + "/Home", 60);
        Assert.Equal(6, game.Cards().Count);
        Assert.Equal(stars + 5, Data(game).TotalStarCount);
        game.NoTextProblems();
    }

    private static GameData Data(GameDriver game) => game.Find<DataManager>().gameData;
}
